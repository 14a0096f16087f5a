namespace Quillmoor.Art;

/// <summary>The marks on the floor where the player stands to pay or to pick up.</summary>
public static class PadArt
{
    private const float Side = 192;
    private const float Margin = 6;
    private const float Inner = Side - 2 * Margin;

    /// <summary>These three are seen from above; a layout lays them on the floor.</summary>
    public static readonly Sprite Ground = new PaintedSprite(
        Side,
        Side,
        brush => brush.RoundRect(Margin, Margin, Inner, Inner, 12, Palette.Slate.WithAlpha(0.3f))
    );

    public static readonly Sprite Filling = new PaintedSprite(
        Side,
        Side,
        brush => brush.RoundRect(Margin, Margin, Inner, Inner, 12, KitColors.Progress)
    );

    public static readonly Sprite Dashes = new PaintedSprite(
        Side,
        Side,
        brush =>
        {
            for (var side = 0; side < 4; side++)
            {
                using var turned = brush.At(Side / 2, Side / 2, side * 90);
                brush.Stroke("M-90 -66V-80Q-90 -90 -80 -90H-66M-42 -90H-12M12 -90H42", Palette.White, 10);
            }
        }
    );

    /// <summary>A round mat as it lies on the floor.</summary>
    public static Sprite Mat(Color color, float radiusCells) =>
        PaintedSprite.Iso(
            (color, radiusCells),
            iso =>
            {
                iso.Disc(0, 0, 0, radiusCells, color.WithAlpha(0.45f), Palette.White, 6);
                iso.Disc(0, 0, 0, radiusCells * 0.62f, Palette.White.WithAlpha(0.3f));
            }
        );
}
