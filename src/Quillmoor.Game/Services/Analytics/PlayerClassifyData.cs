namespace Quillmoor.Game.Services;

/// <summary>The record "player_classify_data".</summary>
public sealed class PlayerClassifyData
{
    /// <summary>The quests that end the tiers of a player who has watched no video.</summary>
    public string[] questThresholds = ["q_m1", "q_m2", "q_m3"];

    /// <summary>The highest count of videos in each tier.</summary>
    public int[] adsThresholds = [10, 25, 50, 75, 10000];
    public StringPair[] unlockQuests = [];

    /// <summary>By classification level.</summary>
    public AdsSettings[] adsSettingsCollection = [];
}
