namespace Quillmoor.Art;

/// <summary>
/// Paints isometric boxes and what lies on their faces. It measures in floor cells: x runs to the upper right, y to the
/// upper left and z up, so the faces in view are those at the least x (left), at the least y (right) and on top.
/// Paint from the back to the front.
/// </summary>
public sealed class IsoPainter(Brush brush)
{
    /// <summary>The design pixels that one cell takes across the screen along x or y, and up the screen along z.</summary>
    public const float CellPixels = 40;

    public const float LeftShade = 0.10f;
    public const float RightShade = 0.26f;

    public Brush Brush => brush;

    /// <summary>Where a point lies for the brush.</summary>
    public static Vector2 Point(float x, float y, float z = 0) => new Vector2(x - y, -(x + y) / 2 - z) * CellPixels;

    /// <summary>Where a point lies in the world, from the pivot of the sprite.</summary>
    public static Vector2 ToWorld(float x, float y, float z = 0) =>
        Point(x, y, z) * new Vector2(1, -1) / Sprite.DefaultPixelsPerUnit;

    /// <summary>The diamond of a rectangle of the floor.</summary>
    public static SpriteHull Hull(Rect cells, bool isOpaque) =>
        new(
            ToWorld(cells.X, cells.Y),
            ToWorld(cells.XMax, cells.Y),
            ToWorld(cells.XMax, cells.YMax),
            ToWorld(cells.X, cells.YMax),
            isOpaque
        );

    /// <summary>A box from its nearest bottom corner and its size along x, y and z.</summary>
    public void Box(float x, float y, float z, float dx, float dy, float dz, Color color, Color? top = null)
    {
        var line = color.Outline();
        Left(x, y, z, dy, dz, color.Darker(LeftShade), line);
        Right(x, y, z, dx, dz, color.Darker(RightShade), line);
        Top(x, y, z + dz, dx, dy, top ?? color.Lighter(), line);
    }

    /// <summary>An upright cylinder from the centre of its foot.</summary>
    public void Cylinder(float x, float y, float z, float radius, float dz, Color color, Color? top = null)
    {
        var foot = Point(x, y, z);
        var (rx, ry) = Radii(radius);
        var height = dz * CellPixels;
        using (brush.At(foot))
        {
            var side = Fill.Linear(-rx, 0, rx, 0, color, color.Darker(LeftShade), color.Darker(RightShade));
            brush.Path($"M{-rx} {-height}V0A{rx} {ry} 0 0 0 {rx} 0V{-height}Z", side, color.Outline());
            brush.Ellipse(0, -height, rx, ry, top ?? color.Lighter(), color.Outline());
        }
    }

    /// <summary>A level rectangle.</summary>
    public void Top(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        Fill fill,
        Color? line = null,
        float width = Brush.OutlinePixels
    ) =>
        brush.Polygon(
            [Point(x, y, z), Point(x + dx, y, z), Point(x + dx, y + dy, z), Point(x, y + dy, z)],
            fill,
            line,
            width
        );

    /// <summary>An upright rectangle that faces the lower left.</summary>
    public void Left(float x, float y, float z, float dy, float dz, Fill fill, Color? line = null) =>
        brush.Polygon([Point(x, y, z), Point(x, y + dy, z), Point(x, y + dy, z + dz), Point(x, y, z + dz)], fill, line);

    /// <summary>An upright rectangle that faces the lower right.</summary>
    public void Right(float x, float y, float z, float dx, float dz, Fill fill, Color? line = null) =>
        brush.Polygon([Point(x, y, z), Point(x + dx, y, z), Point(x + dx, y, z + dz), Point(x, y, z + dz)], fill, line);

    /// <summary>A level circle.</summary>
    public void Disc(
        float x,
        float y,
        float z,
        float radius,
        Fill fill,
        Color? line = null,
        float width = Brush.OutlinePixels
    )
    {
        var centre = Point(x, y, z);
        var (rx, ry) = Radii(radius);
        brush.Ellipse(centre.X, centre.Y, rx, ry, fill, line, width);
    }

    /// <summary>
    /// A box that stands on the floor with its shadow, centred on the pivot, and what <paramref name="front"/> paints on
    /// its left face, from that face's far top corner.
    /// </summary>
    public void StandingBox(float dx, float dy, float dz, Color color, Action<Brush> front)
    {
        var (x, y) = (-dx / 2, -dy / 2);
        Shadow(x, y, dx, dy);
        Box(x, y, 0, dx, dy, dz, color);
        using (OnLeft(x, -y, 0))
            front(brush);
    }

    /// <summary>The shadow of a box with this footprint.</summary>
    public void Shadow(float x, float y, float dx, float dy) =>
        Top(x - 0.15f, y - 0.3f, 0, dx + 0.15f, dy + 0.4f, Palette.Shadow);

    /// <summary>Puts the brush's origin on a point: for upright things such as lamps, and for whole groups of boxes.</summary>
    public Brush.Scope At(float x, float y, float z = 0, float scale = 1) => brush.At(Point(x, y, z), scale: scale);

    /// <summary>Lets the brush draw on a face that looks to the lower left, with its origin on a point.</summary>
    public Brush.Scope OnLeft(float x, float y, float z) => Plane(new(1, 0.5f), new(0, 1), Point(x, y, z));

    /// <summary>Lets the brush draw on a face that looks to the lower right, with its origin on a point.</summary>
    public Brush.Scope OnRight(float x, float y, float z) => Plane(new(1, -0.5f), new(0, 1), Point(x, y, z));

    /// <summary>Lets the brush draw on a level face, with its origin on a point and its top toward +x.</summary>
    public Brush.Scope OnTop(float x, float y, float z) => Plane(new(1, 0.5f), new(-1, 0.5f), Point(x, y, z));

    private static (float X, float Y) Radii(float radius) =>
        (radius * CellPixels * MathF.Sqrt(2), radius * CellPixels / MathF.Sqrt(2));

    private Brush.Scope Plane(Vector2 right, Vector2 down, Vector2 origin) =>
        brush.Transform(new Matrix3x2(right.X, right.Y, down.X, down.Y, origin.X, origin.Y));
}
