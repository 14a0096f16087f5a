/*
 * Plays the puzzle's lessons from start to end: the first move, the clock, and the undo,
 * screwdriver, hammer and replay boosters. A test enters the puzzle at the level that holds the
 * lesson, for a booster with that lesson's done flag cleared in the record, and waits for the task
 * to show. It then taps the task's target through TapLesson or plays moves through a
 * SolutionPlayer. What follows is read from the clock, the board, the booster stock and the saved
 * file, often with the level started again to show that the lesson and its gift come only once.
 */
using System.Globalization;
using Quillmoor.Game.MiniGame;
using Quillmoor.Game.Tests.UI;
using Quillmoor.Playtest;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;

namespace Quillmoor.Game.Tests.MiniGame;

public class LessonTests
{
    private static GameController Controller => Puzzle.Controller;

    /// <summary>
    /// Taps the target of whichever task is shown now, then steps two frames so that the tap takes
    /// effect. The task is looked up on each call, so two calls in a row carry out two steps of a
    /// lesson. A task must be showing, or the lookup fails on null.
    /// </summary>
    private static void TapLesson(TestGame game)
    {
        game.Click(Puzzle.ShownTask!.tapTarget!.ScreenPoint);
        game.Step(2);
    }

    [Fact]
    public void The_first_lesson_holds_clock_and_board_until_its_own_bolt_and_hole_are_tapped()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        Puzzle.Enter(game);
        var wave = Controller.levelManager.CurrentWave!;
        var player = new SolutionPlayer(game, wave);
        var lift = Assert.IsType<TaskL1S1T1>(Puzzle.ShownTask);
        // Taken before the wrong tap and compared after more than a second of waiting, so that any
        // running of the clock under the lesson would show.
        var elapsed = Controller.Timer.ElapsedSeconds;
        var (from, to) = wave.Plan.Solution[0];
        // Any bolt but the one the lesson asks for, so the tap lands on something the board would
        // otherwise take.
        var other = wave.Plan.Bolts.First(bolt => bolt != from);
        player.Click(other);
        // The missed tap does nothing on the board, but the step bounces to show what it waits for.
        game.Step(3);
        Assert.True(lift.caption!.LocalScale.X > 1.02f && lift.holeTranfrom.LocalScale.X > 1.02f);
        game.Wait(1);
        // The bounce has to end at exactly the size it began with; otherwise repeated wrong taps
        // would leave the caption and the hole mark larger or smaller.
        Assert.Equal((1f, 1f), (lift.caption.LocalScale.X, lift.holeTranfrom.LocalScale.X));
        Assert.Equal((0f, elapsed), (Time.Scale, Controller.Timer.ElapsedSeconds));
        Assert.DoesNotContain(wave.Node.FindAllInChildren<Bolt>(), bolt => bolt.IsSelected);

        TapLesson(game);
        Assert.True(lift.target.Get<Bolt>().IsSelected);
        var place = Assert.IsType<TaskL1S1T2>(Puzzle.ShownTask);
        // The words of the second step keep clear of the bolt that it carries and of the bar it holds.
        var bolt = Camera.Main!.WorldToScreen(lift.target.Position);
        Assert.False(place.caption!.ScreenRect.Contains(bolt), $"{place.caption.ScreenRect} hides the bolt at {bolt}");
        TapLesson(game);
        Assert.Null(Puzzle.ShownTask);
        Assert.Equal(1, Time.Scale);
        // The bolt the lesson lifted now sits in the hole that the stored solution names, so the
        // lesson teaches the first move of a line that wins.
        Assert.Equal(to, lift.target.LocalPosition);
        // The lesson's own move cannot be taken back.
        Assert.False(Controller.levelManager.EnableUndo);
    }

    [Fact]
    public void A_retry_under_the_first_lesson_leaves_the_game_standing_while_the_lesson_shows()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        Puzzle.Enter(game);
        // Two taps finish the lesson, lift and place, which sets the clock going so that time can
        // run out.
        TapLesson(game);
        TapLesson(game);
        game.Tap(Puzzle.ButtonOf(Puzzle.RunOutOfTime(game), "Retry"));
        game.Wait(1);

        // The retry brings the first step back, and the lesson's hold on time must outlast
        // whatever the closing popup does to the scale: still 0 a second later, with nothing
        // counted.
        Assert.IsType<TaskL1S1T1>(Puzzle.ShownTask);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(0, Controller.Timer.ElapsedSeconds);
    }

    [Fact]
    public void The_clock_lesson_lets_time_run_once_the_last_waves_message_goes_and_then_ends_by_itself()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        Puzzle.Enter(game);
        var first = Controller.levelManager.CurrentWave!;
        // The clock lesson belongs to the level's second wave, so the first has to be won to reach
        // it.
        Assert.True(new SolutionPlayer(game, first).PlaySolution());
        game.WaitUntil(() => Controller.levelManager.CurrentWave != first);
        var lesson = Assert.IsType<TaskL1S2T1>(Puzzle.ShownTask);
        // Half a second in, the message covers the lesson, and time stands still for both.
        game.Wait(0.5);
        Assert.True(Controller.messagePopup!.messageObjects[(int)MessagePopup.MessageType.HardLevel].IsActive);
        Assert.Equal(0, Time.Scale);

        game.WaitUntil(() => !Controller.messagePopup.messageObjects[(int)MessagePopup.MessageType.HardLevel].IsActive);
        var elapsed = Controller.Timer.ElapsedSeconds;
        game.Wait(1);
        // The lesson is still up here while the clock already counts. It takes no tap: after
        // another 2.5 seconds it must be gone by itself.
        Assert.Same(lesson, Puzzle.ShownTask);
        Assert.True(Controller.Timer.ElapsedSeconds > elapsed);
        game.Wait(2.5);
        Assert.Null(Puzzle.ShownTask);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_undo_lesson_comes_after_the_first_move_undoes_it_and_gives_three_once()
    {
        using var game = TestGame
            .In("Surface_1")
            .After("q_rm_1_2_1")
            .AtPuzzleLevel(3, record => record.tutorialData.doneTutBoosterUndo = false);
        Puzzle.Enter(game);
        // With nothing moved yet there is nothing to undo, so the lesson must not have come even
        // after a second.
        game.Wait(1);
        Assert.Null(Puzzle.ShownTask);
        var wave = Controller.levelManager.CurrentWave!;
        var (from, to) = wave.Plan.Solution[0];
        var player = new SolutionPlayer(game, wave);
        player.Move(from, to);

        var lesson = Assert.IsType<TaskL3S1T1>(Puzzle.ShownTask);
        // Come up mid-level, the lesson bounces at a tap beside its target, which the board does not take.
        player.Click(wave.Plan.Bolts.First(bolt => bolt != from));
        game.Step(3);
        Assert.True(lesson.caption!.LocalScale.X > 1.02f && lesson.holeTranfrom.LocalScale.X > 1.02f);
        game.Wait(1);
        Assert.DoesNotContain(wave.Node.FindAllInChildren<Bolt>(), bolt => bolt.IsSelected);
        Assert.Same(lesson, Puzzle.ShownTask);
        var undo = Controller.boosterButtons.Single(button => button.type == CollectibleType.Undo);
        var shown = new List<string>();
        TapLesson(game);
        // The lesson's undo is free: the three that it gives land after it, and the count rises as they do.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            if (undo.txtValue!.Node.IsActive && !shown.Contains(undo.txtValue.Text))
                shown.Add(undo.txtValue.Text);
        }
        Assert.Equal(["1", "2", "3"], shown);
        // While the move is taken back, a veil takes every tap.
        game.Wait(1);
        var revert = Puzzle.Find<RevertPopup>();
        Assert.True(revert.Node.IsActive);
        Assert.Equal(0, Time.Scale);
        game.Wait(2.5);
        Assert.False(revert.Node.IsActive);
        Assert.Equal(1, Time.Scale);
        Assert.False(Controller.levelManager.EnableUndo);
        // The stock is exactly the gift of three, so the undo that the lesson made was not taken
        // from it.
        Assert.Equal(3, PuzzleSave.Instance.Amount(CollectibleType.Undo));
        // Reads the file rather than the record in memory, so the flag must have been saved by now
        // and would outlast a restart.
        Assert.True(PuzzleSave.ReadFile(Puzzle.SavePath).tutorialData.doneTutBoosterUndo);
        // With nothing to take back the button waits, and shows the three that it was given.
        Assert.False(undo.button.Interactable);
        Assert.True(undo.txtValue!.Node.IsActive);
        Assert.Equal("3", undo.txtValue.Text);

        // Starts the level afresh and makes the same first move, the one that called up the lesson
        // before. The done flag must keep it away this time.
        Controller.StartLevel();
        game.Step();
        new SolutionPlayer(game, Controller.levelManager.CurrentWave!).Move(from, to);
        Assert.Null(Puzzle.ShownTask);
    }

    [Fact]
    public void A_hard_levels_booster_lesson_waits_until_the_hard_level_has_been_announced()
    {
        using var game = TestGame
            .In("Surface_1")
            .After("q_rm_1_2_1")
            .AtPuzzleLevel(5, record => record.tutorialData.doneTutBoosterScrewdriver = false);
        Puzzle.Enter(game);
        var announcement = Puzzle.Find<HardLevelPopup>();
        // Remembers that the announcement has been seen. The wait can end only after that, so a
        // lesson that comes up too early meets the announcement while it is still active and fails
        // the next check.
        var announced = false;
        game.WaitUntil(() => (announced |= announcement.Node.IsActive) && Puzzle.ShownTask is TaskL5S1T1);

        Assert.False(announcement.Node.IsActive);
        var target = Puzzle.ShownTask!.tapTarget!;
        // Asks what a tap at the target's place would hit. It must be the target or something
        // inside it, so nothing left over from the announcement may lie on top.
        Assert.True(UiPointer.TargetAt(target.ScreenPoint)?.Node.IsInside(target));
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 4)]
    public void The_screwdriver_lesson_pays_for_its_own_bolt(bool removesOne, int more)
    {
        using var game = TestGame
            .In("Surface_1")
            .After("q_rm_1_2_1")
            .AtPuzzleLevel(5, record => record.tutorialData.doneTutBoosterScrewdriver = false);
        Puzzle.Enter(game);
        game.WaitUntil(() => Puzzle.ShownTask is TaskL5S1T1);
        TapLesson(game);
        // The tap only arms the screwdriver; the click on the board that follows decides whether
        // it is spent.
        Assert.True(Controller.BoosterController.isScrewdriver);

        var wave = Controller.levelManager.CurrentWave!;
        var bolt = wave.Plan.Solution[0].From;
        // The other point lies off the board's holes, where there is no bolt to remove. Both
        // clicks put the screwdriver down, but the miss keeps it: the stock is then 4, against 3
        // when a bolt was removed.
        new SolutionPlayer(game, wave).Click(removesOne ? bolt : new Vector2(4.8f, 7.2f));
        game.Step(2);
        Assert.False(Controller.BoosterController.isScrewdriver);
        Assert.Equal(more, PuzzleSave.Instance.Amount(CollectibleType.Screwdriver));
    }

    [Fact]
    public void The_hammer_lesson_knocks_a_bar_off_for_free_and_gives_three_once()
    {
        using var game = TestGame
            .In("Surface_1")
            .After("q_rm_1_2_1")
            .AtPuzzleLevel(7, record => record.tutorialData.doneTutBoosterHammer = false);
        var released = 0;
        Puzzle.Enter(game);
        // Counts only releases flagged as special, so a bar set free in another way does not add
        // to the number.
        Block.OnReleaseEvent.Add((_, special) => released += special ? 1 : 0);
        game.WaitUntil(() => Puzzle.ShownTask is TaskL7S1T1);
        var hammer = Controller.boosterButtons.Single(button => button.type == CollectibleType.Hammer);
        TapLesson(game);
        // The hammer is seen striking its bar, which goes at the last blow; the gift's count starts from none.
        var strike = Controller.levelManager.CurrentWave!.Node.FindInChildren<HammerStrike>()!;
        Assert.Equal("0", hammer.txtValue!.Text);
        var swings = new List<float>();
        // Samples the angle for 50 frames before any bar may go. The spread between the largest
        // and the smallest shows a real swing, and the bar must still be there and not released at
        // the end of it.
        for (var frame = 0; frame < 50; frame++)
        {
            swings.Add(strike.Node.LocalRotation);
            game.Step();
        }
        Assert.Equal(0, released);
        Assert.True(
            swings.Max() - swings.Min() > 45,
            $"The hammer swung from {swings.Min()} to {swings.Max()} degrees."
        );
        Assert.True(strike.bar.Node.IsActive);
        game.Wait(2);

        Assert.False(strike.Exists());
        Assert.Equal("3", hammer.txtValue.Text);
        // Exactly one bar was knocked off, and the stock of three shows that the blow was not
        // charged to the gift.
        Assert.Equal(1, released);
        Assert.Null(Puzzle.ShownTask);
        Assert.Equal(3, PuzzleSave.Instance.Amount(CollectibleType.Hammer));
        Assert.True(PuzzleSave.ReadFile(Puzzle.SavePath).tutorialData.doneTutBoosterHammer);
        Controller.StartLevel();
        game.Wait(2);
        Assert.Null(Puzzle.ShownTask);
    }

    [Fact]
    public void The_hammer_lessons_words_name_the_gift_that_lands_on_a_stock_already_held()
    {
        using var game = TestGame
            .In("Surface_1")
            .After("q_rm_1_2_1")
            .AtPuzzleLevel(
                7,
                record =>
                {
                    record.tutorialData.doneTutBoosterHammer = false;
                    // Gives the player two hammers beforehand, so that a lesson that sets the
                    // stock instead of adding to it would be caught.
                    record.Collectibles.GetCollectibleById((int)CollectibleType.Hammer, 0).amount = 2;
                }
            );
        Puzzle.Enter(game);
        game.WaitUntil(() => Puzzle.ShownTask is TaskL7S1T1);
        var task = (TaskL7S1T1)Puzzle.ShownTask!;

        // The blow that it teaches costs nothing, and the gift comes on top of what the player held.
        var words = task.caption!.FindInChildren<Label>()!.Text;
        Assert.True(words.Contains($"free, and {task.giftBooster} more", StringComparison.Ordinal), words);
        TapLesson(game);
        game.Wait(3);
        // With two held before and a free blow, the stock must come to 2 plus the gift, the same
        // number that the caption promised.
        Assert.Equal(2 + task.giftBooster, PuzzleSave.Instance.Amount(CollectibleType.Hammer));
    }

    /// <summary>Each booster lesson's words leave the gift's count to the lesson, in every language.</summary>
    [Theory]
    [MemberData(nameof(Fitting.Languages), MemberType = typeof(Fitting))]
    public void Every_booster_lessons_words_take_the_count_that_it_gives(string language)
    {
        using var game = TestGame.ManagersOnly();
        Localization.Select(language);
        var texts = Localization.TextsOf(Localization.Language);
        Assert.All(
            ["undo", "screwdriver", "hammer", "replay"],
            booster =>
            {
                // Formats with 7, a count the lessons do not give. A text with the 3 written into
                // it, or with no placeholder, then fails in whichever language has it.
                var words = string.Format(CultureInfo.InvariantCulture, texts[$"text_minigame_lesson_{booster}"], 7);
                Assert.Contains("7", words);
                Assert.DoesNotContain("3", words);
            }
        );
    }

    [Fact]
    public void The_replay_lesson_is_marked_before_the_wave_comes_again_so_that_it_gives_three_once()
    {
        using var game = TestGame
            .In("Surface_1")
            .After("q_rm_1_2_1")
            .AtPuzzleLevel(9, record => record.tutorialData.doneTutBoosterReplay = false);
        Puzzle.Enter(game);
        var first = Controller.levelManager.CurrentWave!;
        Assert.True(new SolutionPlayer(game, first).PlaySolution());
        game.WaitUntil(() => Controller.levelManager.CurrentWave != first);
        var second = Controller.levelManager.CurrentWave!;
        game.WaitUntil(() => Puzzle.ShownTask is TaskL9S2T1);
        TapLesson(game);
        // The replay puts a new wave object in place of the second one, so a change of reference
        // marks the moment it has come again.
        game.WaitUntil(() => Controller.levelManager.CurrentWave != second);
        // Leaves time for the lesson to come up again on the new wave. It would do so, and give
        // three more, if its flag were set only after the wave was built.
        game.Wait(2);

        Assert.Null(Puzzle.ShownTask);
        Assert.Equal(3, PuzzleSave.Instance.Amount(CollectibleType.Replay));
        Assert.Equal(1, Time.Scale);
    }
}
