namespace Quillmoor.Game.Progression;

/// <summary>The ability track and the skins.</summary>
public sealed class AbilityPopupController : BasePopup<AbilityPopupController>
{
    public void Show() => PopupManager.Instance.DisappearPopUpFullScreen();
}
