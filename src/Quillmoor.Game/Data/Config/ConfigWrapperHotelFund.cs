/*
 * Reads one fund record for each map that ConfigWrapperMap lists, so that table must be filled
 * first, and answers null for a hotel without a record or a level without a row.
 */
namespace Quillmoor.Game.Data;

/// <summary>The fund track of each hotel.</summary>
public sealed class ConfigWrapperHotelFund : SingletonConfigWrapper<ConfigWrapperHotelFund>
{
    private readonly Dictionary<string, HotelFundPack> hotelFundPackConfigs = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var map in ConfigWrapperMap.GetAllMapConfig())
        {
            // A map without a record gets no entry; for a repeated map id the first fund stays.
            if (ReadRecord<HotelFundPack>($"{map.mapId}/HotelFundPackConfig") is { } fund)
                hotelFundPackConfigs.TryAdd(map.mapId, fund);
        }
    }

    public static HotelFundPack? GetHotelFundPack(string hotelId) =>
        Instance.hotelFundPackConfigs.GetValueOrDefault(hotelId);

    public static HotelFundConfig? GetHotelFundConfigByLevel(int level, string hotelId) =>
        GetHotelFundPack(hotelId)?.rewards.Find(row => row.level == level);
}
