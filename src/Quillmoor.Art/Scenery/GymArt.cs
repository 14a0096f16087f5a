namespace Quillmoor.Art;

/// <summary>
/// The gym: its desk, the treadmills, the towel shelf and the benches where guests wait for a towel. Things face -x,
/// with the pivot in the middle of the footprint.
/// </summary>
public static class GymArt
{
    public const float DeskDepthCells = 1.4f;
    public const float DeskWidthCells = 3;
    public const float TreadmillDepthCells = 2.2f;
    public const float TreadmillWidthCells = 1.1f;

    /// <summary>How high the belt runs, in cells, which is where a runner's feet are.</summary>
    public const float BeltHeight = 0.3f;
    public const float ShelfDepthCells = 0.9f;
    public const float ShelfWidthCells = 1.6f;

    /// <summary>The height of each towel on the shelf's pile, in cells.</summary>
    public const float TowelCells = 0.17f;

    private static readonly Color Steel = Color.Hex(0xc9d3df);
    private static readonly Color Belt = Color.Hex(0x4b4256);
    private static readonly Color Screen = Color.Hex(0x7fe3c8);

    public static PaintedSprite Desk(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                const float X = -DeskDepthCells / 2;
                const float Y = -DeskWidthCells / 2;
                iso.StandingBox(
                    DeskDepthCells,
                    DeskWidthCells,
                    1.3f,
                    Palette.Teal,
                    front =>
                    {
                        front.Rect(14, -44, 88, 30, Palette.Teal.Lighter(0.3f), Palette.Teal.Outline());
                        // A dumbbell on the front panel says what the desk is for.
                        front.Rect(40, -31, 36, 5, Palette.Slate, Palette.Ink);
                        front.Rect(32, -38, 9, 19, Palette.Slate, Palette.Ink);
                        front.Rect(75, -38, 9, 19, Palette.Slate, Palette.Ink);
                    }
                );
                iso.Box(X - 0.1f, Y - 0.1f, 1.3f, DeskDepthCells + 0.2f, DeskWidthCells + 0.2f, 0.18f, Palette.Linen);
                iso.Box(-0.1f, 0.6f, 1.48f, 0.45f, 0.6f, 0.12f, Palette.Slate);
                iso.Box(-0.05f, 0.7f, 1.6f, 0.14f, 0.4f, 0.55f, Palette.Slate);
                iso.Box(-0.45f, -1.2f, 1.48f, 0.7f, 0.8f, 0.22f, Palette.Cream);
            }
        );

    /// <summary>A running machine: its belt along x, the rails and the console at the back.</summary>
    public static PaintedSprite Treadmill(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                const float X = -TreadmillDepthCells / 2;
                const float Y = -TreadmillWidthCells / 2;
                var brush = iso.Brush;
                iso.Shadow(X, Y, TreadmillDepthCells, TreadmillWidthCells);
                iso.Box(X, Y, 0, TreadmillDepthCells, TreadmillWidthCells, BeltHeight - 0.05f, Palette.Slate);
                iso.Top(X + 0.05f, Y + 0.15f, BeltHeight, TreadmillDepthCells - 0.1f, TreadmillWidthCells - 0.3f, Belt);
                for (var stripe = 0; stripe < 5; stripe++)
                    iso.Top(
                        X + 0.2f + stripe * 0.4f,
                        Y + 0.15f,
                        BeltHeight,
                        0.06f,
                        TreadmillWidthCells - 0.3f,
                        Belt.Lighter(0.3f)
                    );

                // The posts and the console, at the back.
                foreach (var y in (ReadOnlySpan<float>)[Y, -Y - 0.12f])
                    iso.Box(-X - 0.3f, y, BeltHeight, 0.12f, 0.12f, 1.5f, Steel);
                iso.Box(
                    -X - 0.55f,
                    Y - 0.05f,
                    1.55f,
                    0.4f,
                    TreadmillWidthCells + 0.1f,
                    0.3f,
                    Steel,
                    Steel.Lighter(0.2f)
                );
                using (iso.OnLeft(-X - 0.55f, -Y + 0.05f, 1.55f))
                    brush.Rect(10, -20, 26, 12, Screen, Palette.Ink);

                // The side rails that a runner would hold.
                foreach (var y in (ReadOnlySpan<float>)[Y, -Y - 0.1f])
                    iso.Box(X + 0.9f, y, 1.1f, TreadmillDepthCells - 1.2f, 0.1f, 0.08f, Palette.Red);
            }
        );

    /// <summary>A used towel thrown over the machine's console, until it is cleaned.</summary>
    public static PaintedSprite UsedTowel(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var brush = iso.Brush;
                iso.Box(-0.35f, -0.45f, 0, 0.3f, 0.9f, 0.06f, Palette.Linen.Darker(0.08f));
                iso.Box(-0.4f, -0.45f, -0.5f, 0.06f, 0.9f, 0.5f, Palette.Linen.Darker(0.08f));
                using var drops = iso.At(-0.6f, 0, 0.2f);
                brush.Circle(-10, 6, 4, Palette.Glass, Palette.Blue);
                brush.Circle(4, 14, 3, Palette.Glass, Palette.Blue);
            }
        );

    /// <summary>A low shelf that the towels are piled on.</summary>
    public static PaintedSprite Shelf(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                const float X = -ShelfDepthCells / 2;
                const float Y = -ShelfWidthCells / 2;
                iso.Shadow(X, Y, ShelfDepthCells, ShelfWidthCells);
                foreach (var y in (ReadOnlySpan<float>)[Y, -Y - 0.12f])
                    iso.Box(X, y, 0, ShelfDepthCells, 0.12f, 0.55f, theme.Wood);
                iso.Box(X, Y, 0.55f, ShelfDepthCells, ShelfWidthCells, 0.1f, theme.Wood.Lighter(0.15f));
            }
        );

    /// <summary>One folded towel; the shelf shows one of these for each towel left.</summary>
    public static PaintedSprite Towel(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Box(-0.3f, -0.55f, 0, 0.6f, 1.1f, 0.16f, Palette.Cream, Palette.White);
                iso.Top(-0.3f, -0.1f, 0.16f, 0.6f, 0.18f, Palette.Teal.Lighter(0.2f));
            }
        );

    /// <summary>A padded bench for one guest, along y.</summary>
    public static PaintedSprite Bench(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(-0.45f, -0.55f, 0.9f, 1.1f);
                foreach (var y in (ReadOnlySpan<float>)[-0.5f, 0.38f])
                    iso.Box(-0.35f, y, 0, 0.7f, 0.12f, 0.4f, Palette.Slate);
                iso.Box(-0.45f, -0.55f, 0.4f, 0.9f, 1.1f, 0.16f, theme.Upholstery, theme.Upholstery.Lighter(0.2f));
            }
        );

    /// <summary>The light of a running machine's screen.</summary>
    public static PaintedSprite ConsoleGlow { get; } =
        PaintedSprite.Iso(iso => iso.Brush.Ellipse(0, 0, 16, 9, Palette.White.WithAlpha(0.8f)));
}
