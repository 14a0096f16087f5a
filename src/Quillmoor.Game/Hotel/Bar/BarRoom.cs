using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// The bar. A guest that picks it queues, is seated on a free stool and waits until a server works its stool: the player
/// behind the counter while the bar is at level 1, then the bartenders that levels 2 and 3 bring. Each guest served pays
/// 20 onto the bar's cash stack and drinks before it leaves.
/// </summary>
public sealed class BarRoom : BaseBuilding
{
    public const string Service = "bar";

    /// <summary>The bars that guests look for, by hotel.</summary>
    public static readonly string[] Ids = ["h2_bar_0_1", "h3_bar_0_1"];

    /// <summary>How many guests may wait in its queue.</summary>
    public const int MostWaiting = 3;

    /// <summary>What a served guest pays.</summary>
    public const int Payment = 20;

    private const float FocusDelaySeconds = 0.1f;
    private const float FocusHoldSeconds = 1.5f;

    /// <summary>The stools, in the order in which they are offered.</summary>
    public List<ChairBar> listChairCustomer = [];

    /// <summary>Guests given a stool, until they have been served.</summary>
    public readonly Dictionary<Customer, ChairBar> currentCustomers = [];

    /// <summary>Seated guests that wait for their drink.</summary>
    public readonly List<Customer> listCustomersWaiting = [];

    /// <summary>The bartenders: the first on duty from level 2, the second from level 3.</summary>
    public List<Node> npcs = [];
    public required CashStack listOutputPos;

    /// <summary>Who may serve. Built, the bar adds the bartenders' kind, and the player while it is at level 1.</summary>
    public List<CharacterType> characters = [];

    /// <summary>The servers now behind the counter.</summary>
    public readonly HashSet<Collider> currentCharacter = [];

    /// <summary>The queue's places, the first nearest the stools.</summary>
    public List<Node> listWaitingPos = [];
    public readonly List<Customer> customersInQueue = [];
    public Direction directionWait;

    /// <summary>Somebody who may serve is behind the counter.</summary>
    public bool active => currentCharacter.Count > 0;

    public bool CanGoto() => customersInQueue.Count < MostWaiting;

    public void AddToQueueWaitting(Customer guest) => customersInQueue.Add(guest);

    public void RemoveToQueueWaitting(Customer guest) => customersInQueue.Remove(guest);

    /// <summary>The place of the guest that joined last.</summary>
    public Vector2 GetPositionWait() =>
        listWaitingPos[Math.Clamp(customersInQueue.Count - 1, 0, listWaitingPos.Count - 1)].Position;

    public Vector2 GetPositionWait(Customer guest) =>
        listWaitingPos[Math.Clamp(customersInQueue.IndexOf(guest), 0, listWaitingPos.Count - 1)].Position;

    public bool CheckIsFirst(Customer guest) => customersInQueue.Count > 0 && customersInQueue[0] == guest;

    /// <summary>Seated and not yet served.</summary>
    public bool CheckCustomer(Customer guest) => listCustomersWaiting.Contains(guest);

    public ChairBar? GetChairCanUse() => listChairCustomer.FirstOrDefault(chair => chair.canUser);

    /// <summary>Walks a guest to a free stool, where it sits down to wait. False when every stool is taken.</summary>
    public bool GiveCustomer(Customer guest)
    {
        if (GetChairCanUse() is not { } chair)
            return false;
        currentCustomers.TryAdd(guest, chair);
        chair.canUser = false;
        guest.currentSpeed = guest.speed;
        guest.Move(
            chair.targetMovePoint.Position,
            () =>
            {
                guest.Node.Position = chair.sitDownPoint.Position;
                guest.EndMove();
                guest.ChangePose(Customer.GetDirection(chair.direction));
                guest.animator.Animator.SetBool("Sit", true);
                listCustomersWaiting.Add(guest);
                guest.customerState = Customer.State.Waitting;
            }
        );
        return true;
    }

    /// <summary>A guest has been served at its stool: it pays at its head and is done with the bar.</summary>
    public void OnServiceCustomerDone(Customer guest)
    {
        if (!currentCustomers.Remove(guest))
            return;
        SpawnCash(Payment, guest.HEAD);
        listCustomersWaiting.Remove(guest);
    }

    /// <summary>Pays in the hotel's cash, in piles that fly from the payer. What finds no free place is not paid.</summary>
    public void SpawnCash(int value, Node spawnpos) => listOutputPos.Pay(value, spawnpos.Position);

    public List<Node> GetListTranformStack(int size) => listOutputPos.FreeSlotsFor(size);

    /// <summary>What a guest pays hops off the stack and flies to the player, as tips do.</summary>
    protected override void OnWake()
    {
        base.OnWake();
        listOutputPos.IsTakenOnTouch = false;
    }

    public override void Init()
    {
        base.Init();
        if (Level <= 0 || !CheckCompleteListQuestUnlock())
            return;
        if (!characters.Contains(CharacterType.Receptionist))
            characters.Add(CharacterType.Receptionist);
        if (Level <= 1 && !characters.Contains(CharacterType.Player))
            characters.Add(CharacterType.Player);
        for (var index = 0; index < npcs.Count; index++)
        {
            if (Level > index + 1)
                npcs[index].SetActive(true);
        }
        MapManager.Instance.actionCustomerCanMove.Add(Service);
    }

    public override void Unlock()
    {
        base.Unlock();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    public override void Upgrade()
    {
        base.Upgrade();
        if (Level > 1)
            StartRoutine(FocusNpc(Level - 2));
    }

    /// <summary>Shows the bartender that the new level brought, then lets the quest that asked for it complete.</summary>
    public IEnumerator<Wait> FocusNpc(int index)
    {
        yield return Wait.Seconds(FocusDelaySeconds);
        if (npcs.ElementAtOrDefault(index) is { } bartender)
        {
            var level = Level;
            yield return Wait.Seconds(
                CameraController.Instance.Focus(
                    bartender,
                    FocusHoldSeconds,
                    Constants.CameraSize.FOCUS_UPGRADE,
                    () =>
                    {
                        if (!bartender.IsActive)
                            fx_unlock_room.Spawn(bartender.Position);
                        else
                            (level == 2 ? fx_unlock_NPC : fx_upgrade_NPC).Spawn(bartender.Position);
                    }
                )
            );
        }
        CameraController.Instance.ResetCam();
        PlayerController.Existing?.UnlockMovement();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    /// <summary>Somebody came behind the counter; it counts if it may serve.</summary>
    public void OnServerEnter(Collider other)
    {
        if (WorkerOf(other) is { } worker && characters.Contains(worker.characterType))
            currentCharacter.Add(other);
    }

    public void OnServerExit(Collider other) => currentCharacter.Remove(other);

    /// <summary>Starts one more stool while there are more servers than stools in service.</summary>
    protected override void OnUpdate()
    {
        currentCharacter.RemoveWhere(collider => !collider.Exists() || !collider.Node.IsActive);
        if (!active || MapManager.IsPaused)
            return;
        var busy = 0;
        foreach (var chair in currentCustomers.Values)
            busy += chair.active ? 1 : 0;
        if (busy >= currentCharacter.Count)
            return;
        foreach (var (guest, chair) in currentCustomers)
        {
            if (chair.active || !listCustomersWaiting.Contains(guest))
                continue;
            chair.GiveCustomer(guest);
            chair.onServiceCustomerDone.Remove(OnServiceCustomerDone);
            chair.onServiceCustomerDone.Add(OnServiceCustomerDone);
            return;
        }
    }

    // A person is felt by its reach, which is the one collider of its own that carries the work tag.
    private static Harvester? WorkerOf(Collider collider) =>
        collider.Node.Tag == Constants.Tag.ACTIVE ? collider.Node.Parent?.Find<Harvester>() : null;
}
