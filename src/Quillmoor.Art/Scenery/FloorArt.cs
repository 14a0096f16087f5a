/*
 * Paints floors and carpets as flat shapes measured in cells, with x along a room's depth and y
 * along its width. Room builds in layers, each over the last: a base fill, the pattern from Lay, a
 * bedroom or dining rug, then a strip of shade. Rug and Runner are separate sprites that share
 * none of those steps. Nothing is kept between calls, so a floor follows from its style and size.
 */
namespace Quillmoor.Art;

/// <summary>The floors of rooms, and the carpets that lie on floors.</summary>
public static class FloorArt
{
    /// <summary>Floors reach this far under their walls, so that no seam shows in a doorway.</summary>
    private const float OverlapCells = 0.04f;
    private const float JointPixels = 1.3f;
    /// <summary>
    /// Half the carpet's width, measured to the centre line of each gold edge.
    /// </summary>
    private const float RunnerHalfCells = 1.25f;
    private const float RunnerEdgeCells = 0.1f;

    /// <summary>A room's whole floor with its rug; the pivot is on the nearest corner.</summary>
    public static Sprite Room(RoomStyle style, int depth, int width) =>
        PaintedSprite.Flat(
            (style, depth, width),
            new Rect(0, 0, depth, width).Expand(OverlapCells),
            isOpaque: true,
            iso =>
            {
                // The fill reaches a cell past the room on each side, because Lay starts at 0 and
                // would leave the overlap strip bare in a sprite declared opaque.
                iso.Top(-1, -1, 0, depth + 2, width + 2, style.Floor);
                Lay(iso, style, depth, width);
                if (style.HasRug)
                    BedroomRug(iso, style, width / 2f);
                if (style.IsDining)
                    DiningRug(iso, style, depth, width);
                // Comes last so that the shade at the far x end also falls on a rug lying there.
                iso.Top(depth - 0.7f, 0, 0, 0.7f, width, Palette.Ink.WithAlpha(0.07f));
            }
        );

    /// <summary>A pale rug with its pivot in the middle.</summary>
    public static Sprite Rug(Color color, float dx, float dy) =>
        PaintedSprite.Iso(
            (color, dx, dy),
            iso =>
            {
                iso.Top(-dx / 2, -dy / 2, 0, dx, dy, color.Lighter(0.6f), color, 4);
                // The inner line sits half a cell in from each side, so both dx and dy must be
                // more than 1.
                iso.Top(0.5f - dx / 2, 0.5f - dy / 2, 0, dx - 1, dy - 1, Palette.None, color.Lighter(0.35f));
            }
        );

    /// <summary>A stretch of gold-edged carpet that runs along y and joins the next; the pivot is in the middle.</summary>
    public static Sprite Runner(HotelTheme theme, float length) =>
        PaintedSprite.Flat(
            (theme, length),
            Rect.Around(default, new Vector2(2 * (RunnerHalfCells + 2 * RunnerEdgeCells), length)),
            isOpaque: false,
            iso =>
            {
                // The carpet overshoots by a cell at both ends, so neither end shows a border
                // where two stretches meet.
                var (start, run) = (-length / 2 - 1, length + 2);
                iso.Top(-RunnerHalfCells, start, 0, 2 * RunnerHalfCells, run, theme.Carpet);
                iso.Top(-RunnerHalfCells - RunnerEdgeCells / 2, start, 0, RunnerEdgeCells, run, Palette.Gold);
                iso.Top(RunnerHalfCells - RunnerEdgeCells / 2, start, 0, RunnerEdgeCells, run, Palette.Gold);
                // Motifs are 1.5 apart and start 0.75 from the end. A length of 3 puts them at
                // -0.75 and 0.75, so the spacing carries on into the next stretch; a length that
                // is no multiple of 1.5 breaks it.
                for (var y = 0.75f - length / 2; y < length / 2; y += 1.5f)
                    iso.Top(-0.25f, y - 0.25f, 0, 0.5f, 0.5f, theme.Carpet.Mix(Palette.Sand, 0.28f));
            }
        );

    private static void Lay(IsoPainter iso, RoomStyle style, int depth, int width)
    {
        var joint = style.Floor.Darker(0.14f);
        // The tint depends on the piece's own pair of indices, so callers number each plank or
        // slat separately.
        Color Grain(int i, int j) => style.Floor.Mix(style.Theme.Wood, 0.16f * Scatter.At(i, j));
        void Tile(float x, float y, float dx, float dy, Color color) =>
            iso.Top(x, y, 0, dx, dy, color, joint, JointPixels);

        if (style.Flooring == Flooring.Planks)
        {
            // Rows shift by 0, 1 or 2 cells in turn to stagger the joints. Planks therefore start
            // at -1: in row 1 that one covers -2 to 1, and without it the first cell would be
            // bare.
            for (var row = 0; row * 0.75f < depth; row++)
            for (var plank = -1; plank * 3 < width; plank++)
                Tile(row * 0.75f, plank * 3 + row % 3, 0.75f, 3, Grain(row, plank));
            return;
        }

        const float Size = 1.5f;
        for (var i = 0; i * Size < depth; i++)
        for (var j = 0; j * Size < width; j++)
        {
            var (x, y, even) = (i * Size, j * Size, (i + j) % 2 == 0);
            switch (style.Flooring)
            {
                case Flooring.Parquet:
                    // Three slats fill a square, and the direction turns on alternate squares to
                    // make the basket pattern. Multiplying by 3 gives each slat its own grain
                    // index.
                    for (var slat = 0; slat < 3; slat++)
                        if (even)
                            Tile(x + slat * 0.5f, y, 0.5f, Size, Grain(i * 3 + slat, j).Lighter(0.12f));
                        else
                            Tile(x, y + slat * 0.5f, Size, 0.5f, Grain(i, j * 3 + slat));
                    break;
                case Flooring.Tiles:
                    Tile(x, y, Size, Size, even ? style.Floor : style.Floor.Mix(style.Paper, 0.3f));
                    break;
                case Flooring.Marble:
                    Tile(x, y, Size, Size, even ? style.Floor : style.Floor.Mix(style.Paper, 0.28f));
                    // The inlay is centred on the tile's low corner and overlaps three neighbours.
                    // They have lower indices and are already painted, so no later tile covers it.
                    iso.Top(x - 0.16f, y - 0.16f, 0, 0.32f, 0.32f, Palette.Gold, Palette.Amber, JointPixels);
                    break;
                // Concrete has no joints. A square whose draw is 0.25 or more matches no case and
                // keeps the base fill; the others get a crack or a few specks.
                case Flooring.Concrete when Scatter.At(i, j) < 0.25f:
                    using (iso.At(x + 0.7f, y + 0.7f))
                        iso.Brush.Stroke(
                            even ? "M-18 2l12-5 8 5 14-4" : "M-10 0h1M4 5h1M9-4h1",
                            joint,
                            even ? 1.6f : 4
                        );
                    break;
            }
        }
    }

    /// <summary>A long rug down the middle of the hall, bordered and patterned more richly with the level.</summary>
    private static void DiningRug(IsoPainter iso, RoomStyle style, int depth, int width)
    {
        // The rug takes the middle 40% of the depth and stops 2.5 cells short of both side walls.
        // A hall of 10 by 12 gets a rug of 4 by 7; below a depth of 5 or a width of 7 there is
        // none.
        var (x, y, dx, dy) = (depth * 0.3f, 2.5f, depth * 0.4f, width - 5f);
        if (dx < 2 || dy < 2)
            return;
        var fabric = style.Fabric.Mix(style.Floor, 0.45f);
        var edge = style.Level == RoomStyle.Levels ? Palette.Gold : fabric.Lighter(0.5f);
        iso.Top(x, y, 0, dx, dy, fabric, fabric.Darker(0.2f), 4);
        iso.Top(x + 0.35f, y + 0.35f, 0, dx - 0.7f, dy - 0.7f, Palette.None, edge, style.Level + 1.5f);
        // Stars keep clear of both ends. With a width of 12 they fall at 4.1 and 6.5, as the next,
        // 8.9, is past the limit of 8.5.
        for (var along = y + 1.6f; along < y + dy - 1; along += 2.4f)
            using (iso.OnTop(x + dx / 2, along, 0))
                if (style.Level == 1)
                    iso.Brush.Star(0, 0, 20, 8, 4, edge);
                else
                    iso.Brush.Star(0, 0, 28, 12, 8, edge, fabric.Darker(0.1f), 1.5f);
    }

    private static void BedroomRug(IsoPainter iso, RoomStyle style, float middle)
    {
        var fabric = style.Fabric;
        // These sizes are fixed in cells and don't scale with the room. Any level other than 1 or
        // 2 gets the largest rug, which spans x from 0.9 to 7.5.
        switch (style.Level)
        {
            case 1:
                iso.Top(1.2f, middle - 1.4f, 0, 2.8f, 2.8f, fabric.Lighter(0.5f), fabric, 4);
                break;
            case 2:
                iso.Disc(3, middle, 0, 2, fabric.Lighter(0.45f), fabric, 4);
                iso.Disc(3, middle, 0, 1.4f, fabric.Lighter(0.7f), Palette.Cream, 3);
                iso.Disc(3, middle, 0, 0.6f, fabric.Lighter(0.2f));
                break;
            default:
                iso.Top(0.9f, middle - 1.9f, 0, 6.6f, 4.8f, fabric, Palette.Gold, 5);
                iso.Top(1.3f, middle - 1.5f, 0, 5.8f, 4, fabric.Lighter(0.15f), Palette.Gold, 2);
                using (iso.OnTop(3, middle + 0.4f, 0))
                    iso.Brush.Star(0, 0, 42, 22, 8, Palette.Gold);
                break;
        }
    }
}
