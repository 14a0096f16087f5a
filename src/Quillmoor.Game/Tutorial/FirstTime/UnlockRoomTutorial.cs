/*
 * Waits for the first quest, advances its machine once that is complete, and destroys its node
 * when questUnlock completes. Begin handles quests finished before it listens, and Handle those
 * that finish later.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>Once the first guest's stay is done, leads to the next room until it is bought.</summary>
public sealed class UnlockRoomTutorial : Component, IMessageHandle
{
    public string questUnlock = "q_rm_0_2_1";
    public required StepMachine stateMachine;

    public void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnCompleteQuest)
            return;
        if (message.Text() == Constants.ID.FIRST_QUEST)
            stateMachine.Next();
        else if (message.Text() == questUnlock)
            Node.Destroy();
    }

    public void FocusRoomState() =>
        DrelmController.Existing?.LogTutorialFunnel(DrelmController.DrelmFunnelTUTORIAL.Unlock_room);

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnDestroy()
    {
        if (ManagerContainer.Existing is not null)
            Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
    }

    private IEnumerator<Wait> Begin()
    {
        // A completion during this second is not heard, but the checks after the subscription read
        // the stored quest state and catch it. No yield separates subscribing from checking, so no
        // frame passes between them.
        yield return Wait.Seconds(1);
        Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        if (!DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST))
            yield break;
        if (DataWrapperQuest.IsQuestCompleted(questUnlock))
            Node.Destroy();
        else
            stateMachine.Next();
    }
}
