namespace Quillmoor.Game.Dungeon;

/// <summary>The hero's backpack: pages that the player turns through, the equipment first and the materials second.</summary>
public sealed class DungeonBackpackPanelController : BasePopup<DungeonBackpackPanelController>
{
    /// <summary>The pages in order; each one's node name is the text key of its title.</summary>
    public required IReadOnlyList<UiNode> tabRegions;
    public required Label currentTabTxt;
    public required Label rightTabTxt;
    public int currentTabIndex;

    protected override void Initialize() => Node.SetActive(false);

    public void Show()
    {
        this.OpenPopup();
        ShowTab(0);
    }

    public void ShowTab(int index)
    {
        if (index < 0 || index >= tabRegions.Count)
            return;
        currentTabIndex = index;
        foreach (var (i, region) in tabRegions.Index())
            region.SetActive(i == index);
        currentTabTxt.Text = GameUtils.GetTranslateText(tabRegions[index].Name);
        rightTabTxt.Text = GameUtils.GetTranslateText(tabRegions[(index + 1) % tabRegions.Count].Name);
    }

    public void OnClickChangeTab() => ShowTab((currentTabIndex + 1) % tabRegions.Count);

    public override void OnClickClose() => this.ClosePopup();
}
