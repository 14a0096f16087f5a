/*
 * Paints the room-service trolley in two states, in use and under a sheet. Both lay the same
 * shadow, then call Frame, then add their own load, and finish with Wheels. The load is painted
 * over the frame, so Frame has to come first, and the fixed numbers of all these methods must
 * change together if the trolley's size does.
 */
namespace Quillmoor.Art;

/// <summary>The room-service trolleys from which room orders are fetched.</summary>
public static class OrderCartArt
{
    /// <summary>A brass trolley with a white cloth, two shelves of goods and a silver cloche on top.</summary>
    public static PaintedSprite Open(HotelTheme theme, Color goods) =>
        PaintedSprite.Iso(
            (theme, goods, nameof(Open)),
            iso =>
            {
                // The tuple above names both inputs that this drawing reads, and the method too,
                // so it differs from the one Covered passes.
                iso.Shadow(-0.8f, -1.3f, 1.6f, 2.6f);
                Frame(iso, Palette.Gold.Darker(0.1f));
                iso.Box(-0.75f, -1.25f, 0.25f, 1.5f, 2.5f, 0.06f, Palette.Wood);
                // The boxes stand on the shelf's surface, 0.25 + 0.06 = 0.31, and start at y
                // -1.05, -0.3 and 0.45. The first and last take the goods' colour, the middle one
                // sand.
                for (var box = 0; box < 3; box++)
                    iso.Box(
                        -0.55f,
                        -1.05f + box * 0.75f,
                        0.31f,
                        0.6f,
                        0.55f,
                        0.4f,
                        box % 2 == 0 ? goods : Palette.Sand
                    );
                iso.Box(-0.8f, -1.3f, 0.95f, 1.6f, 2.6f, 0.08f, Palette.Linen);
                // A band just under the cloth, from 0.85 to 0.95, that sticks out 0.02 on each
                // side.
                iso.Box(-0.82f, -1.32f, 0.85f, 1.64f, 2.64f, 0.1f, theme.Carpet.Lighter(0.2f));
                iso.Cylinder(0, -0.45f, 1.03f, 0.5f, 0.08f, Palette.Grey.Lighter(0.3f));
                using (iso.At(0, -0.45f, 1.1f))
                {
                    var brush = iso.Brush;
                    brush.Ellipse(0, -14, 30, 24, Palette.Grey.Lighter(0.45f), Palette.Ink, 2);
                    // Has no outline, so it hides the ellipse's edge between -14 and 2 and gives
                    // the cloche straight sides; the line then draws its rim.
                    brush.Rect(-30, -14, 60, 16, Palette.Grey.Lighter(0.45f));
                    brush.Line(-30, 0, 30, 0, Palette.Ink, 2);
                    brush.Circle(0, -40, 5, Palette.Gold, Palette.Ink, 1.5f);
                    brush.Ellipse(-12, -22, 6, 10, Palette.White.WithAlpha(0.8f));
                }
                iso.Box(0.3f, 0.35f, 1.03f, 0.35f, 0.35f, 0.3f, goods.Lighter(0.2f));
                Wheels(iso);
            }
        );

    /// <summary>The same trolley under a dust sheet, until room orders begin.</summary>
    public static PaintedSprite Covered(HotelTheme theme) =>
        PaintedSprite.Iso(
            (theme, nameof(Covered)),
            iso =>
            {
                iso.Shadow(-0.8f, -1.3f, 1.6f, 2.6f);
                Frame(iso, Palette.Grey.Darker(0.1f));
                // Wider than the frame and reaching down to 0.3, so the legs show only below that.
                // The handle disappears inside the upper box.
                iso.Box(-0.85f, -1.35f, 0.3f, 1.7f, 2.7f, 0.75f, Palette.Grey.Lighter(0.35f));
                iso.Box(-0.8f, -1.3f, 1.05f, 1.6f, 2.6f, 0.1f, Palette.Grey.Lighter(0.5f));
                Wheels(iso);
            }
        );

    private static void Frame(IsoPainter iso, Color metal)
    {
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(-0.75f, -1.25f), (0.65f, -1.25f), (-0.75f, 1.15f), (0.65f, 1.15f)]
        )
            iso.Box(x, y, 0.1f, 0.1f, 0.1f, 0.85f, metal);
        // The handle, along the side at positive x, above the posts, which end at 0.95.
        iso.Box(0.72f, -1.1f, 1.05f, 0.06f, 2.2f, 0.06f, metal);
    }

    private static void Wheels(IsoPainter iso)
    {
        // Each wheel is centred under a post: the post from 0.65 to 0.75 has its wheel at 0.7.
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.7f, -1.2f), (0.7f, -1.2f), (-0.7f, 1.2f), (0.7f, 1.2f)]
        )
            iso.Disc(x, y, 0.05f, 0.1f, Palette.Ink);
    }
}
