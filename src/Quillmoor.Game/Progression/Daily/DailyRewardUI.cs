namespace Quillmoor.Game.Progression;

/// <summary>The calendar of login rewards.</summary>
public sealed class DailyRewardUI : BasePopup<DailyRewardUI>
{
    public void Show() { }
}
