/*
 * Tests that a save outlives the sudden death of the process, with the real program and with a
 * game driven inside this process. Run starts the program as a child, lets Work disturb its window
 * through xdotool until a random lifetime is over, kills it and reads the save left behind.
 * StartsFrom then loads a copy of the folder in a GameDriver and compares the data in memory with
 * that save. The folder outlives the rounds, so a start also meets what the kill before it left.
 */
using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>
/// Starts the real program again and again on one data folder, works its window a little, minimising it so that it
/// saves, and kills it unwarned at a random moment; each start must find the last save whole.
/// </summary>
internal sealed class KillVerb : IVerb
{
    private static readonly string Game = typeof(GameWindow).Assembly.Location;

    private static readonly string[] Keys = ["Escape", "w", "a", "s", "d", "space"];

    public string Name => "kill";

    public string Arguments => "--times N";

    public string Summary =>
        "Starts the real program N times on one data folder under Xvfb, clicks, presses keys and minimises its window "
        + "(which saves), and kills it with SIGKILL at a random moment. Fails when a start finds a file unreadable or "
        + "holds other than the last save; reports saves: how many kills followed a new save.";

    public void Run(CommandLine line, Report report)
    {
        var times = line.TakeNumber("--times") ?? throw new StartupException("kill needs --times N.");
        line.RejectTheRest();
        using var display = new VirtualDisplay();
        using var windowManager = new ChildProcess("openbox");
        using var folder = new TempFolder();
        // The seed fixes the draws, but real time decides how many are made in a round, so the
        // same seed need not repeat a run exactly.
        var random = new Random(report.Seed);
        var saves = 0;
        byte[]? lastSave = null;
        for (var round = 1; round <= times; round++)
        {
            // env replaces itself with dotnet, so game.Id is the process id of the game itself,
            // which the window search and the kill below rely on.
            using var game = new ChildProcess("env", "--default-signal", "dotnet", Game, "--data-dir", folder.Path);
            var window = ChildProcess
                .Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}")
                .Output.Split('\n')[0];
            // The clock starts once the search has returned, so the lifetime of 2 to 20 seconds
            // leaves out the time the window took to appear.
            var clock = Stopwatch.StartNew();
            var lifetime = TimeSpan.FromSeconds(2 + random.NextDouble() * 18);
            while (clock.Elapsed < lifetime && !game.HasExited)
            {
                Work(window, random);
                Thread.Sleep(random.Next(50, 1500));
            }
            // SIGKILL cannot be caught, so the program has no chance to save or tidy up on its way
            // out.
            ChildProcess.Run("kill", "-KILL", $"{game.Id}");
            var outcome = game.Finish();
            foreach (var error in outcome.Errors.Split('\n').Where(text => text.Contains("could not be read")))
                report.Fail($"Start {round} after a kill: {error}");

            var save = Path.Combine(folder.Path, DataManager.fileName);
            // A kill may come before the first save, and then there is nothing to compare.
            if (File.Exists(save))
            {
                var bytes = File.ReadAllBytes(save);
                // Only a sound save with new bytes counts: kills that leave A, A and B make two
                // saves, not three.
                if (!StartsFrom(bytes, folder.Path, report))
                    report.Fail($"Kill {round} left a save that the game does not start from.");
                else if (lastSave is null || !bytes.AsSpan().SequenceEqual(lastSave))
                    saves++;
                lastSave = bytes;
            }
            foreach (var kept in Directory.GetFiles(folder.Path, "*.damaged*"))
                report.Fail($"Kill {round}: {Path.GetFileName(kept)} was kept aside.");
            Console.WriteLine($"kill {round} after {clock.Elapsed.TotalSeconds:0.0} s, {saves} saves seen");
        }
        report.Set("kills", times);
        report.Set("saves", saves);
    }

    /// <summary>A click, a key or a trip to the task bar and back.</summary>
    private static void Work(string window, Random random)
    {
        // Of the four draws, 0 minimises, 1 presses a key, and 2 and 3 both click, so half of the
        // actions are clicks.
        switch (random.Next(4))
        {
            case 0:
                ChildProcess.Run("xdotool", "windowminimize", "--sync", window);
                Thread.Sleep(random.Next(50, 500));
                ChildProcess.Run("xdotool", "windowactivate", window);
                break;
            case 1:
                ChildProcess.Run("xdotool", "key", "--window", window, Keys[random.Next(Keys.Length)]);
                break;
            default:
                var (x, y) = (random.Next(20, 520), random.Next(20, 940));
                ChildProcess.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
                break;
        }
    }

    /// <summary>Whether the game, started on a copy of the files, holds what the save holds; its errors go to the report.</summary>
    private static bool StartsFrom(byte[] save, string folder, Report report)
    {
        // The game started here may write to its folder, so it gets a copy and the next round
        // still finds what the kill left.
        using var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        using var game = new GameDriver(
            report,
            new DriverSetup { DataFolder = copy.Path, FirstScene = ManagersScene.Name }
        );
        // Until loading is done, the data in memory says nothing about the save.
        game.WaitUntil(() => ManagerContainer.GetManager<DataManager>() is { IsLoaded: true });
        var matches = false;
        game.App.Run(() =>
            matches = DataManager.Instance.gameData.ToJson() == Utils.XOROperator(SaveFile.Unwrap(save))
        );
        game.App.Quit();
        return matches;
    }
}
