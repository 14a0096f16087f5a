namespace Quillmoor.Drelm.Ads;

/// <summary>
/// What the SDK accepts from a campaign. The names, addresses and links come from a server, so a name must stay inside the
/// creatives' folder and a link must be a web page or a store page: the system's opener would run a local file as well.
/// </summary>
public static class AdLinks
{
    private static readonly char[] Separators =
    [
        '/',
        '\\',
        Path.DirectorySeparatorChar,
        Path.AltDirectorySeparatorChar,
    ];

    /// <summary>Not empty, no folder in it, not "." or "..", and nothing that the file system refuses in a name.</summary>
    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && name.IndexOfAny(Separators) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>An http or https address, or a "market://" store link.</summary>
    public static bool CanOpen(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market";

    /// <summary>Hands a store link to the system's opener as it stands; anything else is logged and left.</summary>
    public static void Open(string? link)
    {
        if (CanOpen(link))
            HostDevice.OpenLink(link!);
        else
            LogUtil.LogWarning($"The ad's link '{link}' is neither a web page nor a store page, so it was not opened.");
    }
}
