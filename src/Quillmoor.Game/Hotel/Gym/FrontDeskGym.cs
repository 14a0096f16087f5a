namespace Quillmoor.Game.Hotel;

/// <summary>
/// The desk of a gym or a tea room. It takes up to four guests into its queue and, each time it is worked down while a
/// guest waits at the head and a machine is free, sends that guest on with the machine and stacks its fee as cash.
/// </summary>
public sealed class FrontDeskGym : ObjectCanActive
{
    public const int MostCustomers = 4;
    public const int Fee = 20;
    public const string Action = "gym";

    private const int LayerSize = 12;

    /// <summary>The guest at queue index i stands on entry i.</summary>
    public List<Node> listWaittingTransform = [];

    /// <summary>Where an accepted guest walks first.</summary>
    public required Node startPoint;

    /// <summary>The cash slots, in the order in which they fill.</summary>
    public IReadOnlyList<Node> listOutputPos = [];

    /// <summary>Opens the "gym" choice of the guests.</summary>
    public string questUnlock = "";

    /// <summary>Accepted and not yet served.</summary>
    public List<Customer> currentCustomers = [];

    /// <summary>Those that reached the queue, head first.</summary>
    public List<Customer> currentCustomersWaitting = [];
    public List<Treadmill> treadmills = [];
    public bool hasCutommerCanReceiver;
    public Treadmill? curentTreadmill;

    // Its fee hops off the stack and flies to the player, as tips do.
    private CashStack Stack => field ??= new CashStack(listOutputPos, LayerSize) { IsTakenOnTouch = false };

    protected override void OnStart()
    {
        treadmills = [.. MapManager.Instance.GetObjectsById(Treadmill.RegistryKey).OfType<Treadmill>()];
        if (DataWrapperQuest.IsQuestCompletedInMap(questUnlock))
            MapManager.Instance.actionCustomerCanMove.Add(Action);
        else
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
    }

    protected override void OnUpdate()
    {
        curentTreadmill = treadmills.FirstOrDefault(machine => machine.canUse && machine.Level > 0);
        groupActive.SetActive(curentTreadmill is not null && hasCutommerCanReceiver);
    }

    public override void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnCompleteQuest || message.Text() != questUnlock)
            return;
        MapManager.Instance.actionCustomerCanMove.Add(Action);
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
    }

    /// <summary>Takes the guest into the queue, or refuses it when four are already accepted.</summary>
    public bool GiveCustomer(Customer guest)
    {
        if (currentCustomers.Count >= MostCustomers)
            return false;
        currentCustomers.Add(guest);
        guest.Move(
            startPoint.Position,
            () =>
            {
                guest.EndMove();
                currentCustomersWaitting.Add(guest);
                if (currentCustomersWaitting[0] == guest)
                    hasCutommerCanReceiver = true;
                WalkToPlace(guest);
            }
        );
        return true;
    }

    /// <summary>The guest stands in the queue.</summary>
    public bool CheckCustomer(Customer guest) => currentCustomersWaitting.Contains(guest);

    public Treadmill? GetTreadmillUsed() => treadmills.FirstOrDefault(machine => machine.isUsed && machine.Level > 0);

    public override void CompleteActive(bool playSound)
    {
        base.CompleteActive(playSound);
        hasCutommerCanReceiver = false;
        base.Respawn();
        if (currentCustomersWaitting.Count == 0 || curentTreadmill is not { } machine)
            return;

        var guest = currentCustomersWaitting[0];
        Stack.Pay(Fee, guest.HEAD.Position);
        currentCustomers.Remove(guest);
        guest.customerState = Customer.State.GetTowel;
        guest.treadmill = machine;
        machine.OnCustomerPick();
        curentTreadmill = null;
        currentCustomersWaitting.Remove(guest);

        foreach (var next in currentCustomersWaitting)
        {
            WalkToPlace(next);
            if (currentCustomersWaitting[0] == next || next.customerState == Customer.State.Waitting)
                hasCutommerCanReceiver = true;
        }
    }

    private void WalkToPlace(Customer guest)
    {
        var place = listWaittingTransform[Math.Clamp(currentCustomersWaitting.IndexOf(guest), 0, MostCustomers - 1)];
        guest.Move(
            place.Position,
            () =>
            {
                guest.EndMove();
                // A guest served while it still walked here has gone on to fetch its towel.
                if (currentCustomersWaitting.Contains(guest))
                    guest.customerState = Customer.State.Waitting;
            }
        );
    }
}
