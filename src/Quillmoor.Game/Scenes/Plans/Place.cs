namespace Quillmoor.Game.Scenes;

/// <summary>
/// One room, post or spot of a floor plan. Its template works in the placement's own cells (see
/// <see cref="PlaceShape"/>) and turns them into positions here, so that it fits either facing.
/// </summary>
public sealed class Place
{
    public required FloorPlan Plan { get; init; }
    public required PlanZone Zone { get; init; }
    public required PlaceKind Kind { get; init; }

    /// <summary>The building's id, or empty for a spot that needs none.</summary>
    public required string Id { get; init; }

    /// <summary>The corner nearest to the bottom of the screen, in the plan's cells.</summary>
    public required Cell Origin { get; init; }
    public required Facing Facing { get; init; }

    /// <summary>The shape of its kind, with the size and the points that the plan gives it.</summary>
    public required PlaceShape Shape { get; init; }

    public HotelTheme Theme => Plan.Theme;

    public bool IsRoom => Shape.DoorWidth > 0;

    /// <summary>Its pictures, painted facing left, are to be flipped.</summary>
    public bool IsMirrored => Facing == Facing.Right;

    /// <summary>The plan's cells that it covers.</summary>
    public CellBounds Area =>
        IsMirrored
            ? new(Origin.X, Origin.Y, Shape.Width, Shape.Depth)
            : new(Origin.X, Origin.Y, Shape.Depth, Shape.Width);

    /// <summary>Its middle in the world, which is where its root node stands.</summary>
    public Vector2 Center => World(Shape.Depth / 2f, Shape.Width / 2f);

    /// <summary>The middle of its front in the world: for a room, the doorway.</summary>
    public Vector2 Door => World(0, Shape.Width / 2f);

    public Vector2 ToPlan(Vector2 own) => new Vector2(Origin.X, Origin.Y) + Turn(own);

    public Rect ToPlan(Rect own) => new(ToPlan(own.Min), Turn(own.Size));

    public Vector2 World(float x, float y) => PlanSpace.ToWorld(ToPlan(new Vector2(x, y)));

    /// <summary>A standing point in the world.</summary>
    public Vector2 World(string point) =>
        Shape.Points.TryGetValue(point, out var own)
            ? World(own.X, own.Y)
            : throw new KeyNotFoundException($"{this} has no point \"{point}\".");

    /// <summary>A position for a child of the root node.</summary>
    public Vector2 Local(float x, float y) => World(x, y) - Center;

    public Vector2 Local(Vector2 own) => Local(own.X, own.Y);

    public Vector2 Local(string point) => World(point) - Center;

    /// <summary>A detached root for its template, named by its id.</summary>
    public Node CreateRoot() => new(Id.Length > 0 ? Id : Kind.ToString()) { LocalPosition = Center };

    /// <summary>A collider over a rectangle of its own cells, for a node that stands where the root does.</summary>
    public PolygonCollider CreateCollider(Rect own, bool isTrigger = false) =>
        new([.. PlanSpace.Outline(ToPlan(own)).Select(corner => corner - Center)]) { IsTrigger = isTrigger };

    /// <summary>Shows a picture at one of its own points, under a node that stands where the root does.</summary>
    public SpriteRenderer AddPicture(Node parent, Sprite sprite, Vector2 own) =>
        parent.AddChild("Picture", Local(own)).Add(new SpriteRenderer(sprite) { FlipX = IsMirrored });

    /// <summary>
    /// Stands a solid upright thing on a rectangle of its own cells, painted facing left: its collider, and a picture that
    /// sorts slice by slice along its length.
    /// </summary>
    /// <param name="solid">Where it is solid, if not just under its picture.</param>
    public Node AddUpright(Node parent, string name, Rect footprint, Sprite sprite, Rect? solid = null)
    {
        var node = parent.AddChild(name, Local(footprint.Center));
        node.Add(
            new UprightRenderer(
                sprite,
                Rect.Around(default, IsMirrored ? new(footprint.Height, footprint.Width) : footprint.Size)
            )
        );
        if (IsMirrored)
            node.LocalScale = new Vector2(-1, 1);
        AddSolid(node, solid ?? footprint);
        return node;
    }

    /// <summary>
    /// Gives a piece that stands under the root, mirrored or not, a child "Solid" with the collider over a rectangle of
    /// its own cells. The child undoes the piece's mirroring, which would otherwise turn the rectangle round.
    /// </summary>
    public Node AddSolid(Node piece, Rect own)
    {
        var scale = piece.LocalScale;
        var solid = piece.AddChild("Solid", -piece.LocalPosition / scale);
        solid.LocalScale = Vector2.One / scale;
        solid.Add(CreateCollider(own));
        return solid;
    }

    public override string ToString() => $"{Kind} {(Id.Length > 0 ? Id : Origin)}";

    private Vector2 Turn(Vector2 own) => IsMirrored ? new Vector2(own.Y, own.X) : own;
}
