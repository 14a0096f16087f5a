namespace Quillmoor.Art;

/// <summary>
/// The restaurant: tables whose cloth grows finer with the level, chairs, the food counter, the waiters' stand and the
/// table cleaner's trolley, and the plates that a meal leaves. Pivots lie in the middle of the footprint.
/// </summary>
public static class RestaurantArt
{
    /// <summary>The height of a table's top, in cells.</summary>
    public const float TableHeight = 0.8f;

    private static readonly Color[] Cloths = [Palette.Cream, Palette.Cream, Palette.Red, Palette.Violet];

    /// <summary>A square table of 1.6 cells, bare at level 0 and laid with a cloth and a flower above it.</summary>
    public static PaintedSprite Table(HotelTheme theme, int level) =>
        PaintedSprite.Iso(
            (theme, level),
            iso =>
            {
                var wood = theme.Wood;
                iso.Shadow(-0.8f, -0.8f, 1.6f, 1.6f);
                iso.Box(-0.1f, -0.1f, 0, 0.2f, 0.2f, TableHeight - 0.08f, wood.Darker(0.15f));
                iso.Box(-0.4f, -0.4f, 0, 0.8f, 0.8f, 0.06f, wood.Darker(0.15f));
                iso.Box(-0.75f, -0.75f, TableHeight - 0.08f, 1.5f, 1.5f, 0.08f, wood);
                if (level <= 0)
                    return;
                var cloth = Cloths[Math.Min(level, Cloths.Length - 1)];
                iso.Box(-0.8f, -0.8f, TableHeight - 0.22f, 1.6f, 1.6f, 0.22f, cloth);
                if (level >= 2)
                    iso.Box(-0.45f, -0.8f, TableHeight, 0.9f, 1.6f, 0.02f, Palette.Gold.Lighter(0.3f));
                iso.Cylinder(0, 0, TableHeight, 0.1f, 0.3f, Palette.Glass, Palette.Glass.Lighter());
                using var bloom = iso.At(0, 0, TableHeight + 0.4f);
                iso.Brush.Circle(0, 0, 6, level >= 3 ? Palette.Gold : Palette.Pink, Palette.Ink, 1.5f);
            }
        );

    /// <summary>A chair whose seat faces +y, or -y when <paramref name="facesDown"/>; its back is on the far side.</summary>
    public static PaintedSprite Chair(HotelTheme theme, bool facesDown, int level) =>
        PaintedSprite.Iso(
            (theme, facesDown, level),
            iso =>
            {
                var wood = theme.Wood.Darker(0.05f);
                var pad =
                    level >= 3 ? Palette.Violet
                    : level == 2 ? Palette.Red
                    : theme.Upholstery;
                iso.Shadow(-0.35f, -0.35f, 0.7f, 0.7f);
                iso.Box(-0.3f, -0.3f, 0, 0.6f, 0.6f, 0.45f, wood);
                iso.Box(-0.3f, -0.3f, 0.45f, 0.6f, 0.6f, 0.1f, pad);
                var backY = facesDown ? 0.2f : -0.3f;
                iso.Box(-0.3f, backY, 0.55f, 0.6f, 0.1f, 0.6f, wood);
            }
        );

    /// <summary>A food counter facing -x, with a glass hood and a lamp; the dish is shown apart on its top.</summary>
    public static PaintedSprite Servery(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var brush = iso.Brush;
                iso.Shadow(-0.75f, -1.75f, 1.5f, 3.5f);
                iso.Box(-0.6f, -1.6f, 0, 1.2f, 3.2f, 0.9f, theme.Wood);
                iso.Box(-0.65f, -1.65f, 0.9f, 1.3f, 3.3f, 0.08f, Palette.Grey.Lighter(0.5f));
                using (iso.OnLeft(-0.6f, -1.4f, 0.1f))
                {
                    brush.Rect(8, -56, 100, 8, Palette.Gold, Palette.Ink, 1.5f);
                    brush.Rect(8, -36, 100, 8, Palette.Gold, Palette.Ink, 1.5f);
                }
                iso.Box(0.35f, -1.6f, 0.98f, 0.1f, 3.2f, 0.9f, Palette.Glass.WithAlpha(0.5f));
                iso.Box(0.3f, -1.6f, 1.88f, 0.2f, 3.2f, 0.08f, Palette.Slate);
                using var lamp = iso.At(0.4f, 0, 1.8f);
                brush.Glow(0, 10, 30, Palette.Amber.WithAlpha(0.35f));
            }
        );

    /// <summary>A plate with leftovers and a fork, to lie on a table.</summary>
    public static PaintedSprite DirtyPlate { get; } =
        PaintedSprite.Iso(iso =>
        {
            iso.Disc(0, 0, 0, 0.22f, Palette.White, Palette.Grey);
            iso.Disc(0, 0, 0.01f, 0.12f, Palette.Linen, Palette.Linen);
            using var crumbs = iso.At(0, 0, 0.02f);
            iso.Brush.Circle(-3, -1, 2.5f, Palette.Orange, null);
            iso.Brush.Circle(3, 1, 2, Palette.Wood, null);
            iso.Brush.Circle(0, 2, 1.5f, Palette.Green, null);
        });

    /// <summary>The waiters' stand: a lectern with the menu and a bell.</summary>
    public static PaintedSprite WaiterStand(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(-0.5f, -0.5f, 1, 1);
                iso.Box(-0.35f, -0.35f, 0, 0.7f, 0.7f, 1.1f, theme.Wood);
                iso.Box(-0.42f, -0.42f, 1.1f, 0.84f, 0.84f, 0.08f, theme.Wood.Lighter(0.2f));
                iso.Box(-0.2f, -0.3f, 1.18f, 0.35f, 0.5f, 0.04f, Tones.Wine);
                using var bell = iso.At(0.1f, 0.2f, 1.22f);
                iso.Brush.Path("M-6 0a6 6 0 0 1 12 0Z", Palette.Gold, Palette.Ink, 1.5f);
            }
        );

    /// <summary>A trolley with a tub of plates, where the table cleaner takes them.</summary>
    public static PaintedSprite DishTrolley(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(-0.5f, -0.8f, 1, 1.6f);
                iso.Box(-0.45f, -0.75f, 0.15f, 0.9f, 1.5f, 0.08f, Palette.Grey);
                iso.Box(-0.45f, -0.75f, 0.75f, 0.9f, 1.5f, 0.08f, Palette.Grey);
                foreach (var (x, y) in new[] { (-0.4f, -0.7f), (0.32f, -0.7f), (-0.4f, 0.62f), (0.32f, 0.62f) })
                    iso.Box(x, y, 0, 0.08f, 0.08f, 0.83f, Palette.Slate);
                iso.Box(-0.35f, -0.6f, 0.83f, 0.7f, 1.2f, 0.35f, Palette.Teal);
                for (var plate = 0; plate < 4; plate++)
                    iso.Disc(0, -0.3f + plate * 0.2f, 1.18f + plate * 0.02f, 0.2f, Palette.White, Palette.Grey);
            }
        );
}
