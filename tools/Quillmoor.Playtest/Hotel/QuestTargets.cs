namespace Quillmoor.Playtest;

/// <summary>Where a player goes for each kind of quest target, and whether they hold what it asks for.</summary>
internal static class QuestTargets
{
    private const int BuildingLevel = 2;
    private const int OpenedZone = 6;

    /// <summary>The pay point that would complete the quest, while its board shows and the player holds its price.</summary>
    /// <remarks>
    /// Goods count as held once the hands hold all that is missing or are full: they are paid over in trips, while
    /// cash is kept until the whole of it is there, so that it goes to no half-paid board meanwhile.
    /// </remarks>
    public static Vector2? PayPoint(QuestData quest) =>
        Price(quest) is { } price && price.Missing.Any(cost => cost.Value > 0) && price.Missing.All(IsHeld)
            ? price.Point
            : null;

    /// <summary>The goods to fetch for the quest, once the player holds the rest of its price.</summary>
    public static string? GoodsToFetch(QuestData quest)
    {
        if (Price(quest) is not { } price || !price.Missing.Where(cost => !IsGoods(cost.Key)).All(IsHeld))
            return null;
        return price.Missing.FirstOrDefault(cost => IsGoods(cost.Key) && cost.Value > 0 && !IsHeld(cost)).Key;
    }

    /// <summary>How much of each thing kept in the wallet the quest's price still lacks, while its board shows.</summary>
    public static IEnumerable<KeyValuePair<string, int>> MoneyWanted(QuestData quest) =>
        Price(quest) is { } price
            ? price
                .Missing.Where(cost => cost.Value > 0 && !IsGoods(cost.Key) && !IsHeld(cost))
                .Select(cost =>
                    KeyValuePair.Create(
                        cost.Key,
                        cost.Value - DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, cost.Key)
                    )
                )
            : [];

    /// <summary>Why the bot does not pay for the quest, for a failure.</summary>
    public static string Explain(QuestData quest)
    {
        if (quest.type is not (BuildingLevel or OpenedZone))
            return $"{quest.id}: no pay point for quests of type {quest.type}";
        if (quest.type == BuildingLevel)
        {
            if (MapManager.Existing?.GetObjectByExactlyId(quest.requirement.id) is not BaseBuilding building)
                return $"{quest.id}: no building {quest.requirement.id}";
            var board = building.Level == 0 ? building.focusUnlock : building.focusUpgrade;
            if (building.Level + 1 != quest.requirement.Count || !IsOffered(building))
                return $"{quest.id}: {building.id} is at level {building.Level}, its board is {(board is null ? "missing" : board.IsActive ? "shown" : "hidden")}";
        }
        if (quest.type == OpenedZone)
        {
            if (ZoneManager.Existing?.GetZoneObject(quest.requirement.id) is not { } zone)
                return $"{quest.id}: no zone {quest.requirement.id} in {SceneTree.Active?.Name}";
            if (zone.IsUnlock)
                return $"{quest.id}: {zone.id} is open already";
        }
        if (Price(quest) is not { } price)
            return $"{quest.id}: its board is hidden";
        return $"{quest.id}: missing {string.Join(", ", price.Missing.Select(cost => $"{cost.Value} {cost.Key}"))}";
    }

    /// <summary>Carried by hand, rather than held in the wallet.</summary>
    public static bool IsGoods(string itemId) => ConfigWrapperItem.IsInventoryItem(itemId);

    private static bool AreHandsFull => PlayerController.Instance.harvester.Inventory.IsFullBag;

    private static bool IsHeld(KeyValuePair<string, int> cost)
    {
        var held = DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, cost.Key);
        return held >= cost.Value || (IsGoods(cost.Key) && held > 0 && AreHandsFull);
    }

    /// <summary>Where the quest's price is paid and what is left of it, while its board shows.</summary>
    private static (Vector2 Point, Dictionary<string, int> Missing)? Price(QuestData quest) =>
        quest.type switch
        {
            BuildingLevel => BuildingPrice(quest.requirement),
            OpenedZone => ZonePrice(quest.requirement.id),
            _ => null,
        };

    private static (Vector2, Dictionary<string, int>)? BuildingPrice(CountObject requirement)
    {
        if (MapManager.Existing?.GetObjectByExactlyId(requirement.id) is not BaseBuilding building)
            return null;
        var level = building.Level;
        if (level + 1 != requirement.Count)
            return null;
        if (!IsOffered(building))
            return null;
        var state = DataWrapperBuilding.GetBuilding(building.id);
        var missing =
            level == 0
                ? state.GetCurrentUnlockProgress(
                    ConfigWrapperBuilding.GetBuildingData(building.id)?.unlockRequirements ?? []
                )
                : state.GetCurrentUpgradeProgress(ConfigWrapperUpgrade.GetUpgradeRequiment(building.id, level - 1));
        return (building.objectTakeResource.Node.Position, missing);
    }

    private static bool IsOffered(BaseBuilding building) =>
        (building.Level == 0 ? building.focusUnlock : building.focusUpgrade) is { IsActive: true };

    private static (Vector2, Dictionary<string, int>)? ZonePrice(string zoneId)
    {
        if (ZoneManager.Existing?.GetZoneObject(zoneId) is not { IsUnlock: false } zone)
            return null;
        if (zone is not { objectTakeResource: { } point, unlockRequirePanel.Node.IsActive: true })
            return null;
        var missing = DataWrapperMap
            .GetZone(zoneId)
            .GetCurrentUnlockProgress(ConfigWrapperZone.GetZoneData(zoneId).requirements);
        return (point.Node.Position, missing);
    }
}
