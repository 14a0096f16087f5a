namespace Quillmoor.Game.Progression;

/// <summary>
/// The cash that each hotel earns by the hour while the player is elsewhere, up to 12 hours' worth, which the world map
/// pays out for gems or a video. Each hotel's clock is a stored unix time.
/// </summary>
public sealed class MapIdleManager : SingleInstance<MapIdleManager>
{
    public const string UNLOCK_KEY = "unlock_idle";
    public const string IDLE_KEY = "idle";
    public const int MostSeconds = 12 * Utils.SecondsPerHour;

    private const int CashPerLevel = 100;
    private const int HighestHotelFactor = 3;

    public static string ClockKey(string hotelId) => $"{hotelId}_{IDLE_KEY}";

    /// <summary>Cash per hour: the hotel's own level, its number (3 at most) and its stars plus one, times 100.</summary>
    public int GetCashIdleByMapId(string? hotelId)
    {
        var id = ConfigWrapperMap.OrCurrent(hotelId);
        if (DataWrapperMap.GetMapById(id) is not { } hotel || id.Length == 0 || !char.IsAsciiDigit(id[^1]))
            return 0;
        var number = Math.Min(id[^1] - '0', HighestHotelFactor);
        return DataWrapperInfo.GetLevelMap(id) * number * (hotel.starmap + 1) * CashPerLevel;
    }

    /// <summary>Seconds since the hotel's clock, 12 hours at most; negative when the clock has been set back.</summary>
    public int GetTimeIdleByMapId(string? hotelId)
    {
        var id = ConfigWrapperMap.OrCurrent(hotelId);
        if (DataWrapperMap.GetMapById(id) is null)
            return 0;
        return Math.Min(TimeManager.UnixTimeNow - TimeManager.GetTime(ClockKey(id)), MostSeconds);
    }

    /// <summary>What the hotel's clock would pay now.</summary>
    public int GetPayout(string? hotelId) =>
        (int)(Math.Max(0, GetTimeIdleByMapId(hotelId)) / (float)Utils.SecondsPerHour * GetCashIdleByMapId(hotelId));

    /// <summary>Pays the hotel's idle cash in its own currency and starts its clock again.</summary>
    public void GetRewardIdleByMapId(string? hotelId, Node? spawnFrom)
    {
        var id = ConfigWrapperMap.OrCurrent(hotelId);
        if (ConfigWrapperMap.GetMapConfig(id) is not { } hotel || DataWrapperMap.GetMapById(id) is null)
            return;
        var amount = GetPayout(id);
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            hotel.resourceCurrency,
            amount,
            nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY),
            "CashIdle"
        );
        TopRegionController.Existing?.UpdateCoin(0.5f, 0.5f);
        if (spawnFrom is not null)
            ItemProp.Spawn(hotel.resourceCurrency, amount, spawnFrom, isOverlay: true);
        TimeManager.SetTime(ClockKey(id));
    }

    public void ResetTimeIdleAllMap()
    {
        foreach (var hotel in ConfigWrapperMap.GetAllMapConfig())
            TimeManager.SetTime(ClockKey(hotel.mapId));
    }

    /// <summary>Starts every clock, once ever.</summary>
    public void UnlockIdleMapFeature()
    {
        if (Prefs.HasKey(UNLOCK_KEY))
            return;
        ResetTimeIdleAllMap();
        Prefs.SetInt(UNLOCK_KEY, 1);
    }
}
