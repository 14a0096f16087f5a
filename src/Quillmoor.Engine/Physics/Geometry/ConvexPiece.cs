using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine;

/// <summary>
/// What every collider is made of: a convex core, counter-clockwise, swollen by a radius. A core of one point makes a
/// circle, one of two a capsule or an edge.
/// </summary>
internal struct ConvexPiece
{
    public const int MaxPoints = 8;

    private readonly int count;
    private PointBuffer points;

    public ConvexPiece(ReadOnlySpan<Vector2> core, float radius = 0)
    {
        core.CopyTo(points);
        count = core.Length;
        Radius = radius;
        var (min, max) = (core[0], core[0]);
        foreach (var point in core)
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        Extent = Rect.Between(min, max).Expand(radius);
    }

    public float Radius { get; }
    public Rect Extent { get; }

    [UnscopedRef]
    public readonly ReadOnlySpan<Vector2> Points => ((ReadOnlySpan<Vector2>)points)[..count];

    /// <summary>A round shape stays round under an uneven scale, and takes the larger one.</summary>
    public readonly ConvexPiece Transformed(in Matrix3x2 matrix)
    {
        Span<Vector2> moved = stackalloc Vector2[MaxPoints];
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < count; i++)
            moved[mirrored ? count - 1 - i : i] = Vector2.Transform(points[i], matrix);
        var scale = MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
        return new ConvexPiece(moved[..count], Radius * scale);
    }

    [InlineArray(MaxPoints)]
    private struct PointBuffer
    {
        private Vector2 first;
    }
}
