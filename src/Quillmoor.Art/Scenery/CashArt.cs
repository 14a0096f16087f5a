namespace Quillmoor.Art;

/// <summary>The bundles of notes that pile up at a paying point.</summary>
public static class CashArt
{
    public const float BundleDepthCells = 1;
    public const float BundleWidthCells = 0.62f;
    public const float BundleHeightCells = 0.26f;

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
