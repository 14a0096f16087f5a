namespace Quillmoor.Art;

/// <summary>
/// The washrooms, the storehouse, the staff posts and the car park. Things face -x, with the pivot in the middle of
/// the footprint, unless they say otherwise.
/// </summary>
public static class ServiceArt
{
    public const float ToiletDepthCells = 1.2f;
    public const float ToiletWidthCells = 0.9f;
    public const float BarrierArmCells = 6.1f;

    /// <summary>The side of the barrier's square post.</summary>
    public const float BarrierPostCells = 0.7f;

    private static readonly Color Porcelain = Palette.White;
    private static readonly Color Stripe = Palette.Red;

    /// <summary>A toilet whose bowl points toward -x, with its cistern against the wall behind.</summary>
    public static PaintedSprite Toilet { get; } =
        PaintedSprite.Iso(iso =>
        {
            const float Back = ToiletDepthCells / 2;
            iso.Shadow(-Back, -0.45f, ToiletDepthCells, 0.9f);
            iso.Box(Back - 0.35f, -0.42f, 0, 0.35f, 0.84f, 1.1f, Porcelain);
            iso.Box(Back - 0.42f, -0.46f, 1.1f, 0.42f, 0.92f, 0.08f, Palette.Linen);
            iso.Cylinder(-0.05f, 0, 0, 0.36f, 0.5f, Porcelain);
            iso.Disc(-0.05f, 0, 0.52f, 0.34f, Palette.Linen, Palette.Linen.Outline());
            iso.Disc(-0.05f, 0, 0.53f, 0.2f, Palette.Glass, Palette.Glass.Outline(), 1.5f);
            using var handle = iso.At(Back - 0.2f, -0.25f, 0.95f);
            iso.Brush.RoundRect(-7, -3, 14, 6, 3, Palette.Grey.Lighter(0.4f), Palette.Ink, 1.5f);
        });

    /// <summary>The panel between two cubicles, running from the front toward the back along x.</summary>
    public static PaintedSprite Partition(Color color, float length) =>
        PaintedSprite.Iso(
            (color, length),
            iso =>
            {
                iso.Box(-length / 2, -0.08f, 0.12f, length, 0.16f, 1.9f, color);
                iso.Box(-length / 2, -0.04f, 0, 0.12f, 0.08f, 0.12f, Palette.Grey);
                iso.Box(length / 2 - 0.12f, -0.04f, 0, 0.12f, 0.08f, 0.12f, Palette.Grey);
            }
        );

    /// <summary>The fixed panel of a cubicle's front beside its door, as tall as the door and running along y from here.</summary>
    public static PaintedSprite CubiclePanel(Color color, float width) =>
        PaintedSprite.Iso(
            (color, width),
            iso =>
            {
                iso.Box(-0.06f, 0, 0.14f, 0.12f, width, 1.75f, color);
                iso.Box(-0.04f, width / 2 - 0.06f, 0, 0.08f, 0.12f, 0.14f, Palette.Grey);
            }
        );

    /// <summary>A sink on a counter, facing -x.</summary>
    public static PaintedSprite Basin { get; } =
        PaintedSprite.Iso(iso =>
        {
            iso.Shadow(-0.35f, -0.6f, 0.7f, 1.2f);
            iso.Box(-0.35f, -0.6f, 0, 0.7f, 1.2f, 0.85f, Palette.Linen);
            iso.Disc(-0.05f, 0, 0.86f, 0.26f, Porcelain, Palette.Grey);
            iso.Box(0.22f, -0.05f, 0.86f, 0.1f, 0.1f, 0.25f, Palette.Grey.Lighter(0.4f));
        });

    /// <summary>A tall rack of shelves with boxes of supplies, along y, to stand against a wall.</summary>
    public static PaintedSprite Shelves(HotelTheme theme, float length, Color goods) =>
        PaintedSprite.Iso(
            (theme, length, goods),
            iso =>
            {
                const float Depth = 1.1f;
                var wood = theme.Wood;
                iso.Shadow(-Depth / 2, -length / 2, Depth, length);
                for (var post = 0; post <= 1; post++)
                {
                    var y = post == 0 ? -length / 2 : length / 2 - 0.14f;
                    iso.Box(Depth / 2 - 0.14f, y, 0, 0.14f, 0.14f, 2.3f, wood.Darker(0.1f));
                }
                for (var shelf = 0; shelf < 3; shelf++)
                {
                    var z = 0.15f + shelf * 0.75f;
                    iso.Box(-Depth / 2, -length / 2, z, Depth, length, 0.08f, wood);
                    var boxes = (int)(length / 0.7f);
                    for (var box = 0; box < boxes; box++)
                    {
                        var tone = (box + shelf) % 3 == 0 ? Palette.Sand : goods.Lighter(0.1f * ((box + shelf) % 3));
                        iso.Box(-0.35f, -length / 2 + 0.12f + box * 0.7f, z + 0.08f, 0.6f, 0.55f, 0.5f, tone);
                    }
                }
                iso.Box(-Depth / 2 - 0.02f, -length / 2, 2.28f, 0.18f, length, 0.08f, wood);
            }
        );

    /// <summary>A stack of boxes on a pallet, where supplies are handed out.</summary>
    public static PaintedSprite Pallet(Color goods) =>
        PaintedSprite.Iso(
            goods,
            iso =>
            {
                iso.Shadow(-0.8f, -0.8f, 1.6f, 1.6f);
                iso.Box(-0.8f, -0.8f, 0, 1.6f, 1.6f, 0.2f, Palette.Wood);
                for (var layer = 0; layer < 2; layer++)
                for (var box = 0; box < 4 - layer * 2; box++)
                {
                    var (x, y) = (-0.7f + box / 2 * 0.75f, -0.7f + box % 2 * 0.75f);
                    if (layer == 1)
                        (x, y) = (-0.35f, -0.7f + box * 0.75f);
                    iso.Box(x, y, 0.2f + layer * 0.6f, 0.65f, 0.65f, 0.6f, box % 2 == 0 ? goods : Palette.Sand);
                }
            }
        );

    /// <summary>A cleaner's trolley with a bucket, a mop and folded towels.</summary>
    public static PaintedSprite CleaningCart(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var brush = iso.Brush;
                iso.Shadow(-0.5f, -0.8f, 1, 1.6f);
                foreach (var y in (ReadOnlySpan<float>)[-0.7f, 0.62f])
                    iso.Box(-0.45f, y, 0.1f, 0.9f, 0.08f, 1.1f, Palette.Slate);
                iso.Box(-0.45f, -0.7f, 0.2f, 0.9f, 1.4f, 0.06f, Palette.Grey);
                iso.Box(-0.45f, -0.7f, 0.9f, 0.9f, 1.4f, 0.06f, Palette.Grey);
                iso.Box(-0.35f, -0.55f, 0.96f, 0.7f, 0.5f, 0.25f, Palette.White);
                iso.Box(-0.35f, -0.55f, 1.21f, 0.7f, 0.5f, 0.2f, theme.Carpet.Lighter(0.3f));
                iso.Cylinder(0, 0.25f, 0.26f, 0.3f, 0.5f, Palette.Blue);
                using (iso.At(0.05f, 0.3f, 0.7f))
                {
                    brush.Line(0, 0, 14, -62, Palette.Wood.Darker(0.2f), 5);
                    brush.Ellipse(0, 2, 14, 5, Palette.Cream, Palette.Ink, 1.5f);
                }
                foreach (var y in (ReadOnlySpan<float>)[-0.6f, 0.6f])
                    iso.Disc(-0.4f, y, 0.05f, 0.09f, Palette.Ink);
            }
        );

    /// <summary>The bare tube of a roll that has run out, lying on its side.</summary>
    public static PaintedSprite EmptyRoll { get; } =
        PaintedSprite.Fitted(brush =>
        {
            brush.Ellipse(0, 0, 16, 6, Palette.Shadow);
            brush.RoundRect(-14, -16, 28, 14, 6, Palette.Sand.Darker(0.15f), Palette.Ink, 2);
            brush.Ellipse(12, -9, 4, 7, Palette.Wood.Darker(0.3f), Palette.Ink, 2);
        });

    /// <summary>The barrier's post, which stands beside the road.</summary>
    public static PaintedSprite BarrierPost { get; } =
        PaintedSprite.Iso(iso =>
        {
            const float Half = BarrierPostCells / 2;
            iso.Shadow(-Half, -Half, BarrierPostCells, BarrierPostCells);
            iso.Box(-Half, -Half, 0, BarrierPostCells, BarrierPostCells, 1.1f, Palette.Amber);
            iso.Box(-0.4f, -0.4f, 1.1f, 0.8f, 0.8f, 0.12f, Palette.Slate);
            using var light = iso.At(-0.36f, 0, 0.85f);
            iso.Brush.Circle(0, 0, 5, Palette.Red, Palette.Ink, 1.5f);
        });

    /// <summary>The barrier's arm, from its pivot at the post out across the road toward -y.</summary>
    public static PaintedSprite BarrierArm { get; } =
        PaintedSprite.Fitted(brush =>
        {
            var end = IsoPainter.Point(0, -BarrierArmCells);
            var stripes = 8;
            for (var stripe = 0; stripe < stripes; stripe++)
            {
                var from = end * stripe / stripes;
                var to = end * (stripe + 1) / stripes;
                brush.Line(from, to, stripe % 2 == 0 ? Stripe : Palette.White, 9);
            }
            brush.Line(default, end, Palette.Ink.WithAlpha(0.35f), 1.5f);
            brush.Circle(0, 0, 7, Palette.Slate, Palette.Ink, 2);
        });
}
