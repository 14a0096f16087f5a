namespace Quillmoor.Game.Framework;

/// <summary>
/// Turns ids into content addresses and loads the pictures. An icon that has been loaded before arrives inside the call,
/// all else before the next frame. A callback whose component has been destroyed meanwhile is skipped.
/// </summary>
public static class SpriteManager
{
    private const string AliasTable = "duplicate_asset_address";

    private static Dictionary<string, string> duplicateAssetKey => App.Local<State>().Aliases;

    /// <summary>An item as it lies in the world. The first hotel to ask supplies the picture for all.</summary>
    public static void LoadIcon(string id, Action<Sprite?>? onLoad, string mapId = "")
    {
        var key = SourceOf(id) ?? id;
        LoadCached($"Texture_{(mapId.Length > 0 ? mapId : DataWrapperMap.CurrentMap.id)}[Item-{key}]", key, onLoad);
    }

    /// <summary>An icon of the interface. An item's is its id and "_icon".</summary>
    public static void LoadIconUI(string id, Action<Sprite?>? onLoad)
    {
        var source = SourceOf(id);
        var address = $"Item[{source ?? id}]";
        LoadCached(address, source ?? address, onLoad);
    }

    public static void LoadMapIcon(string id, Action<Sprite?>? onLoad) =>
        Assets.Load<Sprite>($"Map[{SourceOf(id) ?? id}]", sprite => IfWanted(onLoad)?.Invoke(sprite));

    public static void LoadSprite(string address, Action<Sprite>? onComplete, Action? onFail = null) =>
        Assets.Load<Sprite>(
            SourceOf(address) is { } source ? $"{source}]" : address,
            sprite =>
            {
                if (sprite is null)
                    IfWanted(onFail)?.Invoke();
                else
                    IfWanted(onComplete)?.Invoke(sprite);
            }
        );

    public static void LoadTile(string id, Action<Tile>? onLoad, Action<string>? onFail = null)
    {
        if (id.Length == 0)
            return;
        var key = $"Tile/{id}";
        var source = SourceOf(key);
        Assets.Load<Tile>(
            source ?? key,
            tile =>
            {
                if (tile is null)
                    IfWanted(onFail)
                        ?.Invoke($"Not Fount tile with key {(source is null ? $"{key} " : $"{source} <{key}>")}");
                else
                    IfWanted(onLoad)?.Invoke(tile);
            }
        );
    }

    /// <summary>Reads which ids share the picture of another.</summary>
    public static void LoadDuplicateKeys()
    {
        var text = Resources.ReadText(AliasTable) ?? throw new InvalidDataException($"\"{AliasTable}\" is missing.");
        foreach (var alias in JsonHelper.ArrayFromJson<DuplicateAssetAddress>(text))
            duplicateAssetKey.TryAdd(alias.duplicateAssetKey, alias.sourceKey);
        App.Local<State>().HasReadAliases = true;
    }

    private static string? SourceOf(string key)
    {
        if (!App.Local<State>().HasReadAliases)
            LoadDuplicateKeys();
        return duplicateAssetKey.GetValueOrDefault(key);
    }

    /// <summary>Remembers a miss too.</summary>
    private static void LoadCached(string address, string cacheKey, Action<Sprite?>? onLoad)
    {
        var spriteLoaded = App.Local<State>().Icons;
        if (spriteLoaded.TryGetValue(cacheKey, out var cached))
        {
            onLoad?.Invoke(cached);
            return;
        }
        Assets.Load<Sprite>(
            address,
            sprite =>
            {
                IfWanted(onLoad)?.Invoke(sprite);
                spriteLoaded.TryAdd(cacheKey, sprite);
            }
        );
    }

    private static T? IfWanted<T>(T? callback)
        where T : Delegate => callback?.Target is IDestroyable { IsGone: true } ? null : callback;

    private sealed class DuplicateAssetAddress
    {
        public string duplicateAssetKey = "";
        public string sourceKey = "";
    }

    private sealed class State
    {
        public Dictionary<string, string> Aliases { get; } = [];

        public Dictionary<string, Sprite?> Icons { get; } = [];

        public bool HasReadAliases { get; set; }
    }
}
