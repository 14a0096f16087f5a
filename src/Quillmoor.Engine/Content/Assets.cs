namespace Quillmoor.Engine;

/// <summary>Content by address: sprites, tiles, templates and sounds, each made on first use and then kept.</summary>
public static class Assets
{
    private static Catalog State => App.Local<Catalog>();

    public static void Register(string address, Func<object> make) => State.Makers[address] = make;

    /// <summary>Serves every address that begins with <paramref name="prefix"/>. The source gets the rest, and may answer null.</summary>
    public static void RegisterFamily(string prefix, Func<string, object?> source) =>
        State.Families.Add((prefix, source));

    /// <summary>Serves the addresses "sheet[name]".</summary>
    public static void RegisterSheet(string sheet, Func<string, Sprite?> source) =>
        RegisterFamily($"{sheet}[", rest => rest.EndsWith(']') ? source(rest[..^1]) : null);

    /// <summary>The addresses registered one by one under the folder <paramref name="path"/>, in order; a family's are not listed.</summary>
    public static IEnumerable<string> AddressesUnder(string path)
    {
        var prefix = path.TrimEnd('/') + "/";
        return State.Makers.Keys.Where(address => address.StartsWith(prefix, StringComparison.Ordinal)).Order();
    }

    /// <summary>Completes before the next frame, never inside the call. An unknown address completes with null.</summary>
    public static void Load<T>(string address, Action<T?> onLoaded)
        where T : class => App.Current.Post(() => onLoaded(LoadNow<T>(address)));

    public static T? LoadNow<T>(string address)
        where T : class
    {
        var catalog = State;
        if (!catalog.Made.TryGetValue(address, out var asset) && (asset = catalog.Make(address)) is not null)
            catalog.Made[address] = asset;
        if (asset is not T)
            catalog.Missed.Add(address);
        return asset as T;
    }

    /// <summary>The addresses that were asked for and that nothing served, so that a check can name what shows blank.</summary>
    public static IReadOnlyCollection<string> Missed => State.Missed;

    private sealed class Catalog
    {
        public Dictionary<string, Func<object>> Makers { get; } = [];

        public List<(string Prefix, Func<string, object?> Source)> Families { get; } = [];

        public Dictionary<string, object> Made { get; } = [];

        public HashSet<string> Missed { get; } = [];

        public object? Make(string address) =>
            Makers.TryGetValue(address, out var make)
                ? make()
                : Families
                    .Where(family => address.StartsWith(family.Prefix, StringComparison.Ordinal))
                    .Select(family => family.Source(address[family.Prefix.Length..]))
                    .FirstOrDefault(asset => asset is not null);
    }
}
