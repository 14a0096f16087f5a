namespace Quillmoor.Game.MiniGame;

/// <summary>Runs the puzzle's levels: their waves, the win, the loss and the extra time, and the way back to the hotel.</summary>
public sealed class GameController : SingleInstance<GameController>
{
    private const float StartSeconds = 0.5f;
    private const int EmergencyPackAfterLevel = 5;

    /// <summary>Below this aspect the board's width decides the view, from it on the board's height.</summary>
    private const float TallAspect = 0.6f;
    private const float TallHalfWidth = 4.75f;
    private const float WideHalfWidth = 6.25f;
    private const float ViewMargin = 2;

    public required LevelManager levelManager;
    public required Timer timer;
    public required BoosterController boosterController;
    public HideBlockEffect? hideBlockEffect;
    public Vector2 cameraPos;
    public Camera? mainCamera;
    public WinPopup? winPopup;
    public TopGameplay? topGameplay;
    public List<BoosterButton> boosterButtons = [];
    public MessagePopup? messagePopup;

    public int defeatCount;

    public Timer Timer => timer;
    public BoosterController BoosterController => boosterController;
    public bool EnableUndoBooster => levelManager.EnableUndo;
    public CurrentLevel CurrentLevel => DataManager.Instance.data.CurrentLevelPlay;
    public int DefeatCount => defeatCount;

    /// <summary>Raised whenever the level's clock starts or starts again.</summary>
    public static Signal OnStartTimerEvent => ShellEvents.Current.StartTimer;

    /// <summary>Raised every two seconds of play: whether the player seems stuck.</summary>
    public static Signal<bool> OnShowBoosterEmergencyPackButtonEvent => ShellEvents.Current.ShowEmergencyPack;

    /// <summary>Setting it shows the screen of the state.</summary>
    public StateGame StateGame
    {
        get;
        set
        {
            field = value;
            UIController.Existing?.DisplayState(value);
        }
    }

    public int Level
    {
        get => DataManager.Instance.Level;
        set => DataManager.Instance.Level = value;
    }

    public int RealLevel
    {
        get => DataManager.Instance.RealLevel;
        set => DataManager.Instance.RealLevel = value;
    }

    public int Wave
    {
        get => DataManager.Instance.Wave;
        set => DataManager.Instance.Wave = value;
    }

    /// <summary>Back to the hotel, which re-opens the chooser when asked and pays the reward.</summary>
    public static void OnLoadScreenMain(bool reShowMiniGamePopup, CountObject? reward)
    {
        Time.Scale = 1;
        MiniGameManager.Existing?.LoadMainGame(reShowMiniGamePopup, reward);
    }

    public void StartLevel()
    {
        Time.Scale = 1;
        finishing = false;
        SetupCamera();
        var save = DataManager.Instance;
        levelManager.CheckUpdateDataLevel(save.Level, save.RealLevel);
        var duration = levelManager.GetTotalSecondsPlayLevel(CurrentLevel.realLevel);
        Wave = 1;
        timer.Setup(duration);
        timer.StartTimer();
        levelManager.LoadCurrentLevel(CurrentLevel.realLevel, Wave, show: true);
        StateGame = StateGame.Gameplay;
        if (levelManager.GetIsHardLevel(CurrentLevel.realLevel - 1))
            UIController.Existing?.ShowHardLevelPopup(0);
        OnStartTimerEvent.Invoke();
        LevelLog.Track(save.GetTargetLevel(), Drelm.LevelTrackingStatus.start);
    }

    /// <summary>
    /// Frames the board for the screen's shape: a 9:16 screen shows 10.44 units above and below the middle, a taller one
    /// more, so that the board's width stays in view.
    /// </summary>
    public void SetupCamera()
    {
        if (mainCamera is not { } camera)
            return;
        var aspect = Screen.Aspect;
        camera.Size = (aspect < TallAspect ? TallHalfWidth : WideHalfWidth) / aspect + ViewMargin;
    }

    /// <summary>Play goes on with more time on the clock.</summary>
    public void PlayMoreTime(int seconds)
    {
        StateGame = StateGame.Gameplay;
        timer.AddDuration(seconds);
        timer.StartTimer();
        OnStartTimerEvent.Invoke();
    }

    public void SetStateGameplay(StateGame state) => StateGame = state;

    /// <summary>Offers the emergency pack past level 5 when no hole is free and no booster is owned.</summary>
    public void CheckTimerUpdate() =>
        OnShowBoosterEmergencyPackButtonEvent.Invoke(
            levelManager.IsShowBoosterEmergencyPackButton() && Level > EmergencyPackAfterLevel
        );

    /// <summary>Nothing continues a wave for coins, which nothing earns.</summary>
    public void OnContinueWaveWithCoin(Action before) { }

    public bool CanUsePlayOnWithCoin() => false;

    public void StartWave() { }

    public void OnLoadScreenStory() { }

    public void LoseWave()
    {
        // A level cleared on its last moment is won.
        if (StateGame == StateGame.WinLevel || finishing)
            return;
        DebugLogger.Log("End Game! You Lose!!", "red");
        defeatCount++;
        StateGame = StateGame.Lose;
    }

    protected override void OnStart()
    {
        Block.OnReleaseEvent.Add(ReleaseBlockCallback);
        BoosterController.OnReplayEvent.Add(LoadWave2);
        timer.TimeoutEvent.Add(LoseWave);
        timer.UpdateEvent.Add(CheckTimerUpdate);
        CheatController.OnNextEvent.Add(NextCheatCallback);
        StateGame = StateGame.Unset;
        DataManager.Instance.OnStartUpdate();
        StartRoutine(StartFirstLevel());
    }

    protected override void OnDestroy()
    {
        Block.OnReleaseEvent.Remove(ReleaseBlockCallback);
        BoosterController.OnReplayEvent.Remove(LoadWave2);
        CheatController.OnNextEvent.Remove(NextCheatCallback);
    }

    /// <summary>The testers' panel clears the wave.</summary>
    public void NextCheatCallback() => FinishWave(Vector2.Zero);

    private IEnumerator<Wait> StartFirstLevel()
    {
        yield return Wait.Seconds(StartSeconds);
        StartLevel();
        defeatCount = 0;
    }

    public void ReleaseBlockCallback(Vector2 position, bool special)
    {
        if (levelManager.CurrentWave?.IsCompleted() == true)
            FinishWave(position);
    }

    private bool finishing;

    public void FinishWave(Vector2 blockPos)
    {
        if (finishing)
            return;
        finishing = true;
        timer.StopTimer();
        SettingController.Existing?.OnPlayAudioWinStage();
        Action then = levelManager.IsNextWave() ? NextWave2 : GameWin;
        UIController.Existing?.ShowMessagePopup(MessagePopup.MessageType.Fantastic, then, 0.3f);
    }

    public void NextWave2()
    {
        finishing = false;
        levelManager.SetTimeWave1(timer.ElapsedSeconds);
        Wave = 2;
        LoadWave2();
        timer.StartTimer();
        OnStartTimerEvent.Invoke();
    }

    /// <summary>Builds wave 2 afresh, with the clock where wave 1 left it; nothing in wave 1.</summary>
    public void LoadWave2()
    {
        if (Wave != 2)
            return;
        boosterController.ScrewdriverBoosterDone();
        timer.SetElapsedSeconds(levelManager.TimeWave1);
        levelManager.LoadCurrentLevel(CurrentLevel.realLevel, Wave, show: false);
        UIController.Existing?.ShowMessagePopup(MessagePopup.MessageType.HardLevel, levelManager.ShowCurrentWave, 0.1f);
    }

    public void GameWin()
    {
        finishing = false;
        StateGame = StateGame.WinLevel;
        timer.StopTimer();
        DebugLogger.Log($"Win Level! next level {Wave}", "red");
    }
}
