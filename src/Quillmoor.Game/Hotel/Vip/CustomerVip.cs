/*
 * Drives one guest through its visit as a state machine. OnEnable resets the visit and starts
 * LoopJob, whose passes let Pass run the step that fits customerState. Arrival callbacks move the
 * state on, while OnPlayerOffer ends the wait from outside and the Sleep routine ends the stay in
 * the room. Passes go on during a walk, so isMoving keeps a step from starting the same walk twice
 * while tips can still be thrown. All throws draw on one pool: totalTip is its size and
 * countCashDrop what has been thrown so far.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>
/// The VIP guest. It waits by the entrance while its offer runs; once welcomed it takes the nearest free room, sleeps
/// there and leaves it dirty, throwing its tip on the floor all the way: on the way in, in the room and on the way out.
/// With no room free it takes a walk round the lobby and tips as it goes. Unwelcomed, it walks off again.
/// </summary>
public sealed class CustomerVip : MapObject
{
    public const string Id = "customer_vip";
    public const string FirstVipKey = "first_vip";
    public const int FirstTip = 500;

    public enum State
    {
        None,
        Waitting,
        HavingRoom,
        /// <summary>
        /// Pass does nothing in this state; the Sleep routine throws the tips and ends it.
        /// </summary>
        InRoom,
        WalkAround,
        Delivering,
        Leave,
    }

    private const float WalkSpeed = 2.5f;
    private const float FirstPassSeconds = 0.5f;
    private const float PassSeconds = 0.05f;
    private const float WalkingPassSeconds = 0.15f;
    private const float SleepStepSeconds = 0.06f;
    private const float RoomReach = 4;
    private const float ExitReach = 12;
    private const float Volume = 1.5f;

    /// <summary>
    /// How far from its feet, in cells each way, a pile that it throws round them lands: within the floor it walks on. The
    /// point under its head lies cells behind it, which beside a wall is on the far side, where nobody can pick it up.
    /// </summary>
    public const float FeetScatterCells = 0.4f;

    public SoundClip? soundAppear = Sounds.VipAppear;
    public SoundClip? soundDisappear = Sounds.VipLeave;
    public SoundClip? soundReceiver = Sounds.VipAccept;
    public required AnimationStateController animator;
    public Vector2 positionOut;

    /// <summary>The offer marker over its head.</summary>
    public required Node UIActive;
    public Vector2[] listTransformMove = [];
    public Vector2 startPointCustomer;
    public Vector2 waitingPointCustomer;
    public required Node sleepFx;
    public Node? arrowTutorial;

    /// <summary>Shown while the offer is open.</summary>
    public required Node itemFx;

    /// <summary>Where the tips fly from.</summary>
    public required Node head;
    public float sleepTime = 3;
    public float currentSpeed;
    public BedRoom? target;
    public State customerState;
    public bool isMoving;
    public int totalTip;
    public float timeWalkTip = 20;
    public float countTimeWalkTip;
    public float timeWait = 300;
    public int countCashDrop;

    private Walker? walker;
    private int nextTourPoint;

    private Walker Walker => walker ??= new Walker(Node, animator);

    /// <summary>A third of the pool spread over the sleep, one pile for each step of it.</summary>
    private int RoomPile => (int)(totalTip / 3 * SleepStepSeconds / sleepTime);

    protected override void OnEnable()
    {
        customerState = State.None;
        Node.Position = startPointCustomer;
        // Once the key exists, the pool is three times the exchange rate, so the third that
        // RoomPile works with is exactly that rate. This class only reads the key.
        totalTip = Prefs.HasKey(FirstVipKey) ? 3 * DataWrapperItem.ExchangeRateGemToCoin : FirstTip;
        countCashDrop = 0;
        target = null;
        UIActive.SetActive(false);
        StartRoutine(LoopJob());
    }

    protected override void OnStart()
    {
        positionOut = OutCustomerPosition.Existing?.Node.Position ?? Node.Position;
        var common = ConfigWrapperCommon.GetConfig();
        timeWait = common.customerVipWaitTime;
        // RoomPile divides by this and Sleep loops up to it, so a zero or negative setting is
        // passed over and the present value, 3 by default, is kept.
        sleepTime = common.sleepTime > 0 ? common.sleepTime : sleepTime;
    }

    /// <summary>Welcomed: it takes the nearest free room, or a walk round the lobby without one.</summary>
    public void OnPlayerOffer()
    {
        try
        {
            arrowTutorial?.SetActive(false);
            itemFx.SetActive(false);
            AudioManager.Instance.PlayOneShot(soundReceiver, overlap: true, Volume);
            var zones = ZoneManager.Instance;
            // Nearest is by straight line, not by walking distance, and the query gives null when
            // no room passes all the tests.
            target = MapManager
                .Instance.GetObjectsById(BedRoom.RegistryKey)
                .OfType<BedRoom>()
                .Where(room =>
                    room.Exists()
                    && !room.isChecking
                    && room.canReceiverCustomer
                    && room.IsActive
                    && zones.IsZoneUnlock(room.Node.Position)
                    && room.CanUse()
                )
                .OrderBy(room => Vector2.Distance(room.Node.Position, Node.Position))
                .FirstOrDefault();
            // Marks the room as taken, so that this same query passes over it for as long as the
            // flag stays false.
            target?.canReceiverCustomer = false;
            UIActive.SetActive(false);
            customerState = target is null ? State.WalkAround : State.HavingRoom;
        }
        catch (InvalidOperationException exception)
        {
            Log.Error($"ERROR CUSTOMER VIP: {exception.Message}");
            customerState = State.WalkAround;
        }
        Bus.Send(KeshMessageType.OnReceiveCutomerVip);
    }

    /// <summary>Throws one pile of the tip, into the room or round its feet, until the pool is spent.</summary>
    public void DropTipToGround(int value, bool dropToTarget)
    {
        // The check comes before the count is raised, so the last pile can pass the pool: at 498
        // of 500 a pile of 3 still goes out, and the count ends at 501. From then on a call
        // returns here.
        if (countCashDrop >= totalTip)
            return;
        countCashDrop += value;
        if (value < 1)
            return;
        // Chosen once, before the flight, so that the flying prop and the pile spawned by its
        // callback share one spot. Without a target, a throw meant for the room lands round the
        // feet.
        var landing =
            dropToTarget && target is { } room
                ? room.dropTipArea.GetRandomPointWithin()
                : Node.Position
                    + PlanSpace.ToWorld(
                        Rng.Range(-FeetScatterCells, FeetScatterCells),
                        Rng.Range(-FeetScatterCells, FeetScatterCells)
                    );
        NoninteractiveProp.Spawn(
            DataWrapperInfo.HotelCurrency,
            head.Position,
            landing,
            () =>
            {
                var pile = GroundProp.SpawnPosition(DataWrapperInfo.HotelCurrency, value, landing, "iaa", "vipg");
                pile?.Node.LocalRotation = Rng.Range(-10, 10);
            }
        );
    }

    private IEnumerator<Wait> LoopJob()
    {
        yield return Wait.Seconds(FirstPassSeconds);
        while (true)
        {
            // The walking states pass about every 0.15 + 0.05 = 0.2 seconds, which sets how often
            // a walking guest throws a tip. The wait is checked after a frame plus 0.05 seconds,
            // the other states after 0.05 alone.
            if (customerState is State.HavingRoom or State.WalkAround or State.Delivering)
                yield return Wait.Seconds(WalkingPassSeconds);
            else if (customerState == State.Waitting)
                yield return Wait.NextFrame;
            Pass();
            yield return Wait.Seconds(PassSeconds);
        }
    }

    private void Pass()
    {
        switch (customerState)
        {
            case State.None:
                GoToWaitingPlace();
                break;
            case State.Waitting:
                if (DataWrapperTimestamp.GetTimestamp(BuffCatalog.VipWait) < TimeManager.TimeLocalDevice)
                {
                    Log.Info("Hết thời gian nên khách vip cook");
                    customerState = State.Leave;
                    UIActive.SetActive(false);
                }
                break;
            case State.HavingRoom:
                GoToRoom();
                break;
            case State.WalkAround:
                WalkAround();
                break;
            case State.Delivering:
                WalkOut();
                break;
            case State.Leave:
                WalkOff();
                break;
        }
    }

    private void GoToWaitingPlace()
    {
        if (isMoving)
            return;
        Move(
            waitingPointCustomer,
            () =>
            {
                BuffManager.Instance.TakeBuff(BuffCatalog.VipWait, timeWait, "");
                UIActive.SetActive(true);
                AudioManager.Instance.PlayOneShot(soundAppear, overlap: true, Volume);
                itemFx.SetActive(true);
                Stop();
                customerState = State.Waitting;
                arrowTutorial?.SetActive(!Prefs.HasKey(FirstVipKey));
            }
        );
    }

    private void GoToRoom()
    {
        if (target is not { } room)
            return;
        // Stands before the isMoving check because it must run on each pass of the walk, not only
        // on the one that starts it. Within 4 units of the room's point nothing is thrown.
        if (Vector2.Distance(Node.Position, room.custommerPoint.Position) > RoomReach)
            DropTipToGround(RoomPile, dropToTarget: false);
        if (isMoving)
            return;
        Bus.Send(KeshMessageType.OnEndBuff, BuffCatalog.VipWait);
        Move(
            room.custommerPoint.Position,
            () =>
            {
                Stop();
                customerState = State.InRoom;
                StartRoutine(Sleep(room));
            }
        );
    }

    private void WalkAround()
    {
        // With a pool of 500 and timeWalkTip at 20, each pile is 75 / 20 = 3.75, cut to 3.
        if (countTimeWalkTip < timeWalkTip)
            DropTipToGround((int)(totalTip * 0.15f / timeWalkTip), dropToTarget: false);
        if (isMoving)
            return;
        this.DelayInvoke(() => Bus.Send(KeshMessageType.OnEndBuff, BuffCatalog.VipWait), 0.5f);
        nextTourPoint = 0;
        WalkTour();
    }

    /// <summary>
    /// Serves as its own arrival callback, so the end of each leg starts the next. Stop runs only
    /// after the last point, so isMoving stays true between legs and WalkAround does not restart
    /// the tour. With no points it ends at once, and what is left of the pool falls in one pile.
    /// </summary>
    private void WalkTour()
    {
        if (nextTourPoint >= listTransformMove.Length)
        {
            Stop();
            customerState = State.Delivering;
            DropTipToGround(totalTip - countCashDrop, dropToTarget: false);
            Log.Info($"Số tiền đã ném ra  {countCashDrop}/{totalTip}");
            return;
        }
        Move(listTransformMove[nextTourPoint++], WalkTour);
    }

    /// <summary>
    /// More than 12 units from the exit it throws room-sized piles, once it is over 4 units from
    /// the room; nearer than 12 it throws all that is left as one pile. After a lobby tour it only
    /// walks, since WalkTour has already emptied the pool.
    /// </summary>
    private void WalkOut()
    {
        if (
            target is { } room
            && Vector2.Distance(Node.Position, room.custommerPoint.Position) > RoomReach
            && Vector2.Distance(Node.Position, positionOut) > ExitReach
        )
            DropTipToGround(RoomPile, dropToTarget: false);
        if (Vector2.Distance(Node.Position, positionOut) < ExitReach)
            DropTipToGround(totalTip - countCashDrop, dropToTarget: false);
        if (isMoving)
            return;
        AudioManager.Instance.PlayOneShot(soundDisappear, overlap: true, Volume);
        Move(
            positionOut,
            () =>
            {
                Stop();
                customerState = State.None;
                Log.Info($"Số tiền đã ném ra  {countCashDrop}/{totalTip}");
                countCashDrop = 0;
                Node.SetActive(false);
                ChangePose(new Vector2(-1, 0));
            }
        );
    }

    /// <summary>
    /// An unwelcomed guest goes back to where it came in, not to positionOut, and the pool is not
    /// touched, so it leaves no tip.
    /// </summary>
    private void WalkOff()
    {
        if (isMoving)
            return;
        arrowTutorial?.SetActive(false);
        AudioManager.Instance.PlayOneShot(soundDisappear, overlap: true, Volume);
        Move(
            startPointCustomer,
            () =>
            {
                Stop();
                Node.SetActive(false);
                ChangePose(new Vector2(-1, 0));
            }
        );
    }

    /// <summary>
    /// Runs beside LoopJob while the state is InRoom, and sets Delivering only after the room has
    /// been told that the guest is leaving, so the walk out cannot begin earlier.
    /// </summary>
    private IEnumerator<Wait> Sleep(BedRoom room)
    {
        sleepFx.SetActive(true);
        animator.Animator.SetBool("IsSleeping", true);
        room.OnCustomerSleep(this);
        for (var slept = 0f; slept < sleepTime; slept += SleepStepSeconds)
        {
            // Three seconds of sleep make about 50 throws. For a pool of 500, RoomPile is 166 *
            // 0.06 / 3 = 3.32, cut to 3, so about 150 falls here. A pool of 120 gives 0.8, cut to
            // 0, which throws nothing and leaves the money for the way out.
            DropTipToGround(RoomPile, dropToTarget: true);
            yield return Wait.Seconds(SleepStepSeconds);
        }
        animator.Animator.SetBool("IsSleeping", false);
        sleepFx.SetActive(false);
        room.OnCustomerLeave(this);
        yield return Wait.Seconds(0.2f);
        customerState = State.Delivering;
    }

    /// <summary>Walks by the road to the cell under a point; a walk to its own cell arrives at once.</summary>
    private void Move(Vector2 position, Action onArrive)
    {
        // Set before WalkTo, which can call onArrive at once: Stop in that callback clears the
        // flag, and setting it afterwards would leave it true with no walk under way, so later
        // steps would not start one.
        isMoving = true;
        var outcome = Walker.WalkTo(position, WalkSpeed, onArrive);
        // A walk that arrived at once has already run its callback, and starting the walking
        // animation now would undo what Stop set.
        if (outcome != WalkOutcome.Started)
            return;
        currentSpeed = 4;
        animator.Animator.SetFloat("Speed", 1);
    }

    private void Stop()
    {
        isMoving = false;
        currentSpeed = 0;
        var animation = animator.Animator;
        animation.SetFloat("Speed", -1);
        this.DelayInvoke(() => animation.SetTrigger("Idle"), 0);
        ChangePose(new Vector2(-1, 0));
    }

    private void ChangePose(Vector2 direction) => Walker.Face(direction);
}
