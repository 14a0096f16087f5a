/*
 * Lays out one hall from a GymHall, so a gym and a tea room share the code and differ only in
 * names, supply and looks. Positions are given in the hall's own cells: BuildPoints names the
 * standing points, and the build methods look them up by those names and turn them into local
 * positions through the Place. Machines and the stack are sub-places with ids and frames of their
 * own, while the desk and benches hang directly on the hall. The stack is handed its benches here,
 * but the desk gets no machines: FrontDeskGym looks them up through MapManager when it starts.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>
/// Builds a gym or a tea room in its hall: the desk with its queue and cash, the three machines along the back wall
/// (treadmills, or tea tables), each with its cleaning spot in front, the stack of towels or tea tins and the benches
/// where guests wait for theirs.
/// </summary>
public static class GymTemplate
{
    /// <summary>
    /// MachineY needs at least this many entries, because the loops index it up to Machines - 1.
    /// </summary>
    public const int Machines = 3;

    /// <summary>The desk's solid, in the gym's own cells.</summary>
    public static readonly Rect DeskFootprint = Rect.Around(
        new(4.2f, 7.4f),
        new(GymArt.DeskDepthCells, GymArt.DeskWidthCells)
    );

    /// <summary>
    /// The shelf of towels or tins, in the gym's own cells: at the side of whoever works the desk rather than at their back,
    /// clear of the guest at the nearest machine, and filled from behind, so that what is left on it stays in sight.
    /// </summary>
    public static readonly Rect ShelfFootprint = Rect.Around(
        new(7, 6.3f),
        new(GymArt.ShelfDepthCells, GymArt.ShelfWidthCells)
    );

    private const float WorkRadius = 0.6f;
    private const float CleanRadius = 0.7f;
    private const float BarHeight = 2.3f;
    /// <summary>
    /// The machines share this depth; their corner, their root and the runner's point are derived
    /// from it, but the cleaning spots have a fixed x of their own in BuildPoints.
    /// </summary>
    private const float MachineX = 7.4f;
    private const int CashLayers = 4;

    /// <summary>Where each machine stands along the back wall, in the gym's own cells.</summary>
    private static readonly float[] MachineY = [1.6f, 3.1f, 4.6f];
    /// <summary>
    /// Its length sets the number of benches. Both this array and MachineY must stay above Points:
    /// static initialisers run in textual order, and BuildPoints reads the two arrays while Points
    /// is being set.
    /// </summary>
    private static readonly float[] BenchX = [1.2f, 2.5f, 3.8f];

    /// <summary>The gym's standing points: the queue, the desk's worker, the machines, their cleaning spots and the benches.</summary>
    public static Dictionary<string, Vector2> Points { get; } = BuildPoints();

    public static Node Build(Place place) => Build(place, GymHall.Gym);

    public static Node TeaRoom(Place place) => Build(place, GymHall.TeaRoom);

    private static Node Build(Place place, GymHall hall)
    {
        var root = place.CreateRoot();
        // Takes what stands before the first underscore, so an id that starts with "h2_" gives
        // "h2". An id without an underscore throws, as the end of the range would be -1.
        var hotel = place.Id[..place.Id.IndexOf('_', StringComparison.Ordinal)];
        // Layout indexes count from 0 and ids from 1: number 0 in a gym of "h2" becomes
        // "h2_tm_gym_1".
        for (var number = 0; number < Machines; number++)
            AddMachine(place, root, hall, $"{hotel}_tm_{hall.Short}_{number + 1}", number);
        // The stack comes before the benches because each bench is entered in its chairGyms as it
        // is built.
        var stack = AddTowelStack(place, root, hall, $"{hotel}_{hall.StackKey}_{hall.Short}_1");
        for (var number = 0; number < BenchX.Length; number++)
            stack.chairGyms.Add(AddBench(place, root, hall, number));
        // Dropping the first letter of the prefix turns "h2" into "2", which gives "q_zn_2_gym".
        // The desk compares this text with the completed quest, so it must match the quest's id
        // exactly.
        AddDesk(place, root, hall, $"q_zn_{hotel[1..]}_{hall.Room}");
        return root;
    }

    private static Dictionary<string, Vector2> BuildPoints()
    {
        var points = new Dictionary<string, Vector2>
        {
            ["staff"] = new(5.6f, 7.4f),
            ["start"] = new(-2, 6),
            ["fill"] = new(7, 7.9f),
            ["cash"] = new(2.6f, 3.6f),
        };
        // The queue runs away from the desk in steps of 1.2 cells: x is 2.6, 1.4, 0.2 and -1.0.
        // The last place therefore has a negative x, as "start" does.
        for (var spot = 0; spot < FrontDeskGym.MostCustomers; spot++)
            points[$"wait{spot}"] = new(2.6f - 1.2f * spot, 7.4f);
        for (var number = 0; number < Machines; number++)
        {
            points[$"machine{number}"] = new(MachineX - 0.2f, MachineY[number]);
            // Two cells in front of the runner's point, which is at x = 7.2, and on the same y.
            points[$"clean{number}"] = new(5.2f, MachineY[number]);
        }
        for (var number = 0; number < BenchX.Length; number++)
            points[$"bench{number}"] = new(BenchX[number], 1.5f);
        return points;
    }

    private static void AddDesk(Place place, Node root, GymHall hall, string questUnlock)
    {
        var node = root.AddChild("Desk", place.Local(DeskFootprint.Center));
        // When mirrored, the rectangle's width and height change places, and the negative scale
        // below then flips the whole node, unlike the other pieces, which flip only their sprites.
        node.Add(
            new UprightRenderer(
                hall.Desk(place.Theme),
                Rect.Around(
                    default,
                    place.IsMirrored ? new(DeskFootprint.Height, DeskFootprint.Width) : DeskFootprint.Size
                )
            )
        );
        if (place.IsMirrored)
            node.LocalScale = new Vector2(-1, 1);
        place.AddSolid(node, Passage.ToWalls(place, DeskFootprint));

        // The working parts get a node beside the desk, so the desk's negative scale does not
        // reach them. It is added without an offset, which is why the hall's local positions serve
        // its children unchanged.
        var desk = root.AddChild("Desk work");
        var (work, giver) = AddWorkSpot(desk, place.Local("staff"), Palette.Gold, WorkRadius);
        giver.OnCompleteClip = Sounds.CashRegister;
        // FrontDeskGym switches the work node on only while a guest can be served and a machine is
        // free; the marker, trigger and progress bar hang on that node and vanish with it. The
        // Wait nodes must stay in number order, because queue index i stands on entry i.
        desk.Add(
            new FrontDeskGym
            {
                id = place.Id,
                groupActive = work,
                groupInactive = desk.AddChild("Done"),
                activePoint = desk.AddChild("Stand", place.Local("staff")),
                objectGiveResource = giver,
                progressBarHarvest = work.AddWorkBar(new Vector2(0, BarHeight)),
                charactersCanActive = [CharacterType.Player, CharacterType.Receptionist],
                startPoint = desk.AddChild("Start", place.Local("start")),
                listWaittingTransform =
                [
                    .. Enumerable
                        .Range(0, FrontDeskGym.MostCustomers)
                        .Select(spot => desk.AddChild($"Wait{spot}", place.Local($"wait{spot}"))),
                ],
                listOutputPos = CashStack.AddTo(desk, place.Local("cash"), layers: CashLayers).Slots,
                questUnlock = questUnlock,
            }
        );
    }

    private static void AddMachine(Place gym, Node parent, GymHall hall, string id, int number)
    {
        var spot = gym.Shape.Points[$"clean{number}"];
        var corner = new Vector2(MachineX - GymArt.TreadmillDepthCells / 2, MachineY[number] - 0.5f);
        // Points of a sub-place count from its own corner, hence the subtraction. Paying for a
        // machine happens where it is later cleaned: for machine 0, y is 1.6 - 1.1 = 0.5.
        var place = SubPlace(gym, id, corner, new PlaceShape(3, 1) { Points = { ["pay"] = spot - corner } });
        var frame = new BuildingFrame(place, looks: 1);
        var root = frame.Root;
        // Must be set before the runner's point and the cleaning spot are made, since both
        // subtract this position to turn a place in the hall into an offset from the machine.
        root.LocalPosition = gym.Local(MachineX, MachineY[number]);
        var look = frame.Look(1);
        look.LocalPosition = default;
        look.Add(new SpriteRenderer(hall.Machine(gym.Theme)) { FlipX = gym.IsMirrored });

        // The lit console, which flickers while somebody runs, or the steam over the kettle while tea is poured.
        var console = frame.Built.AddChild("Console", ToWorld(hall.GlowAt) * Flip(gym));
        var glow = console.Add(new SpriteRenderer(hall.Glow) { SortOffset = 0.1f, FlipX = gym.IsMirrored });
        glow.Color = hall.GlowColor.WithAlpha(0);
        // Holds the glow at zero, which clears whatever brightness the active clip stopped at. The
        // active clip starts and ends at 0.3, so its loop closes without a jump.
        var idle = new Clip(Treadmill.IdleAnimation, 0.1f).Track(alpha => glow.Alpha = alpha, (0, 0), (0.1f, 0));
        var active = new Clip(Treadmill.ActiveAnimation, 0.6f)
            .Looping()
            .Track(alpha => glow.Alpha = alpha, (0, 0.3f), (0.3f, 0.9f), (0.6f, 0.3f));
        var animator = console.Add(new Animator(idle, active));

        var towel = frame.Built.AddChild(new Node("Used") { ActiveSelf = false });
        towel.LocalPosition = ToWorld(hall.UsedAt) * Flip(gym);
        towel.Add(new SpriteRenderer(hall.Used(gym.Theme)) { FlipX = gym.IsMirrored, SortOffset = 0.2f });

        // The runner's facing depends on the mirroring, as the sprites do, so a change to one
        // needs the other.
        frame.Attach(
            new Treadmill
            {
                objectGiveResource = AddCleaningSpot(gym, frame.Built, root, number),
                customerPoint = frame.Built.AddChild("Runner", gym.Local($"machine{number}") - root.LocalPosition),
                skeleton = animator,
                usedSprite = towel,
                direction = gym.IsMirrored ? Direction.U : Direction.D,
            }
        );
        parent.AddChild(root);
    }

    /// <summary>The spot before a machine where the player wipes it down after each use.</summary>
    private static ObjectGiveResource AddCleaningSpot(Place gym, Node built, Node machine, int number)
    {
        var node = built.AddChild("Cleaning", gym.Local($"clean{number}") - machine.LocalPosition);
        // The work node sits exactly on the cleaning node but is separate from it, so it can be
        // switched off while the node that carries the components stays on.
        var (work, giver) = AddWorkSpot(node, default, Palette.Blue, CleanRadius);
        giver.OnActiveClip = Sounds.Cleaning;
        // Tea tables use the same CleaningId as treadmills, so both read one row. Only the player
        // is accepted here, whereas the desk also accepts a receptionist.
        node.Add(
            new ObjectCanActive
            {
                id = CleaningId,
                groupActive = work,
                groupInactive = node.AddChild("Clean"),
                activePoint = node,
                objectGiveResource = giver,
                progressBarHarvest = work.AddWorkBar(new Vector2(0, BarHeight)),
                charactersCanActive = [CharacterType.Player],
            }
        );
        return giver;
    }

    /// <summary>A marked spot on the floor that is worked by standing on it, and its work component on the owner.</summary>
    private static (Node Work, ObjectGiveResource Giver) AddWorkSpot(Node owner, Vector2 at, Color color, float radius)
    {
        var work = owner.AddChild("Work", at);
        work.Add(new SpriteRenderer(StayArt.WorkSpot(color)) { SortingLayer = SortingLayer.Background });
        work.Add(new CircleCollider(radius) { IsTrigger = true });
        // The component goes on the owner and not on the work node, so it is not switched off
        // together with the marker and its trigger.
        var giver = owner.Add(
            new ObjectGiveResource { propTargetPos = work, animationHarvest = AnimationHumanoid.Enum.None }
        );
        return (work, giver);
    }

    /// <summary>The resource row that says how long a machine takes to wipe down.</summary>
    public const string CleaningId = "treadmill";

    private static TowelStack AddTowelStack(Place gym, Node parent, GymHall hall, string id)
    {
        var corner = ShelfFootprint.Min;
        // The corner is rounded down to a whole cell, and "pay" subtracts the same rounded corner,
        // so it still falls on the hall's "fill" point. Change both together.
        var place = SubPlace(
            gym,
            id,
            new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y)),
            new PlaceShape(1, 2)
            {
                Points =
                {
                    ["pay"] = gym.Shape.Points["fill"] - new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y)),
                },
            }
        );
        var frame = new BuildingFrame(place, looks: 1, priceItem: hall.Supply);
        var root = frame.Root;
        root.LocalPosition = gym.Local(ShelfFootprint.Center);
        // The collider is made in the hall's coordinates, so its node is moved back by the root's
        // position. This only works once the root has been placed.
        root.AddChild("Solid", -root.LocalPosition).Add(gym.CreateCollider(Passage.ToWalls(gym, ShelfFootprint)));
        root.Add(new SpriteRenderer(hall.Shelf(gym.Theme)) { FlipX = gym.IsMirrored });
        var towels = frame.Built.AddChild("Towels");
        for (var towel = 0; towel < TowelStack.Towels; towel++)
        {
            // Each piece lies one TowelCells above the last, starting at height 0.65, and its sort
            // offset grows by 0.01, so the overlapping sprites keep a fixed order from bottom to
            // top.
            var model = towels.AddChild($"Towel {towel}", IsoPainter.ToWorld(0, 0, 0.65f + towel * GymArt.TowelCells));
            model.Add(new SpriteRenderer(hall.Towel(gym.Theme)) { FlipX = gym.IsMirrored, SortOffset = 0.01f * towel });
        }
        var stack = frame.Attach(
            new TowelStack
            {
                stackTransform = towels,
                ld_id = WashroomTemplate.KeyOf(hall.Supply),
                fillPoint = root.AddChild("Fill", gym.Local("fill") - root.LocalPosition),
                runAnim = false,
            }
        );
        (stack.OnUnlockAudio, stack.fxUnlock) = (null, Constants.ObjectFxName.fx_collect);
        parent.AddChild(root);
        return stack;
    }

    private static ChairGym AddBench(Place gym, Node parent, GymHall hall, int number)
    {
        var seat = new Vector2(BenchX[number], 0.8f);
        var node = parent.AddChild($"Bench {number}", gym.Local(seat));
        node.Add(new SpriteRenderer(hall.Bench(gym.Theme)) { FlipX = gym.IsMirrored, SortOffset = -0.2f });
        // The guest walks to a point 0.7 cells from the seat, from y = 0.8 to 1.5, and is then
        // placed on "Sit", raised by half a cell. The walking point is given relative to the
        // bench.
        return node.Add(
            new ChairGym
            {
                customerSit = node.AddChild("Sit", IsoPainter.ToWorld(0, 0, 0.5f)),
                customerMove = node.AddChild("Move", gym.Local($"bench{number}") - node.LocalPosition),
                direction = gym.IsMirrored ? Direction.L : Direction.R,
            }
        );
    }

    /// <summary>
    /// Shares the hall's plan, zone, kind and facing, so the piece is turned as the hall is. The
    /// origin is the plan cell of the given corner, and the shape's points must be relative to that
    /// corner.
    /// </summary>
    private static Place SubPlace(Place gym, string id, Vector2 corner, PlaceShape shape) =>
        new()
        {
            Plan = gym.Plan,
            Zone = gym.Zone,
            Kind = gym.Kind,
            Id = id,
            Origin = PlanSpace.CellOf(gym.ToPlan(corner)),
            Facing = gym.Facing,
            Shape = shape,
        };

    /// <summary>
    /// Negates only x, for offsets that come from ToWorld, which takes no account of the hall's
    /// mirroring. Positions from the Place's Local are used without it.
    /// </summary>
    private static Vector2 Flip(Place place) => place.IsMirrored ? new Vector2(-1, 1) : Vector2.One;

    private static Vector2 ToWorld(Vector3 cells) => IsoPainter.ToWorld(cells.X, cells.Y, cells.Z);
}
