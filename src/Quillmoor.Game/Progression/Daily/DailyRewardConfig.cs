namespace Quillmoor.Game.Progression;

/// <summary>One day of the login calendar. Row k is day k + 1.</summary>
public sealed class DailyRewardConfig
{
    public int day;
    public CountObject[] rewards = [];

    /// <summary>The gift box of that day, paid with the day's claim.</summary>
    public CountObject[] rewardsProcessing = [];
}
