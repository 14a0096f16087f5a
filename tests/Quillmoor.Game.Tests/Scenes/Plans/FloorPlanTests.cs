namespace Quillmoor.Game.Tests.Scenes;

/// <summary>Lints every floor plan. A route that fails once stays failed in play, so the plans must rule that out.</summary>
public sealed class FloorPlanTests : IDisposable
{
    private const float LeastCellsBetweenPayPoints = 3;
    private const float CellsKeptFromTheDungeon = 2;

    /// <summary>Closer than this, in cells, a piece meets what it stands by: no body gets between them.</summary>
    private const float ShutCells = 0.2f;

    /// <summary>Floor that runs along a wall beside a piece for more rows than this is a corridor, not a notch.</summary>
    private const int NotchCells = 3;

    /// <summary>How far behind a wall the floor still shows over it.</summary>
    private const int CellsSeenOverAWall = 3;

    /// <summary>How far a bobbing sign rises, with a little air.</summary>
    private const float SignBob = 0.1f;

    /// <summary>The sizes of a <see cref="WorldText"/> are tenths of a world unit.</summary>
    private const float WorldUnitsPerPoint = 0.1f;

    private static readonly Cell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly TestApp game = new();

    public static TheoryData<string> Hotels =>
        [
            .. Directory
                .GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", FloorPlan.Folder))
                .Select(file => Path.GetFileNameWithoutExtension(file)),
        ];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Hotels))]
    public void Every_standing_point_can_be_walked_to_as_soon_as_its_zone_opens(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var faults = new List<string>();
        var open = plan.Zones.FindAll(zone => zone.Board is null);
        foreach (var zone in plan.Zones)
        {
            if (zone.Board is { } board)
            {
                if (!Reachable(plan, open).Contains(PlanSpace.Nearest(board)))
                    faults.Add($"the board of {zone.Id} is off the open road");
                open.Add(zone);
            }
            var reachable = Reachable(plan, open);
            faults.AddRange(
                from place in plan.Places
                where place.Zone == zone
                from point in place.Shape.Points
                where !reachable.Contains(PlanSpace.Nearest(place.ToPlan(point.Value)))
                select $"\"{point.Key}\" of {place} is off the road"
            );
        }
        AssertNone(faults);
    }

    /// <summary>A stall set behind its corridor's wall stands where no one reaches it, and reads as a door in the wall.</summary>
    [Theory]
    [MemberData(nameof(Hotels))]
    public void Every_stall_stands_on_the_floor(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        AssertNone([
            .. from place in plan.Places
            where !place.IsRoom
            from solid in place.Shape.Solids.Select(place.ToPlan)
            where !plan.Layout.HasFloor(PlanSpace.CellOf(solid.Center))
            select $"{place} stands off the floor at {solid.Center}",
        ]);
    }

    [Theory]
    [MemberData(nameof(Hotels))]
    public void The_road_passes_decoration_with_room_for_the_player(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var solids = plan
            .Props.Select(PropLook.FootprintOf)
            .Where(area => !area.IsEmpty)
            .Select(PlanSpace.Outline)
            .ToList();
        AssertNone([
            .. from point in plan.Layout.Road
            let at = PlanSpace.ToWorld(point.X, point.Y)
            from outline in solids
            where DistanceTo(outline, at) < PlayerTemplate.BodyRadius
            select $"the road at {point} touches the decoration at {outline[0]:0.00}",
        ]);
    }

    /// <summary>
    /// A player who walks into the dungeon's way in goes down into it, so it lies in a bay of its own: no shortest road
    /// from the entrance to a zone's board, or from one board to another, passes by it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hotels))]
    public void The_way_into_the_dungeon_lies_off_the_roads_between_the_zones(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var road = Reachable(plan, plan.Zones);
        List<(string Name, Cell At)> ends =
        [
            ("the entrance", PlanSpace.Nearest(plan.Start)),
            .. plan
                .Zones.Where(zone => zone.Board is not null)
                .Select(zone => ($"the board of {zone.Id}", PlanSpace.Nearest(zone.Board!.Value))),
        ];
        var steps = ends.ToDictionary(end => end.At, end => StepsFrom(end.At, road));
        AssertNone([
            .. from door in plan.All(PlaceKind.DungeonDoor)
            let front = door.ToPlan(new Vector2(0, door.Shape.Width / 2f))
            let near = road.Where(cell => Vector2.Distance(new(cell.X, cell.Y), front) < CellsKeptFromTheDungeon)
                .ToList()
            from pair in Pairs(ends)
            where
                steps[pair.A.At].TryGetValue(pair.B.At, out var across)
                && near.Exists(cell => steps[pair.A.At][cell] + steps[pair.B.At][cell] == across)
            select $"the road from {pair.A.Name} to {pair.B.Name} passes {door}",
        ]);
    }

    /// <summary>
    /// The dungeon's door is a tall block that stands against a wall with its back. Floor beside it that runs along that
    /// wall for a step or two and then opens past the wall's end is a notch behind the block: the player who walks round
    /// it from the arch ends up there, hidden, pushing into the wall. Either the hall runs on along the wall, as a corridor
    /// does, or the block stands flush with the hall's edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hotels))]
    public void The_dungeon_door_leaves_no_notch_behind_it(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        bool IsHall(Place door, int x, int y)
        {
            var cell = PlanSpace.CellOf(door.ToPlan(new Vector2(x + 0.5f, y + 0.5f)));
            return plan.Layout.HasFloor(cell) && !plan.Layout.IsInRoom(cell);
        }
        int NotchBeside(Place door, int firstRow, int step)
        {
            for (var rows = 0; rows <= NotchCells; rows++)
            {
                var y = firstRow + rows * step;
                if (!Enumerable.Range(0, door.Shape.Depth).All(x => IsHall(door, x, y)))
                    return 0;
                if (IsHall(door, door.Shape.Depth, y))
                    return rows;
            }
            return 0;
        }
        AssertNone([
            .. from door in plan.All(PlaceKind.DungeonDoor)
            from side in new[] { (Name: "left", Row: door.Shape.Width, Step: 1), (Name: "right", Row: -1, Step: -1) }
            let notch = NotchBeside(door, side.Row, side.Step)
            where notch > 0
            select $"{door} leaves a notch {notch} cells deep beside its {side.Name} side, against the wall behind it",
        ]);
    }

    [Theory]
    [MemberData(nameof(Hotels))]
    public void Zones_lie_on_their_grid_and_hold_their_floors_and_places(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        AssertNone([
            .. from zone in plan.Zones
            where
                new[] { zone.Area.X, zone.Area.Y, zone.Area.Width, zone.Area.Height }.Any(cells =>
                    cells % PlanSpace.ZoneCell != 0
                )
            select $"{zone.Id} is off the zone grid",
            .. from zone in plan.Zones
            from floor in zone.Floors
            where zone.Area.Intersect(floor.Area) != floor.Area
            select $"{floor} leaves {zone.Id}",
            .. from place in plan.Places
            where
                !place.Zone.Area.Contains(place.Origin)
                || place.Zone.Area.Intersect(place.Area).Count != place.Area.Count
            select $"{place} leaves {place.Zone.Id}",
        ]);
    }

    [Theory]
    [MemberData(nameof(Hotels))]
    public void The_start_zone_holds_the_pieces_that_every_hotel_has(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var start = plan.Places.Where(place => place.Zone == plan.Zones[0]).ToList();
        string[] wanted = ["Vip", "Doubler", "Exit", "Till", "Bin rb_0_1", "Cart ct_0_1", "Cart ct_0_2", "Cart ct_0_3"];
        Assert.Equal(
            wanted,
            wanted.Where(piece => start.Count(place => $"{place.Kind} {place.Id}".TrimEnd() == piece) == 1)
        );
    }

    [Theory]
    [MemberData(nameof(Hotels))]
    public void Nothing_overlaps(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var payPoints = plan
            .Places.Where(place => place.Shape.Points.ContainsKey("pay"))
            .Select(place => (Name: place.ToString(), At: place.ToPlan(place.Shape.Points["pay"])))
            .Concat(
                plan.Zones.Where(zone => zone.Board is not null).Select(zone => (Name: zone.Id, At: zone.Board!.Value))
            );
        AssertNone([
            .. from pair in Pairs(plan.Zones)
            where !pair.A.Area.Intersect(pair.B.Area).IsEmpty
            select $"{pair.A.Id} overlaps {pair.B.Id}",
            .. from pair in Pairs(plan.Places)
            where !pair.A.Area.Intersect(pair.B.Area).IsEmpty && !Holds(pair.A, pair.B) && !Holds(pair.B, pair.A)
            select $"{pair.A} overlaps {pair.B}",
            .. from pair in Pairs(plan.Places)
            where pair.A.Id != "" && pair.A.Id == pair.B.Id
            select $"{pair.A.Id} is placed twice",
            .. from place in plan.Places
            from prop in plan.Props
            where
                !place.Shape.HoldsOthers
                && !PropLook.FootprintOf(prop).Intersect(place.Area.ToRect().Expand(-0.2f)).IsEmpty
            select $"{prop} stands on {place}",
            .. from pair in Pairs([.. payPoints])
            where Vector2.Distance(pair.A.At, pair.B.At) < LeastCellsBetweenPayPoints
            select $"{pair.A.Name} and {pair.B.Name} are paid for on one spot",
        ]);

        static bool Holds(Place outer, Place inner) => outer.Shape.HoldsOthers && !inner.IsRoom;
    }

    /// <summary>
    /// A room, and a bar, gym or tea room that stands open in its hall, has a way in that reads as one: two points of its
    /// front side by side at least, through which the road runs in from the floor before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hotels))]
    public void Every_room_and_hall_opens_onto_the_road_by_a_way_in_two_cells_wide(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var road = Reachable(plan, plan.Zones);
        AssertNone([
            .. from place in plan.Places
            where place.IsRoom || place.Kind is PlaceKind.Bar or PlaceKind.Gym or PlaceKind.TeaRoom
            let widest = WidestWayIn(place, road)
            where widest < 2
            select $"{place} is walked into across {widest} points of its front",
        ]);

        static int WidestWayIn(Place place, HashSet<Cell> road)
        {
            var (widest, run) = (0, 0);
            for (var y = 0; y <= place.Shape.Width; y++)
            {
                bool OnRoad(int x) => road.Contains(PlanSpace.CellOf(place.ToPlan(new Vector2(x, y))));
                run = OnRoad(-1) && OnRoad(0) && OnRoad(1) ? run + 1 : 0;
                widest = Math.Max(widest, run);
            }
            return widest;
        }
    }

    /// <summary>
    /// A corridor does not end in a wall with another hall just behind it: the floor seen over the low wall reads as the
    /// way on, so a corridor that looks as if it goes on does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hotels))]
    public void No_corridor_ends_in_a_wall_with_another_hall_just_behind_it(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        bool IsHall(Cell cell) =>
            !plan.Layout.IsInRoom(cell)
            && plan.Zones.SelectMany(zone => zone.Floors).LastOrDefault(floor => floor.Area.Contains(cell))
                is { Surface: Surface.Hall or Surface.Path };
        AssertNone([
            .. (
                from zone in plan.Zones
                from floor in zone.Floors
                from cell in CellsOf(floor.Area)
                where IsHall(cell)
                from step in Steps
                where RunsToward(floor.Area, step) && !plan.Layout.HasFloor(cell + step)
                let behind = Enumerable
                    .Range(2, CellsSeenOverAWall)
                    .Select(cells => cell + new Cell(step.X * cells, step.Y * cells))
                where behind.Any(IsHall)
                let area = floor.Area
                select $"{zone.Id}: the corridor at [{area.X}, {area.Y}, {area.Width}, {area.Height}] ends toward {step} in a wall with a hall just behind it"
            ).Distinct(),
        ]);
    }

    [Theory]
    [MemberData(nameof(Hotels))]
    public void A_bedroom_is_paid_for_on_its_own_doorstep(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var rooms = plan.Places.Where(place => place.IsRoom).ToList();
        AssertNone([
            .. from room in rooms
            where room.Kind == PlaceKind.Bedroom
            let pay = room.ToPlan(room.Shape.Points["pay"])
            let nearest = rooms.MinBy(other => Vector2.Distance(Doorway(other), pay))!
            where nearest != room || Vector2.Distance(Doorway(room), pay) > 2
            select $"{room} is paid for at {pay}, off its doorstep (the nearest door is that of {nearest})",
        ]);

        static Vector2 Doorway(Place room) => room.ToPlan(new Vector2(0, room.Shape.Width / 2f));
    }

    /// <summary>
    /// A piece that stands before the edge of a zone that opens after its own, which is shut while it waits, meets that
    /// edge or leaves a passage along it: a narrower lane between the two is a notch that the body wedges in.
    /// </summary>
    [Theory]
    [InlineData("Surface_1")]
    public void A_piece_by_the_edge_of_a_zone_still_shut_meets_it_or_leaves_a_passage(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var order = plan
            .Zones.Select((zone, index) => (zone, index))
            .ToDictionary(pair => pair.zone, pair => pair.index);
        var pieces =
            from place in plan.Places
            from solid in place.Shape.Solids
            select (Name: place.ToString(), Area: place.ToPlan(solid), Zone: order[place.Zone]);
        AssertNone([
            .. from piece in pieces
            from zone in plan.Zones
            where zone.Board is not null && order[zone] > piece.Zone
            let edge = zone.Area.ToRect()
            let gap = FacingGap(piece.Area, edge)
            where gap > ShutCells && gap < Passage.Cells
            select $"{piece.Name} stands {gap:0.00} cells from the edge of {zone.Id}",
        ]);

        // Across the one axis, where the two overlap along the other.
        static float FacingGap(Rect a, Rect b)
        {
            var alongY = a.Y < b.YMax && b.Y < a.YMax;
            var alongX = a.X < b.XMax && b.X < a.XMax;
            return alongY ? MathF.Max(b.X - a.XMax, a.X - b.XMax)
                : alongX ? MathF.Max(b.Y - a.YMax, a.Y - b.YMax)
                : float.PositiveInfinity;
        }
    }

    /// <summary>
    /// A pick-up that a plan lays, the scooter or a case of cash, lies a step of floor clear of every pad: a player who
    /// stops on a pad is not offered the pick-up as well, and one who walks to the pick-up does not pay on the way.
    /// </summary>
    [Theory]
    [InlineData("Surface_1")]
    public void Every_pick_up_lies_a_step_clear_of_every_pad(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var pads = plan
            .Places.Where(place => place.Shape.Points.ContainsKey("pay"))
            .Select(place =>
                (Name: place.ToString(), At: place.ToPlan(place.Shape.Points["pay"]), Cells: new BoardStyle().PadCells)
            )
            .Concat(
                plan.Zones.Where(zone => zone.Board is not null)
                    .Select(zone =>
                        (Name: $"the board of {zone.Id}", At: zone.Board!.Value, Cells: BoardStyle.Zone.PadCells)
                    )
            )
            .ToList();
        AssertNone([
            .. from pickUp in plan.All(PlaceKind.VehicleSpawn).Concat(plan.All(PlaceKind.CashSpawn))
            let at = PlanSpace.FromWorld(pickUp.Center)
            from pad in pads
            let apart = MathF.Max(MathF.Abs(at.X - pad.At.X), MathF.Abs(at.Y - pad.At.Y))
            where apart < (pad.Cells + PickUpTemplates.TouchCells) / 2 + 1
            select $"{pickUp} at {at} lies {apart:0.0} cells from {pad.Name}'s pad at {pad.At}",
        ]);
    }

    /// <summary>
    /// The words over the pick-ups that a plan lays and over the cash doubler, built by their own templates, keep
    /// clear of one another in every language, bobbing included.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hotels))]
    public void The_signs_over_the_pick_ups_and_the_doubler_never_touch(string hotel)
    {
        GameLayers.Install();
        var plan = FloorPlan.Load(hotel);
        var signed = plan.All(PlaceKind.VehicleSpawn)
            .Concat(plan.All(PlaceKind.CashSpawn))
            .Select(place => (Place: place, Root: At(PickUpTemplates.Vehicle.Build().Node, place.Center)))
            .Concat(
                plan.All(PlaceKind.Doubler).Select(place => (Place: place, Root: HotelPieceTemplates.Doubler(place)))
            )
            .ToList();
        var faults = new SortedSet<string>();
        foreach (var language in Language.All)
        {
            Localization.Select(language.Name);
            var signs = signed
                .Select(sign =>
                {
                    sign.Root.FindAllInChildren<LocalizedText>(includeInactive: true).ForEach(text => text.Refresh());
                    var words = sign
                        .Root.FindAllInChildren<WorldText>(includeInactive: true)
                        .Where(text => text.Text.Length > 0)
                        .Select(text => Rect.Around(text.Node.Position, text.Layout.Size * WorldUnitsPerPoint))
                        .ToList();
                    return (sign.Place, Area: words.Aggregate((a, b) => a.Union(b)).Expand(SignBob));
                })
                .ToList();
            foreach (var pair in Pairs(signs).Where(pair => pair.A.Area.Overlaps(pair.B.Area)))
                faults.Add($"the signs over {pair.A.Place} and {pair.B.Place} touch in {language.Name}");
        }
        Localization.Select(Language.English.Name);
        AssertNone([.. faults]);

        static Node At(Node root, Vector2 position)
        {
            root.LocalPosition = position;
            return root;
        }
    }

    /// <summary>
    /// Each hotel's lobby is a plan of its own, not another's in new colours: its desks, till and sofa, and the storeroom
    /// and washroom nearest its desks, stand elsewhere than those of any other hotel, but for one piece that may meet
    /// another by chance.
    /// </summary>
    [Fact]
    public void No_two_hotels_lay_out_their_lobbies_alike()
    {
        var lobbies = Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", FloorPlan.Folder))
            .Select(file => FloorPlan.Load(Path.GetFileNameWithoutExtension(file)))
            .Select(plan => (plan.HotelId, Pieces: LobbyPieces(plan)))
            .ToList();
        Assert.Equal(5, lobbies.Count);
        AssertNone([
            .. from pair in Pairs(lobbies)
            let shared = (
                from a in pair.A.Pieces
                from b in pair.B.Pieces
                where a.Kind == b.Kind && !a.Area.Intersect(b.Area).IsEmpty
                select $"{a.Name} / {b.Name}"
            ).ToList()
            where shared.Count > 1
            select $"{pair.A.HotelId} and {pair.B.HotelId} stand {string.Join(", ", shared)} in one place",
        ]);

        static List<(string Kind, string Name, Rect Area)> LobbyPieces(FloorPlan plan)
        {
            var lobby = plan.Zones[0];
            var desks = plan.All(PlaceKind.Desk).Where(desk => desk.Zone == lobby).ToList();
            var middle = desks.Aggregate(Vector2.Zero, (sum, desk) => sum + desk.Area.ToRect().Center) / desks.Count;
            var rooms = new[] { PlaceKind.Storehouse, PlaceKind.Washroom }.Select(kind =>
                plan.All(kind).MinBy(room => Vector2.Distance(room.Area.ToRect().Center, middle))!
            );
            return
            [
                .. desks
                    .Concat(plan.All(PlaceKind.Till).Where(till => till.Zone == lobby))
                    .Concat(rooms)
                    .Select(place => (place.Kind.ToString(), place.ToString(), place.Area.ToRect())),
                .. plan
                    .Props.Where(prop => prop.Kind == PropKind.Sofa && plan.ZoneAt(prop.At) == lobby)
                    .Select(prop => (prop.Kind.ToString(), $"{prop.Kind} at {prop.At}", PropLook.FootprintOf(prop))),
            ];
        }
    }

    [Theory]
    [InlineData("""{ "landscape": "Moon", "start": [0, 0] }""", "\"Moon\" is none of Garden")]
    [InlineData("""{ "landscape": "City", "start": [0] }""", "[0] is not two numbers")]
    [InlineData("""{ "landscape": "City", "start": [0, 0], "zone": [] }""", "zone")]
    public void A_slip_in_a_plan_is_reported_with_its_file(string json, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() => FloorPlanReader.Read("Surface_9", json));

        Assert.StartsWith("hotels/Surface_9.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    /// <summary>From a point outside a convex outline to its nearest edge; 0 inside.</summary>
    private static float DistanceTo(Vector2[] outline, Vector2 point)
    {
        var edges = outline.Select((corner, i) => (A: corner, B: outline[(i + 1) % outline.Length])).ToList();
        var sides = edges.Select(edge => Cross(edge.B - edge.A, point - edge.A)).ToList();
        if (sides.All(side => side >= 0) || sides.All(side => side <= 0))
            return 0;
        return edges.Min(edge =>
        {
            var along = Math.Clamp(
                Vector2.Dot(point - edge.A, edge.B - edge.A) / (edge.B - edge.A).LengthSquared(),
                0,
                1
            );
            return Vector2.Distance(point, edge.A + along * (edge.B - edge.A));
        });

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>A corridor that runs along the step, longer that way than it is wide.</summary>
    private static bool RunsToward(CellBounds area, Cell step) =>
        step.X != 0 ? area.Width > area.Height : area.Height > area.Width;

    private static IEnumerable<Cell> CellsOf(CellBounds area)
    {
        foreach (var cell in area)
            yield return cell;
    }

    private static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));

    private static IEnumerable<(T A, T B)> Pairs<T>(List<T> items) =>
        items.SelectMany((first, index) => items.Skip(index + 1).Select(second => (first, second)));

    /// <summary>Steps along the road from one point to every point that it reaches.</summary>
    private static Dictionary<Cell, int> StepsFrom(Cell from, HashSet<Cell> road)
    {
        var steps = new Dictionary<Cell, int> { [from] = 0 };
        var next = new Queue<Cell>([from]);
        while (next.TryDequeue(out var cell))
        {
            foreach (var neighbour in Steps.Select(step => cell + step))
            {
                if (road.Contains(neighbour) && steps.TryAdd(neighbour, steps[cell] + 1))
                    next.Enqueue(neighbour);
            }
        }
        return steps;
    }

    /// <summary>The road from the start with everything built, and without squeezing between corners.</summary>
    private static HashSet<Cell> Reachable(FloorPlan plan, List<PlanZone> open)
    {
        var free = plan.Layout.Road.Where(cell => open.Exists(zone => zone.Area.Contains(cell))).ToHashSet();
        var reached = new HashSet<Cell>();
        var next = new Queue<Cell>([PlanSpace.Nearest(plan.Start)]);
        while (next.TryDequeue(out var cell))
        {
            if (free.Contains(cell) && reached.Add(cell))
                Array.ForEach(Steps, step => next.Enqueue(cell + step));
        }
        return reached;
    }
}
