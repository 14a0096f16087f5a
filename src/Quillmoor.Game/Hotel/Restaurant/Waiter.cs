/*
 * Drives one waiter through a state machine that steps every half second, in a routine that
 * OnEnable starts. None picks the head of listCustomer, GetFood walks to a source of that guest's
 * first dish, and Filling carries the load to the chairs; emptied hands lead back to GetFood,
 * which also strikes off a guest with nothing left on order. Picking up runs apart from these
 * steps: OnUpdate works the harvester in the frames where the speed reads as still. The two meet
 * in the inventory and the gait's speed, so a wrong speed stops the loading as well.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// A waiter: takes on the seated guests who wait for food, fetches the first dish of one at a servery (else at a pizza
/// oven) until its hands are full, and walks to the chairs of the guests who want what it carries, who take it.
/// </summary>
public class Waiter : StaffMember, IMessageHandle
{
    public const string RegistryKey = "waiter";

    /// <summary>Where a second kind of waiter registers; guests look there too.</summary>
    public const string OtherRegistryKey = "waiter_1";

    public enum State
    {
        None,
        GetFood,
        /// <summary>
        /// The serving stage, despite its name: the hands were filled during GetFood, and here the
        /// load goes to the guests.
        /// </summary>
        Filling,
    }

    private const float StepSeconds = 0.5f;
    /// <summary>
    /// The gait sets its speed to 0 or to WalkingSpeed, 4, so this threshold only has to lie
    /// between the two.
    /// </summary>
    private const float StillSpeed = 0.05f;

    public Vector2 defPosition;

    /// <summary>The dishes that it serves.</summary>
    public List<string> idItemServices = [];
    public State jobState;
    public float currentSpeed
    {
        get => Gait.Speed;
        set => Gait.Speed = value;
    }
    public WorkerState state = new("");
    public CharacterParam param = new("");
    public bool isMoving
    {
        get => Gait.IsMoving;
        set => Gait.IsMoving = value;
    }
    public float offsetAnimationSpeed = 2;
    /// <summary>
    /// Guests in the order of service. Taking one on does not remove it; it leaves when a step
    /// finds its order empty.
    /// </summary>
    public List<Customer> listCustomer = [];
    public List<MapObject> listServery = [];
    public List<MapObject> listPizzaMachine = [];
    public Customer? currentCustomer;

    private StaffGait? gait;

    [SetsRequiredMembers]
    public Waiter(StaffTemplate.Parts person)
        : base(person) { }

    public int CountCustomer => listCustomer.Count;

    public string currentIdFoodInHand => GetCurrentItem();

    /// <summary>
    /// Made on first use, when offsetAnimationSpeed is read once; a later change to that field does
    /// not reach the gait.
    /// </summary>
    private StaffGait Gait =>
        gait ??= new StaffGait(Node, handObject, animator, animatorHand, arrivesInOwnCell: false)
        {
            OffsetAnimationSpeed = offsetAnimationSpeed,
        };

    protected override void OnWake()
    {
        // Without an active scene the waiter is not registered under its key, but the rest of the
        // waking still runs.
        if (SceneTree.Active is not null)
            MapManager.Instance.SubscribeMapObject(RegistryKey, this);
        state = DataWrapperCharacter.GetWorkerState(id);
        param = DataWrapperCharacter.GetCharacterParam(id);

        // All its dishes, not the last of them only.
        harvester.SetListMaterialHarvest(idItemServices);
        harvester.onStartingHarvest.AddListenerOnce(OnHarvest);
    }

    protected override void OnEnable()
    {
        jobState = State.None;
        StartRoutine(IELoopJob());
    }

    protected override void OnStart()
    {
        defPosition = Node.Position;
        DropAllItem();
        var map = MapManager.Instance;
        // Counters and ovens are looked up here once, so one that registers later is not in these
        // lists.
        listServery.AddRange(map.GetObjectsById(Servery.RegistryKey));
        listPizzaMachine.AddRange(map.GetObjectsById(ProductionAutoBuilding.Key));
    }

    protected override void OnUpdate()
    {
        if (currentSpeed < StillSpeed)
            Harvest();
    }

    public virtual void Handle(Message message) { }

    /// <summary>
    /// Joins the end of the list whatever the distance, and without a check for duplicates. A guest
    /// listed twice is struck off one entry at a time, the second when its turn comes with an empty
    /// order.
    /// </summary>
    public void ReceiverARequest(Customer customer) => listCustomer.Add(customer);

    /// <summary>The first dish that it carries, or "".</summary>
    public string GetCurrentItem() =>
        DataWrapperItem
            .GetAllItems(inventory.InventoryId)
            .FirstOrDefault(item => item.id.Begins(ItemIds.Food) && item.Count > 0)
            ?.id
        ?? "";

    /// <summary>Lets go of every dish that it serves; nothing is given back.</summary>
    public void DropAllItem()
    {
        foreach (var item in idItemServices)
            DataWrapperItem.SetItem(inventory.InventoryId, item, 0);
        inventory.ChangeHolding();
    }

    public MapObject? FindServery(string itemReturn) =>
        listServery.FirstOrDefault(servery => servery is Servery { } counter && counter.itemReturn == itemReturn);

    /// <summary>
    /// An oven at level 0 is passed over even if it makes the dish; a counter has no such test.
    /// </summary>
    public MapObject? FindPizzaMachine(string itemReturn) =>
        listPizzaMachine.FirstOrDefault(machine =>
            machine is ProductionAutoBuilding { } oven && oven.itemReturn == itemReturn && oven.Level > 0
        );

    /// <summary>The seated guests who wait for food, nearest first.</summary>
    public List<Customer> GetAllCustomerOrder() =>
        [
            .. MapManager
                .Instance.GetObjectsById(Customer.Id)
                .OfType<Customer>()
                .Where(guest =>
                    guest.Exists()
                    && guest.Node.IsActive
                    && guest.itemOrderId.Count > 0
                    && guest.customerState == Customer.State.WaittingFood
                )
                .OrderBy(guest => Vector2.Distance(guest.Node.Position, Node.Position)),
        ];

    /// <summary>Serves next the first guest of its list who wants what it carries; with none, drops the load.</summary>
    public void GetNearestCustomerOrderByItem()
    {
        var carried = GetCurrentItem();
        // List order decides, not the present distance. The current guest may still be listed, and
        // so may be chosen again.
        if (listCustomer.FirstOrDefault(guest => guest.itemOrderId.ContainsKey(carried)) is { } next)
        {
            currentCustomer = next;
            jobState = State.Filling;
            return;
        }
        DropAllItem();
        jobState = State.None;
    }

    public virtual IEnumerator<Wait> IELoopJob()
    {
        yield return Wait.Seconds(StepSeconds);
        // Replaces the list, so requests received before this point survive only if their guests
        // pass the same filter.
        listCustomer = GetAllCustomerOrder();
        DropAllItem();
        yield return Wait.For(MapManager.Rounds(StepSeconds, Step));
    }

    /// <summary>Walks by the road. In its own cell, or without a route, it starts nothing and stays "moving".</summary>
    public void Move(Vector2 target, Action? onReachDestination) => Gait.Move(target, onReachDestination);

    public void EndMove() => Gait.EndMove(this);

    public void ChangePose(Vector2 direction) => Gait.Face(direction);

    /// <summary>Works the source that it stands at while its hands have room.</summary>
    public void Harvest()
    {
        if (!inventory.IsFullBag)
        {
            harvester.Harvest();
            return;
        }
        Gait.StandIdle();
        currentSpeed = 0;
    }

    public void OnHarvest() => ChangePose(harvester.NearestObjectPosition - Node.Position);

    /// <summary>The station's level, which is its walking and its working level.</summary>
    public void SetLevel(int level)
    {
        Log.Info($"Set level npc : {level}");
        Vibration.Play(HapticType.UpgradeNpc);
        // Sets the levels where UpgradeLevel adds one, so WaiterHolder can repeat the call with
        // the same result. The number comes from its staffing table: station level 4 passes 3. The
        // gait's pace follows the storehouse's level, not LevelSpeedMove.
        param.LevelSpeedMove = level;
        param.LevelSpeedActive = level;
    }

    public void UpgradeLevel()
    {
        Log.Info("Nâng cấp level cho npc done");
        StaffPromotion.Show(Node, param, harvester);
    }

    private void Step()
    {
        switch (jobState)
        {
            case State.None:
                TakeNextGuest();
                break;
            case State.GetFood:
                FetchFood();
                break;
            case State.Filling:
                Serve();
                break;
        }
    }

    private void TakeNextGuest()
    {
        if (listCustomer.Count > 0)
        {
            isMoving = false;
            // EndMove zeroes the speed a frame later, which would overwrite the speed of a walk
            // begun at once. The walk to the food therefore waits for the next step.
            EndMove();
            currentCustomer = listCustomer[0];
            jobState = State.GetFood;
            return;
        }
        // Once home, the next request starts no walk and leaves isMoving set, which keeps later
        // steps from asking again.
        if (!isMoving)
            Move(defPosition, ArriveHome);
    }

    private void ArriveHome()
    {
        isMoving = false;
        EndMove();
        ChangePose(new Vector2(-1, 0));
    }

    private void FetchFood()
    {
        // Also the normal end of a served guest: Serve comes back here with empty hands, and the
        // empty order closes the job.
        if (currentCustomer is not { } guest || guest.itemOrderId.Count == 0)
        {
            DropAllItem();
            if (currentCustomer is not null)
                listCustomer.Remove(currentCustomer);
            jobState = State.None;
            return;
        }
        // After arrival one more request is made from the waiter's own cell. It starts nothing, so
        // the speed stays 0 and OnUpdate goes on loading, while isMoving blocks further requests.
        // With no source for the dish, isMoving stays false and the next step looks again.
        if (!isMoving)
        {
            var dish = guest.itemOrderId.Keys.First();
            if (FindServery(dish) is Servery counter)
                Move(counter.activePoint.Position, Arrive);
            else if (FindPizzaMachine(dish) is ProductionAutoBuilding oven)
                Move(
                    oven.activePoint.Position,
                    () =>
                    {
                        Node.Position = oven.activePoint.Position;
                        Arrive();
                    }
                );
        }
        if (inventory.IsFullBag)
        {
            // The request made at the source may have left this set; uncleared, it could later
            // keep an idle waiter from walking home.
            isMoving = false;
            jobState = State.Filling;
        }
    }

    private void Serve()
    {
        // Goes to GetFood rather than None, so that a guest with more on order keeps its waiter
        // for another load.
        if (inventory.IsEmpty)
        {
            isMoving = false;
            jobState = State.GetFood;
            return;
        }
        if (currentCustomer is not { } guest || guest.itemOrderId.Count == 0)
        {
            if (currentCustomer is not null)
                listCustomer.Remove(currentCustomer);
            GetNearestCustomerOrderByItem();
            return;
        }
        if (guest.itemOrderId.ContainsKey(GetCurrentItem()) && guest.chair is { } chair)
        {
            // Asked on every step without a look at isMoving. In the chair's own cell no walk
            // starts and the callback does not run, so it is the checks above that notice a
            // finished order or empty hands.
            Move(
                chair.InComePoint.Position,
                () =>
                {
                    isMoving = false;
                    EndMove();
                    // A load left over on arrival goes to the first listed guest who wants it,
                    // before a new guest is taken on.
                    if (!inventory.IsEmpty)
                        GetNearestCustomerOrderByItem();
                    else
                        jobState = State.None;
                }
            );
            return;
        }
        // Reached when the guest does not want the first carried dish or has no chair. The load is
        // offered to the list and dropped if nobody there wants it.
        GetNearestCustomerOrderByItem();
    }

    private void Arrive()
    {
        isMoving = false;
        EndMove();
    }
}
