namespace Quillmoor.Game.Hotel;

/// <summary>
/// A take-away car: orders one to three packed dishes, and counts what the sealing machine hands it once it stands at
/// the serving point. It drives off when its order is filled or its boot is full.
/// </summary>
public sealed class CarTakeAway : Car
{
    private const float DriveOffSeconds = 5;

    public required ObjectInventory inventory;
    public required Harvester harvester;
    public required Node orderCanvas;
    public ItemOrder[] orderItems = [];

    /// <summary>How many of each dish are still wanted; a surplus makes a count go below 0.</summary>
    public Dictionary<string, int> itemOrderId = [];

    /// <summary>It stands at the serving point; only then does it count what it receives.</summary>
    public bool isFirst;

    protected override void OnWake()
    {
        inventory.RemoveAllItem();
        inventory.onAddItem.AddListenerOnce(OnGiveOrder);
        SetupOrder();
    }

    // What it received is not kept for a car that has gone.
    protected override void OnDestroy() => DataWrapperItem.RemoveInventory(inventory.InventoryId);

    public void SetupOrder()
    {
        itemOrderId = ConfigWrapperElement.GetRandomFoodInMapTakeAway(Rng.Range(1, 4));
        if (itemOrderId.Count > 0 && !orderCanvas.ActiveSelf)
            orderCanvas.SetActive(true);
        DisplayerOrder();
    }

    /// <summary>Shows the first dish still wanted, with its count, and lets the car take exactly the dishes ordered.</summary>
    public void DisplayerOrder()
    {
        var wanted = itemOrderId.FirstOrDefault(entry => entry.Value > 0);
        for (var index = 0; index < orderItems.Length; index++)
            orderItems[index].Node.SetActive(index == 0 && wanted.Key is not null);
        if (wanted.Key is { } dish && orderItems.Length > 0)
            orderItems[0].Setup(dish, wanted.Value);
        orderCanvas.SetActive(true);
        harvester.SetListMaterialHarvest([.. itemOrderId.Keys]);
    }

    public void OnGiveOrder(string id, int count)
    {
        if (!isFirst)
            return;
        if (itemOrderId.TryGetValue(id, out var wanted))
            itemOrderId[id] = wanted - count;
        if (itemOrderId.Values.Any(left => left > 0))
        {
            if (inventory.IsFullBag)
                OnOrderDone();
            else
                DisplayerOrder();
            return;
        }
        OnOrderDone();
    }

    /// <summary>Gives up its place in the queue and drives off, no longer counting what comes.</summary>
    public void OnOrderDone()
    {
        isFirst = false;
        orderCanvas.SetActive(false);
        TakeAwayController.Existing?.OnCarOrderDone(this);
        inventory.RemoveAllItem();
        DataWrapperItem.RemoveInventory(inventory.InventoryId);
        if (TakeAwayController.Existing?.EndPoint is { } end)
            Move(end, DriveOffSeconds, () => Node.Destroy());
        else
            Node.Destroy();
    }

    /// <summary>Drives to a point of the queue, in the frame that all its points share.</summary>
    public void Move(Node target, float time, Action? onMoveDone = null)
    {
        var to = target.LocalPosition;
        Node.StopTweens();
        Node.MoveLocalTo(to, time)
            .OnEnd(() =>
            {
                Node.LocalPosition = to;
                onMoveDone?.Invoke();
            });
    }
}
