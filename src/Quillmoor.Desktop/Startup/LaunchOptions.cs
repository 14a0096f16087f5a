namespace Quillmoor.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, string? FirstScene, bool ShowHelp, bool ShowVersion)
{
    public static string Help =>
        $"""
            Quillmoor: run a hotel, room by room.

            Options:
              --data-dir DIR  keep the saved game in DIR, not in {UsualDataFolder}
              --scene NAME    open this scene first (for developers)
              --version       show the version
              --help          show this text

            Drag with the left mouse button to walk, or use WASD or the arrow keys. The wheel scrolls lists.
            """;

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
        var options = new LaunchOptions(
            Path.GetFullPath(line.TakeValue("--data-dir") ?? UsualDataFolder),
            line.TakeValue("--scene"),
            line.TakeFlag("--help"),
            line.TakeFlag("--version")
        );
        line.RejectTheRest();
        return options;
    }
}
