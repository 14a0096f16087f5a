/*
 * Leaves the children alone if the quest is already completed on waking; otherwise hides them and
 * listens on the bus until the message for that quest shows them.
 */
namespace Quillmoor.Game.World;

/// <summary>Hides its children until a quest has been completed, be it before a prestige.</summary>
public sealed class ShowOnCompleteQuest : MapObject, IMessageHandle
{
    public string unlockQuest = "";

    protected override void OnWake()
    {
        base.OnWake();
        if (DataWrapperQuest.IsQuestCompleted(unlockQuest))
            return;
        Lock();
        Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteQuest && message.Text() == unlockQuest)
            Unlock();
    }

    /// <summary>
    /// Hides the children and not this node, whose own disabling would end the subscription.
    /// </summary>
    public void Lock() => ShowChildren(false);

    public void Unlock() => ShowChildren(true);

    private void ShowChildren(bool shown)
    {
        // Loops over a copy, so a change to the child list during the switch cannot upset the
        // loop.
        foreach (var child in Node.Children.ToList())
            child.SetActive(shown);
    }
}
