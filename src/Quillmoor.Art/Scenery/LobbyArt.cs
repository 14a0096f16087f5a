/*
 * Paints the furniture of the lobby and the posts and lamps out of doors, each as an isometric
 * sprite coloured by a HotelTheme. Every method gives PaintedSprite.Iso a lambda that lays down a
 * shadow and then stacks boxes and cylinders, so what stands in front has to be painted later.
 * Heights are chained by hand: a part starts at the z where the one below it ends. Small details
 * are drawn with the brush inside a using of At or OnLeft, which moves the origin until it is
 * disposed. The gate post and the street lamp share Globe.
 */
namespace Quillmoor.Art;

/// <summary>What stands in the lobby and the corridors. Things face -x, with the pivot in the middle of the footprint.</summary>
public static class LobbyArt
{
    /// <summary>
    /// The body, shadow and top of the desk follow these sizes, but the panels and the things on
    /// the desk have fixed places and must be moved by hand.
    /// </summary>
    public const float DeskDepthCells = 1.4f;
    public const float DeskWidthCells = 5;

    public static PaintedSprite FrontDesk(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                // Half the size, negated, centres the desk on the pivot: x from -0.7 to 0.7 and y
                // from -2.5 to 2.5.
                const float X = -DeskDepthCells / 2;
                const float Y = -DeskWidthCells / 2;
                var brush = iso.Brush;
                iso.Shadow(X, Y, DeskDepthCells, DeskWidthCells);
                iso.Box(X, Y, 0, DeskDepthCells, DeskWidthCells, 1.35f, theme.Wood);
                // The origin is the far end of the front, y 2.5, and negative brush y goes up. The
                // panels start at 10, 73 and 136, with gaps of 9. The using covers just this loop,
                // so the top is painted in cells again.
                using (iso.OnLeft(X, -Y, 0))
                    for (var panel = 0; panel < 3; panel++)
                        brush.Rect(10 + panel * 63, -42, 54, 33, theme.Wood.Lighter(0.25f), theme.Wood.Outline());
                // Sticks out 0.12 on every side, hence 0.24 on each size. Its surface is at 1.35 +
                // 0.2 = 1.55, where the things on the desk begin.
                iso.Box(
                    X - 0.12f,
                    Y - 0.12f,
                    1.35f,
                    DeskDepthCells + 0.24f,
                    DeskWidthCells + 0.24f,
                    0.2f,
                    Palette.Linen
                );
                iso.Box(-0.05f, 1.35f, 1.55f, 0.4f, 0.5f, 0.1f, Palette.Slate);
                iso.Box(0, 1, 1.65f, 0.16f, 1.2f, 0.85f, Palette.Slate);
                iso.Box(-0.5f, -0.7f, 1.55f, 0.6f, 0.9f, 0.08f, theme.Carpet, Palette.Cream);
                // Stays in force to the end of the lambda, so anything added below is placed
                // relative to the bell.
                using var bell = iso.At(-0.1f, -1.7f, 1.55f);
                brush.Ellipse(0, 0, 17, 6, Palette.Amber.Darker(0.15f), Palette.Ink, 2);
                brush.Circle(0, -20, 3.5f, Palette.Gold, Palette.Ink, 2);
                // Comes after the knob, whose lower part it hides.
                brush.Path("M-14-2a14 16 0 0 1 28 0q-14 5-28 0Z", Palette.Gold, Palette.Ink, 2);
            }
        );

    public static PaintedSprite Sofa(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var cloth = theme.Upholstery;
                iso.Shadow(-0.9f, -2.2f, 1.8f, 4.4f);
                // The parts go from far to near: back, far arm, seat, far cushion, near cushion.
                // The near arm comes last because it stands in front of the seat's end.
                iso.Box(0.45f, -2.2f, 0, 0.45f, 4.4f, 1.8f, cloth);
                iso.Box(-0.9f, 1.7f, 0, 1.35f, 0.5f, 1.15f, cloth);
                iso.Box(-0.85f, -1.7f, 0, 1.3f, 3.4f, 0.45f, cloth);
                iso.Box(-0.9f, 0, 0.45f, 1.35f, 1.7f, 0.3f, cloth.Lighter(0.25f));
                iso.Box(-0.9f, -1.7f, 0.45f, 1.35f, 1.7f, 0.3f, cloth.Lighter(0.25f));
                // Rests on the cushions, whose top is 0.45 + 0.3 = 0.75, just in front of the back
                // at x 0.45.
                iso.Box(0.15f, 0.7f, 0.75f, 0.28f, 0.85f, 0.7f, theme.Carpet.Lighter());
                iso.Box(-0.9f, -2.2f, 0, 1.35f, 0.5f, 1.15f, cloth);
            }
        );

    public static PaintedSprite CoffeeTable(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(-0.7f, -1.1f, 1.4f, 2.2f);
                // Three corners get a leg, from far to near; the farthest one, at (0.4, 0.8), has
                // none.
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.6f, 0.8f), (0.4f, -1), (-0.6f, -1)])
                    iso.Box(x, y, 0, 0.2f, 0.2f, 0.5f, theme.Wood);
                iso.Box(-0.7f, -1.1f, 0.5f, 1.4f, 2.2f, 0.25f, theme.Wood);
                iso.Box(-0.3f, -0.1f, 0.75f, 0.6f, 0.85f, 0.14f, Palette.Blue);
                iso.Cylinder(0, -0.6f, 0.75f, 0.14f, 0.25f, Palette.White, theme.Wood.Darker());
            }
        );

    public static Sprite GatePost(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var stone = theme.Landscape == Landscape.Blossom ? theme.Carpet : Palette.Linen;
                iso.Shadow(-0.4f, -0.4f, 0.8f, 0.8f);
                iso.Box(-0.4f, -0.4f, 0, 0.8f, 0.8f, 1.7f, stone);
                iso.Box(-0.48f, -0.48f, 1.7f, 0.96f, 0.96f, 0.16f, stone);
                // The post and its cap end at 1.7 + 0.16 = 1.86. The globe has a radius of 18
                // around -16, so it sinks 2 units into the cap.
                using var lamp = iso.At(0, 0, 1.86f);
                Globe(iso.Brush, -16);
            }
        );

    /// <summary>A wooden post with an arrow board, pointing left; mirrored, it points right.</summary>
    public static Sprite Signpost(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var wood = theme.Wood;
                iso.Shadow(-0.3f, -0.3f, 0.6f, 0.6f);
                iso.Cylinder(0, 0, 0, 0.14f, 2.6f, wood.Darker(0.15f));
                // Scales the board and the arrow together, so their paths stay in unscaled units;
                // the tip at -56 lands at -78.4.
                using var board = iso.At(0, 0, 2.3f, scale: 1.4f);
                iso.Brush.Path("M-40-16h72v32h-72l-16-16z", wood, wood.Outline());
                iso.Brush.Path("M28-5h-30v-7l-14 12 14 12v-7h30z", Palette.Cream, Palette.Cream.Outline());
            }
        );

    public static Sprite StreetLamp(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var iron = Palette.Slate.Mix(theme.HallWall, 0.2f);
                // At dusk the lamps are lit, and each lays a pool of warm light on the pavement.
                if (theme.Landscape == Landscape.City)
                    using (iso.Brush.Transform(Matrix3x2.CreateScale(1, 0.5f)))
                        iso.Brush.Glow(0, 0, 100, Palette.Sand.WithAlpha(0.6f));
                iso.Disc(0, -0.1f, 0, 0.4f, Palette.Shadow);
                iso.Cylinder(0, 0, 0, 0.22f, 0.5f, iron);
                iso.Cylinder(0, 0, 0.5f, 0.08f, 3, iron);
                using var lamp = iso.At(0, 0, 3.5f);
                Globe(iso.Brush, -14);
                // Painted over the globe: it reaches from -22 up to -34, and the globe's top is at
                // -32.
                iso.Brush.Path("M-19-22q19-24 38 0Z", iron, iron.Outline());
            }
        );

    /// <summary>
    /// Expects the brush to be moved to the foot of the lamp already; y is the globe's centre,
    /// negative for up. The glow goes first so that the globe stays crisp.
    /// </summary>
    private static void Globe(Brush brush, float y)
    {
        brush.Glow(0, y, 38, Palette.Sand.WithAlpha(0.8f));
        brush.Circle(0, y, 18, Color.Hex(0xffe28a), Color.Hex(0xa8792f));
        brush.Ellipse(-6, y - 6, 5, 4, Palette.Cream);
    }
}
