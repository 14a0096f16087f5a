namespace Quillmoor.Game.Data;

/// <summary>What owning a skin adds to the income or the walking speed, in percent.</summary>
public sealed class BonusSkin
{
    public string idBonus = "hotelBonus";
    public int value = 5;
}
