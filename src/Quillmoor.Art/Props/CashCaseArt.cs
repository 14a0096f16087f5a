namespace Quillmoor.Art;

/// <summary>A suitcase of banknotes that lies on the floor for the player to pick up, in three sizes.</summary>
public static class CashCaseArt
{
    public const int Sizes = 3;

    /// <summary>The popups' pictures are this many times as large as the case on the floor.</summary>
    private const float PictureScale = 3.2f;

    private static readonly Color[] Leathers = [Palette.Wood, Color.Hex(0x5d7fa8), Palette.Slate];

    /// <summary>The case of a size from 1 to 3 in the notes of a hotel, with its pivot under its middle.</summary>
    public static PaintedSprite Case(int size, Color notes) =>
        PaintedSprite.Iso((size, notes), iso => Paint(iso, Math.Clamp(size, 1, Sizes), notes));

    /// <summary>As <see cref="Case"/>, large enough for a popup.</summary>
    public static PaintedSprite Picture(int size, Color notes) =>
        PaintedSprite.Shared(
            (size, notes, PictureScale),
            () =>
                PaintedSprite.Fitted(brush =>
                {
                    using var large = brush.At(0, 0, scale: PictureScale);
                    Case(size, notes).PaintOn(brush);
                })
        );

    private static void Paint(IsoPainter iso, int size, Color notes)
    {
        var grow = 1 + 0.18f * (size - 1);
        var (depth, width, height) = (0.42f * grow, 1.0f * grow, 0.72f * grow);
        var (x, y) = (-depth / 2, -width / 2);
        var leather = Leathers[size - 1];
        iso.Shadow(x, y, depth, width);

        // A wad of notes bursts from under the lid.
        iso.Box(x + 0.06f, y - 0.08f, height * 0.62f, depth * 0.7f, 0.36f, 0.1f, notes);
        iso.Box(x + 0.1f, y + width - 0.2f, height * 0.7f, depth * 0.6f, 0.32f, 0.08f, notes.Lighter(0.1f));

        iso.Box(x, y, 0, depth, width, height, leather);
        // The seam of the lid and the two belts.
        iso.Left(x, y, height * 0.62f, width, 0.04f, leather.Darker(0.35f));
        foreach (var belt in new[] { 0.16f, 0.76f })
        {
            iso.Left(x, y + width * belt, 0, 0.09f * grow, height, leather.Darker(0.2f));
            iso.Top(x, y + width * belt, height, depth, 0.09f * grow, leather.Darker(0.1f));
        }
        // Gold clasps and the handle.
        foreach (var clasp in new[] { 0.3f, 0.62f })
            iso.Box(x - 0.03f, y + width * clasp, height * 0.52f, 0.03f, 0.1f, 0.12f, Palette.Gold);
        iso.Box(x + depth * 0.35f, y + width * 0.36f, height, depth * 0.3f, 0.06f, 0.14f, Palette.Ink.Lighter(0.2f));
        iso.Box(x + depth * 0.35f, y + width * 0.58f, height, depth * 0.3f, 0.06f, 0.14f, Palette.Ink.Lighter(0.2f));
        iso.Box(x + depth * 0.35f, y + width * 0.36f, height + 0.14f, depth * 0.3f, width * 0.28f, 0.06f, Palette.Ink);
    }
}

/// <summary>The pictures of the shop's cash cards: a larger pile for a dearer card.</summary>
public static class CashPackArt
{
    private const float PictureScale = 2.4f;

    /// <summary>A pile of <paramref name="bundles"/> bundles in the notes of a hotel.</summary>
    public static PaintedSprite Pile(int bundles, Color notes) =>
        PaintedSprite.Shared(
            (bundles, notes),
            () =>
                PaintedSprite.Fitted(brush =>
                {
                    using var large = brush.At(0, 0, scale: PictureScale);
                    var bundle = CashArt.Bundle(notes);
                    foreach (var (x, y, z) in Places(bundles))
                    {
                        using var at = new IsoPainter(brush).At(x, y, z);
                        ((PaintedSprite)bundle).PaintOn(brush);
                    }
                })
        );

    /// <summary>Rows of three, back to front and then upward.</summary>
    private static IEnumerable<(float X, float Y, float Z)> Places(int bundles)
    {
        var pitch = CashArt.PitchCells;
        for (var i = 0; i < bundles; i++)
        {
            var (layer, inLayer) = (i / 3, i % 3);
            yield return (0.3f * layer, pitch.Y * (1 - inLayer) + 0.15f * layer, layer * CashArt.BundleHeightCells);
        }
    }
}
