namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's progress and switches. A new game starts at level 1 with sound and vibration on.</summary>
public sealed class GameplayData
{
    public int coin;
    public int star;
    public int level = 1;

    /// <summary>The profile behind <see cref="level"/>, from 1; 0 until it is first set.</summary>
    public int realLevel;
    public int wave = 1;
    public int dailyNumer;
    public int coolDownDailyReward;
    public int valueUseCoinLose;
    public int valueWatchAdsLose;
    public bool sound = true;
    public bool vibrate = true;
    public int timeEarnAllLifes;

    /// <summary>The clock's seconds when the app last quit in the puzzle.</summary>
    public int timeOffline;
    public int timeImmortalLife;
    public int boltIndex;
    public List<int> boltIndexUnlock = [];
    public List<int> boltIndexNotify = [];
    public CurrentLevel currentLevel = new();
    public string version = "";
}
