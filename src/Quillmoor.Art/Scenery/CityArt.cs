namespace Quillmoor.Art;

/// <summary>
/// What stands round a hotel in the city: the blocks of the streets behind it, lit for the evening, and the planters
/// and tree pits of its pavements. Pivots are on the ground, in the middle.
/// </summary>
public static class CityArt
{
    /// <summary>A block's side, in cells.</summary>
    public const float BlockCells = 6;

    /// <summary>How many different blocks there are.</summary>
    public const int Blocks = 4;

    /// <summary>The tallest block, in cells: a block hides this far behind it, and a little more for its roof.</summary>
    public const float TallestCells = 13;

    private const float StoreyCells = 1.3f;
    private const float BayCells = 1.2f;

    private static readonly Color Lit = Color.Hex(0xffd98a);
    private static readonly Color Unlit = Color.Hex(0x46437a);

    private static readonly (Color Wall, int Storeys, Color Awning)[] Looks =
    [
        (Color.Hex(0x7c74b4), 6, Palette.Teal),
        (Color.Hex(0xb88a98), 9, Palette.Red),
        (Color.Hex(0x6a86a8), 8, Palette.Amber),
        (Color.Hex(0x9a7aa8), 5, Palette.Green),
    ];

    /// <summary>One of <see cref="Blocks"/> town blocks: a shop under an awning, lit windows and a roof with its tank.</summary>
    public static Sprite Block(HotelTheme theme, int look) =>
        PaintedSprite.Iso(
            (theme, look),
            iso =>
            {
                var (wall, storeys, awning) = Looks[look % Looks.Length];
                const float Half = BlockCells / 2;
                var height = storeys * StoreyCells;
                iso.Shadow(-Half - 0.4f, -Half - 0.4f, BlockCells + 0.8f, BlockCells + 0.8f);
                // The dusk sky warms the roof and the top of the walls.
                var roof = wall.Mix(theme.Sky, 0.45f);
                iso.Box(-Half, -Half, 0, BlockCells, BlockCells, height, wall, roof);
                Windows(iso, look, storeys, wall, along: false);
                Windows(iso, look, storeys, wall, along: true);
                Shopfront(iso, awning);
                Roof(iso, theme, height, wall, look);
            }
        );

    /// <summary>A square planter of brick with a clipped shrub and a few flowers.</summary>
    public static void PaintPlanter(IsoPainter iso, HotelTheme theme)
    {
        var brick = Color.Hex(0x9a6a78);
        iso.Shadow(-0.7f, -0.7f, 1.4f, 1.4f);
        iso.Box(-0.6f, -0.6f, 0, 1.2f, 1.2f, 0.55f, brick, brick.Lighter(0.25f));
        iso.Top(-0.48f, -0.48f, 0.55f, 0.96f, 0.96f, Color.Hex(0x5a4048));
        using var crown = iso.At(0, 0, 0.55f);
        var green = theme.Foliage;
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(-14, -6, 15), (14, -6, 15), (0, -18, 18)])
            iso.Brush.Circle(x, y, r, green, green.Outline());
        iso.Brush.Circle(-6, -24, 6, green.Lighter(0.3f));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-16, -10), (4, -26), (16, -8)])
            iso.Brush.Circle(x, y, 3.5f, theme.Blossom, theme.Blossom.Outline(), 1.2f);
    }

    /// <summary>The iron grate round a street tree's foot.</summary>
    public static void PaintTreePit(IsoPainter iso)
    {
        var iron = Color.Hex(0x4a4668);
        iso.Top(-0.75f, -0.75f, 0, 1.5f, 1.5f, Color.Hex(0x6a5a62), iron, 3);
        for (var step = -0.45f; step < 0.5f; step += 0.3f)
            iso.Top(step, -0.7f, 0, 0.05f, 1.4f, iron.WithAlpha(0.6f));
    }

    private static void Windows(IsoPainter iso, int look, int storeys, Color wall, bool along)
    {
        const float Half = BlockCells / 2;
        var bays = (int)(BlockCells / BayCells);
        var frame = wall.Darker(0.35f);
        for (var storey = 1; storey < storeys; storey++)
        for (var bay = 0; bay < bays; bay++)
        {
            var lit = Scatter.At(bay + 7 * look, storey + (along ? 31 : 0)) < 0.45f;
            var (offset, z) = (-Half + 0.3f + bay * BayCells, storey * StoreyCells + 0.3f);
            if (along)
                iso.Right(offset, -Half, z, 0.6f, 0.75f, lit ? Lit : Unlit, frame);
            else
                iso.Left(-Half, offset, z, 0.6f, 0.75f, lit ? Lit.Lighter(0.2f) : Unlit.Lighter(0.1f), frame);
        }
    }

    private static void Shopfront(IsoPainter iso, Color awning)
    {
        const float Half = BlockCells / 2;
        var glass = Lit.Mix(Palette.Glass, 0.35f);
        iso.Left(-Half, -Half + 0.5f, 0.15f, BlockCells - 1, 0.95f, glass, Palette.Ink);
        iso.Right(-Half + 0.5f, -Half, 0.15f, BlockCells - 1, 0.95f, glass.Darker(0.1f), Palette.Ink);
        using (iso.At(-Half, 0, 0.6f))
            iso.Brush.Glow(0, 0, 70, Lit.WithAlpha(0.35f));
        // A striped awning along each face in view.
        for (var stripe = 0; stripe < 10; stripe++)
        {
            var color = stripe % 2 == 0 ? awning : Palette.Cream;
            var at = -Half + 0.3f + stripe * (BlockCells - 0.6f) / 10;
            iso.Box(-Half - 0.45f, at, 1.15f, 0.45f, (BlockCells - 0.6f) / 10, 0.12f, color);
            iso.Box(at, -Half - 0.45f, 1.15f, (BlockCells - 0.6f) / 10, 0.45f, 0.12f, color);
        }
    }

    private static void Roof(IsoPainter iso, HotelTheme theme, float height, Color wall, int look)
    {
        const float Half = BlockCells / 2;
        var parapet = wall.Darker(0.15f);
        iso.Box(-Half, -Half, height, BlockCells, 0.25f, 0.3f, parapet, parapet.Mix(theme.Sky, 0.4f));
        iso.Box(-Half, -Half, height, 0.25f, BlockCells, 0.3f, parapet, parapet.Mix(theme.Sky, 0.4f));
        if (look % 2 == 0)
        {
            iso.Cylinder(1.2f, 1.2f, height, 0.8f, 1.4f, Palette.Wood.Darker(0.2f));
            iso.Box(0.6f, 0.6f, height, 0.12f, 0.12f, 0.6f, Palette.Slate);
        }
        else
        {
            iso.Box(0.4f, 0.4f, height, 1.8f, 1.4f, 0.9f, Palette.Grey.Darker(0.2f));
            iso.Cylinder(-1.2f, 1.6f, height, 0.05f, 2.2f, Palette.Slate);
            using var beacon = iso.At(-1.2f, 1.6f, height + 2.3f);
            iso.Brush.Glow(0, 0, 14, Palette.Red.WithAlpha(0.8f));
            iso.Brush.Circle(0, 0, 4, Palette.Red);
        }
    }
}
