namespace Quillmoor.Game.Data;

/// <summary>The weight of one tier in an equipment drop.</summary>
public sealed class TierRate
{
    public int tier;
    public int rate;
}
