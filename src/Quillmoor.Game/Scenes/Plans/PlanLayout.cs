namespace Quillmoor.Game.Scenes;

/// <summary>What follows from a floor plan without being listed in it: the walls and the road.</summary>
public sealed class PlanLayout
{
    /// <summary>A wall is tall only if no floor lies within so many cells behind it.</summary>
    private const int HiddenCells = 3;

    /// <summary>Longer walls are made of pieces, which keeps their pictures small and lets them be shared.</summary>
    private const int LongestWall = 9;

    /// <summary>A shorter one would stand about as a stump.</summary>
    private const int ShortestTallWall = 4;

    /// <summary>
    /// How far the road keeps from decoration, in cells: a body of the player's width passes it without touching. A cell's
    /// edge lies at half a world unit from the next one across, so half a cell is a little more than the body's radius.
    /// </summary>
    private const float PropClearance = 0.5f;

    private readonly Dictionary<Cell, Surface> floors = [];
    private readonly Dictionary<Cell, Place> rooms = [];

    /// <summary>The floor under every wall of the plan, the rooms' own included.</summary>
    private readonly List<Rect> wallFootprints;

    public PlanLayout(FloorPlan plan)
    {
        foreach (var floor in plan.Zones.SelectMany(zone => zone.Floors))
        foreach (var cell in floor.Area)
            floors[cell] = floor.Surface;
        foreach (var room in plan.Places.Where(place => place.IsRoom))
        foreach (var cell in room.Area)
            rooms[cell] = room;

        Extent = floors
            .Keys.Concat(rooms.Keys)
            .Aggregate(default(CellBounds), (bounds, cell) => bounds.Including(cell));
        Walls = [.. FindWalls(across: false), .. FindWalls(across: true)];
        wallFootprints =
        [
            .. Walls.Select(wall => wall.Footprint),
            .. plan
                .Places.Where(place => place.IsRoom)
                .SelectMany(room => WallsOf(room).Select(wall => room.ToPlan(wall.Footprint))),
        ];
        Road = FindRoad(plan);
    }

    /// <summary>The block of cells that holds all floors and rooms.</summary>
    public CellBounds Extent { get; }

    /// <summary>The walls round the floors. Rooms bring their own.</summary>
    public IReadOnlyList<PlanWall> Walls { get; }

    /// <summary>
    /// The points with floor all round and clear of walls, decoration and furniture. That includes what is yet to be
    /// built, because routes are remembered.
    /// </summary>
    public IReadOnlySet<Cell> Road { get; }

    public bool HasFloor(Cell cell) => floors.ContainsKey(cell) || rooms.ContainsKey(cell);

    public bool IsInRoom(Cell cell) => rooms.ContainsKey(cell);

    /// <summary>Whether a wall stands on a point of the plan.</summary>
    public bool IsWalled(Vector2 point) => wallFootprints.Exists(footprint => footprint.Contains(point));

    /// <summary>A room's walls in its own cells. Two neighbours share one wall, which belongs to the nearer room.</summary>
    public IEnumerable<PlanWall> WallsOf(Place room)
    {
        var (depth, width) = (room.Shape.Depth, room.Shape.Width);
        var jamb = (width - room.Shape.DoorWidth) / 2;
        Cell InPlan(int x, int y) => PlanSpace.CellOf(room.ToPlan(new Vector2(x, y)));

        var standsFree = Enumerable.Range(0, depth).All(x => HidesNothing(InPlan(x, width)));
        yield return new(new(depth, 0), width, IsAcross: false, WallHeight.Tall);
        yield return new(new(0, width), depth, IsAcross: true, standsFree ? WallHeight.Tall : WallHeight.Low);
        yield return new(new(0, width - jamb), jamb, IsAcross: false, WallHeight.Low);
        yield return new(new(0, 0), jamb, IsAcross: false, WallHeight.Low);
        if (!Enumerable.Range(0, depth).All(x => rooms.GetValueOrDefault(InPlan(x, -1))?.Facing == room.Facing))
            yield return new(new(0, 0), depth, IsAcross: true, WallHeight.Low);
    }

    /// <summary>The whole-numbered points that lie in a rectangle or on its edge.</summary>
    public static IEnumerable<Cell> PointsIn(Rect area)
    {
        for (var x = (int)MathF.Ceiling(area.X); x <= area.XMax; x++)
        for (var y = (int)MathF.Ceiling(area.Y); y <= area.YMax; y++)
            yield return new Cell(x, y);
    }

    private bool HidesNothing(Cell firstBehind) =>
        !Enumerable.Range(0, HiddenCells).Any(step => HasFloor(firstBehind + new Cell(step, step)));

    private IEnumerable<PlanWall> FindWalls(bool across)
    {
        var scanned = Extent.Extend(1);
        var (along, behind) = across ? (new Cell(1, 0), new Cell(0, 1)) : (new Cell(0, 1), new Cell(1, 0));
        var open = new Dictionary<Cell, PlanWall>();
        foreach (var cell in scanned)
        {
            if (WallBetween(cell - behind, cell) is not { } height)
                continue;
            // Runs are kept under the cell that would lengthen them.
            var continues = open.TryGetValue(cell, out var run) && run.Height == height;
            if (continues)
                open.Remove(cell);
            open[cell + along] = continues ? run with { Length = run.Length + 1 } : new(cell, 1, across, height);
        }
        return open.Values.SelectMany(Pieces);
    }

    private static IEnumerable<PlanWall> Pieces(PlanWall run)
    {
        if (run is { Height: WallHeight.Tall, Length: < ShortestTallWall })
            run = run with { Height = WallHeight.Low };
        for (var done = 0; done < run.Length; done += LongestWall)
            yield return run with
            {
                Start = run.Along(done),
                Length = Math.Min(LongestWall, run.Length - done),
            };
    }

    private WallHeight? WallBetween(Cell front, Cell back)
    {
        if (IsInRoom(front) || IsInRoom(back))
            return null;

        Surface? FloorAt(Cell cell) => floors.TryGetValue(cell, out var surface) ? surface : null;
        return (FloorAt(front), FloorAt(back)) switch
        {
            (Surface.Hall or Surface.Path, Surface.Hall or Surface.Path) or (null, null) => null,
            (Surface.Hall, _) when HidesNothing(back) => WallHeight.Tall,
            (Surface.Hall, _) or (_, Surface.Hall) => WallHeight.Low,
            (null, _) or (_, null) => WallHeight.Unseen,
            _ => null,
        };
    }

    private HashSet<Cell> FindRoad(FloorPlan plan)
    {
        var road = floors
            .Keys.Concat(rooms.Keys)
            .Where(cell =>
                HasFloor(cell - new Cell(1, 0)) && HasFloor(cell - new Cell(0, 1)) && HasFloor(cell - new Cell(1, 1))
            )
            .ToHashSet();
        var solids = wallFootprints
            .Concat(plan.Places.SelectMany(place => place.Shape.Solids.Select(place.ToPlan)))
            .Concat(
                plan.Props.Select(PropLook.FootprintOf)
                    .Where(area => !area.IsEmpty)
                    .Select(area => area.Expand(PropClearance))
            );
        road.ExceptWith(solids.SelectMany(PointsIn));
        return road;
    }
}
