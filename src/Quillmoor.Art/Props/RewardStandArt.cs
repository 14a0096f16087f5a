namespace Quillmoor.Art;

/// <summary>The cash doubler's stand, and the chests' pictures for their popups.</summary>
public static class RewardStandArt
{
    /// <summary>A popup shows a chest this many times as large as on the floor.</summary>
    private const float PictureScale = 3;

    /// <summary>A round plinth with a stack of gold coins, which shines while the doubler may be had.</summary>
    public static PaintedSprite DoublerStand(bool isLit) => PaintedSprite.Iso(isLit, iso => PaintStand(iso, isLit));

    /// <summary>A shut chest of <see cref="ChestArt"/>, large enough for a popup.</summary>
    public static PaintedSprite ChestPicture(ChestBand band) =>
        PaintedSprite.Shared(
            (band, PictureScale),
            () =>
                PaintedSprite.Fitted(brush =>
                {
                    using var large = brush.At(0, 0, scale: PictureScale);
                    ((PaintedSprite)ChestArt.Chest(band, isOpen: false)).PaintOn(brush);
                })
        );

    private static void PaintStand(IsoPainter iso, bool isLit)
    {
        var stone = isLit ? Palette.Violet : Palette.Grey;
        var gold = isLit ? Palette.Gold : Palette.Grey.Lighter(0.3f);
        iso.Disc(0, 0, 0, 0.95f, Palette.Shadow, Palette.None);
        if (isLit)
            iso.Disc(0, 0, 0.02f, 0.9f, Palette.Gold.WithAlpha(0.35f), Palette.None);
        iso.Cylinder(0, 0, 0, 0.72f, 0.22f, stone);
        iso.Cylinder(0, 0, 0.22f, 0.56f, 0.12f, stone.Lighter(0.2f));
        // Two stacks of coins, the taller behind.
        foreach (var (x, y, coins) in new[] { (0.12f, 0.12f, 4), (-0.16f, -0.14f, 2) })
        {
            for (var i = 0; i < coins; i++)
                iso.Cylinder(x, y, 0.34f + i * 0.08f, 0.2f, 0.08f, gold);
        }
    }
}
