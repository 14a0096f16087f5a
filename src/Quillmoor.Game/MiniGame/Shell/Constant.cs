namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's clock: whole seconds since the start of 2000 on the device's own wall clock.</summary>
public static class Constant
{
    public const int maxLifes = 5;

    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static double GetCurrentTime() => (Time.LocalNow - Epoch).TotalSeconds;

    public static int CurrentSecondsRoundedUp => (int)Math.Ceiling(GetCurrentTime());

    public static DateTime ToDate(int seconds) => Epoch.AddSeconds(seconds);

    /// <summary>Hours, minutes and seconds in two digits each, joined by colons; without the hours when there are none.</summary>
    public static string HourFormat(TimeSpan span) =>
        span.Hours + span.Days * 24 > 0
            ? $"{span.Hours + span.Days * 24:00}:{span.Minutes:00}:{span.Seconds:00}"
            : $"{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>The point at t of the cubic curve from p0 to p3 drawn towards p1 and p2.</summary>
    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
