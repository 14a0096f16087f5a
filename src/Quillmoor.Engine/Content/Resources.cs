namespace Quillmoor.Engine;

/// <summary>The files that ship with the game, by their path below the assets folder.</summary>
public static class Resources
{
    private static readonly string[] TextEndings = ["", ".json", ".txt"];

    public static string PathOf(string name) => Path.Combine(App.Current.Options.ResourceFolder, name);

    /// <summary>The text of "Config/MapCollection" and the like, with or without its ending; null if there is none.</summary>
    public static string? ReadText(string name) =>
        TextEndings
            .Select(ending => PathOf(name + ending))
            .Where(File.Exists)
            .Select(File.ReadAllText)
            .FirstOrDefault();

    /// <summary>The names of the files in a folder, with the folder in front, sorted.</summary>
    public static IReadOnlyList<string> List(string folder) =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(PathOf(folder))
                    .Select(file => $"{folder}/{Path.GetFileName(file)}")
                    .Order(StringComparer.Ordinal),
            ]
            : [];
}
