namespace Quillmoor.Game.Hotel;

// What a guest orders: one item in its bedroom, which the player fetches from a trolley, and the dishes of a meal.
public partial class Customer
{
    public const string RoomOrderQuest = "q_rm_0_1_3";

    private const float ShowGiftSeconds = 2;
    private const float MealSeconds = 3;

    /// <summary>The bubble over its head, with one slot per item wanted.</summary>
    public Node? orderCanvas;
    public ItemOrder[] orderItems = [];

    /// <summary>What it holds while it enjoys what was brought.</summary>
    public SpriteRenderer? orderSkeleton;

    /// <summary>The area in which the player or a waiter hands an order over; on only while an order is open.</summary>
    public Collider? orderReach;

    /// <summary>No open order wants a single item more. An open order is then closed.</summary>
    public bool CheckDoneOrder()
    {
        if (itemOrderId.Values.Any(count => count >= 1))
            return false;
        itemOrderId = [];
        return true;
    }

    /// <summary>Shows in the bubble what is still wanted, one slot per item.</summary>
    public void DisplayerOrder()
    {
        var index = 0;
        foreach (var (item, count) in itemOrderId)
        {
            if (index >= orderItems.Length)
                break;
            orderItems[index].Node.SetActive(true);
            orderItems[index].Setup(item, count);
            index++;
        }
        for (; index < orderItems.Length; index++)
            orderItems[index].Node.SetActive(false);
        ShowBubble(true);
    }

    /// <summary>The reward popup of a room order has closed: the guest enjoys the item for a moment and goes to bed.</summary>
    public IEnumerator<Wait> OnGiveOrder()
    {
        var item = itemOrderId.Keys.FirstOrDefault();
        animator.Animator.SetBool("Order", false);
        itemOrderId = [];
        ShowBubble(false);
        ShowHeld(item);
        BottomRegionController.Existing?.OnCustommerOrderDone(true);
        customerState = State.InRoom;
        Bus.Send(KeshMessageType.OnCustomerOrderDone);

        yield return Wait.Seconds(ShowGiftSeconds);
        ShowHeld(null);
        StartRoutine(InRoom());
    }

    /// <summary>A dish of the meal arrived. Once all have, the guest eats, pays its seat and leaves.</summary>
    public IEnumerator<Wait> OnGiveFood(string itemId, int quantity)
    {
        if (itemOrderId.TryGetValue(itemId, out var wanted))
        {
            if (wanted - quantity <= 0)
                itemOrderId.Remove(itemId);
            else
                itemOrderId[itemId] = wanted - quantity;
        }
        DisplayerOrder();
        ShowBubble(itemOrderId.Count > 0);
        if (itemOrderId.Count > 0)
            yield break;

        ShowHeld(itemId);
        animator.Animator.SetBool("Eat", true);
        yield return Wait.Seconds(MealSeconds);

        animator.Animator.SetBool("Eat", false);
        ShowHeld(null);
        LeaveTable();
        animator.Animator.SetBool("Sit", false);
        customerState = State.Delivering;
    }

    /// <summary>The meal is over: the seat is paid and freed, and the guest stands beside it.</summary>
    partial void LeaveTable();

    /// <summary>Whether a waiter that comes by is serving this guest. Waiters that serve nobody in particular are.</summary>
    partial void IsServedBy(Node waiter, ref bool serves);

    /// <summary>The room-order check at the bedroom door. True when the guest now waits for an item.</summary>
    private bool TryOrderInRoom()
    {
        var bottom = BottomRegionController.Existing;
        if (
            PopupManager.Existing is { Displaying: true }
            || bottom is null or { hasOrder: true }
            || !DataWrapperQuest.IsQuestCompleted(RoomOrderQuest)
        )
            return false;

        customerState = State.WattingOrder;
        if (ConfigWrapperElement.GetRandomOrderUnlockedInMap() is not { } item)
            return false;

        animator.Animator.SetBool("Order", true);
        if (orderItems.Length > 0)
            orderItems[0].Setup(item, 0);
        itemOrderId = new Dictionary<string, int> { [item] = 1 };
        DisplayerOrder();
        bottom.OnCustommerOrder(item, this);
        bottom.customerOrder = Node;
        Bus.Send(KeshMessageType.OnCustomerOrder, item);
        return true;
    }

    /// <summary>The bubble comes back if something hid it while the guest waits at its door.</summary>
    private void WaitForOrder()
    {
        if (itemOrderId.Count > 0 && orderCanvas is { ActiveSelf: false })
            ShowBubble(true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (itemOrderId.Count == 0 || other.Node.Find<Deliverer>() is not { } deliverer || !Accepts(deliverer))
            return;
        if (other.Node.Find<ObjectInventory>() is not { } inventory)
            return;

        foreach (var carried in DataWrapperItem.GetAllItems(inventory.InventoryId).ToList())
        {
            if (carried.Count <= 0 || !itemOrderId.TryGetValue(carried.id, out var wanted))
                continue;
            var quantity = Math.Min(carried.Count, wanted);
            inventory.RemoveItem(carried.id, quantity, "order", "");
            NoninteractiveProp.Spawn(carried.id, other.Node.Position, headTransform.Position);
            if (customerState == State.WattingOrder)
            {
                var popup = OrderRewardPopup.Instance;
                popup.Show();
                popup.OnCloseEvent.RemoveAll();
                popup.OnCloseEvent.Add(OnOrderRewardClosed);
            }
            else if (customerState == State.WaittingFood)
            {
                StartRoutine(OnGiveFood(carried.id, quantity));
                if (other.Node.Find<PlayerController>() is not null)
                    Bus.Send(KeshMessageType.OnPlayerDeliverFood);
            }
        }
    }

    private bool Accepts(Deliverer deliverer)
    {
        var serves = true;
        switch (deliverer.characterType)
        {
            case CharacterType.Player:
                return true;
            case CharacterType.Waiter:
                IsServedBy(deliverer.Node, ref serves);
                return serves;
            default:
                return false;
        }
    }

    // A guest that ran from a fire meanwhile has dropped its order already.
    private void OnOrderRewardClosed()
    {
        if (this.Exists() && Node.IsActive && customerState == State.WattingOrder)
            StartRoutine(OnGiveOrder());
    }

    private void ShowBubble(bool isShown)
    {
        orderCanvas?.SetActive(isShown);
        orderReach?.Enabled = isShown;
    }

    private void ShowHeld(string? item)
    {
        if (orderSkeleton is not { } held)
            return;
        held.Node.SetActive(item is not null);
        if (item is not null)
            SpriteManager.LoadIcon(item, sprite => held.Sprite = sprite);
    }
}
