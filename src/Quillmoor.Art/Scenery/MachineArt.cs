namespace Quillmoor.Art;

/// <summary>
/// The kitchen's machines: a pizza oven that bakes by itself and a sealing machine that packs what is brought to it.
/// Each stands on 1.5 by 3.5 cells, faces -x, and has its pivot in the middle of its footprint.
/// </summary>
public static class MachineArt
{
    /// <summary>The height of the counters on which the products wait, in cells.</summary>
    public const float CounterHeight = 0.9f;

    private const float X = -ShopArt.DepthCells / 2;
    private const float Y = -ShopArt.WidthCells / 2;

    private static readonly Color Brick = Color.Hex(0xd4775c);
    private static readonly Color Steel = Color.Hex(0xc9d3df);
    private static readonly Color Belt = Color.Hex(0x4b4256);
    private static readonly Color Ember = Color.Hex(0xffa63d);

    /// <summary>A brick oven with a fire in its mouth, and a steel counter for the pizzas at its side.</summary>
    public static PaintedSprite PizzaOven(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var brush = iso.Brush;
                iso.Shadow(X, Y, ShopArt.DepthCells, ShopArt.WidthCells);

                iso.Box(-0.2f, -1.7f, 0, 0.95f, 1.9f, 0.7f, theme.Wood);
                iso.Box(-0.3f, -1.75f, 0.7f, 1.05f, 2, 0.9f, Brick);
                iso.Cylinder(0.22f, -0.75f, 1.6f, 0.62f, 0.35f, Brick, Brick.Lighter(0.1f));
                iso.Box(0.2f, -0.85f, 1.95f, 0.25f, 0.25f, 0.7f, Brick.Darker(0.15f));
                using (iso.OnLeft(-0.3f, 0.25f, 0.7f))
                {
                    brush.Glow(40, -18, 42, Ember.WithAlpha(0.6f));
                    brush.Path("M18 -4V-18a22 16 0 0 1 44 0V-4Z", Palette.Ink.Mix(Ember, 0.3f), Palette.Ink);
                    brush.Path("M26 -4q6-14 12-5q4-13 12 0q3-6 6 0Z", Ember, Palette.Gold.Darker(0.2f));
                }

                iso.Box(X, 0.35f, 0, 1.4f, 1.4f, CounterHeight, Palette.Grey.Mix(Steel, 0.5f), Steel.Lighter(0.3f));
                using (iso.OnLeft(X, 1.75f, 0))
                    brush.Rect(10, -28, 36, 18, Steel, Palette.Slate);
                iso.Box(X + 0.1f, -0.9f, 0.7f, 0.4f, 0.8f, 0.06f, theme.Wood.Lighter(0.2f));
            }
        );

    /// <summary>A steel press over a belt that carries the sealed boxes out.</summary>
    public static PaintedSprite Sealer(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                var brush = iso.Brush;
                iso.Shadow(X, Y, ShopArt.DepthCells, ShopArt.WidthCells);

                // The press at the back, with its window and a green lamp.
                iso.Box(0.05f, -0.6f, 0, 0.7f, 1.4f, 2, Steel);
                iso.Box(0.05f, -0.6f, 2, 0.7f, 1.4f, 0.2f, Palette.Blue);
                using (iso.OnLeft(0.05f, 0.8f, 0))
                {
                    brush.Rect(10, -70, 36, 24, Palette.Glass, Palette.Slate);
                    brush.Circle(28, -28, 7, Palette.Green, Palette.Ink);
                }

                // The belt on its legs, in front, with rollers along it.
                foreach (var y in (ReadOnlySpan<float>)[Y + 0.1f, -Y - 0.3f])
                    iso.Box(-0.6f, y, 0, 0.15f, 0.2f, CounterHeight - 0.15f, Palette.Slate);
                iso.Box(X, Y, CounterHeight - 0.15f, 0.8f, ShopArt.WidthCells, 0.15f, Belt, Belt.Lighter(0.2f));
                for (var roller = 0; roller < 7; roller++)
                {
                    var y = Y + 0.25f + roller * 0.5f;
                    iso.Top(X + 0.05f, y, CounterHeight, 0.7f, 0.08f, Belt.Lighter(0.35f));
                }
                iso.Box(X - 0.05f, 0.55f, CounterHeight, 0.9f, 0.12f, 0.1f, Palette.Amber);
            }
        );
}
