namespace Quillmoor.Game.Services;

/// <summary>Does nothing; <see cref="DrelmAdjustInfo"/> sends the milestones.</summary>
public sealed class AdjustController : SingleInstance<AdjustController>
{
    public void LogAdRevenue() { }

    public void LogQuestComplete() { }

    public void LogRetention() { }
}
