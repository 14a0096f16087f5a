namespace Quillmoor.Engine;

/// <summary>The machine's own date and time.</summary>
public sealed class SystemClock : IWallClock
{
    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public void OnFrame(float realSeconds) { }
}
