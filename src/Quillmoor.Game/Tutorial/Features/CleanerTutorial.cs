namespace Quillmoor.Game.Tutorial;

/// <summary>Moves on with each step of the first cleaner's quest, and at its last step asks the other guides to give way.</summary>
public sealed class CleanerTutorial : FeatureTutorial
{
    private const float EndSeconds = 2;

    public CleanerTutorial()
        : base("q_cl_0_1_1") { }

    protected override float GateDelay => 0.5f;

    public override void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnProgressQuest && message.Text() == questUnlock)
            stateMachine.Next();
    }

    public void OnFocusCleaner()
    {
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Cleaner);
        AnnounceOpening();
        this.DelayInvoke(Node.Destroy, EndSeconds);
    }

    protected override void Gate()
    {
        if (DataWrapperQuest.IsQuestCompleted(questUnlock))
            Node.Destroy();
        else
            Bus.Subscribe(this, KeshMessageType.OnProgressQuest);
    }
}
