namespace Quillmoor.Playtest;

/// <summary>
/// Where the player's body fits in the open zones of a hotel, found by asking the physics outward from where the player
/// stands: points a third of a plan cell apart, each joined to those round it. A point behind a closed wall, or in a
/// locked zone, is never reached. It also finds the shortest ways over those points, and whether a straight line is
/// open.
/// </summary>
internal sealed class Footing
{
    /// <summary>The points lie this many plan cells apart.</summary>
    private const float Spacing = 1f / 3;

    /// <summary>The player's body with a little room to spare, in world units.</summary>
    public const float BodyRadius = PlayerTemplate.BodyRadius + 0.03f;

    /// <summary>How close the way into the dungeon may come to a line that the player walks along.</summary>
    private const float DungeonReach = PlayerTemplate.BodyRadius + 0.15f;

    /// <summary>How far apart a line is tried, in world units.</summary>
    private const float LineProbe = 0.08f;

    private const int MostPoints = 600_000;

    /// <summary>How many steps of the lattice round a place are looked at for the nearest point, and how many tried.</summary>
    private const int NearSteps = 3;

    private const int MostTried = 40;

    /// <summary>A line of sight may pass this close to a solid, as from a body that touches it.</summary>
    private const float SightClearance = 0.02f;

    /// <summary>How finely the ways round a push are tried, in degrees, and the shortest step tried along them.</summary>
    private const float FairStepDegrees = 5;

    private const float ShortStep = 0.04f;

    /// <summary>The room that a way needs for the body to walk on: about its own length, in world units.</summary>
    private const float RoomToWalk = 2 * PlayerTemplate.BodyRadius;

    /// <summary>The eight steps from a cell to those round it.</summary>
    public static readonly Cell[] Steps =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(-1, -1),
        new(1, -1),
        new(-1, 1),
    ];

    private readonly Dictionary<Cell, int> indexOf = [];
    private readonly List<Cell> lattice = [];
    private readonly Collider[] hits = new Collider[16];
    private readonly PhysicsWorld world;
    private readonly QueryFilter solids;
    private readonly Node player;

    private Footing()
    {
        player = PlayerController.Instance.Node;
        world = PhysicsWorld.Of(player);
        solids = QueryFilter.Solid(world.Layers.PartnersOf(player.Layer));
    }

    public int Count => lattice.Count;

    public Vector2 this[int point] => WorldOf(lattice[point]);

    /// <summary>Fills outward from the point nearest to where the player stands.</summary>
    public static Footing From(Vector2 here)
    {
        var footing = new Footing();
        var start =
            footing.LatticeNear(here) ?? throw new InvalidOperationException($"The body fits nowhere near {here}.");
        footing.Add(start);
        var open = new Queue<Cell>([start]);
        while (open.TryDequeue(out var point) && footing.Count < MostPoints)
        {
            foreach (var step in Steps)
            {
                var next = point + step;
                if (!footing.indexOf.ContainsKey(next) && footing.Fits(WorldOf(next)))
                {
                    footing.Add(next);
                    open.Enqueue(next);
                }
            }
        }
        return footing;
    }

    /// <summary>
    /// The point nearest to a place that a straight line reaches from it, or null where none lies within a few steps: a
    /// wall between the two would have the player walk into it.
    /// </summary>
    public int? Nearest(Vector2 at)
    {
        var middle = LatticeOf(at);
        var near = new List<int>();
        for (var x = -NearSteps; x <= NearSteps; x++)
        {
            for (var y = -NearSteps; y <= NearSteps; y++)
            {
                if (indexOf.TryGetValue(middle + new Cell(x, y), out var point))
                    near.Add(point);
            }
        }
        return NearestInSight(at, near);
    }

    /// <summary>As <see cref="Nearest"/>, however far: a body may stand where it does not fit with room to spare.</summary>
    public int NearestAnywhere(Vector2 at) =>
        Nearest(at)
        ?? NearestInSight(at, Enumerable.Range(0, Count))
        ?? Enumerable.Range(0, Count).MinBy(point => Vector2.DistanceSquared(at, this[point]));

    private int? NearestInSight(Vector2 at, IEnumerable<int> points) =>
        points
            .OrderBy(point => Vector2.DistanceSquared(at, this[point]))
            .Take(MostTried)
            .Select(point => (int?)point)
            .FirstOrDefault(point => IsOpen(at, this[point.GetValueOrDefault()], SightClearance));

    /// <summary>The points of the shortest way between two, both included, or null where none leads.</summary>
    public List<Vector2>? Route(int from, int to)
    {
        var cameFrom = new Dictionary<int, int> { [from] = from };
        var distance = new Dictionary<int, float> { [from] = 0 };
        var open = new PriorityQueue<int, float>();
        var goal = this[to];
        open.Enqueue(from, Vector2.Distance(this[from], goal));
        while (open.TryDequeue(out var point, out _))
        {
            if (point == to)
            {
                var route = new List<Vector2>();
                for (var at = to; at != from; at = cameFrom[at])
                    route.Add(this[at]);
                route.Add(this[from]);
                route.Reverse();
                return route;
            }
            var here = this[point];
            foreach (var step in Steps)
            {
                if (!indexOf.TryGetValue(lattice[point] + step, out var next))
                    continue;
                var length = distance[point] + Vector2.Distance(here, this[next]);
                if (distance.TryGetValue(next, out var known) && known <= length)
                    continue;
                (distance[next], cameFrom[next]) = (length, point);
                open.Enqueue(next, length + Vector2.Distance(this[next], goal));
            }
        }
        return null;
    }

    /// <summary>
    /// Whether nothing solid lies within <paramref name="clearance"/> of the line, nor the way into the dungeon near
    /// enough for the body to step into it.
    /// </summary>
    public bool IsOpen(Vector2 from, Vector2 to, float clearance)
    {
        var probes = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / LineProbe));
        for (var probe = 0; probe <= probes; probe++)
        {
            var at = Vector2.Lerp(from, to, (float)probe / probes);
            if (world.OverlapCircle(at, clearance, solids) is not null || IsByTheDungeon(at, DungeonReach))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the body standing here could step some way within so many degrees of the push, as walking may ask of the
    /// motion: the push is then no push into a dead end.
    /// </summary>
    public bool HasWayNear(Vector2 here, Vector2 push, float degrees)
    {
        for (var turn = 0f; turn <= degrees; turn += FairStepDegrees)
        {
            foreach (var side in (ReadOnlySpan<float>)[turn, -turn])
            {
                var way = Vector2.Transform(push, Matrix3x2.CreateRotation(float.DegreesToRadians(side)));
                if (IsFree(here + way * ShortStep) && IsFree(here + way * 3 * ShortStep))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether the body standing here has room to walk on, about a body's length, in some way within so many degrees of
    /// the push: a pocket shallower than that is no way out of a stand-still.
    /// </summary>
    public bool HasRoomNear(Vector2 here, Vector2 push, float degrees)
    {
        for (var turn = 0f; turn <= degrees; turn += FairStepDegrees)
        {
            foreach (var side in (ReadOnlySpan<float>)[turn, -turn])
            {
                var way = Vector2.Transform(push, Matrix3x2.CreateRotation(float.DegreesToRadians(side)));
                if (HasRoomAlong(here, way))
                    return true;
            }
        }
        return false;
    }

    private bool HasRoomAlong(Vector2 here, Vector2 way)
    {
        for (var step = ShortStep; step < RoomToWalk + ShortStep / 2; step += ShortStep)
        {
            if (!IsFree(here + way * step))
                return false;
        }
        return true;
    }

    /// <summary>Whether a line passes close enough to the way into the dungeon for the body to step into it.</summary>
    public bool NearsTheDungeon(Vector2 from, Vector2 to)
    {
        var probes = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / LineProbe));
        for (var probe = 0; probe <= probes; probe++)
        {
            if (IsByTheDungeon(Vector2.Lerp(from, to, (float)probe / probes), DungeonReach))
                return true;
        }
        return false;
    }

    /// <summary>Whether a point of the floor has a neighbour where the body does not fit, as beside a solid.</summary>
    public bool IsAtTheEdge(int point)
    {
        foreach (var step in Steps)
        {
            if (!indexOf.ContainsKey(lattice[point] + step))
                return true;
        }
        return false;
    }

    /// <summary>Whether the way into the dungeon lies within so far of a place.</summary>
    public bool IsNearTheDungeon(Vector2 at, float reach) => IsByTheDungeon(at, reach);

    /// <summary>Whether the body itself, a hair smaller, stands free of solids there.</summary>
    private bool IsFree(Vector2 at) => world.OverlapCircle(at, PlayerTemplate.BodyRadius - 0.005f, solids) is null;

    private void Add(Cell point)
    {
        indexOf[point] = lattice.Count;
        lattice.Add(point);
    }

    private bool Fits(Vector2 at) =>
        ZoneManager.Instance.IsZoneUnlock(at)
        && world.OverlapCircle(at, BodyRadius, solids) is null
        && !IsByTheDungeon(at, DungeonReach);

    /// <summary>Whether a body there would touch the way into the dungeon, which takes the player down.</summary>
    private bool IsByTheDungeon(Vector2 at, float radius)
    {
        var count = world.OverlapCircle(at, radius, hits, QueryFilter.Everything);
        for (var i = 0; i < count; i++)
        {
            if (hits[i].IsTrigger && hits[i].Node.FindInParents<DungeonBuilding>() is not null)
                return true;
        }
        return false;
    }

    private Cell? LatticeNear(Vector2 at)
    {
        var middle = LatticeOf(at);
        for (var ring = 0; ring < 6; ring++)
        {
            for (var x = -ring; x <= ring; x++)
            {
                for (var y = -ring; y <= ring; y++)
                {
                    var point = middle + new Cell(x, y);
                    if (Fits(WorldOf(point)))
                        return point;
                }
            }
        }
        return null;
    }

    private static Cell LatticeOf(Vector2 at)
    {
        var plan = PlanSpace.FromWorld(at) / Spacing;
        return new Cell((int)MathF.Round(plan.X), (int)MathF.Round(plan.Y));
    }

    private static Vector2 WorldOf(Cell point) => PlanSpace.ToWorld(point.X * Spacing, point.Y * Spacing);
}
