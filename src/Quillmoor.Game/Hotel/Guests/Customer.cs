namespace Quillmoor.Game.Hotel;

/// <summary>
/// A guest: queued at the entrance, checked into a bedroom at a desk, then led by its own loop to bed, to a WC, to one
/// further service and out of the hotel, where it goes. Staff, rooms and guides act on it through its state and moves.
/// </summary>
public partial class Customer : MapObject, IMessageHandle
{
    public const string Id = "ctm_0";

    /// <summary>What it is doing. States without a step of their own are set by whoever is moving or serving it.</summary>
    public enum State
    {
        None,
        Waitting,
        HavingRoom,
        InRoom,
        Delivering,
        NeedWC,
        WaittingWC,
        WaittingBar,
        GotoToilet,
        WattingOrder,
        GotoRestaurant,
        WaittingFood,
        RunFire,
        GotoGym,
        RunGym,
        GetTowel,
        GotoBar,
        OnGiveOrderInBar,
    }

    private const float FirstStepSeconds = 0.5f;
    private const float TickSeconds = 0.05f;
    private const float PausedSeconds = 1;
    private const float FirstTutorialSpeed = 3.75f;
    private const float RunSpeed = 4;
    private const string NoRouteError = "Khách xảy ra lỗi tìm đường ";

    public required AnimationStateController animator;
    public required Skeleton skeleton;

    /// <summary>The node that is mirrored to turn the figure.</summary>
    public required Node figure;
    public required Node headTransform;

    /// <summary>The "zZ" over a sleeper.</summary>
    public required Node sleepFx;
    public float offsetAnimationSpeed = 1.5f;

    public Vector2 positionOut;
    public float sleepTime = 3;

    /// <summary>The speed of the walk under way or of the next one. The row and the guides set it.</summary>
    public float currentSpeed;

    /// <summary>The bedroom after check-in, later the WC room; null when there is none.</summary>
    public MapObject? target;

    /// <summary>Where it waits in the WC room's queue.</summary>
    public Vector2 positionTarget;
    public Toilet? toilet;
    public State customerState;
    public bool canGotoToilet;
    public bool canGotoRestaurant;
    public bool canTip;
    public bool isMoving;

    /// <summary>Its usual walking speed.</summary>
    public float speed = 2;

    /// <summary>An open order: what it still wants, and how many.</summary>
    public Dictionary<string, int> itemOrderId = [];
    public int numberOrder;
    public bool loopJobBoxChat;

    private Walker? walker;
    private NotiThought? thought;

    public Node HEAD => headTransform;

    public Dictionary<string, int> ItemOrderIds => itemOrderId;

    /// <summary>The bedroom it was given, while it still has it as its target.</summary>
    public BedRoom? Room => target as BedRoom;

    private Walker Walker => walker ??= new Walker(Node, animator) { InvertsVertical = true };

    /// <summary>The speech bubble over its head, made on first use: most guests come and go without a word.</summary>
    public NotiThought Thought => thought ??= Node.AddThought();

    private static CommonConfig Common => ConfigWrapperCommon.GetConfig();

    private static bool IsFirstTutorialDone => DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST);

    /// <summary>A direction as a vector. Down is (1, 1), as the rooms and seats expect.</summary>
    public static Vector2 GetDirection(Direction direction) =>
        direction switch
        {
            Direction.R => new Vector2(1, 0),
            Direction.L => new Vector2(-1, 0),
            Direction.U => new Vector2(0, 1),
            Direction.D => new Vector2(1, 1),
            _ => Vector2.Zero,
        };

    protected override void OnEnable()
    {
        customerState = State.None;
        itemOrderId = [];
        StartRoutine(IELoopJob());
        positionOut = OutCustomerPosition.Existing?.Node.Position ?? Node.Position;
        (canGotoToilet, canGotoRestaurant, canTip) = (true, true, true);
        speed = Common.speedCustomer;
    }

    protected override void OnStart()
    {
        sleepTime = Common.sleepTime;
        animator.animator?.SetFloat("Vertical", 1);
        figure.LocalScale = new Vector2(-1, 1);
        canGotoToilet = true;
        PutOnLook(IsFirstTutorialDone ? Rng.Range(0, 2) : 0);
        Bus.Subscribe(this, KeshMessageType.OnCustomerRun);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCustomerRun);

    public State GetStateCustomer() => customerState;

    public void SetStateCustomer(State state) => customerState = state;

    public bool CanReceiverRoom() => customerState is State.None or State.Waitting;

    public void SetSpeedCustomer(float value) => currentSpeed = value;

    public void ShowNoti() { }

    /// <summary>Hands it a room that a desk has chosen; it sets off at its next step.</summary>
    public void CheckinRoom(BedRoom room)
    {
        room.canReceiverCustomer = false;
        room.isChecking = false;
        target = room;
        customerState = State.HavingRoom;
    }

    /// <summary>Chooses the nearest usable bedroom itself.</summary>
    public MapObject? CheckinRoom()
    {
        var room = MapManager
            .Instance.GetObjectsById(BedRoom.RegistryKey)
            .OfType<BedRoom>()
            .Where(room =>
                room.Exists()
                && room.Node.IsActive
                && ZoneManager.Instance.IsZoneUnlock(room.Node.Position)
                && room.CanUse()
            )
            .OrderBy(room => Vector2.Distance(room.Node.Position, Node.Position))
            .FirstOrDefault();
        if (room is null)
            return null;
        room.canReceiverCustomer = false;
        target = room;
        customerState = State.HavingRoom;
        return target;
    }

    /// <summary>Walks by the road to the cell under a point, and acts on arriving.</summary>
    public void Move(Vector2 posEnd, Action? onReachDestination)
    {
        isMoving = true;
        var outcome = Walker.WalkTo(posEnd, currentSpeed * ScaleSpeed, onReachDestination);
        if (outcome == WalkOutcome.NoRoute)
        {
            Log.Error($"{NoRouteError}{Node.Name} {Walker.Cell} -> {GridBuildSystem.Instance.WorldToCell(posEnd)}");
            return;
        }
        if (outcome == WalkOutcome.AlreadyThere)
            return;

        var animation = animator.Animator;
        animation.SetFloat("Speed", currentSpeed);
        animation.SetLayerWeight("Leg", 1);
        var gait = ConfigWrapperCharacter.GetCharacterParamConfig("speedMove_player", 1);
        animation.Speed = gait > 0 ? currentSpeed * ScaleSpeed / gait * offsetAnimationSpeed : 1;
    }

    public void EndMove()
    {
        isMoving = false;
        var animation = animator.Animator;
        animation.SetFloat("Speed", -1);
        animation.SetLayerWeight("Leg", 0);
        animation.Speed = 1;
        this.DelayInvoke(() => animation.SetTrigger("Idle"), 0);
    }

    /// <summary>Turns toward a direction on the floor.</summary>
    public void ChangePose(Vector2 direction) => Walker.Face(direction);

    public virtual void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnCustomerRun || customerState is State.None or State.WaittingFood)
            return;
        Flee();
    }

    /// <summary>Throws a pile of the first hotel's cash on the floor at its head.</summary>
    public void DropCashToGround(int count)
    {
        if (count >= 1)
            GroundProp.Spawn(Constants.ID.COIN_ID, count, headTransform.Position, $"ground_{id}", "");
    }

    private static float ScaleSpeed =>
        ConfigWrapperMap.GetCurrentMapConfig()?.scaleSpeedCustomer is > 0 and var scale ? scale : 1;

    private IEnumerator<Wait> IELoopJob()
    {
        yield return Wait.Seconds(FirstStepSeconds);
        while (true)
        {
            if (MapManager.IsPaused)
            {
                yield return Wait.Seconds(PausedSeconds);
                continue;
            }
            Step();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void Step()
    {
        switch (customerState)
        {
            case State.HavingRoom:
                GoToBed();
                break;
            case State.Delivering:
                Deliver();
                break;
            case State.NeedWC:
                GoToWcQueue();
                break;
            case State.WaittingWC:
                WaitForToilet();
                break;
            case State.GotoToilet:
                GoToToilet();
                break;
            case State.WattingOrder:
                WaitForOrder();
                break;
            case State.GetTowel:
                GetTowel();
                break;
            case State.RunGym:
                RunGym();
                break;
            case State.GotoRestaurant:
                GoToRestaurant();
                break;
            case State.RunFire:
                RunOut();
                break;
        }
    }

    private void GoToBed()
    {
        canTip = true;
        if (isMoving || Room is not { } room)
            return;
        currentSpeed = IsFirstTutorialDone ? speed : FirstTutorialSpeed;
        Move(
            room.custommerPoint.Position,
            () =>
            {
                EndMove();
                ChangePose(new Vector2(-1, 0));
                if (!TryOrderInRoom())
                {
                    StartRoutine(InRoom());
                    customerState = State.InRoom;
                }
            }
        );
    }

    /// <summary>The sleep, from lying down to getting up.</summary>
    public IEnumerator<Wait> InRoom()
    {
        if (Room is not { } room)
            yield break;
        sleepFx.SetActive(true);
        animator.Animator.SetBool("IsSleeping", true);
        room.OnCustomerSleep(this);
        yield return Wait.Seconds(IsFirstTutorialDone ? sleepTime : 1.5f);

        animator.Animator.SetBool("IsSleeping", false);
        sleepFx.SetActive(false);
        if (room.OnCustomerLeave(this))
        {
            yield return Wait.Seconds(2);
            yield break;
        }
        yield return Wait.Seconds(0.2f);
        customerState = State.Delivering;
        Bus.Send(KeshMessageType.OnCustomerLeave);
    }

    private void Deliver()
    {
        if (canTip && target is not null)
        {
            canTip = false;
            if (Rng.Range(0, 100) <= (int)(100 * RateOf(static config => config.rateTips)) && IsFirstTutorialDone)
                DropTip();
        }

        if (canGotoToilet && target is not null)
        {
            var rate = (int)(100 * RateOf(static config => config.rateWc));
            if (rate <= 100)
            {
                if (FindWcRoom())
                    customerState = State.NeedWC;
                else
                    NextAction();
            }
            else
            {
                NextAction();
                target = null;
            }
            return;
        }

        target = null;
        if (isMoving)
            return;
        currentSpeed = speed;
        WalkOut();
    }

    /// <summary>The rate of the given room's level, or 0 when the room or its level is unknown.</summary>
    private float RateOf(Func<MapConfig, float[]> rates)
    {
        var level = (target as BedRoom)?.Level ?? 0;
        return
            ConfigWrapperMap.GetCurrentMapConfig() is { } config
            && rates(config) is var values
            && level >= 1
            && level <= values.Length
            ? values[level - 1]
            : 0;
    }

    private void DropTip()
    {
        var config = ConfigWrapperMap.GetCurrentMapConfig();
        if (target is not BedRoom room || config is null || room.Level < 1 || room.Level > config.homeIncomes.Length)
        {
            Log.Info("Get quantity tip faild");
            return;
        }
        var amount = (int)(config.homeIncomes[room.Level - 1] * 0.2f * DataWrapperMap.CurrentScaleCashInCome);

        var landing = room.dropTipArea.GetRandomPointWithin();
        NoninteractiveProp.Spawn(
            DataWrapperInfo.HotelCurrency,
            headTransform.Position,
            landing,
            () =>
            {
                var pile = GroundProp.SpawnPosition(DataWrapperInfo.HotelCurrency, amount, landing, "gameplay", "tip");
                pile?.Node.LocalRotation = Rng.Range(-10, 10);
            }
        );
    }

    /// <summary>The next service after the WC, or in place of it. Each guest makes at most one visit.</summary>
    public void NextAction()
    {
        var action = GetRandomNextAction();
        var next = State.Delivering;
        VisitService(action, ref next);
        if (action == FrontDeskGym.Action)
            next = GoToGym();
        else if (action == BarRoom.Service)
            next = GoToBar();
        customerState = next;
    }

    /// <summary>Where a service of the hotel ("restaurant", "gym", "bar") takes the guest, it gives the state to go on in.</summary>
    partial void VisitService(string action, ref State next);

    private static string GetRandomNextAction()
    {
        var actions = MapManager.Instance.actionCustomerCanMove;
        return actions.Count == 0 ? "" : actions[Rng.Range(0, actions.Count)];
    }

    private void Flee()
    {
        var animation = animator.Animator;
        foreach (var flag in (ReadOnlySpan<string>)["Sit", "NeedWc", "IsSleeping", "Order"])
            animation.SetBool(flag, false);
        sleepFx.SetActive(false);
        ShowBubble(false);
        ShowHeld(null);
        StopAllRoutines();
        StartRoutine(IELoopJob());
        OnFleeing();
        ReleaseChair();

        if (itemOrderId.Count > 0)
        {
            itemOrderId.Clear();
            BottomRegionController.Existing?.OnCustommerOrderDone(false);
            Bus.Send(KeshMessageType.OnCustomerOrderDone);
        }
        if (toilet is { } held)
        {
            held.CanUse = true;
            held.OnUserDone();
            toilet = null;
        }

        // The walk under way ends without its arrival, which would seat the guest at a chair given back just now.
        Walker.Stop();
        isMoving = false;
        if (customerState == State.InRoom && Room is { } room)
        {
            if (room.Sleeper == this)
                room.OnCustomerLeave(this);
            Node.Position = room.custommerPoint.Position;
        }
        customerState = State.RunFire;
    }

    /// <summary>Walks to the way out, and is gone once there.</summary>
    private void WalkOut() =>
        Move(
            positionOut,
            () =>
            {
                EndMove();
                customerState = State.None;
                Node.Destroy();
            }
        );

    /// <summary>What else a guest lets go of when it runs from a fire, such as a seat.</summary>
    protected virtual void OnFleeing() { }

    private void RunOut()
    {
        if (isMoving)
            return;
        animator.Animator.SetBool("Run", true);
        currentSpeed = RunSpeed;
        WalkOut();
    }

    private void PutOnLook(int number)
    {
        try
        {
            if (Assets.LoadNow<SkeletonData>($"customer_{number}") is not { } look)
                return;
            skeleton.Data = look;
            skeleton.SetSkins($"head/{Rng.Range(1, 4)}", $"top/{Rng.Range(1, 4)}", $"bot/{Rng.Range(1, 4)}");
        }
        catch (ArgumentException)
        {
            // The template's own look stays.
        }
    }
}
