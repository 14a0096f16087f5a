namespace Quillmoor.Game.UI;

/// <summary>What is waiting in the shop, for its button and its notes.</summary>
internal static class ShopAlerts
{
    private const int OffersADay = 3;
    private const int ClaimsPerOffer = 5;

    public static bool HasDailyOffer =>
        DataWrapperQuest.IsQuestCompleted(ShopPanelController.DailyOfferQuest)
        && DataManager.Instance.gameData.dailyOffersState.Take(OffersADay).Any(offer => offer.Count < ClaimsPerOffer);

    public static bool IsReady(TimeFreeState gift) => !gift.Claim && gift.Time <= DataWrapperInfo.CountFreeTime;
}
