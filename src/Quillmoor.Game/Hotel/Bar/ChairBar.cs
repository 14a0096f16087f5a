namespace Quillmoor.Game.Hotel;

/// <summary>
/// A bar stool. While its guest is being served, the spot behind the counter across from it is work for one server at a
/// time; once worked down, the guest has its drink and the bar is paid.
/// </summary>
public sealed class ChairBar : ObjectCanActive
{
    /// <summary>The guest last given this stool.</summary>
    public Customer? customer;

    /// <summary>Where the guest walks to, and where it stands after its drink.</summary>
    public required Node targetMovePoint;

    /// <summary>Where the seated guest is placed.</summary>
    public required Node sitDownPoint;
    public Direction direction;

    /// <summary>Free for a guest.</summary>
    public bool canUser = true;

    /// <summary>Its guest is being served.</summary>
    public bool active;

    public readonly Signal<Customer> onServiceCustomerDone = new();

    /// <summary>Its guest is now to be served: the spot behind the counter becomes work.</summary>
    public void GiveCustomer(Customer guest)
    {
        customer = guest;
        active = true;
        base.Respawn();
    }

    /// <summary>The stool was worked down: its guest has its drink, which it takes on the stool.</summary>
    public void OnServiceCustomerDone(bool playSound)
    {
        if (customer is not { } guest)
            return;
        active = false;
        guest.customerState = Customer.State.OnGiveOrderInBar;
        StartRoutine(guest.OnBar(this));
        onServiceCustomerDone.Invoke(guest);
    }

    // A finished drink alone makes the stool workable again.
    public override void Respawn() { }

    protected override void OnStart()
    {
        CompleteActive(false);
        objectGiveResource.onCompleteActive.AddListenerOnce(OnServiceCustomerDone);
    }

    // One server works a stool at a time: another that comes is passed on only once nobody works it.
    protected override void OnTriggerEnter(Collider other)
    {
        if (objectGiveResource.harvesters.Count == 0)
            objectGiveResource.Enter(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (objectGiveResource.harvesters.Count == 0)
            objectGiveResource.Enter(other);
    }

    protected override void OnTriggerExit(Collider other) => objectGiveResource.Exit(other);
}
