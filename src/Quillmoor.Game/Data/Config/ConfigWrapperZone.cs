/*
 * Reads each hotel's zone table into two indexes: the zone ids per hotel in table order, and the
 * zones of all hotels by id. Where an id repeats, the first zone read stays.
 */
namespace Quillmoor.Game.Data;

/// <summary>The zones of all hotels.</summary>
public sealed class ConfigWrapperZone : SingletonConfigWrapper<ConfigWrapperZone>
{
    private readonly Dictionary<string, ZoneData> zones = [];
    private readonly Dictionary<string, List<string>> zonesDictByMap = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var hotel in Hotels)
        {
            var rows = ReadRows<ZoneData>(hotel, "ConfigZone");
            zonesDictByMap[hotel] = [.. rows.Select(zone => zone.id)];
            foreach (var zone in rows)
                zones.TryAdd(zone.id, zone);
        }
    }

    public static IReadOnlyList<string> GetZonesIdByMap(string mapId) =>
        Instance.zonesDictByMap.GetValueOrDefault(mapId) ?? [];

    /// <summary>
    /// An unknown id gets a new zone that requires 10 of "m_1", so a mistyped id yields a price,
    /// not an error.
    /// </summary>
    public static ZoneData GetZoneData(string id) =>
        Instance.zones.GetValueOrDefault(id) ?? new() { id = id, requirements = [new("m_1", 10)] };
}
