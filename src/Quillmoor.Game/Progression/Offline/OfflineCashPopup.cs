namespace Quillmoor.Game.Progression;

/// <summary>
/// Pays the time away, up to 6 hours, as cash of the current hotel: once, or twice over for a video or a ticket. It is
/// offered once a visit and only with the server's time; closing it unpaid offers the same time again at the next start.
/// </summary>
public sealed class OfflineCashPopup : BasePopup<OfflineCashPopup>
{
    public const int LeastValue = 20;
    public const int LeastSeconds = 60;

    public required Animator popupAnimator;
    public required Label valueText;
    public required Label valueTextAds;
    public required Label valueTextTicket;
    public required Node center;
    public required ProgressBar sliderOffline;
    public required Label textTimeOffline;
    public required Label textTimeOfflineMax;
    public int maxTime = 6 * Utils.SecondsPerHour;
    public int maxReward = 6;

    /// <summary>The single payout.</summary>
    public int value { get; private set; }

    public void Show()
    {
        textTimeOfflineMax.Text = $"{maxTime / Utils.SecondsPerHour}h";
        if (TimeManager.CLAIMED_OFFLINE)
            return;
        if (!TimeManager.IsTimeServer)
        {
            TimeManager.CLAIMED_OFFLINE = true;
            return;
        }

        var share = CountOfflineTime();
        value = maxReward * (int)(share * DataWrapperItem.ExchangeRateGemToCoin);
        if (value < LeastValue)
        {
            TimeManager.CLAIMED_OFFLINE = true;
            return;
        }

        Log.Info($"Value cash = {value}");
        valueText.Text = value.Shorten();
        valueTextAds.Text = valueTextTicket.Text = (2 * value).Shorten();
        // The last-seen time stays put until the payout is claimed.
        Enqueue();
    }

    /// <summary>The time away as a share of the most that counts; under a minute counts as nothing.</summary>
    public float CountOfflineTime()
    {
        // The clock writes the stamp in the server's time, without the zone's shift.
        var now = TimeManager.DrelmTimeNow;
        var seconds = now - Prefs.GetInt(TimeManager.KEY_OFFLINE, now);
        Log.Info($"Offline time = {seconds}");
        seconds = Math.Min(seconds, maxTime);
        if (seconds < LeastSeconds)
            seconds = 0;
        var share = (float)seconds / maxTime;
        Log.Info(FormattableString.Invariant($"CountOfflineTime  = {share}"));
        sliderOffline.Fraction = share;
        textTimeOffline.Text = Utils.FormatTimeDay(seconds);
        return share;
    }

    public void OnClickClaim() => ClaimReward(1, "offline_earning");

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void OnWatchAdsComplete(string placement) => ClaimReward(2, "offline_earning_x2");

    public void ClaimReward(int scale, string sourceDetail)
    {
        if (!Claim.TryClaim())
            return;
        TimeManager.CLAIMED_OFFLINE = true;
        Prefs.SetInt(TimeManager.KEY_OFFLINE, TimeManager.DrelmTimeNow);
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            DataWrapperInfo.HotelCurrency,
            scale * value,
            nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY),
            sourceDetail
        );
        TopRegionController.Existing?.UpdateCoin(1, 1);
        ItemProp.Spawn(DataWrapperInfo.HotelCurrency, value, center, isOverlay: true);
        OnClickClose();
    }

    public override void OnClickClose()
    {
        Dequeue();
        this.ClosePopup(Node.Destroy);
    }
}
