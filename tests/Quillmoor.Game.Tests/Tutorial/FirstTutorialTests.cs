/*
 * Plays the first guest's stay, from the view of the gate through check-in and sleep to the
 * cleaning that completes the first quest. FirstTutorialController leads it, while the camera, the
 * popup host, the arrows and the centre caption are held and released in turn. PlayUntil walks
 * through the stay to a chosen moment, so that quitting there can be tested. The other helpers
 * measure captions and arrows against the pictures on the screen. AssertArrowClearsThePrice is
 * used by the feature guide tests too.
 */
namespace Quillmoor.Game.Tests;

public sealed class FirstTutorialTests
{
    /// <summary>
    /// Leaves out the first entry of animUI. A HUD part without a CanvasGroup counts as hidden,
    /// because comparing a null alpha gives false.
    /// </summary>
    private static bool IsHudShown =>
        PopupManager.Instance.animUI.Skip(1).All(hud => hud.Node.Find<CanvasGroup>()?.Alpha > 0.9f);

    [Fact]
    public void A_new_game_shows_the_gate_and_a_guest_leads_to_the_desk_follows_the_guest_and_hands_over_after_the_cleaning()
    {
        using var game = new TestGame();
        game.WaitForHotel();
        var tutorialCamera = SceneTree.Find<FirstTutorialController>()!.tutorialCamera;
        game.Step(1);
        // The tutorial camera must already follow the gate after one frame, before any guest has
        // come in.
        Assert.Equal((100, "GateWay"), (tutorialCamera.Priority, tutorialCamera.Follow?.Name));
        Assert.Empty(game.Guests);
        Assert.False(game.CanWalk);
        // The opening holds the popup host away, and with it whatever the HUD would open.
        Assert.False(game.HudAnswers);
        game.Wait(1.3);
        // The desk that the guest heads for shows whole beside the gate.
        var view = new Rect(Vector2.Zero, Vector2.One);
        var desk = game.PlayerDesk.Node.FindAllInChildren<SpriteRenderer>();
        // Both corners of each picture have to lie in the view, so a desk cut off at the edge
        // fails.
        Assert.All(
            desk.Select(picture => picture.Bounds),
            bounds =>
                Assert.True(
                    view.Contains(CameraController.Instance.GetPosInCamera(bounds.Min))
                        && view.Contains(CameraController.Instance.GetPosInCamera(bounds.Max)),
                    $"{bounds} lies outside the view"
                )
        );

        // About two seconds after the hotel is ready, the guest is in but the player is still
        // held.
        game.Wait(0.7);
        Assert.Single(game.Guests);
        Assert.False(game.CanWalk);
        game.WaitUntil(() => game.CanWalk, 20);
        // The host, put away while the gate shows, is back, and its start-up goes on from where it stood.
        Assert.True(PopupManager.Instance.Node.IsActive);
        game.WaitUntil(() => PopupManager.Instance.IsQueueRunning, 3);

        game.Step(2);
        Assert.Single(game.Guests);
        Assert.True(JoystickSuggest.Instance.joystick.IsActive);
        Assert.True(ArrowTutorial.Instance.Node.IsActive);
        Assert.Same(game.PlayerDesk.groupActive, DirectArrowPlayer.Instance.focusTarget);
        Assert.False(IsHudShown);

        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        var guest = game.Guests[0];
        game.WaitUntil(() => guest.customerState == Customer.State.HavingRoom, 10);
        game.Step(2);
        Assert.False(ArrowTutorial.Instance.Node.IsActive);
        Assert.False(game.CanWalk);
        game.Wait(1.5);
        // Once checked in, the guest is followed: it stands within 0.05 of the place in the view
        // where the player usually is.
        Assert.True(
            Vector2.Distance(
                CameraController.Instance.GetPosInCamera(guest.Node.Position),
                CameraController.PlayerAnchor
            ) < 0.05f
        );

        // The stay ends when the guest has left and control is back. Cleaning before that would
        // find the player still held.
        game.WaitUntil(() => !guest.Exists() && game.CanWalk, 90);
        var room = game.Room(FirstTutorialController.FirstRoom);
        foreach (var piece in room.listFurniture.Where(piece => piece.Node.IsActive))
            game.Clean(piece);

        game.WaitUntil(() => DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST), 5);
        var nextRoom = MapManager.Instance.GetObjectByExactlyId(FirstTutorialController.NextRoom) as BaseBuilding;
        // The arrow goes on to the next room as soon as the first quest completes; the HUD is
        // given two more seconds to appear.
        Assert.Same(nextRoom!.focusUnlock, DirectArrowPlayer.Instance.focusTarget);
        game.Wait(2);
        Assert.True(IsHudShown);
        Assert.True(PopupManager.Instance.Node.IsActive);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 20);
        Assert.Equal(1, Time.Scale);

        // Comes last because it sets the cash to 0 and moves the player.
        AssertArrowClearsThePrice(game, nextRoom);
    }

    [Fact]
    public void The_first_stays_words_keep_clear_of_the_desk_and_of_the_room_that_they_send_the_player_to()
    {
        using var game = new TestGame();
        game.WaitForHotel();
        game.WaitUntil(() => game.CanWalk, 20);
        game.Step(2);
        AssertCaptionClears("desk", game.PlayerDesk.Node.FindAllInChildren<SpriteRenderer>());

        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        var room = game.Room(FirstTutorialController.FirstRoom);
        // The caption is polled by its words, as the guest's whole stay lies between the check-in
        // and this moment.
        game.WaitUntil(() => CenterCaption().Contains("clean it"), 120);
        // The words come as the guest walks out, and say so.
        Assert.Contains(SceneTree.FindAll<Customer>(), guest => guest.Node.IsActive);
        Assert.StartsWith("Your guest is leaving.", CenterCaption());
        // The view may still be on the guest; the positions on screen count only once the player
        // can walk.
        game.WaitUntil(() => game.CanWalk, 20);
        game.Step(2);
        AssertCaptionClears(
            "clean it",
            room.listFurniture.SelectMany(piece => piece.Node.FindAllInChildren<SpriteRenderer>())
        );
    }

    private static void AssertCaptionClears(string words, IEnumerable<SpriteRenderer> pictures)
    {
        // Brings the layout up to date first, so that the caption's rectangle fits its current
        // text.
        Layout.Flush();
        var slot = SceneTree.Find<Notify>()!.positionTexts.Single(slot => slot.position == Notify.Position.Center);
        Assert.Contains(words, slot.slotText.Text);
        var caption = ((UiNode)slot.board).ScreenRect;
        var camera = CameraController.Instance.Camera;
        Assert.All(
            pictures.Where(picture => picture.Node.IsActive).Select(picture => picture.Bounds),
            bounds =>
            {
                var (min, max) = (camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
                // The screen's vertical axis may run against the world's, so min and max can
                // change places. Corners at heights 300 and 200 give a rectangle that starts at
                // 200 and is 100 high.
                var onScreen = new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
                Assert.False(caption.Overlaps(onScreen), $"\"{slot.slotText.Text}\" at {caption} hides {onScreen}");
            }
        );
    }

    /// <summary>The guide's arrow hangs over a room's price, clear of it as it bobs and as it rises over the player.</summary>
    internal static void AssertArrowClearsThePrice(TestGame game, BaseBuilding room)
    {
        Assert.True(ArrowTutorial.Instance.Node.IsActive);
        var arrow = ArrowTutorial.Instance.Node.FindInChildren<SpriteRenderer>()!;
        void AssertClear(string when)
        {
            // Ten looks, 0.1 seconds apart, follow the arrow through a second of bobbing, as one
            // look could miss its lowest point.
            for (var step = 0; step < 10; step++)
            {
                game.Wait(0.1);
                Layout.Flush();
                var price = room.progressBarUnlock!.sign.WorldRect;
                Assert.True(
                    arrow.Bounds.Y > price.YMax,
                    $"{when}, the arrow's foot at {arrow.Bounds.Y} lies below the price's top at {price.YMax}."
                );
            }
        }

        AssertClear("At rest");
        // With no cash the player has nothing to pay with, so the price stays up while the player
        // stands on it.
        game.With(cash: 0).TeleportPlayer(room.focusUnlock!.Position);
        AssertClear("Over the player");
    }

    /// <summary>
    /// Points of the first stay in the order in which they are reached. PlayUntil relies on this
    /// order, so a new moment needs its step at the matching place there.
    /// </summary>
    public enum Moment
    {
        Opening,
        Walking,
        CheckedIn,
        Asleep,
        RoomDirty,
        HalfClean,
    }

    /// <summary>
    /// Each moment is left by a normal close. A kill, which drops the game unwarned, is tried early
    /// and late in the stay.
    /// </summary>
    [Theory]
    [InlineData(Moment.Opening, false)]
    [InlineData(Moment.Walking, false)]
    [InlineData(Moment.CheckedIn, false)]
    [InlineData(Moment.Asleep, false)]
    [InlineData(Moment.RoomDirty, false)]
    [InlineData(Moment.HalfClean, false)]
    [InlineData(Moment.CheckedIn, true)]
    [InlineData(Moment.HalfClean, true)]
    public void Leaving_the_game_during_the_first_stay_begins_it_again_with_a_new_guest_that_the_player_can_see_through(
        Moment moment,
        bool kill
    )
    {
        // Waiting for play would pass the opening, which holds the popups back.
        using var game = moment == Moment.Opening ? new TestGame() : TestGame.In("Surface_1");
        PlayUntil(game, moment);

        game.Restart(kill);
        game.WaitForHotel();
        Assert.NotNull(SceneTree.Find<FirstTutorialController>());
        game.WaitUntil(() => game.CanWalk, 20);
        // Nothing of the first stay is kept but the quest: one guest comes in, to a clean room, and the guide says so.
        var room = game.Room(FirstTutorialController.FirstRoom);
        Assert.True(room.CanUse());
        Assert.Single(game.Guests);
        Assert.Equal(Customer.State.None, game.Guests[0].customerState);
        // A half-cleaned room must not count towards the quest after the restart, so progress is
        // back at 0.
        Assert.Equal(0, DataWrapperQuest.MainQuest[0].Progress);
        Assert.Same(game.PlayerDesk.groupActive, DirectArrowPlayer.Instance.focusTarget);
        Assert.True(ArrowTutorial.Instance.Node.IsActive);
        Assert.True(PopupManager.Instance.Node.IsActive);
        Assert.Contains("desk", CenterCaption());

        // Plays the stay through again to show that the restarted guide can be finished, not
        // merely started.
        game.PlayFirstStay();
        game.WaitUntil(
            () => DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST) && game.CanWalk && game.HudAnswers,
            20
        );
    }

    /// <summary>
    /// Gives an empty text while the caption's board is hidden, so waits can poll it and old words
    /// on a hidden board do not count.
    /// </summary>
    private static string CenterCaption() =>
        SceneTree.Find<Notify>()!.positionTexts.Single(slot => slot.position == Notify.Position.Center)
            is { board.IsActive: true } slot
            ? slot.slotText.Text
            : "";

    /// <summary>
    /// Each moment builds on the one before and returns as soon as it is reached. All but the
    /// opening expect a hotel that is already loaded.
    /// </summary>
    private static void PlayUntil(TestGame game, Moment moment)
    {
        if (moment == Moment.Opening)
        {
            // The gate has been shown; the first guest is on its way in, and the view is held for it.
            game.WaitForHotel();
            game.Wait(2);
            Assert.Single(game.Guests);
            Assert.False(game.CanWalk);
            return;
        }
        game.WaitUntil(() => game.CanWalk, 20);
        if (moment == Moment.Walking)
            return;
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        var guest = game.Guests[0];
        game.WaitUntil(() => guest.customerState == Customer.State.HavingRoom, 10);
        if (moment == Moment.CheckedIn)
            return;
        var room = game.Room(FirstTutorialController.FirstRoom);
        game.WaitUntil(() => room.Sleeper is not null, 60);
        if (moment == Moment.Asleep)
            return;
        // The room needs cleaning only after the guest has slept there. CanWalk is awaited too,
        // because the view is held as the guest leaves.
        game.WaitUntil(() => !room.CheckCleanDone() && game.CanWalk, 90);
        if (moment == Moment.RoomDirty)
            return;
        // Cleans a single piece, and the check after it makes sure that others are left; otherwise
        // the stay would be over and not half done.
        game.Clean(room.listFurniture.First(piece => piece.Node.IsActive && !piece.isActiveDone));
        Assert.False(room.CheckCleanDone());
    }

    [Fact]
    public void A_returning_player_meets_no_first_guide()
    {
        // With the first quest done, the controller is absent from the scene and the player can
        // walk without a wait.
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        Assert.Null(SceneTree.Find<FirstTutorialController>());
        Assert.True(game.CanWalk);
    }
}
