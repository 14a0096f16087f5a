using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>The process's one window, in which any app can be shown.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Quillmoor";

    private const int SmallestHeight = 480;
    private const float ShareOfMonitorHeight = 0.88f;
    private const int UsualRefreshRate = 60;

    private readonly DrawList frame = new();
    private readonly QuadRenderer renderer = new();

    private GameWindow() { }

    public Viewport Viewport => Viewport.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>Frames a second of the monitor on which the window lies.</summary>
    public int RefreshRate =>
        Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : UsualRefreshRate;

    /// <summary>Opens the window at 9:16.</summary>
    /// <param name="height">By default it nearly fills the monitor.</param>
    /// <param name="visible">A window that only takes screenshots need not show.</param>
    /// <param name="waitsForDisplay">False lets frames be shown as fast as they are made.</param>
    public static GameWindow Open(int? height = null, bool visible = true, bool waitsForDisplay = true)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        if (waitsForDisplay)
            flags |= ConfigFlags.VSyncHint;
        // Elsewhere a window is measured in real pixels to begin with.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags);
        RaylibLog.OpenWindowOrExit(WidthFor(SmallestHeight), SmallestHeight, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        CentreOnMonitor(height);
        if (visible)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return new GameWindow();
    }

    /// <summary>Whether a shown frame waits for the display.</summary>
    public bool WaitsForDisplay
    {
        get => Raylib.IsWindowState(ConfigFlags.VSyncHint);
        set
        {
            if (value == WaitsForDisplay)
                return;
            if (value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    /// <summary>Shows the app's last frame.</summary>
    public void Show(App app)
    {
        app.Draw(frame);
        Show(frame, app.ScreenSize);
    }

    /// <summary>Shows a frame made for <paramref name="screenSize"/>.</summary>
    public void Show(DrawList list, Vector2 screenSize)
    {
        renderer.Draw(list, screenSize, Viewport);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Lets the system handle the window while nobody reads its mouse and keys.</summary>
    public void IgnoreInput() => Raylib.PollInputEvents();

    /// <summary>Writes the app's last frame as a PNG of the app's screen size, whatever the window's.</summary>
    public void SaveScreenshot(App app, string path)
    {
        app.Draw(frame);
        Screenshot.Save(renderer, frame, app.ScreenSize, path);
    }

    /// <summary>Closing the window frees all that the renderer holds.</summary>
    public void Dispose() => Raylib.CloseWindow();

    private static int WidthFor(int height) => height * 9 / 16;

    private static void CentreOnMonitor(int? wantedHeight)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = wantedHeight ?? Math.Max(SmallestHeight, (int)(room.Y * ShareOfMonitorHeight) / 16 * 16);
        var margin = Vector2.Max(Vector2.Zero, room - new Vector2(WidthFor(height), height)) / 2;
        var corner = Raylib.GetMonitorPosition(monitor) + margin;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
