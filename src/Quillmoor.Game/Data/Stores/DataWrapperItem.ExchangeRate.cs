namespace Quillmoor.Game.Data;

// What one gem is worth in a hotel's cash: a share, by level, of the price of its dearest open quest.
public sealed partial class DataWrapperItem
{
    public static int ExchangeRateGemToCoin => (int)(GetCoefficient() * DataWrapperQuest.GetMaxCostCurrentQuest());

    /// <summary>The rate of the furthest hotel in which the player has begun.</summary>
    public static int ExchangeRateGemToCoinLastMap => ExchangeRateIn(DataWrapperMap.GetLastMapUnlock());

    /// <summary>0 for an unknown hotel.</summary>
    public static int ExchangeRateGemToCoinInMap(string hotelId) =>
        DataWrapperMap.GetMapById(hotelId) is { } hotel ? ExchangeRateIn(hotel) : 0;

    public static float GetCoefficient() =>
        CoefficientAt(ConfigWrapperMap.GetCurrentMapConfig(), DataWrapperInfo.Level);

    public static float GetCoefficientByMap(MapState hotel) =>
        CoefficientAt(ConfigWrapperMap.GetMapConfig(hotel.id), DataWrapperInfo.GetLevelMap(hotel.id));

    private static int ExchangeRateIn(MapState hotel) =>
        (int)(GetCoefficientByMap(hotel) * DataWrapperQuest.GetMaxCostCurrentQuestByMap(hotel));

    private static float CoefficientAt(MapConfig? hotel, int level) =>
        hotel?.coefficient[Math.Max(0, hotel.levelCoefficient.Count(threshold => threshold <= level) - 1)] ?? 0;
}
