/*
 * Starts the built game as a separate process through env, first with settings that it has to
 * refuse, then normally, to end it by a signal. Refuses runs a command to its end and hands the
 * outcome to Check, which prints a met expectation and records an unmet one in the report, so one
 * failure does not stop the checks after it.
 */
namespace Quillmoor.Playtest;

/// <summary>Starts the game's own program, and checks how it refuses and how it ends.</summary>
internal static class ProgramChecks
{
    private static readonly string Game = typeof(GameWindow).Assembly.Location;

    public static void Run(Report report)
    {
        using var folder = new TempFolder();
        string[] start = ["dotnet", Game, "--data-dir", folder.Path];

        Refuses("is not an option", [.. start, "--fly"]);
        Refuses("needs a value", [.. start, "--scene"]);
        Refuses("There is no scene", [.. start, "--scene", "Moon"]);
        // env reads its own options and NAME=VALUE settings before the command, so these stand
        // ahead of start, while the game's options follow it.
        Refuses("there is no display", ["--unset=DISPLAY", .. start]);
        Refuses("does not offer OpenGL", ["MESA_GL_VERSION_OVERRIDE=2.1", "__GLX_VENDOR_LIBRARY_NAME=mesa", .. start]);
        // Game is a file, so no folder can be made beneath it.
        Refuses("cannot write", ["dotnet", Game, "--data-dir", Path.Combine(Game, "inside-a-file")]);

        foreach (var signal in (string[])["TERM", "INT"])
        {
            // A background job inherits an ignored Ctrl+C, which a player's terminal does not.
            using var game = new ChildProcess("env", ["--default-signal", .. start]);
            // env replaces itself with the command it starts, so game.Id is the game's own
            // process. Waiting for its window keeps the second start and the signal from coming
            // too early.
            ChildProcess.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}");
            Refuses("already running", start);
            ChildProcess.Run("bash", "-c", $"kill -{signal} {game.Id}");
            var outcome = game.Finish();
            Check($"SIG{signal} quits cleanly", outcome.ExitCode == 0 && !outcome.Errors.Contains("Error:"), outcome);
        }

        void Refuses(string words, string[] command)
        {
            var outcome = ChildProcess.Run("env", command);
            var isOneSentence = outcome.Errors.Contains(words) && !outcome.Errors.Contains('\n');
            Check($"one sentence says \"{words}\"", outcome.ExitCode == 1 && isOneSentence, outcome);
        }

        void Check(string expectation, bool isMet, ChildProcess.Outcome outcome)
        {
            if (isMet)
                Console.WriteLine($"ok  {expectation}");
            else
                report.Fail($"Expected that {expectation}, but got {outcome}");
        }
    }
}
