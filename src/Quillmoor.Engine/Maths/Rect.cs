/*
 * Describes an immutable rectangle by corner and size, from which the edges, centre and
 * combinations are computed on demand. Sizes are not checked and may be negative, which IsEmpty
 * reports. Transform moves the centre and adds up the absolute extents of both turned sides, so
 * the result stays upright.
 */
namespace Quillmoor.Engine;

/// <summary>An upright rectangle, given by its smallest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// All four edges count as inside, so a point on a shared border is in both neighbours.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    public bool Overlaps(in Rect other) => X <= other.XMax && other.X <= XMax && Y <= other.YMax && other.Y <= YMax;

    /// <summary>
    /// Rectangles that lie apart give a negative size: 0 to 2 with 5 to 6 has X 5 and width -3, so
    /// test IsEmpty.
    /// </summary>
    public Rect Intersect(in Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(in Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Expand(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle round the transformed one.</summary>
    public Rect Transform(in Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)
        );
}
