namespace Quillmoor.Game.Data;

/// <summary>
/// What the hotel knows of the player's progress in a mini-game. Its properties ask for a save when they are set; its
/// fields change only memory.
/// </summary>
public sealed class MiniGameData
{
    public string key = "";

    /// <summary>The next level to play.</summary>
    public int currentLevel = 1;
    public int levelUnlocked;
    public int levelCompleted;
    public int maxLevel = 100;

    public string Key
    {
        get => key;
        set
        {
            key = value;
            DataManager.RequestSave();
        }
    }

    public int CurrentLevel
    {
        get => currentLevel;
        set
        {
            currentLevel = value;
            DataManager.RequestSave();
        }
    }

    public int LevelUnlocked
    {
        get => levelUnlocked;
        set
        {
            levelUnlocked = value;
            DataManager.RequestSave();
        }
    }

    public int LevelCompleted
    {
        get => levelCompleted;
        set
        {
            levelCompleted = value;
            DataManager.RequestSave();
        }
    }

    public int MaxLevel
    {
        get => maxLevel;
        set
        {
            maxLevel = value;
            DataManager.RequestSave();
        }
    }
}
