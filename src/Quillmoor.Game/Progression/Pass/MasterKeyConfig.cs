namespace Quillmoor.Game.Progression;

/// <summary>The master-key pass: when it opens, what a room quest gives, how long it lasts, and its levels.</summary>
public sealed class MasterKeyConfig
{
    /// <summary>Whether bedrooms show the key box on their quest bars.</summary>
    public bool enable;

    /// <summary>The first hotel's level at which the pass opens.</summary>
    public int levelUnlock;

    public int pointKeyPerQuest;

    /// <summary>Seconds.</summary>
    public int liveTime;

    /// <summary>Seconds between the end of one pass and the earliest start of the next.</summary>
    public int intervalTime;

    public CountObject rewardConvertSkin = CountObject.Zero;
    public List<LevelElementMasterKeyConfig> listLevelData = [];

    /// <summary>The row of a level, chosen by position, the last one for any level beyond.</summary>
    public LevelElementMasterKeyConfig GetRewardByLevel(int level) =>
        listLevelData.Count == 0 ? new() : listLevelData[Math.Clamp(level, 1, listLevelData.Count) - 1];

    public List<LevelElementMasterKeyConfig> GetAllReward() => listLevelData;
}

/// <summary>One level of the pass: the keys it takes and its two rewards.</summary>
public sealed class LevelElementMasterKeyConfig
{
    public int level;
    public int exp;
    public CountObject rewardFree = CountObject.Zero;
    public CountObject rewardPremium = CountObject.Zero;
}
