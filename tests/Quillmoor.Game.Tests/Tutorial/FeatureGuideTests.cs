/*
 * Plays the guides that open as quests are completed, from the dimmed missions and offer guides to
 * the arrows of the later hotels. A test usually starts the story just before a guide's quest,
 * finds the guide in the scene, then completes the quest with Reach or sends the bus message that
 * the guide listens for. The guides share TutorialOverlay, the camera, the popup host and the
 * arrows, so most tests end by checking that these are released and the player can walk. Find the
 * guide before triggering it, because finished guides leave the scene.
 */
namespace Quillmoor.Game.Tests;

public sealed class FeatureGuideTests
{
    [Fact]
    public void The_missions_guide_dims_the_screen_lifts_the_button_relays_the_tap_to_it_and_leaves_the_player_free()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_2");
        var guide = SceneTree.Find<DailyMissionTutorial>()!;
        var button = guide.iconButton!;
        // Counts real clicks on the missions button, to prove later that the tap on the overlay
        // reached it exactly once.
        var opened = 0;
        button.Get<Button>().Clicked.Add(() => opened++);
        game.Reach("q_cl_0_1_2");
        game.WaitUntil(() => TutorialOverlay.Instance.IsLifting, 10);
        Assert.True(TutorialOverlay.Instance.dim.IsActive);
        Assert.True(button.Get<Canvas>().OverrideSorting);
        Assert.False(game.CanWalk);
        // The hint to follow the quest does not show under the guide's caption, however long the player waits.
        JoystickSuggest.Instance.Timer = JoystickSuggest.IdleSeconds + 1;
        game.Step();
        Assert.False(JoystickSuggest.Instance.suggestObject!.IsActive);

        Assert.False(game.HudAnswers);
        // The walking keys reach the stick only where a press would, and the dim layer is in the way.
        var standing = game.Player.Position;
        game.App.Input.SetKey(Key.Up, true);
        game.Wait(0.5);
        game.App.Input.SetKey(Key.Up, false);
        Assert.Equal(standing, game.Player.Position);

        // The tap lands on the overlay, not on the button. It must put the button back in its
        // usual sorting, remove the guide and pass the click on.
        game.Tap(TutorialOverlay.Instance.tapArea.Get<Button>());
        Assert.False(button.Get<Canvas>().OverrideSorting);
        Assert.False(guide.Exists());
        Assert.Equal(1, opened);
        game.WaitUntil(() => DailyMissionUI.Existing is { Node.IsActive: true }, 10);
        DailyMissionUI.Instance.OnClickClose();
        // Closing the popup does not free the player in the same frame, hence the wait for both
        // walking and the HUD.
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
        Assert.False(TutorialOverlay.Instance.dim.IsActive);
    }

    [Fact]
    public void The_offer_guide_opens_the_shop_and_has_the_middle_free_offer_claimed()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_2").With(cash: 0);
        var guide = SceneTree.Find<DailyOfferShopTutorial>()!;
        game.Reach("q_rm_0_3_2");
        game.WaitUntil(() => TutorialOverlay.Instance.IsLifting, 10);
        Assert.True(PopupManager.Instance.lockCamera);
        Assert.False(JoystickSuggest.Instance.CanSuggest);

        game.Tap(TutorialOverlay.Instance.tapArea.Get<Button>());
        // The overlay lifts twice here, first the shop's button and then the free offer. Waiting
        // for freeButton as well keeps the first lift from being taken for the second.
        game.WaitUntil(() => guide.freeButton is not null && TutorialOverlay.Instance.IsLifting, 10);
        Assert.Equal(DailyOfferShopTutorial.FreeButtonName, guide.freeButton!.Name);
        // Read just before the claim, so the later comparison covers only what the free offer
        // gives.
        var gems = game.Amount("c_2");
        game.Tap(TutorialOverlay.Instance.tapArea.Get<Button>());
        game.WaitUntil(() => !guide.Exists(), 5);
        Assert.True(DataWrapperInfo.IsDoneTutorial(DailyOfferPackElement.FIRST_DAILYOFFER));
        Assert.True(game.Amount("c_2") > gems);
        Assert.True(JoystickSuggest.Instance.CanSuggest);

        ShopPanelController.Instance.OnClickClose();
        Assert.False(PopupManager.Instance.lockCamera);
        game.WaitUntil(() => game.CanWalk, 10);
    }

    /// <summary>
    /// Each row names the last quest done at the start and the quest whose completion brings up a
    /// dimmed guide.
    /// </summary>
    [Theory]
    [InlineData("q_rm_0_3_2", "q_cl_0_1_2")]
    [InlineData("q_rm_0_2_2", "q_rm_0_3_2")]
    [InlineData("q_wc_0_1_1", "q_rm_0_2_2")]
    public void Quitting_under_a_dimmed_guide_starts_again_with_the_guide_gone_and_the_player_free(
        string before,
        string gate
    )
    {
        using var game = TestGame.In("Surface_1").After(before);
        game.Reach(gate);
        game.WaitUntil(() => TutorialOverlay.Instance.IsLifting, 10);

        // Quits while the overlay is still lifting. The next launch must not bring back the dim
        // layer or the hold on the player.
        game.Restart();
        game.WaitForHotel();
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 20);
        Assert.False(TutorialOverlay.Instance.dim.IsActive);
    }

    [Fact]
    public void Quitting_in_a_story_dialog_comes_back_to_a_running_game()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        // The dialog has stopped time when the game quits; a scale of 0 carried over the restart
        // would leave the next launch frozen.
        DialogManager.Instance.Show("dialog_surface_1");
        game.Restart();
        game.WaitForHotel();
        Assert.Equal(1, Time.Scale);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 20);
    }

    [Fact]
    public void The_first_hotels_story_greets_the_player_after_the_first_check_in_once_the_screen_is_free()
    {
        using var game = TestGame.In("Surface_1");
        Assert.False(DialogManager.Instance.IsShowing);
        game.PlayFirstStay();
        game.WaitUntil(() => DialogManager.Instance.IsShowing, 30);
        // The greeting belongs between two quests: the first is complete and q_rm_0_2_1 is not.
        Assert.True(DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST));
        Assert.False(DataWrapperQuest.IsQuestCompleted("q_rm_0_2_1"));
        Assert.Equal("dialog_surface_1", DialogManager.Instance.dialogId);
        game.ReadStory();
        Assert.True(game.HudAnswers);

        game.Restart();
        game.WaitForHotel();
        // Gives a dialog that has already been read five seconds in which it could wrongly show
        // again.
        game.Wait(5);
        Assert.False(DialogManager.Instance.IsShowing);
    }

    [Fact]
    public void The_guests_guide_counts_check_ins_then_leads_to_the_cash_and_to_the_third_room()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var guide = SceneTree.Find<ReceiverCustomerState>()!;
        // The part of the third room's price that is paid in this hotel's currency. Deriving it
        // from the table keeps the test right when the price changes.
        var missing = ConfigWrapperBuilding
            .GetBuildingData("rm_0_3")!
            .unlockRequirements.Where(cost => cost.id == DataWrapperInfo.HotelCurrency)
            .Sum(cost => cost.Count);
        // The player is 25 short, and the guide starts its count at that same 25.
        game.With(cash: missing - 25);
        game.Reach("q_rm_0_2_1");
        Assert.Equal(("OnReceiverState", 25), (guide.stateMachine.CurrentState?.Name, guide.countCustomer));
        // Check-ins take longer than the guide's look at the desk.
        game.Wait(1.5);

        // Each check-in takes 10 off the count: 25, 15, 5. The third one would pass zero, so the
        // guide stops counting and moves on to the cash.
        foreach (var left in new[] { 15, 5 })
        {
            Bus.Send(KeshMessageType.OnReceiverCustomer, "guest");
            Assert.Equal(left, guide.countCustomer);
        }
        Bus.Send(KeshMessageType.OnReceiverCustomer, "guest");
        Assert.Equal("OnClaimCashState", guide.stateMachine.CurrentState?.Name);
        game.Step(2);
        Assert.True(ArrowTutorial.Instance.Node.IsActive);

        // Holding the full price is what moves the guide from the cash to the room; nothing is
        // collected from the desk here.
        game.With(cash: missing).Step(2);
        Assert.Equal("FocusRoomState", guide.stateMachine.CurrentState?.Name);
        var room = (BaseBuilding)MapManager.Instance.GetObjectByExactlyId("rm_0_3")!;
        Assert.Same(room.focusUnlock, DirectArrowPlayer.Instance.focusTarget);
        // Takes the player's cash away and moves the player, so it has to come after the checks on
        // the guide's state.
        FirstTutorialTests.AssertArrowClearsThePrice(game, room);
        game.WaitUntil(() => game.CanWalk, 15);
    }

    [Fact]
    public void A_guide_that_opens_makes_the_guests_guide_give_way()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(cash: 0);
        var guide = SceneTree.Find<ReceiverCustomerState>()!;
        game.Reach("q_rm_0_2_1");
        game.Wait(1.5);
        // Stands for any other guide opening: the guests guide hears the message, leaves the scene
        // and takes its arrow with it.
        Bus.Send(KeshMessageType.OnOpenTutorial);
        game.Step();
        Assert.False(guide.Exists());
        Assert.False(ArrowTutorial.Instance.Node.IsActive);
    }

    [Fact]
    public void The_direct_guide_waits_for_the_desks_pointer_and_then_has_the_player_tap_it()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_2_1_1");
        var guide = SceneTree.Find<DirectTutorial>()!;
        game.Reach("q_rc_7_2_1");
        // The quest alone must not open the guide; three seconds pass with nothing lifted.
        game.Wait(3);
        Assert.False(TutorialOverlay.Instance.IsLifting);
        game.WaitUntil(() => game.CanWalk, 20);

        // A nearly full desk out of sight brings the pointer, and the guide with it.
        var desks = game.Desks;
        desks.resourceHideInMap.Value = desks.maxValueCurrency;
        // Far enough from the desk to put it out of view, since a full desk in sight would not
        // bring the pointer.
        game.Player.TeleportTo(desks.CashTransform.Position + new Vector2(20, -10));
        game.WaitUntil(() => TutorialOverlay.Instance.IsLifting, 10);
        Assert.False(game.CanWalk);

        game.Tap(TutorialOverlay.Instance.tapArea.Get<Button>());
        Assert.False(guide.Exists());
        // Waits for the camera to leave the player first. Without this, the next wait could pass
        // at once, before the view has even moved.
        game.WaitUntil(() => CameraController.Instance.HasFocusJobs || !CameraController.Instance.IsFocusPlayer(), 2);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 20);
        Assert.True(JoystickSuggest.Instance.CanSuggest);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_speed_guide_opens_at_once_over_a_popup_and_otherwise_once_the_view_is_back(bool popupShown)
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        var guide = SceneTree.Find<BooterSpeedTutorial>()!;
        var opened = game.Listen(KeshMessageType.OnOpenTutorial);
        game.WaitUntil(() => game.CanWalk, 20);
        var cameras = CameraController.Instance;
        // Holds the camera on a point 30 units to the side, so the view is away from the player
        // when the quest completes.
        cameras.Focus(guide.Node.AddChild("Away", game.Player.Position + new Vector2(30, 0)));
        game.Wait(3);
        Assert.False(cameras.IsFocusPlayer());
        PopupManager.Instance.lockCamera = popupShown;

        // A quest of its own, so that no offer of the third room's opens a popup meanwhile.
        guide.questUnlock = "q_test_speed";
        Bus.Send(KeshMessageType.OnCompleteQuest, guide.questUnlock);
        // The other guides are asked to give way at once in both cases, even when this one still
        // has to wait for the camera.
        Assert.Single(opened);
        if (!popupShown)
        {
            // With no popup the guide holds its first step until the camera is back on the player,
            // so ResetCam is what lets it go on.
            Assert.Null(guide.stateMachine.CurrentState);
            cameras.ResetCam();
            game.WaitUntil(() => guide.stateMachine.CurrentState is not null, 5);
            Assert.True(cameras.IsFocusPlayer());
        }
        Assert.Equal(nameof(guide.OnFocusBoosterState), guide.stateMachine.CurrentState?.Name);
    }

    [Fact]
    public void The_cleaner_guide_moves_on_with_its_own_quest_only_and_asks_the_others_to_give_way()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_1");
        var guide = SceneTree.Find<CleanerTutorial>()!;
        var opened = game.Listen(KeshMessageType.OnOpenTutorial);
        game.Wait(1);
        // Progress on another quest logs an error that names the quest, but must not start the
        // guide.
        Bus.Send(KeshMessageType.OnProgressQuest, "q_rm_0_1_2");
        game.ExpectError("q_rm_0_1_2");
        Assert.Null(guide.stateMachine.CurrentState);
        Bus.Send(KeshMessageType.OnProgressQuest, guide.questUnlock);
        Assert.Single(opened);
        // The guide ends by itself after a short time, with no tap.
        game.Wait(2.5);
        Assert.False(guide.Exists());
    }

    [Fact]
    public void The_equipment_guide_starts_once_with_the_first_weapon()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var guide = SceneTree.Find<EquipmentTut>()!;
        // Another crafted tool comes first, to show that only FirstWeapon starts the guide.
        Bus.Send(KeshMessageType.OnCompleteCraftTool, "t_1");
        Assert.False(guide.tutEquipment1!.IsActive);
        Bus.Send(KeshMessageType.OnCompleteCraftTool, EquipmentTut.FirstWeapon);
        Assert.True(guide.tutEquipment1.IsActive);

        game.Wait(0.5);
        game.Click(Screen.Size / 2);
        game.Step(3);
        Assert.Null(guide.tutEquipment1.Get<StepMachine>().CurrentState);
        // The second half waits for the level-up screen to close; the end of the first half alone
        // does not open it.
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        Assert.True(guide.tutEquipment2!.IsActive);
    }

    /// <summary>The tower's desk lies out of sight of where the player starts; the others' beside it.</summary>
    [Theory]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void A_later_hotel_greets_with_its_gate_and_shows_the_way_to_the_desk_from_the_first_frame(string hotel)
    {
        using var game = TestGame.In(hotel);
        var welcome = SceneTree.Find<WelcomeTutorial>();
        Assert.NotNull(welcome);
        Assert.Null(SceneTree.Find<FirstTutorialController>());
        var (deskArrow, playersArrow) = (ArrowTutorial.Instance.Node, DirectArrowPlayer.Instance.questDirectArrow);
        var stand = welcome.DeskStand!;
        // Positions in the camera run from 0 to 1 on both axes, so anything outside that range is
        // out of view.
        bool OnScreen(Vector2 point) =>
            CameraController.Instance.GetPosInCamera(point) is { X: > 0 and < 1, Y: > 0 and < 1 };
        // The desk's arrow counts only while it is in view. The player's arrow counts whenever it
        // is active, as it points the way from the player.
        void AssertTheWayShows(string when) =>
            Assert.True(
                (deskArrow.IsActive && OnScreen(deskArrow.Position)) || playersArrow.IsActive,
                $"No arrow shows the way to the desk {when}."
            );

        AssertTheWayShows("in the first frame");
        // The check sits inside the condition so that it runs each time the wait polls, and a gap
        // between the two arrows is caught before the player is free.
        game.WaitUntil(
            () =>
            {
                AssertTheWayShows("under the gate's view");
                return game.CanWalk && game.HudAnswers;
            },
            20
        );
        // Only a desk out of view needs the player's arrow, which must then point from the player
        // to the desk's stand, within 1 of the expected angle.
        if (!OnScreen(stand.Position))
        {
            Assert.True(playersArrow.IsActive);
            var toward = DirectArrowPlayer.TurnToward(game.Player.Position, stand.Position);
            Assert.Equal(toward, playersArrow.LocalRotation, 1f);
        }
        // Keeps checking for 360 frames while the player stands still, in case an arrow goes away
        // after a time.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            AssertTheWayShows("while the player is free to walk");
            game.Step();
        }

        // The first check-in takes both arrows away.
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => !deskArrow.IsActive && !playersArrow.IsActive, 30);
    }
}
