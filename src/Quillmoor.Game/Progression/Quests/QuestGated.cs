/*
 * Checks the quest once at the start; if it is still open, hides the node and waits on the bus
 * until a completion message with the same id shows the node again and ends the subscription.
 */
namespace Quillmoor.Game.Progression;

/// <summary>Keeps its node hidden until a quest has been completed.</summary>
public abstract class QuestGated(string quest) : Component, IMessageHandle
{
    public string questUnlock = quest;

    protected override void OnStart()
    {
        if (DataWrapperQuest.IsQuestCompleted(questUnlock))
            return;

        Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        Node.SetActive(false);
    }

    protected override void OnDestroy() => Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);

    public void Handle(Message message)
    {
        if (message.Text() != questUnlock)
            return;

        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
        Node.SetActive(true);
    }
}
