namespace Quillmoor.Game.UI;

/// <summary>The list of what the player carries.</summary>
public sealed class BackpackPanelController : BasePopup<BackpackPanelController>
{
    public void Show() { }
}
