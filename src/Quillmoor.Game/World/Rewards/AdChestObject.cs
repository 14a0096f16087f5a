namespace Quillmoor.Game.World;

/// <summary>
/// A chest that gives its reward once: walking up to it offers what it holds, or more for a video. Once taken it is gone
/// for good.
/// </summary>
public sealed class AdChestObject : MapObject, IMessageHandle
{
    public const string ADS_NAME = ChestAdsUI.ADS_NAME;

    /// <summary>The key of the time at which it was taken.</summary>
    public string uniqueId = "";
    public ChestAdsUI.ChestType chestType;
    public int adsRate = 2;

    protected override void OnStart()
    {
        if (DataWrapperTimestamp.GetTimestamp(uniqueId) > 0)
            Node.SetActive(false);
    }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnWatchAds);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnWatchAds);

    public void Handle(Message message)
    {
        if (message.Text() == ADS_NAME && !AdsController.Instance.HasQuota(ADS_NAME))
            Node.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<PlayerController>() is not null)
            ChestAdsUI.Instance.Show(id, adsRate, OnTaken, chestType);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<PlayerController>() is not null)
            ChestAdsUI.Existing?.OnClickClose();
    }

    private void OnTaken()
    {
        DataWrapperQuest.CountMined(id);
        DataWrapperTimestamp.SetTimestamp(uniqueId, TimeManager.UnixTimeNow);
        Node.SetActive(false);
    }
}
