/*
 * Paints the bedroom's furniture in isometric view, in a clean and a dirty version for the pieces
 * that get cleaned. Piece picks the painter by number and throws for an unknown one; it passes the
 * full state to the bed alone, so for the others a slept-in room looks clean. Each painter works
 * from floor to top and from far to near, because later shapes cover earlier ones. Fronts are
 * drawn on a face plane with pixel offsets from its lower left corner, where negative y goes up.
 * Drawer draws the fronts that the cabinets share.
 */
namespace Quillmoor.Art;

/// <summary>The furniture of a bedroom. Every pivot is in the middle of the piece's footprint.</summary>
public static class BedroomArt
{
    /// <summary>The pieces that are cleaned, by their number in the room: bed, television, tea table, dresser.</summary>
    public static Sprite Piece(int number, RoomStyle style, Tidiness state) =>
        number switch
        {
            0 => BedArt.Bed(style, state),
            1 => Television(style, state == Tidiness.Dirty),
            2 => TeaTable(style, state == Tidiness.Dirty),
            3 => Dresser(style, state == Tidiness.Dirty),
            _ => throw new ArgumentOutOfRangeException(nameof(number)),
        };

    /// <summary>
    /// Has no dirty version, so the style alone is its key.
    /// </summary>
    public static Sprite Nightstand(RoomStyle style) =>
        PaintedSprite.Iso(
            style,
            iso =>
            {
                iso.Shadow(-0.55f, -0.55f, 1.1f, 1.1f);
                iso.Box(-0.55f, -0.55f, 0, 1.1f, 1.1f, 1, style.Wood.Lighter(0.1f));
                // The plane starts at the far end of the near left face, at floor level, and the
                // drawer is placed from there.
                using (iso.OnLeft(-0.55f, 0.55f, 0))
                    Drawer(iso.Brush, style, 6, -33, 32);
                using var top = iso.At(0, 0, 1);
                var shade = style.Level == 1 ? Color.Hex(0xffe28a) : style.Fabric.Lighter(0.6f);
                // The glow comes before the stem and shade, so it shines from behind them.
                iso.Brush.Glow(0, -34, 52, Color.Hex(0xfff3b0).WithAlpha(0.85f));
                iso.Brush.RoundRect(-3, -24, 6, 25, 3, Palette.Gold, Palette.Ink, 2);
                iso.Brush.Path("M-18-22l7-28h22l7 28q-18 6-36 0Z", shade, Color.Hex(0xa8792f));
            }
        );

    private static Sprite Television(RoomStyle style, bool dirty) =>
        PaintedSprite.Iso(
            (style, dirty),
            iso =>
            {
                var brush = iso.Brush;
                iso.Shadow(-1.2f, -0.5f, 2.4f, 1);
                iso.Box(-1.2f, -0.5f, 0, 2.4f, 1, 1, style.Wood.Lighter(0.1f));
                using (iso.OnRight(-1.2f, -0.5f, 0))
                {
                    Drawer(brush, style, 8, -35, 80);
                    // A dirty room moves the lower drawer 6 pixels along and 5 down, so it hangs
                    // askew and reaches the floor line.
                    Drawer(brush, style, dirty ? 14 : 8, dirty ? -14 : -19, 80);
                }
                // Half the screen's width and its full height, in cells, both growing with the
                // level: 0.85 and 1.1 at level 1, 1.05 and 1.3 at level 2.
                var (half, height) = (0.65f + 0.2f * style.Level, 0.9f + 0.2f * style.Level);
                // The foot fills the height from the cabinet's top at 1 to 1.12, where the screen
                // begins.
                iso.Box(-0.3f, -0.15f, 1, 0.6f, 0.4f, 0.12f, Palette.Slate);
                iso.Box(
                    -half,
                    0,
                    1.12f,
                    2 * half,
                    0.16f,
                    height,
                    style.Level == RoomStyle.Levels ? Palette.Gold : Palette.Slate
                );
                using (iso.OnRight(0, 0, 1.12f))
                {
                    // Converts cells to pixels and takes off a 5 pixel border on each side. The
                    // width is halved already and loses 5, while the full height loses 10 and is
                    // then raised by 5.
                    var (w, h) = (half * IsoPainter.CellPixels - 5, height * IsoPainter.CellPixels - 10);
                    brush.Rect(-w, -h - 5, 2 * w, h, dirty ? Palette.Grey.Darker() : Color.Hex(0x7fc7f0));
                    if (dirty)
                        brush.Path("M-8-52h26v34l-7-5-6 8-6-8-7 4Z", Palette.Orange, Palette.Orange.Outline(), 2);
                    else
                        brush.Stroke("M-16-16l14-18M-4-14l7-9", Palette.White.WithAlpha(0.6f), 3);
                }
                if (!dirty)
                    return;
                // The mess comes last because it lies in front of the cabinet.
                Mess.OnFloor(iso, 0.1f, -1.3f, 1);
                Mess.Whiff(iso, -0.9f, 0, 2.3f);
            }
        );

    private static Sprite TeaTable(RoomStyle style, bool dirty) =>
        PaintedSprite.Iso(
            (style, dirty),
            iso =>
            {
                var brush = iso.Brush;
                iso.Disc(0, -0.1f, 0, 0.85f, Palette.Shadow);
                // The stool stands behind the table, so it is painted first and the table may
                // cover part of it.
                iso.Cylinder(1.15f, -0.2f, 0, 0.36f, 0.55f, style.Fabric);
                iso.Cylinder(0, 0, 0, 0.36f, 0.1f, style.Wood);
                // The parts stack exactly: the base ends at 0.1, the stem at 0.9 and the top at
                // 1.04. That last height is where the teapot is placed, so the numbers have to
                // change together.
                iso.Cylinder(0, 0, 0.1f, 0.1f, 0.8f, style.Wood);
                iso.Cylinder(
                    0,
                    0,
                    0.9f,
                    0.75f,
                    0.14f,
                    style.Level == RoomStyle.Levels ? Palette.Gold : style.Wood,
                    style.Level > 1 ? Palette.Linen : null
                );
                using (iso.At(0, 0, 1.04f))
                {
                    if (dirty)
                        brush.Ellipse(6, 4, 22, 9, Mess.Stain);
                    // The whole pot turns by 70 degrees when dirty. The turn ends with this block,
                    // so the stain above and the floor mess below stay level.
                    using var tipped = brush.At(-6, dirty ? -8 : 0, dirty ? 70 : 0);
                    var china = style.Fabric.Lighter(0.4f);
                    // Spout and handle come before the body, which covers the ends where they join
                    // it.
                    brush.Stroke("M-11-16q-12 2-1 11M10-7l9-10", china.Outline(), 4);
                    brush.Path("M-9 2q-9-22 9-22t9 22Z", china, china.Outline(), 2);
                    brush.Circle(0, -22, 3, Palette.Gold, china.Outline(), 1.5f);
                }
                if (!dirty)
                    return;
                Mess.OnFloor(iso, -0.3f, 1.9f, 2);
                Mess.Whiff(iso, 0, 0, 1.9f);
            }
        );

    private static Sprite Dresser(RoomStyle style, bool dirty) =>
        PaintedSprite.Iso(
            (style, dirty),
            iso =>
            {
                var brush = iso.Brush;
                iso.Shadow(-0.55f, -1.1f, 1.1f, 2.2f);
                iso.Box(
                    -0.55f,
                    -1.1f,
                    0,
                    1.1f,
                    2.2f,
                    1.2f,
                    style.Wood,
                    style.Level == RoomStyle.Levels ? Palette.Linen : null
                );
                using (iso.OnLeft(-0.55f, 1.1f, 0))
                {
                    Drawer(brush, style, 7, -22, 74);
                    Drawer(brush, style, 7, -41, 74);
                }
                if (dirty)
                {
                    // The open drawer sticks out half a cell from the front at -0.55. Its darker
                    // top colour makes the box look hollow.
                    iso.Box(-1.05f, -0.9f, 0.6f, 0.5f, 1.8f, 0.4f, style.Wood.Lighter(), style.Wood.Darker(0.5f));
                    // The origin lies on the upper edge of the open drawer's front, so the clothes
                    // start 6 pixels above it and hang down over it.
                    using (iso.OnLeft(-1.05f, 0.6f, 1))
                    {
                        brush.Path("M0-6h24v34l-8-5-8 7-8-6Z", Palette.Blue, Palette.Blue.Outline(), 2);
                        brush.Path("M34-6h14v24q-7 6-14 0Z", Palette.Pink, Palette.Pink.Outline(), 2);
                    }
                    Mess.OnFloor(iso, -1.8f, -0.2f, 2);
                    Mess.Whiff(iso, 0, -0.5f, 1.7f);
                }
                else
                {
                    // One towel per level, each 0.16 thick and painted from the bottom up, so the
                    // next one covers the top of the last. Two towels reach 1.52, and the second
                    // is white.
                    for (var towel = 0; towel < style.Level; towel++)
                        iso.Box(
                            -0.35f,
                            -0.85f,
                            1.2f + towel * 0.16f,
                            0.65f,
                            0.7f,
                            0.16f,
                            towel == 1 ? Palette.White : style.Fabric.Lighter(0.3f)
                        );
                }
                // The plant stands at y 0.55, clear of the towels, which end at -0.15. Its scale
                // grows with the level, from 0.48 at level 1 to 0.54 at level 2, and it is drawn
                // in both versions, wilted in the dirty one.
                using (iso.At(0, 0.55f, 1.2f, 0.42f + 0.06f * style.Level))
                    PlantArt.PaintPotted(
                        brush,
                        style.Theme,
                        style.Level == RoomStyle.Levels ? Palette.Gold : Palette.Orange,
                        wilted: dirty
                    );
            }
        );

    /// <summary>
    /// Takes the upper left corner in pixels on the current face and a fixed height of 14, with the
    /// knob in the middle. The nightstand's 6, -33 and 32 put the knob at 22, -26 and the lower
    /// edge at -19. The face plane has to be open already, since the brush draws wherever it is
    /// set.
    /// </summary>
    private static void Drawer(Brush brush, RoomStyle style, float x, float y, float width)
    {
        brush.Rect(x, y, width, 14, style.Wood.Lighter(0.22f), style.Wood.Outline(), 2);
        brush.Circle(x + width / 2, y + 7, 2.6f, style.Level > 1 ? Palette.Amber : style.Wood.Outline());
    }
}
