namespace Quillmoor.Art;

/// <summary>What shows a guest's stay and the work it leaves: the spots to work at and the dim room of a sleeper.</summary>
public static class StayArt
{
    /// <summary>How wide a work spot is, in cells.</summary>
    public const float SpotCells = 1.8f;

    /// <summary>A dashed, rounded diamond on the floor where somebody stands to work, pivot in its middle.</summary>
    public static Sprite WorkSpot(Color color) => WorkArea(color, SpotCells, SpotCells);

    /// <summary>
    /// A dashed patch of floor, <paramref name="depth"/> cells along x by <paramref name="width"/> along y, anywhere
    /// on which somebody can stand to work; pivot in its middle.
    /// </summary>
    public static Sprite WorkArea(Color color, float depth, float width) =>
        PaintedSprite.Iso(
            (color, depth, width),
            iso =>
            {
                const float Line = 0.12f;
                var dashed = Palette.White.WithAlpha(0.9f);
                var (x, y) = (-depth / 2, -width / 2);
                iso.Top(x, y, 0, depth, width, color.WithAlpha(0.28f));
                foreach (var (start, dash) in Dashes(width))
                {
                    iso.Top(x, y + start, 0, Line, dash, dashed);
                    iso.Top(-x - Line, y + start, 0, Line, dash, dashed);
                }
                foreach (var (start, dash) in Dashes(depth))
                {
                    iso.Top(x + start, y, 0, dash, Line, dashed);
                    iso.Top(x + start, -y - Line, 0, dash, Line, dashed);
                }
            }
        );

    /// <summary>Where the dashes of a side of the length begin and how long each is, a gap as long between them.</summary>
    private static IEnumerable<(float Start, float Length)> Dashes(float length)
    {
        const float Step = SpotCells / 7;
        var count = Math.Max(2, (int)MathF.Round((length / Step + 1) / 2));
        var dash = length / (count * 2 - 1);
        return Enumerable.Range(0, count).Select(i => (i * 2 * dash, dash));
    }

    /// <summary>The floor of a room whose lights are out, <paramref name="depth"/> by <paramref name="width"/> cells from its corner.</summary>
    public static Sprite NightFloor(int depth, int width) =>
        PaintedSprite.Flat(
            (depth, width),
            new Rect(0, 0, depth, width),
            isOpaque: false,
            iso => iso.Top(0, 0, 0, depth, width, Palette.Ink.WithAlpha(0.45f))
        );

    /// <summary>A green bin with a swing lid, facing left, pivot in the middle of its foot.</summary>
    public static Sprite RecyclingBin(HotelTheme theme) =>
        PaintedSprite.Iso(
            theme,
            iso =>
            {
                iso.Shadow(-0.55f, -0.55f, 1.1f, 1.1f);
                iso.Cylinder(0, 0, 0, 0.55f, 1.25f, Palette.Green.Darker(0.1f));
                iso.Cylinder(0, 0, 1.25f, 0.62f, 0.18f, Palette.Green.Lighter(0.15f));
                iso.Box(-0.12f, -0.3f, 1.43f, 0.24f, 0.6f, 0.12f, Palette.Slate);
                using (iso.At(-0.45f, 0.1f, 0.65f))
                    iso.Brush.Icon("trash", 0, 0, 30);
            }
        );
}
