/*
 * Parse takes the known options out of a CommandLine one after another and builds the record from
 * them, with defaults for what is absent. Help and Parse share UsualDataFolder, so the text names
 * the same default that Parse falls back on.
 */
using Quillmoor.Drelm.Samples;

namespace Quillmoor.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    string? FirstScene,
    bool ShowHelp,
    bool ShowVersion,
    bool SaysFirstInput = false
)
{
    public static string Help =>
        $"""
            Quillmoor: run a hotel, room by room.

            Options:
              --data-dir DIR  keep the saved game in DIR, not in {UsualDataFolder}
              --scene NAME    open this scene first (for developers); the services' demo scenes, such as
                              MainSampleScene, keep their data in a folder of their own
              --say-ready     print "ready" once the game first takes input (to time a launch)
              --version       show the version
              --help          show this text

            Drag with the left mouse button to walk, or use WASD or the arrow keys. The wheel scrolls lists.
            """;

    private const string DemoFolder = "sdk-demos";

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet.
    /// </summary>
    private static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quillmoor"
        );

    public static LaunchOptions Parse(string[] args)
    {
        var line = new CommandLine(args);
        var dataFolder = line.TakeValue("--data-dir");
        var scene = line.TakeValue("--scene");

        // The demo scenes delete preferences, so by default they never see a player's.
        var usual =
            scene is not null && SampleScenes.All.Contains(scene)
                ? Path.Combine(UsualDataFolder, DemoFolder)
                : UsualDataFolder;
        // A given --data-dir wins even for a demo scene. A relative one counts from the current
        // directory: "saves" given in /home/a becomes /home/a/saves.
        var options = new LaunchOptions(
            Path.GetFullPath(dataFolder ?? usual),
            scene,
            line.TakeFlag("--help"),
            line.TakeFlag("--version"),
            line.TakeFlag("--say-ready")
        );
        // This must come last: the known options are gone by now, so a word still left is unknown
        // or a repeated --scene or --data-dir, and it throws even beside --help.
        line.RejectTheRest();
        return options;
    }
}
