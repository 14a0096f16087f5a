namespace Quillmoor.Game.Progression;

/// <summary>Reminds the player of the shop's daily offers.</summary>
public sealed class SpecialOfferPopup : BasePopup<SpecialOfferPopup>
{
    public void Show() => Enqueue();

    public override void OnClickClose() => this.ClosePopup();
}
