namespace Quillmoor.Art;

/// <summary>Cars, about five cells long, with the pivot under the middle. Mirror one to turn it onto the other axis.</summary>
public static class CarArt
{
    private const float Half = 2.5f;
    private const float Side = -1.15f;
    private const float Width = 2.3f;

    /// <summary>A taxi that heads toward -y.</summary>
    public static PaintedSprite Taxi { get; } =
        PaintedSprite.Iso(iso =>
        {
            Paint(iso, Palette.Gold, fromBehind: false);
            iso.Box(-0.4f, 0.1f, 2.1f, 0.8f, 0.35f, 0.28f, Palette.Cream);
            using var door = iso.OnLeft(Side, 1, 0.95f);
            for (var check = 0; check < 10; check++)
                iso.Brush.Rect(check * 7, check % 2 * 6 - 6, 7, 6, Palette.Ink);
        });

    /// <summary>A car that heads toward -y, or toward +y when it is seen <paramref name="fromBehind"/>.</summary>
    public static PaintedSprite Car(Color color, bool fromBehind) =>
        PaintedSprite.Iso((color, fromBehind), iso => Paint(iso, color, fromBehind));

    private static void Paint(IsoPainter iso, Color color, bool fromBehind)
    {
        var brush = iso.Brush;
        var cabin = fromBehind ? -1.7f : -1;
        iso.Shadow(Side, -Half, Width, 2 * Half);
        iso.Box(Side, -Half, 0.3f, Width, 2 * Half, 0.9f, color);
        iso.Box(Side + 0.12f, cabin, 1.2f, Width - 0.24f, 2.7f, 0.9f, color);
        iso.Left(Side + 0.12f, cabin + 0.15f, 1.32f, 1.1f, 0.62f, Palette.Glass, color.Outline());
        iso.Left(Side + 0.12f, cabin + 1.42f, 1.32f, 1.1f, 0.62f, Palette.Glass, color.Outline());
        iso.Right(Side + 0.28f, cabin, 1.32f, Width - 0.56f, 0.62f, Palette.Glass.Darker(0.1f), color.Outline());
        iso.Box(Side - 0.03f, -Half - 0.12f, 0.28f, Width + 0.06f, 0.16f, 0.24f, Palette.Grey.Lighter(0.4f));
        foreach (var x in (ReadOnlySpan<float>)[Side + 0.15f, -Side - 0.65f])
            iso.Right(x, -Half, 0.72f, 0.5f, 0.28f, fromBehind ? Palette.Red : Palette.Cream, color.Outline());
        foreach (var y in (ReadOnlySpan<float>)[-1.5f, 1.55f])
        {
            using var wheel = iso.OnLeft(Side, y, 0.35f);
            brush.Circle(0, 0, 18, Palette.Ink);
            brush.Circle(0, 0, 8, Palette.Grey.Lighter(0.4f));
        }
    }
}
