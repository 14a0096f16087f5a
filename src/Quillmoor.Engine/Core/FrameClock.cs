namespace Quillmoor.Engine;

/// <summary>Counts frames, game time and real time, and deals game time out in fixed steps.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer hitch is dropped from game time, not caught up with.</summary>
    private const float LongestFrameSeconds = 0.25f;

    /// <summary>Forgives the rounding of frame lengths, so that a second always holds 50 steps.</summary>
    private const double StepToleranceSeconds = 1e-6;

    private float frameDelta;
    private double unstepped;

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float RealDelta { get; private set; }

    public bool InFixedStep { get; private set; }

    public float Delta => InFixedStep ? Time.FixedDelta : frameDelta;

    public float StepFraction => Math.Clamp((float)(unstepped / Time.FixedDelta), 0, 1);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        frameDelta = IsHeld ? 0 : Math.Min(realSeconds, LongestFrameSeconds) * Scale;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    public bool TryBeginFixedStep()
    {
        InFixedStep = !IsHeld && Scale > 0 && unstepped + StepToleranceSeconds >= Time.FixedDelta;
        if (InFixedStep)
            unstepped -= Time.FixedDelta;
        return InFixedStep;
    }
}
