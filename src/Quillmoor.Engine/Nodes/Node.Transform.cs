namespace Quillmoor.Engine;

// Where a node is: x points right, y up, and angles are degrees counter-clockwise.
public partial class Node
{
    private Matrix3x2 localToWorld;
    private bool isTransformStale = true;
    private int transformVersion;

    /// <summary>Raised by the first change since the transform was last read. A listener must only take note.</summary>
    internal event Action? Moved;

    public virtual Vector2 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateTransform();
        }
    } = Vector2.One;

    public float LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateTransform();
        }
    }

    /// <summary>Pushes the node and all below it back in the drawing order, as if it stood this much higher up.</summary>
    public float LocalDepth { get; set; }

    public float Depth => LocalDepth + (Parent?.Depth ?? 0);

    internal SortingGroup? SortingGroup { get; set; }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (isTransformStale)
                RefreshTransform();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the node or one of its ancestors has moved, turned or been scaled.</summary>
    public int TransformVersion
    {
        get
        {
            if (isTransformStale)
                RefreshTransform();
            return transformVersion;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A node that is scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    protected void InvalidateTransform()
    {
        // Below a stale node all are stale already.
        if (isTransformStale)
            return;
        isTransformStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidateTransform();
    }

    private void RefreshTransform()
    {
        var local = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isTransformStale = false;
        transformVersion++;
    }

    private void PlaceInWorld(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        if ((Parent?.WorldScale ?? Vector2.One) is { X: not 0, Y: not 0 } inherited)
            LocalScale = scale / inherited;
    }
}
