namespace Quillmoor.Game.Progression;

/// <summary>Shows the player the shop's offers of the day, once the hotel has grown, and takes them there.</summary>
public sealed class SpecialOfferPopup : BasePopup<SpecialOfferPopup>
{
    public IReadOnlyList<IconAmount> offerCells = [];

    /// <summary>Shown in place of the offers while none have been drawn yet.</summary>
    public required Node shopIcon;

    public void Show()
    {
        var offers = DataManager.Instance.gameData.dailyOffers;
        foreach (var (i, cell) in offerCells.Index())
        {
            var offer = offers.ElementAtOrDefault(i);
            cell.Node.SetActive(offer is not null);
            if (offer is null)
                continue;
            var isGemCash = offer.rewardId == Constants.ID.GEM_CASH;
            var item = isGemCash ? DataWrapperInfo.HotelCurrency : offer.rewardId;
            var amount = isGemCash ? (int)(offer.count * DataWrapperItem.ExchangeRateGemToCoin) : (int)offer.count;
            cell.Show(Icons.Find(item), $"x{amount.Shorten()}");
        }
        shopIcon.SetActive(offers.Count == 0);
        Enqueue();
    }

    public void OnClickSeeOffers()
    {
        OnClickClose();
        ShopPanelController.Instance.OnClickShowDailyPackages();
    }

    public override void OnClickClose() => this.ClosePopup();
}
