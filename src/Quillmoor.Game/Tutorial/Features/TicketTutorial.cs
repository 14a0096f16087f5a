namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Shows the ticket counter, then the first rewarded-video button on screen, on which one ticket is spent in place of
/// the video. Whatever shows it starts <see cref="IEStartTutorial"/>.
/// </summary>
public sealed class TicketTutorial : SingleInstance<TicketTutorial>
{
    private const float StartSeconds = 1.5f;
    private const float EndSeconds = 0.1f;

    public required StepMachine stateMachine;
    public Node? ticketResourceArea;

    /// <summary>The hand and its mark, which the dim layer shows over what it lifts.</summary>
    public Node? handObject;
    public Node? markObject;
    public VideoAdsBtnController? ticketButton;

    private static TutorialOverlay? Overlay => TutorialOverlay.Existing;

    public IEnumerator<Wait> IEStartTutorial()
    {
        yield return Wait.Seconds(StartSeconds);
        stateMachine.Next();
    }

    public void OnFocusResourceState()
    {
        if (ticketResourceArea is { IsActive: true } area)
            Overlay?.Lift(
                area,
                OnClickFocusState,
                ("text_tut_ticket", "A ticket skips a video and still gives the reward.")
            );
        else
            OnClickFocusState();
    }

    public void OnClickFocusState()
    {
        Overlay?.Drop();
        stateMachine.Next();
    }

    public void OnTicketButtonState()
    {
        ticketButton = SceneTree.FindAll<VideoAdsBtnController>().FirstOrDefault();
        if (ticketButton is null)
        {
            Log.Error("Can not found ticket button");
            return;
        }
        if (ticketButton.Node.Find<Canvas>() is null && ticketButton.Node is UiNode shown)
            shown.MakeLiftable(Hud.LiftedOrder);
        Overlay?.Lift(ticketButton.Node, OnClickUseTicketButton, ("text_tut_ticket_use", "Tap to use a ticket."));
    }

    public void OnClickUseTicketButton()
    {
        if (ticketButton.OrNull() is { } button)
        {
            Overlay?.Drop();
            button.OnClickUseTicket();
        }
        DataWrapperInfo.AddTutorial(VideoAdsBtnController.TUTORIAL_TICKET);
        this.DelayInvoke(Node.Destroy, EndSeconds);
    }
}
