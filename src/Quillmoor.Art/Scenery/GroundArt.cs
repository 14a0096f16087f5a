/*
 * Paints one square patch of ground for a theme and a surface, made so that copies laid side by
 * side join up. Patch chooses the painter: Checks for plain or slabbed surfaces, Plaza for a
 * city's lawn, and Checks followed by GroundCover for other lawns. Every spacing used must divide
 * PatchCells, or the pattern jumps at the seam. Irregular details draw on Scatter with grid
 * indices, so they belong to the patch and recur with it.
 */
namespace Quillmoor.Art;

/// <summary>The repeating patches from which the ground is laid.</summary>
public static class GroundArt
{
    /// <summary>A patch repeats after this many cells along x and along y.</summary>
    public const int PatchCells = 12;

    /// <summary>
    /// Twelve cells hold eight slabs; the number must be even for the two colours to go on
    /// alternating across a seam.
    /// </summary>
    private const float SlabCells = 1.5f;
    private const float StreetMiddle = 4.5f;

    /// <summary>An opaque diamond with its pivot on its bottom corner.</summary>
    public static Sprite Patch(HotelTheme theme, Surface surface) =>
        PaintedSprite.Flat(
            (theme, surface),
            new Rect(0, 0, PatchCells, PatchCells),
            isOpaque: true,
            iso =>
            {
                switch (surface)
                {
                    // The guarded case has to stand before the plain Lawn case, which would
                    // otherwise take city lawns too.
                    case Surface.Lawn when theme.Landscape == Landscape.City:
                        Plaza(iso, theme);
                        break;
                    case Surface.Lawn:
                        Checks(iso, 2, theme.Ground, theme.GroundCheck, null);
                        GroundCover(iso, theme);
                        break;
                    case Surface.Street or Surface.Asphalt:
                        // One colour for both squares and no joint makes this a plain fill.
                        Checks(iso, PatchCells, theme.Street, theme.Street, null);
                        // The surface test sits in the loop condition, so Asphalt gets no dashes.
                        // On a Street they start at 1, 5 and 9, and the next patch carries on at
                        // 13.
                        for (var y = 1; surface == Surface.Street && y < PatchCells; y += 4)
                            iso.Top(StreetMiddle - 0.1f, y, 0, 0.2f, 1.8f, Color.Hex(0xf7efd8));
                        break;
                    case Surface.Hall:
                        Checks(iso, SlabCells, theme.HallFloor, theme.HallCheck, theme.HallCheck.Darker(0.07f));
                        break;
                    default:
                        var slab = surface == Surface.Path ? theme.Path : theme.Pavement;
                        Checks(iso, SlabCells, slab, slab.Darker(0.05f), slab.Darker(0.22f));
                        break;
                }
            }
        );

    private static void Checks(IsoPainter iso, float size, Color even, Color odd, Color? joint)
    {
        iso.Top(-1, -1, 0, PatchCells + 2, PatchCells + 2, even);
        // Squares run from one before the patch to one that starts on its far edge, so joints on
        // the border are drawn from both sides. Even squares add only their joint, since the fill
        // already has their colour. Comparing the remainder with 0 also works for negative sums,
        // where it can be -1.
        for (var i = -1; i * size <= PatchCells; i++)
        for (var j = -1; j * size <= PatchCells; j++)
            iso.Top(i * size, j * size, 0, size, size, (i + j) % 2 == 0 ? Palette.None : odd, joint, 1.3f);
    }

    /// <summary>A square of large slabs, some worn paler, with a drain and a few cracks, where a city has its lawns.</summary>
    private static void Plaza(IsoPainter iso, HotelTheme theme)
    {
        const float Slab = 2;
        var joint = theme.Tuft;
        iso.Top(-1, -1, 0, PatchCells + 2, PatchCells + 2, theme.Ground);
        for (var i = -1; i * Slab <= PatchCells; i++)
        for (var j = -1; j * Slab <= PatchCells; j++)
        {
            // One draw decides both wear and cracks: under 0.3 pales a slab of the second colour,
            // over 0.9 cracks a slab of either. A worn slab is therefore never cracked. Adding 20
            // keeps the indices positive.
            var draw = Scatter.At(i + 20, j + 20);
            var slab =
                (i + j) % 2 == 0 ? theme.Ground
                : draw < 0.3f ? theme.GroundCheck.Lighter(0.08f)
                : theme.GroundCheck;
            iso.Top(i * Slab, j * Slab, 0, Slab, Slab, slab, joint, 1.6f);
            if (draw > 0.9f)
                using (iso.OnTop(i * Slab + 1, j * Slab + 1, 0))
                    iso.Brush.Stroke("M-20-4l10 3 6-6 12 4", joint, 1.6f);
        }
        // A drain grate in each square, and a kerb-stone border every six slabs.
        iso.Top(5.3f, 5.3f, 0, 1.4f, 1.4f, joint.Darker(0.2f), joint.Darker(0.4f), 2);
        // The bars start at 5.5 and the last ends at 6.52, inside the grate's 5.3 to 6.7.
        for (var bar = 0; bar < 4; bar++)
            iso.Top(5.5f + bar * 0.3f, 5.45f, 0, 0.12f, 1.1f, theme.Ground.Darker(0.1f));
        // Only the two low edges get a kerb; the neighbouring patches supply the other two, which
        // avoids a double line.
        iso.Top(0, 0, 0, PatchCells, 0.3f, theme.Pavement.Darker(0.08f), joint, 1.3f);
        iso.Top(0, 0, 0, 0.3f, PatchCells, theme.Pavement.Darker(0.08f), joint, 1.3f);
    }

    private static void GroundCover(IsoPainter iso, HotelTheme theme)
    {
        const int Spacing = 4;
        for (var x = 0; x < PatchCells; x += Spacing)
        for (var y = 0; y < PatchCells; y += Spacing)
        {
            // Each 4-cell square holds one mark, moved off the grid by two draws. A draw of 0.5
            // places it 1.9 cells in, and draws from 0 to 1 keep it between 0.6 and 3.2, away from
            // the patch's edge.
            using var at = iso.At(x + 0.6f + 2.6f * Scatter.At(x, y), y + 0.6f + 2.6f * Scatter.At(x, y, 1));
            // Of the nine squares, this picks those at (4, 0) and (4, 8), where the quotient is 1
            // and 5. The rest get tufts.
            if ((x + 2 * y) / Spacing % 4 == 1)
                Flower(iso.Brush, theme.Landscape);
            else
                iso.Brush.Stroke(TuftShape(theme.Landscape), theme.Tuft);
        }
    }

    private static string TuftShape(Landscape landscape) =>
        landscape switch
        {
            Landscape.Beach => "M-16 0q8-6 16 0t16 0M-6 7q6-4 12 0",
            Landscape.Alpine => "M-18 2q10-12 22-3q8-4 14 3",
            _ => "M-7 0l-3-9M0 0v-12M7 0l3-9",
        };

    private static void Flower(Brush brush, Landscape landscape)
    {
        switch (landscape)
        {
            case Landscape.Beach:
                brush.Star(0, 0, 11, 5, 5, Color.Hex(0xff9b80), Color.Hex(0xd9705f), 1.5f);
                break;
            case Landscape.Alpine:
                // Alpine ground gets a grey mound instead of a flower, with the white cap painted
                // second so that it lies on top.
                brush.Path("M-12 3q0-13 11-13t13 13q-12 5-24 0Z", Color.Hex(0xaab2c6), Color.Hex(0x8a90ac), 1.5f);
                brush.Path("M-9-4q8-11 18 0q-9 3-18 0Z", Palette.White);
                break;
            default:
                // Five petals at steps of 72 degrees close the ring, and the gold centre follows
                // to cover their inner ends.
                for (var petal = 0; petal < 5; petal++)
                    using (brush.At(0, 0, petal * 72))
                        brush.Circle(0, -6, 4.2f, landscape == Landscape.Blossom ? Color.Hex(0xfcd0de) : Palette.White);
                brush.Circle(0, 0, 3.6f, Palette.Gold);
                break;
        }
    }
}
