namespace Quillmoor.Game.UI;

/// <summary>Opens the upgrade of the building that it stands on, once the workshop is built.</summary>
public sealed class UpgradeBuildingButton : PanelButton
{
    public const string Workshop = Constants.ID.UPGRADE_BUILDING_ID;

    public BaseBuilding? building;

    protected override bool CanShow => DataWrapperBuilding.GetBuilding(Workshop).Level > 0;

    protected override void OnWake() => building ??= Node.FindInParents<BaseBuilding>();

    protected override void Open()
    {
        if (building is not null)
            UpgradeUI.Instance.Show(building.id);
    }
}

/// <summary>Opens the list of every upgrade paid in its currencies.</summary>
public sealed class UpgradeBuildingAllButton : PanelButton
{
    public required string[] costs;

    protected override void Open() => UpgradeUI.Instance.Show(costs);
}
