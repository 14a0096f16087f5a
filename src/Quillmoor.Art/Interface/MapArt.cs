/*
 * Paints the map's scenery from code: a stepping stone, a band of land for each theme and the sky
 * above. Band lays the ground, has Cover strew small marks over a grid, then has Dress set larger
 * things at five numbered spots, the theme's landscape choosing what stands there. Sky lays a
 * gradient, a sun, clouds and then Skyline. Both hand PaintedSprite.Shared a key of all their
 * arguments. Whatever varies comes from Scatter.At, asked by cell or tower number, and later
 * shapes cover earlier ones, so the order of painting is the order of depth.
 */
using System.Globalization;

namespace Quillmoor.Art;

/// <summary>
/// The world map's landscape, painted band by band: each hotel stands in a band of its own ground, trees and dressing,
/// whose wavy lower edge lies over the band below; the sky and a far skyline close it at the top.
/// </summary>
public static class MapArt
{
    /// <summary>How far a band's wavy edge reaches down over the band below it.</summary>
    public const float EdgePixels = 60;

    /// <summary>How far the skyline at the foot of the sky reaches down over the highest band.</summary>
    public const float SkylinePixels = 150;

    private const float Detail = 0.6f;

    /// <summary>The width that every window shows of the map.</summary>
    private const float ShownPixels = 1080;

    private static readonly Color SkyTop = Color.Hex(0x9fd8e8);
    /// <summary>
    /// Block mixes this into its walls' colour too, so a change here also shows on the city
    /// buildings.
    /// </summary>
    private static readonly Color Horizon = Color.Hex(0xffd6b4);

    /// <summary>A flat stepping stone of the road between the hotels.</summary>
    public static readonly Sprite Stone = new PaintedSprite(
        60,
        40,
        brush =>
        {
            // The shadow's centre lies 5 pixels below the stone's and is painted first, so it
            // shows as a rim under the near side.
            brush.Ellipse(30, 24, 26, 13, Palette.Ink.WithAlpha(0.18f));
            brush.Ellipse(30, 19, 26, 14, Palette.Linen, Palette.Ink.WithAlpha(0.35f), 2.5f);
            brush.Ellipse(24, 15, 10, 4, Palette.White);
        }
    );

    /// <summary>
    /// A band of <paramref name="theme"/>'s landscape, <paramref name="height"/> tall and the edge more below, with its
    /// trees on the side away from the hotel, which stands to the left when <paramref name="hotelOnLeft"/>.
    /// </summary>
    public static Sprite Band(HotelTheme theme, float width, float height, bool hotelOnLeft, bool hasEdge) =>
        PaintedSprite.Shared(
            (theme, width, height, hotelOnLeft, hasEdge),
            () =>
                new PaintedSprite(
                    width,
                    height + EdgePixels,
                    brush =>
                    {
                        var ground = GroundOf(theme);
                        // Without an edge the ground fills the whole picture, including the
                        // EdgePixels at the foot that the wave would leave partly clear.
                        if (hasEdge)
                            brush.Path(Wave(width, height, EdgePixels), ground, ground.Darker(0.12f), 4);
                        else
                            brush.Rect(0, 0, width, height + EdgePixels, ground);
                        // This goes over the ground and under the dressing, and is given the
                        // height without the edge.
                        Cover(brush, theme, width, height);
                        // Dressing on the side away from the hotel and by the far edge, clear of the road, and all
                        // of it within the narrowest window.
                        var inner = (width - ShownPixels) / 2;
                        // Turns a distance from the far side of the shown 1080 pixels into a place
                        // in the band. With a width of 1400, inner is 160, so X(190) is 1050 when
                        // the hotel is on the left and 350 when it is on the right. X(ShownPixels
                        // - 70) lands 70 pixels inside the hotel's own side.
                        float X(float fromFarEdge) => hotelOnLeft ? width - inner - fromFarEdge : inner + fromFarEdge;
                        // The last argument is the spot's number, by which Dress chooses what to
                        // paint; it is not an order of depth.
                        Dress(brush, theme, X(190), height * 0.75f, 0);
                        Dress(brush, theme, X(70), height * 0.88f, 1);
                        Dress(brush, theme, X(300), height * 0.55f, 2);
                        Dress(brush, theme, X(ShownPixels - 70), height * 0.8f, 3);
                        Dress(brush, theme, X(80), height * 0.4f, 4);
                    }
                )
                {
                    Detail = Detail,
                }
        );

    /// <summary>The sky over the map, warm toward its foot, with clouds and the far skyline of the city.</summary>
    public static Sprite Sky(HotelTheme theme, float width, float height) =>
        PaintedSprite.Shared(
            (theme, width, height),
            () =>
                new PaintedSprite(
                    width,
                    height,
                    brush =>
                    {
                        // The gradient ends at the horizon, SkylinePixels above the foot, while
                        // the rectangle goes on to the bottom behind the towers and hedge.
                        brush.Rect(0, 0, width, height, Fill.Vertical(0, height - SkylinePixels, SkyTop, Horizon));
                        brush.Glow(width * 0.7f, height - SkylinePixels - 10, 160, Palette.Gold.WithAlpha(0.55f));
                        brush.Circle(width * 0.7f, height - SkylinePixels + 10, 46, Color.Hex(0xffe08a));
                        // Each cloud is a share of the width, a share of the height and a scale,
                        // so the three keep their spread in a sky of any size.
                        foreach (
                            var (x, y, size) in (ReadOnlySpan<(float, float, float)>)
                                [(0.18f, 0.28f, 1), (0.5f, 0.15f, 0.7f), (0.86f, 0.4f, 0.85f)]
                        )
                            Cloud(brush, width * x, height * y, size);
                        Skyline(brush, theme, width, height);
                    }
                )
                {
                    Detail = Detail,
                }
        );

    private static Color GroundOf(HotelTheme theme) =>
        theme.Landscape == Landscape.Alpine ? theme.Ground.Darker(0.04f) : theme.Ground;

    /// <summary>The band down to <paramref name="height"/>, and below it a row of low humps over the band beneath.</summary>
    private static string Wave(float width, float height, float edge)
    {
        const int Humps = 5;
        var (step, line) = (width / Humps, height + edge * 0.35f);
        // The numbers are written in the invariant culture because a decimal comma would split one
        // number into two in path data. The outline runs along the top and down the right side;
        // the loop then goes from right to left, and Z closes the left side.
        var path = new System.Text.StringBuilder(FormattableString.Invariant($"M0 0H{width}V{line}"));
        for (var hump = Humps; hump > 0; hump--)
        {
            // A quadratic curve dips half as far as its control point. With an edge of 60 the line
            // is 21 below the height and the sags are 39 and 30, so humps reach 40.5 or 36 and the
            // stroke still fits.
            var (x, sag) = (hump * step, hump % 2 == 0 ? edge * 0.5f : edge * 0.65f);
            path.Append(CultureInfo.InvariantCulture, $"Q{x - step / 2} {line + sag} {x - step} {line}");
        }
        return path.Append('Z').ToString();
    }

    /// <summary>Tufts, flowers or slabs scattered over the whole band.</summary>
    private static void Cover(Brush brush, HotelTheme theme, float width, float height)
    {
        const float Step = 90;
        // The last column and row may run past the band: a width of 1000 gives 12 columns, the
        // last starting at 990.
        for (var column = 0; column * Step < width; column++)
        for (var row = 0; row * Step < height; row++)
        {
            // Each mark is moved within its own cell, which keeps the cover even but not regular.
            // The closing 5 and 6 ask for separate values across and down.
            var (x, y) = (
                column * Step + Step * Scatter.At(column, row, 5),
                row * Step + Step * Scatter.At(column, row, 6)
            );
            switch (theme.Landscape)
            {
                case Landscape.City:
                    // Slabs ignore the scattered point and outline the cell itself, so that they
                    // join into a pavement.
                    brush.Rect(column * Step, row * Step, Step, Step, Palette.None, theme.Tuft, 1.5f);
                    break;
                case Landscape.Beach:
                    brush.Stroke(FormattableString.Invariant($"M{x - 12} {y}q6-5 12 0t12 0"), theme.Tuft, 2.5f);
                    break;
                case Landscape.Alpine:
                    brush.Ellipse(x, y, 14, 5, theme.Tuft.WithAlpha(0.6f));
                    break;
                default:
                    // Every third diagonal of cells gets a flower, such as 0, 0 and 1, 2, and the
                    // others get a tuft of three blades. Any landscape without a case of its own
                    // comes here.
                    if ((column + row) % 3 == 0)
                        Flower(brush, x, y, theme.Landscape == Landscape.Blossom ? Color.Hex(0xfcd0de) : Palette.White);
                    else
                        brush.Stroke(
                            FormattableString.Invariant($"M{x - 6} {y}l-3-9M{x} {y}v-12M{x + 6} {y}l3-9"),
                            theme.Tuft,
                            2.5f
                        );
                    break;
            }
        }
    }

    private static void Dress(Brush brush, HotelTheme theme, float x, float y, int spot)
    {
        // Moves the origin to the spot until the method returns, so the painters below draw
        // standing on 0, 0 with negative y as up.
        using var at = brush.At(x, y);
        switch (theme.Landscape)
        {
            // The beach has its pool at spot 0 and its parasol at 2; spots 1, 3 and 4 fall to the
            // unguarded case and get palms.
            case Landscape.Beach when spot == 0:
                Pool(brush, Palette.Blue, 90, 40);
                break;
            case Landscape.Beach when spot == 2:
                Parasol(brush);
                break;
            case Landscape.Beach:
                Palm(brush, theme.Foliage);
                break;
            case Landscape.Blossom when spot == 0:
                Pool(brush, Palette.Teal.Lighter(0.2f), 70, 32);
                brush.Ellipse(-24, -4, 12, 5, theme.Upholstery);
                brush.Ellipse(18, 6, 10, 4, theme.Upholstery);
                break;
            case Landscape.Alpine when spot == 0:
                Rock(brush);
                break;
            case Landscape.Alpine:
                Fir(brush, theme.Foliage);
                break;
            // Spot 0 gets a block of four storeys and spot 4 one of three. Spot 2 has a lamp
            // alone, and 1 and 3 a planter with a lamp.
            case Landscape.City when spot is 0 or 4:
                Block(brush, spot == 0 ? Color.Hex(0x7c74b4) : Color.Hex(0xb88a98), spot == 0 ? 4 : 3);
                break;
            case Landscape.City when spot == 2:
                Lamp(brush);
                break;
            case Landscape.City:
                // The scale ends with this statement, so the lamp after it keeps its usual size
                // and stands 46 to the right.
                using (brush.At(0, 0, scale: 1.3f))
                    CityArt.PaintPlanter(new IsoPainter(brush), theme);
                Lamp(brush, 46);
                break;
            case Landscape.Garden when spot == 3:
                Bush(brush, theme.Foliage);
                break;
            default:
                // A blossom landscape has blossom trees at spots 1 to 4, spot 0 being its pool.
                // Elsewhere only spot 2 blooms.
                Tree(brush, spot == 2 || theme.Landscape == Landscape.Blossom ? theme.Blossom : theme.Foliage);
                break;
        }
    }

    private static void Tree(Brush brush, Color crown)
    {
        brush.Ellipse(6, 0, 44, 14, Palette.Shadow);
        // The trunk ends at -50 and the side crowns reach down to -36, so the leaves painted after
        // it hide its top.
        brush.Path("M-8 0L-5-50H5L8 0Z", Palette.Wood, Palette.Wood.Outline(), 2.5f);
        brush.Circle(-24, -62, 26, crown, crown.Outline());
        brush.Circle(24, -64, 26, crown, crown.Outline());
        brush.Circle(0, -90, 32, crown, crown.Outline());
        brush.Circle(-10, -100, 11, crown.Lighter(0.3f));
    }

    private static void Bush(Brush brush, Color leaves)
    {
        brush.Ellipse(4, 0, 36, 11, Palette.Shadow);
        brush.Circle(-16, -12, 15, leaves, leaves.Outline());
        brush.Circle(16, -12, 15, leaves, leaves.Outline());
        brush.Circle(0, -24, 18, leaves, leaves.Outline());
        foreach (var (fx, fy) in (ReadOnlySpan<(float, float)>)[(-16, -16), (6, -30), (18, -12)])
            brush.Circle(fx, fy, 4, Palette.Pink);
    }

    private static void Palm(Brush brush, Color leaves)
    {
        brush.Ellipse(6, 0, 40, 12, Palette.Shadow);
        brush.Path("M-6 0Q-2-50 10-96L18-94Q8-50 6 0Z", Palette.Wood, Palette.Wood.Outline(), 2.5f);
        // One leaf, drawn upright and 52 long, is turned about 14, -96, the middle of the trunk's
        // top, so a new angle is enough to add another.
        foreach (var degrees in (ReadOnlySpan<float>)[-70, -20, 25, 75, 130])
            using (brush.At(14, -96, degrees))
                brush.Path("M0 0C-10-20-2-44 0-52C2-44 10-20 0 0Z", leaves, leaves.Outline(), 2.5f);
    }

    private static void Parasol(Brush brush)
    {
        brush.Ellipse(0, 0, 40, 12, Palette.Shadow);
        brush.Line(0, 0, 0, -60, Palette.Slate, 4);
        brush.Path("M-44-56Q0-96 44-56Z", Palette.Red, Palette.Red.Outline());
        brush.Path("M-15-70Q0-92 15-70L8-60H-8Z", Palette.Cream);
        brush.RoundRect(-50, -12, 40, 12, 5, Palette.Cream, Palette.Ink.WithAlpha(0.5f), 2);
    }

    private static void Fir(Brush brush, Color leaves)
    {
        brush.Ellipse(6, 0, 34, 11, Palette.Shadow);
        brush.Rect(-5, -18, 10, 18, Palette.Wood, Palette.Wood.Outline());
        // Tiers go from the lowest up, each covering the tip of the one before: the first ends at
        // -58 and the second begins at -44.
        foreach (var (y, half) in (ReadOnlySpan<(float, float)>)[(-14, 34), (-44, 27), (-72, 19)])
        {
            brush.Path(FormattableString.Invariant($"M{-half} {y}L0 {y - 44}L{half} {y}Z"), leaves, leaves.Outline());
            // The white cap starts 24 up a tier 44 high, where 20 / 44, or about 0.45, of the half
            // width is left, so its corners meet the sloping sides.
            brush.Path(
                FormattableString.Invariant($"M{-half * 0.45f} {y - 24}L0 {y - 44}L{half * 0.45f} {y - 24}Z"),
                Palette.White
            );
        }
    }

    private static void Rock(Brush brush)
    {
        var stone = Color.Hex(0xaab2c6);
        brush.Ellipse(4, 0, 46, 12, Palette.Shadow);
        brush.Path("M-44 0Q-40-40-6-46Q36-44 44 0Z", stone, stone.Outline());
        brush.Path("M-26-32Q-8-46 20-40Q4-30-26-32Z", Palette.White);
    }

    private static void Pool(Brush brush, Color water, float rx, float ry)
    {
        brush.Ellipse(0, 0, rx + 8, ry + 6, Color.Hex(0xd8c89a), Palette.Ink.WithAlpha(0.3f), 2);
        brush.Ellipse(0, 0, rx, ry, water, water.Outline(), 2.5f);
        // The ripples move with rx, but their heights, -4 and 12, are fixed, so a pool has to be
        // deep enough to hold them; 32 and 40 are.
        brush.Stroke(
            FormattableString.Invariant($"M{-rx * 0.5f} -4q10-6 20 0t20 0M{rx * 0.05f} 12q8-5 16 0"),
            Palette.White.WithAlpha(0.8f),
            3
        );
    }

    private static void Block(Brush brush, Color wall, int storeys)
    {
        var iso = new IsoPainter(brush);
        var height = storeys * 0.9f;
        iso.Shadow(-1.4f, -1.4f, 2.8f, 2.8f);
        iso.Box(-1.2f, -1.2f, 0, 2.4f, 2.4f, height, wall, wall.Mix(Horizon, 0.5f));
        // Windows begin at storey 1, leaving the ground floor blank. Bays start at -0.95, -0.2 and
        // 0.55 and are 0.4 wide, which leaves 0.25 at both ends of the wall.
        for (var storey = 1; storey < storeys; storey++)
        for (var bay = 0; bay < 3; bay++)
        {
            // One value lights the same bay on both walls. Adding storeys moves the series, so
            // storey 1 asks for row 5 in a block of four but row 4 in one of three.
            var lit = Scatter.At(bay, storey + storeys) < 0.5f;
            iso.Left(
                -1.2f,
                -0.95f + bay * 0.75f,
                storey * 0.9f,
                0.4f,
                0.5f,
                lit ? Color.Hex(0xffd98a) : wall.Darker(0.4f),
                null
            );
            iso.Right(
                -0.95f + bay * 0.75f,
                -1.2f,
                storey * 0.9f,
                0.4f,
                0.5f,
                lit ? Color.Hex(0xf2c070) : wall.Darker(0.5f),
                null
            );
        }
    }

    private static void Lamp(Brush brush, float x = 0)
    {
        // Painted from the ground up: light on the floor, shadow, glow, post, and then the globe,
        // which covers the post's top at -64.
        brush.Ellipse(x, 4, 40, 14, Palette.Sand.WithAlpha(0.45f));
        brush.Ellipse(x, 0, 14, 5, Palette.Shadow);
        brush.Glow(x, -70, 36, Palette.Sand.WithAlpha(0.8f));
        brush.Line(x, 0, x, -64, Palette.Slate, 5);
        brush.Circle(x, -70, 10, Color.Hex(0xffe28a), Color.Hex(0xa8792f), 2);
    }

    private static void Flower(Brush brush, float x, float y, Color petals)
    {
        // Five turns of 72 degrees close the circle. The petals' inner ends, 1.4 from the middle,
        // are then covered by the gold centre.
        for (var petal = 0; petal < 5; petal++)
            using (brush.At(x, y, petal * 72))
                brush.Circle(0, -5, 3.6f, petals);
        brush.Circle(x, y, 3, Palette.Gold);
    }

    private static void Cloud(Brush brush, float x, float y, float size)
    {
        using var at = brush.At(x, y, scale: size);
        brush.Path("M-70 20Q-74-8-44-10Q-36-40-4-34Q20-56 44-30Q76-30 72 20Z", Palette.White.WithAlpha(0.92f));
    }

    /// <summary>
    /// Two rows of towers in the evening haze, the nearer one darker with windows lit here and there, standing on a
    /// hedge of <paramref name="theme"/>'s leaves.
    /// </summary>
    private static void Skyline(Brush brush, HotelTheme theme, float width, float height)
    {
        // Must be the same line that Sky measures its gradient and sun from, hence the shared
        // constant.
        var horizon = height - SkylinePixels;
        // The far row is paler and taller and goes first; the near row stands 50 lower and covers
        // its foot.
        foreach (
            var (row, color, tallest) in (ReadOnlySpan<(int, uint, float)>)[(0, 0xcdb8da, 150), (1, 0x9c89b8, 100)]
        )
        {
            var tone = Color.Hex(color);
            // A for statement declares variables of one type, so the tower's number is a float too
            // and is cast where it is used. Starting at -20 lets the left side of the picture cut
            // into the first tower.
            for (float x = -20, tower = 0; x < width; tower++)
            {
                var wide = 50 + 60 * Scatter.At((int)tower, row, 7);
                var top = horizon + row * 50 - 30 - tallest * Scatter.At((int)tower, row, 8);
                brush.Rect(x, top, wide, height - top, tone);
                // The limits keep windows within the wall: the last column ends more than 3 short
                // of the tower's right side, and the last row more than 18 above the foot.
                if (row == 1)
                    for (var floor = 0; floor * 22 < height - top - 40; floor++)
                    for (var window = 0; window * 16 < wide - 20; window++)
                        if (Scatter.At((int)tower * 5 + window, floor, 9) < 0.3f)
                            brush.Rect(x + 10 + window * 16, top + 12 + floor * 22, 7, 10, Color.Hex(0xffe3a0));
                // Towers overlap by 2 so that no sky shows between them. This is the loop's only
                // step along x, so wide must stay above 2 for it to end.
                x += wide - 2;
            }
        }
        var leaves = theme.Foliage;
        // Painted last to hide the towers' feet. Circles 48 wide every 34 overlap, and going on to
        // width + 30 covers the right corner.
        for (var x = 0f; x < width + 30; x += 34)
            brush.Circle(x, height - 8 - 8 * Scatter.At((int)x, 3), 24, leaves, leaves.Outline());
    }
}
