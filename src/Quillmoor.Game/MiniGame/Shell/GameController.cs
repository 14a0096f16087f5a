namespace Quillmoor.Game.MiniGame;

/// <summary>Runs the puzzle's levels.</summary>
public sealed class GameController : SingleInstance<GameController>
{
    public required LevelManager levelManager;
    public required Timer timer;
    public required BoosterController boosterController;
    public Vector2 cameraPos;

    public Timer Timer => timer;
    public BoosterController BoosterController => boosterController;

    public void StartLevel()
    {
        var save = DataManager.Instance;
        levelManager.CheckUpdateDataLevel(save.Level, save.RealLevel);
        timer.Setup(levelManager.GetTotalSecondsPlayLevel(levelManager.CurrentLevel.realLevel));
        timer.StartTimer();
        levelManager.LoadCurrentLevel(levelManager.CurrentLevel.realLevel, save.Wave = 1, show: true);
    }

    protected override void OnStart()
    {
        Block.OnReleaseEvent.Add(ReleaseBlockCallback);
        StartLevel();
    }

    protected override void OnDestroy() => Block.OnReleaseEvent.Remove(ReleaseBlockCallback);

    private void ReleaseBlockCallback(Vector2 position, bool special)
    {
        if (levelManager.CurrentWave?.IsCompleted() != true)
            return;
        var save = DataManager.Instance;
        if (levelManager.IsNextWave())
            levelManager.LoadCurrentLevel(levelManager.CurrentLevel.realLevel, ++save.Wave, show: true);
        else
        {
            save.RealLevel = ++save.Level;
            StartLevel();
        }
    }
}
