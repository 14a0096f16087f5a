/*
 * Plays the mini game through its screen, with the real scene, clock, popups and boosters. A test
 * starts a game at a chosen puzzle level, enters the puzzle, and then taps buttons, plays or skips
 * videos and makes moves from the wave's own stored solution. It judges the outcome by the clock,
 * the time scale, the saved stock and the places of the bolts. The hub and controller are reached
 * through their static instances, which are usable only once the puzzle has loaded, so entering
 * must come first.
 */
using System.Globalization;
using Quillmoor.Game.MiniGame;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;

namespace Quillmoor.Game.Tests.MiniGame;

public class PlayScreenTests
{
    /// <summary>
    /// Both properties read the static instance anew at each use, so a test does not hold on to an
    /// object from before a scene change.
    /// </summary>
    private static MiniGameManager Hub => MiniGameManager.Instance;

    private static GameController Controller => GameController.Instance;

    private static void EnterPuzzle(TestGame game)
    {
        Hub.isSkipLevel = true;
        Hub.LoadAndPause(MiniGameManager.SceneName);
        // Loading takes several frames. Waiting for the scene alone is not enough, since the
        // journey into it may still be running and the test would act too early.
        game.WaitUntil(() => Hub.miniGameScene is not null && !Hub.IsTravelling);
    }

    /// <summary>
    /// Hidden buttons are searched too, so finding one does not prove that it is on screen. A
    /// caption that is not there makes First throw.
    /// </summary>
    private static Control ButtonOf(Node popup, string caption) =>
        popup.FindAllInChildren<KitButton>(includeInactive: true).First(button => button.Caption.Text == caption);

    private static TimeOutPopup RunOutOfTime(TestGame game)
    {
        var timer = Controller.Timer;
        // Remaining plus elapsed is the full length of the clock, so this leaves 0.3 seconds. With
        // 20 elapsed and 100 remaining, elapsed becomes 119.7. The wait of 0.6 then carries it
        // past the end, provided the clock is running.
        timer.SetElapsedSeconds(timer.Remaining + timer.ElapsedSeconds - 0.3f);
        game.Wait(0.6);
        // The popup is returned even when it is hidden, so a caller that needs it open must check
        // IsActive itself.
        return SceneTree.Find<TimeOutPopup>(includeInactive: true)!;
    }

    /// <summary>
    /// The cases are a 9:16 phone, a taller phone and a wide 3:4 screen. Half the visible width is
    /// the half height times width over height: 10.44 gives about 5.87 and 12.56 gives about 5.65.
    /// The tall screen thus shows slightly less width, while its board is drawn 1.15 times as
    /// large.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 10.44f, 1)]
    [InlineData(1080, 2400, 12.56f, 1.15f)]
    [InlineData(1440, 1920, 10.33f, 1)]
    public void Each_level_frames_the_board_for_the_shape_of_the_screen(
        int width,
        int height,
        float halfHeight,
        float scale
    )
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        // The size is set before entering, because the framing is worked out for the level as it
        // is entered.
        game.App.ScreenSize = new Vector2(width, height);
        Puzzle.Enter(game);
        Assert.Equal(halfHeight, Controller.mainCamera!.Size, 0.01f);
        Assert.Equal(scale, Controller.levelManager.CurrentWave!.Node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_time_out_stops_the_board_until_a_whole_video_buys_a_minute()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        EnterPuzzle(game);
        var popup = RunOutOfTime(game);
        Assert.True(popup.Node.IsActive);
        Assert.Equal(0, Time.Scale);

        // A skipped video earns nothing: the popup stays and time stands still. The same button
        // must then work again for the full video.
        game.SkipVideo(popup.adsButton);
        game.Wait(0.5);
        Assert.Equal(0, Time.Scale);
        Assert.True(popup.Node.IsActive);

        game.WatchVideo(popup.adsButton);
        game.Wait(0.5);
        Assert.Equal(1, Time.Scale);
        Assert.False(popup.Node.IsActive);
        // The clock had run out, so what remains is the bought minute less the short time since
        // the video ended.
        Assert.InRange(Controller.Timer.Remaining, 58, 60);
        Assert.True(Controller.Timer.Running);
    }

    [Fact]
    public void Home_after_a_time_out_leaves_for_the_hotel_without_the_chooser_or_a_reward()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        EnterPuzzle(game);
        var gems = game.Amount(Constants.ID.GEM_ID);
        game.Tap(ButtonOf(RunOutOfTime(game).Node, "Home"));
        game.WaitUntil(() => Hub.miniGameScene is null && !Hub.IsTravelling);
        // The extra 2 seconds give a late chooser or reward the chance to appear before their
        // absence is checked.
        game.Wait(2);

        Assert.Null(MiniGamePopup.Existing?.currentPopupChooseLevel);
        Assert.Equal(gems, game.Amount(Constants.ID.GEM_ID));
        // Leaving after a loss keeps the player on level 4, and the time scale that the popup had
        // set to 0 must be back at 1.
        Assert.Equal((4, 1f), (MiniGameManager.TwistPinData!.currentLevel, Time.Scale));
    }

    [Fact]
    public void Pause_holds_the_clock_and_retry_starts_the_level_with_a_full_clock()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        EnterPuzzle(game);
        var top = Controller.topGameplay!;
        game.Tap(top.pauseButton.Get<Button>());
        var pause = SceneTree.Find<PausePopup>()!;
        // The time left is read after the pause tap, so it must match exactly after 2 seconds of
        // waiting. Once play goes on, it must fall again.
        var left = Controller.Timer.Remaining;
        game.Wait(2);
        Assert.Equal(left, Controller.Timer.Remaining);

        game.Tap(ButtonOf(pause.Node, "Continue"));
        game.Wait(1);
        Assert.True(Controller.Timer.Remaining < left);

        var retry = RunOutOfTime(game);
        game.Tap(ButtonOf(retry.Node, "Retry"));
        game.Wait(0.5);
        Assert.Equal(1, Time.Scale);
        // The clock had all but run out before the retry, so a small elapsed value shows that it
        // was started over and not merely extended.
        Assert.InRange(Controller.Timer.ElapsedSeconds, 0, 1);
        Assert.False(retry.Node.IsActive);
    }

    [Fact]
    public void A_booster_costs_a_video_unless_the_player_owns_some_and_undo_waits_for_a_move()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        EnterPuzzle(game);
        var buttons = Controller.boosterButtons.ToDictionary(button => button.type);
        Assert.False(buttons[CollectibleType.Undo].button.Interactable);
        var hammers = 0;
        // The counter rises when a hammer is granted, which lets the test tell a tap that only
        // asks for the video from a booster really given.
        BoosterController.OnHammerEvent.Add(() => hammers++);

        var wave = Controller.levelManager.CurrentWave!;
        var (from, to) = wave.Plan.Solution[0];
        new Quillmoor.Playtest.SolutionPlayer(game, wave).Move(from, to);
        Assert.True(buttons[CollectibleType.Undo].button.Interactable);

        game.Tap(buttons[CollectibleType.Hammer].button);
        Assert.Equal(0, hammers);
        // The film holds the clock and takes the clicks that would reach the board, and leaves the time scale as it was.
        game.StartVideo();
        var elapsed = Controller.Timer.ElapsedSeconds;
        // This clicks a bolt that the solution moves next, one that would normally be lifted, so
        // the lack of a selected bolt shows that the film took the click.
        new Quillmoor.Playtest.SolutionPlayer(game, wave).Click(wave.Plan.Solution[1].From);
        game.Wait(1);
        Assert.Equal(elapsed, Controller.Timer.ElapsedSeconds);
        Assert.DoesNotContain(wave.Node.FindAllInChildren<Bolt>(), bolt => bolt.IsSelected);
        Assert.Equal((0, 1f), (hammers, Time.Scale));
        game.WatchVideo();
        game.Wait(0.5);
        Assert.Equal((1, 1f), (hammers, Time.Scale));
        Assert.True(Controller.Timer.ElapsedSeconds > elapsed);
        // The empty stock is counted from 0, so the use leaves -1.
        Assert.Equal(-1, PuzzleSave.Instance.Amount(CollectibleType.Hammer));
        Assert.Equal(BoosterButton.ButtonState.Ads, buttons[CollectibleType.Hammer].state);

        // An owned stock shows its count and is used by a tap, with no video, down to the last one.
        var hammer = buttons[CollectibleType.Hammer];
        PuzzleSave.Instance.SetBooster(CollectibleType.Hammer, 2, canSaveData: true, canUpdateUI: true);
        Assert.Equal((BoosterButton.ButtonState.Spend, "2"), (hammer.state, hammer.txtValue!.Text));
        game.Tap(hammer.button);
        // With 2 in stock the tap starts no video and one unit is spent. The count goes 2, 1, 0,
        // and at 0 the button falls back to the video face, just as it does at -1.
        Assert.Null(game.Videos.Playing);
        game.Wait(1.1);
        Assert.Equal((2, 1), (hammers, PuzzleSave.Instance.Amount(CollectibleType.Hammer)));
        Assert.Equal((BoosterButton.ButtonState.Spend, "1"), (hammer.state, hammer.txtValue.Text));
        game.Tap(hammer.button);
        game.Wait(1.1);
        Assert.Equal((3, 0), (hammers, PuzzleSave.Instance.Amount(CollectibleType.Hammer)));
        Assert.Equal(BoosterButton.ButtonState.Ads, hammer.state);
        var viewed = Services
            .DrelmControllerTests.Sent("ads_log")
            .Where(log => log["actionType"] == ((long)Drelm.AdActionType.view).ToString(CultureInfo.InvariantCulture))
            .Select(log => log["adWhere"]);
        // Three hammers were used but only one view is logged, as the two from stock needed no
        // video.
        Assert.Equal(["minigame_screw_booster_Hammer_ads"], viewed);
    }

    private static BoosterButton BoosterOf(CollectibleType type) =>
        Controller.boosterButtons.First(button => button.type == type);

    /// <summary>
    /// Vectors are copied by value, so the list is a snapshot that later moves leave alone.
    /// Positions are compared in tree order.
    /// </summary>
    private static List<Vector2> BoltSpots(Level wave) =>
        [.. wave.Node.FindAllInChildren<Bolt>().Select(bolt => bolt.Node.LocalPosition)];

    [Fact]
    public void The_undo_button_buys_a_video_that_takes_the_last_move_back_behind_the_veil_with_the_clock_held()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        EnterPuzzle(game);
        var undo = BoosterOf(CollectibleType.Undo);
        var wave = Controller.levelManager.CurrentWave!;
        var (from, to) = wave.Plan.Solution[0];
        // Finds the piece standing at the start of the first solution move. Single makes the test
        // fail if no bolt or more than one is within 0.01 of it.
        var bolt = wave
            .Node.FindAllInChildren<Bolt>()
            .Single(piece => Vector2.Distance(piece.Node.LocalPosition, from) < 0.01f);
        var owned = PuzzleSave.Instance.Amount(CollectibleType.Undo);
        new Quillmoor.Playtest.SolutionPlayer(game, wave).Move(from, to);
        Assert.True(Vector2.Distance(to, bolt.Node.LocalPosition) < 0.01f);
        Assert.True(undo.button.Interactable);

        game.Tap(undo.button);
        game.WatchVideo();
        // The veil comes up after the video and is gone again 3.5 seconds of waiting later. In
        // between, time is stopped and the elapsed value must not change.
        game.Wait(1);
        var revert = Puzzle.Find<RevertPopup>();
        var elapsed = Controller.Timer.ElapsedSeconds;
        Assert.True(revert.Node.IsActive);
        Assert.Equal(0, Time.Scale);
        game.Wait(1.5);
        Assert.Equal(elapsed, Controller.Timer.ElapsedSeconds);
        game.Wait(1);
        Assert.False(revert.Node.IsActive);
        Assert.Equal(1, Time.Scale);
        Assert.True(Vector2.Distance(from, bolt.Node.LocalPosition) < 0.01f);
        // Only one move had been made, so after it is taken back there is nothing left to undo and
        // the button is disabled again.
        Assert.False(Controller.levelManager.EnableUndo || undo.button.Interactable);
        // An owned stock drops by one, so 2 becomes 1. A stock of 0 or -1 ends at -1 in both
        // cases.
        Assert.Equal(owned > 0 ? owned - 1 : -1, PuzzleSave.Instance.Amount(CollectibleType.Undo));
    }

    [Fact]
    public void The_replay_button_waits_through_the_first_wave_and_lays_the_second_out_again_on_its_first_clock()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        EnterPuzzle(game);
        var replay = BoosterOf(CollectibleType.Replay);
        var first = Controller.levelManager.CurrentWave!;
        var player = new Quillmoor.Playtest.SolutionPlayer(game, first);
        player.Move(first.Plan.Solution[0].From, first.Plan.Solution[0].To);
        var moved = BoltSpots(first);
        // It would build the first board again for nothing, so it takes no video, nor one of those owned.
        PuzzleSave.Instance.SetBooster(CollectibleType.Replay, 1, canSaveData: true, canUpdateUI: true);
        Assert.Equal((BoosterButton.ButtonState.Disable, false), (replay.state, replay.button.Interactable));
        game.Click(replay.button.Node.ScreenPoint);
        game.Wait(1);
        Assert.Null(game.Videos.Playing);
        Assert.Equal(1, PuzzleSave.Instance.Amount(CollectibleType.Replay));
        Assert.Same(first, Controller.levelManager.CurrentWave);
        Assert.Equal(moved, BoltSpots(first));
        // The first solution move was made above, so the player is told to go on from the second
        // one.
        Assert.True(player.PlaySolution(movesMade: 1));
        // The stock is emptied again so that the replay in the second wave has to be paid for with
        // a video.
        PuzzleSave.Instance.SetBooster(CollectibleType.Replay, -1, canSaveData: true, canUpdateUI: true);

        game.WaitUntil(() => Controller.levelManager.CurrentWave != first);
        var second = Controller.levelManager.CurrentWave!;
        // The layout is recorded before any move on the second board, as the reference for the
        // replayed one.
        var laidOut = BoltSpots(second);
        var message = Controller.messagePopup!;
        // The warning must first be seen to appear. Waiting only for it to be closed could pass at
        // once, before it had opened.
        game.WaitUntil(() => message.messageObjects[(int)MessagePopup.MessageType.HardLevel].IsActive);
        game.WaitUntil(() => !message.window.IsActive && Time.Scale == 1);
        var wonAt = Controller.levelManager.TimeWave1;
        new Quillmoor.Playtest.SolutionPlayer(game, second).Move(
            second.Plan.Solution[0].From,
            second.Plan.Solution[0].To
        );
        game.Wait(2);
        Assert.NotEqual(laidOut, BoltSpots(second));
        Assert.True(Controller.Timer.ElapsedSeconds > wonAt + 2);

        Assert.Equal(BoosterButton.ButtonState.Ads, replay.state);
        game.Tap(replay.button);
        game.WatchVideo();
        // The replay builds a new wave object. The pattern also covers a moment with no current
        // wave, and the new board must be active before it is used.
        game.WaitUntil(() => Controller.levelManager.CurrentWave is { } wave && wave != second && wave.Node.IsActive);
        game.WaitUntil(() => !message.window.IsActive && Time.Scale == 1);
        var again = Controller.levelManager.CurrentWave!;
        Assert.Equal(laidOut, BoltSpots(again));
        // The clock returns to the time at which the first wave was won, not to zero, and the time
        // played on the second board is dropped. The saved wave number stays 2, so the first board
        // is not played again.
        Assert.InRange(Controller.Timer.ElapsedSeconds, wonAt, wonAt + 1);
        Assert.Equal(2, PuzzleSave.Instance.Wave);
        Assert.True(new Quillmoor.Playtest.SolutionPlayer(game, again).PlaySolution());
    }

    [Fact]
    public void A_ticket_at_the_time_out_buys_the_minute_with_no_video()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        EnterPuzzle(game);
        // The ticket is given before the time-out, so the popup shows its ticket face when it
        // opens.
        game.Tickets = 1;
        var popup = RunOutOfTime(game);
        Assert.Equal(VideoAdsBtnController.Face.TICKET, popup.adsButton.CurrentFace);

        game.Tap(popup.adsButton.ShownButton);
        Assert.Null(game.Videos.Playing);
        game.Wait(0.5);
        Assert.Equal(0, game.Tickets);
        Assert.False(popup.Node.IsActive);
        Assert.Equal((1f, StateGame.Gameplay), (Time.Scale, Controller.StateGame));
        Assert.InRange(Controller.Timer.Remaining, 58, 60);
        var wave = Controller.levelManager.CurrentWave!;
        // Selecting a bolt shows that the board takes input again, beyond the clock and state
        // having been restored.
        new Quillmoor.Playtest.SolutionPlayer(game, wave).Click(wave.Plan.Solution[0].From);
        Assert.Contains(wave.Node.FindAllInChildren<Bolt>(), bolt => bolt.IsSelected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_hole_offers_itself_until_a_whole_video_or_its_price_opens_it_and_then_takes_a_bolt(
        bool byVideo
    )
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(10);
        EnterPuzzle(game);
        var first = Controller.levelManager.CurrentWave!;
        // The reward hole belongs to the second wave of level 10, so the first board has to be
        // solved to reach it.
        Assert.True(new Quillmoor.Playtest.SolutionPlayer(game, first).PlaySolution());
        game.WaitUntil(() => Controller.levelManager.CurrentWave != first);
        var wave = Controller.levelManager.CurrentWave!;
        var player = new Quillmoor.Playtest.SolutionPlayer(game, wave);
        var spot = Assert.Single(wave.Plan.RewardHoles);
        var hole = wave.GetAllBoardHoles().Single(hole => hole.Reward);
        var bolt = wave.Plan.Solution[0].From;
        var message = Controller.messagePopup!;
        game.WaitUntil(() => message.messageObjects[(int)MessagePopup.MessageType.HardLevel].IsActive);
        game.WaitUntil(() => !message.window.IsActive && Time.Scale == 1);
        // The bolt is lifted before the locked hole is clicked. It stays lifted through the offer,
        // which is why the later click on the opened hole is enough to move it.
        player.Click(bolt);
        game.Wait(0.3);

        player.Click(spot);
        var offer = Puzzle.Find<ExtraSlotPopup>();
        Assert.True(offer.Node.IsActive);
        Assert.Equal(0, Time.Scale);
        if (byVideo)
        {
            var elapsed = Controller.Timer.ElapsedSeconds;
            game.SkipVideo(offer.Node.FindInChildren<VideoAdsBtnController>());
            game.Wait(0.5);
            // A skipped video leaves the offer open, the hole locked and the time stopped. Closing
            // the offer resumes play, and a new click on the hole must bring the offer back.
            Assert.True(offer.Node.IsActive && hole.Reward);
            Assert.Equal((0f, elapsed), (Time.Scale, Controller.Timer.ElapsedSeconds));
            game.Tap(Puzzle.CloseOf(offer));
            game.Wait(0.5);
            Assert.False(offer.Node.IsActive);
            Assert.Equal(1, Time.Scale);

            player.Click(spot);
            game.WatchVideo(offer.Node.FindInChildren<VideoAdsBtnController>());
        }
        else
        {
            var price = offer.txtPrice!;
            // With no coins the price is drawn in the colour for a shortfall, and tapping it
            // neither closes the offer nor opens the hole. With exactly 1 coin the purchase
            // succeeds and leaves 0.
            Assert.Equal(("1", ExtraSlotPopup.PriceShort), (price.Text, price.Color));
            game.Tap(Puzzle.ButtonOf(offer, "1"));
            Assert.True(offer.Node.IsActive && hole.Reward);
            PuzzleSave.Instance.SetCoin(1);
            game.Wait(1);
            game.Tap(Puzzle.ButtonOf(offer, "1"));
            Assert.Equal(0, PuzzleSave.Instance.Coin);
        }
        game.Wait(0.5);
        Assert.False(offer.Node.IsActive || hole.Reward || hole.reward.ActiveSelf);
        Assert.Equal(1, Time.Scale);
        // After the hole is opened the same click seats the lifted bolt there, and the offer must
        // not come up again.
        player.Click(spot);
        player.WaitForRest();
        var moved = wave
            .Node.FindAllInChildren<Bolt>()
            .Single(piece => Vector2.Distance(piece.Node.LocalPosition, spot) < 0.01f);
        Assert.False(moved.IsSelected);
        Assert.False(offer.Node.IsActive);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void The_wave_marks_show_only_on_a_level_of_two_boards(int level, bool shown)
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(level);
        EnterPuzzle(game);
        // Levels are counted from 1 but wave counts are looked up from 0, so level 4 is asked for
        // as 3. It has two waves and shows the marks; level 2 has one and hides them.
        Assert.Equal(shown ? 2 : 1, Controller.levelManager.GetWaveCount(level - 1));
        Assert.All(Controller.topGameplay!.playingProgressView.waveMarks, mark => Assert.Equal(shown, mark.IsActive));
    }

    [Fact]
    public void The_second_wave_follows_praise_and_a_warning_on_the_clock_that_the_first_left()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        EnterPuzzle(game);
        var message = Controller.messagePopup!;
        var first = Controller.levelManager.CurrentWave!;
        var top = Controller.topGameplay!;
        var progress = top.playingProgressView;
        // Read anew at each call, so the same helper serves before and after the wave change.
        bool[] Reached() => [.. progress.doneImages.Select(done => done.ActiveSelf)];
        Assert.Equal([true, false], Reached());
        Assert.Equal(0, progress.slideState.Value);
        var reward = MiniGameManager.Instance.GetShownReward(4);
        Assert.Equal(reward.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), top.reward!.Amount.Text);
        Assert.True(new Quillmoor.Playtest.SolutionPlayer(game, first).PlaySolution());
        // The time is taken right after the win. It must still be the same half a second later, as
        // the clock is stopped while the praise is shown.
        var stopped = Controller.Timer.ElapsedSeconds;
        game.Wait(0.5);
        Assert.True(
            message.messageObjects[(int)MessagePopup.MessageType.Fantastic].IsActive && message.background!.IsActive
        );
        Assert.Equal(stopped, Controller.Timer.ElapsedSeconds);

        game.WaitUntil(() => Controller.levelManager.CurrentWave != first);
        var second = Controller.levelManager.CurrentWave!;
        game.Wait(0.3);
        Assert.True(message.messageObjects[(int)MessagePopup.MessageType.HardLevel].IsActive);
        Assert.False(message.background!.IsActive);
        var warned = Controller.Timer.ElapsedSeconds;
        game.Wait(1);
        Assert.True(message.messageObjects[(int)MessagePopup.MessageType.HardLevel].IsActive);
        Assert.Equal((0f, warned), (Time.Scale, Controller.Timer.ElapsedSeconds));
        game.Wait(MessagePopup.showTime);
        Assert.True(second.Node.IsActive);
        Assert.Equal(1, Time.Scale);
        Assert.Equal([true, true], Reached());
        Assert.Equal(1, progress.slideState.Value);
        // The second wave carries on from the first wave's time. The upper bound of 2.5 seconds
        // leaves room for short stretches of play, but not for a clock that ran through the whole
        // warning.
        Assert.InRange(Controller.Timer.ElapsedSeconds, stopped, stopped + 2.5f);
    }
}
