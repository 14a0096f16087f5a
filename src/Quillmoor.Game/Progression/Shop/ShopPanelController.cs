namespace Quillmoor.Game.Progression;

public enum ShopTabType
{
    Store = 0,
    DailyMarket = 1,
}

/// <summary>
/// The shop: a Store tab of cash for gems, the day's three offers and the gifts for time played, and the daily market.
/// Its section operations open it and scroll to the section.
/// </summary>
public sealed class ShopPanelController : BasePopup<ShopPanelController>
{
    public const string DailyOfferQuest = "q_rm_0_3_2";
    public const string KEY_RESPAWN_DAILY_OFFER = "respawn_daily_offer";
    public const float ScrollWaitSeconds = 0.1f;
    public const float ScrollSeconds = 0.5f;

    public required Node cashPack;
    public required Node ticketPack;
    public required Node gemPack;
    public required Node dailyPack;
    public required Node freeTime;

    /// <summary>The Store tab's scrolling column.</summary>
    public required ScrollView storeContent;
    public required Toggle storeTab;
    public Toggle? marketTab;
    public IReadOnlyList<DailyOfferPackElement> dailyOfferPackElements = [];
    public SoundClip closeClip = Sounds.PopupClose;

    /// <summary>
    /// A lack of gems opens the shop over the panel that asked for them (the level-up, the skins, the map); closing the
    /// shop then leaves the HUD, the counters and the view as that panel had them.
    /// </summary>
    private (bool IsOverPanel, bool LockedCamera, bool LiftedCounters) opener;

    protected override void OnEnable()
    {
        // Whichever way it was opened, the HUD gives way to it, as its closing brings the HUD back.
        var popups = PopupManager.Instance;
        var bar = TopRegionController.Existing;
        opener = (popups.IsHudAway, popups.lockCamera, bar?.resourceHolder.OverrideSorting == true);
        popups.AppearPopUpFullScreen();
        bar?.OnOverrideLayerResource();
        popups.lockCamera = true;
        StartRoutine(IEGetDailyOffer());
    }

    protected override void OnDisable()
    {
        if (!(opener.IsOverPanel && opener.LiftedCounters && PopupManager.Existing?.IsHudAway == true))
            TopRegionController.Existing?.OffOverrideLayerResource();
    }

    /// <summary>Opens the shop as it was left; an open shop stays as it is.</summary>
    public void ShowTab(ShopTabType tab = ShopTabType.Store, Action? onClose = null, bool flag = false)
    {
        if (!Node.IsActive)
            this.OpenPopup();
    }

    public void OnClickShowCoinPackages() => ShowSection(cashPack, 2);

    public void OnClickShowTicketPackages() => ShowSection(ticketPack, 2);

    public void OnClickShowDailyPackages() => ShowSection(dailyPack, 5);

    public void OnClickShowFreeTime() => ShowSection(freeTime, 5);

    public void OnClickShowGemPackages() => ShowSection(gemPack, 3);

    public void OnClickDailyMacket() => ShowTab(ShopTabType.Store);

    /// <summary>Opens the shop on the daily market, where the free item waits.</summary>
    public void ShowMarket()
    {
        ShowTab(ShopTabType.DailyMarket);
        marketTab?.IsOn = true;
    }

    public void DisplayDailyOffer()
    {
        foreach (var card in dailyOfferPackElements)
            card.SetupButton();
    }

    public override void OnClickClose()
    {
        var popups = PopupManager.Instance;
        // A panel that has closed meanwhile brought the HUD back, and left nothing to keep.
        if (Node.IsActive && opener.IsOverPanel && popups.IsHudAway)
            popups.lockCamera = opener.LockedCamera;
        else
        {
            popups.lockCamera = false;
            popups.DisappearPopUpFullScreen();
        }
        if (!Node.IsActive)
            return;
        AudioManager.Instance.PlaySfx(closeClip);
        ShopNotifycation.Existing?.CheckGetAllDailyOffer();
        this.ClosePopup();
    }

    /// <summary>Takes the day's offers afresh at the first opening of a day of the game clock.</summary>
    public IEnumerator<Wait> IEGetDailyOffer()
    {
        while (!TimeManager.HasInit)
            yield return Wait.NextFrame;

        var now = TimeManager.UnixTimeNow;
        var last = DataWrapperTimestamp.GetTimestamp(KEY_RESPAWN_DAILY_OFFER);
        if (Utils.ConvertFromUnixTime(last).Date != Utils.ConvertFromUnixTime(now).Date)
        {
            var data = DataManager.Instance.gameData;
            var catalog = OfferCatalogController.Instance;
            data.dailyOffers =
            [
                .. Enumerable.Range(0, DailyOfferPackElement.OffersADay).Select(catalog.GetDailyOfferPack),
            ];
            DataWrapperTimestamp.SetTimestamp(KEY_RESPAWN_DAILY_OFFER, now);
            data.dailyOffersState = [.. data.dailyOffers.Select((pack, index) => new DailyOfferState(index, pack))];
            DataManager.RequestSave();
        }
        dailyPack.SetActive(DataWrapperQuest.IsQuestCompleted(DailyOfferQuest));
    }

    private void ShowSection(Node anchor, int index)
    {
        ShowTab(ShopTabType.Store);
        storeTab.IsOn = true;
        StartRoutine(ScrollDelay(anchor, index));
    }

    /// <summary>Brings the top of a section to the top of the view, as far as the column goes.</summary>
    private IEnumerator<Wait> ScrollDelay(Node anchor, int index)
    {
        yield return Wait.Seconds(ScrollWaitSeconds);
        if (anchor is not UiNode section)
            yield break;
        var range = storeContent.Range.Y;
        var from = storeContent.Offset;
        var below = storeContent.Viewport.WorldRect.YMax - section.WorldRect.YMax;
        var target = Math.Clamp(from.Y + below, 0, range);
        Log.Info($"Scroll to {target} ({index})");
        Tween
            .Value(
                storeContent,
                from,
                new Vector2(from.X, target),
                ScrollSeconds,
                offset => storeContent.Offset = offset
            )
            .InRealTime();
    }
}
