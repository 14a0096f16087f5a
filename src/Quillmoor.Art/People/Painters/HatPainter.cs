/*
 * Paints each kind of hat in its two colours, as a front and a back view to lay over a head. The
 * entry point leaves out the part for a bare head; otherwise one switch picks the shapes, with
 * hoods and helmets in methods of their own. Later shapes cover earlier ones, so the order within
 * a case decides what sits in front. Caps, tricorns, hoods and helmets look at which side is
 * painted, while the other hats are the same from both.
 */
namespace Quillmoor.Art;

/// <summary>Paints hats about the middle of the head.</summary>
internal static class HatPainter
{
    /// <summary>
    /// Covers the whole top of the head. The kerchief uses it on both sides, the cap only from
    /// behind.
    /// </summary>
    private const string Dome = "M-34-10C-37-50 37-50 34-9Q0-21-34-10Z";

    /// <summary>
    /// The box is wider and taller than the head, whose skull is 33 by 30 about the origin, to make
    /// room for brims, horns and tall crowns. New shapes have to stay within it.
    /// </summary>
    public static Part? Paint(HatStyle hat) =>
        hat.Kind == Headwear.None
            ? null
            : Inked.TwoSided(-56, -86, 56, 37, (brush, behind) => Paint(brush, hat, behind));

    private static void Paint(Brush brush, HatStyle hat, bool behind)
    {
        var (kind, main, trim) = hat;
        switch (kind)
        {
            case Headwear.Pillbox:
                brush.Patterned(
                    "M-22-22L-19-47Q2-54 23-45L24-20Q0-28-22-22Z",
                    main,
                    () => brush.Stroke("M-24-29Q2-36 26-27", trim, 5)
                );
                break;
            case Headwear.Cap:
                // The peak goes first, so that the crown covers the edge where they join. From
                // behind only its tip shows past the crown, and the back opening takes the place
                // of the badge.
                brush.Shape(behind ? "M-22-30Q-46-32-47-20Q-38-15-28-17Z" : "M-28-20Q-52-14-47-7Q-26-3 2-15Z", trim);
                brush.Shape(behind ? Dome : "M-32-15C-32-49 37-49 34-9Q6-20-32-15Z", main);
                if (behind)
                    brush.Shape("M-4-15Q4-30 13-14Z", trim);
                else
                    brush.Circle(-8, -27, 5, trim);
                break;
            case Headwear.PeakedCap:
                brush.Shape("M-30-22L-38-37Q0-56 39-34L31-19Z", main);
                brush.Shape("M-31-26Q0-33 32-23L32-13Q0-22-31-16Z", trim);
                // Leaves before the peak and the star, which belong to the front alone.
                if (behind)
                    break;
                brush.Shape("M-31-17Q-44-9-35-7Q-12-5 12-17Q-10-21-31-17Z", Palette.Slate);
                brush.Star(-7, -36, 6.5f, 3.2f, 5, Palette.Gold, Palette.Ink, 1.5f);
                break;
            case Headwear.Kerchief:
                // The knot at the side is painted before the dome, which then hides its root.
                brush.Shape("M30-12Q46-24 49-12Q44-7 36-9Q50-2 43 5Q33 2 30-12Z", main);
                brush.Patterned(Dome, main, () => PaintDots(brush, trim));
                break;
            case Headwear.Frill:
                // Sets five puffs in an arch: x runs from -22 to 22 in steps of 11, and the square
                // of i lowers the outer ones, from -36 in the middle to -33.8 and then -27.2. The
                // band covers their lower edge.
                for (var i = -2; i <= 2; i++)
                    brush.Blob(i * 11, -36 + i * i * 2.2f, 7, 7, main);
                brush.Rod("M-26-20Q0-38 27-19", trim, 4);
                break;
            case Headwear.Straw:
                // The brim lies under the crown here and on the top hat; the fedora paints its
                // brim last, so that it passes in front.
                brush.Blob(0, -21, 50, 12, main);
                brush.Patterned(
                    "M-25-24C-27-58 27-58 26-24Q0-16-25-24Z",
                    main,
                    () => brush.Stroke("M-28-29Q0-20 28-29", trim, 8)
                );
                break;
            case Headwear.Beanie:
                // The bobble reaches from -57 to -39 and the crown's top is at about -44, so its
                // lower part is tucked behind the wool.
                brush.Blob(3, -48, 9, 9, trim);
                brush.Shape("M-33-14C-34-54 35-54 33-13Z", main);
                brush.Shape("M-34-21Q0-33 35-20L35-8Q0-20-35-9Z", trim);
                break;
            case Headwear.TopHat:
                brush.Blob(1, -24, 38, 9, main);
                brush.Patterned(
                    "M-20-27L-24-63Q2-70 27-62L22-26Q0-20-20-27Z",
                    main,
                    () => brush.Stroke("M-24-33Q0-26 26-32", trim, 8)
                );
                break;
            case Headwear.Toque:
                brush.Shape("M-22-36C-44-42-34-68-15-61C-10-76 14-76 18-60C38-66 46-40 24-34Z", main);
                brush.Shape("M-24-38Q0-44 25-36L26-19Q0-27-25-21Z", main);
                brush.Stroke("M-22-26Q0-32 23-24", trim, 3);
                break;
            case Headwear.Crown:
                brush.Shape("M-22-24L-28-54L-12-41L1-59L13-40L30-52L23-22Q0-30-22-24Z", main);
                brush.Circle(0, -36, 4.5f, trim, Palette.Ink, 1.5f);
                // The pearls sit one pixel above the three outer points of the outline, so they
                // have to move with it.
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-28, -55), (1, -60), (30, -53)])
                    brush.Circle(x, y, 3.5f, Palette.Cream, Palette.Ink, 2);
                break;
            case Headwear.Sailor:
                brush.Shape("M-22-32Q0-56 24-30Z", main);
                brush.Patterned(
                    "M-28-18L-34-34Q0-42 36-31L29-16Q0-26-28-18Z",
                    main,
                    () => brush.Stroke("M-34-24Q0-33 36-22", trim, 4)
                );
                break;
            case Headwear.Fedora:
                brush.Patterned(
                    "M-25-22L-19-52Q-8-58 1-51Q12-58 21-51L27-21Z",
                    main,
                    () => brush.Stroke("M-28-29H30", trim, 7)
                );
                brush.Shape("M-47-15Q-30-27 0-25Q30-25 46-21Q42-10 0-15Q-34-8-47-15Z", main);
                break;
            case Headwear.Tricorn:
                brush.Shape("M-49-17Q-34-30-28-42Q0-66 29-41Q35-28 50-15Q0-24-49-17Z", main);
                brush.Stroke("M-39-22Q0-29 40-21", trim, 3);
                if (!behind)
                    brush.Stroke("M-9-45l14 12m0-12l-14 12", Palette.Cream, 4);
                break;
            case Headwear.Nightcap:
                brush.Shape("M-31-20C-24-66 40-66 48-18L36-26L32-16Z", main);
                brush.Shape("M-33-23Q0-35 33-22L34-12Q0-24-34-13Z", Palette.Cream);
                brush.Star(46, -11, 9, 4.5f, 5, trim, Palette.Ink, 2);
                break;
            case Headwear.Hood or Headwear.HornedHood:
                PaintHood(brush, hat, behind);
                break;
            case Headwear.Blossom:
                // Five petals at 72 degrees make a full turn. Each is painted 7 above the flower's
                // middle in a turned frame, which ends with the using block, so the turns do not
                // add up. The heart comes last and covers where they meet.
                for (var petal = 0; petal < 5; petal++)
                {
                    using (brush.At(22, -24, petal * 72))
                        brush.Circle(0, -7, 5.5f, main, Palette.Ink, 2);
                }
                brush.Circle(22, -24, 4.5f, trim, Palette.Ink, 1.5f);
                break;
            case Headwear.Helmet or Headwear.HornedHelmet:
                PaintHelmet(brush, hat, behind);
                break;
        }
    }

    /// <summary>
    /// Sets six dots in a zigzag: x goes from -24 to 26 in steps of 10, and y switches between -22
    /// and -31.
    /// </summary>
    private static void PaintDots(Brush brush, Color color)
    {
        for (var i = 0; i < 6; i++)
            brush.Circle(-24 + i * 10, i % 2 == 0 ? -22 : -31, 2.4f, color);
    }

    private static void PaintHood(Brush brush, HatStyle hat, bool behind)
    {
        const string Outside = "M0-39C52-39 52 34 0 34C-51 34-51-39 0-39Z";
        // Runs the opposite way round from Outside, so the two joined in one path leave a hole for
        // the face. From behind the opening is left out and the hood covers the head.
        const string Opening = "M-4-13C-38-13-38 27-4 27C33 27 33-13-4-13Z";
        // Horns or side piece go before the hood, which hides their roots.
        if (hat.Kind == Headwear.HornedHood)
            brush.Shape("M-27-24Q-46-30-38-52Q-32-38-18-34ZM28-23Q47-29 39-51Q33-37 19-33Z", hat.Trim);
        else
            brush.Shape("M33-18Q48-32 53-22L42-15Q54-8 48 0Z", hat.Trim);
        brush.Patterned(
            behind ? Outside : Outside + Opening,
            hat.Main,
            () => brush.Stroke("M-40-15Q0-28 42-15", hat.Trim, 7)
        );
    }

    private static void PaintHelmet(Brush brush, HatStyle hat, bool behind)
    {
        // The horns are cream whatever the style says, unlike those of the hood, which take the
        // trim. Both horns and plume lie under the shell.
        if (hat.Kind == Headwear.HornedHelmet)
            brush.Shape("M-28-20Q-54-26-45-56Q-38-38-22-35ZM29-19Q55-25 46-55Q39-37 23-34Z", Palette.Cream);
        else
            brush.Shape("M-4-38Q-4-64 30-56Q18-50 26-40Q14-44 8-36Z", hat.Trim);
        brush.Shape(
            behind ? "M-36 6C-44-54 44-54 36 8Q0 18-36 6Z" : "M-35-6C-39-52 41-52 37 10L25 12L23-10Q-6-15-35-6Z",
            hat.Main
        );
        // The rim follows the shell's lower edge, which arches up over the face in front and sags
        // down over the neck behind.
        brush.Stroke(behind ? "M-33 1Q0 12 33 3" : "M-31-12Q-4-20 24-15", hat.Trim, 4);
        brush.Stroke("M-21-27Q-14-34-5-35", Palette.White.WithAlpha(0.5f), 3.5f);
    }
}
