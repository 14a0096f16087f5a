namespace Quillmoor.Game.Data;

/// <summary>The levels of each hotel. The top level has no row of its own.</summary>
public sealed class ConfigWrapperLevel : SingletonConfigWrapper<ConfigWrapperLevel>
{
    private readonly Dictionary<string, LevelData[]> hotelLevelconfig = [];

    public override void Initialize()
    {
        base.Initialize();
        var maps = ConfigWrapperMap.GetAllMapConfig();
        Log.Info($"Số lượng khách sạn hiện tại: {maps.Count}");
        foreach (var map in maps)
        {
            var levels = ReadRows<LevelData>(map.mapId, "ConfigLevel");
            hotelLevelconfig.TryAdd(map.mapId, levels);
            Log.Info($"map {map.mapId}: {levels.Length}");
        }
    }

    /// <summary>The row of a level, or the nearest one.</summary>
    public static LevelData? GetHotelLevelData(string mapid, int level)
    {
        if (Instance.hotelLevelconfig.TryGetValue(mapid, out var levels) && levels.Length > 0)
            return levels[Math.Clamp(level, 1, levels.Length) - 1];

        Log.Error($"Can not find config level for map with id {mapid}");
        return null;
    }

    /// <summary>How much the rewards of the current hotel's level are worth: 1 where it has no row.</summary>
    public static float CurrentScaleReward =>
        GetHotelLevelData(DataWrapperMap.CurrentMap.id, DataWrapperInfo.Level)?.scaleReward ?? 1;

    /// <summary>An empty id means the current hotel.</summary>
    public static int MaxLevelHotel(string? mapId = null) =>
        Instance.hotelLevelconfig.TryGetValue(ConfigWrapperMap.OrCurrent(mapId), out var levels)
            ? levels.Length + 1
            : 0;
}
