namespace Quillmoor.Game.Progression;

/// <summary>Shows on a reward cell the cash of the hotel being played.</summary>
internal sealed class HotelCashIcon : Component
{
    public required Image icon;

    protected override void OnEnable() => icon.Sprite = Icons.Get(DataWrapperInfo.HotelCurrency, icon.Node.Width);
}
