/*
 * Paints the walls of a room, either full height with paper, panelling and hangings, or low with
 * only a skirting. Both kinds build a solid box with Slab, then open Face, which turns the brush
 * onto the visible side so that the rest is drawn flat in pixels. There x runs from 0 to the
 * wall's length and y is negative upwards from the floor. The order of painting matters, as each
 * layer covers the one before: paper, pattern, wainscot, outline, then the pieces from
 * WallDressing.
 */
namespace Quillmoor.Art;

/// <summary>
/// Walls. Each stands on a line of the plan with its pivot on its nearer end, and runs along y, or along x when it is
/// <c>across</c>.
/// </summary>
public static class WallArt
{
    public const float ThicknessCells = 0.3f;
    public const float TallCells = 3.7f;
    public const float LowCells = 1.05f;

    private const float Cell = IsoPainter.CellPixels;
    private static readonly Color Coping = Color.Hex(0xfff6e4);
    private static readonly Color Skirting = Color.Hex(0xf3e2c4);

    /// <summary>A papered wall with its windows and pictures.</summary>
    public static PaintedSprite Tall(RoomStyle style, float length, bool across) =>
        PaintedSprite.Iso(
            (style, length, across),
            iso =>
            {
                // Walls that run along x are darkened more than those along y, here and in the
                // skirting and wainscot, so that the two directions read as differently lit sides.
                var paper = style.Paper.Darker(across ? 0.2f : 0.04f);
                Slab(iso, style.Paper, length, TallCells, across);
                using var face = Face(iso, length, across);
                var (brush, width, height) = (iso.Brush, length * Cell, TallCells * Cell);
                brush.Rect(0, -height, width, height, paper);
                // The pattern loops run past the right and top edges, so the clip cuts them to the
                // face. It ends before the wainscot is painted.
                using (brush.Clip($"M0 0H{width}V{-height}H0Z"))
                    Paper(brush, style.Pattern, paper, width, height);
                Wainscot(brush, style, width, across);
                brush.Rect(0, -height, width, height, Palette.None, style.Paper.Outline());
                WallDressing.Hang(brush, style, width, across);
            }
        );

    /// <summary>A knee-high wall, which hides nobody.</summary>
    public static PaintedSprite Low(RoomStyle style, float length, bool across) =>
        PaintedSprite.Iso(
            (style, length, across),
            iso =>
            {
                Slab(iso, style.Paper, length, LowCells, across);
                using var face = Face(iso, length, across);
                // Gold marks the level equal to RoomStyle.Levels, as it does for the mouldings and
                // frames of tall walls.
                var skirting = (style.Level == RoomStyle.Levels ? Palette.Gold : Skirting).Darker(
                    across ? 0.14f : 0.02f
                );
                iso.Brush.Rect(0, -13, length * Cell, 13, skirting, style.Paper.Outline(), 2);
            }
        );

    /// <summary>
    /// Centres the thickness on the plan line, 0.15 cells to each side, and starts the length at
    /// the pivot. Face relies on both when it places the brush.
    /// </summary>
    private static void Slab(IsoPainter iso, Color color, float length, float height, bool across)
    {
        const float Half = ThicknessCells / 2;
        if (across)
            iso.Box(0, -Half, 0, length, ThicknessCells, height, color, Coping);
        else
            iso.Box(-Half, 0, 0, ThicknessCells, length, height, color, Coping);
    }

    /// <summary>The face in view, with the brush's origin on its bottom left corner.</summary>
    private static Brush.Scope Face(IsoPainter iso, float length, bool across) =>
        across ? iso.OnRight(0, -ThicknessCells / 2, 0) : iso.OnLeft(-ThicknessCells / 2, length, 0);

    /// <summary>
    /// Walks a grid of 30 pixel steps from the bottom left corner. Both loops include the step that
    /// lands on or just before the far edge, so no strip stays bare: a width of 100 gives columns
    /// at 0, 30, 60 and 90, the last running on to 120.
    /// </summary>
    private static void Paper(Brush brush, Wallpaper pattern, Color paper, float width, float height)
    {
        const float Step = 30;
        var (light, dark) = (paper.Lighter(0.24f), paper.Darker(0.12f));
        for (var column = 0; column * Step <= width; column++)
        {
            var x = column * Step;
            // Stripes are drawn once for each column at full height, so the switch below has no
            // case for them. A stripe covers 8 to 22 of its 30 pixels, which leaves equal margins.
            if (pattern == Wallpaper.Stripes)
                brush.Rect(x + 8, -height, 14, height, light);
            for (var row = 0; row * Step <= height; row++)
            {
                // Odd rows move right by half a step, 15 pixels, which staggers dots, diamonds and
                // bricks. Tiles and boards use the plain x, since they have to join up.
                var (y, shifted) = (-row * Step, x + row % 2 * Step / 2);
                switch (pattern)
                {
                    case Wallpaper.Dots:
                        brush.Circle(shifted, y - 8, 4.5f, paper.Lighter(0.5f));
                        break;
                    case Wallpaper.Diamonds:
                        brush.Star(shifted, y - 8, 12, 5, 4, light);
                        break;
                    case Wallpaper.Tiles:
                        brush.Rect(
                            x,
                            y - Step,
                            Step,
                            Step,
                            (row + column) % 2 == 0 ? light : paper,
                            Palette.Linen,
                            1.5f
                        );
                        break;
                    case Wallpaper.Boards:
                        brush.Line(x, y, x + Step, y, dark, 2);
                        break;
                    // Only grid cells with a scatter value below 0.22 get a pair of bricks, the
                    // second 14 to the right and 13 higher; the others match no case and keep the
                    // plain paper.
                    case Wallpaper.Bricks when Scatter.At(column, row) < 0.22f:
                        brush.RoundRect(shifted, y - 14, 26, 11, 2, dark);
                        brush.RoundRect(shifted + 14, y - 27, 26, 11, 2, light);
                        break;
                }
            }
        }
    }

    /// <summary>
    /// Covers the foot of the paper, so it has to come after the pattern. Level 1 gets a plain band
    /// 36 high and leaves early; other levels get 48, with a moulded frame in each cell and a strip
    /// along the top of the wall.
    /// </summary>
    private static void Wainscot(Brush brush, RoomStyle style, float width, bool across)
    {
        var line = style.Paper.Outline();
        var panel = (style.Level == 1 ? Skirting : Palette.Cream).Darker(across ? 0.14f : 0);
        var height = style.Level == 1 ? 36 : 48;
        brush.Rect(0, -height, width, height, panel, line);
        if (style.Level == 1)
            return;
        var moulding = style.Level == RoomStyle.Levels ? Palette.Gold : panel.Darker(0.2f);
        // Only whole cells get a frame, so a remainder at the right end stays plain. The counter
        // is an int, which takes Cell to be a whole number of pixels.
        for (var x = 0; x + Cell <= width; x += (int)Cell)
            brush.RoundRect(x + 7, 10 - height, Cell - 14, height - 20, 3, Palette.None, moulding);
        brush.Rect(0, -TallCells * Cell, width, 9, style.Level == RoomStyle.Levels ? Palette.Gold : panel, line, 2);
    }
}
