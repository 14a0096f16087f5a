namespace Quillmoor.Game.Data;

/// <summary>The player's standing: the current hotel's level and experience, the tutorials done and a few counters.</summary>
public sealed class DataWrapperInfo : SingletonDataWrapper<DataWrapperInfo>
{
    private const string LevelConvertedKey = "convert_data_level";
    private const string ExpConvertedKey = "convert_data_exp";
    private const int LastDungeonRun = 15;
    private const int RepeatedDungeonRuns = 10;

    public static int Level
    {
        get
        {
            var hotel = DataWrapperMap.CurrentMap;
            TakeOverOldValue(LevelConvertedKey, Saved.level, ref hotel.levelMap);
            hotel.levelMap = Math.Max(1, hotel.levelMap);
            return Math.Min(hotel.levelMap, ConfigWrapperLevel.MaxLevelHotel(hotel.id));
        }
        set => DataWrapperMap.CurrentMap.levelMap = value;
    }

    public static int Exp
    {
        get
        {
            var hotel = DataWrapperMap.CurrentMap;
            TakeOverOldValue(ExpConvertedKey, Saved.exp, ref hotel.expMap);
            return hotel.expMap;
        }
    }

    /// <summary>The level's label in analytics: "1_12" is the first hotel at an overall level of 12.</summary>
    public static string HotelLevel => $"{DataWrapperMap.CurrentMap.id[^1]}_{DataWrapperMap.CurrentMap.LevelHotel}";

    /// <summary>The item id of the current hotel's cash.</summary>
    public static string HotelCurrency =>
        ConfigWrapperMap.GetCurrentMapConfig()?.resourceCurrency ?? Constants.ID.COIN_ID;

    /// <summary>The position reached on the ability track.</summary>
    public static int LevelAbility
    {
        get => Saved.levelAbility;
        set => DataManager.Store(out Saved.levelAbility, value);
    }

    /// <summary>The number of the dungeon run. After the 15th, runs 6 to 15 repeat.</summary>
    public static int DungeonLoop
    {
        get => Saved.dungeonLoop;
        set =>
            Saved.dungeonLoop =
                value <= LastDungeonRun
                    ? value
                    : LastDungeonRun - RepeatedDungeonRuns + 1 + (value - LastDungeonRun - 1) % RepeatedDungeonRuns;
    }

    public static int UserTypeLastSession
    {
        get => Saved.userTypeLastSession;
        set => DataManager.Store(out Saved.userTypeLastSession, value);
    }

    public static int UserTierLastSession
    {
        get => Saved.userTierLastSession;
        set => DataManager.Store(out Saved.userTierLastSession, value);
    }

    public static int FirstDayTimeStamp
    {
        get => Saved.firstDayTimeStamp;
        set => Saved.firstDayTimeStamp = value;
    }

    public static int TotalPlayTime
    {
        get => Saved.totalPlayTime;
        set => Saved.totalPlayTime = value;
    }

    public static int CountFreeTime
    {
        get => Saved.countFreeTime;
        set => Saved.countFreeTime = value;
    }

    public static List<string> tutorials => Saved.tutorials;

    public static List<int> GetAllDayPlayed() => Saved.dayPlayed;

    public static bool IsDoneTutorial(string? id) => !string.IsNullOrEmpty(id) && tutorials.Contains(id);

    public static void AddTutorial(string id) => tutorials.Add(id);

    /// <summary>Gives one level at most; experience beyond the next level's need waits for the next gain.</summary>
    public static void AddExp(int amount)
    {
        var hotel = DataWrapperMap.CurrentMap;
        hotel.expMap += amount;
        if (
            Level < ConfigWrapperLevel.MaxLevelHotel(hotel.id)
            && ConfigWrapperLevel.GetHotelLevelData(hotel.id, hotel.levelMap) is { } row
            && hotel.expMap >= row.exp
        )
            LevelUp(hotel, row.exp);

        Bus.Send(KeshMessageType.OnReceiveItem, Constants.ID.EXP_ID, amount);
        DataWrapperItem.AnnounceChange(Constants.ID.EXP_ID);
    }

    /// <summary>A hotel in which the player is not gains the experience but no level.</summary>
    public static void AddExpInMap(int amount, MapState hotel)
    {
        if (hotel == DataWrapperMap.CurrentMap)
            AddExp(amount);
        else
            hotel.expMap += amount;
    }

    /// <summary>A hotel's level since its last prestige. An empty id means the current hotel.</summary>
    public static int GetLevelMap(string? hotelId = null) => FindHotel(hotelId)?.levelMap ?? 0;

    /// <summary>A hotel's level counted on across prestiges. An empty id means the current hotel.</summary>
    public static int GetLevelHotel(string? hotelId = null) => FindHotel(hotelId)?.LevelHotel ?? 0;

    private static void LevelUp(MapState hotel, int expNeeded)
    {
        DrelmController.Existing?.LogLevelHotelWin();
        hotel.expMap -= expNeeded;
        hotel.levelMap++;
        DrelmController.Existing?.LogLevelHotelStart();
        Bus.Send(KeshMessageType.OnLevelUp);
        DataWrapperQuest.SpawnNewQuestOnLevelUp();
    }

    // The mark belongs to the device, so a save that was moved here lacks it. Its hotel must not be set back.
    private static void TakeOverOldValue(string convertedKey, int oldValue, ref int hotelValue)
    {
        if (PlayerPrefController.MarkOnce(convertedKey))
            hotelValue = Math.Max(hotelValue, oldValue);
    }

    private static MapState? FindHotel(string? hotelId)
    {
        var id = ConfigWrapperMap.OrCurrent(hotelId);
        var hotel = DataWrapperMap.GetMapById(id);
        if (hotel is null)
            Log.Error($"Not found map with mapId {id}");
        return hotel;
    }
}
