/*
 * Shows one reward cell and pays it when clicked. SetUp stores the reward and level, then works
 * out the cell's state from the hotel level and the claimed keys in HotelFundRewards. A click
 * stores the key, pays the item, runs SetUp again to show the tick, and only then calls onClaimed.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One reward of a fund row: claimable once the hotel reaches the row's level.</summary>
public sealed class RewardHotelFund : Component
{
    /// <summary>
    /// The member names become part of the saved claim keys, so renaming one would make rewards
    /// already taken claimable again.
    /// </summary>
    public enum HotelFundRewardType
    {
        FREE = 0,
        PRO = 1,
        ELITE = 2,
    }

    public required Image iconReward;
    public required Label rewardText;
    public required Node tickObject;
    public required Image Lock;
    public required Node hightLight;
    public required Button button;
    public required HotelFundRewardType type;
    public SoundClip claimClip = Sounds.Claim;

    /// <summary>Told when a claim has changed what can be claimed.</summary>
    public Action? onClaimed;

    public int currentLevel { get; private set; }

    public string idReward { get; private set; } = "";

    public int count { get; private set; }

    public bool canClaim { get; private set; }

    private static string HotelId => DataWrapperMap.CurrentMap.id;

    /// <summary>
    /// Follows the hotel being played: "Surface_2", PRO and level 5 give "Surface_2PRO_5".
    /// </summary>
    public string Key => HotelFundRewards.Key(HotelId, type, currentLevel);

    /// <summary>
    /// The level must be assigned before Key is read, or the cell would check the claim of the
    /// level it showed before.
    /// </summary>
    public void SetUp(string id, int quantity, int level)
    {
        Node.SetActive(true);
        if (id.StartsWith(Constants.ID.SKIN_ITEM, StringComparison.Ordinal))
            SpriteManager.LoadSprite($"icon_{id}.png", ShowIcon);
        else
            SpriteManager.LoadIconUI($"{id}_icon", ShowIcon);
        rewardText.Text = $"x{quantity.Shorten()}";
        (idReward, count, currentLevel) = (id, quantity, level);

        // These are shown as taken from the first showing, and pay nothing.
        if (HotelFundRewards.IsOnlyShown(type, level))
            HotelFundRewards.Store(Key);

        var isReached = HotelFundRewards.HotelLevel >= level;
        var isClaimed = HotelFundRewards.Claimed.Contains(Key);
        // At hotel level 4, an unclaimed row 4 can be claimed, while row 5 stays locked.
        canClaim = !isClaimed && isReached;
        button.Interactable = canClaim;
        tickObject.SetActive(isClaimed);
        Lock.Node.SetActive(!isReached);
        hightLight.SetActive(canClaim);
    }

    /// <summary>The cell's reward while it can be claimed.</summary>
    public CountObject? GetReward() => canClaim ? new CountObject(idReward, count) : null;

    public void OnCLickClaim()
    {
        // canClaim dates from the last SetUp; the key is looked up again in case it has been
        // stored since.
        if (!canClaim || HotelFundRewards.Claimed.Contains(Key))
            return;
        // Stored first, so that nothing can pay the same cell twice.
        HotelFundRewards.Store(Key);
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            idReward,
            count,
            nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY),
            "hotel_fund"
        );
        if (idReward.StartsWith(Constants.ID.SKIN_ITEM, StringComparison.Ordinal))
            RewardPayment.GiveSkin(idReward);
        else
            TopRegionController.Existing?.UpdateCounter(idReward, 1, 1);
        ItemProp.Spawn(idReward, count, Node, isOverlay: true);
        SetUp(idReward, count, currentLevel);
        onClaimed?.Invoke();
        AudioManager.Instance.PlayOneShot(claimClip, overlap: true);
    }

    private void ShowIcon(Sprite? sprite) => iconReward.Sprite = sprite;
}
