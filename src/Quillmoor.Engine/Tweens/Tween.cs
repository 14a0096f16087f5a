namespace Quillmoor.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, is set up by chaining, and dies with its target:
/// <c>node.ScaleTo(1, 0.5f).WithEase(Ease.OutBack).InRealTime().OnEnd(Show)</c>.
/// </summary>
public abstract class Tween
{
    /// <summary>Keeps the rounding of summed frame times from costing a frame. In seconds.</summary>
    private const double TimeTolerance = 1e-5;

    private Outcome outcome;
    private Ease ease;
    private Curve? curve;
    private float delay;
    private LoopKind loop;
    private int passes = 1;
    private bool realTime;
    private bool started;
    private double elapsed;
    private Tween? previous;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onEnd;

    private protected Tween(IDestroyable target, float duration, Ease ease)
    {
        (Target, Duration, this.ease) = (target, duration, ease);
        TweenRunner.Current.Add(this);
    }

    private enum Outcome
    {
        Open,
        Finished,
        Stopped,
    }

    /// <summary>True from the making of the tween, through its delay, until it ends or is stopped.</summary>
    public bool IsRunning => outcome == Outcome.Open && !Target.IsGone;

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; private protected set; }

    internal IDestroyable Target { get; }

    /// <summary>Hands a number that runs evenly from one value to another to a setter.</summary>
    public static Tween Value(IDestroyable target, float from, float to, float seconds, Action<float> set) =>
        new ActionTween(target, seconds, Ease.Linear, () => t => set(float.Lerp(from, to, t)));

    public static Tween Value(IDestroyable target, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new ActionTween(target, seconds, Ease.Linear, () => t => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(IDestroyable target, Color from, Color to, float seconds, Action<Color> set) =>
        new ActionTween(target, seconds, Ease.Linear, () => t => set(Color.Lerp(from, to, t)));

    /// <summary>Counts in whole numbers, and ends exactly on the last however large it is.</summary>
    public static Tween Count(IDestroyable target, int from, int to, float seconds, Action<int> set) =>
        new ActionTween(target, seconds, Ease.Linear, () => t => set((int)Math.Round(double.Lerp(from, to, t))));

    public Tween WithEase(Ease value)
    {
        (ease, curve) = (value, null);
        return this;
    }

    /// <summary>Shapes the progress by a curve over the times 0 to 1; with none the ease holds.</summary>
    public Tween WithCurve(Curve? value)
    {
        curve = value;
        return this;
    }

    /// <summary>Waits before the first pass. The start value is read when the wait is over.</summary>
    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs for ever, or for so many passes; there and back are two.</summary>
    public Tween WithLoop(LoopKind kind, int passCount = int.MaxValue)
    {
        (loop, passes) = (kind, kind == LoopKind.None ? 1 : Math.Max(1, passCount));
        return this;
    }

    public Tween InRealTime(bool value = true)
    {
        realTime = value;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Runs after the last pass, but not when the tween is stopped or its target is destroyed.</summary>
    public Tween OnEnd(Action? action)
    {
        onEnd += action;
        return this;
    }

    /// <summary>Holds another tween back until this one ends, and returns it. Stopping it stops the whole sequence.</summary>
    public Tween Then(Tween next)
    {
        next.previous = this;
        return next;
    }

    /// <summary>Leaves the value where it is. No callback follows.</summary>
    public void Stop()
    {
        if (outcome == Outcome.Open)
            outcome = Outcome.Stopped;
        previous?.Stop();
    }

    internal void Advance(float gameSeconds, float realSeconds)
    {
        if (!IsDue())
            return;
        elapsed += realTime ? realSeconds : gameSeconds;
        if (elapsed + TimeTolerance < delay)
            return;
        if (!started)
        {
            started = true;
            onStart?.Invoke();
            if (!IsRunning)
                return;
            Begin();
        }

        var passesDone = Duration > 0 ? (elapsed - delay) / Duration : passes;
        var finished = (passes - passesDone) * Duration <= TimeTolerance;
        Apply(ProgressAfter(finished ? passes : Math.Max(0, passesDone)));
        if (IsRunning)
            onUpdate?.Invoke();
        if (finished && IsRunning)
        {
            outcome = Outcome.Finished;
            onEnd?.Invoke();
        }
    }

    /// <summary>Reads the start values.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private bool IsDue()
    {
        if (previous is { outcome: Outcome.Finished })
            previous = null;
        else if (previous is { IsRunning: false })
            Stop();
        return previous is null && IsRunning;
    }

    private float ProgressAfter(double passesDone)
    {
        var pass = Math.Min(Math.Floor(passesDone), passes - 1);
        var t = (float)(passesDone - pass);
        if (loop == LoopKind.PingPong && pass % 2 == 1)
            t = 1 - t;
        return curve?.Evaluate(t) ?? ease.Evaluate(t);
    }
}
