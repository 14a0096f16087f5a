namespace Quillmoor.Game.Data;

/// <summary>The three rewards that a hotel's fund pays at one level.</summary>
public sealed class HotelFundConfig
{
    public int level;
    public CountObject freePack = CountObject.Zero;
    public CountObject proPack = CountObject.Zero;
    public CountObject elitePack = CountObject.Zero;
}
