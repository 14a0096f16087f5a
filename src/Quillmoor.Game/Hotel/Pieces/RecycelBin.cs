namespace Quillmoor.Game.Hotel;

/// <summary>
/// The bin where carried supplies, food and order items are thrown away: whoever stands in it long enough loses one of
/// each such kind every <see cref="timeDelay"/> seconds. Cash and dishes are never taken.
/// </summary>
public sealed class RecycelBin : MapObject, IMessageHandle
{
    private const float StartDelay = 0.5f;
    private const float StandSeconds = 0.5f;
    private const string Source = "recycle";

    /// <summary>Seconds between two removals.</summary>
    public float timeDelay = 0.25f;

    /// <summary>State 0 until its quests are done, then 1.</summary>
    public required StateSwitcher levelHolder;

    /// <summary>Where the thrown things fly to.</summary>
    public required Node positionRecycle;
    public required Node activePoint;

    /// <summary>How long each carrier has stood in it.</summary>
    public readonly Dictionary<Collider, float> objectInventorys = [];

    /// <summary>The time since each carrier's last removal.</summary>
    public readonly Dictionary<Collider, float> timerCount = [];

    public static bool IsItemRemove(string itemId) =>
        itemId.StartsWith("s_", StringComparison.Ordinal)
        || itemId.StartsWith("f_", StringComparison.Ordinal)
        || itemId.StartsWith("od_", StringComparison.Ordinal);

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnDestroy() => Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);

    public void Init()
    {
        if (ConfigWrapperBuilding.GetBuildingData(id) is not { } config)
            return;
        if (config.unlockQuests.All(DataWrapperQuest.IsQuestCompleted))
        {
            levelHolder.ChangeState(1);
            return;
        }
        levelHolder.ChangeState(0);
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
        Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
    }

    public void Handle(Message message)
    {
        if (
            message.type == KeshMessageType.OnCompleteQuest
            && ConfigWrapperBuilding.GetBuildingData(id) is { } config
            && config.unlockQuests.All(DataWrapperQuest.IsQuestCompleted)
        )
            Init();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<Deliverer>() is not null)
            objectInventorys.TryAdd(other, 0);
    }

    protected override void OnTriggerExit(Collider other)
    {
        objectInventorys.Remove(other);
        timerCount.Remove(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!objectInventorys.TryGetValue(other, out var stood))
            return;
        if (stood < StandSeconds)
        {
            objectInventorys[other] = stood + Time.Delta;
            return;
        }
        if (!timerCount.TryGetValue(other, out var timer))
        {
            timerCount[other] = 0;
            return;
        }
        timerCount[other] = timer + Time.Delta;
        if (timer <= timeDelay || other.Node.Find<ObjectInventory>() is not { } inventory)
            return;

        var isPlayer = other.Node.Find<Harvester>() is { IsPlayer: true };
        var carried = DataWrapperItem.GetAllItems(inventory.InventoryId);
        foreach (var item in carried.Where(item => IsItemRemove(item.id) && item.Count > 0).ToList())
        {
            if (isPlayer)
                Vibration.Play(HapticType.PickMoney);
            inventory.RemoveItem(item.id, 1, Source, "");
            NoninteractiveProp.Spawn(item.id, other.Node.Position, positionRecycle.Position);
            timerCount[other] = 0;
        }
    }

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.Seconds(StartDelay);
        activePoint.SetActive(true);
        Init();
    }
}
