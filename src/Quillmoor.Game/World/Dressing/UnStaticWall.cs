/*
 * Chooses between destroying the node, showing the wall and waiting, each time it is enabled.
 * While waiting it listens for completed quests and level-ups, and Handle runs Init again once the
 * conditions hold.
 */
namespace Quillmoor.Game.World;

/// <summary>A wall that stands once the building of its id may be built. Without such a building it removes itself.</summary>
public class UnStaticWall : MapObject, IMessageHandle
{
    private const int WaitingState = 1;
    private const int WallState = 2;

    public required StateSwitcher levelHolder;

    protected override void OnEnable() => Init();

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest, KeshMessageType.OnLevelUp);

    public virtual void Init()
    {
        if (ConfigWrapperBuilding.GetBuildingData(id) is null)
            Node.Destroy();
        else if (CheckCompleteListQuestUnlock())
        {
            Log.Info(Node.Name);
            levelHolder.ChangeState(WallState);
        }
        else
        {
            levelHolder.ChangeState(WaitingState);
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest, KeshMessageType.OnLevelUp);
        }
    }

    public virtual void Handle(Message message)
    {
        if (
            message.type is not (KeshMessageType.OnCompleteQuest or KeshMessageType.OnLevelUp)
            || !CheckCompleteListQuestUnlock()
        )
            return;
        // The conditions have just been met, so Init takes the wall branch and does not subscribe
        // again.
        Init();
        Bus.Unsubscribe(this, message.type);
    }

    /// <summary>
    /// Without building data the answer is false. An empty quest list passes, leaving the level to
    /// decide; a level equal to levelUnlock is enough.
    /// </summary>
    public bool CheckCompleteListQuestUnlock() =>
        ConfigWrapperBuilding.GetBuildingData(id) is { } building
        && building.unlockQuests.All(DataWrapperQuest.IsQuestCompletedInMap)
        && DataWrapperInfo.Level >= building.levelUnlock;
}
