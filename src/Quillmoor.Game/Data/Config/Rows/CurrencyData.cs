namespace Quillmoor.Game.Data;

/// <summary>Something to pay with.</summary>
public sealed class CurrencyData : BaseItem
{
    public int tier;
}
