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
        var save = DataManager.Instance;
        levelManager.CheckUpdateDataLevel(save.Level, save.RealLevel);
        timer.Setup(levelManager.GetTotalSecondsPlayLevel(levelManager.CurrentLevel.realLevel));
        timer.StartTimer();
        levelManager.LoadCurrentLevel(levelManager.CurrentLevel.realLevel, save.Wave = 1, show: true);
        topGameplay?.Setup(save.Level, timer);
        boosterButtons.ForEach(button => button.OnSetUp());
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
        timer.TimeoutEvent.Add(OnTimeout);

        // The hotel's record holds the level reached for as long as the puzzle keeps no file of its own.
        if (MiniGameManager.Existing is not null && MiniGameManager.TwistPinData is { } record)
            DataManager.Instance.Level = DataManager.Instance.RealLevel = record.currentLevel;
        StartLevel();
    }

    protected override void OnDestroy() => Block.OnReleaseEvent.Remove(ReleaseBlockCallback);

    private void ReleaseBlockCallback(Vector2 position, bool special)
    {
        if (levelManager.CurrentWave?.IsCompleted() != true)
            return;
        var save = DataManager.Instance;
        if (levelManager.IsNextWave())
        {
            levelManager.LoadCurrentLevel(levelManager.CurrentLevel.realLevel, ++save.Wave, show: true);
            return;
        }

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
