/*
 * Plays the tutorial guides from their trigger to their end and checks that the player can walk
 * and use the HUD again. The guides share one TutorialOverlay, which dims the screen and lifts one
 * button at a time, while each guide's StepMachine names its current step. A typical test brings
 * the game to the triggering quest or level, calls WaitForLift for a step, then TapGuide, and
 * repeats this until the guide no longer exists. Guides that the save counts as seen are first
 * made to run again with Forget, which restarts the game, so a guide must be looked up after that
 * call.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The guides that lead through a button of the HUD and the panel behind it.</summary>
public sealed class HudGuideTests
{
    /// <summary>
    /// Looked up at each use rather than kept in a field, so that no test holds on to an overlay
    /// from before a restart.
    /// </summary>
    private static TutorialOverlay Overlay => TutorialOverlay.Instance;

    private static Button TapArea => Overlay.tapArea.Get<Button>();

    /// <summary>
    /// Presses the overlay's tap area, which stands for the lifted button, and not the button
    /// itself. It is meant to follow WaitForLift, since before a lift there is nothing to pass the
    /// tap on to.
    /// </summary>
    private static void TapGuide(TestGame game) => game.Tap(TapArea);

    /// <summary>The prestige guide's lifts, in turn.</summary>
    private static readonly string[] PrestigeSteps =
    [
        nameof(PrestigeTutorial.OnClickMapButtonState),
        nameof(PrestigeTutorial.OnClickMap1State),
        nameof(PrestigeTutorial.OnClickPretigeState),
        nameof(PrestigeTutorial.OnClickLetGoState),
    ];

    /// <summary>
    /// Null while no notice is shown, which lets callers poll it until one appears.
    /// </summary>
    private static NotifyPopup? ShownNotice =>
        PopupManager.Instance.Node.FindAllInChildren<NotifyPopup>().FirstOrDefault(popup => popup.Node.IsShown());

    /// <summary>Reads and closes the notice that a finished hotel greets the player with.</summary>
    private static void CloseNotice(TestGame game)
    {
        // The notice comes up some time after the launch, so it is awaited for up to 10 seconds
        // before its button is searched for by the caption.
        game.WaitUntil(() => ShownNotice is not null, 10);
        game.Tap(ShownNotice!.Node.FindAllInChildren<KitButton>().First(button => button.Caption.Text == "Close"));
    }

    /// <summary>
    /// Both conditions are needed: a machine can enter a step before its button is lifted, as the
    /// map guide does with ChangeMapState, and the overlay can be lifting for a step other than the
    /// awaited one.
    /// </summary>
    private static void WaitForLift(TestGame game, string step, StepMachine machine) =>
        game.WaitUntil(() => Overlay.IsLifting && machine.CurrentState?.Name == step, 15);

    [Fact]
    public void The_ability_guide_opens_the_abilities_and_buys_a_level_with_the_first_token()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var guide = SceneTree.Find<UnlockAbilityState>()!;
        // Listening starts before the quest is reached, so that the message sent as the guide
        // opens is not missed.
        var opened = game.Listen(KeshMessageType.OnOpenTutorial);
        game.Reach("q_rm_0_2_2");
        // The guide is recorded as done when it opens, before any tap.
        Assert.True(DataWrapperInfo.IsDoneTutorial(UnlockAbilityState.TUTORIAL_STRING));

        WaitForLift(game, UnlockAbilityState.ClickStepName, guide.stateMachine);
        Assert.Single(opened);
        // OverrideSorting is what raises the button's canvas while it is lifted. It must be off
        // again after the tap, or the button would go on being drawn out of its order.
        Assert.True(guide.abilityButton!.Get<Canvas>().OverrideSorting);
        Assert.True(PopupManager.Instance.lockCamera);
        Assert.False(game.CanWalk);

        TapGuide(game);
        Assert.False(guide.abilityButton.Get<Canvas>().OverrideSorting);
        WaitForLift(game, nameof(guide.OnUpgradeState), guide.stateMachine);
        Assert.Equal(AbilityLayout.UpgradeButtonName, guide.upgradeButton!.Name);
        // Its caption leaves the start of the track beside the button to be read, as well as the track's steps.
        game.Wait(0.6);
        var caption = Overlay.caption.ScreenRect;
        var track = AbilityPopupController
            .Instance.Node.FindAllInChildren<Label>()
            .Where(label => label.Node.IsActive && label.Text is "Start" or "Walking speed")
            .ToList();
        // Makes sure that the search found the start of the track; with an empty list the loop
        // below would check nothing.
        Assert.Contains(track, label => label.Text == "Start");
        foreach (var label in track)
            Assert.False(caption.Overlaps(label.InkOnScreen), $"The caption {caption} covers \"{label.Text}\"");
        var level = DataWrapperInfo.LevelAbility;

        TapGuide(game);
        // The guide ends with its tap, but the camera and the player stay held until the ability
        // popup is closed.
        game.WaitUntil(() => !guide.Exists(), 5);
        game.Wait(0.5);
        Assert.Equal(level + 1, DataWrapperInfo.LevelAbility);
        Assert.False(Overlay.dim.IsActive);

        AbilityPopupController.Instance.OnClickClose();
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    /// <summary>
    /// A tap aimed at another button of the play screen as a guide lifts one, or while it does, goes to that button and
    /// not to the lifted one; a tap on the floor under the dim does nothing.
    /// </summary>
    [Fact]
    public void A_guide_lets_a_tap_on_another_hud_button_through_and_keeps_the_floor()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_2");
        game.Wait(1);
        var bar = BottomRegionController.Instance;
        // Counts the taps that reach the lifted shop button and the ability button, so a tap that
        // goes to the wrong one shows up in the pair.
        var (lifted, abilities) = (0, 0);
        bar.abilityBtn.Find<Button>()!.Clicked.Add(() => abilities++);
        Overlay.Lift(bar.shopBtn, () => lifted++);
        game.Step();

        // A point in the middle of the screen, just above half height, where no button lies:
        // neither count may change.
        game.Click(Screen.Size * new Vector2(0.5f, 0.55f));
        game.Wait(0.5);
        Assert.Equal((0, 0), (lifted, abilities));

        game.Click(bar.abilityBtn.ScreenPoint);
        game.WaitUntil(() => AbilityPopupController.Instance.Node.IsActive, 5);
        Assert.Equal((0, 1), (lifted, abilities));
    }

    [Fact]
    public void A_guides_caption_grows_with_a_long_translation_and_keeps_all_its_lines()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        // Fourteen long words with spaces only between them force the caption onto many lines, so
        // it has to grow in height rather than cut them off.
        var words = string.Join(' ', Enumerable.Repeat("Gästezimmer", 14));

        Overlay.Lift(BottomRegionController.Instance.shopBtn, () => { }, words);
        game.Step();

        Assert.True(Overlay.caption.Height > 150 + 40);
        Assert.False(Overlay.captionText.Arranged.Overflows);
        // The screen's y grows upward, so the caption's lower edge must lie above the upper edge
        // of the tap area.
        Assert.True(Overlay.caption.ScreenRect.Y > Overlay.tapArea.ScreenRect.YMax);
    }

    [Fact]
    public void A_guides_caption_stands_clear_of_the_player()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        game.Wait(1);
        var order = BottomRegionController.Instance.orderButton;
        // The order button is switched on by hand, so that the guide has it to lift without
        // waiting for a guest's wish.
        order.SetActive(true);
        game.Wait(1);

        Overlay.Lift(order, () => { }, "A guest wants something! Tap to see where to get it.");
        game.Step(2);

        var camera = CameraController.Instance.Camera;
        // The player's extent on the screen comes from two world points: the feet, and a head
        // taken to be two units above them.
        var feet = camera.WorldToScreen(game.Player.Position);
        var head = camera.WorldToScreen(game.Player.Position + new Vector2(0, 2));
        var side = new Vector2((feet.Y - head.Y) / 4, 0);
        var player = Rect.Between(Vector2.Min(feet, head) - side, Vector2.Max(feet, head) + side);
        Assert.False(Overlay.caption.ScreenRect.Overlaps(player), $"{Overlay.caption.ScreenRect} over {player}");
    }

    /// <summary>
    /// A guide whose next button has gone must end and release the camera lock, or the player would
    /// be left unable to walk.
    /// </summary>
    [Fact]
    public void The_ability_guide_ends_when_the_upgrade_button_is_not_on_screen()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var guide = SceneTree.Find<UnlockAbilityState>()!;
        game.Reach("q_rm_0_2_2");
        WaitForLift(game, UnlockAbilityState.ClickStepName, guide.stateMachine);
        TapGuide(game);
        // Closed before the guide could lift its upgrade button.
        game.WaitUntil(() => AbilityPopupController.Existing is { Node.IsActive: true }, 5);
        AbilityPopupController.Instance.OnClickClose();

        game.WaitUntil(() => !guide.Exists(), 5);
        Assert.False(PopupManager.Instance.lockCamera);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    [Fact]
    public void The_fund_guide_opens_the_fund_and_claims_its_free_reward()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_3").With(level: 4);
        var guide = SceneTree.Find<HotelFundTutorial>()!;
        game.Reach("q_zn_1");
        WaitForLift(game, nameof(guide.OnClickLevelState), guide.stateMachine);
        Assert.True(guide.levelButton!.Get<Canvas>().OverrideSorting);

        TapGuide(game);
        WaitForLift(game, nameof(guide.OnFreeState), guide.stateMachine);
        Assert.Equal(HotelFundElement.TutorialCellName, guide.freeButton!.Name);
        // Counted before the tap, because the reward arrives later than the guide's end: the guide
        // is gone at once, while the claim may take up to 5 seconds.
        var claimed = HotelFundRewards.Claimed.Count;

        TapGuide(game);
        Assert.False(guide.Exists());
        game.WaitUntil(() => HotelFundRewards.Claimed.Count > claimed, 5);
        // The open fund panel still holds the camera after the guide is gone; closing the panel is
        // what frees the player.
        Assert.True(PopupManager.Instance.lockCamera);

        HotelFundPanelController.Instance.OnClickClose();
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    /// <summary>
    /// A story step that the save records as seen is forgotten, so that its guide runs, and the game launches again without
    /// the day's notice of a finished hotel read, as on a first arrival.
    /// </summary>
    private static void Forget(TestGame game, string key)
    {
        // Both records have to be removed before the restart, because the relaunched game decides
        // from them whether to run the guide and show the notice. The notice's key belongs to the
        // current hotel only.
        game.Data.tutorials.RemoveAll(found => found == key);
        Prefs.DeleteKey(DataWrapperQuest.FullHotelNoticeKey + DataWrapperMap.CurrentMap.id);
        game.Restart();
        game.WaitForHotel();
    }

    [Fact]
    public void At_the_top_level_the_map_guide_opens_the_map_and_travels_to_the_second_hotel()
    {
        using var game = new TestGame().Finished("Surface_1");
        Forget(game, MapTutorial.KEY_TUTORIAL);
        var guide = SceneTree.Find<MapTutorial>()!;
        // With no level-up: the guide looks at the level once the scene has run for a while.
        game.Wait(2);
        // No step may begin while the finished hotel's notice is open; closing it lets the guide
        // start.
        Assert.Null(guide.stateMachine.CurrentState);
        CloseNotice(game);
        WaitForLift(game, nameof(guide.OnClickIconMapState), guide.stateMachine);
        Assert.True(guide.mapButton!.Get<Canvas>().OverrideSorting);

        TapGuide(game);
        // The step changes in the same moment as the tap, but its button is lifted only after the
        // map has opened, hence the separate wait.
        Assert.Equal(nameof(guide.ChangeMapState), guide.stateMachine.CurrentState?.Name);
        WaitForLift(game, nameof(guide.ChangeMapState), guide.stateMachine);
        var map = MapCanvasController.Instance;
        // The guide has already chosen the second hotel on the map, so the player's last tap only
        // has to confirm the journey.
        Assert.Equal("Surface_2", map.mapInfoPopup.mapConfig?.mapId);
        Assert.True(map.buttonGoTutorial.Node.Get<Canvas>().OverrideSorting);

        TapGuide(game);
        // Recorded only with this last tap, unlike the ability guide, which is recorded as it
        // opens.
        Assert.True(DataWrapperInfo.IsDoneTutorial(MapTutorial.KEY_TUTORIAL));
        game.WaitForPlay();
        Assert.Equal("Surface_2", DataWrapperMap.CurrentMap.id);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 30);
    }

    [Fact]
    public void The_second_hotels_first_quest_leads_to_the_skins_and_walks_through_their_screen()
    {
        using var game = TestGame.In("Surface_2");
        var guide = SceneTree.Find<UnlockSkinTutorial>()!;
        game.WaitUntil(() => game.CanWalk, 20);
        TutorialSteps.ReachFirstQuest();
        // The quest's goal is reached first, and the message then completes it, which is what
        // opens the guide.
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        Assert.True(DataWrapperQuest.IsQuestCompleted(SkinTutorial.QuestUnlock));
        WaitForLift(game, nameof(guide.OnClickState), guide.stateMachine);

        TapGuide(game);
        game.WaitUntil(() => !guide.Exists(), 5);
        // The walk through the skins belongs to a second guide inside the ability popup, with a
        // step machine of its own. It takes over once the first guide has ended.
        var skins = AbilityPopupController.Instance.Node.FindInChildren<SkinTutorial>()!;
        Assert.True(DataWrapperInfo.IsDoneTutorial(SkinTutorial.KeyTutorial));
        foreach (
            var step in new[]
            {
                nameof(skins.OnClickSkinBtnState),
                nameof(skins.OnFocusSkinOverviewState),
                nameof(skins.OnFocusSkinBonusState),
                nameof(skins.OnFocusTotalState),
            }
        )
        {
            WaitForLift(game, step, skins.stateMachine);
            TapGuide(game);
        }
        Assert.Equal(AbilityPopupController.SkinGroup, AbilityPopupController.Instance.groupMachine.CurrentState?.Name);
        Assert.Null(skins.stateMachine.CurrentState);
        Assert.False(Overlay.dim.IsActive);

        AbilityPopupController.Instance.OnClickClose();
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
        // Opening the popup again must not start the walk a second time, since it is already
        // recorded as done.
        AbilityPopupController.Instance.Show();
        game.Wait(1);
        Assert.False(Overlay.IsLifting);
    }

    [Fact]
    public void The_prestige_guide_presses_through_the_map_once_and_the_first_hotel_begins_again_with_its_first_guide()
    {
        using var game = TestGame.In("Surface_2").After("q_h2_rm_1_1_1");
        Forget(game, "pretige_tutorial");
        var guide = SceneTree.Find<PrestigeTutorial>()!;
        // Each completion would have opened it once more.
        game.Reach("q_h2_rm_1_2_1");
        game.Reach("q_h2_cl_1_1_1");
        WaitForLift(game, nameof(guide.OnClickMapButtonState), guide.stateMachine);
        foreach (var step in PrestigeSteps)
        {
            WaitForLift(game, step, guide.stateMachine);
            TapGuide(game);
        }
        game.WaitUntil(() => !guide.Exists(), 5);
        Assert.True(DataWrapperInfo.IsDoneTutorial("pretige_tutorial"));
        // The first hotel's star count rises from 0 to 1 with a single prestige; a guide that ran
        // twice could raise it further.
        Assert.Equal(1, DataWrapperMap.GetMapById(Constants.ID.FIRST_MAP)!.starmap);

        // The first hotel begins again, and so does its first guide, with the player free to walk.
        game.WaitForPlay();
        Assert.Equal(Constants.ID.FIRST_MAP, DataWrapperMap.CurrentMap.id);
        // The controller is searched for in each poll because it belongs to the newly loaded hotel
        // and may not be there yet.
        game.WaitUntil(
            () =>
                SceneTree.Find<FirstTutorialController>()?.stateMachine.CurrentState?.Name == "OnMoveState"
                && game.CanWalk,
            60
        );
    }

    /// <summary>
    /// The number of taps decides which popup is open when the player turns back: after two it is
    /// the hotel's information, after three the prestige popup.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_prestige_guide_ends_when_the_player_closes_its_popup_in_the_pause_before_the_next_step(int taps)
    {
        using var game = TestGame.In("Surface_2").After("q_h2_rm_1_1_1");
        Forget(game, "pretige_tutorial");
        var guide = SceneTree.Find<PrestigeTutorial>()!;
        game.Reach("q_h2_rm_1_2_1");
        foreach (var step in PrestigeSteps.Take(taps))
        {
            WaitForLift(game, step, guide.stateMachine);
            TapGuide(game);
        }
        var map = MapCanvasController.Instance;
        var popup = taps == 2 ? map.mapInfoPopup.Node : map.prestigePopup.Node;

        // Late in the pause, so that the popup is still on its way out as the next step begins.
        game.Wait(0.5);
        game.Tap(popup.SelfAndDescendants().First(node => node.Name == "Close").Get<Button>());
        // Closing the popup takes away the button that the next step would lift, so the guide has
        // to end by itself. It leaves no star and is not recorded as done, so it can run again
        // later.
        game.WaitUntil(() => !guide.Exists(), 3);
        Assert.False(Overlay.IsLifting);
        game.Wait(1);
        Assert.False(popup.IsActive);
        Assert.Equal(0, DataWrapperMap.GetMapById(Constants.ID.FIRST_MAP)!.starmap);
        Assert.False(DataWrapperInfo.IsDoneTutorial("pretige_tutorial"));

        // The player, who has turned the prestige down, closes the map and walks on.
        map.OnClickClose();
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    [Fact]
    public void The_prestige_guide_left_unfinished_before_runs_again_in_the_fourth_hotel_and_shows_the_first_hotel()
    {
        using var game = TestGame.In("Surface_4");
        var guide = OpenThePrestigeGuideAgain(game);

        // The map opens on the fourth hotel, far above the first; each lifted button must be on the screen to be tapped.
        foreach (var step in PrestigeSteps)
        {
            WaitForLift(game, step, guide.stateMachine);
            // Taps are repeated here because the map button may not answer the first one while the
            // view is still visiting the next quest.
            TapUntilItMovesOn(game, step, guide.stateMachine);
        }
        game.WaitUntil(() => !guide.Exists(), 5);
        Assert.True(DataWrapperInfo.IsDoneTutorial("pretige_tutorial"));
        Assert.Equal(1, DataWrapperMap.GetMapById(Constants.ID.FIRST_MAP)!.starmap);
    }

    [Fact]
    public void A_map_flung_in_the_pause_before_the_first_hotels_step_brings_the_first_hotel_back_before_lifting_it()
    {
        using var game = TestGame.In("Surface_4");
        var guide = OpenThePrestigeGuideAgain(game);
        WaitForLift(game, nameof(guide.OnClickMapButtonState), guide.stateMachine);
        TapUntilItMovesOn(game, nameof(guide.OnClickMapButtonState), guide.stateMachine);

        // Once the map has come to the first hotel, the player flings it up toward the later hotels.
        var map = MapCanvasController.Instance;
        // The map's own scroll has to finish first, with a tenth of a second to spare, or it would
        // still be moving the map while the player drags.
        game.Wait(MapCanvasController.ScrollSeconds + 0.1);
        var middle = Screen.Size / 2;
        game.Press(middle);
        // The pointer moves a third of the screen's height in twelve equal parts, one for each
        // frame, so that the input is seen as a drag and not as a jump.
        for (var frame = 1; frame <= 12; frame++)
        {
            game.App.Input.MovePointer(middle - new Vector2(0, Screen.Size.Y / 3 * frame / 12));
            game.Step();
        }
        game.Release();

        WaitForLift(game, nameof(guide.OnClickMap1State), guide.stateMachine);
        game.Wait(1);
        // The step may be lifted only with the first hotel back in view; otherwise the lifted
        // button would lie off the screen and the tap below would miss it.
        Assert.True(new Rect(default, Screen.Size).Contains(map.maps[0].iconFront.Node.ScreenPoint));
        TapGuide(game);
        WaitForLift(game, nameof(guide.OnClickPretigeState), guide.stateMachine);
    }

    /// <summary>The prestige guide, left unfinished in an earlier hotel, opened by the fourth hotel's first quest.</summary>
    private static PrestigeTutorial OpenThePrestigeGuideAgain(TestGame game)
    {
        // The restart inside Forget replaces the scene, so the guide is looked up only afterwards.
        Forget(game, "pretige_tutorial");
        var guide = SceneTree.Find<PrestigeTutorial>()!;
        game.WaitUntil(() => game.CanWalk, 20);
        TutorialSteps.ReachFirstQuest();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        return guide;
    }

    /// <summary>
    /// Taps the lifted button as a player does, after reading its caption, and once more after a moment while it does
    /// not answer, as the map button does not while the view visits the next quest.
    /// </summary>
    private static void TapUntilItMovesOn(TestGame game, string step, StepMachine machine)
    {
        // The step is read again before each tap, so the loop ends as soon as the guide moves on
        // and does not tap the next step's button. A guide that is stuck fails after 20 taps,
        // about 20 seconds of game time, instead of looping without end.
        for (var taps = 0; machine.CurrentState?.Name == step; taps++)
        {
            Assert.True(taps < 20, $"The guide's {step} does not answer its taps.");
            game.Wait(1);
            TapGuide(game);
        }
    }

    [Fact]
    public void Only_the_level_up_to_the_top_opens_the_map_guide_also_with_quests_of_the_first_hotel_left()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_6_2_1");
        var top = ConfigWrapperLevel.MaxLevelHotel("Surface_1");
        // One level below the top, neither waiting nor the message of a closed level-up may start
        // the guide. After the level is set to the top, the same message does.
        game.With(level: top - 1);
        Forget(game, MapTutorial.KEY_TUTORIAL);
        var guide = SceneTree.Find<MapTutorial>()!;
        game.Wait(3);
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        game.Wait(3);
        Assert.Null(guide.stateMachine.CurrentState);
        Assert.False(Overlay.IsLifting);

        game.With(level: top);
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        WaitForLift(game, nameof(guide.OnClickIconMapState), guide.stateMachine);
        // Shows that the guide did not wait for all quests: this one is still open when the map
        // button is lifted.
        Assert.False(DataWrapperQuest.IsQuestCompleted("q_rm_6_2_3"));
    }

    [Fact]
    public void A_prestiged_first_hotel_keeps_its_unfinished_map_guide_back_until_the_first_guests_stay_is_over()
    {
        // The player went on to the second hotel without the guide's last tap.
        using var game = new TestGame().Finished("Surface_1");
        Forget(game, MapTutorial.KEY_TUTORIAL);
        // The prestige is done through the map's own popups, without the guide, so the map guide
        // remains unfinished in the hotel that begins again.
        game.Tap(BottomRegionController.Instance.mapBtn.Get<Button>());
        game.Wait(0.5);
        MapCanvasController.Instance.ShowMapInfoPopup(Constants.ID.FIRST_MAP);
        game.Tap(MapCanvasController.Instance.mapInfoPopup.prestigeButton);
        MapCanvasController.Instance.prestigePopup.OnClickLetsGo();
        game.WaitForPlay();

        // The opening puts the HUD away, and the map button with it, so the guide waits for the end of the stay.
        var guide = SceneTree.Find<MapTutorial>()!;
        game.WaitUntil(() => game.CanWalk, 20);
        game.Wait(5);
        // The player can already walk, yet the guide holds back: being able to walk is not what it
        // waits for.
        Assert.Equal((true, false), (game.CanWalk, Overlay.IsLifting));
        game.PlayFirstStay();
        WaitForLift(game, nameof(guide.OnClickIconMapState), guide.stateMachine);
        // The tap area becomes clickable some time after the lift, so this is awaited separately.
        game.WaitUntil(() => TapArea.IsClickable, 3);
    }

    [Fact]
    public void Back_in_a_finished_first_hotel_the_map_guide_lets_its_notice_be_closed_first()
    {
        using var game = new TestGame().Finished("Surface_1");
        Forget(game, MapTutorial.KEY_TUTORIAL);
        var guide = SceneTree.Find<MapTutorial>()!;
        game.WaitUntil(() => ShownNotice is not null, 10);
        // Longer than the guide needs to begin with no notice in its way, so a dim laid over the
        // open notice would be seen here.
        game.Wait(4);
        Assert.False(Overlay.dim.IsActive);

        CloseNotice(game);
        WaitForLift(game, nameof(guide.OnClickIconMapState), guide.stateMachine);
        game.WaitUntil(() => TapArea.IsClickable, 3);
    }

    [Fact]
    public void A_popup_that_comes_up_over_a_guide_is_given_the_screen_until_it_is_closed()
    {
        using var game = new TestGame().Finished("Surface_1");
        Forget(game, MapTutorial.KEY_TUTORIAL);
        CloseNotice(game);
        var guide = SceneTree.Find<MapTutorial>()!;
        WaitForLift(game, nameof(guide.OnClickIconMapState), guide.stateMachine);

        NotifyPopup.Instance.Display("A late word");
        game.Step(2);
        Assert.False(Overlay.dim.IsActive);
        // The guide has to put its button back as well as remove the dim, or the button would stay
        // raised over the popup.
        Assert.False(guide.mapButton!.Get<Canvas>().OverrideSorting);
        CloseNotice(game);
        game.Wait(0.5);
        // Closing the popup brings both the dim and the lifted button back, so the guide goes on
        // without being started anew.
        Assert.True(Overlay.dim.IsActive && guide.mapButton.Get<Canvas>().OverrideSorting);
        game.WaitUntil(() => TapArea.IsClickable, 3);
    }

    [Fact]
    public void The_map_guide_does_not_send_back_a_player_who_has_begun_the_second_hotel()
    {
        using var game = new TestGame().Finished("Surface_1");
        // The save is edited here without Forget, because the second hotel's first quest has to be
        // in it before the one restart.
        game.Data.tutorials.RemoveAll(found => found == MapTutorial.KEY_TUTORIAL);
        game.Data.questsCompleted.Add(DataWrapperQuest.GetFirstQuestInMap("Surface_2"));
        game.Restart();
        game.WaitForPlay();
        var guide = SceneTree.Find<MapTutorial>();
        // The guide may end before it is looked up, which leaves null here; Exists is false for
        // that too, so the wait still succeeds.
        game.WaitUntil(() => !guide.Exists(), 10);
        Assert.False(Overlay.IsLifting);
        Assert.True(DataWrapperInfo.IsDoneTutorial(MapTutorial.KEY_TUTORIAL));
    }

    [Fact]
    public void The_map_guide_already_seen_ends_at_its_opening_and_keeps_the_second_hint_back()
    {
        using var game = new TestGame().Finished("Surface_1");
        var guide = SceneTree.Find<MapTutorial>();
        game.WaitUntil(() => !guide.Exists(), 10);
        Assert.False(Overlay.IsLifting);
        // Although the guide ends at once, it leaves the second hint switched off.
        Assert.False(JoystickSuggest.Instance.CanSuggest);
        Assert.True(game.CanWalk);
    }

    [Fact]
    public void The_zone_refill_lets_the_player_go_on_only_two_seconds_after_the_view_is_back()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        // The refill is inactive until it is needed, so a search of active nodes alone would not
        // find it.
        var refill = SceneTree.Find<UnlockZoneTutorial>(includeInactive: true)!;
        var go = refill.continueObject.Get<Button>();
        // The camera is sent away first, to show that the refill waits for its return: after three
        // seconds neither the picture nor the button is ready.
        CameraController.Instance.Focus(game.Room("rm_0_3").Node, 100, 12);
        refill.OnFocusReFillState();
        game.Wait(3);
        Assert.False(refill.refillSkeleton.Node.IsActive);
        Assert.False(go.Interactable);

        CameraController.Instance.ResetCam();
        game.WaitUntil(() => refill.refillSkeleton.Node.IsActive, 10);
        Assert.False(go.Interactable);
        // The two seconds count from the moment the refill appears, not from the start of the
        // step.
        game.Wait(2.1);
        Assert.True(go.Interactable && refill.continueText.IsActive);

        game.Tap(go);
        game.WaitUntil(() => !refill.Exists(), 2);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    [Fact]
    public void The_first_zone_that_asks_for_goods_shows_its_refill_once_after_the_storeroom()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var refill = SceneTree.Find<UnlockZoneTutorial>(includeInactive: true)!;
        QuestUI.Instance.FocusQuestByIdQuest("q_zn_2");
        game.WaitUntil(() => refill.refillSkeleton.Node.IsActive, 20);
        Assert.True(DataWrapperInfo.IsDoneTutorial("unlock_zone"));
        game.Tap(refill.continueObject.Get<Button>());
        game.WaitUntil(() => !refill.Exists() && game.CanWalk && game.HudAnswers, 10);

        QuestUI.Instance.FocusQuestByIdQuest("q_zn_2");
        Story.WaitForCamera(game);
        // The search leaves out inactive nodes, so null means that the second visit to the quest
        // has brought up no refill.
        Assert.Null(SceneTree.Find<UnlockZoneTutorial>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_ticket_guide_spends_a_ticket_on_the_first_video_button_and_records_its_key(int tickets)
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var guide = TicketTutorial.Instance;
        // The idle cash of a hotel on the map is collected by a video.
        MapCanvasController.Instance.Display();
        MapCanvasController.Instance.ShowMapInfoPopup(Constants.ID.FIRST_MAP);
        game.Wait(1);
        game.Tickets = tickets;
        // The guide's routine is started by hand, once the video button is on the screen and the
        // tickets are set.
        guide.StartRoutine(guide.IEStartTutorial());
        WaitForLift(game, nameof(guide.OnFocusResourceState), guide.stateMachine);
        TapGuide(game);
        WaitForLift(game, nameof(guide.OnTicketButtonState), guide.stateMachine);
        var paid = 0;
        guide.ticketButton!.OnWatchComplete.Add(_ => paid++);

        TapGuide(game);
        game.Wait(1.5);
        Assert.False(guide.Exists());
        Assert.True(DataWrapperInfo.IsDoneTutorial(VideoAdsBtnController.TUTORIAL_TICKET));
        // No tickets remain in either case. Starting with 1, the ticket is spent and the button
        // reports one completed watch; starting with 0, it reports none, yet the guide still ends
        // and is recorded.
        Assert.Equal((0, tickets), (game.Tickets, paid));
    }
}
