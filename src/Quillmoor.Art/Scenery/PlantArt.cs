/*
 * Paints outdoor and potted greenery as isometric sprites, in colours and shapes chosen by the
 * theme's landscape. The sprite methods hand a painting callback to PaintedSprite.Iso, together
 * with a key that holds the arguments the callback uses; a new argument that changes the picture
 * belongs in both. Trees and bushes share Crown for their foliage, palms and firs have painters of
 * their own, and PaintPotted can also draw straight onto a caller's brush. Later strokes cover
 * earlier ones, so the order of the calls is part of each drawing. Up is negative y.
 */
namespace Quillmoor.Art;

/// <summary>Trees, hedges, bushes and potted plants. Pivots are on the ground, in the middle.</summary>
public static class PlantArt
{
    private static readonly Color Bark = Color.Hex(0xa9713f);
    private static readonly Color BarkLine = Color.Hex(0x6b4433);
    private static readonly Color Leaf = Color.Hex(0x4fb86b);
    private static readonly Color LeafLine = Color.Hex(0x2b6b48);
    private static readonly Color[] Petals = [Palette.White, Palette.Pink, Palette.Gold];

    public static Sprite Tree(HotelTheme theme, bool inBlossom) =>
        PaintedSprite.Iso(
            (theme, inBlossom),
            iso =>
            {
                var (brush, crown) = (iso.Brush, inBlossom ? theme.Blossom : theme.Foliage);
                // The pit is painted before the scale below is set, so it keeps its size while the
                // tree grows.
                if (theme.Landscape == Landscape.City)
                    CityArt.PaintTreePit(iso);
                // Trees out of blossom are drawn 12% larger. The scale holds to the end of the
                // callback, so it covers the shadow, the trunk and the crown, and the palm too.
                using var size = brush.At(0, 0, scale: inBlossom ? 1 : 1.12f);
                brush.Ellipse(8, 0, 62, 24, Palette.Shadow);
                if (theme.Landscape == Landscape.Beach)
                {
                    // A palm brings its own curved trunk, so it leaves before the straight one is
                    // painted.
                    Palm(brush, crown);
                    return;
                }
                // The trunk reaches up to -70 and the crown's lowest ball down to -46, so foliage
                // painted afterwards hides the trunk's top.
                brush.Path("M-11 0L-7-70H7L11 0Q0 7-11 0Z", Bark, BarkLine, 3);
                if (theme.Landscape == Landscape.Alpine)
                    Fir(brush, crown);
                else
                    Crown(brush, crown, [new(-40, -92, 38), new(40, -94, 38), new(0, -134, 46), new(0, -88, 42)]);
            }
        );

    public static Sprite Bush(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                if (theme.Landscape == Landscape.City)
                {
                    CityArt.PaintPlanter(iso, theme);
                    return;
                }
                iso.Brush.Ellipse(4, 0, 48, 16, Palette.Shadow);
                Crown(
                    iso.Brush,
                    Greenery(theme),
                    [new(-24, -16, 19), new(24, -16, 19), new(0, -32, 24), new(0, -14, 20)]
                );
                // Five flowers stand at x -28, -14, 0, 14 and 28. Scatter gives a number from 0 up
                // to 1, so y runs from -14 to just short of -36, the same on every run.
                for (var i = 0; i < 5; i++)
                    iso.Brush.Circle(i * 14 - 28, -14 - 22 * Scatter.At(i, 3), 4, Petals[i % Petals.Length]);
            }
        );

    /// <summary>A clipped, flowering hedge along y, or along x when it is <paramref name="across"/>.</summary>
    public static PaintedSprite Hedge(HotelTheme theme, float length, bool across) =>
        PaintedSprite.Iso(
            (theme, length, across),
            iso =>
            {
                var (dx, dy) = across ? (length, 1f) : (1f, length);
                var snowy = theme.Landscape == Landscape.Alpine;
                iso.Shadow(-dx / 2, -dy / 2, dx, dy);
                iso.Box(
                    -dx / 2,
                    -dy / 2,
                    0,
                    dx,
                    dy,
                    0.75f,
                    Greenery(theme).Darker(0.05f),
                    snowy ? Palette.White : null
                );
                // Keeps flowers clear of the far end. A length of 3 gives four, at -1, -0.3, 0.4
                // and 1.1 from the middle; a length of 0.8 or less gives none.
                for (var i = 0; i * 0.7f + 0.8f < length; i++)
                {
                    // Flowers zigzag 0.15 to either side of the middle line; the call below swaps
                    // the pair to suit the hedge's direction.
                    var (along, aside) = (0.5f + i * 0.7f - length / 2, i % 2 * 0.3f - 0.15f);
                    iso.Disc(
                        across ? along : aside,
                        across ? aside : along,
                        0.75f,
                        0.11f,
                        snowy ? Palette.Red : Petals[i % Petals.Length]
                    );
                }
            }
        );

    public static Sprite Potted(HotelTheme theme, Color pot) =>
        PaintedSprite.Iso(
            (theme, pot),
            iso =>
            {
                // PaintPotted paints no shadow, so the sprite lays one down first.
                iso.Brush.Ellipse(4, 0, 26, 11, Palette.Shadow);
                PaintPotted(iso.Brush, theme, pot);
            }
        );

    /// <summary>Paints a potted plant that stands on the brush's origin.</summary>
    public static void PaintPotted(Brush brush, HotelTheme theme, Color pot, bool wilted = false)
    {
        // Order matters: the dark outer pair comes first, then the inner pair, and the bright
        // upright leaf lies over them all.
        ReadOnlySpan<(float Degrees, float Light)> leaves = [(-52, -1), (50, -1), (-25, 0), (26, 0), (0, 1)];
        var green = wilted ? Color.Hex(0xa8a050) : Leaf.Mix(Greenery(theme), 0.4f);
        foreach (var (degrees, light) in leaves)
        {
            // Leaves turn about a point behind the pot's rim. Wilting spreads and tilts them: -52
            // degrees becomes -86.8, 50 becomes 107 and the upright leaf leans by 12.
            using var at = brush.At(0, -32, wilted ? degrees * 1.9f + 12 : degrees);
            brush.Path(
                "M0 0C-20-24-16-58 0-76C16-58 20-24 0 0Z",
                light < 0 ? green.Darker(0.16f) : green.Lighter(light * 0.2f),
                LeafLine
            );
            brush.Stroke("M0-8V-56", LeafLine, 1.6f);
            if (theme.Landscape == Landscape.Blossom && light >= 0 && !wilted)
                brush.Star(0, -70, 11, 7, 5, theme.Blossom, theme.Blossom.Outline(), 1.5f);
        }
        // Painted after the leaves so that the pot and its rim hide where they meet.
        brush.Path("M-20-30L-15 0Q0 7 15 0L20-30Z", pot, pot.Outline());
        brush.RoundRect(-23, -37, 46, 11, 4, pot.Lighter(0.2f), pot.Outline());
    }

    /// <summary>
    /// Bushes, hedges and potted plants stay leaf green in the Blossom landscape, whereas Tree
    /// takes theme.Foliage directly.
    /// </summary>
    private static Color Greenery(HotelTheme theme) => theme.Landscape == Landscape.Blossom ? Leaf : theme.Foliage;

    /// <summary>One outlined cloud of balls, each given as x, y and radius.</summary>
    private static void Crown(Brush brush, Color color, ReadOnlySpan<Vector3> balls)
    {
        // All the dark rims go down before any fill, so the fills cover the rims inside the cloud
        // and leave one outline around the whole.
        foreach (var ball in balls)
            brush.Circle(ball.X, ball.Y, ball.Z + 3.2f, color.Darker(0.45f));
        foreach (var ball in balls)
            brush.Circle(ball.X, ball.Y, ball.Z, color.Darker(0.1f));
        // The light patch just touches its ball's edge: for a radius of 40 it moves 6 left and 8
        // up, a distance of 10, and has a radius of 30.
        foreach (var ball in balls)
            brush.Circle(ball.X - ball.Z * 0.15f, ball.Y - ball.Z * 0.2f, ball.Z * 0.75f, color);
        // The gleam goes on the third ball, so callers must pass at least three and put the
        // topmost one there.
        var top = balls[2];
        brush.Ellipse(top.X - top.Z * 0.3f, top.Y - top.Z * 0.4f, top.Z * 0.4f, top.Z * 0.24f, color.Lighter(0.35f));
    }

    private static void Palm(Brush brush, Color color)
    {
        brush.Path("M-12 0Q-14-80 8-140L22-136Q6-76 12 0Q0 7-12 0Z", Bark.Lighter(), BarkLine, 3);
        brush.Stroke("M-11-28h20M-9-58h18M-4-88h17M2-114h14", BarkLine, 2);
        foreach (var degrees in (ReadOnlySpan<float>)[25, -15, -55])
        {
            const string Frond = "M0 0Q38-40 84 6Q62-4 56 4Q44-6 36 4Q22-4 0 0Z";
            using var top = brush.At(14, -140);
            using (brush.At(0, 0, degrees))
                brush.Path(Frond, color.Darker(0.1f), color.Outline(), 3);
            // Mirroring is set outside the rotation, so this frond is the exact reflection of the
            // one above about the trunk's top.
            using (brush.Mirror())
            using (brush.At(0, 0, degrees))
                brush.Path(Frond, color, color.Outline(), 3);
        }
        brush.Circle(6, -132, 9, Bark, BarkLine);
        brush.Circle(22, -130, 9, Bark, BarkLine);
    }

    private static void Fir(Brush brush, Color color)
    {
        // Tiers are painted from the bottom up, each overlapping the one below: they stand at -34,
        // -80 and -126 with scales 1, 0.8 and 0.6.
        for (var tier = 0; tier < 3; tier++)
        {
            using var at = brush.At(0, -34 - tier * 46, scale: 1 - tier * 0.2f);
            brush.Path("M0-92L64 0Q0 22-64 0Z", color.Lighter(tier * 0.06f), color.Outline(), 3.5f);
            // The snow is 36 wide on either side at its lower corners, where the tier is about 39,
            // so a green edge still shows.
            brush.Path("M0-88L36-36Q22-24 12-36Q0-20-12-36Q-24-24-36-36Z", Palette.White);
        }
    }
}
