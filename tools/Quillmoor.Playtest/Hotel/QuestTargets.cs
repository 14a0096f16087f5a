namespace Quillmoor.Playtest;

/// <summary>Where a player goes for each kind of quest target, and whether they hold what it asks for.</summary>
internal static class QuestTargets
{
    private const int BuildingLevel = 2;
    private const int OpenedZone = 6;

    /// <summary>The pay point that would complete the quest, while its board shows and the player holds its price.</summary>
    public static Vector2? PayPoint(QuestData quest) =>
        quest.type switch
        {
            BuildingLevel => BuildingPayPoint(quest.requirement),
            OpenedZone => ZonePayPoint(quest.requirement.id),
            _ => null,
        };

    private static Vector2? BuildingPayPoint(CountObject requirement)
    {
        if (MapManager.Existing?.GetObjectByExactlyId(requirement.id) is not BaseBuilding building)
            return null;
        var level = building.Level;
        if (level + 1 != requirement.Count)
            return null;
        var board = level == 0 ? building.focusUnlock : building.focusUpgrade;
        if (board is not { IsActive: true })
            return null;
        var state = DataWrapperBuilding.GetBuilding(building.id);
        var missing =
            level == 0
                ? state.GetCurrentUnlockProgress(
                    ConfigWrapperBuilding.GetBuildingData(building.id)?.unlockRequirements ?? []
                )
                : state.GetCurrentUpgradeProgress(ConfigWrapperUpgrade.GetUpgradeRequiment(building.id, level - 1));
        return Holds(missing) ? building.objectTakeResource.Node.Position : null;
    }

    private static Vector2? ZonePayPoint(string zoneId)
    {
        if (ZoneManager.Existing?.GetZoneObject(zoneId) is not { IsUnlock: false } zone)
            return null;
        if (zone is not { objectTakeResource: { } point, unlockRequirePanel.Node.IsActive: true })
            return null;
        var missing = DataWrapperMap
            .GetZone(zoneId)
            .GetCurrentUnlockProgress(ConfigWrapperZone.GetZoneData(zoneId).requirements);
        return Holds(missing) ? point.Node.Position : null;
    }

    private static bool Holds(Dictionary<string, int> missing) =>
        missing.Any(cost => cost.Value > 0)
        && missing.All(cost => DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, cost.Key) >= cost.Value);
}
