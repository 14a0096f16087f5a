namespace Quillmoor.Game.Hotel;

/// <summary>
/// The take-away counter. Once its quest is done, cars queue at its waiting points, the first at the serving point in
/// the sealing machines' reach; every product handed over lays out its cash, and a car that leaves is replaced.
/// </summary>
public sealed class TakeAwayController : SingleInstance<TakeAwayController>
{
    /// <summary>The cash of one product handed over.</summary>
    public const int CashPerProduct = 20;

    /// <summary>Cars come only from the first start of the scene after this quest.</summary>
    public const string Quest = "q_h2_restaurant_1_3";

    private const float ArrivalSeconds = 1;

    /// <summary>Where the cash piles up, in payout order.</summary>
    public required CashStack listOutputPos;

    public Template<CarTakeAway>? carTakeAway;

    /// <summary>The parent of every car, in whose frame the waiting points and the end point lie.</summary>
    public Node? carSpawn;

    /// <summary>Point 0 is the serving point; new cars appear at the last.</summary>
    public List<Node> listWaitingTransform = [];
    public List<CarTakeAway> currentCar = [];
    public Node? EndPoint;

    /// <summary>The drive runs along x, so the cars' pictures are turned onto that axis.</summary>
    public bool carsHeadAlongX;

    protected override void OnStart()
    {
        // What a car pays hops off the stack and flies to the player, as tips do.
        listOutputPos.IsTakenOnTouch = false;
        if (carTakeAway is not null && listWaitingTransform.Count > 0)
            StartRoutine(FillQueue());
    }

    /// <summary>Pays in the hotel's cash, in piles that fly from the payer. What finds no free place is not paid.</summary>
    public void SpawnCash(int value, Node spawnpos) => listOutputPos.Pay(value, spawnpos.Position);

    public List<Node> GetListTranformStack(int size) => listOutputPos.FreeSlotsFor(size);

    /// <summary>A new car at the end of the queue, which drives on to the target if one is given.</summary>
    public CarTakeAway? SpawnNewCar(Node? target, bool isFirst)
    {
        if (!DataWrapperQuest.IsQuestCompleted(Quest) || carTakeAway is null || listWaitingTransform.Count == 0)
            return null;
        var car = carTakeAway.Spawn(listWaitingTransform[^1]);
        currentCar.Add(car);
        car.Node.SetParent(carSpawn ?? Node, keepWorldPlacement: true);
        car.isFirst = isFirst;
        car.carSprite.FlipX = carsHeadAlongX;
        if (target is not null)
            car.Move(target, ArrivalSeconds);
        return car;
    }

    /// <summary>A car has been served: the others move up a point, and a new one joins at the end.</summary>
    public void OnCarOrderDone(CarTakeAway car)
    {
        currentCar.Remove(car);
        for (var index = 0; index < currentCar.Count; index++)
        {
            currentCar[index].isFirst = index == 0;
            if (index < listWaitingTransform.Count)
                currentCar[index].Move(listWaitingTransform[index], ArrivalSeconds);
        }
        SpawnNewCar(null, false);
    }

    private IEnumerator<Wait> FillQueue()
    {
        yield return Wait.Seconds(ArrivalSeconds);
        SpawnNewCar(listWaitingTransform[0], true);
        yield return Wait.Seconds(ArrivalSeconds);
        SpawnNewCar(listWaitingTransform.ElementAtOrDefault(1), false);
        yield return Wait.Seconds(ArrivalSeconds);
        SpawnNewCar(null, false);
    }
}
