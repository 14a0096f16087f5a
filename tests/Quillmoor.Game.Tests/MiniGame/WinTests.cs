/*
 * Plays the first mini-game level through to its win popup and checks what comes of leaving that
 * popup in different ways: collecting, doubling, going on, quitting or staying away. Tests that
 * check the payout first fix the reward through FirstReward and note the balance, then let
 * WinFirstLevel travel from the hotel and solve the waves, and finally compare the balance with
 * the noted one. The order matters, since the reward has to be set before the level pays it. The
 * hub and the game controller are reached through static instances, so they are read only once the
 * game runs.
 */
using System.Globalization;
using Quillmoor.Game.MiniGame;
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.MiniGame;

public class WinTests
{
    private static MiniGameManager Hub => MiniGameManager.Instance;

    /// <summary>Level 1 pays gems, which the hotel earns in no other way meanwhile.</summary>
    private static CountObject FirstReward()
    {
        // The entry is changed in place and handed back, so the amount a test expects and the
        // amount the popup shows come from the same settings.
        var reward = Hub.GetRewardAtLevelTwistPins(1)[0];
        (reward.id, reward.Count) = (Constants.ID.GEM_ID, 5);
        return reward;
    }

    /// <summary>Enters level 1 from the hotel and clears it by clicks.</summary>
    private static WinPopup WinFirstLevel(TestGame game)
    {
        Hub.LoadAndPause(MiniGameManager.SceneName);
        // Both conditions are needed: the scene must exist and the journey be over before its
        // controller and popup are picked up.
        game.WaitUntil(() => Hub.miniGameScene is not null && !Hub.IsTravelling);
        var controller = GameController.Instance;
        var popup = controller.winPopup!;
        while (!popup.Node.IsActive)
        {
            // The wave is held for this turn so that the wait below can tell when the level has
            // moved on; without that wait a solved wave would be played again.
            var wave = controller.levelManager.CurrentWave!;
            Assert.True(new SolutionPlayer(game, wave).PlaySolution(), wave.Plan.Name);
            game.WaitUntil(() => popup.Node.IsActive || controller.levelManager.CurrentWave != wave);
        }
        return popup;
    }

    private static KitButton Complete(WinPopup popup) => popup.btnComplete.Get<KitButton>();

    [Fact]
    public void A_won_level_shows_its_reward_and_pays_it_once_back_in_the_hotel()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        var reward = FirstReward();
        var before = game.Amount(reward.id);
        var popup = WinFirstLevel(game);

        // The next level is already stored while the popup still shows, before anything is
        // collected.
        Assert.Equal(2, MiniGameManager.TwistPinData!.currentLevel);
        Assert.Equal((reward.id, reward.Count), (popup.currentReward!.id, popup.currentReward.Count));
        game.Wait(1);
        // The button stays hidden at first: it is absent after 1 s and tapped only after 2.2 s.
        Assert.False(popup.btnComplete.IsActive);
        game.Wait(1.2);
        game.Tap(Complete(popup));
        game.WaitUntil(() => !Hub.IsTravelling && Hub.miniGameScene is null);
        game.Wait(2);

        Assert.Equal(before + reward.Count, game.Amount(reward.id));
        var chooser = MiniGamePopup.Instance.currentPopupChooseLevel!;
        // Elements count from zero, so index 1 is level 2, the one now to be played.
        Assert.Equal(ChooseLevelMiniGameElement.ChooseLevelMiniState.CURRENT, chooser.elements[1].State);
        Assert.Equal(1, Time.Scale);

        // The counter that the reward lands on shows above the chooser's dim layer while it stays open.
        var counters = TopRegionController.Instance.resourceHolder;
        var counter = counters.Node.FindAllInChildren<Button>().First();
        // A pointer at the counter's own place must hit the counter; if the dim layer lay above
        // it, that layer would be the target.
        Assert.Equal(counter, UiPointer.TargetAt(counter.ScreenPoint));
        game.Tap(Puzzle.CloseOf(chooser));
        Assert.False(counters.OverrideSorting);
    }

    [Fact]
    public void Each_cleared_wave_chimes_and_the_reward_pops_in_with_confetti()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        var heard = new List<SoundClip>();
        // Listening starts before the level is played, so the chimes of its waves are caught too.
        SoundMixer.Current.Started += heard.Add;
        var popup = WinFirstLevel(game);

        Assert.Equal(2, heard.Count(clip => clip == Sounds.PuzzleWaveDone));
        Assert.DoesNotContain(Sounds.PuzzleConfetti, heard);
        game.WaitUntil(() => popup.reward.Node.IsActive);
        // Level 1 gives two wave chimes, as counted above. Skipping the first leaves the second,
        // then the win sound, then the confetti, which fixes their order.
        Assert.Equal(
            [Sounds.PuzzleWaveDone, Sounds.PuzzleWin, Sounds.PuzzleConfetti],
            heard
                .Where(clip =>
                    clip == Sounds.PuzzleWaveDone || clip == Sounds.PuzzleWin || clip == Sounds.PuzzleConfetti
                )
                .Skip(1)
        );
        // Read as soon as the reward turns active, while it is still growing; half a second later
        // it has settled at full size.
        Assert.True(popup.reward.Node.LocalScale.X < 1, "the reward springs in rather than appearing whole");
        game.Wait(0.5);
        Assert.Equal(1, popup.reward.Node.LocalScale.X, 0.01);
    }

    [Fact]
    public void Quitting_on_the_win_screen_pays_the_reward_and_keeps_the_level()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        var reward = FirstReward();
        var before = game.Amount(reward.id);
        WinFirstLevel(game);

        // Nothing is tapped on the popup, so the payment has to survive the restart by itself.
        game.Restart();
        Assert.Equal(before + reward.Count, game.Amount(reward.id));
        Assert.Equal(2, MiniGameManager.TwistPinData!.currentLevel);
    }

    [Fact]
    public void A_doubled_reward_pays_twice_the_amount_once()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        var reward = FirstReward();
        var before = game.Amount(reward.id);
        var popup = WinFirstLevel(game);

        game.WatchVideo(popup.btnWatchAds);
        game.WaitUntil(() => !Hub.IsTravelling && Hub.miniGameScene is null);
        game.Wait(2);
        // The restart would bring out a second payment: with a reward of 5 the balance must be up
        // by 10, not by 15 or 20.
        game.Restart();
        Assert.Equal(before + 2 * reward.Count, game.Amount(reward.id));
    }

    [Fact]
    public void Going_straight_on_closes_the_popup_first_and_leaves_the_reward_behind()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        var reward = FirstReward();
        var before = game.Amount(reward.id);
        var popup = WinFirstLevel(game);
        var controller = GameController.Instance;
        var won = controller.levelManager.CurrentWave;

        popup.OnClickNextButton();
        // The next wave is not loaded at the click but only as the popup closes, so the won wave
        // is still current here.
        Assert.Same(won, controller.levelManager.CurrentWave);
        game.Wait(1);
        Assert.False(popup.Node.IsActive);
        Assert.Equal((StateGame.Gameplay, 1f), (controller.StateGame, Time.Scale));
        Assert.NotSame(won, controller.levelManager.CurrentWave);
        Assert.Equal(2, Game.MiniGame.DataManager.Instance.Level);

        game.Restart();
        // Going on gives the reward up for good: a restart must not find it waiting to be paid.
        Assert.Equal(before, game.Amount(reward.id));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_after_a_long_absence_the_chooser_is_open_and_only_a_won_level_pays_once(bool won)
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        var reward = FirstReward();
        var before = game.Amount(reward.id);
        if (won)
            WinFirstLevel(game);
        else
            Puzzle.Enter(game);

        game.MinimiseFor(TimeSpan.FromSeconds(601));
        // Nobody taps anything here, so the hub must leave the mini-game by itself after the
        // absence.
        game.WaitUntil(() => !Hub.IsTravelling && Hub.miniGameScene is null);
        game.Wait(2);
        Assert.NotNull(MiniGamePopup.Instance.currentPopupChooseLevel);
        var paid = won ? reward.Count : 0;
        Assert.Equal(before + paid, game.Amount(reward.id));
        // Checked again after a restart, since a reward still marked as owed would be paid a
        // second time at launch.
        game.Restart();
        Assert.Equal(before + paid, game.Amount(reward.id));
    }

    [Fact]
    public void A_won_level_reports_its_start_and_its_win_with_the_seconds_it_took()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        var popup = WinFirstLevel(game);
        // The cast drops the fraction, so 12.9 s counts as 12 and the comparison below does not
        // fail on rounding.
        var took = (int)GameController.Instance.Timer.ElapsedSeconds;

        var logs = Services.DrelmControllerTests.Sent("level_log_for_mini_game");
        Assert.Equal(["start", "win"], logs.Select(log => log["levelStatus"]));
        Assert.All(
            logs,
            log => Assert.Equal(("TWISTPIN", "1", "TWISTPIN"), (log["gameName"], log["levelName"], log["group"]))
        );
        Assert.Equal("0", logs[0]["duration"]);
        // The level's own clock stands still while a lesson shows; the report counts those seconds too.
        Assert.True(int.Parse(logs[1]["duration"], CultureInfo.InvariantCulture) >= took);
        Assert.True(popup.Node.IsActive);
    }
}
