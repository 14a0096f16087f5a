using System.Text.RegularExpressions;

namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// Reads the game's source for the names that it looks up by a literal: text keys, quest ids, animation states, icons and
/// picture addresses. A name that is put together at run time is not found here; the tables that hold such names are
/// linted on their own.
/// </summary>
public static partial class SourceScan
{
    /// <summary>Each C# file below <c>src</c>, as its path from the repository's root and its code without comments.</summary>
    public static IEnumerable<(string File, string Code)> Files()
    {
        var root = Root();
        return Directory
            .EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Order(StringComparer.Ordinal)
            .Select(path =>
                (Path.GetRelativePath(root, path).Replace('\\', '/'), Comment().Replace(File.ReadAllText(path), ""))
            );
    }

    /// <summary>The text keys that <paramref name="code"/> looks up: by a call, or as the key of a pair of key and English.</summary>
    public static IEnumerable<string> TextKeys(string code) =>
        TextLookup()
            .Matches(code)
            .Concat(KeyAndEnglish().Matches(code))
            .Select(match => match.Groups["key"].Value)
            .Distinct();

    /// <summary>The whole quest ids that <paramref name="code"/> names; the start of an id that it tests for is left out.</summary>
    public static IEnumerable<string> QuestIds(string code) =>
        QuestId().Matches(code).Select(match => match.Groups["id"].Value).Distinct();

    /// <summary>The animation states and triggers that <paramref name="code"/> plays or sets by a literal.</summary>
    public static IEnumerable<string> PlayedStates(string code) =>
        PlayedState().Matches(code).Select(match => match.Groups["name"].Value).Distinct();

    /// <summary>
    /// The states and triggers that the code gives some animator: the names of its clips, by a literal or by a constant,
    /// and the triggers that its rules wait for.
    /// </summary>
    public static HashSet<string> DeclaredStates(IEnumerable<string> files)
    {
        var code = string.Join('\n', files);
        return [.. Named(DeclaredState().Matches(code), "name", Constants([code]))];
    }

    /// <summary>The icons of "assets/icons" that <paramref name="code"/> names, by a literal or by a constant of <paramref name="constants"/>.</summary>
    public static IEnumerable<string> IconNames(string code, ILookup<string, string> constants) =>
        Named(IconName().Matches(code), "name", constants);

    /// <summary>
    /// The pictures that <paramref name="code"/> loads by a literal or by a constant of <paramref name="constants"/>: the
    /// loader that it calls, as <c>Sprite</c>, <c>Tile</c> or the <see cref="SpriteManager"/> method, and what it gives it.
    /// </summary>
    public static IEnumerable<(string Loader, string Address)> PictureAddresses(
        string code,
        ILookup<string, string> constants
    ) =>
        PictureLoad()
            .Matches(code)
            .GroupBy(match => match.Groups["loader"].Value)
            .SelectMany(group => Named(group, "address", constants).Select(address => (group.Key, address)))
            .Distinct();

    /// <summary>The sound fields that <paramref name="code"/> declares without a sound, which something must give them.</summary>
    public static IEnumerable<string> EmptySoundSlots(string code) =>
        EmptySoundSlot().Matches(code).Select(match => match.Groups["name"].Value).Distinct();

    /// <summary>Whether <paramref name="code"/> gives the field <paramref name="name"/> a value: by an assignment or in an initialiser.</summary>
    public static bool Fills(string code, string name)
    {
        var field = $@"(?:\w+\.)*\b{Regex.Escape(name)}";
        return Regex.IsMatch(code, $@"{field}\s*=(?![=>])|\((?:[^()=;]*,)?\s*{field}\s*(?:,[^()=;]*)?\)\s*=(?![=>])");
    }

    /// <summary>The string constants that <paramref name="files"/> declare, by name; two classes may use one name.</summary>
    public static ILookup<string, string> Constants(IEnumerable<string> files) =>
        files
            .SelectMany(code => Constant().Matches(code))
            .ToLookup(match => match.Groups["name"].Value, match => match.Groups["value"].Value);

    /// <summary>The literal, or every value of the constant, that each match gives in the group <paramref name="literal"/> or "constant".</summary>
    private static IEnumerable<string> Named(
        IEnumerable<Match> matches,
        string literal,
        ILookup<string, string> constants
    ) =>
        matches
            .SelectMany(match =>
                match.Groups[literal].Success
                    ? [match.Groups[literal].Value]
                    : constants[match.Groups["constant"].Value]
            )
            .Distinct();

    private static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException($"No Quillmoor.slnx above {AppContext.BaseDirectory}.");
    }

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex Comment();

    [GeneratedRegex("""(?:GetTranslateText|Localization\.Get)\(\s*"(?<key>[^"]+)"[,)]""")]
    private static partial Regex TextLookup();

    // Words take ("text_claim", "Claim"); tuples of two other strings, such as a quest and a dialog, are not texts.
    [GeneratedRegex("""\(\s*"(?<key>(?:text|name|des|tut)_[a-z0-9_]+)"\s*,\s*"[^"]*"\s*\)""")]
    private static partial Regex KeyAndEnglish();

    [GeneratedRegex("""(?:\.Play|\.Restart|PlayAnimation|StartingIn|SetTrigger)\(\s*"(?<name>\w+)"[,)]""")]
    private static partial Regex PlayedState();

    [GeneratedRegex("""(?:new Clip\(|OnTrigger\(|IsTriggered\()\s*(?:"(?<name>\w+)"|(?:\w+\.)*(?<constant>\w+)\s*,)""")]
    private static partial Regex DeclaredState();

    [GeneratedRegex("""const string (?<name>\w+) = "(?<value>[^"]+)";""")]
    private static partial Regex Constant();

    // An icon by its call, by a brush, or as the icon of a board or a frame: Icons.Get("bed"), Icon = "hammer", icon: "box".
    [GeneratedRegex(
        """(?:(?:Icons\.(?:Get|Find)|\.Icon)\(|\b[Ii]con\s*[:=]\s*)(?:"(?<name>[^"]+)"|(?:[A-Z]\w*\.)*(?<constant>[A-Z]\w*)\s*[,;)\n])"""
    )]
    private static partial Regex IconName();

    [GeneratedRegex(
        """(?:Assets\.Load(?:Now)?<(?<loader>Sprite|Tile)>|SpriteManager\.(?<loader>LoadSprite|LoadTile|LoadIconUI|LoadIcon|LoadMapIcon))\(\s*(?:"(?<address>[^"]+)"|(?:[A-Z]\w*\.)*(?<constant>[A-Z]\w*)\s*[,)])"""
    )]
    private static partial Regex PictureLoad();

    [GeneratedRegex("""\bSoundClip\??\s+(?<name>\w+)\s*;""")]
    private static partial Regex EmptySoundSlot();

    [GeneratedRegex("""(?<!StartsWith\()"(?<id>q_[a-z0-9_]+)"(?!\s*\+)""")]
    private static partial Regex QuestId();
}
