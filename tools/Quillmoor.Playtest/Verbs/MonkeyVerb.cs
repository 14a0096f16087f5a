/*
 * Searches for errors and dead ends by playing at random, stage by stage. Run shares the minutes
 * between the stages, starts a GameDriver for each, lets its Prepare step reach the right point of
 * the story and hands the driver to a new Monkey. Play and BringBackToWalking then alternate in
 * slices of at most a minute; when the player cannot be freed, the stage ends as stuck and the
 * next one begins. One random source serves the stages in turn, and the report asks the current
 * Monkey whether a connection error was to be expected.
 */
using Quillmoor.LocalServices;
using Key = Quillmoor.Engine.Key;

namespace Quillmoor.Playtest;

/// <summary>
/// Plays from several points of the story with random touches, keys, window changes, clock jumps, failing services and
/// restarts, and after each minute closes what is open until the player walks again.
/// </summary>
internal sealed class MonkeyVerb : IVerb
{
    /// <summary>How often the monkey stops to bring the player back to walking.</summary>
    private const double CheckSeconds = 60;

    /// <summary>How many taps on a way out, or presses of Escape, bring a player back.</summary>
    private const int MostTriesToWalk = 60;

    /// <summary>
    /// The first size is also the one that BringBackToWalking restores, so the order matters.
    /// </summary>
    private static readonly Vector2[] ScreenSizes = [new(540, 960), new(1080, 1920), new(960, 540), new(720, 1280)];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    public string Name => "monkey";

    public string Arguments => "--minutes N [--stage NAME]";

    public string Summary =>
        "Plays N game minutes shared between a new game, the first hotel half and wholly done, the second hotel, the "
        + "dungeon and the puzzle (or --stage NAME only) by random clicks, double clicks, drags, keys, resizes, "
        + "minimising, clock jumps, failing services and restarts, and once a minute closes what is open. Reports errors "
        + "and stuck: the times when the player could not be brought back to walking.";

    /// <summary>
    /// Prepare runs on a freshly started game and must return with the game ready for random input.
    /// </summary>
    private static readonly (string Name, Action<GameDriver> Prepare)[] Stages =
    [
        ("new", game => game.WaitUntil(() => PlayerController.Existing is not null, 60)),
        ("hotel-1-half", game => game.After("q_zn_1")),
        ("hotel-1-done", game => game.Finished("Surface_1")),
        ("hotel-2", game => game.Finished("Surface_2")),
        ("dungeon", game => game.Finished("Surface_1").WalkIntoDungeonBuilding()),
        ("puzzle", EnterPuzzle),
    ];

    public void Run(CommandLine line, Report report)
    {
        var minutes = line.TakeNumber("--minutes") ?? throw new StartupException("monkey needs --minutes N.");
        var only = line.TakeValue("--stage");
        line.RejectTheRest();
        // An unknown name leaves the list empty, which is refused before any game starts; this
        // also keeps the division by stages.Length below from meeting zero.
        var stages = Stages.Where(stage => only is null || stage.Name == only).ToArray();
        if (stages.Length == 0)
            throw new StartupException(
                $"'{only}' is no stage; the stages are {string.Join(", ", Stages.Select(stage => stage.Name))}."
            );

        // Shared by the stages, so what a stage draws depends on those before it: a stage run
        // alone with --stage may play out differently under the same seed.
        var random = new Random(report.Seed);
        // A request that the down backend leaves unanswered is told as an error, as it should be.
        Monkey? monkey = null;
        // The lambda reads the variable at each log entry, so it follows the Monkey last assigned;
        // before the first one exists, no error is excused.
        report.Provoked = entry => monkey?.ServicesFailed == true && entry.Message.Contains("Connection Error");
        var (stuck, actions) = (0, 0);
        foreach (var (name, prepare) in stages)
        {
            using var game = new GameDriver(report, new DriverSetup { FirstScene = null });
            prepare(game);
            monkey = new Monkey(game, random);
            // For example, 10 minutes over 6 stages give 100 seconds each, played as a slice of 60
            // and one of 40.
            var seconds = minutes * 60.0 / stages.Length;
            for (double played = 0; played < seconds; played += CheckSeconds)
            {
                actions += monkey.Play(Math.Min(CheckSeconds, seconds - played));
                if (!monkey.BringBackToWalking())
                {
                    stuck++;
                    report.Fail($"{name}: the player could not walk again after {monkey.Last}: {monkey.WhatHolds()}");
                    // Further play from a stuck state would only tell the same failure again, so a
                    // stage adds at most one to stuck.
                    break;
                }
            }
            Console.WriteLine($"{name}: {actions} actions so far, {report.Errors} errors, {stuck} stuck");
            game.App.Quit();
        }
        report.Set("actions", actions);
        report.Set("stuck", stuck);
    }

    private static void EnterPuzzle(GameDriver game)
    {
        // The first quest of the list is the one that opens the puzzle's first levels, so its
        // button can be used afterwards.
        game.After(new Game.MiniGame.LevelUnlockTwistPinsConfig().questUnlock[0]);
        game.WaitForCamera();
        PuzzleVerb.EnterFromTheHotel(game);
    }

    private sealed class Monkey(GameDriver game, Random random)
    {
        private readonly PopupTaps taps = new(game);
        /// <summary>
        /// Advances only while Play is subscribed to FrameDone, so waits in BringBackToWalking do
        /// not count as play.
        /// </summary>
        private long frames;

        /// <summary>
        /// Null until the services are first touched; a comparison with null is false, so
        /// ServicesFailed then rests on servicesDown alone.
        /// </summary>
        private long? servicesChangedAt;
        private bool servicesDown;

        /// <summary>Whether the services fail, or did so within a minute, so that a request may still lack its answer.</summary>
        public bool ServicesFailed => servicesDown || frames - servicesChangedAt < 60 / TestApp.FrameSeconds;

        /// <summary>The last thing done, for the report.</summary>
        public string Last { get; private set; } = "the start";

        /// <summary>Plays for a while; how many things it did.</summary>
        public int Play(double seconds)
        {
            // Counted in frames, as the clock jumps.
            var until = frames + (long)(seconds / TestApp.FrameSeconds);
            void Count() => frames++;
            game.FrameDone += Count;
            var count = 0;
            try
            {
                while (frames < until)
                {
                    // An action may step the game itself, so the last one can run past the limit;
                    // the next call measures from the frame actually reached.
                    Act();
                    count++;
                    game.Step(random.Next(1, 30));
                }
            }
            finally
            {
                // Without this, a later Play would count each frame twice and end after half its
                // time, even when an exception had cut this one short.
                game.FrameDone -= Count;
            }
            return count;
        }

        private void Act()
        {
            // Read anew for each action, since a resize changes the area that points may fall in.
            var size = game.App.ScreenSize;
            var point = new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y);
            // The first matching case wins, so each share is the gap to the bound before: 40 in
            // 100 clicks, 10 double clicks, 12 drags, 18 keys, 4 resizes, 4 minimisings, 3 clock
            // jumps, 6 service changes and 3 restarts. Moving a bound changes the share of its
            // neighbour too.
            switch (random.Next(100))
            {
                case < 40:
                    Last = "a click";
                    game.Click(point);
                    break;
                case < 50:
                    Last = "a double click";
                    game.Click(point);
                    game.Click(point);
                    break;
                case < 62:
                    Last = "a drag";
                    Drag(point, new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y));
                    break;
                case < 80:
                    var key = Keys[random.Next(Keys.Length)];
                    Last = $"the key {key}";
                    game.App.Input.SetKey(key, isDown: true);
                    // The key stays down for 1 to 59 frames, so both short presses and long holds
                    // occur.
                    game.Step(random.Next(1, 60));
                    game.App.Input.SetKey(key, isDown: false);
                    break;
                case < 84:
                    var screen = ScreenSizes[random.Next(ScreenSizes.Length)];
                    Last = $"a resize to {screen.X} x {screen.Y}";
                    game.App.ScreenSize = screen;
                    break;
                case < 88:
                    Last = "minimising";
                    game.App.Pause();
                    // The clock moves between Pause and Resume, so the game meets up to 599
                    // minutes of absence at once when it comes back.
                    game.Clock.Advance(TimeSpan.FromMinutes(random.Next(1, 600)));
                    game.App.Resume();
                    break;
                case < 91:
                    var jump = TimeSpan.FromMinutes(random.Next(1, 3000));
                    Last = $"a clock jump of {jump}";
                    game.Clock.Advance(jump);
                    break;
                case < 97:
                    Last = "failing services";
                    // Set even when the draw below mends the services, because requests sent under
                    // the old conditions may still fail for a while.
                    servicesChangedAt = frames;
                    var backend = LocalBackend.Current.Conditions;
                    backend.IsDown = random.Next(2) == 0;
                    backend.Delay = random.Next(3) == 0 ? random.Next(1, 20) : 0;
                    // Either fault is enough. The backend is down in half of the draws and slow in
                    // a third, so one draw in three leaves it healthy.
                    servicesDown = backend is { IsDown: true } or { Delay: > 0 };
                    game.App.Get<LocalVideos>().FailsToLoad = random.Next(2) == 0;
                    break;
                default:
                    var kill = random.Next(2) == 0;
                    Last = kill ? "a kill and a start" : "a quit and a start";
                    game.Restart(kill);
                    // The next action should meet a running scene, not one that is still loading
                    // after the start.
                    game.WaitUntil(() => SceneController.Existing is { IsSwitching: false }, 60);
                    break;
            }
        }

        private void Drag(Vector2 from, Vector2 to)
        {
            game.App.Input.MovePointer(from);
            game.App.Input.SetPointerDown(true);
            // Lets the game see the press at the starting point before the pointer moves.
            game.Step();
            const int Frames = 12;
            for (var frame = 1; frame <= Frames; frame++)
            {
                // Frames run from 1 to 12, so the last step lands exactly on the end: from x 100
                // to x 220 the pointer moves 10 a frame.
                game.App.Input.MovePointer(Vector2.Lerp(from, to, frame / (float)Frames));
                game.Step();
            }
            game.Release();
        }

        /// <summary>Mends the services and closes what is open, as a player would, until the player can walk.</summary>
        public bool BringBackToWalking()
        {
            // Mended first, so that a popup waiting for an answer or a video is not mistaken for a
            // dead end.
            var backend = LocalBackend.Current.Conditions;
            (backend.IsDown, backend.Delay) = (false, 0);
            (servicesChangedAt, servicesDown) = (frames, false);
            game.App.Get<LocalVideos>().FailsToLoad = false;
            game.App.ScreenSize = ScreenSizes[0];
            // The two kinds of tap swap places on each try: a tap that is found but closes nothing
            // would otherwise keep the other from ever being tried.
            for (var tries = 0; tries < MostTriesToWalk; tries++)
            {
                if (CanWalk())
                    return true;
                // A way out first, as a reward that cannot be taken yet holds a popup open; a guide's tap on the next try.
                var tapped =
                    tries % 2 == 0
                        ? taps.TapWhatCovers() ?? taps.TapWhatAsks()
                        : taps.TapWhatAsks() ?? taps.TapWhatCovers();
                // Escape is the last resort, pressed only when neither search found anything to
                // tap.
                if (tapped is null)
                {
                    game.App.Input.SetKey(Key.Escape, isDown: true);
                    game.Step();
                    game.App.Input.SetKey(Key.Escape, isDown: false);
                }
                game.Wait(1);
            }
            // The loop checks before each try, so the effect of the last one is still to be judged
            // here.
            return CanWalk();
        }

        /// <summary>
        /// A scene controller and an active player must exist, whereas a missing popup manager,
        /// dialog manager, guide overlay or camera counts as no obstacle.
        /// </summary>
        private static bool CanWalk() =>
            SceneController.Existing is { IsSwitching: false }
            && PlayerController.Existing is { Node.IsActive: true }
            && PopupManager.Existing is not { Displaying: true }
            && DialogManager.Existing is not { IsShowing: true }
            && TutorialOverlay.Existing is not { IsLifting: true }
            && (CameraController.Existing?.IsFocusPlayer() ?? true);

        /// <summary>
        /// Names the obstacles that CanWalk tests; those that do not apply are null and dropped by
        /// OfType. A condition added there needs its text here, or the failure will not tell what
        /// held the player.
        /// </summary>
        public string WhatHolds() =>
            string.Join(
                ", ",
                new[]
                {
                    SceneController.Existing is { IsSwitching: true } ? "a scene is loading" : null,
                    PlayerController.Existing is not { Node.IsActive: true } ? "no player" : null,
                    PopupManager.Existing is { Displaying: true } popups
                        ? $"a popup (lockCamera {popups.lockCamera}; shown: "
                            + string.Join(
                                " ",
                                popups.Node.Children.Where(child => child.IsActive).Select(child => child.Name)
                            )
                            + ")"
                        : null,
                    DialogManager.Existing is { IsShowing: true } ? "a dialog" : null,
                    TutorialOverlay.Existing is { IsLifting: true } ? "a guide" : null,
                    CameraController.Existing?.IsFocusPlayer() == false ? "the camera is elsewhere" : null,
                }.OfType<string>()
            );
    }
}
