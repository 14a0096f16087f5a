namespace Quillmoor.Art;

/// <summary>The tiles that mark a locked zone. Each is three cells square, with its pivot in the middle.</summary>
public static class ZoneArt
{
    private const float Half = 1.5f;

    /// <summary>The posts of a closure stand about so many cells apart.</summary>
    private const float PostSpacingCells = 1.5f;
    private const float PostHeightCells = 0.95f;
    private const float PostRadiusCells = 0.07f;

    /// <summary>Where the rope hangs from the posts, and how far it sags between them.</summary>
    private const float RopeHeightCells = 0.72f;
    private const float RopeSagPixels = 7;

    /// <summary>Large enough that its padlock reads on a phone from across a hall.</summary>
    private const float PlaqueScale = 1.3f;

    private static readonly Color Brass = Color.Hex(0xe8b64a);
    private static readonly Color Velvet = Color.Hex(0xc8324a);

    public static Sprite Shade =>
        PaintedSprite.Flat(
            nameof(Shade),
            Rect.Around(default, new Vector2(2 * Half)),
            isOpaque: false,
            iso => iso.Top(-2 * Half, -2 * Half, 0, 4 * Half, 4 * Half, Palette.Ink.WithAlpha(0.46f))
        );

    /// <summary>
    /// Brass posts with a velvet rope between them and a padlock plaque in the middle, closing off a locked zone where
    /// open floor runs up to it. It stands on a line of the plan with its pivot on its nearer end, and runs along y, or
    /// along x when it is <paramref name="across"/>.
    /// </summary>
    public static PaintedSprite Closure(int length, bool across) =>
        PaintedSprite.Iso(
            (length, across),
            iso =>
            {
                Vector2 On(float along, float z = 0) =>
                    across ? IsoPainter.Point(along, 0, z) : IsoPainter.Point(0, along, z);

                var gaps = Math.Max(1, (int)MathF.Round(length / PostSpacingCells));
                var posts = Enumerable.Range(0, gaps + 1).Select(post => length * (float)post / gaps).ToArray();
                var brush = iso.Brush;
                // Far posts first, so that nearer ones and their rope cover them.
                foreach (var along in posts.Reverse())
                {
                    var foot = across ? (along, 0f) : (0f, along);
                    iso.Top(foot.Item1 - 0.16f, foot.Item2 - 0.16f, 0, 0.32f, 0.32f, Palette.Shadow);
                    iso.Cylinder(foot.Item1, foot.Item2, 0, 0.14f, 0.06f, Brass.Darker(0.1f));
                    iso.Cylinder(foot.Item1, foot.Item2, 0.06f, PostRadiusCells, PostHeightCells - 0.06f, Brass);
                    var top = On(along, PostHeightCells);
                    brush.Circle(top.X, top.Y - 3, 6, Brass.Lighter(0.3f), Brass.Outline());
                }
                for (var gap = 0; gap < gaps; gap++)
                {
                    var (from, to) = (On(posts[gap], RopeHeightCells), On(posts[gap + 1], RopeHeightCells));
                    var dip = (from + to) / 2 + new Vector2(0, 2 * RopeSagPixels);
                    var rope = $"M{from.X} {from.Y}Q{dip.X} {dip.Y} {to.X} {to.Y}";
                    brush.Stroke(rope, Velvet.Outline(), 10);
                    brush.Stroke(rope, Velvet, 6.5f);
                }
                var hung = gaps / 2;
                var middle = (posts[hung] + posts[hung + 1]) / 2;
                Plaque(brush, On(middle, RopeHeightCells) + new Vector2(0, RopeSagPixels + 2));
            }
        );

    /// <summary>A small board with a padlock, hung by its top from a point.</summary>
    private static void Plaque(Brush brush, Vector2 hook)
    {
        using var at = brush.At(hook, scale: PlaqueScale);
        brush.RoundRect(-17, 0, 34, 30, 6, Palette.Cream, Palette.Ink, 3);
        const string Shackle = "M-6 15V10A6 6 0 0 1 6 10V15";
        brush.Stroke(Shackle, Palette.Ink, 6);
        brush.Stroke(Shackle, Palette.Grey, 2.5f);
        brush.RoundRect(-9, 13, 18, 13, 3, Palette.Gold, Palette.Ink, 2.5f);
        brush.Circle(0, 19, 2.2f, Palette.Ink);
    }

    /// <summary>A broken line along some sides.</summary>
    public static Sprite Border(ZoneEdges edges) =>
        PaintedSprite.Iso(
            edges,
            iso =>
            {
                ReadOnlySpan<Vector2> corners =
                [
                    IsoPainter.Point(-Half, -Half),
                    IsoPainter.Point(-Half, Half),
                    IsoPainter.Point(Half, Half),
                    IsoPainter.Point(Half, -Half),
                ];
                for (var side = 0; side < corners.Length; side++)
                {
                    if (!edges.HasFlag((ZoneEdges)(1 << side)))
                        continue;
                    var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
                    foreach (var start in (ReadOnlySpan<float>)[0.1f, 0.6f])
                        iso.Brush.Line(
                            Vector2.Lerp(from, to, start),
                            Vector2.Lerp(from, to, start + 0.3f),
                            Palette.Gold,
                            8
                        );
                }
            }
        );
}
