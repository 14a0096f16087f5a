/*
 * Runs one cell of the daily market: it shows an offer, tracks its stock and hands out the item.
 * DailyMarketController passes the offer to Init, and the stock lives in Prefs under the offer's
 * id, where each new draw resets it to the quota. A click reaches one of three entry points, for a
 * price, for free or for a video, and each checks its own kind of offer and the stock before
 * calling Give. Give lowers the stock, adds the item and sends OnDataChange, on which subscribed
 * cells read their stock again.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>One offer of the market, with the stock left: free, for a price, for a video, or sold out.</summary>
public sealed class DailyMarketElementController : Component, IMessageHandle
{
    public const string VideoCurrency = "c_1000";
    public const string FreeState = "FreeState";
    public const string NormalState = "NormalState";
    public const string VideoAdsState = "VideoAdsState";
    public const string SoldoutState = "SoldoutState";

    public required Image itemIcon;
    public required Image currencyIcon;
    public required Label amountLeft;
    public required Label itemQuantityTxt;
    public required Label currencyTxt;
    public required StateSwitcher stateMachine;
    public required VideoAdsBtnController videoButton;

    /// <summary>The price button, grey while the player holds too little to pay.</summary>
    public KitButton? buyButton;

    public DailyMarketItem? shopItemConfig;
    private Routine? adsCheck;

    public int ItemLeft { get; private set; }

    public bool IsFree { get; private set; }

    /// <summary>
    /// Groups thousands with a dot, so 1200 is shown as "1.200".
    /// </summary>
    private static NumberFormatInfo Grouping { get; } = new() { NumberGroupSeparator = ".", NumberDecimalDigits = 0 };

    /// <summary>
    /// Keyed by offer and not by cell, so two cells showing the same offer would share one stock.
    /// </summary>
    public static void SetItemLeft(string id, int value) => Prefs.SetInt($"{id}_remain", value);

    public static int GetItemLeft(string id, int fallback) => Prefs.GetInt($"{id}_remain", fallback);

    public void Init(DailyMarketItem offer)
    {
        // Set before the node is activated, since OnEnable skips a cell that has no offer, and
        // before IsAdItem, which reads it.
        shopItemConfig = offer;
        // A price text that isn't a whole number also parses to 0 and makes the offer free. Video
        // offers are left out, as their price isn't paid from the balance.
        IsFree = offer.Currency.GetValueToInt() == 0 && !IsAdItem();
        Node.SetActive(true);
        SetUpElement();
        if (IsAdItem())
        {
            // Init runs again after each refresh, so the earlier poll is stopped to keep two from
            // running side by side.
            adsCheck?.Stop();
            adsCheck = StartRoutine(CheckBtnAds());
        }
    }

    protected override void OnEnable()
    {
        if (shopItemConfig is null)
            return;
        SetUpElement();
        Bus.Subscribe(this, KeshMessageType.OnDataChange);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnDataChange);

    public void Handle(Message message) => UpdateItemQuantity();

    public bool IsAdItem() => shopItemConfig?.Currency.Key == VideoCurrency;

    /// <summary>
    /// Fills the cell from the offer, or hides it when there is no offer or the offer names no
    /// item.
    /// </summary>
    public void SetUpElement()
    {
        if (shopItemConfig is not { } offer || offer.Item.Key.Length == 0)
        {
            Node.SetActive(false);
            return;
        }
        itemQuantityTxt.Text = $"x{Quantity(offer).ToString("N0", Grouping)}";
        currencyTxt.Text = offer.Currency.Value;
        SpriteManager.LoadIcon(offer.Item.Key, sprite => itemIcon.Sprite = sprite);
        // A video offer's currency key only marks its kind, so no icon is loaded for it.
        if (!IsAdItem())
            SpriteManager.LoadIcon(offer.Currency.Key, sprite => currencyIcon.Sprite = sprite);
        UpdateItemQuantity();
    }

    public void UpdateItemQuantity()
    {
        if (shopItemConfig is not { } offer)
            return;
        // An offer with no stored stock reads as 0 and shows as sold out.
        ItemLeft = GetItemLeft(offer.ID, 0);
        amountLeft.Text = string.Format(
            CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("left", "{0} left"),
            ItemLeft
        );
        // Stock comes before kind: a video offer with 2 left shows the video button, but with 0
        // left it falls through to the sold-out state, as a free one does.
        if (IsAdItem() && ItemLeft > 0)
        {
            stateMachine.ChangeState(VideoAdsState);
            videoButton.CheckVideoAds(AdsTypeEnum.none.ToString());
        }
        else
            stateMachine.ChangeState(
                ItemLeft <= 0 ? SoldoutState
                : IsFree ? FreeState
                : NormalState
            );
        buyButton?.LooksShort = !CanPay(offer);
    }

    private static bool CanPay(DailyMarketItem offer) =>
        DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, offer.Currency.Key) >= offer.Currency.GetValueToInt();

    /// <summary>
    /// Buys one of the stock for its price. With too little it says what is missing, and too few gems turn the shop to its
    /// gems, since the shop is open already on this tab.
    /// </summary>
    public void OnClickPurchaseBtn()
    {
        // Free and video offers are refused here because they have handlers of their own. The
        // stock is read from Prefs again and not from ItemLeft, which is only as fresh as the last
        // redraw.
        if (shopItemConfig is not { } offer || IsFree || IsAdItem() || GetItemLeft(offer.ID, 0) <= 0)
            return;
        var price = offer.Currency.GetValueToInt();
        if (!CanPay(offer))
        {
            // The result isn't needed, since CanPay has already failed; the call is made for what
            // it does when gems are short.
            if (offer.Currency.Key == Constants.ID.GEM_ID)
                DataWrapperItem.CheckEnoughGem(price);
            else
            {
                var missing =
                    offer.Currency.Key == Constants.ID.ABILITY_RESOURCE
                        ? "text_description_enough_token"
                        : "text_not_enough";
                NotifyTextController.Existing?.ShowNotify(GameUtils.GetTranslateText(missing));
                ShopPanelController.Instance.ShowTab(ShopTabType.Store);
            }
            return;
        }
        // The price is taken before anything is given, and the offer's id goes along as the detail
        // of the spending.
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, offer.Currency.Key, price, "daily_market", offer.ID);
        Give(offer, "daily_market");
    }

    public void ClaimReward()
    {
        if (shopItemConfig is not { } offer || !IsFree || GetItemLeft(offer.ID, 0) <= 0)
            return;
        // Stamped before Give, so that listeners to its OnDataChange already find the time of the
        // claim. A new draw sets it back to 0.
        DataWrapperTimestamp.SetTimestamp(DailyMarketController.ITEM_FREE_TIMESTAMP, TimeManager.UnixTimeNow);
        Give(offer, DailyCalendar.Gameplay);
        Bus.Send(KeshMessageType.OnClaimDailyMarket);
    }

    /// <summary>The offer's video was watched, or a ticket spent.</summary>
    public void OnClickWatchAds(string source)
    {
        // Checked when the video completes and not when it starts, so an offer that has sold out
        // by then gives nothing.
        if (shopItemConfig is { } offer && IsAdItem() && GetItemLeft(offer.ID, 0) > 0)
            Give(offer, source);
    }

    /// <summary>
    /// Doesn't check the stock itself, so callers must have found at least one left, or the count
    /// would go below zero.
    /// </summary>
    private void Give(DailyMarketItem offer, string source)
    {
        SetItemLeft(offer.ID, GetItemLeft(offer.ID, 0) - 1);
        var amount = Quantity(offer);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, offer.Item.Key, amount, source, "daily_market");
        ItemProp.Spawn(offer.Item.Key, amount, itemIcon.Node);
        TopRegionController.Existing?.UpdateCounter(offer.Item.Key, 0.5f, 1);
        Bus.Send(KeshMessageType.OnDataChange, false, "");
    }

    /// <summary>What one purchase gives: more at a higher hotel level, except for gems and equipment.</summary>
    private static int Quantity(DailyMarketItem offer)
    {
        var key = offer.Item.Key;
        if (key.StartsWith('e'))
            return 1;
        var amount = offer.Item.GetValueToInt();
        // Adds a tenth of the base amount per hotel level and rounds down: at level 5, 100 becomes
        // 150, and at level 3, 5 × 1.3 = 6.5 becomes 6. Gems keep their base amount at every
        // level.
        return key == Constants.ID.GEM_ID ? amount : (int)Math.Floor((DataWrapperInfo.Level * 0.1 + 1) * amount);
    }

    /// <summary>
    /// Rechecks the video button each second while stock is left and ends by itself once the offer
    /// sells out.
    /// </summary>
    private IEnumerator<Wait> CheckBtnAds()
    {
        while (shopItemConfig is { } offer && GetItemLeft(offer.ID, 0) > 0)
        {
            videoButton.CheckVideoAds(AdsTypeEnum.none.ToString());
            yield return Wait.RealSeconds(1);
        }
    }
}
