/*
 * Paints litter and smell straight into a scene that the caller is painting, so nothing here makes
 * a sprite of its own. Each method moves the origin to the given place and puts it back on return.
 */
namespace Quillmoor.Art;

/// <summary>What guests leave behind, bold enough to be seen from across the hotel.</summary>
public static class Mess
{
    /// <summary>
    /// Half transparent, so the floor shows through.
    /// </summary>
    public static readonly Color Stain = Color.Hex(0x7a5a30).WithAlpha(0.5f);

    /// <summary>A stain with one of three kinds of litter beside it.</summary>
    public static void OnFloor(IsoPainter iso, float x, float y, int kind)
    {
        var brush = iso.Brush;
        using var at = iso.At(x, y);
        brush.Path("M-34 0q-4-13 16-13q12-7 26 0q26 0 22 12q6 13-18 13q-14 6-26-1q-22 1-20-11Z", Stain);
        brush.Ellipse(40, 12, 7, 4, Stain);
        // Any number works as a kind: 7 gives 1. A negative one that is no multiple of 3 leaves a
        // negative remainder and takes the default.
        switch (kind % 3)
        {
            case 0:
                brush.Path("M-14-14l11 3-4 12 14 4q3 9-6 9l-18-6q-4-2-3-7Z", Palette.Red, Palette.Red.Outline(), 2);
                brush.Line(-14, -9, -5, -6, Palette.White, 3);
                break;
            case 1:
                brush.Path(
                    "M0-18q6 8 4 14q10 0 16 8q-12 4-19-2q-2 10-12 12q0-8 3-13q-8 2-14-2q8-6 16-4Z",
                    Palette.Gold,
                    Palette.Gold.Outline(),
                    2
                );
                break;
            default:
                using (brush.At(0, -4, 65))
                    brush.RoundRect(-7, -12, 14, 24, 4, Palette.Green, Palette.Green.Outline(), 2);
                break;
        }
        // Added for every kind, and placed relative to the stain because the outer At is still in
        // force.
        Paper(brush, -30, 12);
    }

    /// <summary>A crumpled ball of paper.</summary>
    public static void Paper(Brush brush, float x, float y)
    {
        using var at = brush.At(x, y);
        brush.Path("M-10-3l5-9 9 1 6 7-3 9-11 2Z", Palette.Linen, Palette.Linen.Outline(), 2);
        brush.Stroke("M-4-6l4 4-2 5", Palette.Grey, 1.5f);
    }

    /// <summary>Wavy lines of a bad smell.</summary>
    public static void Whiff(IsoPainter iso, float x, float y, float z)
    {
        using var at = iso.At(x, y, z);
        // Three waves 18 units apart, each rising 30. The t command mirrors the first bend, so the
        // upper half curves the other way.
        iso.Brush.Stroke(
            "M-16 4q-8-8 0-15t0-15M2-2q-8-8 0-15t0-15M20 6q-8-8 0-15t0-15",
            Color.Hex(0x86993a).WithAlpha(0.85f),
            4
        );
    }
}
