using System.Reflection;
using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>
/// A sprite drawn by code, in design pixels with the brush's origin at its top left. It holds no pixels: each app
/// paints it into its own atlas when it is first drawn, so it can be kept in a static field.
/// </summary>
public sealed class PaintedSprite(float width, float height, Action<Brush> paint) : Sprite(new Vector2(width, height))
{
    private const float MeasureReachPixels = 8192;

    /// <summary>How far a flat sprite's paint is kept past its diamond, so that filtering finds no clear pixel there.</summary>
    private const float BleedCells = 0.25f;

    /// <summary>Paints this many times finer (or coarser), for a sprite that is shown enlarged (or shrunk).</summary>
    public float Detail { get; init; } = 1;

    /// <summary>A sprite of these edges, with the brush's origin and the pivot on (0, 0).</summary>
    public static PaintedSprite Around(
        float left,
        float top,
        float right,
        float bottom,
        Action<Brush> paint,
        float detail = 1,
        SpriteHull? hull = null
    ) =>
        new(
            right - left,
            bottom - top,
            brush =>
            {
                using var origin = brush.At(-left, -top);
                paint(brush);
            }
        )
        {
            Pivot = new Vector2(-left / (right - left), bottom / (bottom - top)),
            Detail = detail,
            Hull = hull,
        };

    /// <summary>A sprite as large as what is painted, with its pivot on the brush's origin.</summary>
    public static PaintedSprite Fitted(Action<Brush> paint, float detail = 1)
    {
        var box = Measure(paint);
        return Around(box.Left, box.Top, box.Right, box.Bottom, paint, detail);
    }

    /// <summary>A fitted sprite of an isometric thing, with its pivot on the painter's (0, 0, 0).</summary>
    public static PaintedSprite Iso(Action<IsoPainter> paint) => Fitted(brush => paint(new IsoPainter(brush)));

    /// <summary>
    /// As <see cref="Iso(Action{IsoPainter})"/>, but one painter gives the same sprite again for an equal
    /// <paramref name="key"/>, which must hold all that the painter depends on.
    /// </summary>
    public static PaintedSprite Iso(object key, Action<IsoPainter> paint) =>
        Shared(paint.Method, key, () => Iso(paint));

    /// <summary>
    /// A shared sprite that lies on the floor and is drawn as the bare diamond of <paramref name="cells"/>, so that it
    /// wastes no pixels and joins its neighbours without a seam. The painter should paint past those cells.
    /// </summary>
    public static PaintedSprite Flat(object key, Rect cells, bool isOpaque, Action<IsoPainter> paint) =>
        Shared(
            paint.Method,
            key,
            () =>
            {
                var kept = cells.Expand(BleedCells);
                var (left, right) = (IsoPainter.Point(kept.X, kept.YMax), IsoPainter.Point(kept.XMax, kept.Y));
                var (top, bottom) = (IsoPainter.Point(kept.XMax, kept.YMax), IsoPainter.Point(kept.X, kept.Y));
                return Around(
                    left.X,
                    top.Y,
                    right.X,
                    bottom.Y,
                    brush =>
                    {
                        // Too faint to see, but it keeps the atlas from trimming into the diamond.
                        brush.Polygon([left, top, right, bottom], Palette.Ink.WithAlpha(1f / byte.MaxValue));
                        paint(new IsoPainter(brush));
                    },
                    hull: IsoPainter.Hull(cells, isOpaque)
                );
            }
        );

    /// <summary>Makes a sprite once for each place in the code and each <paramref name="key"/>, such as a colour.</summary>
    public static PaintedSprite Shared(object key, Func<PaintedSprite> make) => Shared(make.Method, key, make);

    public override SpritePixels GetPixels() => Atlas.Current.PixelsOf(this);

    /// <summary>Paints this sprite as a part of another picture, with its pivot on the brush's origin.</summary>
    public void PaintOn(Brush brush)
    {
        using var corner = brush.At(-Pivot.X * Size.X, (Pivot.Y - 1) * Size.Y);
        paint(brush);
    }

    internal SpritePixels PaintInto(Atlas atlas)
    {
        var texels = Vector2.Max(Vector2.One, Vector2.Round(Size * atlas.Density * Detail));
        var scale = texels / Size;
        var pixels = atlas.Add(
            (int)texels.X,
            (int)texels.Y,
            canvas =>
            {
                canvas.Scale(scale.X, scale.Y);
                using var brush = new Brush(canvas);
                paint(brush);
            }
        );
        return pixels with
        {
            Area = new Rect(pixels.Area.Min / scale, pixels.Area.Size / scale),
            Outline = pixels.Outline?.Select(point => point / scale).ToArray(),
        };
    }

    private static PaintedSprite Shared(MethodInfo painter, object key, Func<PaintedSprite> make)
    {
        var made = App.Local<Made>();
        return made.TryGetValue((painter, key), out var sprite) ? sprite : made[(painter, key)] = make();
    }

    /// <summary>Records the strokes without making any pixels, to learn how far they reach.</summary>
    private static SKRect Measure(Action<Brush> paint)
    {
        const float MarginPixels = 4;
        using var recorder = new SKPictureRecorder();
        var reach = SKRect.Inflate(SKRect.Empty, MeasureReachPixels, MeasureReachPixels);
        using (var brush = new Brush(recorder.BeginRecording(reach, useRTree: true)))
            paint(brush);
        using var picture = recorder.EndRecording();
        return SKRectI.Ceiling(SKRect.Inflate(picture.CullRect, MarginPixels, MarginPixels), outwards: true);
    }

    private sealed class Made : Dictionary<(MethodInfo Painter, object Key), PaintedSprite>;
}
