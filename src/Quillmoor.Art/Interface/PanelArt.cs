namespace Quillmoor.Art;

/// <summary>The interface's grounds and ornaments. Those with a border are made to be drawn sliced, at any size.</summary>
public static class PanelArt
{
    /// <summary>How much of a card's height is its lip.</summary>
    public const float CardLipPixels = 20;

    public const float RibbonHeightPixels = 174;

    /// <summary>A popup's cream card.</summary>
    public static readonly Sprite Card = new PaintedSprite(
        140,
        160,
        brush =>
        {
            brush.RoundRect(3, 3 + CardLipPixels, 134, 134, 56, KitColors.CardLip, Palette.Ink, 6);
            brush.RoundRect(3, 3, 134, 134, 56, Palette.Cream, Palette.Ink, 6);
        }
    )
    {
        Border = new Insets(64, 84, 64, 64),
    };

    /// <summary>A small outlined card with a soft shadow, as the quest bar, toasts and boards have.</summary>
    public static readonly Sprite Board = new PaintedSprite(
        92,
        102,
        brush =>
        {
            brush.RoundRect(3, 13, 86, 86, 34, Palette.Ink.WithAlpha(0.25f));
            brush.RoundRect(3, 3, 86, 86, 34, Palette.Cream, Palette.Ink, 5);
        }
    )
    {
        Border = new Insets(42, 52, 42, 42),
    };

    /// <summary>The point under a <see cref="Board"/> that makes it a speech bubble. Its top covers the board's outline.</summary>
    public static readonly Sprite BubbleTail = new PaintedSprite(
        48,
        34,
        brush =>
        {
            brush.Path("M5 0H43V7L24 29L5 7Z", Palette.Cream);
            brush.Stroke("M3 7H6L24 29L42 7H45", Palette.Ink, 5);
        }
    );

    /// <summary>The pale disc behind a reward's icon.</summary>
    public static readonly Sprite Disc = new PaintedSprite(160, 160, brush => brush.Circle(80, 80, 78, Palette.White));

    public static readonly Sprite Glow = new PaintedSprite(256, 256, brush => brush.Glow(128, 128, 128, Palette.White));

    public static readonly Sprite Rays = PaintedSprite.Around(
        -420,
        -420,
        420,
        420,
        brush =>
        {
            var light = Fill.Radial(
                0,
                0,
                415,
                KitColors.Ray.WithAlpha(0.5f),
                KitColors.Ray.WithAlpha(0.3f),
                KitColors.Ray.WithAlpha(0.2f),
                KitColors.Ray.WithAlpha(0)
            );
            for (var degrees = 0; degrees < 360; degrees += 30)
            {
                using var turn = brush.At(0, 0, degrees);
                brush.Path("M0 0L-50-415H50Z", light);
            }
        },
        detail: 0.7f
    );

    /// <summary>A flat rounded ground with a darker edge, for reward cells and list rows.</summary>
    public static Sprite Cell(Color color) =>
        Rounded(color, color == Palette.Sand ? KitColors.SandEdge : color.Darker(0.2f), 34);

    /// <summary>A rounded rectangle, with or without an edge.</summary>
    public static Sprite Rounded(Color color, Color? edge, float radius) =>
        PaintedSprite.Shared(
            (color, edge, radius),
            () =>
            {
                var (inset, side) = (edge is null ? 0.5f : 3, 2 * radius + 20);
                return new PaintedSprite(
                    side,
                    side,
                    brush => brush.RoundRect(inset, inset, side - 2 * inset, side - 2 * inset, radius, color, edge, 5)
                )
                {
                    Border = new Insets(radius + 6),
                };
            }
        );

    /// <summary>A title's arched band. An arch cannot be sliced, so each width is a picture of its own.</summary>
    public static Sprite Ribbon(Color color, float width) =>
        PaintedSprite.Shared(
            (color, width),
            () =>
                new PaintedSprite(
                    width,
                    RibbonHeightPixels,
                    brush =>
                    {
                        var (middle, right) = (width / 2, width - 94);
                        Tail(brush, color);
                        using (brush.Mirror(middle))
                            Tail(brush, color);
                        brush.Path(
                            FormattableString.Invariant($"M94 30Q{middle} -20 {right} 30V146Q{middle} 96 94 146Z"),
                            color,
                            Palette.Ink,
                            6
                        );
                    }
                )
        );

    private static void Tail(Brush brush, Color color) =>
        brush.Path("M4 60H134V170H4L40 115Z", color * Color.Hex(0xc4acca), Palette.Ink, 6);
}
