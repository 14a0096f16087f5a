namespace Quillmoor.Game.MiniGame;

/// <summary>Chooses the profile that a level plays, loads its waves and carries out the boosters on them.</summary>
public sealed class LevelManager : SingleInstance<LevelManager>
{
    /// <summary>The number of designed levels that the repair of an old save assumes.</summary>
    public const int PreMaxLevel = 70;

    private const int HardLevelInterval = 5;

    /// <summary>The first normal profiles are too easy to be drawn again.</summary>
    private const int EasyLevels = 4;

    /// <summary>The wave that a replay builds again.</summary>
    public const int SecondWave = 2;

    private const float AspectSlack = 0.01f;
    private const float NarrowAspect = 0.5f;
    private const float NarrowScale = 1.15f;
    private const float UsualAspect = 0.5625f;
    private static readonly Vector2 UsualLift = new(0, 0.3f);

    public required LevelProfile[] levels;
    public required Node levelHolder;
    public required Timer timer;

    private ObjectStateInLevel? objectStateInLevel;
    private List<BoardHole> boardHoles = [];
    private int currentLevelIndex;
    private int waveIndex;
    private string nameSourceData = "";

    public Level? CurrentWave
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The elapsed time at which wave 1 was won, and from which wave 2 starts.</summary>
    public float TimeWave1 { get; private set; }
    public int MaxLevel => levels.Length;
    public CurrentLevel CurrentLevel => DataManager.Instance.data.CurrentLevelPlay;
    public bool EnableUndo => objectStateInLevel.OrNull() is { EnableUndo: true };
    public bool IsHardLevelLoaded => GetIsHardLevel(currentLevelIndex);

    public void SetTimeWave1(float seconds) => TimeWave1 = seconds;

    public bool GetIsHardLevel(int index) => ProfileAt(index).isHardLevel;

    public int GetStarReward(int index) => ProfileAt(index).starReward;

    public int GetTotalSecondsPlayLevel(int level) => ProfileAt(level - 1).totalSeconds;

    public string GetSourceDataName() => nameSourceData;

    public bool IsNextWave() => waveIndex + 1 < ProfileAt(currentLevelIndex).nameRounds.Length;

    /// <summary>How many boards the level of this profile plays, one or two.</summary>
    public int GetWaveCount(int index) => Math.Max(ProfileAt(index).nameRounds.Length, 1);

    public void ShowCurrentWave() => CurrentWave?.Node.SetActive(true);

    /// <summary>Fixes the profile behind a level that starts. A retry keeps the one that it had.</summary>
    public void CheckUpdateDataLevel(int level, int realLevel)
    {
        var current = CurrentLevel;
        if (level == current.level && (level, realLevel) != (1, 1))
            return;
        current.level = level;
        current.tracking = MaxLevel >= realLevel;
        current.realLevel = current.tracking ? realLevel : DrawProfile(isHard: level % HardLevelInterval == 0);
        DataManager.Instance.SaveData(this, quitGame: false);
    }

    /// <summary>Replaces the wave on the board. Both numbers count from 1.</summary>
    public void LoadCurrentLevel(int level, int wave, bool show)
    {
        currentLevelIndex = Math.Clamp(level - 1, 0, MaxLevel - 1);
        var profile = levels[currentLevelIndex];
        waveIndex = Math.Clamp(wave - 1, 0, profile.nameRounds.Length - 1);
        CurrentWave?.Node.Destroy();

        var address = LevelCatalog.AddressPrefix + profile.nameRounds[waveIndex];
        Log.Info($"Loading {address}");
        CurrentWave = Assets.LoadNow<Template<Level>>(address)?.Build();
        objectStateInLevel = CurrentWave?.Node.Find<ObjectStateInLevel>();
        if (CurrentWave is not { Node: var root })
            return;

        // Placed before it wakes, because a lesson aims at its bolt as soon as it is enabled.
        root.LocalPosition = levelHolder.ToLocal(GameController.Existing?.cameraPos ?? BoardRig.WavePosition);
        ScaleWithScreen();
        levelHolder.AddChild(root);
        boardHoles = CurrentWave.GetAllBoardHoles();
        root.SetActive(show);
        root.SetActive(true);
        nameSourceData = profile.Name;
        Log.Info($"Loaded {address}");
    }

    public void ScaleWithScreen()
    {
        var aspect = Screen.Aspect - AspectSlack;
        if (aspect <= NarrowAspect)
            CurrentWave?.Node.LocalScale *= NarrowScale;
        else if (aspect <= UsualAspect)
            CurrentWave?.Node.LocalPosition += UsualLift;
    }

    /// <summary>Whether the player is stuck: no hole is free and no booster is left.</summary>
    public bool IsShowBoosterEmergencyPackButton() =>
        CurrentWave is not null
        && boardHoles.TrueForAll(hole => !hole.Node.IsActive || hole.CheckIfCollidingWithBars())
        && DataManager.Instance.IsNoBooster();

    protected override void OnEnable()
    {
        BoosterController.OnHammerEvent.Add(HammerBoosterCallback);
        BoosterController.OnReplayEvent.Add(ReplayBoosterCallback);
        BoosterController.OnUndoEvent.Add(UndoBoosterCallback);
        ObjectStateInLevel.OnUndoEvent.Add(UndoObjectCallback);
    }

    protected override void OnDisable()
    {
        BoosterController.OnHammerEvent.Remove(HammerBoosterCallback);
        BoosterController.OnReplayEvent.Remove(ReplayBoosterCallback);
        BoosterController.OnUndoEvent.Remove(UndoBoosterCallback);
        ObjectStateInLevel.OnUndoEvent.Remove(UndoObjectCallback);
    }

    private void HammerBoosterCallback() => CurrentWave?.HideRandomBlock();

    private void ReplayBoosterCallback()
    {
        if (DataManager.Instance.Wave != SecondWave)
            return;
        timer.SetElapsedSeconds(TimeWave1);
        LoadCurrentLevel(CurrentLevel.realLevel, SecondWave, show: true);
    }

    private void UndoBoosterCallback() => objectStateInLevel.OrNull()?.Undo();

    private void UndoObjectCallback(bool isUndoing) => UIController.Existing?.ShowRevertPopup(isUndoing);

    private LevelProfile ProfileAt(int index) => levels[Math.Clamp(index, 0, MaxLevel - 1)];

    private int DrawProfile(bool isHard)
    {
        Log.Info(isHard ? "hard level" : "normal level");
        var numbers = Enumerable.Range(1, MaxLevel).Where(number => GetIsHardLevel(number - 1) == isHard).ToList();
        return numbers[Rng.Range(isHard ? 0 : EasyLevels, numbers.Count)];
    }
}
