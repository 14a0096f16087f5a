namespace Quillmoor.Game.Tutorial;

/// <summary>A later hotel's welcome: its gate, its desk, and the first clean room that completes its first quest.</summary>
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
        if (frontDesk is null || ArrowTutorial.Existing is not { } arrow)
            return;
        arrow.Focus(frontDesk.Position + new Vector2(0, ArrowHeight));
        arrow.Node.SetActive(true);
    }

    public void CleanRoomState() { }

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
