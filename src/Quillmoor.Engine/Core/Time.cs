namespace Quillmoor.Engine;

/// <summary>The current app's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game seconds of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds since launch.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real seconds of all frames since launch. Time spent minimised shows only in <see cref="UtcNow"/>.</summary>
    public static double RealNow => Clock.RealNow;

    public static long Frame => Clock.Frame;

    public static bool InFixedStep => Clock.InFixedStep;

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => Clock.StepFraction;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Stops game time from outside the game, as a video does, and leaves <see cref="Scale"/> to the game.</summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    public static DateTime UtcNow => App.Current.Options.Clock.UtcNow;

    public static TimeZoneInfo Zone => App.Current.Options.Clock.Zone;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    private static FrameClock Clock => App.Current.Clock;

    /// <summary>A task that ends between two frames after this much real time. Call it on the main loop.</summary>
    public static Task Delay(double realSeconds, CancellationToken cancellation = default) =>
        App.Current.MainLoop.DelayUntil(RealNow + realSeconds, cancellation);
}
