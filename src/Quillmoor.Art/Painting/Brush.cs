using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>
/// Draws filled and outlined shapes in design pixels (the screen is 1080 wide), x to the right and y down as in SVG.
/// </summary>
public sealed class Brush(SKCanvas canvas) : IDisposable
{
    public const float OutlinePixels = 2.5f;

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>For what the brush cannot do itself.</summary>
    public SKCanvas Canvas => canvas;

    public void Dispose() => paint.Dispose();

    public void Rect(float x, float y, float w, float h, Fill fill, Color? line = null, float width = OutlinePixels) =>
        RoundRect(x, y, w, h, 0, fill, line, width);

    public void RoundRect(
        float x,
        float y,
        float w,
        float h,
        float radius,
        Fill fill,
        Color? line = null,
        float width = OutlinePixels
    ) => Draw(() => canvas.DrawRoundRect(x, y, w, h, radius, radius, paint), fill, line, width);

    public void Circle(float x, float y, float radius, Fill fill, Color? line = null, float width = OutlinePixels) =>
        Ellipse(x, y, radius, radius, fill, line, width);

    public void Ellipse(
        float x,
        float y,
        float rx,
        float ry,
        Fill fill,
        Color? line = null,
        float width = OutlinePixels
    ) => Draw(() => canvas.DrawOval(x, y, rx, ry, paint), fill, line, width);

    public void Polygon(ReadOnlySpan<Vector2> points, Fill fill, Color? line = null, float width = OutlinePixels)
    {
        using var path = PathThrough(points);
        Path(path, fill, line, width);
    }

    /// <summary>A star with a point at the top.</summary>
    public void Star(
        float x,
        float y,
        float outer,
        float inner,
        int points,
        Fill fill,
        Color? line = null,
        float width = OutlinePixels
    )
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            corners[i] = new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        }
        Polygon(corners, fill, line, width);
    }

    /// <summary>A shape from SVG path data, such as "M0 0L10 0 5 8Z".</summary>
    public void Path(string data, Fill fill, Color? line = null, float width = OutlinePixels)
    {
        using var path = Parse(data);
        Path(path, fill, line, width);
    }

    public void Path(SKPath path, Fill fill, Color? line = null, float width = OutlinePixels) =>
        Draw(() => canvas.DrawPath(path, paint), fill, line, width);

    /// <summary>An unfilled line from SVG path data.</summary>
    public void Stroke(string data, Color color, float width = OutlinePixels) => Path(data, Palette.None, color, width);

    public void Line(float x0, float y0, float x1, float y1, Color color, float width = OutlinePixels) =>
        Draw(() => canvas.DrawLine(x0, y0, x1, y1, paint), Palette.None, color, width);

    public void Line(Vector2 from, Vector2 to, Color color, float width = OutlinePixels) =>
        Line(from.X, from.Y, to.X, to.Y, color, width);

    /// <summary>A disc of light that fades toward its edge.</summary>
    public void Glow(float x, float y, float radius, Color color) =>
        Circle(x, y, radius, Fill.Radial(x, y, radius, color, color.WithAlpha(0)));

    /// <summary>Moves, turns (clockwise) and scales what is drawn until the scope is disposed.</summary>
    public Scope At(float x, float y, float degrees = 0, float scale = 1) =>
        Transform(
            Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(x, y)
        );

    public Scope At(Vector2 point, float degrees = 0, float scale = 1) => At(point.X, point.Y, degrees, scale);

    /// <summary>Swaps left and right about a vertical line.</summary>
    public Scope Mirror(float x = 0) => Transform(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    public Scope Transform(Matrix3x2 m)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return scope;
    }

    /// <summary>Keeps what is drawn inside a shape given as SVG path data.</summary>
    public Scope Clip(string data) => Clip(Parse(data));

    public Scope Clip(ReadOnlySpan<Vector2> points) => Clip(PathThrough(points));

    /// <summary>Draws a group see-through as a whole, so that its overlaps do not show.</summary>
    public Scope Fade(float alpha)
    {
        using var layer = new SKPaint { Color = Palette.White.WithAlpha(alpha).ToSkia() };
        return new Scope(canvas, canvas.SaveLayer(layer));
    }

    private static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: \"{data}\"");

    private static SKPath PathThrough(ReadOnlySpan<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
            builder.LineTo(point.X, point.Y);
        builder.Close();
        return builder.Detach();
    }

    private Scope Clip(SKPath ownedPath)
    {
        using var path = ownedPath;
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    private void Draw(Action shape, Fill fill, Color? line, float width)
    {
        if (fill.Color.A > 0)
        {
            using var shader = fill.CreateShader();
            (paint.Style, paint.Color, paint.Shader) = (SKPaintStyle.Fill, fill.Color.ToSkia(), shader);
            shape();
            paint.Shader = null;
        }
        if (line is { } color)
        {
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, color.ToSkia(), width);
            shape();
        }
    }

    /// <summary>Ends a transform, clip or fade when disposed.</summary>
    public readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
