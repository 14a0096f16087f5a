namespace Quillmoor.Game.Data;

/// <summary>One level of a hotel.</summary>
public sealed class LevelData
{
    public int level;

    /// <summary>The experience needed to leave this level.</summary>
    public int exp;
    public CountObject[] rewards = [];

    /// <summary>What the level-up popup announces.</summary>
    public string[] newAvailable = [];
    public float scaleReward = 1;
}
