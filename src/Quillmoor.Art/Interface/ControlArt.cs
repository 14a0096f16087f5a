/*
 * Paints the interface's controls, the round ones of one size as static fields and the coloured
 * ones by methods. Those methods hand PaintedSprite.Shared a key made of all their arguments, with
 * a function that makes the sprite. Button and Pill paint a short sample and pass it through
 * Sliced, whose border keeps the ends as they are and leaves a narrow middle to stretch. Shapes
 * are painted from back to front, lip before face and gloss last.
 */
namespace Quillmoor.Art;

/// <summary>The pictures of buttons, bars and other controls. Those painted for a height are drawn sliced to any width.</summary>
public static class ControlArt
{
    /// <summary>How much of a button's height is its lip.</summary>
    public const float ButtonLipPixels = 10;

    public static readonly Sprite RedDot = new PaintedSprite(
        40,
        40,
        brush => brush.Circle(20, 20, 17, KitColors.Alert, Palette.White, 5)
    );

    /// <summary>The handle of a switch or a slider.</summary>
    public static readonly Sprite Knob = new PaintedSprite(
        72,
        72,
        brush =>
        {
            // The full disc is the lip and the cream ellipse lies higher on it: the disc ends at
            // 69 and the ellipse at 60, so 9 pixels show below. The outline comes last, without a
            // fill, to cover both rims.
            brush.Circle(36, 36, 33, KitColors.CardLip);
            brush.Ellipse(36, 32, 31, 28, Palette.Cream);
            brush.Circle(36, 36, 33, Palette.None, Palette.Ink, 5);
        }
    );

    /// <summary>
    /// The outline's inner edge is at 70 - 2.5 = 67.5. The stroke of RingFill covers 51 to 65, so
    /// it stays inside, and both pictures must keep the same size to line up.
    /// </summary>
    public static readonly Sprite RingTrack = new PaintedSprite(
        146,
        146,
        brush => brush.Circle(73, 73, 70, Palette.Slate, Palette.Ink, 5)
    );

    /// <summary>White, to be tinted and drawn filled over <see cref="RingTrack"/>.</summary>
    public static readonly Sprite RingFill = new PaintedSprite(
        146,
        146,
        brush => brush.Circle(73, 73, 58, Palette.None, Palette.White, 14)
    );

    public static readonly Sprite JoystickBase = new PaintedSprite(
        244,
        244,
        brush => brush.Circle(122, 122, 117, Palette.White.WithAlpha(0.2f), Palette.White.WithAlpha(0.6f), 6)
    );

    public static readonly Sprite JoystickKnob = new PaintedSprite(
        112,
        112,
        brush => brush.Circle(56, 56, 54, Palette.White.WithAlpha(0.8f))
    );

    public static readonly Sprite Spinner = PaintedSprite.Around(
        -64,
        -64,
        64,
        64,
        brush =>
        {
            for (var dot = 0; dot < 8; dot++)
            {
                // The turn is undone at the end of each pass, so the angles do not add up. Dot 0
                // is teal with radius 7 and dot 7 gold with radius 14, reaching 46 + 14 + 2 = 62
                // of 64.
                using var turn = brush.At(0, 0, dot * 45);
                brush.Circle(0, -46, 7 + dot, Palette.Teal.Mix(Palette.Gold, dot / 7f), Palette.Ink, 4);
            }
        }
    );

    /// <summary>A fat button with a gloss and a lip.</summary>
    public static Sprite Button(Color color, float height) =>
        PaintedSprite.Shared(
            (color, height),
            () =>
            {
                const float Width = 92;
                // The 6 is a margin of 3 above and below for the outline. A height of 100 gives a
                // face of 84 and a radius of 30; a height of 60 gives 44 and 15.84.
                var face = height - ButtonLipPixels - 6;
                var radius = Math.Min(30, face * 0.36f);
                return Sliced(
                    Width,
                    height,
                    brush =>
                    {
                        // The lip has the face's size but sits ButtonLipPixels lower, so the face
                        // painted next leaves just that much of it in view.
                        brush.RoundRect(
                            3,
                            3 + ButtonLipPixels,
                            Width - 6,
                            face,
                            radius,
                            color.Darker(0.32f),
                            Palette.Ink,
                            5
                        );
                        brush.RoundRect(3, 3, Width - 6, face, radius, color, Palette.Ink, 5);
                        brush.RoundRect(
                            17,
                            13,
                            Width - 34,
                            face * 0.3f,
                            Math.Min(16, face * 0.15f),
                            Palette.White.WithAlpha(0.28f)
                        );
                    }
                );
            }
        );

    public static Sprite RoundButton(Color color) =>
        PaintedSprite.Shared(
            color,
            () =>
                new PaintedSprite(
                    104,
                    112,
                    brush =>
                    {
                        brush.Circle(52, 60, 49, color.Darker(0.32f), Palette.Ink, 5);
                        brush.Circle(52, 52, 49, color, Palette.Ink, 5);
                        brush.Ellipse(52, 27, 29, 15, Palette.White.WithAlpha(0.28f));
                    }
                )
        );

    /// <summary>A shape with half-round ends: a bar's track or fill, a counter's ground.</summary>
    public static Sprite Pill(Color color, float height, Color? edge = null) =>
        PaintedSprite.Shared(
            (color, height, edge),
            () =>
            {
                // Half of the edge's 4 pixels falls outside the shape, so an edged pill draws back
                // 2 pixels more. At a height of 40 the radius is 19.5 or 17.5, half the shape's
                // height either way.
                var inset = edge is null ? 0.5f : 2.5f;
                return Sliced(
                    height + 12,
                    height,
                    brush =>
                        brush.RoundRect(
                            inset,
                            inset,
                            height + 12 - 2 * inset,
                            height - 2 * inset,
                            height / 2 - inset,
                            color,
                            edge,
                            4
                        )
                );
            }
        );

    /// <summary>
    /// The borders leave a middle 8 wide and 2 high. Corners must end within width / 2 - 4 of the
    /// sides, or they would stretch: a pill 40 high has 22 there and needs 20.
    /// </summary>
    private static PaintedSprite Sliced(float width, float height, Action<Brush> paint) =>
        new(width, height, paint) { Border = new Insets(width / 2 - 4, height / 2 - 1) };
}
