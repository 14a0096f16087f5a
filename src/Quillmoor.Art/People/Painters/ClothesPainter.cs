/*
 * Makes the picture parts for clothes and limbs out of a style's colours. Parts that differ
 * between front and back are painted by one callback that gets a flag for the side; the others
 * have a single picture. A torso is built in layers, from the pattern common to both sides to the
 * details of one side and then the shade, while sleeves and legs pick their colours and extras
 * directly. Y grows downwards from the joint at the origin, and the front views are turned a
 * little towards negative x, which is forward in the clips too.
 */
namespace Quillmoor.Art;

/// <summary>Paints the body's parts, each about its own joint: the torso above the hips, the limbs hanging down.</summary>
internal static class ClothesPainter
{
    /// <summary>
    /// The outline of the torso, from the shoulders at about -45 to the hem just below the hips.
    /// The patterns run past it, to x = 24 and beyond, and rely on Patterned to keep them inside.
    /// </summary>
    private const string Trunk = "M-20-40Q0-50 20-40L23 0Q0 10-23 0Z";

    public static Part Shadow { get; } =
        new(Inked.Picture(-31, -13, 31, 13, brush => brush.Ellipse(0, 0, 30, 12, Palette.Ink.WithAlpha(0.2f))));

    public static Part Palm(Color skin) => new(Inked.Picture(-10, -10, 10, 10, brush => brush.Blob(0, 0, 7, 7, skin)));

    /// <summary>
    /// All that is painted has to fit the box from (-26, -48) to (26, 9), which is only a few
    /// pixels wider than the trunk.
    /// </summary>
    public static Part Torso(TopStyle top) =>
        Inked.TwoSided(
            -26,
            -48,
            26,
            9,
            (brush, behind) =>
                brush.Patterned(
                    Trunk,
                    top.Main,
                    () =>
                    {
                        // The order matters: the common pattern lies lowest, the details of the
                        // side cover it, and the shade down the right edge goes over both. Painted
                        // earlier, the shade would be hidden under stripes and panels.
                        PaintAllRound(brush, top);
                        if (behind)
                            PaintBack(brush, top);
                        else
                            PaintFront(brush, top);
                        brush.Path("M11-46H26V8H13Z", Palette.Ink.WithAlpha(0.14f));
                        if (top.Badge && !behind)
                            brush.Star(-13, -26, 6, 3, 5, Palette.Gold, Palette.Ink, 1.3f);
                    }
                )
        );

    public static Part Sleeve(TopStyle top)
    {
        // In a waistcoat or overalls the arms belong to the shirt beneath, which the torso paints
        // in the trim colour, so the sleeve takes the trim as well.
        var cloth = top.Garment is Garment.Waistcoat or Garment.Overalls ? top.Trim : top.Main;
        return new(
            Inked.Picture(
                -12,
                -10,
                12,
                29,
                brush =>
                {
                    // The corner radius of 6.5 is half the width of 13, which makes both ends
                    // round, so the top turns about the joint without showing a corner.
                    brush.Block(-6.5f, -5, 13, 31, 6.5f, cloth);
                    if (top.Garment is Garment.Buttoned or Garment.Suit or Garment.Knitted or Garment.Wrap)
                        brush.Rect(-5, 15, 10, 4, top.Trim);
                    // The shoulder plate has a radius of 9.5 against the sleeve's half width of
                    // 6.5, so it juts out by 3 on either side.
                    if (top.Garment == Garment.Armour)
                        brush.Blob(0, 1, 9.5f, 8.5f, top.Trim);
                }
            )
        );
    }

    public static Part Leg(LegStyle legs) =>
        Inked.TwoSided(
            -17,
            -6,
            13,
            37,
            (brush, behind) =>
            {
                // Painted from the trousers down: the boot covers their lower end, and the shoe
                // covers the foot of both.
                brush.Block(-7.5f, -3, 15, 29, 6, legs.Trousers);
                if (legs.TallBoots)
                    brush.Block(-8.5f, 12, 17, 15, 3, legs.Shoes);
                // From the front the shoe reaches from -14 to 8, with the toe pointing forward;
                // from behind it is shorter, from -10.5 to 8.5, and gets no shine.
                brush.Blob(behind ? -1 : -3, 27, behind ? 9.5f : 11, 6.5f, legs.Shoes);
                if (!behind)
                    brush.Ellipse(-7, 25, 3.2f, 1.6f, Palette.White.WithAlpha(0.35f));
            }
        );

    /// <summary>
    /// One picture serves both sides. The hem's control point is at y = 25, but the curve itself
    /// only comes down to 19, inside the box's 23.
    /// </summary>
    public static Part Skirt(Color cloth) =>
        new(
            Inked.Picture(
                -31,
                -9,
                31,
                23,
                brush =>
                    brush.Patterned(
                        "M-21-6H21L28 13Q0 25-28 13Z",
                        cloth,
                        () => brush.Stroke("M-11 2l-3 16M1 4v16M12 2l4 16", cloth.Darker(0.2f), 2)
                    )
            )
        );

    /// <summary>
    /// The back shows the cloth in its own colour and the front a darker one, which sets the cape
    /// apart from what is worn before it. The cream hem starts and ends 2 pixels outside the
    /// outline, so it reaches both edges.
    /// </summary>
    public static Part Cape(Color cloth) =>
        Inked.TwoSided(
            -36,
            -48,
            42,
            27,
            (brush, behind) =>
                brush.Patterned(
                    "M-19-42Q0-48 20-42Q34-14 38 16Q4 29-32 16Q-29-14-19-42Z",
                    behind ? cloth : cloth.Darker(),
                    () => brush.Stroke("M-34 13Q4 26 40 13", Palette.Cream, 6)
                )
        );

    public static Part Suitcase(Color leather) =>
        new(
            Inked.Picture(
                -16,
                -3,
                22,
                38,
                brush =>
                {
                    // The handle goes first, so that the case, which starts at y = 7, covers its
                    // ends at 8. Handle, case and straps are all centred on x = 3.
                    brush.Stroke("M-3 8V1H9V8", Palette.Ink, Inked.LinePixels);
                    brush.Block(-12, 7, 30, 27, 5, leather);
                    brush.Stroke("M-4 10V31M10 10V31", leather.Lighter(0.45f), 2.5f);
                }
            )
        );

    /// <summary>
    /// Paints what looks the same from front and back. A garment without a case here, such as a
    /// suit, keeps its plain main colour at this step.
    /// </summary>
    private static void PaintAllRound(Brush brush, TopStyle top)
    {
        switch (top.Garment)
        {
            case Garment.Striped:
                brush.Stroke("M-24-32Q0-26 24-32M-24-20Q0-14 24-20M-24-8Q0-2 24-8", top.Trim, 5);
                break;
            case Garment.Floral:
                foreach (
                    var (x, y) in (ReadOnlySpan<(int, int)>)
                        [(-13, -30), (7, -27), (-5, -15), (14, -9), (-16, -4), (2, 0)]
                )
                    brush.Star(x, y, 5, 3, 5, top.Trim);
                break;
            case Garment.Knitted:
                brush.Stroke("M-24-20l6-6 6 6 6-6 6 6 6-6 6 6 6-6 6 6M-24-3Q0 7 24-3", top.Trim, 3.5f);
                break;
            case Garment.SafetyVest:
                // Two panels leave a wedge of the main colour open between them, 10 pixels wide at
                // the top and 3 at the bottom; the cream band then crosses both.
                brush.Path("M-24-48H-8L-5 10H-24ZM24-48H2L-2 10H24Z", top.Trim);
                brush.Stroke("M-24-14Q0-7 24-14", Palette.Cream, 5);
                break;
            case Garment.Wrap:
                brush.Stroke("M-24-12Q0-5 24-12", top.Trim, 11);
                break;
            case Garment.Armour:
                brush.Stroke("M-24-7Q0 1 24-7", Palette.Wood.Darker(), 7);
                break;
            case Garment.Overalls:
                // The colours swap roles: the shirt above y = -16 is painted in the trim, the main
                // colour left below it makes the trousers, and the straps go over the shirt.
                brush.Path("M-24-50H24V-16H-24Z", top.Trim);
                brush.Stroke("M-12-46V-16M7-46V-16", top.Main, 5);
                break;
        }
    }

    /// <summary>
    /// Adds the details of the chest, set about x = -4, the middle of the turned body. Striped,
    /// floral, knitted and safety vest tops have no case, as their pattern is already complete.
    /// </summary>
    private static void PaintFront(Brush brush, TopStyle top)
    {
        switch (top.Garment)
        {
            case Garment.Plain:
                brush.Path("M-15-44L-11-31L-3-38L5-31L10-44Z", top.Trim);
                break;
            case Garment.Buttoned:
                // Gives three buttons, at y = -30, -20 and -10.
                for (var y = -30; y <= -10; y += 10)
                    brush.Circle(-4, y, 2.8f, top.Trim);
                break;
            case Garment.Suit:
                brush.Path("M-14-46L-4-14L7-46Z", Palette.Cream, Palette.Ink, 1.5f);
                brush.Path("M-4-39l3.5 4L-2-32l2 10-4 6-4-6 2-10-1.5-3Z", top.Trim);
                brush.Circle(-4, -7, 2, top.Trim);
                break;
            case Garment.Waistcoat:
                brush.Path("M-15-46L-4-20L8-46Z", top.Trim);
                // The sides cross in the middle, so one path makes the two wings of a bow tie. The
                // bow on the back is made the same way.
                brush.Path("M-11-38L3-30V-38L-11-30Z", Palette.Red, Palette.Ink, 1.3f);
                brush.Circle(-4, -14, 2, Palette.Gold);
                brush.Circle(-4, -6, 2, Palette.Gold);
                break;
            case Garment.Apron:
                brush.Path("M-12-33H6L7-20L13-16L14 8H-19L-18-16L-13-20Z", top.Trim, Palette.Ink, 1.5f);
                brush.Path("M-9-11H3Q3-2-3-2T-9-11Z", top.Main.Lighter(0.4f));
                break;
            case Garment.Overalls:
                // The bib covers the lower ends of the straps, and the gold buttons sit on them at
                // its upper corners.
                brush.RoundRect(-14, -28, 23, 18, 3, top.Main);
                brush.Circle(-10, -24, 2, Palette.Gold);
                brush.Circle(5, -24, 2, Palette.Gold);
                break;
            case Garment.Wrap:
                brush.Stroke("M-14-44L-4-28M8-44L-10-18", Palette.Cream, 4);
                break;
            case Garment.Armour:
                brush.Path("M-4-34l8 8-8 10-8-10Z", top.Trim, Palette.Ink, 1.5f);
                brush.RoundRect(-8, -8, 9, 9, 2, Palette.Gold, Palette.Ink, 1.5f);
                break;
        }
    }

    /// <summary>
    /// Adds ties and a bow to aprons and wraps, and a seam with two buttons to buttoned tops, suits
    /// and waistcoats; other garments get nothing more. The middle of the back is at x = 3, on the
    /// other side from the middle of the front.
    /// </summary>
    private static void PaintBack(Brush brush, TopStyle top)
    {
        if (top.Garment is Garment.Apron or Garment.Wrap)
        {
            brush.Stroke("M-24-14Q0-8 24-14", top.Trim, 3);
            brush.Path("M-8-18L14-5V-18L-8-5Z", top.Trim, Palette.Ink, 1.5f);
        }
        else if (top.Garment is Garment.Buttoned or Garment.Suit or Garment.Waistcoat)
        {
            brush.Stroke("M3-14V6", top.Main.Darker(0.4f), 2);
            brush.Circle(-3, -13, 2, top.Trim);
            brush.Circle(9, -13, 2, top.Trim);
        }
    }
}
