namespace Quillmoor.Game.World;

/// <summary>
/// A chest that gives its reward once: walking up to it offers what it holds, or more for a video. Once taken it is gone
/// for good.
/// </summary>
public sealed class AdChestObject : MapObject, IMessageHandle
{
    public const string ADS_NAME = ChestAdsUI.ADS_NAME;
    private const float ReachUnits = 1.7f;
    private const float PictureScale = 1.5f;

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
        Bus.Send(KeshMessageType.OnMiningResource, id);
        DataWrapperQuest.GetAchievement(id, AchievementType.MiningResource).Progress++;
        DataWrapperTimestamp.SetTimestamp(uniqueId, TimeManager.UnixTimeNow);
        Node.SetActive(false);
    }

    /// <summary>The chest of a plan, its kind told by what it holds: gold for gems, silver for tokens, else bronze.</summary>
    public static Node Build(Place place)
    {
        var root = place.CreateRoot();
        var reward = ConfigWrapperObject.GetObjectData(place.Id).rewards.FirstOrDefault()?.id;
        var kind = reward switch
        {
            Constants.ID.GEM_ID => ChestAdsUI.ChestType.Gold,
            Constants.ID.ABILITY_RESOURCE => ChestAdsUI.ChestType.Silver,
            _ => ChestAdsUI.ChestType.Bronze,
        };
        var picture = place.AddPicture(root, RewardStandArt.Chest((int)kind), default);
        picture.Node.LocalPosition = default;
        picture.Node.LocalScale = new Vector2(PictureScale);
        var glow = root.AddChild("Sparkle", new Vector2(0, 0.8f));
        glow.Add(new Particles(EffectArt.SpecialItem) { SortingLayer = SortingLayer.Foreground });

        var reach = root.AddChild("Reach").OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        reach.Add(new CircleCollider(ReachUnits) { IsTrigger = true });
        var chest = new AdChestObject
        {
            id = place.Id,
            uniqueId = $"ad_chest_{place.Id}",
            chestType = kind,
            focusAnchor = root,
        };
        // The reach has no listener of its own, so its reports come to the chest.
        root.Add(chest);
        return root;
    }
}
