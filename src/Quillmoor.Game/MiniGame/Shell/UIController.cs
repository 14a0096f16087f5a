namespace Quillmoor.Game.MiniGame;

/// <summary>Opens the puzzle's popups.</summary>
public sealed class UIController : SingleInstance<UIController>
{
    public void ShowExtraSlotPopup(BoardHole boardHole) { }

    public void ShowRevertPopup(bool show) => Time.Scale = show ? 0 : 1;
}
