namespace Quillmoor.Game.Progression;

/// <summary>Where the Go button of a mission takes the player: the camera to the nearest thing to do, or a shop section.</summary>
public static class DailyMissionTargets
{
    public static void Go(string missionId)
    {
        switch (missionId)
        {
            case "purchase_in_shop":
                ShopPanelController.Instance.OnClickShowCoinPackages();
                return;
            case "view_ads":
                ShopPanelController.Instance.OnClickShowDailyPackages();
                return;
        }

        var target = missionId switch
        {
            "build_room" => Nearest(Buildings("rm").Where(IsUnbuilt)),
            "upgrade_room" => Nearest(Buildings("rm").Where(HasUpgrade)),
            "unlock_cleaner" => Nearest(Buildings("cl").Where(IsUnbuilt)),
            "upgrade_cleaner" => Nearest(Buildings("cl").Where(HasUpgrade)),
            "service_vip_customer" => MapManager.Existing?.GetObjectById("customer_vip") is { IsActive: true } vip
                ? vip.Node
                : null,
            "restock" => Nearest(SceneTree.FindAll<StorageBuilding>().Where(storage => storage.IsActive)),
            _ => null,
        };
        if (target is not null)
            CameraController.Instance.AddObjectFocus(target);
    }

    /// <summary>Built buildings of a kind whose id, after the hotel's prefix, begins with it.</summary>
    private static IEnumerable<BaseBuilding> Buildings(string kind) =>
        SceneTree
            .FindAll<BaseBuilding>()
            .Where(building =>
                building.IsActive
                && (
                    building.id.StartsWith($"{kind}_", StringComparison.Ordinal)
                    || building.id.Contains($"_{kind}_", StringComparison.Ordinal)
                )
                && ZoneManager.Existing?.IsZoneUnlock(building.Node.Position) == true
            );

    private static bool IsUnbuilt(BaseBuilding building) =>
        building.Level == 0 && building.CheckCompleteListQuestUnlock();

    private static bool HasUpgrade(BaseBuilding building) =>
        building.Level > 0 && UpgradeQuest.Find(building.id, building.Level) is not null;

    private static Node? Nearest(IEnumerable<MapObject> candidates)
    {
        var from = PlayerController.Existing?.Node.Position ?? Vector2.Zero;
        return candidates.MinBy(each => Vector2.Distance(each.Node.Position, from)) is { } nearest
            ? nearest.focusAnchor ?? nearest.Node
            : null;
    }
}
