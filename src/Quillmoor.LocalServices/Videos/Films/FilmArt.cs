/*
 * Holds the painted sprites that the films place on a FilmStage. The two backdrops have the full
 * size of the stage and are painted from their top left corner. The props are painted round an
 * origin on which they stand or turn, with y growing downwards, so most of their heights are
 * negative. Within each painter later strokes cover earlier ones. Suitcases and balloons come in
 * colours and are fetched through a shared store keyed by colour.
 */
using Quillmoor.Art;
using static Quillmoor.Art.Palette;

namespace Quillmoor.LocalServices;

/// <summary>The sets and props of the films. A prop stands on its origin.</summary>
internal static class FilmArt
{
    private const float Rim = 5;

    public static readonly Sprite Meadow = new PaintedSprite(FilmStage.Width, FilmStage.Height, PaintMeadow);
    public static readonly Sprite Lobby = new PaintedSprite(FilmStage.Width, FilmStage.Height, PaintLobby);
    public static readonly Sprite Cat = PaintedSprite.Fitted(PaintCat);

    public static readonly Sprite Cloud = PaintedSprite.Fitted(brush =>
    {
        brush.RoundRect(-130, -60, 260, 60, 30, White);
        brush.Circle(-40, -62, 52, White);
        brush.Circle(40, -56, 40, White);
    });

    public static readonly Sprite Desk = PaintedSprite.Fitted(brush =>
    {
        brush.Ellipse(0, 0, 270, 20, Shadow);
        brush.RoundRect(-235, -225, 470, 225, 10, Wood, Ink, Rim);
        // Gives three panels, at -210, -65 and 80, with gaps of 15. The next step, 225, is past
        // the limit.
        for (var x = -210; x < 200; x += 145)
            brush.RoundRect(x, -185, 130, 150, 12, Wood.Lighter(), Wood.Outline());
        brush.Star(0, -110, 38, 18, 5, Gold, Gold.Outline());
        // The top edge at -250 is the height CatFilm uses for its counter. Change both together.
        brush.RoundRect(-260, -250, 520, 40, 16, Sand, Ink, Rim);
    });

    public static readonly Sprite Bell = PaintedSprite.Fitted(brush =>
    {
        brush.Circle(0, -66, 9, Gold, Ink, Rim);
        brush.Path("M-46 -12 C-46 -76 46 -76 46 -12 Z", Gold, Ink, Rim);
        brush.Stroke("M-28 -28 Q-24 -44 -10 -48", Light, 6);
        brush.RoundRect(-56, -14, 112, 14, 7, Slate, Ink, Rim);
    });

    public static readonly Sprite Paw = PaintedSprite.Fitted(brush =>
    {
        // The arm reaches left from the origin, so turning the sprite swings the paw at its far
        // end.
        brush.RoundRect(-120, -20, 134, 36, 18, Orange, Ink, Rim);
        brush.Ellipse(-112, -2, 24, 21, Cream, Ink, Rim);
    });

    public static readonly Sprite Tail = PaintedSprite.Fitted(brush =>
    {
        const string Curl = "M0 0 C70 0 30 -90 76 -112";
        brush.Stroke(Curl, Ink, 36);
        // The same curve, 10 narrower, leaves an ink outline of 5 on each side, equal to Rim.
        brush.Stroke(Curl, Orange, 26);
    });

    /// <summary>Lies over the cat's closed eyes.</summary>
    public static readonly Sprite OpenEyes = PaintedSprite.Fitted(brush =>
    {
        // These centres must match the closed eyes in PaintCat, whose arcs run from -102 to -74
        // and from -40 to -12.
        foreach (var x in new[] { -88, -26 })
        {
            brush.Circle(x, -104, 19, White, Ink, 4);
            brush.Circle(x - 5, -102, 10, Ink);
        }
    });

    /// <summary>
    /// The colour is part of the key, so each colour has its own sprite. Anything else that changes
    /// the picture would have to join the key too.
    /// </summary>
    public static Sprite Suitcase(Color color) =>
        PaintedSprite.Shared(
            (nameof(FilmArt), nameof(Suitcase), color),
            () => PaintedSprite.Fitted(brush => PaintSuitcase(brush, color), detail: 2)
        );

    public static Sprite Balloon(Color color) =>
        PaintedSprite.Shared(
            (nameof(FilmArt), nameof(Balloon), color),
            () =>
                PaintedSprite.Fitted(brush =>
                {
                    // The string starts at the origin and the balloon floats above it, so a tilt
                    // swings the balloon round the hand that holds it.
                    brush.Stroke("M0 0 Q10 -150 0 -290", Ink, 3);
                    brush.Path("M0 -304 L12 -284 L-12 -284 Z", color, Ink, 4);
                    brush.Ellipse(0, -370, 58, 72, color, Ink, Rim);
                    brush.Stroke("M-36 -384 Q-32 -414 -10 -422", Light, 8);
                })
        );

    private static void PaintSuitcase(Brush brush, Color color)
    {
        // The handle and wheels come before the body, which covers their inner ends. The wheels
        // touch the ground: centre -13 plus radius 13 is 0.
        brush.Stroke("M-28 -130 V-156 H28 V-130", Ink, 11);
        brush.Circle(-44, -13, 13, Slate, Ink, 4);
        brush.Circle(44, -13, 13, Slate, Ink, 4);
        brush.RoundRect(-76, -134, 152, 114, 22, color, Ink, 4);
        // One pass for each half: the sign of side mirrors the strap, eye and cheek.
        foreach (var side in new[] { -1, 1 })
        {
            brush.Line(side * 56, -128, side * 56, -26, color.Darker(), 9);
            brush.Circle(side * 22, -88, 15, White, Ink, 3);
            // Shifted by 3 to the left in both eyes, so that they look the same way instead of
            // mirroring.
            brush.Circle(side * 22 - 3, -87, 7, Ink);
            brush.Ellipse(side * 36, -62, 9, 6, Pink);
        }
        brush.Stroke("M-16 -58 Q0 -42 16 -58", Ink, 4);
    }

    private static void PaintCat(Brush brush)
    {
        brush.Path("M-90 0 C-90 -150 124 -150 124 -20 Q124 0 100 0 Z", Orange, Ink, Rim);
        brush.Stroke("M36 -108 l-4 30 M66 -98 l-8 28 M94 -78 l-14 22", Orange.Darker(), 10);
        // The ears come before the head, which hides their lower edges.
        brush.Path("M-122 -118 L-120 -186 L-72 -152 Z M8 -118 L6 -186 L-42 -152 Z", Pink, Ink, Rim);
        brush.Ellipse(-57, -96, 76, 64, Orange, Ink, Rim);
        brush.Ellipse(-57, -68, 34, 24, Cream);
        // Two arcs for the closed eyes, then the mouth. OpenEyes covers only the arcs.
        brush.Stroke("M-102 -104 q14 13 28 0 M-40 -104 q14 13 28 0 M-73 -68 q8 10 16 -4 q8 14 16 4", Ink, 4);
        brush.Stroke("M-104 -78 l-44 -6 M-104 -68 l-42 10 M-10 -78 l44 -6 M-10 -68 l42 10", Ink, 3);
        brush.Ellipse(-57, -80, 8, 6, Red);
        brush.Ellipse(-30, -14, 30, 14, Cream, Ink, Rim);
    }

    private static void PaintMeadow(Brush brush)
    {
        brush.Rect(0, 0, FilmStage.Width, 700, Fill.Vertical(0, 620, Blue.Lighter(), Glass.Lighter(0.6f)));
        brush.Glow(790, 150, 190, Light);
        brush.Circle(790, 150, 70, Gold);
        brush.Path("M0 560 Q200 420 440 560 Q720 400 940 530 V720 H0 Z", Teal.Lighter(0.4f));
        brush.Path("M0 630 Q470 560 940 630 V1040 H0 Z", Lawn);
        // The path on which the films stand. FilmStage.Floor is 340 below the middle, so it falls
        // at 520 + 340 = 860, inside the band from 790 to 920.
        brush.Rect(-10, 790, 960, 130, Sand, Sand.Darker(), 4);
        for (var i = 0; i < 12; i++)
        {
            // Twelve flowers from 30 to 910, spaced by 80. The remainders of i vary height and
            // colour in a fixed pattern, so the picture is the same each time.
            var x = 30 + i * 80;
            brush.Ellipse(x + 20, 820 + i % 3 * 34, 14, 5, Sand.Darker(0.12f));
            brush.Circle(x, 765 - i % 2 * 18, 9, i % 3 == 0 ? White : Pink);
            brush.Circle(x, 765 - i % 2 * 18, 3.5f, Gold);
        }
    }

    private static void PaintLobby(Brush brush)
    {
        brush.Rect(0, 0, FilmStage.Width, 780, Teal.Lighter(0.45f));
        // Stripes 40 wide with gaps of 50. The panelling and floor painted next cover their lower
        // ends.
        for (var x = 20; x < FilmStage.Width; x += 90)
            brush.Rect(x, 0, 40, 780, Teal.Lighter(0.58f));
        brush.Rect(-10, 620, 960, 160, Cream, Sand.Darker(), 4);
        brush.Rect(-10, 780, 960, 280, Wood.Lighter(0.35f), Wood.Outline(), 4);
        brush.Ellipse(400, 880, 380, 62, Red, Gold, 8);

        brush.RoundRect(80, 130, 250, 290, 22, Glass, Cream, 18);
        brush.Stroke("M205 130 V420 M80 275 H330", Cream, 12);
        brush.RoundRect(520, 120, 320, 200, 16, Wood, Ink, Rim);
        for (var i = 0; i < 4; i++)
        {
            // Four keys at 575 to 785, centred on the board, which runs from 520 to 840.
            var x = 575 + i * 70;
            brush.Stroke($"M{x} 200 v70 h16 m-16 -22 h12", Gold, 8);
            brush.Circle(x, 184, 16, Wood, Gold, 8);
        }
    }
}
