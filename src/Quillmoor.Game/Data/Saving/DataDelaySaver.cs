namespace Quillmoor.Game.Data;

/// <summary>Decides when the save is written: at most every 15 s of game time, and at once on a pause or the quit.</summary>
public sealed class DataDelaySaver : Component
{
    private const double IntervalSeconds = 15;

    private Action<bool>? save;

    /// <summary>The game time of the last successful write.</summary>
    public double LocalDataTimeStamp { get; private set; }

    // Last, so that what the others store as they pause is in the file.
    protected override int PauseOrder => int.MaxValue;

    public void Init(Action<bool> callback)
    {
        save = callback;
        RestartWait();
    }

    public void RestartWait() => LocalDataTimeStamp = Time.Now;

    protected override void OnWake() => App.Current.On(FramePhase.EndOfFrame, SaveIfDue);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            save?.Invoke(true);
    }

    protected override void OnAppQuit()
    {
        // Some changes wait for the next save without asking for one, and there will be no other.
        DataManager.RequestSave();
        save?.Invoke(true);
    }

    private void SaveIfDue()
    {
        if (Time.Now - LocalDataTimeStamp > IntervalSeconds)
            save?.Invoke(false);
    }
}
