namespace Quillmoor.Game.UI;

/// <summary>The research list, which a research building opens.</summary>
public sealed class ResearchUI : BasePopup<ResearchUI>
{
    public void Show() => this.OpenPopup();

    public override void OnClickClose() => this.ClosePopup();
}
