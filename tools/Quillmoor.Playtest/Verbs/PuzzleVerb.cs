using Quillmoor.Game.MiniGame;
using Quillmoor.Game.Services;

namespace Quillmoor.Playtest;

/// <summary>
/// Opens the screw puzzle from the hotel by the pointer and plays its levels by clicks from their stored solutions, in
/// their time and with no booster but those that the lessons use, takes each reward back to the hotel and checks that it
/// was paid once.
/// </summary>
internal sealed class PuzzleVerb : IVerb
{
    private const int AllLevels = 34;

    private const double PopupSeconds = 10;
    private const double TravelSeconds = 30;

    /// <summary>How often a picture is kept with --shots, in seconds.</summary>
    private const double ShotSeconds = 1;

    public string Name => "puzzle";

    public string Arguments => "[--levels N] " + WindowOptions.WindowAndShots;

    public string Summary =>
        "Opens the puzzle from the hotel's button, plays its levels (all 34 unless told) by clicks with their lessons, and takes every reward home. "
        + "--window shows it, --shots keeps a picture every second.";

    public void Run(CommandLine line, Report report)
    {
        var levels = Math.Clamp(line.TakeNumber("--levels") ?? AllLevels, 1, AllLevels);
        using var view = WindowOptions.TakeLast(line);
        using var game = new GameDriver(report, view.Setup());
        view.KeepPictures(game, ShotSeconds);
        // Each quest of the list opens two levels.
        game.After(new LevelUnlockTwistPinsConfig().questUnlock[(levels + 1) / 2 - 1]);
        game.Wait(1);
        var (won, paid, lessons) = (0, 0, new List<string>());
        for (var level = 1; level <= levels; level++)
        {
            var reward = PlayFromTheHotel(game, level, lessons);
            if (reward is null)
            {
                report.Fail($"Level {level} was not won.");
                break;
            }
            won++;
            paid += reward.Value ? 1 : 0;
            Console.WriteLine($"level {level}: won, reward {(reward.Value ? "paid once" : "not paid")}");
        }
        report.Set("won", won);
        report.Set("paid", paid);
        report.Set("lessons", string.Join(" ", lessons));
        report.Set("hubLevel", MiniGameManager.TwistPinData?.currentLevel ?? 0);
        if (paid < won)
            report.Fail($"Only {paid} of {won} rewards were paid once.");
        foreach (
            var lesson in ExpectedLessons
                .Where(lesson => lesson.Level <= won)
                .Select(lesson => lesson.Step)
                .Except(lessons)
        )
            report.Fail($"The lesson step {lesson} never showed.");
    }

    /// <summary>
    /// Opens the puzzle by the hotel's button and its current level from the chooser, and waits until the level is on
    /// screen. Returns the chooser, which shows again after the level.
    /// </summary>
    public static ChooseLevelMiniGamePopup EnterFromTheHotel(GameDriver game)
    {
        // Closing the chooser brings the puzzle's popup back, as the way to the next level.
        var hub = MiniGamePopup.Instance;
        if (!hub.Node.IsActive)
            game.Tap(TopRegionController.Instance.miniGameBtn.Get<Button>());
        game.WaitUntil(() => hub.Node.IsActive, PopupSeconds);
        game.Tap(hub.Node.FindAllInChildren<KitButton>().First(button => button.Node.Name == nameof(Button)));
        var chooser = hub.currentPopupChooseLevel ?? throw new InvalidOperationException("No level chooser opened.");
        var current = chooser.elements.First(element =>
            element.State == ChooseLevelMiniGameElement.ChooseLevelMiniState.CURRENT
        );
        game.Tap(current.button);
        var manager = MiniGameManager.Instance;
        game.WaitUntil(() => manager.miniGameScene is not null && !manager.IsTravelling, TravelSeconds);
        return chooser;
    }

    /// <summary>The lesson steps of the levels that teach, each with its level.</summary>
    private static readonly (int Level, string Step)[] ExpectedLessons =
    [
        (1, nameof(TaskL1S1T1)),
        (1, nameof(TaskL1S1T2)),
        (1, nameof(TaskL1S2T1)),
        (3, nameof(TaskL3S1T1)),
        (5, nameof(TaskL5S1T1)),
        (7, nameof(TaskL7S1T1)),
        (9, nameof(TaskL9S2T1)),
    ];

    /// <summary>From the hotel's button to the chooser, through the level and back; whether its reward was paid once.</summary>
    private static bool? PlayFromTheHotel(GameDriver game, int level, List<string> lessons)
    {
        var hub = MiniGamePopup.Instance;
        var chooser = EnterFromTheHotel(game);
        var manager = MiniGameManager.Instance;

        var controller = GameController.Instance;
        game.WaitUntil(() => controller.levelManager.CurrentWave is not null, PopupSeconds);
        var win = controller.winPopup!;
        while (!win.Node.IsActive)
        {
            var wave = controller.levelManager.CurrentWave!;
            var player = new SolutionPlayer(game, wave) { Hesitation = 0.2 };
            var cleared = player.PlaySolution();
            lessons.AddRange(player.LessonsSeen);
            // A replay builds the wave anew, which is then played from its start.
            if (!wave.Exists())
                continue;
            if (!cleared)
                return null;
            game.WaitUntil(() => win.Node.IsActive || controller.levelManager.CurrentWave != wave, PopupSeconds);
            if (!win.Node.IsActive)
                game.WaitUntil(() => controller.levelManager.CurrentWave is { Node.IsActive: true }, PopupSeconds);
        }

        if (controller.DefeatCount > 0)
            throw new InvalidOperationException($"Level {level} ran out of time.");
        var reward = win.currentReward!;
        var before = DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, reward.id);
        game.Tap(win.btnComplete.Get<Button>());
        game.WaitUntil(() => manager.miniGameScene is null && !manager.IsTravelling, TravelSeconds);
        game.WaitUntil(
            () => hub.currentPopupChooseLevel is { Node.IsActive: true } back && back != chooser,
            PopupSeconds
        );
        game.Wait(2);
        var after = DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, reward.id);
        game.Tap(GameDriver.CloseOf(hub.currentPopupChooseLevel!));
        game.Wait(1);
        // The hotel's own guests may pay cash meanwhile, but never a second reward.
        var gained = after - before;
        return gained >= reward.Count
            && gained < 2 * reward.Count
            && MiniGameManager.TwistPinData?.currentLevel == level + 1;
    }
}
