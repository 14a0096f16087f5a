namespace Quillmoor.Game.Progression;

/// <summary>The hotel fund's panel.</summary>
public sealed class HotelFundPanelController : BasePopup<HotelFundPanelController>
{
    public void ShowTab() { }

    public (string[] Keys, CountObject[] Rewards) GetAllRewardCanClaim() => ([], []);
}
