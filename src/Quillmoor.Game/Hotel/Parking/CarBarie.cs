namespace Quillmoor.Game.Hotel;

/// <summary>
/// The car park's barrier, worked like any hold-to-work object. Each time it is worked the front car drives out, pays a
/// tip onto the car park's cash slots and comes round to the back of the queue; after a few cars the barrier rests.
/// </summary>
public sealed class CarBarie : ObjectCanActive
{
    /// <summary>The quest after which only the attendant works the barrier.</summary>
    public const string AttendantQuest = "q_pk_7_1_2";

    /// <summary>The id of its work time.</summary>
    public const string ResourceId = "car_barrier";

    private const int Tip = 20;
    private const int LayerSize = 12;
    private const float TutorialSeconds = 10;
    private const float OpenDelaySeconds = 0.5f;
    private const float DriveOutSeconds = 1.5f;
    private const float LowerDelaySeconds = 0.5f;
    private const float MoveUpSeconds = 1;
    private const float NextCarSeconds = 0.01f;
    private const float SettleSeconds = 0.3333f;
    private const float ReadySeconds = 0.1f;
    private const float NewLookSeconds = 1.5f;
    private const string Source = "gameplay";
    private const string SourceDetail = "parking";

    /// <summary>From one place of the queue to the next, toward the barrier.</summary>
    public static readonly Vector2 QueueStep = new(3.6f, 1.8f);

    public string questUnlock = "q_pk_7_1_1";

    /// <summary>Plays "open" and "close".</summary>
    public required Animator skeletonBarie;
    public required Node endPoint;
    public required Node startPoint;

    /// <summary>The cash slots, in the order in which they fill.</summary>
    public required IReadOnlyList<Node> listOutputPos;
    public ParkingAttendant? parkingAttendant;
    public Node? tutorial;
    public List<Node> listCar = [];
    public required Node interactiveZone;
    public int numberCarPerTurn = 1;
    public float carCooldown = 5;
    public int currentCarIndex;
    public SoundClip? departureClip = Sounds.CarDeparture;

    private string? barrierState;

    private CashStack Stack => field ??= new CashStack(listOutputPos, LayerSize) { SourceDetail = SourceDetail };

    protected override void OnWake()
    {
        tutorial?.SetActive(!DataWrapperQuest.IsQuestCompleted(questUnlock));
        if (DataWrapperQuest.IsQuestCompleted(AttendantQuest))
            charactersCanActive.Remove(CharacterType.Player);
        else
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        base.OnWake();
    }

    protected override void OnStart() =>
        this.DelayInvoke(() => carCooldown = ConfigWrapperCommon.GetConfig().carCooldown, 0);

    public override void Handle(Message message)
    {
        base.Handle(message);
        if (message.type != KeshMessageType.OnCompleteQuest)
            return;
        if (message.Text() == questUnlock)
        {
            tutorial?.SetActive(true);
            this.DelayInvoke(() => tutorial?.SetActive(false), TutorialSeconds);
        }
        else if (message.Text() == AttendantQuest)
        {
            charactersCanActive.Remove(CharacterType.Player);
            Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
        }
    }

    public override void CompleteActive(bool playSound) => ReceiverCar();

    /// <summary>Lets the front car out, and pays its tip.</summary>
    public void ReceiverCar()
    {
        interactiveZone.SetActive(false);
        tutorial?.SetActive(false);
        parkingAttendant?.StopAnimActive();
        StartRoutine(Departure());

        var tip = (int)(DataWrapperMap.CurrentScaleCashInCome * Tip);
        if (tip >= CashStack.PileValue)
            Stack.Pay(tip, Node.Position, Constants.ID.COIN_ID);
    }

    /// <summary>Up to so many free cash slots, in order.</summary>
    public List<Node> GetListTranformStack(int count) => [.. Stack.FreeSlots.Take(count)];

    /// <summary>Plays a barrier animation after a delay, unless it is the one shown.</summary>
    public void PlayAnim(string anim, bool loop, float delay)
    {
        if (delay <= 0)
            Lift(anim);
        else
            this.DelayInvoke(() => Lift(anim), delay);
    }

    public void BaseRespawn() => base.Respawn();

    public void OnGiveProduct(Harvester harvester, int quantity) { }

    private IEnumerator<Wait> Departure()
    {
        yield return Wait.Seconds(OpenDelaySeconds);

        Lift("open");
        if (currentCarIndex >= listCar.Count)
            currentCarIndex = 0;
        var leaving = listCar.ElementAtOrDefault(currentCarIndex);
        if (leaving is not null)
        {
            leaving.StopTweens();
            leaving.MoveTo(endPoint.Position, DriveOutSeconds).OnEnd(() => leaving.Position = startPoint.Position);
            if (CameraController.IsRendered(Node.Position, 0))
                AudioManager.Instance.PlayOneShot(departureClip, overlap: true);
        }
        currentCarIndex++;
        yield return Wait.Seconds(LowerDelaySeconds);

        Lift("close");
        if (numberCarPerTurn < ConfigWrapperCommon.GetConfig().numberCarPerTurn)
            numberCarPerTurn++;
        else
        {
            yield return Wait.Seconds(carCooldown);
            numberCarPerTurn = 1;
        }

        foreach (var car in listCar.Where(car => car != leaving))
        {
            var place = car.LocalPosition + QueueStep;
            car.MoveLocalTo(place, MoveUpSeconds).OnEnd(() => car.LocalPosition = place);
            yield return Wait.Seconds(NextCarSeconds);
        }
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.Seconds(ReadySeconds);

        parkingAttendant?.PlayAnimActive();
        base.CompleteActive(true);
        base.Respawn();
        interactiveZone.SetActive(true);
        yield return Wait.Seconds(NewLookSeconds);

        leaving?.Find<Car>()?.PickSprite();
    }

    private void Lift(string anim)
    {
        if (barrierState == anim)
            return;
        barrierState = anim;
        skeletonBarie.Play(anim);
    }
}
