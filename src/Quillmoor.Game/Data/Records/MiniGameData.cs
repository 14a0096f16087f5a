namespace Quillmoor.Game.Data;

/// <summary>What the hotel knows of the player's progress in a mini-game.</summary>
public sealed class MiniGameData
{
    public string key = "";

    /// <summary>The next level to play.</summary>
    public int currentLevel = 1;
    public int levelUnlocked;
    public int levelCompleted;
    public int maxLevel = 100;
}
