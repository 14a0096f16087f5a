namespace Quillmoor.Game.Progression;

/// <summary>The shop's panel.</summary>
public sealed class ShopPanelController : BasePopup<ShopPanelController>
{
    public void OnClickShowCoinPackages() => OnClickClose();

    public void OnClickShowGemPackages() => OnClickClose();

    public void OnClickShowTicketPackages() => OnClickClose();

    public void OnClickShowDailyPackages() => OnClickClose();

    public void OnClickShowFreeTime() => OnClickClose();

    public override void OnClickClose() => PopupManager.Instance.DisappearPopUpFullScreen();
}
