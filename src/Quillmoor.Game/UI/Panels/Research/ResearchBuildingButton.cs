namespace Quillmoor.Game.UI;

/// <summary>Opens the research track.</summary>
public sealed class ResearchBuildingButton : PanelButton
{
    protected override void Open() => ResearchUI.Instance.Show();
}
