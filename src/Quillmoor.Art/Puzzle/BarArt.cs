/*
 * Turns an outline and its screw holes, given in world units, into a grey picture that can be
 * tinted. Of measures the outline, makes a key from the rounded points and hands Paint to the
 * shared-picture store, then wraps the result with the untouched outline. Paint flips the points
 * into picture space, limits the canvas to the wood without its holes, and lays bevel, face, grain
 * and edges over one another in that order. Later layers rely on that clip to trim them, so it has
 * to be set up before any painting.
 */
using SkiaSharp;
using static Quillmoor.Art.Palette;

namespace Quillmoor.Art;

/// <summary>The puzzle's bars and plates: lacquered wood of any outline, painted in greys to take a tint.</summary>
public static class BarArt
{
    private const float Unit = Sprite.DefaultPixelsPerUnit;
    /// <summary>
    /// The radius of a screw hole: 0.3 world units, in pixels.
    /// </summary>
    private const float HolePixels = 0.3f * Unit;
    private const float EdgePixels = 3.5f;
    private const float GrainSpacingPixels = 19;
    private static readonly Color Edge = Color.Hex(0x5a4a66);
    private static readonly Color Face = Color.Hex(0xeeecee);
    private static readonly Color Bevel = Color.Hex(0xc4bccb);

    /// <summary>The tints of the ten layers from back to front, with the names that level files use.</summary>
    public static IReadOnlyList<(string Name, Color Color)> Paints { get; } =
    [
        ("brown", Color.Hex(0xc4804f)),
        ("green", Color.Hex(0x6ae06c)),
        ("teal", Color.Hex(0x48d4c4)),
        ("blue", Color.Hex(0x55baff)),
        ("violet", Color.Hex(0xc383ff)),
        ("red", Color.Hex(0xff6266)),
        ("orange", Color.Hex(0xffa04a)),
        ("pink", Color.Hex(0xffa3cb)),
        ("yellow", Color.Hex(0xffe04f)),
        ("white", White),
    ];

    /// <summary>A piece with screw holes right through it. All points are in world units round its centre.</summary>
    public static TracedSprite Of(Vector2[] outline, Vector2[] holes)
    {
        // The farthest reach from the centre on each axis, in pixels. The picture spans minus half
        // to plus half, so the piece's centre stays the pivot even when the outline is lopsided.
        var half = outline.Select(Vector2.Abs).Aggregate(Vector2.Max) * Unit;
        // The key lists outline and hole points rounded to whole pixels, so pieces that differ by
        // less than that can share one picture.
        var shape = string.Join(' ', outline.Concat(holes).Select(point => Vector2.Round(point * Unit)));
        var picture = PaintedSprite.Shared(
            shape,
            () =>
                PaintedSprite.Around(
                    -half.X,
                    -half.Y,
                    half.X,
                    half.Y,
                    brush => Paint(brush, outline, holes, half),
                    BoardArt.Detail
                )
        );
        // The outline goes on in world units, neither flipped nor shrunk as it is for painting.
        return new TracedSprite(picture, outline);
    }

    private static void Paint(Brush brush, Vector2[] outline, Vector2[] holes, Vector2 half)
    {
        // Turned a hair inward, so that the smoothed edge stays inside the picture.
        var inward = new Vector2(Unit, -Unit) * (half - Vector2.One) / half;
        // The negative Unit in the factor turns world y, which points up, into picture y, which
        // points down. With a half width of 100 the factor is 0.99, so the farthest corner lands
        // at 99. The outline needs some extent on both axes, because half is a divisor.
        Vector2[] corners = [.. outline.Select(point => point * inward)];
        Vector2[] centres = [.. holes.Select(point => point * new Vector2(Unit, -Unit))];
        using var inside = brush.Clip(corners);
        foreach (var centre in centres)
        {
            // An empty rectangle at the centre, inflated by the radius, gives the square that
            // bounds the hole. Taking it out of the clip leaves the pixels there transparent,
            // whatever is painted later.
            var box = SKRect.Inflate(SKRect.Create(centre.X, centre.Y, 0, 0), HolePixels, HolePixels);
            using var bore = new SKRoundRect(box, HolePixels);
            brush.Canvas.ClipRoundRect(bore, SKClipOperation.Difference, antialias: true);
        }

        brush.Rect(-half.X, -half.Y, 2 * half.X, 2 * half.Y, Bevel);
        // The clip is set 11 pixels higher and the origin then moved back, so the same coordinates
        // still apply inside. What follows misses the lowest 11 pixels of the wood, where the
        // bevel colour stays visible.
        using (brush.At(0, -11))
        using (brush.Clip(corners))
        using (brush.At(0, 11))
        {
            brush.Polygon(corners, White);
            // Shifted down by 12, the face leaves a white highlight of that height along the upper
            // edges.
            using (brush.At(0, 12))
                brush.Polygon(corners, Face);
            PaintGrain(brush, half);
        }
        // The stroke is centred on the outline and its outer half is clipped away, which leaves
        // EdgePixels of it showing.
        brush.Polygon(corners, None, Edge, 2 * EdgePixels);
        foreach (var centre in centres)
        {
            // Both discs lose their middle to the hole's clip. What remains is a dark ring 3
            // pixels wide against the hole and a bevel ring 4 pixels wide round that.
            brush.Circle(centre.X, centre.Y, HolePixels + 7, Bevel);
            brush.Circle(centre.X, centre.Y, HolePixels + 3, Edge);
        }
    }

    private static void PaintGrain(Brush brush, Vector2 half)
    {
        var row = 0;
        for (var y = 22 - half.Y; y < half.Y; y += GrainSpacingPixels, row++)
        {
            // The remainder staggers the rows without random numbers: rows 0 to 3 are shifted by
            // 0, 67, 134 and 51 pixels. Starting at least 110 left of the edge lets strokes run in
            // from outside.
            for (var x = row * 67 % 150 - 110 - half.X; x < half.X; x += 170)
                brush.Stroke($"M{x} {y}q28 -4 55 0t{30 + row * 23 % 40} 0", Bevel.WithAlpha(0.5f), 2.5f);
        }
    }
}
