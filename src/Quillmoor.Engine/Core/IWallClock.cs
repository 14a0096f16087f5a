namespace Quillmoor.Engine;

/// <summary>The device's calendar clock.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    /// <summary>Lets a simulated clock keep pace with the frames.</summary>
    void OnFrame(float realSeconds);
}
