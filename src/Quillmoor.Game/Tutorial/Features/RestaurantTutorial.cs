/*
 * Walks the player through one restaurant order as a chain of steps on the state machine, where
 * each step moves the camera or waits and then calls Next. The steps share the customer and one
 * arrow: BringGuest seats the guest and sets the order, and the later steps read that same order
 * through IsServed to learn when it is gone. The last step ends with Finish instead of Next. A
 * missing guest or chair ends the guide early.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Once the restaurant's zone is open: the hall, a guest of the guide's own who sits at the nearest free chair and asks
/// for one dish, the machine where that dish is taken, and the guest again until it is served.
/// </summary>
public sealed class RestaurantTutorial : FeatureTutorial
{
    public const string Dish = "f_3";
    public const string RemovedSource = "remove_by_tut_restaurant";

    private const float FocusSeconds = 2;
    private const float OrderSeconds = 0.5f;
    private const float ArrowHeight = 2;

    public Customer? customer;
    public Node? servery;
    public Node? restaurantGate;
    public Node? lockObject;
    public Node? arrowObject1;
    public Node? restaurantFocus;
    public Node? arrowObject;

    public RestaurantTutorial()
        : base("q_zn_2_restaurant") { }

    /// <summary>
    /// Also true with no customer or before anything is ordered, so it only means "served" once
    /// BringGuest has set the order.
    /// </summary>
    private bool IsServed => customer is not { itemOrderId.Count: > 0 };

    public void FocusGateState() => stateMachine.Next();

    public void FocusRestaurantState()
    {
        if (restaurantFocus is not null)
            Cameras?.Focus(restaurantFocus);
        // The step advances after two seconds even when there was nothing to focus on.
        this.DelayInvoke(() => stateMachine.Next(), FocusSeconds);
    }

    public void OnFocusCustomerState() => StartRoutine(BringGuest());

    public void OnFocusServeryState()
    {
        if (servery is not null)
        {
            Cameras?.Focus(servery);
            PointAt(servery);
        }
        this.DelayInvoke(() => stateMachine.Next(), FocusSeconds);
    }

    public void WaitingPlayerGetOrder() => StartRoutine(WaitForDish());

    public void OnReFocusCustomerState()
    {
        // The dish may already be handed over by now, and then the camera trip back is skipped.
        if (IsServed)
        {
            stateMachine.Next();
            return;
        }
        StartRoutine(ShowGuestAgain());
    }

    /// <param name="table">The step's table, which it does not use.</param>
    public void OnCleanTableState(Node? table = null) => stateMachine.Next();

    public void OnCompleteState()
    {
        // Recorded before the wait, so leaving while the guest is still unserved keeps the guide
        // marked as done.
        Record();
        StartRoutine(WaitUntilServed());
    }

    /// <summary>The nearest chair that is free, to the guide's own place.</summary>
    public Chair? FindChair() =>
        MapManager
            .Existing?.GetObjectsById(Chair.RegistryKey)
            .OfType<Chair>()
            .Where(chair => chair.Exists() && chair.Node.IsActive && chair.CanUse)
            .MinBy(chair => Vector2.Distance(chair.Node.Position, Node.Position));

    public static bool CheckPlayerGetItem() => DataWrapperItem.HasItem(Dish);

    protected override void Gate()
    {
        // If the quest is already complete at this point, the guide is recorded and removed
        // without being shown.
        if (!DataWrapperQuest.IsQuestCompleted(questUnlock))
        {
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
            return;
        }
        Record();
        Node.Destroy();
    }

    private static void Record()
    {
        if (!DataWrapperInfo.IsDoneTutorial(Constants.TutorialKey.RESTAURANT))
            DataWrapperInfo.AddTutorial(Constants.TutorialKey.RESTAURANT);
    }

    private void PointAt(Node target)
    {
        if (arrowObject is null)
            return;
        // Set once per call: a target at (3, 5) puts the arrow at (3, 7), and it stays there if
        // the target moves.
        arrowObject.Position = target.Position + new Vector2(0, ArrowHeight);
        arrowObject.SetActive(true);
    }

    private IEnumerator<Wait> BringGuest()
    {
        Player?.RemoveItemHolding(RemovedSource);
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Restaurant);
        yield return Wait.Seconds(FocusSeconds);
        if (customer is null || FindChair() is not { } chair)
        {
            // No seat to show: the guest stays away, and the view comes back.
            Cameras?.ResetCam();
            Record();
            Finish();
            yield break;
        }
        customer.Node.SetActive(true);
        Cameras?.Focus(customer.Node);
        // Claimed before the guest sets off, so that FindChair no longer offers this chair.
        chair.CanUse = false;
        customer.chair = chair;
        customer.customerState = Customer.State.GotoRestaurant;

        // The camera follows the guest until it has ordered.
        var guest = customer;
        yield return Wait.Until(() => !guest.Exists() || guest.itemOrderId.Count > 0);
        if (!guest.Exists())
        {
            Cameras?.ResetCam();
            Finish();
            yield break;
        }
        // Replaces whatever the guest chose with exactly one Dish, the item that WaitForDish
        // checks for.
        guest.itemOrderId = new Dictionary<string, int> { [Dish] = 1 };
        guest.numberOrder = 1;
        guest.DisplayerOrder();
        yield return Wait.Seconds(OrderSeconds);
        stateMachine.Next();
    }

    private IEnumerator<Wait> WaitForDish()
    {
        Cameras?.ResetCam();
        // The second condition keeps the step from hanging if the order is emptied while the
        // player holds no dish.
        yield return Wait.Until(() => CheckPlayerGetItem() || IsServed);
        arrowObject?.SetActive(false);
        stateMachine.Next();
    }

    private IEnumerator<Wait> ShowGuestAgain()
    {
        Player?.LockMovement();
        if (customer is { } guest)
        {
            Cameras?.Focus(guest.Node);
            PointAt(guest.Node);
        }
        yield return Wait.Seconds(FocusSeconds);
        // Pairs with the lock above; the player must be free again before the wait below, or the
        // dish could not be delivered.
        Player?.UnlockMovement();
        Cameras?.ResetCam();
        yield return Wait.Until(() => IsServed);
        arrowObject?.SetActive(false);
        stateMachine.Next();
    }

    private IEnumerator<Wait> WaitUntilServed()
    {
        yield return Wait.Until(() => IsServed);
        arrowObject?.SetActive(false);
        Finish();
    }
}
