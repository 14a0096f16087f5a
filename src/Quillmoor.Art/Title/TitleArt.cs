/*
 * Paints three separate sprites: a landscape, an inn in isometric view and a quill. Each property
 * hands its painting method to PaintedSprite. The methods work from back to front, so later shapes
 * cover earlier ones and the order of the calls is part of the picture. Nothing is random, so the
 * scene comes out the same each time.
 */
namespace Quillmoor.Art;

/// <summary>The picture behind the splash and the loading screen: the inn on its hill.</summary>
public static class TitleArt
{
    /// <summary>As wide as the widest screen, so that it only ever has to be cut, never stretched.</summary>
    public const float Width = 1440;
    /// <summary>
    /// The hill and path outlines below spell out 1440 and 2400 as numbers, so they must change
    /// along with these constants.
    /// </summary>
    public const float Height = 2400;

    /// <summary>
    /// The colours stand above the sprites because static initialisers run from top to bottom and
    /// the painters read them.
    /// </summary>
    private static readonly Color Sky = Color.Hex(0x7fd0f7);
    private static readonly Color Wall = Color.Hex(0xfff1d6);

    public static Sprite Backdrop { get; } = new PaintedSprite(Width, Height, PaintBackdrop) { Detail = 0.5f };

    public static Sprite Inn { get; } = PaintedSprite.Iso(PaintInn);

    public static Sprite Quill { get; } = PaintedSprite.Fitted(PaintQuill);

    private static void PaintBackdrop(Brush brush)
    {
        brush.Rect(0, 0, Width, Height, Fill.Vertical(0, 1300, Sky.Darker(0.08f), Sky, Palette.Cream));
        brush.Glow(1130, 930, 380, Palette.Gold.WithAlpha(0.7f));
        foreach (var (x, y, scale) in new[] { (290, 390, 1.1f), (1140, 300, 0.8f), (1180, 800, 1f), (250, 900, 0.75f) })
        {
            // Moves and scales the one cloud outline for this pass; disposal at the end of the
            // pass restores the brush for the next cloud.
            using var _ = brush.At(x, y, scale: scale);
            brush.Path(
                "M-150 40A50 50 0 0 1-120-45A75 75 0 0 1 20-70A60 60 0 0 1 115-35A42 42 0 0 1 140 40Z",
                Palette.White.WithAlpha(0.9f)
            );
        }
        // The hills go from far to near, and each is filled down to the bottom edge, so the nearer
        // one hides the foot of the one behind.
        brush.Path("M0 1190Q260 1020 620 1170T1440 1090V2400H0Z", Palette.Violet.Mix(Sky, 0.62f));
        brush.Path("M0 1260Q420 1140 860 1240T1440 1200V2400H0Z", Palette.Lawn.Mix(Palette.Teal, 0.45f));
        brush.Path(
            "M0 1400Q720 1180 1440 1400V2400H0Z",
            Fill.Vertical(1280, Height, Palette.Lawn.Lighter(0.1f), Palette.Lawn.Darker(0.1f))
        );
        brush.Path("M520 1540L640 1600Q380 1720 560 1900T700 2400H260Q420 2080 280 1900T520 1540Z", Palette.Sand);
        for (var i = 0; i < 46; i++)
        {
            // Multiplying and wrapping scatters the tufts without a random generator: i = 3 gives
            // x = 1191 + 20 = 1211 and y = 633 + 1500 = 2133.
            var (x, y) = (i * 397 % 1400 + 20f, i * 211 % 860 + 1500f);
            // Leaves out the tufts in the band where the sand path runs.
            if (x is > 230 and < 760)
                continue;
            brush.Stroke($"M{x - 14} {y}l-5-18M{x} {y}v-24M{x + 14} {y}l5-18", Palette.Lawn.Darker(0.22f), 5);
            // Every third index carries a flower, and the colours alternate among them: 0 is
            // white, 3 pink, 6 white.
            if (i % 3 == 0)
                brush.Circle(x + 40, y + 26, 9, i % 2 == 0 ? Palette.White : Palette.Pink);
        }
    }

    private static void PaintInn(IsoPainter iso)
    {
        const float Depth = 6,
            Front = 8,
            Storey = 2.7f,
            Top = 3 * Storey;
        iso.Shadow(-0.4f, -0.4f, Front + 0.8f, Depth + 0.8f);
        iso.Box(0, 0, 0, Front, Depth, Top, Wall);
        for (var floor = 0; floor < 3; floor++)
        {
            var sill = floor * Storey + 0.8f;
            for (var i = 0; i < 3; i++)
            {
                PaintWindow(iso, iso.OnLeft(0, 0.8f + i * 1.75f + 1, sill), isLit: (i + floor) % 2 == 0);
                // The test darkens one window on each floor of this wall, and a different one each
                // time: the second, then the first, then the third.
                PaintWindow(iso, iso.OnRight(1.1f + i * 2.4f, 0, sill), isLit: (i + floor) % 3 != 1);
            }
        }
        iso.Left(0, 2.1f, 0, 1.9f, 2.2f, Palette.Wood, Palette.Wood.Outline());
        iso.Left(0, 2.35f, 0.9f, 1.4f, 1, Palette.Gold);
        iso.Top(-2.6f, 2.1f, 0, 2.6f, 1.9f, Palette.Red, Palette.Gold);
        iso.Box(-1.1f, 1.8f, 2.25f, 1.1f, 2.5f, 0.35f, Palette.Red);
        // The roof is stacked by hand: this slab is 0.5 high, so the next starts at Top + 0.5, and
        // the chimney at Top + 1.1 after another 0.6. The slab starts at -0.35 and is 0.7 longer
        // than the walls, so it overhangs them equally on all sides.
        iso.Box(-0.35f, -0.35f, Top, Front + 0.7f, Depth + 0.7f, 0.5f, Palette.Red);
        iso.Box(0.5f, 0.5f, Top + 0.5f, Front - 1, Depth - 1, 0.6f, Palette.Red.Lighter(0.08f));
        iso.Box(5.6f, 1.2f, Top + 1.1f, 0.9f, 0.9f, 1.2f, Palette.Wood);
        for (var star = -1; star <= 1; star++)
        {
            // The stars are placed in the inn's space but painted flat on the brush; the middle
            // one sits 0.5 higher than its neighbours.
            var centre = IsoPainter.Point(2, 3 + star * 1.5f, Top + (star == 0 ? 2.5f : 2));
            iso.Brush.Star(centre.X, centre.Y, 32, 16, 5, Palette.Gold, Palette.Ink);
        }
    }

    /// <summary>Paints in the plane of a wall, which <paramref name="wall"/> has set up.</summary>
    private static void PaintWindow(IsoPainter iso, Brush.Scope wall, bool isLit)
    {
        // Takes over the caller's scope and closes it, so the next window starts from an unmoved
        // brush.
        using (wall)
        {
            // The teal panel runs from -9 to 49 and the pane from 2 to 38, so 11 units show on
            // either side as shutters.
            iso.Brush.Rect(-9, -54, 58, 54, Palette.Teal, Palette.Teal.Outline());
            iso.Brush.Rect(2, -54, 36, 54, isLit ? Palette.Gold.Lighter(0.4f) : Palette.Glass, Palette.Teal.Outline());
            iso.Brush.Stroke("M20-54V0M2-27H38", Palette.White, 3);
        }
    }

    private static void PaintQuill(Brush brush)
    {
        brush.Path(
            "M14-34C-10-110 50-190 140-204C132-170 124-150 104-132L118-130C104-100 86-84 62-74L74-68C56-48 36-38 14-34Z",
            Palette.Violet,
            Palette.Ink,
            7
        );
        // The shaft comes after the feather so that it lies on top; it starts at the origin, the
        // tip of the quill.
        brush.Stroke("M0 0C16-60 52-126 108-174", Palette.Ink, 8);
    }
}
