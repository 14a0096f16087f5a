namespace Quillmoor.Game.Hotel;

/// <summary>A cart that hands out one item for room orders.</summary>
public sealed class CartOrder : Component
{
    public string itemReturn = "";
}
