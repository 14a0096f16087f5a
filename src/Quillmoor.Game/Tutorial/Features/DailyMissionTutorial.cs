namespace Quillmoor.Game.Tutorial;

/// <summary>Lifts the daily-missions button once the cleaner post has grown, and opens the missions with the player's tap.</summary>
public sealed class DailyMissionTutorial : FeatureTutorial
{
    public Node? iconButton;

    public DailyMissionTutorial()
        : base("q_cl_0_1_2") { }

    public void OnClickIconState()
    {
        if (iconButton is not { IsActive: true } button)
        {
            Finish();
            return;
        }
        Overlay?.Lift(button, OnClickIccon, ("text_tut_daily_mission", "New tasks every day! Tap to see them."));
    }

    public void OnClickIccon()
    {
        TutorialOverlay.Click(iconButton);
        Finish();
    }

    protected override IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(1);
        // A popup under the dim could not be closed.
        yield return Wait.Until(() => IsCameraOnPlayer() && !IsPopupDisplayed);
        Player?.LockMovement();
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Daily_mission);
        stateMachine.Next();
    }
}
