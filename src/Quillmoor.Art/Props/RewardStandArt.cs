namespace Quillmoor.Art;

/// <summary>The cash doubler's stand and the ad chests that stand on the hotel's floor.</summary>
public static class RewardStandArt
{
    /// <summary>The popups' pictures are this many times as large as a chest on the floor.</summary>
    private const float PictureScale = 3;

    /// <summary>The wood, the metal bands and the gem on the lid of a bronze, a silver and a gold chest.</summary>
    private static readonly (Color Wood, Color Band, Color Gem)[] Chests =
    [
        (Palette.Wood, Color.Hex(0x8a5a3c), Palette.Amber),
        (Color.Hex(0x5d7fa8), Color.Hex(0xd9dde6), Palette.Blue),
        (Color.Hex(0x9b4fc2), Palette.Gold, Palette.Red),
    ];

    public static int ChestKinds => Chests.Length;

    /// <summary>A round plinth with a stack of gold coins, which shines while the doubler may be had.</summary>
    public static PaintedSprite DoublerStand(bool isLit) => PaintedSprite.Iso(isLit, iso => PaintStand(iso, isLit));

    /// <summary>A closed chest of a kind from 0 (bronze) to 2 (gold), its pivot under its middle.</summary>
    public static PaintedSprite Chest(int kind) =>
        PaintedSprite.Iso(kind, iso => PaintChest(iso, Chests[Math.Clamp(kind, 0, Chests.Length - 1)]));

    /// <summary>As <see cref="Chest"/>, large enough for a popup.</summary>
    public static PaintedSprite ChestPicture(int kind) =>
        PaintedSprite.Shared(
            (kind, PictureScale),
            () =>
                PaintedSprite.Fitted(brush =>
                {
                    using var large = brush.At(0, 0, scale: PictureScale);
                    Chest(kind).PaintOn(brush);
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

    private static void PaintChest(IsoPainter iso, (Color Wood, Color Band, Color Gem) look)
    {
        var (depth, width, height, lid) = (0.8f, 1.2f, 0.55f, 0.3f);
        var (x, y) = (-depth / 2, -width / 2);
        iso.Shadow(x, y, depth, width);
        iso.Box(x, y, 0, depth, width, height, look.Wood);
        iso.Box(x - 0.02f, y - 0.02f, height, depth + 0.04f, width + 0.04f, lid, look.Wood.Lighter(0.08f));
        // Bands round the body and the lid, and the lock with its gem in front.
        foreach (var band in new[] { 0.14f, 0.76f })
        {
            iso.Left(x - 0.01f, y + width * band, 0, 0.12f, height + lid, look.Band);
            iso.Top(x - 0.02f, y + width * band, height + lid, depth + 0.04f, 0.12f, look.Band.Lighter());
        }
        iso.Left(x - 0.01f, y, height - 0.04f, width, 0.08f, look.Band.Darker(0.1f));
        // The lock: a plate in the colour of the gem, with its keyhole.
        iso.Box(x - 0.06f, y + width / 2 - 0.13f, height - 0.2f, 0.06f, 0.26f, 0.32f, look.Gem);
        using (iso.OnLeft(x - 0.07f, y + width / 2, height - 0.08f))
        {
            iso.Brush.Circle(0, -3, 3.5f, Palette.Ink, Palette.None);
            iso.Brush.Rect(-1.5f, -3, 3, 7, Palette.Ink);
        }
    }
}
