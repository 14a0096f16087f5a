namespace Quillmoor.Game.Progression;

/// <summary>
/// Thanks the player for a room order that was brought: cash at the gem rate and some experience, or five times the cash
/// for a video or a ticket. Closing it, paid or not, lets the guest go to bed.
/// </summary>
public sealed class OrderRewardPopup : BasePopup<OrderRewardPopup>
{
    public const int AdsScale = 5;

    public required Label defaultValueText;
    public required Label defaultEXPText;
    public required Label x5ValueAds;
    public required Label x5ValueTicket;

    /// <summary>Where the reward icons set off from.</summary>
    public required Node center;
    public required Animator popupAnimator;

    /// <summary>Raised as the popup closes.</summary>
    public Signal OnCloseEvent { get; } = new();

    public int valueCash { get; private set; }
    public int valueEXP { get; private set; }

    public void Show()
    {
        var common = ConfigWrapperCommon.GetConfig();
        valueCash = (int)(common.orderValueCash * DataWrapperItem.ExchangeRateGemToCoin);
        valueEXP = (int)common.orderValueEXP;
        defaultValueText.Text = valueCash.Shorten();
        defaultEXPText.Text = valueEXP.Shorten();
        x5ValueAds.Text = x5ValueTicket.Text = (AdsScale * valueCash).Shorten();
        Enqueue();
    }

    public void OnClickClaim() => ClaimReward(1, "order");

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void OnWatchAdsComplete(string source) => ClaimReward(AdsScale, "order_x5");

    public void ClaimReward(int scale, string sourceDetail)
    {
        if (!Claim.TryClaim())
            return;
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            DataWrapperInfo.HotelCurrency,
            scale * valueCash,
            nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY),
            sourceDetail
        );
        TopRegionController.Existing?.UpdateCoin(1, 1);
        ItemProp.Spawn(DataWrapperInfo.HotelCurrency, valueCash, center, isOverlay: true);
        DataWrapperInfo.AddExp(valueEXP);
        ItemProp.Spawn(Constants.ID.EXP_ID, valueEXP, center, isOverlay: true);
        OnClickClose();
    }

    public override void OnClickClose()
    {
        if (!Node.IsActive)
            return;
        OnCloseEvent.Invoke();
        Dequeue();
        this.ClosePopup(Node.Destroy);
    }
}
