namespace Quillmoor.Art;

/// <summary>The bundles of notes that pile up at a paying point.</summary>
public static class CashArt
{
    public const float BundleDepthCells = 1;
    public const float BundleWidthCells = 0.62f;
    public const float BundleHeightCells = 0.26f;

    /// <summary>From one bundle of a stack to the next, along x and y.</summary>
    public static Vector2 PitchCells => new(BundleDepthCells + 0.08f, BundleWidthCells + 0.08f);

    /// <summary>The colour of a hotel's notes; null for any other item.</summary>
    public static Color? PaperOf(string? itemId) =>
        itemId switch
        {
            "c_1" => Palette.Green,
            "c_5" => Color.Hex(0x54d6e0),
            "c_6" => Color.Hex(0xff9fc0),
            _ => null,
        };

    /// <summary>One banded bundle, with its pivot under its middle.</summary>
    public static Sprite Bundle(Color notes) =>
        PaintedSprite.Iso(
            notes,
            iso =>
            {
                const float X = -BundleDepthCells / 2;
                const float Y = -BundleWidthCells / 2;
                iso.Box(X, Y, 0, BundleDepthCells, BundleWidthCells, BundleHeightCells, notes);
                iso.Top(
                    -0.13f,
                    Y + 0.03f,
                    BundleHeightCells,
                    0.26f,
                    BundleWidthCells - 0.06f,
                    Palette.Sand.Lighter(0.4f)
                );
                iso.Right(-0.13f, Y, 0.03f, 0.26f, BundleHeightCells - 0.06f, Palette.Sand.Darker(0.15f));
            }
        );
}
