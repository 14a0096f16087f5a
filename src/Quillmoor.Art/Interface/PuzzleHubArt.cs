/*
 * Paints one fixed 820 by 420 scene through the callback that Preview hands to its sprite. Paint
 * works from back to front, since later shapes cover earlier ones: tiled wall, board with holes,
 * three pinned bars, then the falling bar, its loose pin and the stars. Bar turns the brush to lay
 * a capsule between two points and has Bolt pin both ends; Paint also calls Bolt directly for the
 * loose pin.
 */
namespace Quillmoor.Art;

/// <summary>The picture at the door of the screw puzzle: a board in play, one bar dropping as its last pin comes out.</summary>
public static class PuzzleHubArt
{
    public const float Width = 820;
    public const float Height = 420;

    private static readonly Color Wall = Color.Hex(0x4fa9b4);
    private static readonly Color Panel = Color.Hex(0xf7deb0);
    private static readonly Color Steel = Color.Hex(0xc3cddd);

    public static readonly Sprite Preview = new PaintedSprite(Width, Height, Paint);

    private static void Paint(Brush brush)
    {
        brush.RoundRect(0, 0, Width, Height, 34, Fill.Vertical(0, Height, Wall.Lighter(0.25f), Wall), Palette.Ink, 5);
        using (
            brush.Clip(
                FormattableString.Invariant(
                    $"M34 0H{Width - 34}Q{Width} 0 {Width} 34V{Height - 34}Q{Width} {Height} {Width - 34} {Height}H34Q0 {Height} 0 {Height - 34}V34Q0 0 34 0Z"
                )
            )
        )
            for (var x = 0; x < Width; x += 82)
            for (var y = 0; y < Height; y += 82)
                brush.RoundRect(x + 6, y + 6, 70, 70, 10, Wall.Lighter(0.12f).WithAlpha(0.5f));

        // The board with its holes.
        brush.RoundRect(120, 52, 460, 316, 26, Palette.Wood, Palette.Ink, 4);
        brush.RoundRect(134, 64, 432, 292, 20, Panel, Palette.Wood.Darker(0.2f), 2.5f);
        for (var column = 0; column < 6; column++)
        for (var row = 0; row < 4; row++)
            brush.Circle(176 + column * 70, 102 + row * 72, 9, Palette.Wood.Darker(0.3f).WithAlpha(0.55f));

        // This bar and the next end on hole centres, at 176 + 70 * column and 102 + 72 * row: here
        // column 0, row 0 to column 4, row 1. Move them along with the grid.
        Bar(brush, 176, 102, 456, 174, Color.Hex(0x48d4c4));
        Bar(brush, 246, 318, 526, 246, Color.Hex(0xc383ff));
        Bar(brush, 196, 246, 386, 102, Color.Hex(0xffa04a));

        // A bar on its way down, past the board's edge, and the pin that let it go.
        using (brush.At(680, 250, 58))
        {
            // Coordinates here are relative to the bar's middle and turn with it, until the using
            // block ends.
            brush.RoundRect(-120, -26, 240, 52, 26, Color.Hex(0xff6266), Palette.Ink, 4);
            brush.Circle(-92, 0, 11, Color.Hex(0xff6266).Darker(0.3f));
            brush.Circle(92, 0, 11, Color.Hex(0xff6266).Darker(0.3f));
            brush.RoundRect(-80, -18, 130, 10, 5, Palette.White.WithAlpha(0.45f));
        }
        foreach (var x in (ReadOnlySpan<float>)[626, 652, 678])
            brush.Line(x, 96, x + 18, 150, Palette.White.WithAlpha(0.8f), 5);
        Bolt(brush, 744, 86, 24);
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(700, 56, 12), (786, 130, 9), (90, 330, 10)])
            brush.Star(x, y, r, r * 0.45f, 4, Palette.Gold, Palette.Ink, 1.5f);
    }

    private static void Bar(Brush brush, float x0, float y0, float x1, float y1, Color color)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // From (176, 102) to (456, 174) the length is about 289 and the turn about 14 degrees,
        // clockwise as y grows downwards.
        using (brush.At((x0 + x1) / 2, (y0 + y1) / 2, MathF.Atan2(dy, dx) * 180 / MathF.PI))
        {
            brush.RoundRect(-length / 2 - 30, -27, length + 60, 54, 27, Palette.Ink.WithAlpha(0.2f));
            brush.RoundRect(-length / 2 - 30, -30, length + 60, 54, 27, color, Palette.Ink, 4);
            brush.RoundRect(-length / 2, -22, length, 10, 5, Palette.White.WithAlpha(0.45f));
        }
        // The bar's body spans -30 to 24, so its middle lies 3 above the line between the ends,
        // and the bolts rise to match. They come after the block so that their highlights don't
        // turn with the bar.
        Bolt(brush, x0, y0 - 3, 21);
        Bolt(brush, x1, y1 - 3, 21);
    }

    private static void Bolt(Brush brush, float x, float y, float radius)
    {
        brush.Circle(x, y + 3, radius, Palette.Ink.WithAlpha(0.25f));
        brush.Circle(x, y, radius, Steel, Palette.Ink, 3);
        brush.Circle(x - radius * 0.3f, y - radius * 0.3f, radius * 0.35f, Palette.White.WithAlpha(0.7f));
        // The cross is drawn for a radius of 21, so a bolt of 24 enlarges it by 24 / 21.
        using var at = brush.At(x, y, 20, radius / 21);
        brush.Path("M-4-14H4V-4H14V4H4V14H-4V4H-14V-4H-4Z", Steel.Darker(0.6f));
    }
}
