namespace Quillmoor.Art;

/// <summary>
/// Door leaves, plain or dressed for the screw puzzle: a violet leaf held by four bolts, with a gold rim and a plank
/// bolted across it, which tells from afar that this room opens puzzle levels.
/// </summary>
public static class DoorArt
{
    public const float Height = 1.9f;
    private const float Thickness = 0.1f;

    /// <summary>The colour of a puzzle door, whatever the hotel.</summary>
    public static readonly Color Puzzle = Palette.Violet;

    /// <summary>A leaf standing open along x, centred on the pivot, with its face to the lower right.</summary>
    public static PaintedSprite OpenLeaf(Color color, float length, bool isPuzzle) =>
        PaintedSprite.Iso(
            (color, length, isPuzzle),
            iso =>
            {
                var face = isPuzzle ? Puzzle : color;
                var (x, y) = (-length / 2, -Thickness / 2);
                iso.Shadow(x, y, length, Thickness);
                iso.Box(x, y, 0.04f, length, Thickness, Height, face);
                using (iso.OnRight(x, y, 0.04f + Height))
                    Dress(iso.Brush, face, length, isPuzzle, knobAtStart: false);
            }
        );

    /// <summary>A cubicle's door on its hinge at y 0, closing across the front toward +y, with its face to the lower left.</summary>
    public static PaintedSprite CubicleLeaf(Color color, float width, bool isPuzzle) =>
        PaintedSprite.Iso(
            (color, width, isPuzzle),
            iso =>
            {
                const float CubicleHeight = 1.75f;
                var face = isPuzzle ? Puzzle : color;
                iso.Box(-0.06f, 0, 0.14f, 0.12f, width, CubicleHeight, face);
                if (isPuzzle)
                {
                    using (iso.OnLeft(-0.06f, width, 0.14f + CubicleHeight))
                        Dress(iso.Brush, face, width, isPuzzle, knobAtStart: true, height: CubicleHeight);
                    return;
                }
                using var knob = iso.OnLeft(-0.06f, width - 0.25f, 0.9f);
                iso.Brush.Circle(0, 0, 4, Palette.Gold, Palette.Ink, 1.5f);
            }
        );

    /// <summary>Paints a leaf's face from its top corner: the brush's x runs along the leaf and its y down.</summary>
    private static void Dress(
        Brush brush,
        Color face,
        float length,
        bool isPuzzle,
        bool knobAtStart,
        float height = Height
    )
    {
        var (w, h) = (length * IsoPainter.CellPixels, height * IsoPainter.CellPixels);
        var shade = face.Darker(IsoPainter.RightShade + 0.08f);
        var knobX = knobAtStart ? 10 : w - 10;
        if (!isPuzzle)
        {
            brush.RoundRect(8, 8, w - 16, h * 0.38f, 4, shade, face.Outline(), 1.5f);
            brush.RoundRect(8, h * 0.5f, w - 16, h * 0.42f, 4, shade, face.Outline(), 1.5f);
            brush.Circle(knobX, h * 0.47f, 3.5f, Palette.Gold, Palette.Ink, 1.5f);
            return;
        }

        brush.RoundRect(5, 5, w - 10, h - 10, 5, Palette.None, Palette.Gold, 3);
        foreach (var (bx, by) in new[] { (12f, 12f), (w - 12, 12f), (12f, h - 12), (w - 12, h - 12) })
            Bolt(brush, bx, by, 4.5f);

        // A plank across the middle, held by a bolt at each end, as the board's bars are.
        using (brush.At(w / 2, h * 0.42f, degrees: -24))
        {
            var plank = MathF.Min(w * 0.8f, 62);
            brush.RoundRect(-plank / 2, -7, plank, 14, 7, Palette.Amber, Palette.Ink, 2);
            Bolt(brush, -plank / 2 + 7, 0, 5);
            Bolt(brush, plank / 2 - 7, 0, 5);
        }
        brush.Circle(knobX, h * 0.6f, 3.5f, Palette.Gold, Palette.Ink, 1.5f);
    }

    /// <summary>A silver bolt head with its cross slot.</summary>
    private static void Bolt(Brush brush, float x, float y, float radius)
    {
        brush.Circle(x, y, radius, Palette.Linen, Palette.Ink, 1.5f);
        brush.Line(x - radius * 0.55f, y, x + radius * 0.55f, y, Palette.Slate, 1.2f);
        brush.Line(x, y - radius * 0.55f, x, y + radius * 0.55f, Palette.Slate, 1.2f);
    }
}
