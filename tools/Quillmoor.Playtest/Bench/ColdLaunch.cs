using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>
/// Starts the program as a new process on a saved game, as a player who comes back does, and times it until its first
/// frame that takes the player's input, which the program says when asked.
/// </summary>
internal static class ColdLaunch
{
    private static readonly string Game = typeof(GameWindow).Assembly.Location;
    private static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(60);

    /// <summary>The seconds from starting the program on a copy of the saved game to its first frame that takes input.</summary>
    public static double Seconds(string savedGame)
    {
        using var folder = new TempFolder();
        foreach (var file in Directory.GetFiles(savedGame))
            File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        var clock = Stopwatch.StartNew();
        using var game = new ChildProcess(
            "env",
            "--default-signal",
            "dotnet",
            Game,
            "--data-dir",
            folder.Path,
            "--say-ready"
        );
        var ready = Task.Run(() =>
        {
            while (game.ReadLine() is { } line)
            {
                if (line == FirstInput.ReadyLine)
                    return true;
            }
            return false;
        });
        if (!ready.Wait(LongestLaunch))
            throw new TimeoutException($"The program did not take input within {LongestLaunch.TotalSeconds} s.");
        var seconds = clock.Elapsed.TotalSeconds;
        return ready.Result ? seconds : throw new InvalidOperationException("The program ended before it took input.");
    }
}
