namespace Quillmoor.Engine;

/// <summary>A shape on a node: solid, or a trigger that only reports what it meets. Its layer is its node's.</summary>
public abstract class Collider : Component
{
    /// <summary>Solid shapes come to rest a hair apart, so within this many units they count as touching.</summary>
    internal const float ContactSkin = 0.02f;

    private readonly List<ConvexPiece> localPieces = [];
    private ConvexPiece[] pieces = [];
    private Matrix3x2 placedAt;
    private bool reshaped = true;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rejoin();
        }
    }

    /// <summary>Marks out an area for queries alone: it blocks nothing and reports nothing.</summary>
    public bool IsQueryOnly { get; init; }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Friction { get; init; } = 0.4f;
    public float Bounciness { get; init; }

    /// <summary>The body on this collider's node, or else on the nearest node above it.</summary>
    public Body? Body { get; private set; }

    /// <summary>The upright rectangle around the shape, in the world. Like the shape, it holds while switched off.</summary>
    public Rect Bounds
    {
        get
        {
            Place();
            return Extent;
        }
    }

    /// <summary>The world that the collider is in while it is switched on.</summary>
    internal PhysicsWorld? World { get; private set; }

    /// <summary>Counts up with every switching on, and so fixes the order of reports and query results.</summary>
    internal int Serial { get; set; }

    internal Rect Extent { get; private set; }
    internal BroadPhase.Entry BroadPhaseEntry;
    internal bool IsSolid => !IsTrigger && !IsQueryOnly;
    internal int ShapeVersion { get; private set; }
    internal int PlacementVersion { get; private set; }

    public bool Contains(Vector2 point)
    {
        Place();
        return Overlaps(new ConvexPiece([point]));
    }

    /// <summary>The point of the shape nearest to a given one; that point itself if it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Place();
        var probe = new ConvexPiece([point]);
        Gap? nearest = null;
        foreach (ref readonly var piece in PiecesNear(Extent))
        {
            var gap = ConvexMath.GapBetween(probe, piece);
            if (gap.Width <= 0)
                return point;
            if (nearest is null || gap.Width < nearest.Value.Width)
                nearest = gap;
        }
        return nearest is { } way ? point + way.Direction * way.Width : Node.Position;
    }

    /// <summary>Whether both are switched on and meet at this moment, whatever their layers.</summary>
    public bool IsTouching(Collider other)
    {
        if (World is null || other.World != World)
            return false;
        World.PlaceMovedColliders();
        return Meets(other, IsSolid && other.IsSolid ? ContactSkin : 0, out _);
    }

    /// <summary>Fills the slots with the other colliders that this shape overlaps, and returns how many it filled.</summary>
    public int Overlap(Span<Collider> results, QueryFilter filter) =>
        PhysicsWorld.Fill(results, PhysicsWorld.Of(Node).Overlapping(this, filter));

    /// <summary>Replaces the list's content with the other colliders that this shape overlaps.</summary>
    public void Overlap(List<Collider> results, QueryFilter filter)
    {
        results.Clear();
        results.AddRange(PhysicsWorld.Of(Node).Overlapping(this, filter));
    }

    protected override void OnWake() => Node.Moved += NoteMoved;

    protected override void OnEnable() => Join();

    protected override void OnDisable() => Leave();

    protected override void OnDestroy() => Node.Moved -= NoteMoved;

    internal void FindBody()
    {
        var body = Node.FindInParents<Body>();
        if (body == Body || World is null)
            return;
        Body?.Colliders.Remove(this);
        Body = body;
        Body?.Colliders.Add(this);
    }

    /// <summary>Brings the shape to where the node is.</summary>
    internal void Place()
    {
        var matrix = Node.LocalToWorld;
        if (!reshaped && matrix == placedAt)
            return;
        if (reshaped)
        {
            localPieces.Clear();
            AddPieces(localPieces);
            Array.Resize(ref pieces, localPieces.Count);
        }
        (placedAt, reshaped) = (matrix, false);
        PlacementVersion++;

        matrix.Translation = Vector2.Transform(Offset, matrix);
        for (var i = 0; i < pieces.Length; i++)
            pieces[i] = localPieces[i].Transformed(matrix);
        Extent = Measure();
    }

    /// <summary>At least those pieces that reach into an area, in the world. They hold until the next call.</summary>
    internal virtual ReadOnlySpan<ConvexPiece> PiecesNear(in Rect area) => pieces;

    internal bool Overlaps(in ConvexPiece probe)
    {
        foreach (ref readonly var piece in PiecesNear(probe.Extent))
        {
            if (ConvexMath.Overlap(piece, probe))
                return true;
        }
        return false;
    }

    /// <summary>Whether the shapes come within a margin of each other, and a place where they do.</summary>
    internal bool Meets(Collider other, float margin, out ContactPoint contact)
    {
        foreach (ref readonly var own in PiecesNear(other.Extent.Expand(margin)))
        {
            var reach = own.Extent.Expand(margin);
            foreach (ref readonly var theirs in other.PiecesNear(reach))
            {
                if (
                    reach.Overlaps(theirs.Extent)
                    && ConvexMath.GapBetween(own, theirs) is var gap
                    && gap.Width <= margin
                )
                {
                    contact = ContactPoint.Between(own, theirs, gap);
                    return true;
                }
            }
        }
        contact = default;
        return false;
    }

    /// <summary>Adds the shape in the node's space, leaving out <see cref="Offset"/>.</summary>
    private protected abstract void AddPieces(List<ConvexPiece> into);

    private protected virtual Rect Measure()
    {
        var extent = pieces.Length > 0 ? pieces[0].Extent : Rect.Between(Node.Position, Node.Position);
        foreach (ref readonly var piece in pieces.AsSpan())
            extent = extent.Union(piece.Extent);
        return extent;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reshape();
    }

    private protected void Reshape()
    {
        reshaped = true;
        ShapeVersion++;
        NoteMoved();
    }

    private void NoteMoved() => World?.NoteMoved(this);

    private void Join()
    {
        World = PhysicsWorld.Of(Node);
        Body = Node.FindInParents<Body>();
        Body?.Colliders.Add(this);
        World.Add(this);
    }

    private void Leave()
    {
        var world = World;
        World = null;
        Body?.Colliders.Remove(this);
        world?.Remove(this);
    }

    private void Rejoin()
    {
        if (World is null)
            return;
        Leave();
        if (IsActiveAndEnabled && World is null)
            Join();
    }
}
