namespace Quillmoor.Game.Progression;

/// <summary>The list of today's missions.</summary>
public sealed class DailyMissionUI : BasePopup<DailyMissionUI>
{
    public void Show() { }
}
