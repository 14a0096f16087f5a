/*
 * Exercises the small effects and helpers around the puzzle's board. Those that need the save, the
 * UI or the backend run inside an entered puzzle, and the others sit on bare nodes in a game with
 * managers only. Step advances frames and Wait lets a stretch of seconds pass, while a time scale
 * of 0 tells effects on real time from those that stand still. The scale is shared state, so tests
 * that set it put it back to 1 at the end.
 */
using Quillmoor.Game.MiniGame;
using Quillmoor.LocalServices;
using LoadingText = Quillmoor.Game.MiniGame.LoadingText;
using NotificationType = Quillmoor.Game.MiniGame.NotificationType;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;

namespace Quillmoor.Game.Tests.MiniGame;

public class ShellEffectTests
{
    private static GameController Controller => Puzzle.Controller;

    [Fact]
    public void A_red_dot_shows_for_a_set_condition_and_writes_down_those_it_asked_for()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        Puzzle.Enter(game);
        var record = PuzzleSave.Instance.data.RedDotNotificationData;
        // Set before any notifier exists, so its entry comes first in the list compared below.
        record.SetCondition(NotificationType.Chest3, true);

        // The dot is a node beside the notifier, not the notifier's own, so hiding it leaves the
        // notifier active and able to hear messages.
        RedNotifier Notifier(params NotificationType[] conditions)
        {
            var dot = game.Root.AddChild("Dot");
            return game
                .Root.AddChild("Notifier")
                .Add(new RedNotifier { targetImage = dot, conditions = [.. conditions] });
        }

        var none = Notifier();
        // NewCard is unset and Chest3 is set, so one true condition among several is enough to
        // show the dot.
        var some = Notifier(NotificationType.NewCard, NotificationType.Chest3);
        game.Step();
        Assert.False(none.targetImage!.ActiveSelf);
        Assert.True(some.targetImage!.ActiveSelf);
        // Asking for NewCard wrote down an entry with id 0 and the value false, behind the 3003
        // that was set by hand.
        Assert.Equal([(3003, true), (0, false)], record.notificaionTypeDatas.Select(entry => (entry.id, entry.value)));

        // Changing the record does not touch the dot by itself. It stays lit through a message
        // about CardSet1, which it does not list, and goes out only when Chest3 is named.
        record.SetCondition(NotificationType.Chest3, false);
        MessageController.Instance.TriggerRedNotification(NotificationType.CardSet1);
        Assert.True(some.targetImage.ActiveSelf);
        MessageController.Instance.TriggerRedNotification(NotificationType.Chest3);
        Assert.False(some.targetImage.ActiveSelf);
        Assert.False(record.GetCondition(NotificationType.NewCard));
        // Reading NewCard again found the entry made earlier, and CardSet1 got none, so the list
        // still holds two.
        Assert.Equal(2, record.notificaionTypeDatas.Count);
    }

    /// <summary>
    /// The factor is the screen's width over height divided by that of 1080 by 1920, which is
    /// 0.5625. For 1080 by 2400 that is 0.45 / 0.5625 = 0.8, and for 1536 by 2048 it is 0.75 /
    /// 0.5625 = 1.333, so wider screens grow past 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2400, 0.8)]
    [InlineData(1536, 2048, 1.333)]
    public void A_narrow_screen_shrinks_by_its_aspect_against_the_drawn_one(float width, float height, float factor) =>
        Assert.Equal(factor, AutoScaleFollowScreen.Factor(new Vector2(width, height)), 3);

    [Fact]
    public void The_loading_text_counts_its_dots_on_the_real_clock()
    {
        using var game = TestGame.ManagersOnly();
        var label = game.Root.AddChild(new UiNode("Text")).Add(new Label());
        var text = label.Node.Add(new LoadingText { txtLoading = label });
        // With game time stopped, the dots can only advance on the real clock.
        Time.Scale = 0;
        var seen = new List<string>();
        // Each round reads the text after one frame and then waits, so the fourth reading shows
        // the count going back to one dot after three.
        for (var step = 0; step < 4; step++)
        {
            game.Step();
            seen.Add(label.Text);
            game.Wait(0.3);
        }
        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading."], seen);
        text.Node.SetActive(false);
        Time.Scale = 1;
    }

    [Fact]
    public void Offline_the_check_opens_its_popup_once_and_a_retry_online_closes_it_and_goes_on()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        Puzzle.Enter(game);
        LocalBackend.Current.Conditions.Reachability = NetworkReachability.None;
        var check = CheckInternetAndAdReady.Instance;
        var (failed, connected) = (0, 0);
        check.OnCheckInternetToDisplayPopup(() => connected++, () => failed++, null);
        game.Step();
        var popup = Puzzle.Find<NoInternetPopup>();
        Assert.True(popup.Node.IsActive);
        // Asked again while the popup is already open, which must not disturb it.
        check.OnCheckInternetToDisplayPopup(() => connected++, () => failed++, null);
        popup.OnContinue();
        game.Wait(1);
        // Two calls and one retry while offline add up to two failures and no connection, and the
        // popup stays.
        Assert.Equal((2, 0, true), (failed, connected, popup.Node.IsActive));

        // A local network is enough to count as online.
        LocalBackend.Current.Conditions.Reachability = NetworkReachability.LocalNetwork;
        popup.OnContinue();
        game.Wait(1);
        // The retry runs one continuation, although two calls had each handed one in.
        Assert.Equal((1, false), (connected, popup.Node.IsActive));
    }

    [Fact]
    public void A_pressed_object_grows_and_only_a_release_over_it_is_a_click()
    {
        using var game = TestGame.ManagersOnly();
        var canvas = game.Root.AddChild(Canvas.OnScreen("Canvas").Node);
        var node = canvas.AddChild(new UiNode("Target")).Sized(200, 200);
        node.Add(new Button());
        var target = node.Add(new InteractableCollider());
        var heard = new List<string>();
        target.OnDown.Add(() => heard.Add("down"));
        target.OnUp.Add(() => heard.Add("up"));
        target.OnClick.Add(() => heard.Add("click"));
        game.Step();
        var point = node.ScreenPoint;

        game.Press(point);
        // The growth is animated, so the press is held long enough to reach 1.05.
        game.Wait(0.2);
        Assert.Equal(1.05f, node.LocalScale.X, 3);
        // The target is 200 by 200, so moving 400 each way leaves it. The release that follows is
        // heard as an up without a click.
        game.App.Input.MovePointer(point + new Vector2(400, 400));
        game.Release();
        game.Wait(0.2);
        game.Press(point);
        game.Step();
        game.Release();
        game.Step();
        // A release over the target tells up before click, and a listener may rely on that order.
        Assert.Equal(["down", "up", "down", "up", "click"], heard[..5]);
        game.Wait(0.2);
        // Growth multiplies the present scale, so two calls give 1.05 * 1.05 = 1.1025. The wait
        // before each lets the previous change finish first.
        target.IncreaseSize();
        game.Wait(0.2);
        target.IncreaseSize();
        game.Wait(0.2);
        Assert.Equal(1.1025f, node.LocalScale.X, 3);
    }

    [Fact]
    public void The_testers_panel_jumps_to_a_level_finishes_a_wave_and_ignores_a_field_that_is_no_number()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var field = new InputField(_ => { }) { };
        var cheat = game.Root.AddChild(new UiNode("Cheat")).Add(new CheatController { inputFieldLevel = field });
        // Text that is no number must leave the saved level at 4 and raise nothing.
        field.Text = "seven";
        cheat.SetNextLevel();
        Assert.Equal(4, PuzzleSave.Instance.Level);

        field.Text = "7";
        cheat.SetNextLevel();
        game.Step(2);
        Assert.Equal((7, 7), (PuzzleSave.Instance.Level, PuzzleSave.Instance.RealLevel));
        // The jump has to reach the file and the running controller as well as the manager in
        // memory.
        Assert.Equal((7, 7), (PuzzleSave.ReadFile(Puzzle.SavePath).Level, Controller.CurrentLevel.realLevel));
        Assert.True(MiniGameManager.Instance.miniGameScene is not null);

        // Finishing the first wave takes its time on screen, so the saved wave is read only after
        // three seconds.
        cheat.OnNext();
        game.Wait(3);
        Assert.Equal(2, PuzzleSave.Instance.Wave);
        cheat.OnAdd1KCoin();
        Assert.Equal(1000, PuzzleSave.Instance.Coin);
    }

    [Fact]
    public void Boosters_won_fly_into_their_button_which_pulses_even_under_a_popup()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var ui = UIController.Instance;
        var button = UIController.BoosterAnchor(CollectibleType.Hammer)!;
        var landed = 0;
        var scales = new List<float>();
        // Stopped time is what a popup leaves behind, so both the flight and the pulse must run on
        // real time here.
        Time.Scale = 0;
        ui.OnRecieveBooster(CollectibleType.Hammer, Controller.topGameplay!.Node, 3, () => landed++, true);
        // The boosters are in the file before any has landed, so the flight is only for show and
        // cutting it short loses nothing.
        Assert.Equal(
            3,
            PuzzleSave.ReadFile(Puzzle.SavePath).Collectibles.GetCollectibleById((int)CollectibleType.Hammer, 0).amount
        );
        var flight = Puzzle.Find<EffectFly>();
        Assert.True(flight.Node.IsActive);
        // One flying child for each booster won.
        Assert.Equal(3, flight.Node.Children.Count);
        // The button is sampled every frame, because its dip is over by the end and only the
        // smallest value seen proves that it pulsed.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            scales.Add(button.LocalScale.X);
        }
        // The callback comes once for the whole flight, not once for each of the three boosters.
        Assert.Equal(1, landed);
        Assert.False(flight.Node.IsActive);
        Assert.InRange(scales.Min(), 0.89f, 0.95f);
        Assert.Equal(1, button.LocalScale.X, 3);
        Time.Scale = 1;
    }

    [Fact]
    public void A_flyer_lands_within_a_second_at_speed_one_stands_still_at_time_scale_0_and_tells_its_target()
    {
        using var game = TestGame.ManagersOnly();
        var target = game.Root.AddChild("Target").Add(new TagetHandle());
        target.Node.Position = new Vector2(6, 2);
        var landings = 0;
        target.onHandle.Add(() => landings++);
        var flyer = game.Root.AddChild("Flyer").Add(new EffectFlyer());
        flyer.Node.SetActive(false);

        Time.Scale = 0;
        // Unlike the booster flight above, this one obeys the time scale, so half a second at 0
        // moves it nowhere.
        flyer.OnSetUp(Vector2.Zero, null, target, FlightStyle.Linear, obeyAnimScaleDisplay: false);
        game.Wait(0.5);
        Assert.Equal((Vector2.Zero, 0), (flyer.Node.Position, landings));
        Time.Scale = 1;
        // The way from (0, 0) to (6, 2) is about 6.3 units and is done in little over a second, so
        // a speed of one does not mean one unit a second.
        game.Wait(1.05);
        Assert.Equal((1, false), (landings, flyer.Node.ActiveSelf));

        // The same flyer is used again after its landing had switched it off. Starting 0.1 from
        // the target it lands on the first frame, and it stays where it is instead of snapping to
        // the target.
        flyer.OnSetUp(new Vector2(6.1f, 2), null, target, FlightStyle.Bezier, obeyAnimScaleDisplay: false);
        game.Step();
        Assert.Equal((2, new Vector2(6.1f, 2)), (landings, flyer.Node.Position));
    }

    [Fact]
    public void A_pulse_under_a_popup_ends_in_two_steps_of_its_duration_of_real_time()
    {
        using var game = TestGame.ManagersOnly();
        var pulse = game.Root.AddChild("Counter").Add(new EffectScale());
        Time.Scale = 0;
        pulse.OnAnim();
        // The pulse shrinks to 0.9 in its first step of about a tenth of a second and returns to 1
        // in a second step as long.
        game.Wait(0.1);
        Assert.Equal(0.9f, pulse.Node.LocalScale.X, 2);
        game.Wait(0.12);
        Assert.Equal(1, pulse.Node.LocalScale.X, 3);
        Time.Scale = 1;
    }

    /// <summary>
    /// A narrower screen divides the size by its share of the 0.5625 aspect: 0.45 / 0.5625 = 0.8,
    /// and 10 / 0.8 = 12.5. A wider one keeps 10, so the size does not fall below the one given.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 12.5)]
    [InlineData(1536, 2048, 10)]
    [InlineData(1080, 1920, 10)]
    public void Tall_phones_see_more_of_the_board_height(float width, float height, float size) =>
        Assert.Equal(size, CameraFollowScreenDevice.FittedSize(10, new Vector2(width, height)), 3);

    [Fact]
    public void The_arrival_check_fires_every_frame_the_camera_stays_close()
    {
        using var game = TestGame.ManagersOnly();
        var camera = game.Root.AddChild("Camera").Add(new Camera());
        var check = game.Root.AddChild("Spot").Add(new UpdateCheckVirtualCamera { main = camera });
        check.Node.Position = camera.Node.Position + new Vector2(0.1f, 0);
        var fired = 0;
        check.onComplete.Add(() => fired++);
        // The event is not a single shot: five frames within reach give five calls, so a listener
        // that wants one arrival has to see to that itself.
        game.Step(5);
        Assert.Equal(5, fired);
        // Now 1.1 away, which is out of reach, so the count stands still.
        check.Node.Position += new Vector2(1, 0);
        game.Step(5);
        Assert.Equal(5, fired);
    }
}
