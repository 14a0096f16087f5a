/*
 * Plays the storeroom guide, which starts when the first washroom is paid for, and the guide for
 * the first room order. Two helpers bring a game to the start of each guide and hand it to the
 * test, which has to dispose of it. The tests then tap, walk and send messages, following the
 * guide by the name of its current step. Besides the full path they cover guides cut short, by
 * another guide, a missing target, a restart or a dropped order. In those cases too the player
 * must be able to walk and the HUD must answer.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The guides that lead across the hotel: the first WC's storeroom and the first room order.</summary>
public sealed class WorldGuideTests
{
    /// <summary>
    /// Searches the scene on each read, so it turns null when the guide is gone. Tests that follow
    /// one guide to its end keep it in a local.
    /// </summary>
    private static UnlockStorageTutorial? StorageGuide => SceneTree.Find<UnlockStorageTutorial>();

    /// <summary>A game in which the first WC room has just been paid for by walking onto its site.</summary>
    private static TestGame WithFirstWashroomOpened()
    {
        var game = TestGame.In("Surface_1").After("q_rm_0_1_2").With(cash: 100);
        var room = game.Washroom(WCRoom.FirstRoomId);
        game.WaitUntil(() => game.CanWalk, 10);
        game.Player.WalkTo(room.objectTakeResource.Node.Position);
        // The guide is created only once the room is paid for, so its presence also shows that the
        // payment went through.
        game.WaitUntil(() => StorageGuide is not null, 15);
        return game;
    }

    /// <summary>
    /// Clicks at the button's place on the screen instead of calling its handler, so the bubble
    /// really has to be reachable there.
    /// </summary>
    private static void TapFindButton(TestGame game, Toilet toilet) =>
        game.Click(toilet.paperOutObject!.FindInChildren<Button>()!.ScreenPoint);

    /// <summary>The caption's three lines lie inside its bubble, clear of the border.</summary>
    private static void AssertCaptionHoldsItsText(Node caption)
    {
        // Pending layout has to be worked out first, or the rectangles read below could be out of
        // date.
        Layout.Flush();
        var text = caption.FindInChildren<Label>()!.Node;
        // The negative amount shrinks the bubble's rectangle by the border. With the text's lowest
        // and highest corners inside it, the whole text is inside.
        var inside = ((UiNode)text.Parent!).ScreenRect.Expand(-20);
        Assert.True(inside.Contains(text.ScreenRect.Min) && inside.Contains(text.ScreenRect.Max));
    }

    [Fact]
    public void The_first_washroom_leads_from_its_toilets_to_the_storeroom_hands_over_three_rolls_and_points_at_the_nearest_empty_toilet()
    {
        using var game = WithFirstWashroomOpened();
        var room = game.Washroom(WCRoom.FirstRoomId);
        var guide = StorageGuide!;
        game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnFocusWCState), 5);
        game.Wait(1.5);
        // A second and a half into the step the player is still held, because the view stays on
        // the washroom until a toilet's button is tapped.
        Assert.False(game.CanWalk);

        // The words count the rolls as the empty toilets' bubbles ask for them: one each.
        var empty = room.listRoom.Where(toilet => toilet.NeedFill).ToList();
        // The guide's number of rolls is a constant, so it has to be kept in line with the room's
        // empty toilets and with the caption's words.
        Assert.Equal(UnlockStorageTutorial.RollsHandedOver, empty.Count);
        Assert.All(empty, toilet => Assert.Equal(1, toilet.unlockRequimentConfig.Single().Count));
        Assert.Contains(
            $"Take {UnlockStorageTutorial.RollsHandedOver} rolls: one for each empty toilet",
            Localization.Get("text_tut_storage", "")
        );
        // The hand points at the toilet with index 1 alone, though the bubbles of the others can
        // be tapped too.
        Assert.True(room.listRoom[1].handTutorial!.IsActive);
        Assert.False(room.listRoom[0].handTutorial!.IsActive);

        TapFindButton(game, room.listRoom[1]);
        // Checked without a wait: the tap itself has to change the step and put the hand away.
        Assert.Equal(nameof(guide.OnFocusReFillState), guide.stateMachine.CurrentState?.Name);
        Assert.False(room.listRoom[1].handTutorial!.IsActive);
        var storage = guide.storage!;
        // Two pointers are set together: the arrow at the player takes the storeroom as its
        // target, and the arrow in the world is switched on.
        Assert.Same(storage.activePoint, DirectArrowPlayer.Instance.focusTarget);
        Assert.True(ArrowTutorial.Instance.Node.IsActive);

        game.WaitUntil(() => DataWrapperQuest.IsQuestCompleted(WCRoom.FirstRoomQuest), 5);
        game.WaitUntil(() => guide.continueText!.IsActive, 5);
        AssertCaptionHoldsItsText(guide.continueText!);
        game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnEndState), 5);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 15);

        game.Player.WalkTo(storage.activePoint.Position);
        game.WaitUntil(() => game.Amount(UnlockStorageTutorial.Supply) >= UnlockStorageTutorial.RollsHandedOver, 20);
        var nearest = guide.toilet;
        // The guide chooses its toilet some time after the rolls are in hand. The condition stores
        // what it finds, so the test keeps that toilet after the wait.
        game.WaitUntil(() => (nearest = guide.toilet) is not null, 5);
        Assert.Same(nearest!.fillPoint, DirectArrowPlayer.Instance.focusTarget);
        // Distances are taken from where the player stands now, so this has to come before the
        // walk. An equally distant toilet is accepted.
        var others = room.listRoom.Where(toilet => toilet.NeedFill && toilet != nearest);
        Assert.All(
            others,
            toilet =>
                Assert.True(
                    Vector2.Distance(toilet.Node.Position, game.Player.Position)
                        >= Vector2.Distance(nearest.Node.Position, game.Player.Position)
                )
        );

        game.WaitUntil(() => game.CanWalk, 15);
        game.Player.WalkTo(nearest.fillPoint!.Position);
        game.WaitUntil(() => !guide.Exists(), 10);
        Assert.False(nearest.NeedFill);
        // Filling one toilet is enough to end the guide, and the arrow at the player must not keep
        // its old target.
        Assert.Null(DirectArrowPlayer.Instance.focusTarget);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    [Fact]
    public void A_guide_opening_while_the_storeroom_is_shown_ends_it_and_gives_the_player_back()
    {
        using var game = WithFirstWashroomOpened();
        var room = game.Washroom(WCRoom.FirstRoomId);
        var guide = StorageGuide!;
        game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnFocusWCState), 5);
        TapFindButton(game, room.listRoom[0]);
        game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnFocusStorageState), 5);

        // Within two seconds of its own announcement it does not listen yet.
        Bus.Send(KeshMessageType.OnOpenTutorial);
        Assert.True(guide.Exists());
        // 2.1 seconds is just past the two in which the guide ignores the message, so the same
        // message that left it alone before now ends it.
        game.Wait(2.1);
        Bus.Send(KeshMessageType.OnOpenTutorial);
        game.Step();
        Assert.False(guide.Exists());
        Assert.False(ArrowTutorial.Instance.Node.IsActive);
        Assert.True(JoystickSuggest.Instance.CanSuggest);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 15);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_storeroom_or_an_empty_toilet_the_guide_ends_and_gives_the_player_back(bool hasStoreroom)
    {
        using var game = WithFirstWashroomOpened();
        var room = game.Washroom(WCRoom.FirstRoomId);
        var guide = StorageGuide!;
        game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnFocusWCState), 5);
        // Removed before the tap, since the tap is what sends the guide on to the storeroom.
        // DestroyNow takes effect at once, so no storeroom is left to be found.
        if (!hasStoreroom)
            SceneTree.FindAll<StorageBuilding>().ForEach(storage => storage.Node.DestroyNow());
        TapFindButton(game, room.listRoom[1]);
        if (hasStoreroom)
        {
            game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnEndState), 10);
            // The toilets are filled before the rolls arrive. When the player then has the supply,
            // the guide finds no toilet to point at.
            room.listRoom.ForEach(toilet => toilet.OnFillDone());
            DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, UnlockStorageTutorial.Supply, 3);
        }

        game.WaitUntil(() => !guide.Exists(), 10);
        // The quest is completed on both short paths, so the story doesn't hang on a guide that
        // ended early.
        Assert.True(DataWrapperQuest.IsQuestCompleted(WCRoom.FirstRoomQuest));
        Assert.False(ArrowTutorial.Instance.Node.IsActive);
        Assert.True(JoystickSuggest.Instance.CanSuggest);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 15);
    }

    /// <summary>
    /// The two cases quit before the tap on a toilet and in the last step. After either one the
    /// quest counts as completed and the guide doesn't come back.
    /// </summary>
    [Theory]
    [InlineData(nameof(UnlockStorageTutorial.OnFocusWCState))]
    [InlineData(nameof(UnlockStorageTutorial.OnEndState))]
    public void Quitting_in_the_storeroom_guide_comes_back_to_a_free_player_and_no_guide(string step)
    {
        using var game = WithFirstWashroomOpened();
        var guide = StorageGuide!;
        game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnFocusWCState), 5);
        if (step == nameof(guide.OnEndState))
        {
            TapFindButton(game, game.Washroom(WCRoom.FirstRoomId).listRoom[1]);
            game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == step, 10);
        }

        game.Restart();
        game.WaitForHotel();
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 30);
        Assert.Null(StorageGuide);
        Assert.True(DataWrapperQuest.IsQuestCompleted(WCRoom.FirstRoomQuest));
    }

    [Fact]
    public void The_first_washroom_opened_after_its_quest_makes_no_guide()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        // The room is unlocked directly, without a payment, in a game whose quest is already
        // behind it; two frames later there must still be no guide.
        game.Washroom(WCRoom.FirstRoomId).Unlock();
        game.Step(2);
        Assert.Null(StorageGuide);
    }

    /// <summary>A game at room orders that has not seen the order guide, with the first order placed.</summary>
    private static (TestGame Game, OrderTutorial Guide, Customer Guest) WithFirstOrder()
    {
        var game = TestGame.In("Surface_1").After(Customer.RoomOrderQuest);
        // The guide's key is taken out of the finished tutorials, and the restart brings the hotel
        // up with the guide still to be seen.
        game.Data.tutorials.RemoveAll(key => key == OrderTutorial.KeyTutorial);
        game.Restart();
        game.WaitForHotel();
        var guide = SceneTree.Find<OrderTutorial>()!;
        // Waits until no order is open, so that the order found below is a new one.
        game.WaitUntil(() => !BottomRegionController.Instance.hasOrder, maxSeconds: 70);
        // Once a receptionist works the desk the guests are checked in by them, and the floor behind it is theirs.
        if (!FrontDesk.IsReceptionHired)
            game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.WattingOrder), 40);
        var guest = game.Guests.First(guest => guest.customerState == Customer.State.WattingOrder);
        // The order alone isn't enough: the tests begin with the button lifted above the overlay.
        // The caller takes over the game and disposes of it.
        game.WaitUntil(() => TutorialOverlay.Instance.IsLifting, 10);
        return (game, guide, guest);
    }

    [Fact]
    public void The_first_order_lifts_the_order_button_and_leads_to_the_trolley_and_then_the_guest()
    {
        var (game, guide, guest) = WithFirstOrder();
        using var _ = game;
        var button = guide.IconButton!;
        Assert.Equal(nameof(guide.OnClickIconState), guide.stateMachine.CurrentState?.Name);
        // While lifted, the button takes no taps itself; the overlay's tap area takes them in its
        // place.
        Assert.False(button.Get<Canvas>().ReceivesPointer);
        Assert.False(JoystickSuggest.Instance.CanSuggest);

        game.Tap(TutorialOverlay.Instance.tapArea.Get<Button>());
        Assert.True(button.Get<Canvas>().ReceivesPointer);
        // The guide is marked as done at this tap, long before the guest is served, so quitting on
        // the way doesn't bring it back.
        Assert.True(DataWrapperInfo.IsDoneTutorial(OrderTutorial.KeyTutorial));
        game.WaitUntil(() => CameraController.Instance.HasFocusJobs, 2);
        game.WaitUntil(() => game.CanWalk && guide.textCanvas!.IsActive && guide.arrow!.IsActive, 20);

        // Single also checks that the order holds exactly one kind of item, which then picks out
        // the one trolley that hands it out.
        var item = guest.itemOrderId.Keys.Single();
        var cart = SceneTree.FindAll<CartOrder>().Single(cart => cart.itemReturn == item);
        game.Player.WalkTo(cart.activePoint.Position);
        game.WaitUntil(() => game.Amount(item) == 1, 10);
        // The order may be for another item, and the switch from the trolley's arrow to the
        // guest's is checked only for this one.
        if (item == OrderTutorial.FirstOrderItem)
            Assert.True(guide.arrowCutomer!.IsActive && !guide.arrow!.IsActive);

        game.Player.TeleportTo(guest.Node.Position);
        game.WaitUntil(() => OrderRewardPopup.Existing is { Node.IsActive: true }, 10);
        // The guide stays until the reward is claimed, so its end is awaited only after this.
        OrderRewardPopup.Existing!.OnClickClaim();
        game.WaitUntil(() => !guide.Exists(), 5);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
        Assert.True(JoystickSuggest.Instance.CanSuggest);
    }

    [Fact]
    public void An_order_dropped_while_its_button_is_lifted_gives_the_button_back()
    {
        var (game, guide, _) = WithFirstOrder();
        using var _ = game;
        var button = guide.IconButton!;

        // The guest leaves before the button is tapped. The guide has to undo the lift itself:
        // overlay off, button taking taps again and back in its normal drawing order.
        Bus.Send(KeshMessageType.OnCustomerRun);
        game.Step(2);
        Assert.False(guide.Exists());
        Assert.False(TutorialOverlay.Instance.IsLifting);
        Assert.True(button.Get<Canvas>().ReceivesPointer);
        Assert.False(button.Get<Canvas>().OverrideSorting);
        Assert.True(JoystickSuggest.Instance.CanSuggest);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    [Fact]
    public void The_order_guides_arrows_stay_whole_on_the_screen_off_the_huds_buttons_and_point_at_their_place()
    {
        var (game, guide, _) = WithFirstOrder();
        using var _ = game;
        game.Tap(TutorialOverlay.Instance.tapArea.Get<Button>());
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 20);
        var camera = Camera.Top!;
        var buttons = SceneTree.FindAll<Button>().Select(button => button.Node).Where(node => node.IsActive).ToList();
        var missions = buttons.Find(node => Within(node, TopBarLayout.DailyMissionButton))!;
        // Screen heights count from the bottom, so below a tenth of the height lies the bottom
        // bar; its leftmost button is taken.
        var bottomButton = buttons
            .Where(node => node.ScreenRect.Y < Screen.Height * 0.1f)
            .OrderBy(node => node.ScreenRect.X)
            .First();
        // Two places lie under HUD buttons and two lie off the screen, 30 beyond the right edge
        // and 60 beyond the left. In all four the arrow has to step aside from where it would
        // naturally be.
        Vector2[] places =
        [
            missions.ScreenRect.Center,
            bottomButton.ScreenRect.Center,
            new(Screen.Width + 30, Screen.Height / 2),
            new(-60, Screen.Height * 0.4f),
        ];
        foreach (var arrow in new[] { guide.arrowCutomer!, guide.arrow! })
        {
            arrow.SetActive(true);
            foreach (var place in places)
            {
                // The arrow's point over the place.
                var drop = ArrowPointDrop(arrow);
                // The arrow's tip hangs below its position by the drop, so raising the arrow by
                // that amount puts the tip on the place.
                arrow.Position = camera.ScreenToWorld(place) + new Vector2(0, drop);
                // The arrow gets two frames to shift its picture before its place is measured.
                game.Step(2);
                var picture = arrow.FindInChildren<SpriteRenderer>()!;
                var drawn = picture.Bounds.Transform(camera.WorldToScreenMatrix);
                Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(drawn.Min), $"{place} {drawn}");
                Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(drawn.Max), $"{place} {drawn}");
                foreach (var hud in ArrowInView.InTheWay())
                    Assert.True(hud.Intersect(drawn).IsEmpty, $"{place}: {drawn} on {hud}");
                // Its point turns toward the place.
                var aside = arrow.FindChild("Aside")!;
                // Unturned, the arrow points straight down. A rotation of 90 degrees turns (0, -1)
                // into (1, 0), so it then points right.
                var down = Vector2.Transform(
                    -Vector2.UnitY,
                    Matrix3x2.CreateRotation(float.DegreesToRadians(aside.LocalRotation))
                );
                // Taking the drop off again gives the place in world units; the direction runs
                // from the shifted picture to it.
                var toPlace = Vector2.Normalize(arrow.Position - new Vector2(0, drop) - aside.Position);
                // A product above 0.95 allows the arrow to be about 18 degrees off.
                Assert.True(Vector2.Dot(down, toPlace) > 0.95f, $"{place}: points {down}, the place is {toPlace}");
            }
            arrow.SetActive(false);
        }
    }

    /// <summary>
    /// Starts with the node itself and climbs to the root, so a button counts whether it bears the
    /// name or lies deeper inside.
    /// </summary>
    private static bool Within(Node node, string name)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name == name)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The shifting part sits on the arrow's child named Aside, and both arrows need that child for
    /// the test to work.
    /// </summary>
    private static float ArrowPointDrop(Node arrow) => arrow.FindChild("Aside")!.Get<ArrowInView>().PointDrop;
}
