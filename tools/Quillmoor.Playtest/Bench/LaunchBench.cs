using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>
/// Starts the program as a player does, on the real clock in the window's own loop: on a saved game for the time until
/// the player can act, the frames a second it then shows and how little it does while minimised; on a new game for the
/// time until its opening lets the player walk.
/// </summary>
internal sealed class LaunchBench : IDisposable
{
    private const double LongestLaunchSeconds = 60;
    private const double SampleSeconds = 2;
    private const double SettleSeconds = 1;

    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    private readonly GameWindow window;
    private readonly LoopedGame game;

    /// <summary>A launch on the game saved in the folder given, or on a new game.</summary>
    public LaunchBench(GameWindow window, Report report, string? savedGame = null)
    {
        this.window = window;
        game = new LoopedGame(window, report, savedGame);
    }

    /// <summary>A new game: the time until the hotel shows, and until its scripted opening lets the player walk.</summary>
    public void RunNewGame(BenchFigures figures)
    {
        RunUntil(() => PlayerController.Existing is not null && !IsLoading, "show the hotel");
        var shown = sinceLaunch.Elapsed.TotalSeconds;
        RunUntil(() => CanWalk, "let the player walk");
        figures.Note("newGameLaunchToWalkSeconds", sinceLaunch.Elapsed.TotalSeconds);
        figures.Note("newGameOpeningSeconds", sinceLaunch.Elapsed.TotalSeconds - shown);
    }

    public void Run(BenchFigures figures)
    {
        RunUntil(() => FirstInput.IsTaken, "take input");
        figures.Note("launchToInputSeconds", sinceLaunch.Elapsed.TotalSeconds);
        Console.WriteLine($"first input: {(CanWalk ? "the player walks" : "a tap on the popup shown")}");

        figures.Note("displayRate", window.RefreshRate);
        figures.Note("framesPerSecondInPlay", Sample().Frames);
        var id = ChildProcess.Run("xdotool", "search", "--sync", "--name", GameWindow.Title).Output;
        ChildProcess.Run("xdotool", "windowminimize", "--sync", id);
        // The pause saves, and the runtime still compiles what play has just run: neither is the idle being measured.
        Sample(SettleSeconds);
        var (minimisedFrames, busyShare) = Sample();
        figures.Note("framesPerSecondMinimised", minimisedFrames);
        figures.Note("processorShareMinimised", busyShare);
        ChildProcess.Run("xdotool", "windowactivate", "--sync", id);
    }

    private void RunUntil(Func<bool> isReady, string what)
    {
        game.App.MakeCurrent();
        while (!isReady())
        {
            if (sinceLaunch.Elapsed.TotalSeconds > LongestLaunchSeconds)
                throw new TimeoutException($"The game did not {what} within {LongestLaunchSeconds} s.");
            game.Loop.RunFrame();
        }
    }

    private static bool IsLoading => FirstInput.IsLoading;

    private static bool CanWalk => FirstInput.CanWalk;

    /// <summary>Frames a second in the window's loop, and the share of one processor that the process used meanwhile.</summary>
    private (double Frames, double BusyShare) Sample(double seconds = SampleSeconds)
    {
        var process = Process.GetCurrentProcess();
        var busyBefore = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        var frames = 0;
        for (; watch.Elapsed.TotalSeconds < seconds; frames++)
            game.Loop.RunFrame();
        process.Refresh();
        var elapsed = watch.Elapsed.TotalSeconds;
        return (frames / elapsed, (process.TotalProcessorTime - busyBefore).TotalSeconds / elapsed);
    }

    public void Dispose()
    {
        game.App.Quit();
        game.Dispose();
    }
}
