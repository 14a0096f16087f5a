namespace Quillmoor.Playtest;

/// <summary>
/// Opens each panel that a button of the HUD opens, once and for the first time, in the window, and finds the longest
/// frame from the tap until the panel has settled: what the player waits for on opening it.
/// </summary>
internal sealed class PopupOpenings(GameDriver game, GameWindow window)
{
    /// <summary>Long enough for a panel's appearing to end and its pictures to be painted.</summary>
    private const int OpeningFrames = 40;
    private const int MostClosingTries = 10;

    private readonly PopupTaps taps = new(game);

    /// <summary>The longest frame of each opening, in milliseconds, by the name of the button tapped.</summary>
    public Dictionary<string, double> Measure()
    {
        var openings = new Dictionary<string, double>();
        foreach (var path in HudButtons().Select(button => button.Node.Path).ToList())
        {
            if (HudButtons().FirstOrDefault(button => button.Node.Path == path) is not { IsClickable: true } button)
                continue;
            openings[button.Node.Name] = Open(button);
            BringBackToWalking();
        }
        return openings;
    }

    private static IEnumerable<Button> HudButtons() =>
        SceneTree.FindAll<Button>().Where(button => button.Node.Path.Contains("/Hud/", StringComparison.Ordinal));

    private double Open(Button button)
    {
        var times = new FrameTimes();
        game.App.Input.MovePointer(button.Node.ScreenPoint);
        game.App.Input.SetPointerDown(true);
        times.Time(ShowFrame);
        game.App.Input.SetPointerDown(false);
        for (var frame = 0; frame < OpeningFrames; frame++)
            times.Time(ShowFrame);
        return times.Percentile(1);
    }

    private void ShowFrame()
    {
        game.Step();
        window.Show(game.App);
        window.IgnoreInput();
    }

    /// <summary>
    /// Leaves the panel as a player would: follows a guide that holds the screen first (the fund's guide has its free
    /// reward claimed before anything else can be tapped), then takes the panel's way out, else what the panel asks for.
    /// </summary>
    private void BringBackToWalking()
    {
        for (var tries = 0; tries < MostClosingTries && !CanWalk(); tries++)
        {
            if (TutorialOverlay.Existing is { IsLifting: true })
                taps.TapWhatAsks();
            else
                _ = taps.TapWhatCovers() ?? taps.TapWhatAsks();
            game.Wait(1);
        }
    }

    private static bool CanWalk() =>
        SceneController.Existing is { IsSwitching: false }
        && PopupManager.Existing is not { Displaying: true }
        && (CameraController.Existing?.IsFocusPlayer() ?? true);
}
