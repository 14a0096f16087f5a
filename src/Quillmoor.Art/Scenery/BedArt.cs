/*
 * Paints a bed for a room style and a state of tidiness, layer by layer from the far end to the
 * near one. Bed puts down the shadow, headboard, frame and mattress, then lets Made or Unmade lay
 * the bedding, and ends with the footboard, near posts and floor mess. The far sides are toward +x
 * and +y, and nothing sorts the shapes, so the order of calls decides what hides what. The style's
 * level adds parts: crest and footboard above level 1, posts and gold at the top level.
 */
namespace Quillmoor.Art;

/// <summary>The bed, with its head toward +x and its pivot in the middle of its footprint.</summary>
public static class BedArt
{
    public const float LengthCells = 3.8f;
    public const float WidthCells = 2.6f;

    /// <summary>
    /// Foot and Side are the near edges, at -1.9 and -1.3 cells, and Head and -Side are the far
    /// ones. The pivot in the middle makes them symmetric.
    /// </summary>
    private const float Foot = -LengthCells / 2;
    private const float Head = LengthCells / 2;
    private const float Side = -WidthCells / 2;
    /// <summary>
    /// The frame's height of 0.5 plus the mattress's 0.35. Bedding is placed on this level, so it
    /// has to follow if either box changes.
    /// </summary>
    private const float MattressTop = 0.85f;

    /// <summary>From the bed's pivot to the middle of a sleeper's head, in world units.</summary>
    public static Vector2 Pillow { get; } = IsoPainter.ToWorld(1.15f, 0, 1.45f);

    /// <summary>
    /// The style and state passed first are the inputs that the painter reads. Another input would
    /// have to join them, or different pictures would go under the same key.
    /// </summary>
    public static Sprite Bed(RoomStyle style, Tidiness state) =>
        PaintedSprite.Iso(
            (style, state),
            iso =>
            {
                iso.Shadow(Foot, Side, LengthCells, WidthCells);
                Headboard(iso, style);
                // Stops 0.25 short of the head end, which is the thickness of the headboard
                // already standing there.
                iso.Box(Foot, Side, 0, LengthCells - 0.25f, WidthCells, 0.5f, style.Wood);
                iso.Box(
                    Foot + 0.08f,
                    Side + 0.08f,
                    0.5f,
                    LengthCells - 0.35f,
                    WidthCells - 0.16f,
                    0.35f,
                    Palette.Linen
                );
                if (state == Tidiness.Dirty)
                    Unmade(iso, style);
                else
                    Made(iso, style, state == Tidiness.SleptIn);
                // Drawn after the bedding because it is nearer. At 0.95 it stands just above the
                // mattress and hides the blanket's lower end.
                if (style.Level > 1)
                    iso.Box(Foot - 0.1f, Side, 0, 0.2f, WidthCells, 0.95f, style.Wood);
                if (style.Level == RoomStyle.Levels)
                {
                    // The far post comes first, so that the near one can overlap it.
                    Post(iso, style, Foot, -Side, 1.3f);
                    Post(iso, style, Foot, Side, 1.3f);
                }
                if (state == Tidiness.Dirty)
                    Mess.OnFloor(iso, Foot - 0.7f, -0.3f, 0);
            }
        );

    private static void Headboard(IsoPainter iso, RoomStyle style)
    {
        var grand = style.Level == RoomStyle.Levels;
        // The far post goes behind the board and the near one, at the end of the method, in front
        // of it.
        if (grand)
            Post(iso, style, Head - 0.1f, -Side, 2.5f);
        iso.Box(Head - 0.25f, Side, 0, 0.25f, WidthCells, 1.95f, style.Wood);
        if (style.Level > 1)
        {
            // The origin is the middle of the board's top edge, on its near face. Negative y rises
            // above the board, and the 40 pixels below overlap it so that no gap shows.
            using var face = iso.OnLeft(Head - 0.25f, 0, 1.95f);
            var crest = grand ? Palette.Gold : style.Wood;
            iso.Brush.Path(
                grand ? "M-52 40V0q8-16 26-14q26-26 52 0q18-2 26 14V40Z" : "M-52 40V0q52-30 104 0V40Z",
                crest,
                crest.Outline()
            );
            iso.Brush.Path("M-43 40V5q43-26 86 0V40Z", style.Fabric.Lighter(0.25f), style.Fabric.Outline(), 2);
            for (var x = -24; x <= 24; x += 24)
                iso.Brush.Circle(x, 10, 2.5f, style.Fabric.Outline());
        }
        if (grand)
            Post(iso, style, Head - 0.1f, Side, 2.5f);
    }

    /// <summary>
    /// Here x and y are the post's middle, so half its 0.26 thickness is taken off for the box's
    /// corner. The knob follows the box to sit over its top.
    /// </summary>
    private static void Post(IsoPainter iso, RoomStyle style, float x, float y, float height)
    {
        iso.Box(x - 0.13f, y - 0.13f, 0, 0.26f, 0.26f, height, style.Wood);
        using (iso.At(x, y, height))
            iso.Brush.Circle(0, -7, 9, Palette.Gold, Palette.Gold.Outline());
    }

    private static void Made(IsoPainter iso, RoomStyle style, bool sleptIn)
    {
        // One wide pillow for the plain bed or a slept-in one, otherwise two with a gap of 0.16
        // between them, the far one first.
        if (style.Level == 1 || sleptIn)
            iso.Box(0.75f, -0.85f, MattressTop, 0.8f, 1.7f, 0.22f, Palette.White);
        else
        {
            iso.Box(0.75f, 0.08f, MattressTop, 0.8f, 1, 0.26f, Palette.White);
            iso.Box(0.75f, -1.08f, MattressTop, 0.8f, 1, 0.26f, Palette.White);
        }

        const float Length = 2.3f;
        var top = sleptIn ? 1.2f : 1.05f;
        // The blanket starts at 0.45, below the mattress top, so it hangs over the sides. Its
        // height is measured from there, which lets a slept-in bed puff up to 1.2 without moving
        // the lower hem.
        iso.Box(Foot, Side, 0.45f, Length, WidthCells, top - 0.45f, style.Fabric);
        // The turned-down sheet covers the last 0.45 of the blanket, on the side of the pillows.
        iso.Top(
            Foot + Length - 0.45f,
            Side,
            top,
            0.45f,
            WidthCells,
            style.Fabric.Lighter(0.72f),
            style.Fabric.Outline()
        );
        // One stripe per level, 0.35 apart from the foot, the second one narrower. The sheet
        // starts 1.85 from the foot and a fourth stripe would end at 1.77, so up to four fit.
        for (var stripe = 0; stripe < style.Level; stripe++)
            iso.Top(
                Foot + 0.5f + stripe * 0.35f,
                Side + 0.04f,
                top,
                stripe == 1 ? 0.12f : 0.22f,
                WidthCells - 0.08f,
                style.Level == 2 ? Palette.Cream : Palette.Gold
            );
        if (!sleptIn)
            return;
        using (iso.At(-0.6f, 0, top))
        {
            const string Hump = "M-40 12Q-34-14-4-20Q22-36 42-12";
            // The fill adds a lower curve to close the shape, but the outline follows just the
            // upper one, so the hump blends into the blanket.
            iso.Brush.Path(Hump + "Q10 22-40 12Z", style.Fabric.Lighter(0.24f));
            iso.Brush.Stroke(Hump, style.Fabric.Outline());
        }
    }

    private static void Unmade(IsoPainter iso, RoomStyle style)
    {
        var brush = iso.Brush;
        // The stain goes on the bare mattress first, so the pillow and the heaped blanket can lie
        // over it.
        iso.Disc(0.4f, 0.5f, MattressTop, 0.42f, Mess.Stain);
        using (iso.At(1, -0.45f, MattressTop + 0.2f))
            brush.Path(
                "M-30-8Q-4-12 16-22Q20-4 32 8Q4 10-14 20Q-18 4-30-8Z",
                Palette.Linen.Darker(0.06f),
                Palette.Linen.Outline()
            );
        using (iso.At(-0.9f, -0.1f, MattressTop))
        {
            var fabric = style.Fabric;
            brush.Path(
                "M-72-2Q-66-30-38-26Q-22-50 4-32Q34-36 40-10Q66 0 62 26Q66 52 44 56Q26 64 18 40Q-4 44-18 28Q-56 28-72-2Z",
                fabric,
                fabric.Outline()
            );
            // The upper curve repeats the blanket's own points, so the lighter turned-back part
            // meets its edge exactly. Move both together.
            brush.Path("M-38-26Q-22-50 4-32Q34-36 40-10Q6-6-38-26Z", fabric.Lighter(0.6f), fabric.Outline());
            brush.Stroke("M-48-4q18 14 36 6M4 10q20 2 30 26M-20 16q10 6 22 6", fabric.Darker(0.3f));
        }
        Mess.Whiff(iso, 0, 0.4f, 2);
    }
}
