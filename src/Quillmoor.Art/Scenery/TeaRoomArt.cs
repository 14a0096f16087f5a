namespace Quillmoor.Art;

/// <summary>
/// The tea room: its counter, the low tea tables with their cushions, the cabinet of tea tins and the cushions where
/// guests wait to be brought their tea. Things face -x, with the pivot in the middle of the footprint, and take the
/// sizes of the gym's pieces, so that both halls share one layout.
/// </summary>
public static class TeaRoomArt
{
    /// <summary>The height of each tin on the cabinet's pile, in cells.</summary>
    public const float TinCells = GymArt.TowelCells;

    private static readonly Color Lacquer = Color.Hex(0xb83a3a);
    private static readonly Color Porcelain = Color.Hex(0xf4f1ea);
    private static readonly Color Glaze = Color.Hex(0x5f8fc9);
    private static readonly Color Tea = Color.Hex(0x9fbf5a);
    private static readonly Color Tatami = Color.Hex(0xd7cf8f);

    /// <summary>The counter where guests pay: dark wood with a lacquered front, a kettle, cups and a little bell.</summary>
    public static PaintedSprite Desk(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                const float X = -GymArt.DeskDepthCells / 2;
                const float Y = -GymArt.DeskWidthCells / 2;
                iso.StandingBox(
                    GymArt.DeskDepthCells,
                    GymArt.DeskWidthCells,
                    1.3f,
                    theme.Wood,
                    front =>
                    {
                        front.Rect(10, -46, 96, 34, Lacquer, Lacquer.Outline());
                        // A blossom on the front panel says whose counter it is.
                        front.Star(58, -29, 11, 6, 5, theme.Foliage, theme.Blossom.Outline(), 1.5f);
                        front.Circle(58, -29, 3, Palette.Gold);
                    }
                );
                iso.Box(
                    X - 0.1f,
                    Y - 0.1f,
                    1.3f,
                    GymArt.DeskDepthCells + 0.2f,
                    GymArt.DeskWidthCells + 0.2f,
                    0.14f,
                    theme.Wood.Lighter(0.25f)
                );
                Kettle(iso, -0.1f, 0.75f, 1.44f);
                Cup(iso, -0.35f, -0.2f, 1.44f);
                Cup(iso, -0.35f, -0.65f, 1.44f);
                iso.Cylinder(0.2f, -1.05f, 1.44f, 0.14f, 0.12f, Palette.Gold);
                iso.Cylinder(0.2f, -1.05f, 1.56f, 0.05f, 0.06f, Palette.Gold.Darker(0.2f));
            }
        );

    /// <summary>
    /// A low lacquered tea table at the back, with its kettle and bowls, and the flat cushion before it where the guest
    /// kneels. The guest's spot is 0.2 cells in front of the pivot.
    /// </summary>
    public static PaintedSprite Table(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Top(-0.95f, -0.55f, 0, 0.8f, 1.1f, theme.Upholstery, theme.Upholstery.Outline());
                iso.Top(-0.85f, -0.45f, 0.06f, 0.6f, 0.9f, theme.Upholstery.Lighter(0.25f));
                iso.Shadow(0.15f, -0.5f, 0.9f, 1);
                foreach (
                    var (x, y) in (ReadOnlySpan<(float, float)>)
                        [(0.2f, -0.45f), (0.2f, 0.33f), (0.88f, -0.45f), (0.88f, 0.33f)]
                )
                    iso.Box(x, y, 0, 0.12f, 0.12f, 0.42f, Palette.Ink.Lighter(0.25f));
                iso.Box(0.12f, -0.55f, 0.42f, 0.95f, 1.1f, 0.12f, Lacquer, Lacquer.Lighter(0.18f));
                iso.Top(0.3f, -0.35f, 0.54f, 0.6f, 0.7f, Tatami.WithAlpha(0.7f));
                Kettle(iso, 0.75f, 0.2f, 0.54f);
                Cup(iso, 0.45f, -0.25f, 0.54f);
            }
        );

    /// <summary>The bowls left behind, tipped and wet, until the table is tidied.</summary>
    public static PaintedSprite UsedCups(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var brush = iso.Brush;
                iso.Disc(0, 0, 0, 0.32f, Tea.Darker(0.25f).WithAlpha(0.6f));
                iso.Cylinder(-0.15f, 0.15f, 0, 0.12f, 0.1f, Porcelain, Tea.Darker(0.2f));
                using (iso.At(0.15f, -0.2f, 0.05f))
                {
                    brush.Ellipse(0, 0, 9, 6, Porcelain, Palette.Ink);
                    brush.Ellipse(-2, 0, 5, 4, Glaze);
                }
                using var drops = iso.At(-0.1f, -0.3f, 0.02f);
                brush.Circle(-6, 4, 3, Tea.Darker(0.3f));
                brush.Circle(6, 8, 2, Tea.Darker(0.3f));
            }
        );

    /// <summary>A low cabinet on which the tins of tea leaves are piled.</summary>
    public static PaintedSprite Cabinet(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.StandingBox(
                    GymArt.ShelfDepthCells,
                    GymArt.ShelfWidthCells,
                    0.62f,
                    theme.Wood,
                    front =>
                    {
                        front.Rect(6, -34, 22, 26, theme.Wood.Lighter(0.2f), theme.Wood.Outline());
                        front.Rect(34, -34, 22, 26, theme.Wood.Lighter(0.2f), theme.Wood.Outline());
                        front.Circle(26, -21, 2.5f, Palette.Gold);
                        front.Circle(36, -21, 2.5f, Palette.Gold);
                    }
                );
            }
        );

    /// <summary>One flat round tin of tea leaves; the cabinet shows one of these for each serving left.</summary>
    public static PaintedSprite Tin(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Cylinder(0, 0, 0, 0.32f, TinCells - 0.02f, Tea, Tea.Lighter(0.25f));
                iso.Disc(0, 0, TinCells - 0.02f, 0.14f, theme.Blossom, theme.Blossom.Outline(), 1.5f);
            }
        );

    /// <summary>A cushion on a low stool where a guest waits for its tea.</summary>
    public static PaintedSprite Bench(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(-0.45f, -0.55f, 0.9f, 1.1f);
                iso.Box(-0.4f, -0.5f, 0, 0.8f, 1, 0.34f, theme.Wood);
                iso.Box(-0.45f, -0.55f, 0.34f, 0.9f, 1.1f, 0.16f, theme.Upholstery, theme.Upholstery.Lighter(0.2f));
                iso.Disc(0, 0, 0.5f, 0.12f, theme.Blossom, theme.Blossom.Outline(), 1.5f);
            }
        );

    /// <summary>A wisp of steam over a kettle that is being poured.</summary>
    public static PaintedSprite Steam { get; } =
        PaintedSprite.Iso(iso =>
        {
            var brush = iso.Brush;
            brush.Stroke("M0 0c-8-8 8-14 0-22s8-14 0-22", Palette.White.WithAlpha(0.9f), 4);
            brush.Stroke("M10 -4c-6-6 6-10 0-16", Palette.White.WithAlpha(0.7f), 3);
        });

    private static void Kettle(IsoPainter iso, float x, float y, float z)
    {
        var brush = iso.Brush;
        iso.Cylinder(x, y, z, 0.2f, 0.24f, Palette.Slate.Darker(0.15f));
        iso.Cylinder(x, y, z + 0.24f, 0.07f, 0.05f, Palette.Slate);
        using var spout = iso.At(x, y - 0.2f, z + 0.15f);
        brush.Path("M0 0l-9-7 2-3 9 5Z", Palette.Slate.Darker(0.15f), Palette.Ink);
    }

    private static void Cup(IsoPainter iso, float x, float y, float z)
    {
        iso.Cylinder(x, y, z, 0.1f, 0.1f, Porcelain, Tea);
        iso.Disc(x, y, z + 0.05f, 0.1f, Palette.None, Glaze, 1.5f);
    }
}
