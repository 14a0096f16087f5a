namespace Quillmoor.Game.Data;

/// <summary>The hotels, and which of them is being played.</summary>
public sealed class DataWrapperMap : SingletonDataWrapper<DataWrapperMap>
{
    private MapState currentMap = new(Constants.ID.FIRST_MAP, 1, isUnlock: true);

    /// <summary>After a load this is the first hotel, whatever the save says, until <see cref="ChangeMap"/> is called.</summary>
    public static MapState CurrentMap => Instance.currentMap;

    /// <summary>What the current hotel's income is multiplied by: its stars, and twice that while the cash doubler runs.</summary>
    public static float CurrentScaleCashInCome =>
        ScaleAt(ConfigWrapperMap.GetCurrentMapConfig()?.scaleCashInComePrestige, CurrentMap.starmap)
        * BuffManager.IncomeMultiplier;

    /// <summary>What the current hotel's stars multiply its prices by.</summary>
    public static float CurrentScaleQuest => ScaleQuestOf(CurrentMap);

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        gameData.maps.ForEach(hotel => hotel.Initialize());
        currentMap = gameData.maps[0];
        if (gameData.maps.DistinctBy(hotel => hotel.id).Count() < gameData.maps.Count)
            throw new InvalidDataException("Two saved hotels have the same id.");
    }

    public static float ScaleQuestOf(MapState hotel) =>
        ScaleAt(ConfigWrapperMap.GetMapConfig(hotel.id)?.scaleCashQuestPrestige, hotel.starmap);

    /// <summary>Makes a hotel the current one and loads its scene, even if that is the one being played.</summary>
    public static bool ChangeMap(string hotelId)
    {
        if (GetMapById(hotelId) is not { } hotel)
        {
            Log.Error($"Change Map Failed: can not find map by id {hotelId}");
            return false;
        }

        DrelmController.Existing?.LogResourceOnChangeMap();
        Prefs.SetInt(VisitedKey(hotelId), 1);
        DataWrapperSkin.AddSkinWhenUnlockNewMap(hotelId);
        Instance.currentMap = hotel;
        Saved.currentMap = hotelId;
        SceneController.Existing?.LoadScene(hotelId, isCurrentBundle: true, isNextBundle: true);
        return true;
    }

    /// <summary>The preference whose absence marks an unlocked hotel as new.</summary>
    public static string VisitedKey(string hotelId) => $"noti_{hotelId}";

    public static MapState? GetMapById(string? hotelId)
    {
        foreach (var hotel in Saved.maps)
        {
            if (hotel.id == hotelId)
                return hotel;
        }
        return null;
    }

    public static ZoneState GetZone(string zoneId) => CurrentMap.GetZone(zoneId);

    public static List<MapState> GetAllMaps() => Saved.maps;

    /// <summary>The furthest hotel whose first quest is done, or else the first hotel.</summary>
    public static MapState GetLastMapUnlock() =>
        Saved.maps.FindLast(hotel => DataWrapperQuest.IsQuestCompleted(DataWrapperQuest.GetFirstQuestInMap(hotel.id)))
        ?? Saved.maps[0];

    /// <summary>Starts a hotel again from its first quest for one more star, and goes there.</summary>
    public static void PrestigeMapByMapId(string hotelId)
    {
        if (GetMapById(hotelId) is not { } hotel)
            return;

        hotel.PrestigeMap(Saved);
        ChangeMap(hotelId);
        hotel.currentMainQuest.Add(new QuestState(DataWrapperQuest.FIRST_QUEST_IN_HOTEL));
    }

    private static float ScaleAt(float[]? scales, int stars) =>
        scales is not null && stars >= 0 && stars < scales.Length ? scales[stars] : 1;
}
