/*
 * Turns bus messages into the progress of one saved QuestState. The constructor picks a message
 * type from the quest's type, lets CatchUp count earlier work, and then subscribes; Handle filters
 * by target, works out the new progress and announces it with OnProgressQuest. The owner checks
 * IsReached and calls CompleteQuest, or Unsubscribe when it drops the listener before that.
 */
namespace Quillmoor.Game.Progression;

/// <summary>Counts one open quest's progress from the bus. The quest bar decides when the quest is completed.</summary>
public sealed class QuestListener : IMessageHandle
{
    /// <summary>Null for a quest that counts nothing.</summary>
    public readonly KeshMessageType? messageType;

    public QuestListener(QuestData data, QuestState state)
    {
        (Data, State) = (data, state);
        messageType = MessageFor(Type);
        // Needs Data and State to be set. It may fill the count without sending OnProgressQuest,
        // so the owner has to check IsReached after construction.
        CatchUp();
        if (messageType is { } type)
            Bus.Subscribe(this, type);
    }

    public QuestData Data { get; }

    public QuestState State { get; }

    public string ID => Data.id;

    public bool IsReached => State.Progress >= Data.requirement.Count;

    private QuestType Type => (QuestType)Data.type;

    private string Target => Data.requirement.id;

    public void Handle(Message message)
    {
        if (!Concerns(message))
            return;

        // Amounts add up: 4 gathered and a message of 3 give 7. An upgrade takes the message's
        // number as it is, so 2 followed by 3 gives 3. Equipment keeps the highest number seen, so
        // a lesser piece does not set the quest back. The remaining types are done or not done,
        // hence 1.
        var progress = Type switch
        {
            QuestType.MiningResource or QuestType.StartProduce => State.Progress + 1,
            QuestType.ReceiveItem or QuestType.ConsumeItem or QuestType.SellItem or QuestType.BuyItem => State.Progress
                + message.Get<int>(1),
            QuestType.Upgrade => message.Get<int>(1),
            QuestType.UpgradeEquipment => Math.Max(State.Progress, message.Get<int>(1)),
            _ => 1,
        };
        // A repeat that changes nothing is not announced, such as a second message for a quest
        // that already stands at 1.
        if (progress == State.Progress)
            return;

        // Stored before the message goes out, because the quest bar reads the state when it hears
        // it.
        State.Progress = progress;
        Bus.Send(KeshMessageType.OnProgressQuest, ID);
    }

    /// <summary>Completes the quest if it is reached, and tells whether it was.</summary>
    public bool CompleteQuest()
    {
        if (!IsReached)
            return false;

        // Comes first, so that nothing sent during the completion is counted for this quest any
        // more.
        Unsubscribe();
        DataWrapperQuest.CompleteQuest(ID);
        return true;
    }

    public void Unsubscribe()
    {
        if (messageType is { } type)
            Bus.Unsubscribe(this, type);
    }

    private static KeshMessageType? MessageFor(QuestType type) =>
        type switch
        {
            QuestType.MiningResource => KeshMessageType.OnMiningResource,
            QuestType.ReceiveItem => KeshMessageType.OnReceiveItem,
            QuestType.Upgrade => KeshMessageType.OnUpgrade,
            QuestType.ConsumeItem => KeshMessageType.OnConsumeItem,
            QuestType.SellItem => KeshMessageType.OnSellItem,
            QuestType.BuyItem => KeshMessageType.OnBuyItem,
            QuestType.OpenZone => KeshMessageType.OnUnlockZone,
            QuestType.CraftTool => KeshMessageType.OnCompleteCraftTool,
            QuestType.CompleteQuest => KeshMessageType.OnCompleteQuest,
            QuestType.AssignJob => KeshMessageType.OnAssignJob,
            QuestType.UpgradeEquipment => KeshMessageType.OnUpgradeEquipment,
            QuestType.StartProduce => KeshMessageType.OnStartProduce,
            _ => null,
        };

    private bool Concerns(Message message) =>
        Type switch
        {
            QuestType.AssignJob => message.Text(1) == Target,
            // A table cannot know the unique id of a piece that drops, so it may name the kind instead.
            QuestType.UpgradeEquipment => message.Text() == Target
                || DataWrapperEquipment.GetEquipmentById(message.Text())?.EquipmentId == Target,
            _ => message.Text() == Target,
        };

    /// <summary>Counts what was done before the quest opened, and marks out a zone that is in its way.</summary>
    private void CatchUp()
    {
        switch (Type)
        {
            case QuestType.Upgrade
                when Target.StartsWith("b_", StringComparison.Ordinal) && Data.requirement.Count == 1:
                ZoneBorder.Existing?.DelayInvoke(PointOutZoneOfBuilding, 0);
                break;
            case QuestType.OpenZone when ZoneManager.Existing?.GetZoneObject(Target) is { } zone:
                // The full count makes IsReached true at once, since the unlocking of this zone
                // lies in the past.
                if (zone.IsUnlock)
                    State.Progress = Data.requirement.Count;
                else
                {
                    ZoneBorder.Existing?.Show(zone.bounds);
                    zone.ForceShowRequirement();
                }
                break;
            case QuestType.CompleteQuest when DataWrapperQuest.IsQuestCompleted(Target):
                State.Progress = 1;
                break;
        }
    }

    private void PointOutZoneOfBuilding()
    {
        // Looks up the building and its zone when it runs, not when it was scheduled. A building
        // outside any zone, or in an unlocked one, needs no border.
        if (
            MapManager.Existing?.GetObjectById(Target) is not { } building
            || building.Node.FindInParents<ZoneObject>() is not { } zone
            || zone.IsUnlock
        )
            return;

        ZoneBorder.Instance.Show(zone.bounds);
        zone.ForceShowRequirement(building.Node.Position + Vector2.UnitY);
    }
}
