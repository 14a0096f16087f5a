/*
 * Holds the fixed pictures of the puzzle's board as static sprites, each made from a painter and
 * the pixel bounds it may fill. Small gives a centred square for the little marks, and Panel gives
 * both boards one layout with different colours. The painters draw from back to front in pixels
 * with y pointing down, so a later shape covers an earlier one. PaintWall and PaintPanel derive
 * their scattered patterns from row and column numbers, which makes every painting come out the
 * same.
 */
using static Quillmoor.Art.Palette;

namespace Quillmoor.Art;

/// <summary>The puzzle's workshop wall, its boards, and the holes, locks and key on them.</summary>
public static class BoardArt
{
    /// <summary>The puzzle's camera is closer than the hotel's.</summary>
    internal const float Detail = 1.2f;

    /// <summary>
    /// Half the board's size, so a board is 768 by 1088 pixels without its shadow. PaintPanel and
    /// the bounds in Panel both build on these two values.
    /// </summary>
    private const float HalfWidth = 384;
    private const float HalfHeight = 544;
    private const float FramePixels = 15;

    /// <summary>
    /// Static fields are set in text order, so this stands above Backdrop, whose painter reads it.
    /// </summary>
    public static readonly Color WallColor = Color.Hex(0x4fa9b4);

    /// <summary>Fills every screen from 9:20 to 3:4.</summary>
    public static readonly Sprite Backdrop = PaintedSprite.Around(-640, -1020, 640, 1020, PaintWall, detail: 0.7f);

    public static readonly Sprite Board = Panel(Color.Hex(0xf7deb0), Wood, Gold);
    public static readonly Sprite HardBoard = Panel(Color.Hex(0x86699a), Color.Hex(0xa53f55), Amber);

    public static readonly Sprite Hole = Small(
        34,
        brush =>
        {
            // This disc sits 2 lower and is 1 larger than the next one, so it shows as a light
            // crescent, 3 pixels deep at the bottom and nothing at the top.
            brush.Circle(0, 2, 29, White.WithAlpha(0.55f));
            brush.Circle(0, 0, 28, Wood.Darker(0.15f));
            brush.Circle(0, 0, 23, Fill.Vertical(-14, 30, Color.Hex(0x24182c), Color.Hex(0x63424a)), Ink);
        }
    );

    public static readonly Sprite Lock = Small(
        38,
        brush =>
        {
            const string Shackle = "M-14-4V-15A14 14 0 0 1 14-15V-4";
            // The same path is stroked twice, 13 and then 6 wide, which leaves a 3.5 pixel outline
            // on both sides. The body is painted afterwards and covers the open ends of the
            // shackle.
            brush.Stroke(Shackle, Ink, 13);
            brush.Stroke(Shackle, Linen, 6);
            brush.RoundRect(-25, -9, 50, 38, 9, Fill.Vertical(-9, 29, Gold.Lighter(0.3f), Amber), Ink, 3.5f);
            brush.Circle(0, 6, 6, Ink);
            brush.Line(0, 8, 0, 19, Ink, 5);
        }
    );

    public static readonly Sprite Key = Small(
        64,
        brush =>
        {
            brush.Glow(0, 0, 64, White.WithAlpha(0.9f));
            // The tilt lasts until the painter returns, so the shaft, bow and eye below turn
            // together as one key. The bow comes after the shaft to cover its blunt end.
            using var tilt = brush.At(0, 0, -35);
            brush.Path("M-8-6H42V20H33V12H27V18H18V6H-8Z", Amber, Ink, 3.5f);
            brush.Circle(-22, 0, 21, Fill.Vertical(-20, 20, Gold.Lighter(0.4f), Amber), Ink, 3.5f);
            brush.Circle(-24, 0, 8, Cream, Ink, 3);
        }
    );

    /// <summary>A video badge with a plus, over a hole that is for sale.</summary>
    public static readonly Sprite RewardMark = Small(
        44,
        brush =>
        {
            // The darker plate reaches down to 30 and the lighter one to 23, so 7 pixels of it
            // show as the badge's thickness.
            brush.RoundRect(-31, -24, 62, 54, 15, Green.Darker(), Ink, 3.5f);
            brush.RoundRect(-31, -28, 62, 51, 15, Green, Ink, 3.5f);
            brush.Path("M-9-16 15-2-9 12Z", White, Ink, 3);
            brush.Circle(27, -26, 13, Gold, Ink, 3);
            brush.Stroke("M21-26H33M27-32V-20", Ink, 3.5f);
        }
    );

    public static readonly Sprite BoltOutline = Small(
        60,
        brush =>
        {
            brush.Glow(0, 0, 60, Gold);
            // The disc's radius of 42 is 10 more than that of a bolt's head in BoltArt, enough to
            // leave a rim round a head placed on it.
            brush.Circle(0, 0, 42, White, Orange, 4);
        }
    );

    /// <summary>The hammer booster's hammer: its pivot is the end of the handle, and its head points up.</summary>
    public static readonly Sprite Hammer = PaintedSprite.Around(-70, -196, 70, 16, PaintHammer, Detail);

    /// <summary>
    /// Layers run from handle to grip to head, since the head has to cover the handle's upper end.
    /// The lowest shape ends at 10 below the pivot and the highest starts at 190 above it, so the
    /// sprite's bounds of -196 and 16 leave room for the outlines.
    /// </summary>
    private static void PaintHammer(Brush brush)
    {
        const float Top = -190;
        const float HeadHeight = 58;
        brush.RoundRect(-12, Top + 30, 24, 170, 12, Fill.Linear(-12, 0, 12, 0, Wood.Lighter(0.25f), Wood), Ink, 4);
        brush.RoundRect(-15, -46, 30, 56, 12, Fill.Linear(-15, 0, 15, 0, Red.Lighter(0.2f), Red.Darker(0.1f)), Ink, 4);
        brush.Line(-13, -30, 13, -22, Ink.WithAlpha(0.5f), 3);
        brush.Line(-13, -14, 13, -6, Ink.WithAlpha(0.5f), 3);
        // This block reaches from -182 to -110 while the head ends at -132, so its lowest 22
        // pixels show beneath the head as a collar.
        brush.RoundRect(-22, Top + 8, 44, HeadHeight + 14, 8, Slate, Ink, 4);
        brush.RoundRect(
            -64,
            Top,
            128,
            HeadHeight,
            14,
            Fill.Vertical(Top, Top + HeadHeight, Grey.Lighter(0.4f), Grey, Slate.Lighter(0.2f)),
            Ink,
            4
        );
        brush.RoundRect(-56, Top + 8, 46, 12, 6, White.WithAlpha(0.6f));
        brush.RoundRect(-68, Top + 4, 14, HeadHeight - 8, 6, Grey.Darker(0.15f), Ink, 3.5f);
    }

    /// <summary>
    /// The pivot is the middle of the square. Whatever the painter draws, outlines and glow
    /// included, has to stay within half of it on every side.
    /// </summary>
    private static PaintedSprite Small(float half, Action<Brush> paint) =>
        PaintedSprite.Around(-half, -half, half, half, paint, Detail);

    /// <summary>
    /// The extra 34 pixels at the bottom make room for the shadow, which PaintPanel draws 30 lower
    /// than the board. The 6 on the other sides hold the outline.
    /// </summary>
    private static PaintedSprite Panel(Color wood, Color frame, Color brass) =>
        PaintedSprite.Around(
            -HalfWidth - 6,
            -HalfHeight - 6,
            HalfWidth + 6,
            HalfHeight + 34,
            brush => PaintPanel(brush, wood, frame, brass),
            Detail
        );

    private static void PaintPanel(Brush brush, Color wood, Color frame, Color brass)
    {
        const int Planks = 6;
        const float X = HalfWidth - FramePixels;
        const float Y = HalfHeight - FramePixels;
        // The same rounded rectangle is drawn three times, at 30, 14 and 0 pixels down, as shadow,
        // side and front. The plank area then covers the front except for a rim of FramePixels.
        brush.RoundRect(-HalfWidth, 30 - HalfHeight, 2 * HalfWidth, 2 * HalfHeight, 50, Ink.WithAlpha(0.25f));
        brush.RoundRect(-HalfWidth, 14 - HalfHeight, 2 * HalfWidth, 2 * HalfHeight, 44, frame.Darker(0.35f), Ink, 5);
        brush.RoundRect(-HalfWidth, -HalfHeight, 2 * HalfWidth, 2 * HalfHeight, 44, frame.Lighter(0.08f), Ink, 5);
        brush.RoundRect(-X, -Y, 2 * X, 2 * Y, 30, Fill.Vertical(-Y, Y, wood.Lighter(0.2f), wood), frame.Outline(), 3);

        var grain = wood.Mix(frame, 0.6f);
        for (var plank = 0; plank < Planks; plank++)
        {
            // The inner width of 738 gives planks of 123 pixels. The first has no seam, because
            // its left edge is the frame.
            var left = -X + 2 * X * plank / Planks;
            if (plank > 0)
                brush.Line(left, 3 - Y, left, Y - 3, grain.WithAlpha(0.35f), 3);
            for (var streak = 0; streak < 7; streak++)
            {
                // Remainders scatter the streaks repeatably. The x offset runs from 22 to at most
                // 101, within the plank's 123 pixels, and the lowest streak ends near 495, above
                // the inner edge at 529. More planks or streaks would need these numbers checked
                // again.
                var (x, y) = (left + 22 + (plank * 31 + streak * 47) % 80, 25 - Y + streak * 125 + plank * 53 % 90);
                brush.Stroke($"M{x} {y}q8 45 0 85t0 {40 + streak * 29 % 45}", grain.WithAlpha(0.17f), 3);
            }
        }

        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            // The move to the top left corner applies first and the mirroring second, so a factor
            // of -1 carries the fitting to the opposite side. In the other order the mirrored
            // fittings would stay beside the top left corner, partly off the board.
            using var corner = brush.Transform(
                Matrix3x2.CreateTranslation(-HalfWidth, -HalfHeight) * Matrix3x2.CreateScale(x, y)
            );
            brush.Path("M0 78V44A44 44 0 0 1 44 0H78Q82 20 62 21Q24 24 21 62Q20 82 0 78Z", brass, Ink, 4);
            brush.Circle(22, 22, 4, brass.Outline());
        }
    }

    private static void PaintWall(Brush brush)
    {
        const int Spacing = 160;
        // Larger than the backdrop's bounds, so the fill reaches past every edge.
        brush.Rect(
            -700,
            -1100,
            1400,
            2200,
            Fill.Radial(0, -100, 1250, WallColor.Lighter(0.35f), WallColor, WallColor.Darker(0.4f))
        );
        var print = White.WithAlpha(0.11f);
        for (var row = -7; row <= 7; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                // Odd rows shift by half a space. The bit test gives 1 for negative odd rows too,
                // where a remainder would give -1 and shift them the other way.
                using var place = brush.At(
                    (column + (row & 1) / 2f) * Spacing,
                    row * Spacing,
                    (row * 5 + column * 3) * 25
                );
                // Adding 30, a multiple of 3, keeps the number positive without changing the
                // pattern: the smallest case, row -7 and column -4, gives 12. Neighbours in a row
                // therefore differ in kind.
                PaintTool(brush, (row * 2 + column + 30) % 3, print);
            }
        }
    }

    /// <summary>
    /// Kinds 0 and 1 have their own shapes and any other number gets the last. Each tool is a
    /// single path, because overlapping shapes in this translucent colour would show their
    /// overlaps.
    /// </summary>
    private static void PaintTool(Brush brush, int kind, Color print)
    {
        // The inner circle runs against the direction of the hexagon, which keeps the middle open
        // under the nonzero winding rule.
        if (kind == 0)
            brush.Path("M-16-28H16L32 0 16 28H-16L-32 0ZM13 0A13 13 0 1 0-13 0A13 13 0 1 0 13 0Z", print);
        else if (kind == 1)
            brush.Path(
                "M-24-22Q0-52 24-22H9V-12L14-8 9-2V4L14 8 9 14V24L0 40-9 24V20L-14 14-9 10V4L-14-2-9-6V-22Z",
                print
            );
        else
            brush.Path("M-8-48V-30H8V-48C30-38 26-14 8-8V42Q0 54-8 42V-8C-26-14-30-38-8-48Z", print);
    }
}
