namespace Quillmoor.Game.MiniGame;

/// <summary>The clock of a level. It counts game time, so it stands still under every popup.</summary>
public sealed class Timer : BehaviourCore
{
    private const float ReportSeconds = 2;

    private float totalSeconds;
    private bool started;
    private Routine? updateRoutine;

    public Signal TimeoutEvent { get; } = new();

    /// <summary>Raised every two seconds.</summary>
    public Signal UpdateEvent { get; } = new();

    /// <summary>True until the time is used up, also while the clock is stopped.</summary>
    public bool Running { get; private set; }
    public bool Finished => started && !Running;
    public float ElapsedSeconds { get; private set; }
    public float Remaining => totalSeconds - ElapsedSeconds;

    /// <summary>Is ignored while running.</summary>
    public float Duration
    {
        set => totalSeconds = Running ? totalSeconds : value;
    }

    public void Setup(float duration)
    {
        totalSeconds = duration;
        if (duration > 0)
            (started, ElapsedSeconds) = (true, 0);
    }

    public void StartTimer()
    {
        Running = true;
        StopTimer();
        updateRoutine = StartRoutine(Count());
    }

    public void StopTimer() => updateRoutine?.Stop();

    public void AddDuration(int seconds) => totalSeconds += seconds;

    public void SetElapsedSeconds(float seconds) => ElapsedSeconds = seconds;

    private IEnumerator<Wait> Count()
    {
        var sinceReport = 0f;
        while (Running)
        {
            ElapsedSeconds += Time.Delta;
            sinceReport += Time.Delta;
            Running = ElapsedSeconds < totalSeconds;
            yield return Wait.NextFrame;
            if (sinceReport >= ReportSeconds)
            {
                sinceReport = 0;
                UpdateEvent.Invoke();
            }
        }
        TimeoutEvent.Invoke();
    }
}
