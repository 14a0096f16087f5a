namespace Quillmoor.Game.World;

public partial class BaseBuilding
{
    /// <summary>
    /// Where a shortcut may stand, in cells from the pay point: level with the board on the screen, to its right or
    /// its left, far enough for the two pads and the two bubbles to stand clear of each other.
    /// </summary>
    private static readonly Vector2[] ShortcutSides = [new(2.6f, -2.6f), new(-2.6f, 2.6f)];

    /// <summary>The corners of a shortcut's pad, which all lie on the floor.</summary>
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1), default];

    // The delivery point lowers these two in place.
    public Dictionary<string, int> unlockProgress = [];
    public Dictionary<string, int> upgradeProgress = [];

    public CountObject[] unlockRequimentConfig = [];
    public CountObject[] upgradeRequimentConfig = [];

    /// <summary>The first upgrade that a main quest asks for and that has not been paid yet.</summary>
    protected UpgradeQuest? PendingUpgrade => UpgradeQuest.Find(id, Math.Max(1, Level));

    /// <summary>Offers the next level if a main quest asks for it, on the board or by a shortcut in its place.</summary>
    public virtual void CheckQuestUpgrade()
    {
        Log.Info("Check Quest Upgrade");
        if (PendingUpgrade is not { } quest)
        {
            if (progressBarUpgrade is not null && progressBarUpgrade != progressBarUnlock)
                ShowUpgradeHolder(false);
            return;
        }

        OfferUpgrade(quest);
        ShowUpgradeLevel(quest.Level);
        // The board stays and takes the price as ever, so that a player with neither the gems nor a wish to watch
        // a video can finish the quest: the shortcut stands beside it.
        if (UnlockByGemAdsController.Existing is { } shortcuts && shortcuts.FaceFor(quest.Id) is { } face)
            shortcuts.InitUI(objectTakeResource, ShortcutPosition(), face);
    }

    /// <summary>Beside the pay point, on the first side where the floor can be walked on.</summary>
    private Vector2 ShortcutPosition()
    {
        var board = objectTakeResource.Node.Position;
        var sides = ShortcutSides.Select(side => board + PlanSpace.ToWorld(side));
        if (IsometricPathFinding.Existing is not { } roads)
            return sides.First();
        bool IsFloor(Vector2 at) => roads.roadTileMap.GetTile(roads.gridLayout.WorldToCell(at)) == roads.walkable;
        return sides.FirstOrDefault(
            at => Corners.All(corner => IsFloor(at + PlanSpace.ToWorld(corner))),
            sides.First()
        );
    }

    public virtual void OnUnlocking(string itemId, int amount)
    {
        progressBarUnlock.SetData(unlockProgress, "", unlockRequimentConfig);
        buildingState.IncreaseUnlockProgress(itemId, amount);
    }

    public virtual void OnUpgrading(string itemId, int amount)
    {
        ShowUpgradeLevel(Level + 1);
        buildingState.IncreaseUnlockProgress(itemId, amount);
    }

    /// <summary>
    /// Offers the rest of the price for gems, once a part of it has been paid; a player who keeps running short of cash
    /// is also offered a helping of it.
    /// </summary>
    public virtual void OnNotEnoughResource()
    {
        var (remaining, price, key, fallback) =
            Level <= 0
                ? (unlockProgress, unlockRequimentConfig, "text_complete_unlock", "COMPLETE UNLOCK")
                : (upgradeProgress, upgradeRequimentConfig, "text_complete_upgrade", "COMPLETE UPGRADE");
        var rate = DataWrapperItem.ExchangeRateGemToCoin;
        if (remaining.GetValueOrDefault(DataWrapperInfo.HotelCurrency) > 0)
            NotEnoughResourcePopup.Instance.SetUp(DataWrapperInfo.HotelCurrency);
        if (
            rate <= 0
            || !remaining.TryGetValue(DataWrapperInfo.HotelCurrency, out var missing)
            || price is not [var first, ..]
            || missing >= first.Count
        )
            return;

        PlayerController.Instance.notiThought.ShowNotEnoughResource(
            GameUtils.GetTranslateText(key, fallback),
            (int)Math.Ceiling((decimal)missing / rate),
            () => !objectTakeResource.CheckPlayerFill(),
            remaining
        );
    }

    /// <summary>Has the delivery point take what is left of the price of building, and shows that on the board.</summary>
    protected void OfferUnlock(BuildingData config)
    {
        unlockRequimentConfig = config.unlockRequirements;
        unlockProgress = buildingState.GetCurrentUnlockProgress(unlockRequimentConfig);
        objectTakeResource.SetupData(unlockProgress, [CharacterType.Player]);
        ListenForUnlock();
        progressBarUnlock.SetData(unlockProgress, "", unlockRequimentConfig);
        objectTakeResource.animator = progressBarUnlock.Animator;
    }

    /// <summary>Has the delivery point take what is left of a level's price. The caller writes the board.</summary>
    protected void OfferUpgrade(UpgradeQuest quest)
    {
        progressBarUpgrade?.Node.SetActive(true);
        ShowUpgradeHolder(true);
        upgradeRequimentConfig = quest.Price;
        upgradeProgress = buildingState.GetCurrentUpgradeProgress(upgradeRequimentConfig);
        objectTakeResource.SetupData(upgradeProgress, [CharacterType.Player]);
        ListenForUpgrade();
        objectTakeResource.onNotEnoughResource.AddListenerOnce(OnNotEnoughResource);
        objectTakeResource.animator = progressBarUpgrade?.Animator;
    }

    protected void ShowUpgradeLevel(int level)
    {
        progressBarUpgrade?.SetData(upgradeProgress, UnlockUI.LevelTitle(level), upgradeRequimentConfig);
        progressBarUpgrade?.currentlevel = level;
    }

    protected void ShowUpgradeHolder(bool isShown) => progressBarUpgrade?.Node.Parent?.SetActive(isShown);

    protected void ListenAsBuilt()
    {
        ListenForUpgrade();
        objectTakeResource.onEmptyTakeResource.AddListenerOnce(Lock);
    }

    private void ListenForUnlock()
    {
        objectTakeResource.onFullyTakeResource.AddListenerOnce(Unlock);
        objectTakeResource.onTakeResource.AddListenerOnce(OnUnlocking);

        // After a lock these would still be there, and one payment would count for two levels.
        objectTakeResource.onFullyTakeResource.Remove(Upgrade);
        objectTakeResource.onTakeResource.Remove(OnUpgrading);
    }

    private void ListenForUpgrade()
    {
        objectTakeResource.onFullyTakeResource.AddListenerOnce(Upgrade);
        objectTakeResource.onTakeResource.AddListenerOnce(OnUpgrading);
        objectTakeResource.onFullyTakeResource.Remove(Unlock);
        objectTakeResource.onTakeResource.Remove(OnUnlocking);
    }
}
