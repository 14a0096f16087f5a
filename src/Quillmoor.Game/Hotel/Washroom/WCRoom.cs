namespace Quillmoor.Game.Hotel;

/// <summary>
/// A WC room: up to three guests of its zone queue in it for its toilets, and it is paid the moment that it gives the
/// head of the queue a toilet. Its queue lives only in memory.
/// </summary>
public class WCRoom : BaseBuilding
{
    public const string RegistryKey = "wc";

    /// <summary>The first WC room, whose opening starts the storehouse tutorial.</summary>
    public const string FirstRoomId = "wc_0_1";
    public const string FirstRoomQuest = "q_wc_0_1_1";

    private const int MostWaiting = 3;
    private const int LayerSize = 6;
    private const float ListenDelaySeconds = 0.5f;
    private const float QuestDelaySeconds = 0.75f;
    private const float StorageTourDelaySeconds = 1;
    private const float StorageFocusHold = 2.5f;
    private const string SourceDetail = "wc";

    /// <summary>Makes the storehouse tutorial for this room, when the first WC room is opened.</summary>
    public Func<WCRoom, Node>? TutorialUnlockStorage;

    /// <summary>The n-th guest in the queue waits at entry n - 1.</summary>
    public List<Node> waitPoint = [];

    /// <summary>The cash slots, in the order in which they fill.</summary>
    public IReadOnlyList<Node> listOutputPos = [];
    public List<Customer> customersWaitting = [];
    public List<Toilet> listRoom = [];

    /// <summary>The way a waiting guest faces.</summary>
    public Direction direction = Direction.L;

    private CashStack Stack => field ??= new CashStack(listOutputPos, LayerSize) { SourceDetail = SourceDetail };

    /// <summary>Found by its key alone. Its template changes its looks.</summary>
    protected override void OnWake() => MapManager.Instance.SubscribeMapObject(RegistryKey, this);

    protected override void OnStart() =>
        this.DelayInvoke(
            () => ListenOnce(KeshMessageType.OnRoomFire, KeshMessageType.OnRoomFireComplete),
            ListenDelaySeconds
        );

    public override void Handle(Message message)
    {
        base.Handle(message);
        if (message.type == KeshMessageType.OnRoomFire)
            customersWaitting = [];
        else if (message.type == KeshMessageType.OnRoomFireComplete)
            customersWaitting.RemoveAll(HasLeft);
    }

    public virtual bool CanGoto() => customersWaitting.Count < MostWaiting;

    public virtual void AddToQueueWaitting(Customer customer) => customersWaitting.Add(customer);

    public virtual void RemoveToQueueWaitting(Customer customer) => customersWaitting.Remove(customer);

    /// <summary>The place of the guest that joined last. Those behind do not move up when the head leaves.</summary>
    public virtual Vector2 GetPositionWait() =>
        waitPoint.ElementAtOrDefault(Math.Max(0, customersWaitting.Count - 1))?.Position ?? Node.Position;

    public virtual bool CheckIsFirst(Customer customer) =>
        customersWaitting.Count > 0 && customersWaitting[0] == customer;

    /// <summary>The first toilet that can be used, paid for now; null when none can be.</summary>
    /// <param name="head">The guest at the head of the queue, from whom the cash flies.</param>
    public virtual Toilet? GetToiletCanUse(Customer? head)
    {
        if (!IsActive || !ZoneManager.Instance.IsZoneUnlock(Node.Position))
            return null;
        if (listRoom.Find(toilet => toilet.CanUse) is not { } free)
            return null;

        var config = ConfigWrapperMap.GetCurrentMapConfig();
        var income = (int)((config?.incomeWC ?? 0) * DataWrapperMap.CurrentScaleCashInCome);
        if (income > 0)
            Stack.Pay(income, head?.HEAD.OrNull()?.Position ?? Node.Position);
        return free;
    }

    /// <summary>Every toilet has run out, or it has none.</summary>
    public virtual bool IsNeedFillAll() => listRoom.TrueForAll(toilet => toilet.NeedFill);

    public override void Unlock()
    {
        base.Unlock();
        Bus.Send(KeshMessageType.OnUnlockRoom);
        if (
            id == FirstRoomId
            && TutorialUnlockStorage is { } tutorial
            && !DataWrapperQuest.IsQuestCompleted(FirstRoomQuest)
        )
        {
            Node.Scene?.Root.AddChild(tutorial(this));
            return;
        }
        CameraController.Instance.AddObjectFocus(focusAnchor ?? Node, () => StartRoutine(AfterFocus()));
    }

    /// <summary>A guest that fled from a fire, or has gone, holds no place once it is over.</summary>
    private static bool HasLeft(Customer customer) =>
        !customer.Exists() || customer.customerState == Customer.State.RunFire;

    /// <summary>The later hotels show the storehouse that the room needs, once it is open.</summary>
    private IEnumerator<Wait> AfterFocus()
    {
        var supply = id switch
        {
            "h2_sn_0_1" => "s_2",
            "h3_cf_0_1" => "s_4",
            _ => null,
        };
        if (supply is null)
        {
            yield return Wait.Seconds(QuestDelaySeconds);
            Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
            yield break;
        }

        yield return Wait.Seconds(StorageTourDelaySeconds);
        var stores = Node.Scene?.Root.FindAllInChildren<StorageBuilding>() ?? [];
        foreach (var storage in stores.Where(storage => storage.itemReturn == supply))
        {
            var camera = CameraController.Instance;
            var seconds = camera.Focus(
                storage.Node,
                StorageFocusHold,
                Constants.CameraSize.FOCUS_UPGRADE,
                () =>
                {
                    if (storage.Node.Children.ElementAtOrDefault(1) is { } spot)
                        fxUnlock.Spawn(spot.Position - new Vector2(0, 0.05f));
                    storage.DisplayUnlock();
                }
            );
            yield return Wait.Seconds(seconds);
            Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        }
    }
}
