namespace Quillmoor.Game.Progression;

/// <summary>The reward "gem_cash", which is worth its count in gems, paid as the current hotel's cash.</summary>
public static class GemCash
{
    /// <summary>The hotel's cash at today's rate for "gem_cash"; any other reward as it is.</summary>
    public static CountObject AsCash(CountObject reward) =>
        reward.id == Constants.ID.GEM_CASH
            ? new(DataWrapperInfo.HotelCurrency, reward.Count * DataWrapperItem.ExchangeRateGemToCoin)
            : reward;
}
