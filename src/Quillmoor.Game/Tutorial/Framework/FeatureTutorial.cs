namespace Quillmoor.Game.Tutorial;

/// <summary>
/// A guide that waits for the quest that opens it, opens once the view is free, walks through its steps and removes
/// itself. One whose quest was completed before the scene began removes itself at once.
/// </summary>
public abstract class FeatureTutorial : Component, IMessageHandle
{
    public string questUnlock = "";
    public StepMachine stateMachine = null!;

    protected FeatureTutorial(string questUnlock = "") => this.questUnlock = questUnlock;

    /// <summary>Seconds after the start before the gate is looked at.</summary>
    protected virtual float GateDelay => 0;

    protected static PopupManager? Popups => PopupManager.Existing;

    protected static CameraController? Cameras => CameraController.Existing;

    protected static PlayerController? Player => PlayerController.Existing;

    protected static TutorialOverlay? Overlay => TutorialOverlay.Existing;

    /// <summary>Whether the view rests on the player.</summary>
    protected static bool IsCameraOnPlayer(float radius = 0.1f) => Cameras?.IsFocusPlayer(radius) ?? true;

    /// <summary>Whether the screen is taken: by the queue, a guide's lock or any popup that is up, so that no dim covers one.</summary>
    protected static bool IsPopupDisplayed => Popups is { Displaying: true } or { IsAnyPopupUp: true };

    public virtual void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnCompleteQuest || message.Text() != questUnlock)
            return;
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
        if (Open() is { } opening)
            StartRoutine(opening);
        else
            stateMachine.Next();
    }

    /// <summary>Waits some seconds of game time, then goes on to the next step.</summary>
    public virtual void Delaystate(float time) => this.DelayInvoke(() => stateMachine.Next(), time);

    /// <summary>Waits for a free screen, then holds it for the guide's own panels.</summary>
    public void WaitState() => StartRoutine(HoldFreeScreen());

    public virtual void EndState()
    {
        Popups?.lockCamera = false;
        Finish();
    }

    protected override void OnStart()
    {
        if (GateDelay > 0)
            this.DelayInvoke(Gate, GateDelay);
        else
            Gate();
    }

    protected virtual void Gate()
    {
        if (DataWrapperQuest.IsQuestCompleted(questUnlock))
            Node.Destroy();
        else
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
    }

    /// <summary>
    /// Leads up to the first step: the waits, the hint, the broadcast and the camera of this guide. A guide without one
    /// enters its first step as soon as its quest is done.
    /// </summary>
    protected virtual IEnumerator<Wait>? Open() => null;

    /// <summary>Gives back all that a guide may hold and removes it. A camera visit that is queued unlocks the player itself.</summary>
    protected void Finish()
    {
        Overlay?.Drop();
        if (Cameras?.HasFocusJobs != true)
            Player?.UnlockMovement();
        JoystickSuggest.Existing?.CanSuggest = true;
        Node.Destroy();
    }

    /// <summary>Tells the guides that hold the screen without having opened to give way.</summary>
    protected static void AnnounceOpening() => Bus.Send(KeshMessageType.OnOpenTutorial);

    protected static void LogFunnel(DrelmController.DrelmFunnelTUTORIAL step) =>
        DrelmController.Existing?.LogTutorialFunnel(step);

    private IEnumerator<Wait> HoldFreeScreen()
    {
        yield return Wait.Until(() => !IsPopupDisplayed);
        Popups?.lockCamera = true;
        stateMachine.Next();
    }
}
