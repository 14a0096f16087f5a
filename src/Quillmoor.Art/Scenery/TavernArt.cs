namespace Quillmoor.Art;

/// <summary>
/// The bar: a long counter with a brass foot rail, the stools before it and the bottle shelf behind it. Things face -x,
/// with the pivot in the middle of the footprint.
/// </summary>
public static class TavernArt
{
    public const float CounterDepthCells = 1;
    public const float CounterLengthCells = 7;
    public const float ShelfDepthCells = 0.7f;
    public const float ShelfLengthCells = 6;

    /// <summary>How high a seated guest sits, in cells.</summary>
    public const float SeatHeight = 0.8f;

    private const float CounterHeight = 1.15f;

    private static readonly Color Marble = Color.Hex(0xf3ece4);
    private static readonly Color[] Bottles =
    [
        Palette.Green,
        Palette.Amber,
        Palette.Red,
        Palette.Blue,
        Palette.Violet,
        Palette.Teal,
    ];

    public static PaintedSprite Counter(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                const float X = -CounterDepthCells / 2;
                const float Y = -CounterLengthCells / 2;
                var brush = iso.Brush;
                var wood = theme.Wood.Darker(0.1f);
                iso.Shadow(X, Y, CounterDepthCells, CounterLengthCells);
                iso.Box(X, Y, 0, CounterDepthCells, CounterLengthCells, CounterHeight, wood);
                using (iso.OnLeft(X, -Y, 0))
                {
                    // Panels along the front, one to a cell.
                    for (var panel = 0; panel < (int)CounterLengthCells; panel++)
                        brush.RoundRect(panel * 40 + 7, -40, 26, 30, 4, wood.Lighter(0.15f), wood.Outline());
                }
                iso.Box(X - 0.18f, Y + 0.1f, 0.25f, 0.07f, CounterLengthCells - 0.2f, 0.07f, Palette.Gold);
                iso.Box(
                    X - 0.1f,
                    Y - 0.1f,
                    CounterHeight,
                    CounterDepthCells + 0.2f,
                    CounterLengthCells + 0.2f,
                    0.12f,
                    Marble
                );

                // A few glasses and a bowl of lemons on the top.
                foreach (var y in (ReadOnlySpan<float>)[-2.6f, -0.3f, 1.9f])
                    iso.Cylinder(0.1f, y, CounterHeight + 0.12f, 0.09f, 0.28f, Palette.Glass, Palette.Glass.Lighter());
                iso.Cylinder(0.15f, 0.9f, CounterHeight + 0.12f, 0.22f, 0.1f, Palette.White);
                using var lemons = iso.At(0.15f, 0.9f, CounterHeight + 0.26f);
                brush.Circle(-4, 0, 4, Palette.Gold, Palette.Ink, 1.2f);
                brush.Circle(4, -1, 4, Palette.Gold, Palette.Ink, 1.2f);
            }
        );

    /// <summary>A round stool on one post, its cushion in the theme's colour.</summary>
    public static PaintedSprite Stool(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(-0.25f, -0.25f, 0.5f, 0.5f);
                iso.Disc(0, 0, 0, 0.22f, Palette.Slate, Palette.Ink);
                iso.Cylinder(0, 0, 0, 0.05f, SeatHeight - 0.12f, Palette.Grey);
                iso.Cylinder(0, 0, 0.3f, 0.16f, 0.04f, Palette.Gold);
                iso.Cylinder(0, 0, SeatHeight - 0.12f, 0.27f, 0.12f, theme.Upholstery, theme.Upholstery.Lighter(0.2f));
            }
        );

    /// <summary>The back bar: a low cupboard, and two shelves of bottles above it against the wall.</summary>
    public static PaintedSprite Shelf(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                const float X = -ShelfDepthCells / 2;
                const float Y = -ShelfLengthCells / 2;
                var wood = theme.Wood;
                iso.Shadow(X, Y, ShelfDepthCells, ShelfLengthCells);
                iso.Box(X, Y, 0, ShelfDepthCells, ShelfLengthCells, 0.9f, wood);
                iso.Box(0.1f, Y, 0.9f, 0.25f, ShelfLengthCells, 1.7f, wood.Darker(0.2f));
                foreach (var z in (ReadOnlySpan<float>)[1.55f, 2.3f])
                    iso.Box(-0.1f, Y, z, 0.45f, ShelfLengthCells, 0.06f, wood.Lighter(0.1f));

                // Bottles on the counter's top and on both shelves, front to back so that each hides the next.
                foreach (var (z, offset) in new[] { (0.9f, 0.2f), (1.61f, 0f), (2.36f, 0.35f) })
                {
                    for (var bottle = 0; bottle < 9; bottle++)
                    {
                        var y = -Y - 0.4f - bottle * 0.62f - offset;
                        var color = Bottles[(bottle + (int)(z * 3)) % Bottles.Length];
                        iso.Cylinder(0.1f, y, z, 0.09f, 0.36f, color, color.Lighter(0.3f));
                        iso.Cylinder(0.1f, y, z + 0.36f, 0.035f, 0.16f, color.Darker(0.2f));
                    }
                }
            }
        );

    /// <summary>A warm lamp that hangs over the counter, one more for each level.</summary>
    public static PaintedSprite Lamp { get; } =
        PaintedSprite.Iso(iso =>
        {
            var brush = iso.Brush;
            using var lamp = iso.At(0, 0, 0);
            brush.Rect(-1, -70, 2, 50, Palette.Ink, null);
            brush.Glow(0, -14, 30, Palette.Amber.WithAlpha(0.35f));
            brush.Path("M-12 -10L-6 -22H6L12 -10Z", Palette.Gold, Palette.Ink, 1.5f);
            brush.Circle(0, -8, 4, Palette.Cream, Palette.Ink, 1.2f);
        });
}
