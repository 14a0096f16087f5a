/*
 * Loads the hotel table into an array and answers lookups by scanning it. A null or empty id is
 * first swapped for the current hotel's, and an id without a row gives null.
 */
namespace Quillmoor.Game.Data;

/// <summary>The hotels, in the order in which they open.</summary>
public sealed class ConfigWrapperMap : SingletonConfigWrapper<ConfigWrapperMap>
{
    private MapConfig[] mapsConfig = [];

    public override void Initialize()
    {
        base.Initialize();
        mapsConfig = ReadRows<MapConfig>("ConfigMap");
    }

    /// <summary>An empty id means the current hotel.</summary>
    public static MapConfig? GetMapConfig(string? mapId)
    {
        var id = OrCurrent(mapId);
        foreach (var map in Instance.mapsConfig)
        {
            if (map.mapId == id)
                return map;
        }
        return null;
    }

    public static MapConfig? GetCurrentMapConfig() => GetMapConfig(null);

    /// <summary>
    /// Hands out the loaded array in table order; ConfigWrapperLevel loops over it in its own
    /// Initialize, so this table must be loaded first.
    /// </summary>
    public static IReadOnlyList<MapConfig> GetAllMapConfig() => Instance.mapsConfig;

    internal static string OrCurrent(string? mapId) =>
        string.IsNullOrEmpty(mapId) ? DataWrapperMap.CurrentMap.id : mapId;
}
