namespace Quillmoor.Engine;

/// <summary>A calendar clock that moves with the frames and can be set, for runs that must repeat.</summary>
public sealed class SimulatedClock : IWallClock
{
    public DateTime UtcNow { get; set; } = new(2030, 3, 4, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => UtcNow += span;

    public void OnFrame(float realSeconds) => Advance(TimeSpan.FromSeconds(realSeconds));
}
