/*
 * Opens one window on a virtual display and gives it to the texture checks, then the window
 * checks, before the program checks run on that same display.
 */
namespace Quillmoor.Playtest;

/// <summary>Tries the real window and the real program on a desktop of their own.</summary>
internal sealed class SmokeVerb : IVerb
{
    public string Name => "smoke";

    public string Arguments => "";

    public string Summary =>
        "Draws pictures through the real renderer, works the real window with xdotool under Xvfb, then starts and stops "
        + "the real program.";

    public void Run(CommandLine line, Report report)
    {
        line.RejectTheRest();
        // Declared first and so disposed last, after the window and openbox that run on it.
        using var display = new VirtualDisplay();
        using var window = GameWindow.Open(height: 960);
        using var windowManager = new ChildProcess("openbox");
        TextureChecks.Run(window, report);
        using (var checks = new WindowChecks(window, report))
            checks.Run();
        ProgramChecks.Run(report);
    }
}
