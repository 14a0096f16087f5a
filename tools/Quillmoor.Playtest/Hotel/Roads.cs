namespace Quillmoor.Playtest;

/// <summary>
/// The hotel's road as the bot walks it. The game lays its road for guests, who walk through anything: it may pass a
/// wall's end or a shelf closer than the player's body fits, and cut across their corners. This one keeps to the points
/// of that road where the body fits, with room to spare, and to the steps between them that it can take; and it
/// measures them as the player walks, so that of two spots the nearer one stays the nearer as the bot heads for it.
/// Where it finds no way, the game's road is taken as it is.
/// </summary>
internal static class Roads
{
    /// <summary>The player's body with a little room to spare, in world units.</summary>
    private const float BodyRadius = 0.25f;

    /// <summary>
    /// The body as it sets out from where it stands, which may be against a wall already: it slides along that as it
    /// walks away.
    /// </summary>
    private const float StartRadius = 0.2f;

    /// <summary>How far apart the body is tried along a step, in world units.</summary>
    private const float StepProbe = 0.25f;

    /// <summary>Game seconds after which the road is read afresh, as rooms are built and zones open.</summary>
    private const double ForgetSeconds = 10;

    /// <summary>How many searches are kept at once.</summary>
    private const int MostFields = 64;

    private static readonly Cell[] Steps = Footing.Steps;

    /// <summary>No cell, so that the game's test of a cell excludes none.</summary>
    private static readonly Cell Nowhere = new(int.MinValue, int.MinValue);

    private static IsometricPathFinding? readFor;
    private static double readAt;
    private static readonly Dictionary<Cell, bool> enterable = [];
    private static readonly Dictionary<(Cell, Cell), bool> steps = [];
    private static readonly Dictionary<Cell, Field> fields = [];

    /// <summary>
    /// The corners of the road from here to the point, without the point's own cell, or null where the bot walks
    /// straight: off the road, or within one cell.
    /// </summary>
    public static IReadOnlyList<Vector2>? Corners(Vector2 here, Vector2 point)
    {
        if (Cells(here, point) is not var (from, to, roads))
            return null;
        var field = FieldOf(to);
        if (Start(field, here, roads) is var (start, _))
            return start == to
                ? []
                : [.. field.Route(start).SkipLast(1).Prepend(start).Select(roads.gridLayout.CellToWorld)];
        var road = roads.FindIsometricPath(from, to);
        return [.. road.Skip(1).SkipLast(1).Select(roads.gridLayout.CellToWorld)];
    }

    /// <summary>How far it is to walk from here to the point, in world units: endless where no road leads.</summary>
    public static float Length(Vector2 here, Vector2 point)
    {
        if (Cells(here, point) is not var (from, to, roads))
            return Vector2.Distance(here, point);
        return Start(FieldOf(to), here, roads) is var (_, walked)
            ? walked + Vector2.Distance(point, roads.gridLayout.CellToWorld(to))
            : GuestsRoad(from, to, roads);
    }

    /// <summary>
    /// The cell where the walk from here joins the road to the field's source, and the length from here along it: of
    /// the player's own cell and those round it, one that the body reaches straight from where it stands.
    /// </summary>
    private static (Cell Cell, float Length)? Start(Field field, Vector2 here, IsometricPathFinding roads)
    {
        var own = roads.gridLayout.WorldToCell(here);
        (Cell Cell, float Length)? best = null;
        foreach (var cell in Steps.Select(step => own + step).Prepend(own))
        {
            var middle = roads.gridLayout.CellToWorld(cell);
            if ((cell != field.Source && !CanEnter(roads, cell)) || !IsClear(here, middle, StartRadius))
                continue;
            var length = Vector2.Distance(here, middle) + field.DistanceTo(cell);
            if (float.IsFinite(length) && (best is null || length < best.Value.Length))
                best = (cell, length);
        }
        return best;
    }

    /// <summary>As <see cref="Length"/>, from here to each point, which one search measures.</summary>
    public static float[] Lengths(Vector2 here, IReadOnlyList<Vector2> points)
    {
        var lengths = new float[points.Count];
        if (IsometricPathFinding.Existing is not { } roads || !IsOnTheRoad(here, roads))
        {
            for (var i = 0; i < points.Count; i++)
                lengths[i] = Vector2.Distance(here, points[i]);
            return lengths;
        }
        var from = roads.gridLayout.WorldToCell(here);
        var field = FieldOf(from);
        for (var i = 0; i < points.Count; i++)
        {
            var to = roads.gridLayout.WorldToCell(points[i]);
            if (to == from || !IsOnTheRoad(points[i], roads))
            {
                lengths[i] = Vector2.Distance(here, points[i]);
                continue;
            }
            var walked = field.DistanceTo(to);
            lengths[i] = float.IsFinite(walked) ? walked + Ends(here, points[i], roads) : GuestsRoad(from, to, roads);
        }
        return lengths;
    }

    /// <summary>The two cells, once the road is read for the scene that holds them, or null where there is no road.</summary>
    private static (Cell From, Cell To, IsometricPathFinding Roads)? Cells(Vector2 here, Vector2 point)
    {
        if (IsometricPathFinding.Existing is not { } roads)
            return null;
        var (from, to) = (roads.gridLayout.WorldToCell(here), roads.gridLayout.WorldToCell(point));
        if (from == to || !IsOnTheRoad(here, roads) || !IsOnTheRoad(point, roads))
            return null;
        return (from, to, roads);
    }

    /// <summary>A cell outside every zone has no road, and the game's search would call that an error.</summary>
    private static bool IsOnTheRoad(Vector2 at, IsometricPathFinding roads)
    {
        Forget(roads);
        return roads.TransformGrid(roads.gridLayout.WorldToCell(at)).GetZone() != "";
    }

    /// <summary>From the points to the middles of their cells, where the road begins and ends.</summary>
    private static float Ends(Vector2 here, Vector2 point, IsometricPathFinding roads) =>
        Vector2.Distance(here, roads.gridLayout.CellToWorld(roads.gridLayout.WorldToCell(here)))
        + Vector2.Distance(point, roads.gridLayout.CellToWorld(roads.gridLayout.WorldToCell(point)));

    /// <summary>The length of the game's own road, where the body finds none: the bot feels its way along it.</summary>
    private static float GuestsRoad(Cell from, Cell to, IsometricPathFinding roads)
    {
        var road = roads.FindIsometricPath(from, to);
        return road.Count == 0 ? float.PositiveInfinity : road.Zip(road.Skip(1), (a, b) => Distance(roads, a, b)).Sum();
    }

    private static void Forget(IsometricPathFinding roads)
    {
        if (readFor == roads && Time.Now - readAt < ForgetSeconds && Time.Now >= readAt && fields.Count < MostFields)
            return;
        (readFor, readAt) = (roads, Time.Now);
        enterable.Clear();
        steps.Clear();
        fields.Clear();
    }

    private static Field FieldOf(Cell source)
    {
        if (!fields.TryGetValue(source, out var field))
            fields[source] = field = new Field(source, readFor!);
        return field;
    }

    private static float Distance(IsometricPathFinding roads, Cell a, Cell b) =>
        Vector2.Distance(roads.gridLayout.CellToWorld(a), roads.gridLayout.CellToWorld(b));

    /// <summary>A point of the game's road where the body fits.</summary>
    private static bool CanEnter(IsometricPathFinding roads, Cell cell)
    {
        if (!enterable.TryGetValue(cell, out var can))
            enterable[cell] = can = roads.IsTileMoveable(cell, Nowhere) && BodyFits(roads.gridLayout.CellToWorld(cell));
        return can;
    }

    /// <summary>Whether the body passes all along the step from one cell's middle to the next.</summary>
    private static bool CanStep(IsometricPathFinding roads, Cell from, Cell to)
    {
        var key = from.X < to.X || (from.X == to.X && from.Y < to.Y) ? (from, to) : (to, from);
        if (!steps.TryGetValue(key, out var can))
            steps[key] = can = IsClear(
                roads.gridLayout.CellToWorld(from),
                roads.gridLayout.CellToWorld(to),
                BodyRadius
            );
        return can;
    }

    /// <summary>Whether a body of that size passes between the two points, which are not tried themselves.</summary>
    private static bool IsClear(Vector2 from, Vector2 to, float radius)
    {
        var probes = (int)MathF.Ceiling(Vector2.Distance(from, to) / StepProbe);
        for (var probe = 1; probe < probes; probe++)
        {
            if (!BodyFits(Vector2.Lerp(from, to, (float)probe / probes), radius))
                return false;
        }
        return true;
    }

    private static bool BodyFits(Vector2 at, float radius = BodyRadius)
    {
        var player = PlayerController.Instance.Node;
        var world = PhysicsWorld.Of(player);
        return world.OverlapCircle(at, radius, QueryFilter.Solid(world.Layers.PartnersOf(player.Layer))) is null;
    }

    /// <summary>
    /// The shortest ways to one cell, found outwards from it as far as asked: each cell reached knows its distance and
    /// the next cell towards it. The cells asked about are reached even off the road, as a bed or a pile may lie there,
    /// by a step that the body can take; so is the source, from which any step is taken while it lies off the road.
    /// </summary>
    private sealed class Field
    {
        public Cell Source => source;

        private readonly Cell source;
        private readonly IsometricPathFinding roads;
        private readonly Dictionary<Cell, (float Distance, Cell Toward)> reached = [];
        private readonly HashSet<Cell> settled = [];
        private readonly HashSet<Cell> ends = [];
        private readonly PriorityQueue<Cell, float> open = new();

        /// <summary>The source lies off the road, as a pile on a bed: the first steps from it are not tried.</summary>
        private readonly bool isInSomething;

        public Field(Cell source, IsometricPathFinding roads)
        {
            (this.source, this.roads) = (source, roads);
            isInSomething = !CanEnter(roads, source);
            reached[source] = (0, source);
            open.Enqueue(source, 0);
        }

        public float DistanceTo(Cell cell)
        {
            if (!settled.Contains(cell) && !CanEnter(roads, cell) && ends.Add(cell))
            {
                foreach (var step in Steps)
                {
                    var neighbour = cell + step;
                    if (settled.Contains(neighbour) && !ends.Contains(neighbour) && CanStep(roads, neighbour, cell))
                        Offer(cell, reached[neighbour].Distance + Distance(roads, neighbour, cell), neighbour);
                }
            }
            while (!settled.Contains(cell) && open.TryDequeue(out var next, out var distance))
            {
                if (settled.Contains(next) || distance > reached[next].Distance)
                    continue;
                settled.Add(next);
                if (ends.Contains(next) && next != source)
                    continue;
                foreach (var step in Steps)
                {
                    var neighbour = next + step;
                    if (settled.Contains(neighbour))
                        continue;
                    if (
                        (ends.Contains(neighbour) || CanEnter(roads, neighbour))
                        && ((isInSomething && next == source) || CanStep(roads, next, neighbour))
                    )
                        Offer(neighbour, distance + Distance(roads, next, neighbour), next);
                }
            }
            return settled.Contains(cell) ? reached[cell].Distance : float.PositiveInfinity;
        }

        /// <summary>The cells from one that has been reached to the source, the source included.</summary>
        public IEnumerable<Cell> Route(Cell from)
        {
            for (var cell = from; cell != source; )
                yield return cell = reached[cell].Toward;
        }

        private void Offer(Cell cell, float distance, Cell toward)
        {
            if (reached.TryGetValue(cell, out var known) && known.Distance <= distance)
                return;
            reached[cell] = (distance, toward);
            open.Enqueue(cell, distance);
        }
    }
}
