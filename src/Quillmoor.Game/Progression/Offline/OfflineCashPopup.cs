namespace Quillmoor.Game.Progression;

/// <summary>Offers the cash earned while the player was away.</summary>
public sealed class OfflineCashPopup : BasePopup<OfflineCashPopup>
{
    public void Show() => TimeManager.CLAIMED_OFFLINE = true;
}
