using System.Globalization;

namespace Quillmoor.Game.World;

/// <summary>
/// A heap of goods that a rewarded video pays out, and then again after the placement's cool-down. It waits for its
/// quest, and hides itself for the scene while the placement has no quota.
/// </summary>
public sealed class AdResourceObject : MapObject, IMessageHandle
{
    public const string ADS_NAME = "ads_resource";
    private const int MostPiles = 10;

    /// <summary>Its timestamp holds the last time it paid out.</summary>
    public string uniqueId = "";
    public required Node groupActive;
    public required Node groupInactive;
    public Node? btnAds;
    public Node? btnAdsCooldown;
    public WorldText? textQuantity;

    public string AdsName { get; set; } = ADS_NAME;

    private AdObjectData Row => ConfigWrapperObject.GetObjectData(id);

    private bool IsQuestDone => DataWrapperQuest.IsQuestCompleted(Row.unlockQuest);

    private static AdsController Ads => AdsController.Instance;

    /// <summary>Seconds until it can pay out again; 0 or less when it can now.</summary>
    private int SecondsLeft =>
        Ads.GetAdsSettingByName(AdsName).adsCooldown
        + DataWrapperTimestamp.GetTimestamp(uniqueId)
        - TimeManager.UnixTimeNow;

    protected override void OnEnable()
    {
        Bus.Subscribe(this, KeshMessageType.OnWatchAds, KeshMessageType.OnLevelUp);
        SetActive(SecondsLeft <= 0);
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnWatchAds, KeshMessageType.OnLevelUp, KeshMessageType.OnCompleteQuest);

    protected override void OnStart()
    {
        if (!Ads.HasQuota(AdsName))
        {
            Node.SetActive(false);
            return;
        }
        if (!IsQuestDone)
        {
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
            Node.SetActive(false);
            return;
        }
        ShowQuantity();
        var delay = SecondsLeft;
        SetActive(delay <= 0);
        if (delay > 0)
            this.DelayInvoke(() => SetActive(true), delay, followTimeScale: false);
    }

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnCompleteQuest when message.Text() == Row.unlockQuest:
                Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
                if (Node.FindInParents<ZoneObject>() is not { IsUnlock: false })
                {
                    Node.SetActive(true);
                    OnStart();
                }
                break;
            case KeshMessageType.OnLevelUp:
                ShowQuantity();
                break;
            case KeshMessageType.OnWatchAds when message.Text() == AdsName:
                if (!Ads.HasQuota(AdsName))
                    Node.SetActive(false);
                else
                {
                    SetActive(false);
                    this.DelayInvoke(
                        () => SetActive(true),
                        Ads.GetAdsSettingByName(AdsName).adsCooldown,
                        followTimeScale: false
                    );
                }
                break;
        }
    }

    /// <summary>The workable look, or the one that waits.</summary>
    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        groupActive.SetActive(isActive);
        groupInactive.SetActive(!isActive);
    }

    /// <summary>Its button's rewarded video pays out here: the goods, and the time from which it waits again.</summary>
    public void OnWatchAdsComplete()
    {
        DropResourceToGround();
        DataWrapperTimestamp.SetTimestamp(uniqueId, TimeManager.UnixTimeNow);
    }

    /// <summary>Nothing: the video is started by the button's own controller.</summary>
    public void OnClickWatchAds() { }

    public void DropResourceToGround()
    {
        foreach (var reward in Row.rewards)
        {
            foreach (var pile in GameUtils.SplitNumber(RewardAmount(reward), MostPiles))
                GroundProp.Spawn(reward.id, pile, Node.Position, $"ground_ads_{id}", id);
        }
    }

    public int RewardAmount(ObjectReward reward) =>
        (int)(Ads.GetAdsSettingByName(AdsName).scaleReward * reward.maxCount * ConfigWrapperLevel.CurrentScaleReward);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.PLAYER || !IsQuestDone)
            return;
        var isCoolingDown = Ads.GetAdsCooldownSecond(id) < 0;
        btnAds?.SetActive(!isCoolingDown);
        btnAdsCooldown?.SetActive(isCoolingDown);
        textQuantity?.Node.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.PLAYER)
            return;
        btnAds?.SetActive(false);
        btnAdsCooldown?.SetActive(false);
        textQuantity?.Node.SetActive(false);
    }

    private void ShowQuantity()
    {
        if (Row.rewards is [var first, ..])
            textQuantity?.Text = RewardAmount(first).ToString(CultureInfo.InvariantCulture);
    }
}
