/*
 * Builds the outside view of each hotel, and the disc that goes behind it, from a HotelTheme.
 * Register walks HotelTheme.All and hands Assets a lambda per name, so a picture is built only
 * when its lambda is called. Of paints one scene from the ground up: plot, storeys, roof,
 * entrance, then trees. Later shapes cover earlier ones, so the order of the calls is part of the
 * picture. The private painters share the house constants and the IsoPainter passed to them.
 */
namespace Quillmoor.Art;

/// <summary>Each hotel seen from outside, on a plot of its own landscape.</summary>
public static class HotelPortraits
{
    private const float PlotCells = 8;
    /// <summary>
    /// The walls and the height at which the roof starts both come from this, so five storeys put
    /// the roof at 6.5.
    /// </summary>
    private const float StoreyCells = 1.3f;

    /// <summary>The house's nearest corner and its sides, in cells of the plot.</summary>
    private const float HouseX = 3.2f,
        HouseY = 1.4f,
        Depth = 3.8f,
        Width = 5.2f;

    /// <summary>
    /// Serves them as "Map[Surface_1]" and so on, and as the fronts "Map[hotel_front_Surface_1]"; the disc behind each on
    /// the world map, "Map[hotel_back_Surface_1]", takes a pale tone of its landscape's ground.
    /// </summary>
    public static void Register()
    {
        // Index counts from 0 and the names from 1, so the first theme becomes Surface_1. Each
        // pass has its own theme variable, so each lambda keeps the right one.
        foreach (var (index, theme) in HotelTheme.All.Index())
        {
            Assets.Register($"Map[Surface_{index + 1}]", () => Of(theme));
            Assets.Register($"Map[hotel_front_Surface_{index + 1}]", () => Of(theme));
            Assets.Register($"Map[hotel_back_Surface_{index + 1}]", () => BackOf(theme));
        }
    }

    public static Sprite BackOf(HotelTheme theme) =>
        new PaintedSprite(
            160,
            160,
            brush =>
            {
                // A radius of 78 in a 160 square leaves a margin of 2 around the disc.
                brush.Circle(80, 80, 78, theme.Ground.Mix(Palette.White, 0.45f));
                brush.Glow(80, 80, 70, Palette.White.WithAlpha(0.7f));
            }
        );

    public static Sprite Of(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                // City falls to the default arm, and so would any landscape added without an arm
                // of its own.
                var (storeys, roof) = theme.Landscape switch
                {
                    Landscape.Garden => (3, Palette.Red),
                    Landscape.Beach => (2, Palette.Teal),
                    Landscape.Blossom => (3, Palette.Slate),
                    Landscape.Alpine => (2, Palette.White),
                    _ => (5, Palette.Gold),
                };
                // The slab starts at -0.5 and is 0.5 high, so its top lies at z 0, where the house
                // and trees stand.
                iso.Box(0, 0, -0.5f, PlotCells, PlotCells, 0.5f, Palette.Wood, theme.Ground);
                // Runs from the plot's edge at x 0 to the house wall, centred on the entrance: y
                // 3.2 to 4.8 around a middle of 4.
                iso.Top(0, HouseY + Width / 2 - 0.8f, 0, HouseX, 1.6f, theme.Carpet);
                iso.Shadow(HouseX, HouseY, Depth, Width);
                // Goes upwards, so each storey's ledge is painted over the walls below it.
                for (var storey = 0; storey < storeys; storey++)
                    PaintStorey(iso, theme, storey, roof);
                PaintRoof(iso, theme, storeys * StoreyCells, roof);
                PaintEntrance(iso, theme);
                PaintTree(iso, theme, 1.2f, 6.9f);
                PaintTree(iso, theme, 1.2f, 1);
            }
        );

    private static void PaintStorey(IsoPainter iso, HotelTheme theme, int storey, Color roof)
    {
        var z = storey * StoreyCells;
        var wall = theme.Landscape switch
        {
            Landscape.Alpine => theme.Wood,
            Landscape.City => Palette.Grey,
            _ => theme.HallWall,
        };
        // The ledge ends exactly at this storey's floor, so the ground storey has none. Twice the
        // eave is added to each side because the corner has moved out by one.
        if (storey > 0)
        {
            var eave = theme.Landscape == Landscape.Blossom ? 0.45f : 0.12f;
            iso.Box(HouseX - eave, HouseY - eave, z - 0.08f, Depth + 2 * eave, Width + 2 * eave, 0.08f, roof);
        }
        iso.Box(HouseX, HouseY, z, Depth, Width, StoreyCells, wall);
        // The limit leaves room for a window 0.7 wide: they start at 0.45, 1.65, 2.85 and 4.05,
        // and the last ends at 4.75 of 5.2.
        for (var along = 0.45f; along < Width - 0.7f; along += 1.2f)
            iso.Left(HouseX, HouseY + along, z + 0.3f, 0.7f, 0.65f, Palette.Glass, wall.Outline());
        for (var along = 0.35f; along < Depth - 0.7f; along += 1.2f)
            iso.Right(HouseX + along, HouseY, z + 0.3f, 0.7f, 0.65f, Palette.Gold.Lighter(), wall.Outline());
    }

    private static void PaintRoof(IsoPainter iso, HotelTheme theme, float z, Color roof)
    {
        const float EaveCells = 0.35f,
            RidgeCells = 1.5f;
        var (x0, y0, x1, y1) = (
            HouseX - EaveCells,
            HouseY - EaveCells,
            HouseX + Depth + EaveCells,
            HouseY + Width + EaveCells
        );
        var (midX, midY) = ((x0 + x1) / 2, (y0 + y1) / 2);
        if (theme.Landscape is Landscape.Beach or Landscape.City)
            iso.Box(x0, y0, z, x1 - x0, y1 - y0, 0.25f, roof);
        else
        {
            // The two ends of the ridge, which runs along y for two cells around the middle. The
            // slope at x1 is painted first, then the one at x0, then the triangle at y0, so the
            // nearer faces cover the farther.
            var (near, far) = (
                IsoPainter.Point(midX, midY - 1, z + RidgeCells),
                IsoPainter.Point(midX, midY + 1, z + RidgeCells)
            );
            var corner = IsoPainter.Point(x0, y0, z);
            iso.Brush.Polygon(
                [near, IsoPainter.Point(x1, y0, z), IsoPainter.Point(x1, y1, z), far],
                roof.Lighter(),
                roof.Outline()
            );
            iso.Brush.Polygon([corner, IsoPainter.Point(x0, y1, z), far, near], roof, roof.Outline());
            iso.Brush.Polygon([corner, IsoPainter.Point(x1, y0, z), near], roof.Darker(), roof.Outline());
            // Lifts the star with the ridge: it sits 2.1 above the walls on a pitched roof and 1
            // above them on a flat one.
            z += RidgeCells - 0.4f;
        }
        var star = IsoPainter.Point(midX, midY, z + 1);
        iso.Brush.Icon("c_999", star.X, star.Y, 56);
    }

    /// <summary>
    /// Must follow the storeys, because the door, from y 3 to 5 and 1.05 high, covers the two
    /// middle windows of the ground storey.
    /// </summary>
    private static void PaintEntrance(IsoPainter iso, HotelTheme theme)
    {
        var middle = HouseY + Width / 2;
        iso.Left(HouseX, middle - 1, 0, 2, 1.05f, theme.Wood.Darker(), theme.Wood.Outline());
        iso.Box(HouseX - 0.8f, middle - 1.2f, 1.1f, 0.8f, 2.4f, 0.18f, theme.Carpet);
    }

    /// <summary>
    /// The crown is a flat circle in brush units around a projected point, so its size does not
    /// follow the cells as the trunk's does.
    /// </summary>
    private static void PaintTree(IsoPainter iso, HotelTheme theme, float x, float y)
    {
        var leaves = theme.Landscape == Landscape.Blossom ? theme.Blossom : theme.Foliage;
        iso.Cylinder(x, y, 0, 0.14f, 0.7f, Palette.Wood);
        var crown = IsoPainter.Point(x, y, 1.05f);
        iso.Brush.Circle(crown.X, crown.Y, 25, leaves, leaves.Outline());
        iso.Brush.Circle(crown.X - 7, crown.Y - 8, 11, leaves.Lighter());
    }
}
