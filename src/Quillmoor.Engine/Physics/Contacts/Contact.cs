namespace Quillmoor.Engine;

/// <summary>Two colliders that touch, and how much each has been told of it.</summary>
internal struct Contact
{
    public readonly Collider Older;
    public readonly Collider Newer;

    /// <summary>Names the pair until one of them is switched off, and sorts it.</summary>
    public readonly long Key;

    /// <summary>Set if both are solid. Its direction is from the older to the newer.</summary>
    public readonly ContactPoint? Point;

    public bool OlderHasEntered;
    public bool NewerHasEntered;

    /// <summary>This step no longer found the pair, and its exit is due.</summary>
    public bool HasParted;

    public bool HasEnded;

    public Contact(Collider first, Collider second, ContactPoint? point)
    {
        var inOrder = first.Serial < second.Serial;
        (Older, Newer) = inOrder ? (first, second) : (second, first);
        Key = (long)Older.Serial << 32 | (uint)Newer.Serial;
        Point = !inOrder && point is { } turned ? turned with { Direction = -turned.Direction } : point;
    }

    /// <summary>The collision as the older or the newer collider sees it; null for a trigger's contact.</summary>
    public readonly Collision? SeenBy(Collider own, Collider other) =>
        Point is var (position, direction)
            ? new Collision(
                other,
                position,
                own == Older ? -direction : direction,
                VelocityAt(other, position) - VelocityAt(own, position)
            )
            : null;

    private static Vector2 VelocityAt(Collider collider, Vector2 point) =>
        collider.Body?.Approach.VelocityAt(point) ?? default;
}
