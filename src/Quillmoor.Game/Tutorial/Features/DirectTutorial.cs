namespace Quillmoor.Game.Tutorial;

/// <summary>Introduces the button that takes the view to the desk's cash when the pile is nearly full.</summary>
public sealed class DirectTutorial : FeatureTutorial
{
    public Node? directButton;

    public DirectTutorial()
        : base("q_rc_7_2_1") { }

    /// <summary>Waits for a free view, and for the button, which shows only while the desk is nearly full.</summary>
    public void WaittingState() => StartRoutine(WaitForButton());

    public void OnClickButtonState()
    {
        if (directButton is not { IsActive: true } button)
        {
            Finish();
            return;
        }
        Player?.LockMovement();
        Overlay?.Lift(
            button,
            OnClickButton,
            ("text_tut_direct", "The desk is nearly full. Tap to go and collect the cash!"),
            blockTarget: true
        );
    }

    public void OnClickButton()
    {
        Overlay?.Drop();
        TutorialOverlay.Click(directButton);
        Finish();
    }

    protected override IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(0.25f);
        JoystickSuggest.Existing?.CanSuggest = false;
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Direct_button);
        yield return Wait.Until(() => IsCameraOnPlayer() && !IsPopupDisplayed);
        stateMachine.Next();
    }

    private IEnumerator<Wait> WaitForButton()
    {
        yield return Wait.Until(() =>
            IsCameraOnPlayer() && !IsPopupDisplayed && (directButton is null || directButton.IsActive)
        );
        stateMachine.Next();
    }
}
