namespace Quillmoor.Art;

/// <summary>What the painters of people share: the ink outline, and parts with a front and a back.</summary>
internal static class Inked
{
    public const float LinePixels = 3;

    /// <summary>Parts are turned and shown close up, which blurs them unless they are painted finer.</summary>
    private const float Detail = 2;

    public static void Shape(this Brush brush, string path, Fill fill) =>
        brush.Path(path, fill, Palette.Ink, LinePixels);

    public static void Blob(this Brush brush, float x, float y, float rx, float ry, Fill fill) =>
        brush.Ellipse(x, y, rx, ry, fill, Palette.Ink, LinePixels);

    public static void Block(this Brush brush, float x, float y, float w, float h, float radius, Fill fill) =>
        brush.RoundRect(x, y, w, h, radius, fill, Palette.Ink, LinePixels);

    /// <summary>A thick coloured line with an outline, such as a handle.</summary>
    public static void Rod(this Brush brush, string path, Color color, float width)
    {
        brush.Stroke(path, Palette.Ink, width + 5);
        brush.Stroke(path, color, width);
    }

    /// <summary>Fills a shape, paints a pattern inside it and then outlines it.</summary>
    public static void Patterned(this Brush brush, string path, Color color, Action pattern)
    {
        brush.Path(path, color);
        using (brush.Clip(path))
            pattern();
        brush.Stroke(path, Palette.Ink, LinePixels);
    }

    /// <summary>A picture painted about its joint, within the given edges.</summary>
    public static Sprite Picture(float left, float top, float right, float bottom, Action<Brush> paint) =>
        PaintedSprite.Around(left, top, right, bottom, paint, Detail);

    /// <summary>A part whose painter is told whether it is seen from behind.</summary>
    public static Part TwoSided(float left, float top, float right, float bottom, Action<Brush, bool> paint) =>
        new(
            [Picture(left, top, right, bottom, brush => paint(brush, false))],
            [Picture(left, top, right, bottom, brush => paint(brush, true))]
        );
}
