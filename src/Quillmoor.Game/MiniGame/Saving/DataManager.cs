namespace Quillmoor.Game.MiniGame;

/// <summary>
/// Holds the puzzle's save, "TwistPinData.dat": read one frame after the scene starts, and written whole by every saving
/// setter and on quitting.
/// </summary>
public sealed class DataManager : SingleInstance<DataManager>
{
    public const string FileName = "TwistPinData.dat";

    /// <summary>Where the key lies among the settings. Its shipped value must never change, or saves read back as nothing.</summary>
    public const string KeySetting = "game.puzzleSaveKey";

    /// <summary>Off, every start is a new game and nothing is written.</summary>
    public bool onUseSaveLoad = true;
    public bool dataLoaded;
    public string dataPath = "";
    public GameData data = new();

    /// <summary>Lives are never spent; the count is only shown.</summary>
    public int life = Constant.maxLifes;
    public int timeImmortalTemp;

    private bool tickStarted;
    private bool lastWriteFailed;

    /// <summary>Raised after each start-up load.</summary>
    public static Signal OnDataLoaded => ShellEvents.Current.DataLoaded;

    private static string Key => GameSettings.Text(KeySetting);

    public int Coin
    {
        get => data.Coin;
        set => Saving(() => data.Coin = value);
    }

    public int Star
    {
        get
        {
            if (data.Star < 0)
                data.Star = 0;
            return data.Star;
        }
    }

    public int Life
    {
        get => life;
        set => Saving(() => life = value);
    }

    public int Level
    {
        get => data.Level;
        set => Saving(() => data.Level = value);
    }

    public int RealLevel
    {
        get => data.RealLevel;
        set => Saving(() => data.RealLevel = value);
    }

    public int Wave
    {
        get => data.Wave;
        set => data.Wave = value;
    }

    public int DailyNumber
    {
        get => data.DailyNumber;
        set => Saving(() => data.DailyNumber = value);
    }

    public int CoolDownDailyReward
    {
        get => data.CoolDownDailyReward;
        set => data.CoolDownDailyReward = value;
    }

    public int ValueUseCoinLose
    {
        get => data.ValueUseCoinLose;
        set => Saving(() => data.ValueUseCoinLose = value);
    }

    public int ValueWatchAdsLose
    {
        get => data.ValueWatchAdsLose;
        set => Saving(() => data.ValueWatchAdsLose = value);
    }

    public bool Sound
    {
        get => data.Sound;
        set => Saving(() => data.Sound = value);
    }

    public bool Vibrate
    {
        get => data.Vibrate;
        set => Saving(() => data.Vibrate = value);
    }

    public int TimeEarnAllLifes
    {
        get => data.TimeEarnAllLifes;
        set => data.TimeEarnAllLifes = value;
    }

    public int TimeOffline
    {
        get => data.TimeOffline;
        set => data.TimeOffline = value;
    }

    public int TimeImmortalLife
    {
        get => data.TimeImmortalLife;
        set => data.TimeImmortalLife = value;
    }

    public int BoltIndex
    {
        get => data.BoltIndex;
        set => data.BoltIndex = value;
    }

    /// <summary>Whether the last quit was on another calendar day of the device's clock.</summary>
    public bool NewDay => Constant.ConvertFromUnixTime(data.TimeOffline).Date != Time.LocalNow.Date;

    public int RealBoltIndex =>
        data.BoltIndex == 0 ? 0
        : data.BoltIndexUnlock.Contains(data.BoltIndex) ? data.BoltIndex
        : Math.Min(data.BoltIndex, 0);

    public void AddStar(int n) => Saving(() => data.Star += n);

    public string GetTargetLevel() => data.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetCoin(int add) => Coin += add;

    public void SetCoinWithUI(int add)
    {
        SetCoin(add);
        UIController.Existing?.UpdateTextCoin(Coin);
    }

    /// <summary>Adds to a stock; an empty one counts from 0, and a use from an empty stock leaves -1.</summary>
    public void SetBooster(CollectibleType type, int value, bool canSaveData, bool canUpdateUI)
    {
        var entry = data.Collectibles.GetCollectibleById((int)type, Collectibles.Missing);
        if (entry.amount < 0)
            entry.amount = 0;
        entry.amount += value;
        if (canSaveData)
            SaveData(this, quitGame: false);
        if (canUpdateUI)
            UIController.Existing?.OnUpdateTextBooster();
    }

    public int Amount(CollectibleType type) =>
        data.Collectibles.GetCollectibleById((int)type, Collectibles.Missing).amount;

    public bool IsNoBooster() =>
        !new[]
        {
            CollectibleType.Hammer,
            CollectibleType.Undo,
            CollectibleType.Screwdriver,
            CollectibleType.Replay,
        }.Any(type => Amount(type) > 0);

    public bool IsNoBoosterAndTicket() => IsNoBooster() && data.Coin <= 0;

    public void SetTimeEarnAllLife(int add)
    {
        TimeEarnAllLifes = Math.Max(TimeEarnAllLifes + add, 0);
        life = Constant.maxLifes;
        SaveData(null, quitGame: false);
    }

    public void SetTimeEarnAllLifeWithUI(int add)
    {
        SetTimeEarnAllLife(add);
        UIController.Existing?.UpdateTextLife(life, false);
    }

    public void SetDailyReward(int add) => CoolDownDailyReward = Math.Max(CoolDownDailyReward + add, 0);

    public int MaxBoltIndex(int defaultAmount) => 0;

    public bool IsUnlockBolt(int index, int maxBoltIndex, int price)
    {
        var basic = BoltProfile.Shipped.GetIsBasic(index);
        if (price <= 0)
            return basic;
        return data.BoltIndexUnlock.Contains(index) || (!basic && index <= maxBoltIndex);
    }

    /// <summary>Flags skin 0 as new when it is for sale and not yet owned, then saves and refreshes the skin button.</summary>
    public void CheckNotifyNewBolt()
    {
        var skins = BoltProfile.Shipped;
        if (
            skins.GetPrice(0) > 0
            && !data.BoltIndexUnlock.Contains(0)
            && !skins.GetIsBasic(0)
            && !data.BoltIndexNotify.Contains(0)
        )
            data.BoltIndexNotify.Add(0);
        SaveData(null, quitGame: false);
        SetBoltPopup.OnCloseEvent.Invoke();
    }

    public void AddBoltIndexUnlock(int index)
    {
        if (data.BoltIndexUnlock.Contains(index))
            return;
        data.BoltIndexUnlock.Add(index);
        SaveData(null, quitGame: false);
    }

    public void ClearBoltIndexNotify(int index)
    {
        if (data.BoltIndexNotify.Remove(index))
            SaveData(null, quitGame: false);
    }

    /// <summary>Starts the tick that refreshes the counters every real second, once.</summary>
    public void OnStartUpdate()
    {
        if (tickStarted)
            return;
        tickStarted = true;
        StartRoutine(Tick());
    }

    public void SetResourceRepairStoryWithUI(int add) { }

    /// <summary>Starts the puzzle anew, for testers.</summary>
    public void OnClearData()
    {
        data = new GameData();
        ReloadScene();
    }

    /// <summary>
    /// Saves and plays the saved level from its first board. Only the puzzle's own board is rebuilt: the hotel beneath it
    /// stays loaded.
    /// </summary>
    public void ReloadScene()
    {
        if (data.Wave > 1)
            data.Wave = 1;
        SaveData(this, quitGame: false);
        GameController.Existing?.StartLevel();
    }

    public void OnSetUpTimeSpecialBundle() { }

    /// <summary>
    /// Writes the file beside its place and renames it, so that a failure leaves the old one. Nothing is written before
    /// the load, which would replace the player's file with a new game.
    /// </summary>
    public void SaveData(object? invoker, bool quitGame)
    {
        if (!onUseSaveLoad || !dataLoaded)
            return;
        if (quitGame)
            data.TimeOffline = Constant.CurrentSecondsRoundedUp;
        try
        {
            Write(dataPath, data);
            lastWriteFailed = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (!lastWriteFailed)
                Log.Error($"The puzzle could not be saved: {error.Message}");
            lastWriteFailed = true;
            return;
        }
        if (invoker is not null)
            DebugLogger.Log($"Save {nameof(DataManager)} data invoked by {invoker.GetType().Name}");
    }

    /// <summary>Writes a record as the puzzle's file: its JSON, scrambled, one byte to a character.</summary>
    public static void Write(string path, GameData record) =>
        SafeFile.Write(path, Utils.XOROperator(GameJson.Write(record), Key));

    /// <summary>Reads the puzzle's file.</summary>
    /// <exception cref="System.Text.Json.JsonException">The file holds no puzzle save.</exception>
    public static GameData ReadFile(string path) =>
        GameJson.Read<GameData>(Utils.XOROperator(File.ReadAllText(path), Key)) ?? new GameData();

    /// <summary>Reads the file again and puts its values in order. The start-up does this one frame after the scene starts.</summary>
    public void Load()
    {
        dataLoaded = false;
        data = (onUseSaveLoad && File.Exists(dataPath) ? Read() : null) ?? new GameData();
        dataLoaded = true;
        if (data.RealLevel == 0)
        {
            var realLevel = Math.Min(data.Level, LevelManager.PreMaxLevel);
            if (data.Level > LevelManager.PreMaxLevel)
                (data.CurrentLevelPlay.level, data.CurrentLevelPlay.realLevel) = (data.Level, LevelManager.PreMaxLevel);
            RealLevel = realLevel;
            DebugLogger.Log("Update Real Level");
        }
        data.Version = GameUtils.AppVersion;
        DebugLogger.Log("Load Data");
        OnDataLoaded.Invoke();
        OnHandleData();
    }

    public void OnHandleData()
    {
        if (data.Wave > 1)
            data.Wave = 1;
        if (NewDay)
        {
            DailyNumber = 0;
            CoolDownDailyReward = 0;
        }
        var elapsed = Constant.CurrentSecondsRoundedUp - data.TimeOffline;
        data.TimeImmortalLife = Math.Max(data.TimeImmortalLife - Math.Abs(elapsed), 0);
        elapsed = Math.Max(elapsed, 0);
        // The time spent away from the puzzle.
        DebugLogger.Log($"Thời gian user offine {elapsed}");
        SetDailyReward(-elapsed);
    }

    /// <summary>A file that cannot be read is kept under another name, and the puzzle starts anew.</summary>
    private GameData? Read()
    {
        try
        {
            return ReadFile(dataPath);
        }
        catch (Exception error) when (error is System.Text.Json.JsonException || SafeFile.IsFileError(error))
        {
            var keptAs = SafeFile.SetAside(dataPath);
            Log.Error(
                $"The puzzle's save could not be read: {error.Message}"
                    + (keptAs is null ? "" : $" It is kept as {Path.GetFileName(keptAs)}.")
            );
            return null;
        }
    }

    private void Saving(Action change)
    {
        change();
        SaveData(null, quitGame: false);
    }

    protected override void OnWake() => dataPath = DataFolder.PathOf(FileName);

    protected override void OnStart() => StartRoutine(LoadNextFrame());

    protected override void OnAppQuit() => SaveData(this, quitGame: true);

    private IEnumerator<Wait> LoadNextFrame()
    {
        yield return Wait.NextFrame;
        Load();
    }

    private IEnumerator<Wait> Tick()
    {
        while (Node.IsActive)
        {
            try
            {
                UIController.Existing?.OnUpdateTick();
            }
            catch (Exception error)
            {
                DebugLogger.Log($"The puzzle's tick failed: {error.Message}");
            }
            yield return Wait.RealSeconds(1);
        }
    }
}
