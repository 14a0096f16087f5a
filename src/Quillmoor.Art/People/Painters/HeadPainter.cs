/*
 * Paints a head with its hair for both views, and as a separate part the hair that hangs lower
 * than the head. A head is layered from the back forwards: bun or the far side of a bob, skull,
 * hair, shine and ear. Most cuts are an outline chosen by cut and side, but curls are built from
 * circles. The hair's part is null for cuts that have nothing hanging.
 */
namespace Quillmoor.Art;

/// <summary>Paints heads and hair about the middle of the head.</summary>
internal static class HeadPainter
{
    private const string ShortFromBehind = "M-32 2C-40-44 39-44 34 2C33 16 24 24 6 24C-10 24-20 20-24 6Z";
    /// <summary>
    /// Serves twice: as the bob seen from behind, and in a darker colour as the far side of the
    /// hair around the face.
    /// </summary>
    private const string BobFromBehind = "M-36 18C-48-46 48-46 37 18Q34 28 20 27H-20Q-34 28-36 18Z";

    public static Part Head(HeadStyle style) =>
        Inked.TwoSided(-48, -60, 48, 34, (brush, behind) => PaintHead(brush, style, behind));

    /// <summary>What hangs behind the head and shoulders, if anything.</summary>
    public static Part? LongHair(HeadStyle style) =>
        style.Hairdo switch
        {
            Hairdo.Long => Inked.TwoSided(
                -42,
                -38,
                42,
                52,
                (brush, behind) =>
                {
                    // The front view shows the inner side of the hair, so it is darker; strands
                    // are added only from behind.
                    brush.Shape(
                        "M-35 0C-38-44 38-44 36 0Q41 26 36 40Q28 49 20 43Q0 50-20 43Q-30 49-36 40Q-40 24-35 0Z",
                        behind ? style.Hair : style.Hair.Darker()
                    );
                    if (behind)
                        brush.Stroke("M-14 10Q-17 26-14 38M12 10Q16 26 13 38", style.Hair.Darker(), 2.5f);
                }
            ),
            Hairdo.Pigtails => Inked.Picture(
                -56,
                -12,
                56,
                36,
                brush =>
                {
                    PaintPigtail(brush, style.Hair);
                    // The pigtail is drawn for the right side only, and the mirrored brush repeats
                    // it on the left.
                    using (brush.Mirror())
                        PaintPigtail(brush, style.Hair);
                }
            ),
            _ => null,
        };

    private static void PaintPigtail(Brush brush, Color hair)
    {
        brush.Shape("M32-4C50-12 58 12 47 31C36 26 30 12 32-4Z", hair);
        brush.Blob(35, -1, 4.5f, 5.5f, Palette.Red);
    }

    private static void PaintHead(Brush brush, HeadStyle style, bool behind)
    {
        // Bun and bob come before the skull, which has to cover their inner part.
        if (style.Hairdo == Hairdo.Bun)
            brush.Blob(4, -40, 14, 13, style.Hair);
        if (style.Hairdo == Hairdo.Bob && !behind)
            brush.Shape(BobFromBehind, style.Hair.Darker());
        brush.Blob(0, 0, 33, 30, style.Skin);

        if (style.Hairdo == Hairdo.Curly)
            PaintCurls(brush, style.Hair, behind);
        else
            brush.Shape(behind ? HairFromBehind(style.Hairdo) : Fringe(style.Hairdo), style.Hair);
        // Curls have a texture of their own and a balding head has little hair, so neither gets
        // strands.
        if (behind && style.Hairdo is not (Hairdo.Curly or Hairdo.Balding))
            brush.Stroke("M-6 4Q-7 12-3 18M8 6Q10 13 8 19M21 2Q23 9 19 16", style.Hair.Darker(), 2.2f);
        brush.Stroke("M-19-22Q-12-28-3-28", Palette.White.WithAlpha(0.3f), 3.5f);

        // These cuts hide the ears. Anything added below this point is skipped for them.
        if (style.Hairdo is Hairdo.Bob or Hairdo.Long or Hairdo.Pigtails)
            return;
        // The turned head shows one ear, which changes sides with the view.
        var earX = behind ? -30 : 32;
        brush.Blob(earX, 6, 5.5f, 6.5f, style.Skin);
        brush.Ellipse(earX, 6, 1.8f, 2.8f, style.Skin.Darker(0.2f));
    }

    /// <summary>
    /// The default is the parted cut. Curly heads never ask for an outline, here or from behind.
    /// </summary>
    private static string Fringe(Hairdo hairdo) =>
        hairdo switch
        {
            Hairdo.Spiky =>
                "M-33-2Q-38-18-30-28L-33-37L-19-34L-14-45L-3-37L8-46L13-35L27-38L27-28Q37-18 33 0L24-14L15-10L7-19L-3-11L-11-19L-21-9L-25-15Z",
            Hairdo.Bob => "M-36 18C-48-46 48-46 37 18Q33 25 27 22Q28 2 21-11Q-4-8-26-12Q-31 2-29 21Q-34 24-36 18Z",
            Hairdo.Long or Hairdo.Pigtails or Hairdo.Bun => "M-34 5C-42-45 42-45 34 7C24 0 4-8-6-19C-12-9-24-4-34 5Z",
            Hairdo.Balding => "M-33 1Q-39-12-27-20Q-24-8-33 1ZM33 2Q41-14 24-23Q20-8 33 2Z",
            _ => "M-33-2C-38-42 34-46 33-2C24-12 14-18 6-20C-4-10-20-6-33-2Z",
        };

    /// <summary>
    /// The default covers the parted cut and also the bun, long hair and pigtails, whose special
    /// parts are painted elsewhere.
    /// </summary>
    private static string HairFromBehind(Hairdo hairdo) =>
        hairdo switch
        {
            Hairdo.Spiky =>
                "M-32 2Q-38-18-30-28L-33-37L-19-34L-14-45L-3-37L8-46L13-35L27-38L27-28Q38-14 32 10L24 22L16 19L7 26L-2 20L-13 23L-24 6Z",
            Hairdo.Bob => BobFromBehind,
            Hairdo.Balding => "M-33-10Q0 4 34-10C36 12 26 24 6 24C-10 24-20 20-24 6Z",
            _ => ShortFromBehind,
        };

    private static void PaintCurls(Brush brush, Color hair, bool behind)
    {
        ReadOnlySpan<(float X, float Y)> curls =
        [
            (-30, -12),
            (-22, -26),
            (-7, -32),
            (9, -32),
            (24, -25),
            (31, -11),
            (-10, -23),
            (8, -23),
        ];
        ReadOnlySpan<(float X, float Y)> nape = [(28, 5), (18, 15), (2, 17), (-14, 11), (-16, -8), (0, -4), (15, -6)];
        (float X, float Y)[] all = behind ? [.. curls, .. nape] : [.. curls];
        // All the ink goes down before any hair. The curls, 3 smaller in radius, then cover the
        // ink between neighbours and leave one line around the whole mass; circle by circle, rings
        // would show inside it.
        foreach (var (x, y) in all)
            brush.Circle(x, y, 14, Palette.Ink);
        foreach (var (x, y) in all)
            brush.Circle(x, y, 11, hair);
        // Fills the ink left between the 15 curls of the back, and stays inside the outer line.
        if (behind)
            brush.Circle(2, -4, 24, hair);
    }
}
