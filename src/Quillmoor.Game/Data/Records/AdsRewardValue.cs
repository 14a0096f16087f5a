/*
 * Pairs a video's name with a text and a whole number describing its reward.
 */
namespace Quillmoor.Game.Data;

/// <summary>What a named video pays.</summary>
public sealed class AdsRewardValue(string adsName, string stringValue, int intValue)
{
    public string adsName = adsName;
    public string stringValue = stringValue;
    public int intValue = intValue;
}
