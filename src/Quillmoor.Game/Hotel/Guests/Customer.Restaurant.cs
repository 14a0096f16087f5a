namespace Quillmoor.Game.Hotel;

// The restaurant visit: the nearest free chair, an order of as many dishes as the chair's level, and the meal.
public partial class Customer
{
    /// <summary>Its seat at the restaurant, from choosing it until it gets up.</summary>
    public Chair? chair;

    partial void VisitService(string action, ref State next)
    {
        if (action == Restaurant.Service)
            next = FindChair() ? State.GotoRestaurant : State.Delivering;
    }

    /// <summary>Takes the nearest free chair, if there is one.</summary>
    public bool FindChair()
    {
        canGotoRestaurant = false;
        chair = MapManager
            .Instance.GetObjectsById(Chair.RegistryKey)
            .OfType<Chair>()
            .Where(seat => seat.Exists() && seat.Node.IsActive && seat.CanUse)
            .OrderBy(seat => Vector2.Distance(seat.Node.Position, Node.Position))
            .FirstOrDefault();
        if (chair is null)
            return false;
        chair.CanUse = false;
        return true;
    }

    private void GoToRestaurant()
    {
        if (!isMoving && chair is { } seat)
            WalkToSeat(seat);
    }

    // Apart from the check above, which runs on every step, so that only a walk makes its closure.
    private void WalkToSeat(Chair seat)
    {
        currentSpeed = speed;
        Move(
            seat.InComePoint.Position,
            () =>
            {
                ChangePose(GetDirection(seat.direction));
                EndMove();
                customerState = State.WaittingFood;
                animator.Animator.SetBool("Sit", true);
                Node.Position = seat.CustomerPoint.Position;
                ReceiverInRestaurant();
            }
        );
    }

    /// <summary>Orders at the table, and asks the waiter with the fewest guests to serve it.</summary>
    private void ReceiverInRestaurant()
    {
        var dishes = Rng.Range(1, Math.Max(1, chair?.currentLevel ?? 1) + 1);
        itemOrderId = ConfigWrapperElement.GetRandomFoodInMap(dishes);
        if (itemOrderId.Count > 0)
        {
            numberOrder = itemOrderId.Count;
            ShowBubble(true);
        }
        var waiter = new[] { Waiter.RegistryKey, Waiter.OtherRegistryKey }
            .SelectMany(MapManager.Instance.GetObjectsById)
            .OfType<Waiter>()
            .Where(one => one.Exists() && one.Node.IsActive && one is not WaiterTakeAway)
            .OrderBy(one => one.CountCustomer)
            .FirstOrDefault();
        waiter?.ReceiverARequest(this);
        DisplayerOrder();
    }

    partial void LeaveTable()
    {
        if (chair is not { } seat)
            return;
        var incomes = ConfigWrapperMap.GetCurrentMapConfig()?.restaurantIncomes ?? [];
        var level = Math.Clamp(seat.currentLevel, 1, Math.Max(1, incomes.Length));
        var rate = incomes.Length > 0 ? incomes[level - 1] : 0;
        var income = (int)(DataWrapperMap.CurrentScaleCashInCome * (numberOrder * rate));
        seat.OnCustomerEatDone(true, income);
        Node.Position = seat.InComePoint.Position;
        seat.BaseRespawn();

        // The meal leaves its plates behind for a table cleaner, or on the chair, to be cleared where it stands.
        var table = seat.table;
        if (table.leavesDishes)
        {
            table.NumberCurrentDishDirty = table.numberDishDirty + numberOrder;
            table.FindCleaner();
        }
        chair = null;
    }

    partial void IsServedBy(Node waiter, ref bool serves) =>
        serves = waiter.Find<Waiter>() is not { } server || server.currentCustomer == this;

    /// <summary>A guest on its way to a chair gives it back when it runs.</summary>
    private void ReleaseChair()
    {
        if (chair is null)
            return;
        chair.CanUse = true;
        chair = null;
    }
}
