namespace Quillmoor.Art;

/// <summary>The tiles that mark a locked zone. Each is three cells square, with its pivot in the middle.</summary>
public static class ZoneArt
{
    private const float Half = 1.5f;

    public static Sprite Shade =>
        PaintedSprite.Flat(
            nameof(Shade),
            Rect.Around(default, new Vector2(2 * Half)),
            isOpaque: false,
            iso => iso.Top(-2 * Half, -2 * Half, 0, 4 * Half, 4 * Half, Palette.Ink.WithAlpha(0.32f))
        );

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
