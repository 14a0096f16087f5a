/*
 * Hangs windows, menu boards and pictures on the face of a tall wall. Hang splits the width into
 * equal bays, moves the brush to the middle of each and picks at most one piece for it by the
 * bay's number and the room's style. The pieces draw around that origin with y growing downwards,
 * so they know nothing of the wall, and Picture hands its inside to Scene. Higher levels add
 * lamps, fuller curtains and gold.
 */
namespace Quillmoor.Art;

/// <summary>The windows, pictures and lamps on a tall wall. Each is drawn flat, about its own middle.</summary>
internal static class WallDressing
{
    /// <summary>
    /// The least width of a bay. Pieces have to stay within 90 pixels of their middle to keep clear
    /// of their neighbours on the tightest wall.
    /// </summary>
    private const float BayPixels = 180;
    private const float EyeLevel = -92;

    /// <summary>Fills the wall bay by bay from its right end, windows and pictures in turn.</summary>
    public static void Hang(Brush brush, RoomStyle style, float width, bool across)
    {
        // Rounds down, and the bays then share the whole width: 400 pixels give 2 bays with
        // middles at 300 and 100. Below 180 there are none, so the loop is skipped and nothing is
        // divided by zero.
        var bays = (int)(width / BayPixels);
        for (var bay = 0; bay < bays; bay++)
        {
            // Walls along y have windows in even bays, walls along x in odd ones, and those along
            // x have none if the style has a rug.
            var isWindow = bay % 2 == (across ? 1 : 0) && !(across && style.HasRug);
            // Disposed at the end of each turn, so every bay is measured from the wall's corner
            // and not from the previous bay.
            using var at = brush.At(width - (bay + 0.5f) * width / bays, EyeLevel);
            // A window bay in a style without windows falls through to the other choices. In a
            // dining room the boards take bays 0, 1, 4 and 5 where no window hangs; the rest get
            // pictures, or stay empty.
            if (isWindow && style.HasWindows)
                Window(brush, style);
            else if (style.IsDining && bay % 4 < 2)
                MenuBoard(brush, style);
            else if (style.HasPictures)
                Picture(brush, style);
        }
    }

    private static void Window(Brush brush, RoomStyle style)
    {
        var (theme, frame) = (style.Theme, Color.Hex(0x7a5a58));
        var half = 32 + 5 * style.Level;
        brush.Rect(-half, -34, 2 * half, 66, theme.Landscape == Landscape.Blossom ? theme.Wood : Palette.White, frame);
        // Two panes leave 5 pixels of frame at each side and between them: at level 1 half is 37,
        // so they span -32 to -2.5 and 2.5 to 32.
        foreach (var x in (ReadOnlySpan<float>)[5 - half, 2.5f])
        {
            brush.Rect(x, -29, half - 7.5f, 56, Fill.Vertical(-29, 27, theme.Sky, theme.Sky.Lighter(0.45f)));
            brush.Line(x + 9, -6, x + 20, -20, Palette.White.WithAlpha(0.7f), 3);
        }
        if (theme.Landscape is Landscape.Blossom or Landscape.Alpine)
            brush.Stroke($"M{4 - half} -10H{half - 4}M{4 - half} 9H{half - 4}", theme.Wood, 2);

        var curtain = style.Level == 1 ? theme.Upholstery : style.Fabric;
        // Only the left curtain is described; the mirrored scope below draws the right one. Above
        // level 1 it narrows towards its lower part, as if tied back, and flares again at the hem.
        var shape = style.Level == 1 ? $"M{-half - 10} -40h18v80h-18Z" : $"M{-half - 12} -40h32q-2 36-20 50l5 32h-17Z";
        brush.Path(shape, curtain, curtain.Outline());
        using (brush.Mirror())
            brush.Path(shape, curtain, curtain.Outline());
        // Painted last to hide the curtain tops, which start at -40, and 4 pixels wider than the
        // curtains at each end.
        if (style.Level > 1)
            brush.RoundRect(
                -half - 16,
                -45,
                2 * half + 32,
                9,
                4,
                style.Level == RoomStyle.Levels ? Palette.Gold : style.Wood,
                frame,
                2
            );
    }

    private static void Picture(Brush brush, RoomStyle style)
    {
        // Scales frame, scene and lamps together, so the lamps at 62 end up about 53 pixels from
        // the bay's middle.
        using var at = brush.At(0, -16, scale: 0.85f);
        var frame = style.Level == RoomStyle.Levels ? Palette.Gold : Color.Hex(0xc99a3c);
        brush.Rect(-36, -26, 72, 52, frame, frame.Outline());
        brush.Rect(-30, -20, 60, 40, style.Theme.Sky.Lighter(0.25f));
        Scene(brush, style.Theme);
        if (style.Level == 1)
            return;
        foreach (var x in (ReadOnlySpan<float>)[-62, 62])
        {
            brush.Glow(x, -4, 30, Palette.Sand.WithAlpha(0.9f));
            brush.Line(x, 0, x, 16, frame.Outline(), 4);
            brush.Path($"M{x - 10} 4l4-18h12l4 18Z", Color.Hex(0xffe28a), Color.Hex(0xa8792f), 2);
        }
    }

    /// <summary>A slate of the day's dishes under a crossed fork and knife, with a lamp above it in richer rooms.</summary>
    private static void MenuBoard(Brush brush, RoomStyle style)
    {
        var frame = style.Level == RoomStyle.Levels ? Palette.Gold : style.Wood;
        var slate = Color.Hex(0x3f4a48);
        if (style.Level > 1)
            brush.Glow(0, -46, 46, Palette.Sand.WithAlpha(0.8f));
        brush.RoundRect(-40, -40, 80, 72, 5, slate, frame, 5);
        // A thin line along the middle of the thick frame stroke, without a fill so that the slate
        // stays visible.
        brush.RoundRect(-40, -40, 80, 72, 5, Palette.None, frame.Outline(), 2);
        var chalk = Palette.Cream.WithAlpha(0.9f);
        brush.Stroke("M-9-30l18 16M9-30l-18 16", chalk, 3);
        brush.Circle(-9, -31, 3, chalk);
        // The longest line ends at -28 + 46 = 18, short of the gold dots, whose left edge is at
        // 21.
        foreach (var (y, width) in (ReadOnlySpan<(float, float)>)[(-4, 46), (8, 38), (20, 44)])
        {
            brush.Line(-28, y, -28 + width, y, chalk.WithAlpha(0.7f), 3);
            brush.Circle(24, y, 3, Palette.Gold);
        }
        if (style.Level > 1)
            brush.Path("M-12-52h24l-6 10h-12Z", Color.Hex(0xffe28a), Color.Hex(0xa8792f), 2);
    }

    /// <summary>
    /// Draws over the sky that Picture has already filled. Nothing clips it, so shapes have to stay
    /// within 30 pixels of the middle sideways and 20 up and down.
    /// </summary>
    private static void Scene(Brush brush, HotelTheme theme)
    {
        switch (theme.Landscape)
        {
            case Landscape.Beach:
                brush.Rect(-30, 7, 60, 13, Palette.Blue);
                brush.Path("M-12 6h26l-5 7h-16ZM2 4V-16L14 4Z", Palette.Red);
                break;
            case Landscape.Blossom:
                brush.Stroke("M-29 14Q-5 8 20-10M-6 6l14 8", theme.Wood, 3);
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-14, 4), (2, -4), (18, -10), (11, 12)])
                    brush.Circle(x, y, 5, theme.Blossom);
                break;
            case Landscape.Alpine:
                brush.Path("M-30 20L-8-14 6 6 14-4 30 20Z", Color.Hex(0x7f93b8));
                brush.Path("M-15-3L-8-14-1-3-8 0Z", Palette.White);
                break;
            case Landscape.City:
                brush.Path("M-30 20V0h10v-12h12V6h8v-22h12V-2h9v8h9v14Z", theme.Street);
                break;
            // Landscapes without a case of their own get a sun behind green hills.
            default:
                brush.Circle(17, -9, 5, Palette.Gold);
                brush.Path("M-30 20L-12-8 2 10 12 0 30 20Z", Palette.Green);
                break;
        }
    }
}
