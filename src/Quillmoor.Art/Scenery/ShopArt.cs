namespace Quillmoor.Art;

/// <summary>
/// The stalls of the trades: a forge, a market stall and an upgrade bench. Each stands on 1.5 by 3.5 cells, faces -x,
/// and has its pivot in the middle of its footprint.
/// </summary>
public static class ShopArt
{
    public const float DepthCells = 1.5f;
    public const float WidthCells = 3.5f;

    private const float X = -DepthCells / 2;
    private const float Y = -WidthCells / 2;

    private static readonly Color Brick = Color.Hex(0xc7705a);
    private static readonly Color Iron = Color.Hex(0x6f6a7d);
    private static readonly Color Ember = Color.Hex(0xffa63d);

    /// <summary>A bench with an anvil, and a brick forge that glows.</summary>
    public static PaintedSprite Forge(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var brush = iso.Brush;
                iso.Shadow(X, Y, DepthCells, WidthCells);

                // The forge and its chimney, at the back right.
                iso.Box(0.1f, 0.55f, 2.2f, 0.5f, 0.6f, 1.1f, Brick.Darker(0.1f));
                iso.Box(-0.35f, 0.2f, 0, 1.1f, 1.55f, 1.35f, Brick);
                iso.Box(-0.45f, 0.1f, 1.35f, 1.3f, 1.75f, 0.18f, Iron);
                iso.Box(0.1f, 0.55f, 1.53f, 0.5f, 0.6f, 0.7f, Brick.Darker(0.1f));
                using (iso.OnLeft(-0.35f, 1.75f, 0))
                {
                    brush.Glow(31, -30, 40, Ember.WithAlpha(0.7f));
                    brush.Path("M10 -8V-34a21 21 0 0 1 42 0V-8Z", Ember, Palette.Ink);
                    brush.Path("M18 -8q6-18 13-8q5-16 13 0Z", Palette.Gold);
                }
                using (iso.At(0.35f, 0.85f, 3.3f))
                {
                    brush.Circle(-6, -14, 9, Palette.Grey.WithAlpha(0.6f));
                    brush.Circle(6, -30, 12, Palette.Grey.WithAlpha(0.45f));
                }

                // The bench, with the anvil and a finished sword on it.
                iso.Box(X, Y, 0, 1.2f, 1.8f, 0.85f, theme.Wood);
                using (iso.OnLeft(X, Y + 1.8f, 0))
                    brush.Rect(12, -30, 46, 20, theme.Wood.Lighter(0.25f), theme.Wood.Outline());
                iso.Box(-0.35f, -1.25f, 0.85f, 0.5f, 0.5f, 0.2f, Iron.Darker(0.2f));
                iso.Box(-0.45f, -1.35f, 1.05f, 0.7f, 0.7f, 0.12f, Iron);
                iso.Box(-0.55f, -0.6f, 0.85f, 0.7f, 0.12f, 0.06f, Palette.Glass, Palette.White);
                iso.Box(-0.48f, -0.72f, 0.85f, 0.56f, 0.36f, 0.08f, Palette.Gold);
                iso.Box(-0.32f, -1.68f, 0.85f, 0.18f, 0.55f, 0.1f, theme.Wood.Darker(0.2f));
                iso.Box(-0.38f, -1.72f, 0.95f, 0.3f, 0.2f, 0.16f, Iron);
            }
        );

    /// <summary>A counter under a striped awning, with timber, stone and clay behind it.</summary>
    public static PaintedSprite Market(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(X, Y, DepthCells, WidthCells);

                // The goods at the back.
                foreach (
                    var (y, color) in (ReadOnlySpan<(float, Color)>)
                        [(-1.5f, Palette.Wood), (-0.3f, Palette.Grey), (0.9f, Brick)]
                )
                    iso.Box(0.15f, y, 0, 0.55f, 1, 0.55f, color.Mix(theme.Wood, 0.2f));
                iso.Cylinder(0.42f, -1.25f, 0.55f, 0.16f, 0.3f, Palette.Wood.Lighter(0.2f));
                iso.Cylinder(0.42f, -0.75f, 0.55f, 0.16f, 0.3f, Palette.Wood.Lighter(0.2f));
                iso.Box(0.25f, -0.15f, 0.55f, 0.35f, 0.4f, 0.25f, Palette.Grey.Lighter());
                iso.Box(0.3f, 1.1f, 0.55f, 0.3f, 0.35f, 0.3f, Brick.Lighter());

                // The posts at the back, the counter, the posts at the front and the awning over all.
                foreach (var y in (ReadOnlySpan<float>)[Y, -Y - 0.14f])
                    iso.Box(0.6f, y, 0, 0.14f, 0.14f, 2.3f, theme.Wood);
                iso.Box(X, Y, 0, 0.7f, WidthCells, 0.95f, theme.Wood);
                using (iso.OnLeft(X, -Y, 0))
                    for (var panel = 0; panel < 3; panel++)
                        iso.Brush.Rect(12 + panel * 46, -32, 38, 22, theme.Wood.Lighter(0.25f), theme.Wood.Outline());
                iso.Box(X - 0.05f, Y - 0.05f, 0.95f, 0.8f, WidthCells + 0.1f, 0.1f, Palette.Linen);
                foreach (var y in (ReadOnlySpan<float>)[Y, -Y - 0.14f])
                    iso.Box(X, y, 0.95f, 0.14f, 0.14f, 1.35f, theme.Wood);
                const int Stripes = 5;
                for (var stripe = 0; stripe < Stripes; stripe++)
                {
                    var colour = stripe % 2 == 0 ? Palette.Red : Palette.Cream;
                    var width = (WidthCells + 0.3f) / Stripes;
                    iso.Box(X - 0.2f, Y - 0.15f + stripe * width, 2.3f, DepthCells + 0.2f, width, 0.14f, colour);
                }
            }
        );

    /// <summary>A bench with a toolbox, a gear and a board with an arrow up.</summary>
    public static PaintedSprite UpgradeBench(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var brush = iso.Brush;
                iso.Shadow(X, Y, DepthCells, WidthCells);

                // The board at the back, on two legs.
                foreach (var y in (ReadOnlySpan<float>)[-1.2f, 1.05f])
                    iso.Box(0.45f, y, 0, 0.14f, 0.14f, 1.2f, theme.Wood);
                iso.Box(0.4f, -1.45f, 1.2f, 0.14f, 2.9f, 1.3f, Palette.Blue);
                using (iso.OnLeft(0.4f, 1.45f, 1.2f))
                {
                    brush.Path("M46-10V-28H32L58-48L84-28H70V-10Z", Palette.White, Palette.Ink);
                    brush.Line(12, -40, 24, -40, Palette.Cream, 4);
                    brush.Line(92, -18, 106, -18, Palette.Cream, 4);
                }

                // The bench with a toolbox and a gear.
                iso.Box(X, Y, 0, 1, WidthCells, 0.85f, theme.Wood);
                using (iso.OnLeft(X, -Y, 0))
                    for (var panel = 0; panel < 3; panel++)
                        brush.Rect(12 + panel * 46, -30, 38, 20, theme.Wood.Lighter(0.25f), theme.Wood.Outline());
                iso.Box(-0.5f, 0.3f, 0.85f, 0.6f, 1, 0.42f, Palette.Red);
                iso.Box(-0.3f, 0.6f, 1.27f, 0.2f, 0.4f, 0.1f, Iron);
                using (iso.At(-0.25f, -1.0f, 0.85f))
                {
                    brush.Star(0, -22, 24, 17, 8, Palette.Gold, Palette.Ink);
                    brush.Circle(0, -22, 8, Palette.Amber.Darker(0.2f), Palette.Ink);
                }
            }
        );
}
