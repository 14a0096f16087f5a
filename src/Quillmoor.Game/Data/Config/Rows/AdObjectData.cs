namespace Quillmoor.Game.Data;

/// <summary>What a chest or another reward object gives, and how soon it gives again.</summary>
public sealed class AdObjectData
{
    public string id = "";

    /// <summary>In seconds; 0 or less means never again.</summary>
    public int cooldown;
    public string unlockQuest = "";
    public ObjectReward[] rewards = [];

    public ObjectReward? GetRewardById(string rewardId) => Array.Find(rewards, reward => reward.id == rewardId);
}
