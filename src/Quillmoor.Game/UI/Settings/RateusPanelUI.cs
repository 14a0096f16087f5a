namespace Quillmoor.Game.UI;

/// <summary>Asks the player to rate the game.</summary>
public sealed class RateusPanelUI : BasePopup<RateusPanelUI>
{
    public void Show() { }
}
