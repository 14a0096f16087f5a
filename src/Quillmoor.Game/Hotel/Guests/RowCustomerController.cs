namespace Quillmoor.Game.Hotel;

/// <summary>
/// The queue of arriving guests at an entrance, and the only place where guests are made. It holds up to three, first
/// in first out; a desk takes the head, the others step forward and one more arrives.
/// </summary>
public sealed class RowCustomerController : Component, IMessageHandle
{
    public const int MostWaiting = 3;
    private const float StepX = 1.5f;
    private const float StepY = 0.75f;
    private const float ArrivalSpeed = 4;

    /// <summary>The quests that each bring one more guest to the row.</summary>
    private static readonly string[] GrowingQuests = [Constants.ID.FIRST_QUEST, "q_rm_0_2_1", "q_rm_0_3_1"];

    public Direction direction = Direction.R;
    public required Node spawnTransform;
    public required Template<Customer> Customer;

    /// <summary>Spot i is where the (i+1)-th queued guest goes.</summary>
    public required IReadOnlyList<Node> listWaittingPoint;

    public Queue<Customer> customers = new();

    public int Count => customers.Count;

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnDisable()
    {
        try
        {
            foreach (var customer in customers)
            {
                if (customer.Exists())
                    customer.Node.SetActive(false);
            }
            Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
        }
        catch (InvalidOperationException)
        {
            // The bus may be gone with the game.
        }
    }

    public void Handle(Message message)
    {
        if (
            message.type == KeshMessageType.OnCompleteQuest
            && GrowingQuests.Contains(message.data.FirstOrDefault()?.ToString())
        )
            SpawnCustomer();
    }

    /// <summary>Brings one more guest, unless three are waiting.</summary>
    public Customer? SpawnCustomer()
    {
        if (customers.Count > MostWaiting - 1)
            return null;

        var customer = Customer.Spawn(spawnTransform.Position, Node.Scene?.Root);
        customer.Node.LocalRotation = 0;
        customers.Enqueue(customer);
        customer.currentSpeed = ArrivalSpeed;
        var spot = listWaittingPoint[Math.Min(customers.Count, listWaittingPoint.Count) - 1];
        customer.Move(spot.Position, customer.EndMove);
        return customer;
    }

    /// <summary>Takes the head guest; the rest step forward and, once the hotel has begun, another comes.</summary>
    public Customer? GetNextCustomer()
    {
        if (!customers.TryDequeue(out var head))
            return null;
        StartRoutine(StepForward());
        return head;
    }

    private IEnumerator<Wait> SetUp()
    {
        customers = new Queue<Customer>();
        yield return Wait.Seconds(2);
        Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        foreach (var (index, quest) in GrowingQuests.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(0.5f);
            if (DataWrapperQuest.IsQuestCompleted(quest))
                SpawnCustomer();
        }
    }

    private IEnumerator<Wait> StepForward()
    {
        yield return Wait.Seconds(0.25f);
        var step = new Vector2(direction == Direction.R ? StepX : -StepX, StepY);
        foreach (var (index, customer) in customers.Index())
        {
            // One that is still on its way would be sent past its place, maybe off the road: it goes to its new spot.
            var spot = customer.isMoving
                ? listWaittingPoint[Math.Min(index, listWaittingPoint.Count - 1)].Position
                : customer.Node.Position + step;
            customer.currentSpeed = ConfigWrapperCommon.GetConfig().speedCustomer;
            customer.Move(
                spot,
                () =>
                {
                    customer.Node.Position = spot;
                    customer.EndMove();
                }
            );
        }
        if (DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST))
            SpawnCustomer();
    }
}
