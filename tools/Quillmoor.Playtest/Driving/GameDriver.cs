using Quillmoor.LocalServices;

namespace Quillmoor.Playtest;

/// <summary>The shipped game on a simulated clock, stepped and touched as in a test. Its errors go to the report.</summary>
internal sealed class GameDriver(Report report, DriverSetup setup)
    : TestApp(report.Seed, options => Launch(options, setup, report))
{
    private const double TapSeconds = 10;

    /// <summary>Where every frame is shown; without one nothing is drawn. It may change between frames.</summary>
    public GameWindow? Window { get; set; } = setup.Window;

    /// <summary>The red cross of a popup.</summary>
    public static Button CloseOf(Component popup) =>
        popup.Node.SelfAndDescendants().First(node => node.Name == "Close").Get<Button>();

    /// <summary>Clicks a button as soon as the pointer can reach it, and lets the click take effect.</summary>
    public void Tap(Button button)
    {
        WaitUntil(() => button.IsClickable, TapSeconds);
        Click(button.Node.ScreenPoint);
        Step(2);
    }

    /// <summary>Raised after every frame, shown or not.</summary>
    public event Action? FrameDone;

    protected override bool FailsOnErrors => false;

    protected override void AfterFrame()
    {
        FrameDone?.Invoke();
        if (Window is null)
            return;
        Window.IgnoreInput();
        if (Window.WasClosed)
            throw new OperationCanceledException("The window was closed.");
        Window.Show(App);
    }

    private static App Launch(AppOptions options, DriverSetup setup, Report report)
    {
        var app = ShippedGame.Create(
            options with
            {
                DataFolder = setup.DataFolder is { } folder
                    ? Directory.CreateDirectory(folder).FullName
                    : options.DataFolder,
                FirstScene = setup.FirstScene,
                ScreenWidth = (int)setup.ScreenSize.X,
                ScreenHeight = (int)setup.ScreenSize.Y,
                OnLog = options.OnLog + report.Hear,
            }
        );
        if (setup.Language is { } language)
            app.Run(() => Localization.Language = language);
        return app;
    }
}
