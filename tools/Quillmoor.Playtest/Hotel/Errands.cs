namespace Quillmoor.Playtest;

/// <summary>
/// What a player in the hotel would walk to next, read from the scene: a guest waiting at the desk, a room to clean,
/// cash to pick up, the quest whose price the player holds, and last the place that the guide's arrow shows.
/// </summary>
internal sealed class Errands
{
    private const float PickUpDistance = 0.5f;
    private const float GuideDistance = 1;
    private const float OrderReach = 0.4f;
    private const float VipReach = 0.4f;

    /// <summary>Game seconds of walking to one pile after which the bot gives up on it.</summary>
    private const double GiveUpSeconds = 20;

    /// <summary>How long a pile that the bot gave up on is left alone, with those round it, as tips in one room.</summary>
    private const double LeftAloneSeconds = 120;

    private const float GivenUpReach = 2.5f;

    /// <summary>How many spots of cash are measured along the road, the nearest as the crow flies.</summary>
    private const int SpotsMeasured = 3;

    /// <summary>How much nearer along the road, in world units, another spot must lie to draw the bot away.</summary>
    private const float KeptLead = 1.5f;

    /// <summary>
    /// The spots given up on, and until when: by place, for piles lie stacked on one spot and a pile's node is used
    /// again for the next.
    /// </summary>
    private readonly List<(Vector2 At, double Until)> unreachable = [];

    /// <summary>A longer pause between two turns for one pile means that the bot did something else meanwhile.</summary>
    private const double BreakSeconds = 1;

    /// <summary>The spot of cash that the bot walks to, the piles left on it, since when and when it last chose it.</summary>
    private (Vector2 At, int Left, double Since, double LastTurn)? pursued;

    /// <summary>After a reload, whose clock starts again: the piles given up on and the one pursued are forgotten.</summary>
    public void StartAgain()
    {
        unreachable.Clear();
        pursued = null;
    }

    /// <summary>Whether the bot fights the fire that burns now; otherwise it leaves the room to burn.</summary>
    public Func<bool> FightsFire { get; set; } = () => true;

    public Errand? Next() =>
        FightAFire()
        ?? ReopenARoom()
        ?? PayForAQuest()
        ?? FetchForAQuest()
        ?? AtTheDesk()
        ?? PickUpCashForAQuest()
        ?? BringAnOrder()
        ?? WelcomeTheVip()
        ?? CleanARoom()
        ?? AtTheBar()
        ?? FeedTheTakeAway()
        ?? AtTheGym()
        ?? CleanAMachine()
        ?? RestockAToilet()
        ?? PickUpCash()
        ?? FollowTheGuide()
        ?? BackToTheDesk();

    private static Vector2 PlayerAt => PlayerController.Instance.rb.Position;

    private static FrontDesk? PlayerDesk =>
        MapManager
            .Instance.GetObjectsById(FrontDesk.Id)
            .OfType<FrontDesk>()
            .FirstOrDefault(desk => desk.forPlayer && desk.Node.IsActive && !FrontDesk.IsReceptionHired);

    /// <summary>A guest is waiting for a room that is ready.</summary>
    private static Errand? AtTheDesk() =>
        PlayerDesk is { } desk && desk.interactiveZone.IsActive
            ? Errand.WorkAt("checking a guest in at the desk", desk)
            : null;

    /// <summary>
    /// A guest at its door waits for an item from a trolley: to the guest with it in hand, else to the trolley, and to
    /// the bin first if the hands hold something else.
    /// </summary>
    private static Errand? BringAnOrder()
    {
        var guest = SceneTree
            .Active!.Root.FindAllInChildren<Customer>()
            .FirstOrDefault(guest =>
                guest.Node.IsActive
                && guest.customerState == Customer.State.WattingOrder
                && guest.itemOrderId.Count > 0
                && guest.orderReach is { Enabled: true }
            );
        if (guest is null)
            return null;
        var item = guest.itemOrderId.Keys.First();
        if (DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, item) > 0)
            return new Errand($"bringing {item} to a guest", guest.orderReach!.Node.Position, OrderReach);
        if (!PlayerController.Instance.harvester.CanHarvest(item))
            return ThrowAway($"to fetch {item}");
        var cart = SceneTree
            .Active!.Root.FindAllInChildren<CartOrder>()
            .FirstOrDefault(cart => cart.itemReturn == item && cart.activePoint.IsActive);
        return cart is null
            ? null
            : new Errand(
                $"fetching {item} for a guest",
                cart.objectGiveResource.Node.Position,
                IsAtWork: cart.objectGiveResource.CheckPlayerFill
            );
    }

    /// <summary>The VIP waits by the entrance while its first welcome is free: standing by it brings up the offer.</summary>
    private static Errand? WelcomeTheVip() =>
        SceneTree.Find<CustomerVipController>() is { customer.customerState: CustomerVip.State.Waitting } welcome
        && !Prefs.HasKey(CustomerVip.FirstVipKey)
            ? new Errand("welcoming the VIP", welcome.Node.Position, VipReach)
            : null;

    /// <summary>To the bin, which empties the hands of goods that stand in the way.</summary>
    private static Errand? ThrowAway(string why)
    {
        var bin = SceneTree
            .Active!.Root.FindAllInChildren<RecycelBin>()
            .FirstOrDefault(bin => bin.activePoint.IsActive);
        return bin is null ? null : new Errand($"emptying the hands {why}", bin.activePoint.Position);
    }

    /// <summary>Whether the bot leaves to the staff what they are hired for, as in a hotel that runs by itself.</summary>
    public bool LeavesStaffWork { get; set; }

    /// <summary>The nearest piece of a room whose guest has gone.</summary>
    private Errand? CleanARoom() =>
        NearestPiece(
            "cleaning",
            MapManager
                .Instance.GetObjectsById(BedRoom.RegistryKey)
                .OfType<BedRoom>()
                .Where(room =>
                    room.Level > 0
                    && room.Sleeper is null
                    && !room.CheckCleanDone()
                    && !room.burning
                    && !(LeavesStaffWork && HasCleaners(room))
                )
        );

    /// <summary>Whether a room cleaner on duty works the room's zone.</summary>
    private static bool HasCleaners(BedRoom room)
    {
        var zone = ZoneManager.Instance.GetZone(room.Node.Position);
        return SceneTree
            .Active!.Root.FindAllInChildren<NPCHarvest>()
            .Any(cleaner =>
                cleaner is not Reception
                && cleaner.Node.IsActive
                && cleaner.currentZoneId == zone
                && room.listFurniture.Any(piece => cleaner.idObjectActives.Contains(piece.id))
            );
    }

    /// <summary>The nearest burning piece of the room on fire, before its time runs out.</summary>
    private Errand? FightAFire() =>
        RoomFireController.Existing is { HasRoomFire: true, room: { } room } && FightsFire()
            ? NearestPiece("putting out the fire in", [room])
            : null;

    /// <summary>The pay point of a room that a fire has closed, once the player holds what its reopening costs.</summary>
    private static Errand? ReopenARoom()
    {
        var room = MapManager
            .Instance.GetObjectsById(BedRoom.RegistryKey)
            .OfType<BedRoom>()
            .FirstOrDefault(room =>
                room.Level > 0
                && !room.buildingState.Enable
                && room.ObjectTakeResourceEnable is { Node.IsActive: true } pay
                && pay.progress.Any(cost => cost.Value > 0)
                && pay.progress.All(cost => DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, cost.Key) >= cost.Value)
            );
        return room is null ? null : new Errand($"reopening {room.id}", room.ObjectTakeResourceEnable!.Node.Position);
    }

    /// <summary>
    /// While the player serves at the bar, the spot behind the counter across from a seated guest: standing there
    /// starts the guest's drink, and working it down serves it.
    /// </summary>
    private static Errand? AtTheBar()
    {
        var bar = SceneTree
            .Active!.Root.FindAllInChildren<BarRoom>()
            .FirstOrDefault(bar => bar.Level > 0 && bar.Node.IsActive && bar.characters.Contains(CharacterType.Player));
        var stool = bar
            ?.currentCustomers.Where(pair => bar.listCustomersWaiting.Contains(pair.Key))
            .Select(pair => pair.Value)
            .OrderByDescending(stool => stool.active)
            .FirstOrDefault();
        return stool is null ? null : Errand.WorkAt("serving a drink at the bar", stool);
    }

    /// <summary>
    /// While no take-away waiter is on duty and a car waits, the sealing machine that makes what the car wants, fed
    /// with its ingredient; the ingredient is fetched at its oven first.
    /// </summary>
    private static Errand? FeedTheTakeAway()
    {
        var root = SceneTree.Active!.Root;
        if (
            TakeAwayController.Existing is not { } counter
            || counter.currentCar.FirstOrDefault(car => car.Exists() && car.isFirst) is not { } car
            || root.FindAllInChildren<WaiterTakeAway>().Any(waiter => waiter.Node.IsActive)
        )
            return null;
        var wanted = car.itemOrderId.Where(dish => dish.Value > 0).Select(dish => dish.Key).ToHashSet();
        var sealer = MapManager
            .Instance.GetObjectsById(ProductionManualBuilding.Key)
            .OfType<ProductionManualBuilding>()
            .Where(machine =>
                machine.Exists()
                && machine.Level > 0
                && machine.Stack < WaiterTakeAway.FullStack
                && machine.configBuilding is { } row
                && wanted.Contains(row.produce.id)
                && machine.charactersCanProduce.Contains(CharacterType.Player)
            )
            .OrderBy(machine => machine.Stack)
            .FirstOrDefault();
        if (sealer is null)
            return null;
        var ingredient = sealer.Ingredient;
        if (DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, ingredient) > 0)
            return new Errand($"feeding {sealer.id} with {ingredient}", sealer.objectTakeResource.Node.Position);
        if (!PlayerController.Instance.harvester.CanHarvest(ingredient))
            return ThrowAway($"to fetch {ingredient}");
        var oven = MapManager
            .Instance.GetObjectsById(ProductionAutoBuilding.Key)
            .OfType<ProductionAutoBuilding>()
            .Where(oven => oven.Exists() && oven.Level > 0 && oven.itemReturn == ingredient)
            .MinBy(oven => Vector2.Distance(oven.activePoint.Position, PlayerAt));
        return oven is null
            ? null
            : new Errand(
                $"fetching {ingredient} for the take-away",
                oven.objectGiveResource.Node.Position,
                IsAtWork: oven.objectGiveResource.CheckPlayerFill
            );
    }

    private static Errand? NearestPiece(string what, IEnumerable<BedRoom> rooms)
    {
        var piece = rooms
            .SelectMany(room => room.listFurniture)
            .Where(piece => piece.Node.IsActive && !piece.isActiveDone && piece.groupActive.IsActive)
            .MinBy(piece => Vector2.Distance(piece.CleanPoint.Position, PlayerAt));
        return piece is null ? null : Errand.WorkAt($"{what} {piece.bedRoom.id}", piece);
    }

    /// <summary>A guest waits at the head of a gym's or a tea room's queue and a machine or table is free.</summary>
    private static Errand? AtTheGym() =>
        SceneTree
            .Active!.Root.FindAllInChildren<FrontDeskGym>()
            .Where(desk => desk.groupActive.IsActive)
            .MinBy(desk => Vector2.Distance(desk.activePoint.Position, PlayerAt))
            is { } desk
            ? Errand.WorkAt($"sending a guest on from {desk.id}", desk)
            : null;

    /// <summary>The nearest used machine of the gym, to be wiped down.</summary>
    private static Errand? CleanAMachine()
    {
        var spot = MapManager
            .Instance.GetObjectsById(Treadmill.RegistryKey)
            .OfType<Treadmill>()
            .Where(machine => machine.Exists() && machine.isUsed)
            .Select(machine => machine.objectGiveResource.Node.Find<ObjectCanActive>())
            .OfType<ObjectCanActive>()
            .Where(spot => spot.groupActive.IsActive)
            .MinBy(spot => Vector2.Distance(spot.activePoint.Position, PlayerAt));
        return spot is null ? null : Errand.WorkAt("wiping down a treadmill", spot);
    }

    /// <summary>
    /// Cash at the desks or on the floor while an open quest waits for more of it than the player holds, and what lies
    /// about makes up the difference: a player who saves up for a room collects the takings before the chores, which
    /// bring in the rest.
    /// </summary>
    private Errand? PickUpCashForAQuest()
    {
        var wanted = QuestsByPriority()
            .Select(ConfigWrapperQuest.GetQuestData)
            .OfType<QuestData>()
            .SelectMany(QuestTargets.MoneyWanted)
            .ToList();
        if (wanted.Count == 0)
            return null;
        var lying = Piles()
            .GroupBy(pile => pile.itemId)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(pile => pile.quantity));
        var enough = wanted
            .Where(want => lying.GetValueOrDefault(want.Key) >= want.Value)
            .Select(want => want.Key)
            .ToHashSet();
        return enough.Count == 0 ? null : PickUpCash(enough.Contains);
    }

    /// <summary>The piles that the player can take and has not given up on.</summary>
    private IEnumerable<GroundProp> Piles() =>
        SceneTree
            .Active!.Root.FindAllInChildren<GroundProp>()
            .Where(pile =>
                pile.Node.IsActive
                && pile.col.Enabled
                && pile.charactersCanHarvester.Contains(CharacterType.Player)
                && !unreachable.Exists(spot =>
                    spot.Until > Time.Now && Vector2.Distance(spot.At, pile.Node.Position) <= GivenUpReach
                )
            );

    /// <summary>
    /// The nearest pile of cash at the desks or on the floor, of what is wanted if that is said. One that the bot has
    /// walked to for long without taking it, as one thrown where no road leads or behind a doorway that someone blocks,
    /// is left alone for a while, and so are those round it.
    /// </summary>
    private Errand? PickUpCash(Func<string, bool>? isWanted = null)
    {
        var piles = Piles().Where(pile => isWanted is null || isWanted(pile.itemId)).ToList();
        var nearest = NearestSpot(piles);
        if (nearest is null)
            return null;
        var at = nearest.Node.Position;
        // The piles round one spot count as one errand: the nearest of them changes as the bot moves about.
        var isSameSpot = pursued is { } last && Vector2.Distance(last.At, at) <= GivenUpReach;
        var spot = isSameSpot ? pursued!.Value.At : at;
        var there = piles.Count(pile => Vector2.Distance(pile.Node.Position, spot) <= GivenUpReach);
        // Time spent on other errands meanwhile does not count, nor that spent taking the piles one by one.
        if (pursued is not { } walk || !isSameSpot || Time.Now - walk.LastTurn > BreakSeconds || there < walk.Left)
            pursued = (at, there, Time.Now, Time.Now);
        else if (Time.Now - walk.Since > GiveUpSeconds)
        {
            unreachable.RemoveAll(spot => spot.Until <= Time.Now);
            unreachable.Add((walk.At, Time.Now + LeftAloneSeconds));
            pursued = null;
            return PickUpCash(isWanted);
        }
        else
            pursued = walk with { Left = there, LastTurn = Time.Now };
        return new Errand($"picking up {nearest.itemId}", nearest.Node.Position, PickUpDistance);
    }

    /// <summary>
    /// The pile nearest to walk to, of the few spots nearest as the crow flies: along the road, so that the bot heads on
    /// for one spot as it walks, where another that lies nearer across a wall would draw it back at every turn. The spot
    /// that it walks to already is kept unless another is plainly nearer.
    /// </summary>
    private GroundProp? NearestSpot(List<GroundProp> piles)
    {
        var player = PlayerAt;
        var spots = new List<GroundProp>();
        foreach (var pile in piles.OrderBy(pile => Vector2.Distance(pile.Node.Position, player)))
        {
            if (spots.Count == SpotsMeasured)
                break;
            if (!spots.Exists(spot => Vector2.Distance(spot.Node.Position, pile.Node.Position) <= GivenUpReach))
                spots.Add(pile);
        }
        if (
            pursued is { } walk
            && piles
                .Where(pile => Vector2.Distance(pile.Node.Position, walk.At) <= GivenUpReach)
                .MinBy(pile => Vector2.Distance(pile.Node.Position, player))
                is { } kept
            && !spots.Exists(spot => Vector2.Distance(spot.Node.Position, walk.At) <= GivenUpReach)
        )
            spots.Add(kept);
        var lengths = Roads.Lengths(player, [.. spots.Select(pile => pile.Node.Position)]);
        return spots
            .Index()
            .MinBy(spot =>
                lengths[spot.Index]
                - (
                    pursued is { } walk && Vector2.Distance(spot.Item.Node.Position, walk.At) <= GivenUpReach
                        ? KeptLead
                        : 0
                )
            )
            .Item;
    }

    /// <summary>The pay point of an open quest whose whole price the player holds, the most urgent first.</summary>
    private static Errand? PayForAQuest()
    {
        foreach (var questId in QuestsByPriority())
        {
            if (ConfigWrapperQuest.GetQuestData(questId) is { } quest && QuestTargets.PayPoint(quest) is { } point)
                return new Errand($"paying for {questId}", point);
        }
        return null;
    }

    /// <summary>Goods that the most urgent quest still asks for, once the player holds the rest of its price.</summary>
    private static Errand? FetchForAQuest()
    {
        foreach (var questId in QuestsByPriority())
        {
            if (
                ConfigWrapperQuest.GetQuestData(questId) is { } quest
                && QuestTargets.GoodsToFetch(quest) is { } goods
                && Fetch(goods, $"for {questId}") is { } errand
            )
                return errand;
        }
        return null;
    }

    /// <summary>
    /// An empty toilet while no restocker has been hired to fill it: the nearest, with the supplies in hand, or
    /// else the storehouse that gives them.
    /// </summary>
    private static Errand? RestockAToilet()
    {
        var empty = SceneTree
            .Active!.Root.FindAllInChildren<Toilet>()
            .Where(toilet =>
                toilet.Node.IsActive
                && toilet.NeedFill
                && toilet.objectTakeResource.charactersCanDeliver.Contains(CharacterType.Player)
                && !HasRestockers(toilet)
            )
            .Select(toilet => (toilet, goods: toilet.objectTakeResource.progress.FirstOrDefault(n => n.Value > 0).Key))
            .Where(pair => pair.goods is not null)
            .ToList();
        var held = empty
            .Where(pair => DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, pair.goods) > 0)
            .MinBy(pair => Vector2.Distance(FillPoint(pair.toilet), PlayerAt));
        if (held.toilet is { } toilet)
            return new Errand($"restocking {toilet.id}", FillPoint(toilet));
        return empty.Select(pair => Fetch(pair.goods, "for the toilets")).FirstOrDefault(errand => errand is not null);
    }

    /// <summary>Stands at the pick-up of the storehouse that gives the goods, while the hands can take them.</summary>
    private static Errand? Fetch(string goods, string why)
    {
        if (!PlayerController.Instance.harvester.CanHarvest(goods))
            return null;
        var pickUp = SceneTree
            .Active!.Root.FindAllInChildren<StorageBuilding>()
            .Where(store => store.ItemReturn == goods && store.Level > 0 && store.objectGiveResource.Node.IsActive)
            .Select(store => store.objectGiveResource)
            .MinBy(giver => Vector2.Distance(giver.Node.Position, PlayerAt));
        return pickUp is null
            ? null
            : new Errand($"fetching {goods} {why}", pickUp.Node.Position, IsAtWork: pickUp.CheckPlayerFill);
    }

    private static Vector2 FillPoint(Toilet toilet) => (toilet.fillPoint ?? toilet.objectTakeResource.Node).Position;

    /// <summary>Whether the storehouse of the toilet's supplies has hired anyone yet.</summary>
    private static bool HasRestockers(Toilet toilet) =>
        SceneTree
            .Active!.Root.FindAllInChildren<StorageBuilding>()
            .Any(store =>
                WashroomTemplate.KeyOf(store.ItemReturn) == toilet.ld_id
                && store.listLoader.Any(loader => loader.IsActive)
            );

    private static IEnumerable<string> QuestsByPriority()
    {
        var first = QuestUI.Existing?.GetCurrentQuestByPriority() ?? "";
        return DataWrapperQuest.MainQuest.Select(state => state.Id).OrderBy(id => id == first ? 0 : 1);
    }

    /// <summary>The guide's arrow at the player's feet shows the way.</summary>
    private static Errand? FollowTheGuide() =>
        DirectArrowPlayer.Existing?.focusTarget is { } target && target.Exists() && target.IsActive
            ? new Errand("following the guide's arrow", target.Position, GuideDistance)
            : null;

    /// <summary>Nothing else to do: wait where the next guest will come.</summary>
    private static Errand? BackToTheDesk() =>
        PlayerDesk is { } desk ? new Errand("waiting at the desk", desk.activePoint.Position, GuideDistance) : null;
}
