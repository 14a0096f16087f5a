namespace Quillmoor.Game.UI;

/// <summary>The popup behind the top bar's experience.</summary>
public sealed class LevelupInfoUI : BasePopup<LevelupInfoUI>
{
    public void Show() { }
}
