namespace Quillmoor.Engine;

/// <summary>
/// Content that is fetched after installation, by label. Answers come on a later frame on the main thread. A host that
/// downloads content provides its own with <see cref="App.Provide{T}"/>; without one, everything ships with the game.
/// </summary>
public interface IContentBundles
{
    /// <summary>Where downloaded bundles are kept: one folder per bundle, holding one folder per cached version.</summary>
    string CacheFolder { get; }

    /// <summary>The bytes still to fetch for a label: 0 when nothing carries it or all is cached, null when the query failed.</summary>
    void GetDownloadSize(string label, Action<long?> onDone);

    /// <summary>Fetches a label's bundles with what they depend on, and tells whether that succeeded.</summary>
    void Download(string label, Action<bool> onDone);
}

/// <summary>The content bundles of this app.</summary>
public static class ContentBundles
{
    public static IContentBundles Current => App.Current.Find<IContentBundles>() ?? App.Local<Shipped>();

    /// <summary>All content is installed with the game, so nothing is ever left to fetch.</summary>
    private sealed class Shipped : IContentBundles
    {
        public string CacheFolder => Path.Combine(App.Current.Options.DataFolder, "bundles");

        public void GetDownloadSize(string label, Action<long?> onDone) => App.Current.Post(() => onDone(0));

        public void Download(string label, Action<bool> onDone) => App.Current.Post(() => onDone(true));
    }
}
