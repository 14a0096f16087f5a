namespace Quillmoor.Engine;

/// <summary>Work spread over frames. It ends for good when its owner's node is deactivated, or when it fails.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding of frame lengths, so that 60 frames make a second.</summary>
    private const double ToleranceSeconds = 1e-5;

    private readonly Component owner;
    private readonly int epoch;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private bool hasEnded;
    private Wait wait;
    private long waitingSinceFrame;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        hasEnded = owner.IsGone || !owner.Node.IsActive;
    }

    public bool IsDone => hasEnded || epoch != owner.RoutineEpoch;

    /// <summary>Safe from inside the routine, which then runs on to its next wait and no further.</summary>
    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(ResumePoint point, FrameClock clock)
    {
        if (wait.Point != point || IsDone)
            return;
        if (point == ResumePoint.Frame && (clock.Frame == waitingSinceFrame || Now(clock) < due))
            return;
        Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            if (wait.Subject is Routine { IsDone: false } || (wait.Subject is Func<bool> condition && !condition()))
                return;
            RunToNextWait();
            waitingSinceFrame = clock.Frame;
            due = Now(clock) + wait.Duration - ToleranceSeconds;
        }
        catch (Exception error)
        {
            hasEnded = true;
            Log.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (steps.MoveNext())
            {
                wait = steps.Current;
                if (wait.Subject is not IEnumerator<Wait> inner)
                    return;
                (callers ??= new()).Push(steps);
                steps = inner;
            }
            else if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                hasEnded = true;
        }
    }

    private double Now(FrameClock clock) => wait.IsRealTime ? clock.RealNow : clock.Now;
}
