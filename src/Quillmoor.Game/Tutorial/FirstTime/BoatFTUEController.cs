namespace Quillmoor.Game.Tutorial;

/// <summary>
/// An arrival by boat before the first quest, behind a remote switch that this game keeps off. Its end fades the
/// screen and hands the first quest over as done.
/// </summary>
public sealed class BoatFTUEController : Component
{
    private const float FadeSeconds = 0.5f;

    public required VirtualCamera tutorialCamera;

    /// <summary>A full-screen picture for the fade.</summary>
    public required CanvasGroup blankCutscene;
    public JoystickSuggest? joystickSuggest;

    public void CompleteTut()
    {
        blankCutscene.BlocksInput = true;
        blankCutscene.FadeTo(1, FadeSeconds).InRealTime().OnEnd(OnFaded);
    }

    protected override void OnStart()
    {
        if (
            DataWrapperQuest.MainQuest.FirstOrDefault()?.Id != Constants.ID.FIRST_QUEST
            || !FirebaseServiceController.ShouldTutBoatShow
        )
            return;
        tutorialCamera.Priority = 10;
        joystickSuggest?.Timer = 99;
    }

    private void OnFaded()
    {
        PlayerController.Existing?.Node.SetActive(true);
        blankCutscene.BlocksInput = false;
        TutorialSteps.ReachFirstQuest();
        QuestUI.Existing?.OnClick();
        tutorialCamera.Priority = 0;
        Node.SetActive(false);
        blankCutscene.FadeTo(0, FadeSeconds).InRealTime();
    }
}
