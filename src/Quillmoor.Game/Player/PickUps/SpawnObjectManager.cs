namespace Quillmoor.Game.Player;

/// <summary>
/// Lays a free cash case and a speed vehicle near the player once the hotel's third room is open. A pick-up that is taken,
/// or left out of sight for 15 s, moves to the point nearest the player, unless that is where it already lay; while no
/// point lies in an open zone, the pick-up waits for one.
/// </summary>
public sealed class SpawnObjectManager : SingleInstance<SpawnObjectManager>, IMessageHandle
{
    public const string questUnlockCash = "q_rm_0_3_1";
    public const string questUnlockVehicle = "q_rm_0_3_1";

    public const float FirstWaitSeconds = 1;
    public const float UnseenSeconds = 15;

    private const int DrawSalt = 0x5a1e;

    public required Template<VehicleInGround> VehicleInGround;
    public required Template<VehicleInGround> CashInGround;
    public List<Node> listTransformSpawnVehicle = [];
    public List<Node> listTransformSpawnCash = [];

    /// <summary>Set by the offers after a claim; the replacement does not wait for them.</summary>
    public float coolDownSpawnVehicle;
    public float coolDownSpawnCash;

    public Node? vehicleObject;
    public Node? curentTransformVehicle;
    public Node? cashObject;
    public Node? curentTransformCash;

    private readonly Kind vehicle = new();

    /// <summary>
    /// The pick-ups draw from a stream of their own, seeded by the run, so that laying them leaves the guests' draws as
    /// they were.
    /// </summary>
    private Random Draws => field ??= new Random(App.Current.Options.Seed ^ DrawSalt);
    private readonly Kind cash = new();
    private bool isSubscribed;

    // The zones say whether they are open as they start, so the first pick-ups wait a frame for them.
    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.NextFrame;
        if (DataWrapperQuest.IsQuestCompleted(questUnlockCash))
            SpawnNewCash();
        if (DataWrapperQuest.IsQuestCompleted(questUnlockVehicle))
            SpawnNewVehicle();
        if (
            !DataWrapperQuest.IsQuestCompleted(questUnlockCash)
            || !DataWrapperQuest.IsQuestCompleted(questUnlockVehicle)
        )
        {
            isSubscribed = true;
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        }
    }

    protected override void OnDestroy()
    {
        if (isSubscribed)
            Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
    }

    public void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnCompleteQuest)
            return;
        var questId = message.Text();
        if (questId == questUnlockCash)
            SpawnNewCash();
        if (questId == questUnlockVehicle)
            SpawnNewVehicle();
    }

    /// <summary>Lays a vehicle at the open point nearest the player; null when none was laid. A scene without points lays none.</summary>
    public Node? SpawnNewVehicle()
    {
        if (listTransformSpawnVehicle.Count == 0)
            return null;
        var point = ChoosePoint(listTransformSpawnVehicle);
        // While no point lies in an open zone, as in a hotel just begun or while a scene is being left, it tries again.
        if (point is null || point == curentTransformVehicle)
            return Loop(vehicle, () => SpawnNewVehicle(), () => vehicleObject, -0.1f, null);

        vehicleObject?.Destroy();
        vehicleObject = null;
        if (ConfigWrapperElement.GetOtherVehiclesUnlocked().ToList() is not { Count: > 0 } vehicles)
            return Loop(vehicle, () => SpawnNewVehicle(), () => vehicleObject, -0.1f, null);

        var pickUp = VehicleInGround.Spawn(point);
        (vehicleObject, curentTransformVehicle) = (pickUp.Node, point);
        pickUp.Init(vehicles[Draws.Next(vehicles.Count)]);
        return Loop(vehicle, () => SpawnNewVehicle(), () => vehicleObject, -0.1f, pickUp.Node);
    }

    public void SpawnNewCash()
    {
        if (listTransformSpawnCash.Count == 0)
            return;
        var point = ChoosePoint(listTransformSpawnCash);
        if (point is not null && point != curentTransformCash)
        {
            cashObject?.Destroy();
            var id = $"cashObject_{DataWrapperInfo.HotelLevel[0]}_{Draws.Next(1, CashCaseArt.Sizes + 1)}";
            var pickUp = CashInGround.Spawn(point);
            (cashObject, curentTransformCash) = (pickUp.Node, point);
            pickUp.Init(id);
        }
        Loop(cash, SpawnNewCash, () => cashObject, 0, null);
    }

    /// <summary>The point nearest the player that lies in an open zone; the list is left in that order.</summary>
    private static Node? ChoosePoint(List<Node> points)
    {
        var from = PlayerController.Existing?.Node.Position ?? Vector2.Zero;
        points.Sort(
            (a, b) => Vector2.DistanceSquared(a.Position, from).CompareTo(Vector2.DistanceSquared(b.Position, from))
        );
        var zones = ZoneManager.Existing;
        return points.FirstOrDefault(point => zones?.IsZoneUnlock(point.Position) ?? true);
    }

    /// <summary>Starts the kind's one watch, in place of the last, and gives back <paramref name="result"/>.</summary>
    private Node? Loop(Kind kind, Action spawn, Func<Node?> current, float margin, Node? result)
    {
        kind.Watch?.Stop();
        kind.Watch = StartRoutine(Watch(spawn, current, margin));
        return result;
    }

    private static IEnumerator<Wait> Watch(Action spawn, Func<Node?> current, float margin)
    {
        yield return Wait.Seconds(FirstWaitSeconds);
        if (current() is not { IsActive: true })
        {
            yield return Wait.Seconds(UnseenSeconds);
            spawn();
            yield break;
        }

        var unseen = 0f;
        while (true)
        {
            var pickUp = current();
            if (pickUp.Exists() && CameraController.IsRendered(pickUp.Position, margin))
                unseen = 0;
            else
                unseen += Time.Delta;
            if (unseen >= UnseenSeconds)
            {
                spawn();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The watch over one kind of pick-up.</summary>
    private sealed class Kind
    {
        public Routine? Watch { get; set; }
    }
}
