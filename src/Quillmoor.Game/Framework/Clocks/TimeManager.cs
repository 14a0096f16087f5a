namespace Quillmoor.Game.Framework;

/// <summary>The game's calendar clocks.</summary>
public sealed class TimeManager : SingleInstance<TimeManager>
{
    /// <summary>The device's UTC time in unix seconds.</summary>
    public static int TimeLocalDevice => (int)Utils.ConvertToUnixTime(Time.UtcNow);
}
