namespace Quillmoor.Game.Tutorial;

/// <summary>
/// A later hotel's welcome: its gate, its desk, and the first clean room that completes its first quest. From the first
/// frame until the first guest is checked in, the arrows show the way to the desk: one over it, and one at the player's
/// feet for a desk that lies out of sight of where the player starts.
/// </summary>
public sealed class WelcomeTutorial : Component, IMessageHandle
{
    private const float ArrowHeight = 2;
    private const float GateSize = 13;

    public required Node hotelGate;
    public Node? frontDesk;
    public required StepMachine stateMachine;

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnReceiverCustomer)
        {
            Bus.Unsubscribe(this, KeshMessageType.OnReceiverCustomer);
            ArrowTutorial.Existing?.Node.SetActive(false);
            DirectArrowPlayer.Existing?.StopTarget();
            Bus.Subscribe(this, KeshMessageType.OnCleanRoomDone);
            stateMachine.Next();
        }
        else if (message.type == KeshMessageType.OnCleanRoomDone)
        {
            TutorialSteps.ReachFirstQuest();
            Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
            QuestUI.Existing?.FocusQuest();
            Bus.Unsubscribe(this, KeshMessageType.OnCleanRoomDone);
            Node.Destroy();
        }
    }

    public void OnFocusGate()
    {
        PointAtDesk();
        CameraController.Existing?.Focus(hotelGate, 2, GateSize);
        this.DelayInvoke(
            () =>
            {
                CameraController.Existing?.ResetCam();
                stateMachine.Next();
            },
            2.5f
        );
    }

    public void ReceiverCustomerState()
    {
        Bus.Subscribe(this, KeshMessageType.OnReceiverCustomer);
        PointAtDesk();
    }

    public void CleanRoomState() { }

    /// <summary>Where the player stands to check a guest in: behind the player's own desk.</summary>
    public Node? DeskStand =>
        frontDesk
            ?.FindAllInChildren<FrontDesk>(includeInactive: true)
            .FirstOrDefault(desk => desk.forPlayer)
            ?.activePoint
        ?? frontDesk;

    private void PointAtDesk()
    {
        if (frontDesk is null)
            return;
        ArrowTutorial.Existing?.Show(frontDesk.Position + new Vector2(0, ArrowHeight));
        if (DeskStand is { } stand)
            DirectArrowPlayer.Existing?.Focus(stand);
    }

    protected override void OnWake()
    {
        if (!DataWrapperQuest.IsQuestCompletedInMap(DataWrapperQuest.FIRST_QUEST_IN_HOTEL))
            return;
        stateMachine.DefaultState = null;
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (ManagerContainer.Existing is not null)
            Bus.Unsubscribe(this, KeshMessageType.OnReceiverCustomer, KeshMessageType.OnCleanRoomDone);
    }
}
