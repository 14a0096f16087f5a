namespace Quillmoor.Game.Hotel;

/// <summary>
/// Builds the take-away counter: its three sealing machines with their backs to the drive, the queue of three waiting
/// points along the drive, the way out, the cash and the cars; and the post of the waiter who feeds the machines.
/// </summary>
public static class TakeAwayTemplate
{
    public const int Sealers = 3;

    /// <summary>The counter's ground, in its own cells: the kitchen strip, and the drive along its back.</summary>
    public const int Depth = 12;
    public const int Width = 12;

    private const int SealerWidth = 4;
    private const int SealerDepth = 2;
    private const float DriveY = 9.5f;

    /// <summary>Where the machines' fronts stand, in the counter's own cells; their backs leave a step to the drive.</summary>
    private const int SealerY = 4;
    private const float CarStep = 4;

    /// <summary>What the machines fill, in the counter's own cells.</summary>
    public static readonly Rect[] SealerFootprints = [.. Enumerable.Range(0, Sealers).Select(SealerFootprint)];

    /// <summary>A machine's solid, turned as the machine stands: its depth runs along the counter's y.</summary>
    private static Rect SealerFootprint(int number)
    {
        var own = PlaceShape.Of(PlaceKind.SealingMachine).Solids[0];
        return new Rect(number * SealerWidth + own.Y, SealerY + own.X, own.Height, own.Width);
    }

    /// <summary>Where the first car stands, and where a served one drives to, in the counter's own cells.</summary>
    private static readonly Vector2 Serving = new(Depth / 2f, DriveY);
    private static readonly Vector2 Out = new(-9, DriveY);

    /// <summary>The standing points: each machine's feeding spot, and the cash.</summary>
    public static Dictionary<string, Vector2> Points { get; } = BuildPoints();

    private const int WaitingPoints = 3;
    private const float CarRadius = 0.8f;
    private const float PivotHeight = 0.8f;
    private static readonly Vector2 BubbleOffset = new(0, 2.2f);
    private static readonly Color[] Paints = [Palette.Teal, Palette.Red, Palette.Amber, Palette.Blue, Palette.Violet];

    /// <summary>A car that waits for its order, with a bubble that shows the dish it still wants.</summary>
    public static Template<CarTakeAway> Car { get; } =
        new(() =>
        {
            var root = new Node("CarTakeAway");
            var picture = root.AddChild("Picture").Add(new SpriteRenderer());
            root.Add(new Body());
            root.Add(new CircleCollider(CarRadius));
            var inventory = root.Add(new ObjectInventory { inventoryId = $"car_takeaway_{Rng.Range(0, 1_000_000)}" });
            var harvester = root.Add(
                new Harvester
                {
                    characterType = CharacterType.CarTakeAway,
                    harvestPivot = root.AddChild("Pivot", new Vector2(0, PivotHeight)),
                }
            );
            var (bubble, slots) = CustomerTemplate.AddOrderBubble(root, BubbleOffset, slotCount: 1);
            return root.Add(
                new CarTakeAway
                {
                    carSprite = picture,
                    carSprites = [.. Paints.Select(paint => (Sprite)CarArt.Car(paint, fromBehind: false))],
                    inventory = inventory,
                    harvester = harvester,
                    orderCanvas = bubble,
                    orderItems = slots,
                }
            );
        });

    /// <summary>The counter of a hotel: the machines take what the waiter brings and hand their packs to the first car.</summary>
    public static Node Counter(Place place)
    {
        var root = place.CreateRoot();
        var hotel = place.Id[..place.Id.IndexOf('_', StringComparison.Ordinal)];
        for (var number = 0; number < Sealers; number++)
        {
            var sealer = SealerAt(place, $"{hotel}_sm_takeaway_{number + 1}", number);
            var machine = root.AddChild(MachineTemplates.SealingMachine(sealer));
            machine.LocalPosition = sealer.Center - place.Center;
        }

        var cash = CashStack.AddTo(root, place.Local("cash"), layers: 4);
        var serving = place.Local(Serving);
        var controller = AddTo(
            root,
            serving,
            place.Local(Serving + new Vector2(CarStep, 0)) - serving,
            place.Local(Out),
            cash
        );
        controller.carsHeadAlongX = !place.IsMirrored;
        return root;
    }

    /// <summary>The post of the take-away waiter, who comes on duty once it is paid for.</summary>
    public static Node WaiterPost(Place place)
    {
        var frame = new BuildingFrame(place, looks: 1, icon: "cutlery");
        place.AddPicture(frame.Built, RestaurantArt.WaiterStand(place.Theme), new Vector2(4.6f, 1.5f));
        var parts = StaffTemplate.Person(
            $"{place.Id}_npc1",
            StaffKind.TakeAwayWaiter,
            CharacterType.Waiter,
            place.Local("staff")
        );
        var waiter = parts.Root.Add(
            new WaiterTakeAway(parts) { id = $"{place.Id}_npc1", idItemServices = ["f_3", "f_4", "f_5"] }
        );
        waiter.Node.SetActive(false);
        frame.Built.AddChild(waiter.Node);
        var holder = new WaiterHolder();
        holder.waiters.Add(waiter.Node);
        return frame.Attach(holder).Node;
    }

    private static Dictionary<string, Vector2> BuildPoints()
    {
        var points = new Dictionary<string, Vector2> { ["cash"] = new(1.5f, 1.6f) };
        for (var number = 0; number < Sealers; number++)
            points[$"feed{number}"] = new(number * SealerWidth + SealerDepth, 3);
        return points;
    }

    // A machine turned to stand with its back to the drive: fed from the kitchen, handing out over its back.
    private static Place SealerAt(Place counter, string id, int number)
    {
        var origin = new Vector2(number * SealerWidth, SealerY);
        Vector2 Own(Vector2 point) => new(point.Y - origin.Y, point.X - origin.X);
        var shape = PlaceShape.Of(PlaceKind.SealingMachine) with { };
        return new Place
        {
            Plan = counter.Plan,
            Zone = counter.Zone,
            Kind = PlaceKind.SealingMachine,
            Id = id,
            Origin = PlanSpace.CellOf(counter.ToPlan(origin)),
            Facing = counter.IsMirrored ? Facing.Left : Facing.Right,
            Shape = shape with
            {
                Points = new(shape.Points) { ["pay"] = Own(Points[$"feed{number}"]), ["take"] = Own(Serving) },
            },
        };
    }

    /// <summary>The counter under a parent: the serving point, then the queue along <paramref name="step"/>.</summary>
    /// <param name="serving">Where the first car stands, in the sealing machines' reach.</param>
    /// <param name="end">Where a served car drives to before it goes.</param>
    public static TakeAwayController AddTo(Node parent, Vector2 serving, Vector2 step, Vector2 end, CashStack cash)
    {
        var queue = parent.AddChild("Cars");
        var points = Enumerable
            .Range(0, WaitingPoints)
            .Select(index => queue.AddChild($"Wait{index}", serving + step * index))
            .ToList();
        return parent.Add(
            new TakeAwayController
            {
                listOutputPos = cash,
                carTakeAway = Car,
                carSpawn = queue,
                listWaitingTransform = points,
                EndPoint = queue.AddChild("End", end),
            }
        );
    }
}
