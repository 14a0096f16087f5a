namespace Quillmoor.Game.World;

/// <summary>The scene's registry of <see cref="MapObject"/>s, and the tile layers that its zones work on.</summary>
public sealed class MapManager : SingleInstance<MapManager>, IMessageHandle
{
    /// <summary>The map, its grids and its zones wake before every other single instance of their scene.</summary>
    public const int MapWakeOrder = SingleInstanceWakeOrder - 20;

    public required Tilemap shadowTileMap;
    public required Tilemap groundTilemap;
    public required Tilemap groundColliderTilemap;
    public IReadOnlyList<Tilemap> decorTilemaps = [];
    public required Tile ShadowTile;
    public required Tile groundColliderTile;

    /// <summary>Holds the hotel's jobs while the mini-game lies over it.</summary>
    public bool PauseGame;

    /// <summary>Where a guest may go on from the room. A name that is listed twice is picked twice as often.</summary>
    public readonly List<string> actionCustomerCanMove = [];

    private readonly Dictionary<string, HashSet<MapObject>> mapObjects = [];

    /// <summary>As <see cref="PauseGame"/>, and false where there is no map.</summary>
    public static bool IsPaused => Existing is { PauseGame: true };

    protected override int WakeOrder => MapWakeOrder;

    /// <summary>A job's round, which never ends: <paramref name="step"/> every <paramref name="seconds"/>, but not while paused.</summary>
    public static IEnumerator<Wait> Rounds(float seconds, Action step)
    {
        while (true)
        {
            if (!IsPaused)
                step();
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>A layer's cells by the end of their tiles' names, after the last "_".</summary>
    public static Dictionary<string, List<Cell>> GetTilemapData(Tilemap tilemap)
    {
        var cellsByKey = new Dictionary<string, List<Cell>>();
        foreach (var (cell, tile) in tilemap.TilesByColumn())
        {
            var key = tile.Name[(tile.Name.LastIndexOf('_') + 1)..];
            if (!cellsByKey.TryGetValue(key, out var cells))
                cellsByKey[key] = cells = [];
            cells.Add(cell);
        }
        return cellsByKey;
    }

    /// <summary>Opens the hotels that wait for the current one's level.</summary>
    public static void CheckMapUnlock()
    {
        var current = DataWrapperMap.CurrentMap;
        foreach (var hotel in ConfigWrapperMap.GetAllMapConfig())
        {
            if (hotel.mapIdPrevious == current.id && current.levelMap >= hotel.levelUnlock)
                DataWrapperMap.GetMapById(hotel.mapId)?.isUnlock = true;
        }
    }

    protected override void OnWake()
    {
        foreach (var layer in decorTilemaps)
            layer.CompressBounds();
        Bus.Subscribe(this, KeshMessageType.OnLevelUp);
        CheckMapUnlock();
    }

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnLevelUp)
            CheckMapUnlock();
    }

    public void SubscribeMapObject(MapObject mapObject)
    {
        if (mapObject.isVariantId && mapObject.id.LastIndexOf('_') is >= 0 and var baseLength)
            SubscribeMapObject(mapObject.id[..baseLength], mapObject);
        SubscribeMapObject(mapObject.id, mapObject);
    }

    /// <summary>Lets an object be found by a further key, such as its kind.</summary>
    public void SubscribeMapObject(string key, MapObject mapObject)
    {
        if (!mapObjects.TryGetValue(key, out var registered))
            mapObjects[key] = registered = [];
        registered.Add(mapObject);
    }

    /// <summary>Takes it off its own id only.</summary>
    public void UnsubscribeMapObject(MapObject mapObject) =>
        mapObjects.GetValueOrDefault(mapObject.id)?.Remove(mapObject);

    /// <summary>The registry's own set, in order of registration. It may hold objects that are hidden or gone.</summary>
    public HashSet<MapObject> GetObjectsById(string id) => mapObjects.GetValueOrDefault(id) ?? [];

    public MapObject? GetObjectById(string id)
    {
        if (!mapObjects.TryGetValue(id, out var registered))
            return null;
        foreach (var mapObject in registered)
        {
            if (mapObject.Exists())
                return mapObject;
        }
        return null;
    }

    public T? GetObjectById<T>(string id)
        where T : class => GetObjectById(id) is { } found ? found as T ?? found.Node.Find<T>() : null;

    /// <summary>Finds by an object's own id, never by a base or a further key.</summary>
    public MapObject? GetObjectByExactlyId(string id)
    {
        foreach (var set in mapObjects.Values)
        {
            foreach (var each in set)
            {
                if (each.id == id && each.Exists())
                    return each;
            }
        }
        return null;
    }

    /// <summary>The nearest object that gives an item. One that can be used now goes before a nearer one that cannot.</summary>
    public MapObject? GetSourceById(string itemId)
    {
        if (SourceIdOf(itemId) is not { } sourceId)
            return null;
        var player = PlayerController.Existing?.Node.Position ?? default;
        return GetObjectsById(sourceId)
            .Where(source => source.Exists())
            .OrderByDescending(source => source.IsActive)
            .ThenBy(source => Vector2.Distance(source.Node.Position, player))
            .FirstOrDefault();
    }

    /// <summary>
    /// What the find buttons ask: the point at which an item's source would be shown. It moves nothing, for they go on to
    /// open the shop or to queue a focus of their own.
    /// </summary>
    public Node? FindObject(string id) => GetSourceById(id)?.focusAnchor;

    public Node? FindObjectByIdObject(string id) => FindObject(id);

    private static string? SourceIdOf(string itemId) =>
        itemId switch
        {
            "" => null,
            ['c' or 'm' or 'p' or 's', ..] => ConfigWrapperItem.GetItemData(itemId)?.source.FirstOrDefault(),
            ['t', ..] => ConfigWrapperItem.GetToolData(itemId)?.source,
            _ => itemId,
        };
}
