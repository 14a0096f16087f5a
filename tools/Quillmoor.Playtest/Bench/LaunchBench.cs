using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>
/// Starts a new game as the program does, on the real clock in the window's own loop, and measures how long it takes
/// until the player can walk, how many frames a second it then shows, and how little it does while minimised.
/// </summary>
internal sealed class LaunchBench : IDisposable
{
    private const double LongestLaunchSeconds = 60;
    private const double SampleSeconds = 2;
    private const double SettleSeconds = 1;

    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    private readonly GameWindow window;
    private readonly LoopedGame game;

    public LaunchBench(GameWindow window, Report report)
    {
        this.window = window;
        game = new LoopedGame(window, report);
    }

    public void Run(BenchFigures figures)
    {
        game.App.MakeCurrent();
        while (!TakesInput)
        {
            if (sinceLaunch.Elapsed.TotalSeconds > LongestLaunchSeconds)
                throw new TimeoutException($"The new game took no input within {LongestLaunchSeconds} s.");
            game.Loop.RunFrame();
        }
        figures.Note("launchToInputSeconds", sinceLaunch.Elapsed.TotalSeconds);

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

    /// <summary>The player can walk: nothing loads, holds the player or covers the hotel, and the view rests on them.</summary>
    private static bool TakesInput =>
        SceneController.Existing is { IsSwitching: false }
        && PlayerController.Existing is { IsLockMovement: false }
        && CameraController.Existing?.IsFocusPlayer() == true
        && PopupManager.Existing is { Displaying: false };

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
