namespace Quillmoor.Playtest;

/// <summary>
/// The options "--window" and "--shots DIR" that verbs share: a window that shows the run, or an unseen one whose
/// pictures are kept, on a virtual display where there is no screen. Without either the game is drawn nowhere.
/// </summary>
internal sealed class WindowOptions : IDisposable
{
    public const string WindowOnly = "[--window]";
    public const string WindowAndShots = "[--window] [--shots DIR]";

    private readonly VirtualDisplay? display;

    private WindowOptions(bool shows, string? shots)
    {
        Shots = shots is null ? null : Directory.CreateDirectory(shots).FullName;
        if (!shows && shots is null)
            return;
        display = VirtualDisplay.StartIfNeeded();
        Window = GameWindow.Open(visible: shows);
        Shown = shows ? Window : null;
    }

    /// <summary>The folder that keeps the pictures, made if it was missing.</summary>
    public string? Shots { get; }

    /// <summary>Open with either option.</summary>
    public GameWindow? Window { get; }

    /// <summary>Open with --window: the game draws every frame in it.</summary>
    public GameWindow? Shown { get; }

    /// <summary>
    /// Takes the options, with --shots only if <paramref name="takesShots"/>, after those of the verb: any other left
    /// on the line is refused. Then it opens what they ask for.
    /// </summary>
    public static WindowOptions TakeLast(CommandLine line, bool takesShots = true)
    {
        var shows = line.TakeFlag("--window");
        var shots = takesShots ? line.TakeValue("--shots") : null;
        line.RejectTheRest();
        return new WindowOptions(shows, shots);
    }

    /// <summary>A new game from its first screen, drawn in the shown window.</summary>
    public DriverSetup Setup(string? dataFolder = null) =>
        new()
        {
            DataFolder = dataFolder,
            FirstScene = null,
            Window = Shown,
        };

    /// <summary>
    /// With --shots, writes the screen every <paramref name="realSeconds"/> of real time, numbered in order and named
    /// after the scene on top, so that pictures go on while a popup stops the game.
    /// </summary>
    public void KeepPictures(GameDriver game, double realSeconds)
    {
        if (this is not { Window: { } window, Shots: { } folder })
            return;
        var (next, count) = (0.0, 0);
        game.FrameDone += () =>
        {
            if (Time.RealNow < next)
                return;
            next = Time.RealNow + realSeconds;
            var scene = SceneTree.Active?.Name ?? "none";
            window.SaveScreenshot(game.App, Path.Combine(folder, $"{++count:0000}-{scene}.png"));
        };
    }

    public void Dispose()
    {
        Window?.Dispose();
        display?.Dispose();
    }
}
