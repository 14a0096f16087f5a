/*
 * Paints the small sprites that effects scatter about, from vector shapes laid round the origin
 * with y growing downward. The fields are made once, when the class is first used, and most go
 * through Square, which turns one half side into a centred box. The floor ring and the beam are
 * not square, so they give PaintedSprite.Around their four bounds themselves. Banknote takes a
 * colour, so it is a method that hands PaintedSprite.Shared a key and a way to make the picture.
 */
using static Quillmoor.Art.Palette;

namespace Quillmoor.Art;

/// <summary>The small pictures that effects are made of. The white ones take their emitter's colours.</summary>
public static class Motes
{
    /// <summary>
    /// The points reach 19 of the 20 units from the centre to the side, and the curves' control
    /// points at 3 pull the sides inward into a thin four-pointed shape.
    /// </summary>
    public static readonly Sprite Sparkle = Square(
        20,
        brush => brush.Path("M0-19Q3-3 19 0Q3 3 0 19Q-3 3-19 0Q-3-3 0-19Z", White)
    );

    public static readonly Sprite Star = Square(22, brush => brush.Star(0, 1, 19, 9.5f, 5, White, Ink, 3));

    public static readonly Sprite Confetti = Square(10, brush => brush.RoundRect(-9, -5, 18, 10, 2, White));

    public static readonly Sprite Glow = Square(40, brush => brush.Glow(0, 0, 40, White));

    public static readonly Sprite Puff = Square(
        32,
        brush =>
            brush.Path(
                "M-17 16C-34 14-33-10-17-9C-16-29 12-29 15-12C34-14 36 14 17 16C10 26-10 26-17 16Z",
                Fill.Vertical(-10, 24, White, White.Darker(0.14f))
            ),
        detail: 2
    );

    public static readonly Sprite Bubble = Square(
        16,
        brush =>
        {
            brush.Circle(0, 0, 13, Glass.WithAlpha(0.55f), White);
            brush.Stroke("M-7-2Q-6-7-1-8", White);
        }
    );

    public static readonly Sprite Drop = Square(
        14,
        brush => brush.Path("M0-12Q14 6 0 10Q-14 6 0-12Z", Blue.Lighter(), White, 2)
    );

    public static readonly Sprite Snore = Square(
        22,
        brush =>
        {
            const string Letter = "M-10-12H10L-10 12H10";
            // The order matters: the wide ink stroke goes first and the white one over it, which
            // leaves (13 - 6.5) / 2 = 3.25 units of ink showing on either side.
            brush.Stroke(Letter, Ink, 13);
            brush.Stroke(Letter, White, 6.5f);
        }
    );

    public static readonly Sprite Arrow = Square(24, brush => brush.Path("M0-21L18 0H8V20H-8V0H-18Z", White, Ink, 3));

    public static readonly Sprite Flame = Square(
        44,
        brush =>
        {
            brush.Path(
                "M2-42C6-22 28-12 27 12C26 40-27 40-27 12C-27 0-20-6-17-16C-12-12-11-8-10-6C-10-22-4-32 2-42Z",
                Fill.Vertical(-40, 20, Red, Orange)
            );
            // The paler inner tongue is painted after the red one, which would otherwise hide it.
            brush.Path("M1-10C5 2 15 6 14 17C13 33-14 33-14 17C-14 6-3 2 1-10Z", Fill.Vertical(-10, 30, Gold, Cream));
        },
        detail: 2
    );

    /// <summary>A ring on the floor, one unit in radius.</summary>
    public static readonly Sprite FloorRing = PaintedSprite.Around(
        -84,
        -44,
        84,
        44,
        brush => brush.Ellipse(0, 0, 80, 40, None, White, 5),
        2
    );

    /// <summary>A true circle, one unit in radius.</summary>
    public static readonly Sprite Ring = Square(
        84,
        brush =>
            brush.Circle(
                0,
                0,
                80,
                Fill.Radial(0, 0, 80, White.WithAlpha(0), White.WithAlpha(0.05f), White.WithAlpha(0.35f)),
                White,
                4
            ),
        detail: 2
    );

    /// <summary>A shaft of light standing on its pivot.</summary>
    public static readonly Sprite Beam = PaintedSprite.Around(
        -60,
        -240,
        60,
        30,
        brush =>
            brush.Path(
                "M-58-240H58V0A58 28 0 0 1-58 0Z",
                Fill.Vertical(-240, 20, White.WithAlpha(0), White.WithAlpha(0.7f))
            )
    );

    /// <summary>
    /// The paper's colour is the whole key because the painting depends on nothing else; a further
    /// parameter would have to join the key.
    /// </summary>
    public static Sprite Banknote(Color paper) =>
        PaintedSprite.Shared(
            paper,
            () =>
                Square(
                    22,
                    brush =>
                    {
                        brush.RoundRect(-19, -11, 38, 22, 4, paper, paper.Outline());
                        brush.Circle(0, 0, 6, paper.Lighter(0.6f));
                    }
                )
        );

    /// <summary>
    /// The box runs from minus half to plus half both ways, so a half of 22 gives a picture 44
    /// units wide with 0, 0 in its middle.
    /// </summary>
    private static PaintedSprite Square(float half, Action<Brush> paint, float detail = 1) =>
        PaintedSprite.Around(-half, -half, half, half, paint, detail);
}
