/*
 * Gathers each hotel's building rows into one list and builds from them an index by id and a list
 * of ids per hotel. It then registers a craft time with ConfigWrapperUpgrade for each building
 * that produces something, so the upgrade table has to be set up first. Rows are appended, so
 * Initialize is to run once per instance.
 */
namespace Quillmoor.Game.Data;

/// <summary>The buildings, rooms and staff posts of all hotels.</summary>
public sealed class ConfigWrapperBuilding : SingletonConfigWrapper<ConfigWrapperBuilding>
{
    private readonly List<BuildingData> buildingDatas = [];
    private readonly Dictionary<string, List<string>> buildingDictByMap = [];
    private Dictionary<string, BuildingData> buildingDict = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var hotel in Hotels)
        {
            var rows = ReadRows<BuildingData>(hotel, "ConfigBuilding");
            buildingDatas.AddRange(rows);
            buildingDictByMap[hotel] = [.. rows.Select(building => building.id)];
        }
        // For a repeated id the index keeps the first row, while GetAllBuilding still lists both.
        buildingDict = IndexUnique(buildingDatas, building => building.id);

        foreach (var building in buildingDatas.Where(building => building.produce.id.Length > 0))
        {
            // A building b_1 gets its craft time under b_1_time.
            var id = $"{building.id}_time";
            ConfigWrapperUpgrade.SubscribeUpgradeData(id, new UpgradeData(id, building.produce.craftTime));
        }
    }

    public static BuildingData? GetBuildingData(string id) => Instance.buildingDict.GetValueOrDefault(id);

    public static IReadOnlyList<BuildingData> GetAllBuilding() => Instance.buildingDatas;

    /// <summary>The ids of the buildings that a prestige of this hotel resets.</summary>
    public static IReadOnlyList<string> GetAllBuildingConfigByMap(string mapId) =>
        Instance.buildingDictByMap.GetValueOrDefault(mapId) ?? [];
}
