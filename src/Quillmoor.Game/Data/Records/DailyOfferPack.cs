namespace Quillmoor.Game.Data;

/// <summary>One of the shop's daily offers.</summary>
public sealed class DailyOfferPack
{
    public string rewardId = "";

    /// <summary>For "gem_cash", a number of gems.</summary>
    public float count;
}
