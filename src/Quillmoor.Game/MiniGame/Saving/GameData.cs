/*
 * Gathers the puzzle's whole save under one root and gives callers short names for the values
 * nested in it. The properties store nothing themselves: each reads or writes a field of
 * gameplayData or hands out an object held here, so a change is in the save object at once, though
 * setting one writes no file. Two parts start as null and are made when first read through their
 * property.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's save, kept apart from the hotel's. Its fields, by name and in order, are the file's format.</summary>
public sealed class GameData
{
    public Collectibles? collectibles;
    public GameplayData gameplayData = new();
    public RedDotNotificationData? redDotNotificationData;
    public DrelmData drelmData = new();
    public AdjustData adjustData = new();
    public TutorialData tutorialData = new();
    public UserProfilesData userProfilesData = new();
    public LevelChestData levelChestData = new();

    /// <summary>
    /// Reading this can change the save, because the first read stores the new object in the field.
    /// Go through the property, since the field may still be null.
    /// </summary>
    public Collectibles Collectibles => collectibles ??= new Collectibles();
    public RedDotNotificationData RedDotNotificationData => redDotNotificationData ??= new RedDotNotificationData();

    /// <summary>The level shown to the player.</summary>
    public int CurrentLevel => gameplayData.level;
    public CurrentLevel CurrentLevelPlay => gameplayData.currentLevel;
    /// <summary>
    /// This is the save's own list, so adding or removing an entry changes the save without a
    /// setter.
    /// </summary>
    public List<int> BoltIndexUnlock => gameplayData.boltIndexUnlock;
    public List<int> BoltIndexNotify => gameplayData.boltIndexNotify;

    public int Coin
    {
        get => gameplayData.coin;
        set => gameplayData.coin = value;
    }

    public int Star
    {
        get => gameplayData.star;
        set => gameplayData.star = value;
    }

    /// <summary>
    /// Shares its field with CurrentLevel, so setting it to 5 makes both read 5, while RealLevel
    /// stays as it was.
    /// </summary>
    public int Level
    {
        get => gameplayData.level;
        set => gameplayData.level = value;
    }

    public int RealLevel
    {
        get => gameplayData.realLevel;
        set => gameplayData.realLevel = value;
    }

    public int Wave
    {
        get => gameplayData.wave;
        set => gameplayData.wave = value;
    }

    /// <summary>
    /// The field's spelling, dailyNumer, is part of the file's format; renaming it to match this
    /// property would lose the stored value.
    /// </summary>
    public int DailyNumber
    {
        get => gameplayData.dailyNumer;
        set => gameplayData.dailyNumer = value;
    }

    public int CoolDownDailyReward
    {
        get => gameplayData.coolDownDailyReward;
        set => gameplayData.coolDownDailyReward = value;
    }

    public int ValueUseCoinLose
    {
        get => gameplayData.valueUseCoinLose;
        set => gameplayData.valueUseCoinLose = value;
    }

    public int ValueWatchAdsLose
    {
        get => gameplayData.valueWatchAdsLose;
        set => gameplayData.valueWatchAdsLose = value;
    }

    public bool Sound
    {
        get => gameplayData.sound;
        set => gameplayData.sound = value;
    }

    public bool Vibrate
    {
        get => gameplayData.vibrate;
        set => gameplayData.vibrate = value;
    }

    public int TimeEarnAllLifes
    {
        get => gameplayData.timeEarnAllLifes;
        set => gameplayData.timeEarnAllLifes = value;
    }

    public int TimeOffline
    {
        get => gameplayData.timeOffline;
        set => gameplayData.timeOffline = value;
    }

    public int TimeImmortalLife
    {
        get => gameplayData.timeImmortalLife;
        set => gameplayData.timeImmortalLife = value;
    }

    public string Version
    {
        get => gameplayData.version;
        set => gameplayData.version = value;
    }

    public int BoltIndex
    {
        get => gameplayData.boltIndex;
        set => gameplayData.boltIndex = value;
    }
}
