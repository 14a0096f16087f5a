namespace Quillmoor.Game.MiniGame;

/// <summary>Runs the puzzle's levels.</summary>
public sealed class GameController : SingleInstance<GameController>
{
    public required LevelManager levelManager;
    public required Timer timer;
    public required BoosterController boosterController;
    public Vector2 cameraPos;
    public WinPopup? winPopup;
    public TimeOutPopup? timeOutPopup;
    public TopGameplay? topGameplay;
    public List<BoosterButton> boosterButtons = [];
    public MessagePopup? messagePopup;
    public HardLevelPopup? hardLevelPopup;

    /// <summary>Where the clock stood when wave 1 was cleared; wave 2 and its replays start from there.</summary>
    private float timeWave1;

    public Timer Timer => timer;
    public BoosterController BoosterController => boosterController;

    /// <summary>Back to the hotel, which re-opens the chooser when asked and pays the reward.</summary>
    public static void OnLoadScreenMain(bool reShowMiniGamePopup, CountObject? reward)
    {
        Time.Scale = 1;
        MiniGameManager.Existing?.LoadMainGame(reShowMiniGamePopup, reward);
    }

    public void StartLevel()
    {
        finishing = false;
        var save = DataManager.Instance;
        levelManager.CheckUpdateDataLevel(save.Level, save.RealLevel);
        timer.Setup(levelManager.GetTotalSecondsPlayLevel(levelManager.CurrentLevel.realLevel));
        timer.StartTimer();
        levelManager.LoadCurrentLevel(levelManager.CurrentLevel.realLevel, save.Wave = 1, show: true);
        topGameplay?.Setup(save.Level, timer);
        boosterButtons.ForEach(button => button.OnSetUp());
        if (levelManager.GetIsHardLevel(levelManager.CurrentLevel.realLevel - 1) && hardLevelPopup is { } hard)
            StartRoutine(AnnounceOnceSeen(hard));
    }

    /// <summary>The first level starts under the loading screen, which would hide the announcement.</summary>
    private static IEnumerator<Wait> AnnounceOnceSeen(HardLevelPopup hard)
    {
        yield return Wait.Until(() => SceneTree.Named(MiniGameManager.LoadingScene) is null);
        hard.Show();
    }

    /// <summary>Play goes on with more time on the clock.</summary>
    public void PlayMoreTime(int seconds)
    {
        timer.AddDuration(seconds);
        timer.StartTimer();
        topGameplay?.Setup(DataManager.Instance.Level, timer);
    }

    private void OnTimeout()
    {
        // A level cleared on its last moment is won.
        if (winPopup is { Node.IsActive: true })
            return;
        timeOutPopup?.Open();
    }

    protected override void OnStart()
    {
        Block.OnReleaseEvent.Add(ReleaseBlockCallback);
        BoosterController.OnReplayEvent.Add(LoadWave2);
        timer.TimeoutEvent.Add(OnTimeout);

        // The hotel's record holds the level reached for as long as the puzzle keeps no file of its own.
        if (MiniGameManager.Existing is not null && MiniGameManager.TwistPinData is { } record)
            DataManager.Instance.Level = DataManager.Instance.RealLevel = record.currentLevel;
        StartLevel();
    }

    protected override void OnDestroy()
    {
        Block.OnReleaseEvent.Remove(ReleaseBlockCallback);
        BoosterController.OnReplayEvent.Remove(LoadWave2);
    }

    private void ReleaseBlockCallback(Vector2 position, bool special)
    {
        if (levelManager.CurrentWave?.IsCompleted() != true || finishing)
            return;
        finishing = true;
        timer.StopTimer();
        var next = levelManager.IsNextWave();
        Action then = next ? NextWave2 : GameWin;
        if (messagePopup is null)
            then();
        else
            messagePopup.Show(MessagePopup.MessageType.Fantastic, then, 0.3f);
    }

    private bool finishing;

    private void NextWave2()
    {
        finishing = false;
        timeWave1 = timer.ElapsedSeconds;
        DataManager.Instance.Wave = 2;
        LoadWave2();
        timer.StartTimer();
    }

    /// <summary>Builds wave 2 afresh, with the clock where wave 1 left it; nothing in wave 1.</summary>
    private void LoadWave2()
    {
        if (DataManager.Instance.Wave != 2)
            return;
        boosterController.ScrewdriverBoosterDone();
        timer.SetElapsedSeconds(timeWave1);
        levelManager.LoadCurrentLevel(levelManager.CurrentLevel.realLevel, 2, show: messagePopup is null);
        messagePopup?.Show(MessagePopup.MessageType.HardLevel, levelManager.ShowCurrentWave, 0.1f);
    }

    private void GameWin()
    {
        finishing = false;
        var save = DataManager.Instance;
        var won = save.Level;
        save.RealLevel = ++save.Level;
        if (MiniGameManager.Existing is not { } hub)
        {
            StartLevel();
            return;
        }
        timer.StopTimer();
        MiniGameManager.UpdateLevelMiniGame(MiniGameManager.KeyName(MiniGameManager.MiniGameKey.TWISTPIN), save.Level);

        // The board rests under the popup.
        Time.Scale = 0;
        winPopup?.Show(won, timer.ElapsedSeconds, hub);
    }
}
