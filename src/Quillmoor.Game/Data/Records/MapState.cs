namespace Quillmoor.Game.Data;

/// <summary>The saved state of one hotel.</summary>
public sealed class MapState(string id, int level, bool isUnlock)
{
    /// <summary>How often the hotel has been restarted for a prestige star.</summary>
    public int starmap;

    /// <summary>The level since the last prestige.</summary>
    public int levelMap = level;
    public int expMap;
    public bool isUnlock = isUnlock;

    /// <summary>Completed here since the last prestige.</summary>
    public List<string> questsComplete = [];
    public List<QuestState> currentMainQuest = [];

    /// <summary>Null in a new game; in a save that has been read, a quest with an empty id.</summary>
    public QuestState? currentSideQuest;
    public string id = id;
    public List<ZoneState> zoneStates = [];
    public List<WorkerState> workerStates = [];
    public List<CharacterParam> characterParams = [];
    public List<BuildingState> buildingStates = [];

    private readonly Dictionary<string, ZoneState> zones = [];
    private readonly Dictionary<string, BuildingState> buildings = [];

    private MapState()
        : this("", 1, false) { }

    public string ID => id;

    public int StarMap
    {
        get => starmap;
        set => starmap = value;
    }

    public int LevelMap
    {
        get => levelMap;
        set => levelMap = value;
    }

    public int ExpMap
    {
        get => expMap;
        set => expMap = value;
    }

    public bool IsUnlock
    {
        get => isUnlock;
        set => isUnlock = value;
    }

    /// <summary>The level counted on across prestiges.</summary>
    public int LevelHotel => levelMap + starmap * ConfigWrapperLevel.MaxLevelHotel(id);

    /// <summary>Rebuilds the lookups from the lists.</summary>
    public void Initialize()
    {
        zones.Clear();
        zoneStates.ForEach(Index);
        buildings.Clear();
        foreach (var building in buildingStates)
            buildings.TryAdd(building.ID, building);
    }

    public List<WorkerState> GetAllWorkers() => workerStates;

    public List<CharacterParam> GetAllCharacter() => characterParams;

    /// <summary>The zone's record, made locked when it is first asked for.</summary>
    public ZoneState GetZone(string zoneId)
    {
        if (!zones.TryGetValue(zoneId, out var zone))
        {
            zoneStates.Add(zone = new ZoneState(zoneId));
            Index(zone);
        }
        return zone;
    }

    /// <summary>The building's record, made locked when it is first asked for.</summary>
    public BuildingState GetBuilding(string buildingId)
    {
        if (!buildings.TryGetValue(buildingId, out var building))
            buildingStates.Add(building = buildings[buildingId] = new BuildingState(buildingId));
        return building;
    }

    /// <summary>How many rooms a fire has put out of service.</summary>
    public int CountBuildFire() => buildings.Values.Count(building => !building.Enable);

    /// <summary>Starts the hotel again for one more star. The levels of its characters stay.</summary>
    public void PrestigeMap(GameData gameData)
    {
        starmap++;
        levelMap = 1;
        expMap = 0;
        questsComplete.Clear();
        currentMainQuest.Clear();
        ResetZoneState(id);
        ResetBuildingState(gameData, id);
        workerStates.Clear();
        Initialize();
    }

    public void ResetZoneState(string hotelId)
    {
        var ids = ConfigWrapperZone.GetZonesIdByMap(hotelId).ToHashSet();
        zoneStates.RemoveAll(zone => ids.Contains(zone.ID));
        foreach (var zoneId in ids)
            zones.Remove(zoneId);
    }

    public void ResetBuildingState(GameData gameData, string hotelId)
    {
        var ids = ConfigWrapperBuilding.GetAllBuildingConfigByMap(hotelId).ToHashSet();
        buildingStates.RemoveAll(building => ids.Contains(building.ID));
        gameData.upgradeStates.RemoveAll(upgrade => ids.Contains(upgrade.id));
        foreach (var buildingId in ids)
            buildings.Remove(buildingId);
        DataWrapperUpgrade.Prestige(ids);
    }

    private void Index(ZoneState zone)
    {
        // The second hotel's zone in the first hotel's record means that a scene woke in the wrong hotel.
        if (id == Constants.ID.FIRST_MAP && zone.ID.Contains("Surface_2"))
            Log.Info("WTF");
        zones.TryAdd(zone.ID, zone);
    }
}
