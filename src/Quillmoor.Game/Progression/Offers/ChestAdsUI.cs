/*
 * Offers a chest's reward as it stands or multiplied for a video. Show looks up the reward and
 * fills the labels; the buttons then lead to Take, directly or through the ad callbacks, and Take
 * pays, calls onTaken and closes. Claim and hasClick together keep it to one payment. The video
 * path claims in two steps, a hold before the ad and the claim after it.
 */
namespace Quillmoor.Game.Progression;

/// <summary>
/// The ad chest's offer: what it holds, or so many times that for a video. It pays once per showing, and closes when
/// the player walks away.
/// </summary>
public sealed class ChestAdsUI : BasePopup<ChestAdsUI>
{
    public const string ADS_NAME = "ads_chest";
    public const string Source = "chest_ads";

    public enum ChestType
    {
        /// <summary>
        /// These numbers index chestSprites, so a new or moved value needs its picture at the same
        /// place in that list.
        /// </summary>
        Bronze = 0,
        Silver = 1,
        Gold = 2,
    }

    public IReadOnlyList<Sprite> chestSprites = [];
    public required Image iconChest;
    public required Image iconReward;
    public required Image iconRewardButton;
    public required Label textReward;
    public required Label textRewardAds;
    public required Label textMultiply;
    public required Node btnAds;

    public CountObject rewardData = CountObject.Zero;
    public int adsRate;
    public Action? onTaken;
    public bool hasClick;

    protected override void Initialize() => Node.SetActive(false);

    public void Show(string chestId, int rate, Action? onTakenCallback, ChestType chestType)
    {
        (onTaken, adsRate) = (onTakenCallback, rate);
        this.OpenPopup();
        var ads = AdsController.Instance;
        // The video button needs three things at once: ads allowed under this name, a video ready
        // to play and the unlocking quest completed.
        btnAds.SetActive(
            ads.CanShowAds(ADS_NAME)
                && ads.IsRewardVideoAdsReady(ADS_NAME)
                && DataWrapperQuest.IsQuestCompleted(PlayerClassifyController.Instance.GetAdsUnlockQuest(ADS_NAME))
        );

        // The first listed reward is the one offered, with its maxCount as the base amount; an
        // empty list falls back to zero.
        rewardData = ConfigWrapperObject.GetObjectData(chestId).rewards is [var first, ..]
            ? new CountObject(first.id, first.maxCount)
            : CountObject.Zero;
        var amount = Amount();
        textReward.Text = $"+{amount.Shorten()}";
        textRewardAds.Text = $"+{(adsRate * amount).Shorten()}";
        textMultiply.Text = $"x{adsRate}";
        // A type with no picture in the list leaves the chest image as it was.
        if (chestSprites.ElementAtOrDefault((int)chestType) is { } chest)
            iconChest.Sprite = chest;
        var icon = Icons.Find(rewardData.id);
        (iconReward.Sprite, iconRewardButton.Sprite) = (icon, icon);
        hasClick = false;
    }

    public void OnClickTake()
    {
        if (!hasClick && Claim.TryClaim())
            Take(Amount());
    }

    /// <summary>Does nothing: the video button pays through <see cref="OnClickWatchVideo"/>.</summary>
    public void OnClickAds() { }

    /// <summary>Plays a video; once it has been watched the chest gives <see cref="adsRate"/> times its reward.</summary>
    public void OnClickWatchVideo()
    {
        var ads = AdsController.Instance;
        // The hold comes last in the test, so a click that fails for want of a video leaves the
        // claim untouched.
        if (hasClick || !ads.IsRewardVideoAdsReady(ADS_NAME) || !Claim.TryHold())
            return;
        ads.ShowVideoReward(OnWatchAdsComplete, OnVideoClosed);
    }

    public void OnWatchAdsComplete()
    {
        // With a rate of 3 and an amount of 40 this pays 120, the figure Show put on the video
        // button.
        if (!hasClick && Claim.TryClaimHeld())
            Take(adsRate * Amount());
    }

    public override void OnClickClose()
    {
        if (Node.IsActive)
            this.ClosePopup();
    }

    private void OnVideoClosed()
    {
        // A video that closes with no reward to claim gives the hold back, so the offer can still
        // be taken. Otherwise the hold is left for OnWatchAdsComplete to turn into a claim.
        if (!AdsController.Instance.canClaimRewrad)
            Claim.Release();
    }

    /// <summary>Gems are given as they stand; everything else grows with the hotel's level.</summary>
    private int Amount()
    {
        if (rewardData.id == Constants.ID.GEM_ID)
            return rewardData.Count;
        var hotel = DataWrapperMap.CurrentMap;
        // A level without data scales by 1. Fractions are dropped: a scale of 1.5 on 25 gives
        // 37.5, paid as 37.
        var scale = ConfigWrapperLevel.GetHotelLevelData(hotel.id, DataWrapperInfo.Level)?.scaleReward ?? 1;
        return (int)Math.Floor(scale * rewardData.Count);
    }

    private void Take(int amount)
    {
        hasClick = true;
        // With no item or nothing to give, the payment is skipped, but the caller is still told
        // and the popup still closes.
        if (rewardData.id.Length > 0 && amount > 0)
        {
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, rewardData.id, amount, Source, "");
            RewardPayment.FlyToCounter(new CountObject(rewardData.id, amount), iconChest.Node);
        }
        onTaken?.Invoke();
        OnClickClose();
    }
}
