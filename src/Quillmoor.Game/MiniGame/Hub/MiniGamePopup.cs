namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's level chooser.</summary>
public sealed class MiniGamePopup : BasePopup<MiniGamePopup>
{
    public void Show() { }
}
