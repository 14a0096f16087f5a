namespace Quillmoor.Game.UI;

/// <summary>The list of upgrades on sale, which a pen opens for its own.</summary>
public sealed class UpgradeUI : BasePopup<UpgradeUI>
{
    /// <summary>The upgrade that the single view shows.</summary>
    public string upgradeId = "";

    public void Show(string id)
    {
        upgradeId = id;
        this.OpenPopup();
    }

    public override void OnClickClose() => this.ClosePopup();
}
