/*
 * Paints a picture of the face for each mood, and a separate part for what is worn over it. The
 * frames follow the order of the enum's values and the clips pick one by the mood's number, so the
 * moods have to count up from 0 without gaps. A mood is put together from cheeks, round eyes if it
 * has them, one stroke for its lines, and last a filled mouth or a drop of sweat.
 */
namespace Quillmoor.Art;

/// <summary>Paints the expressions, which all people share, and what is worn over them.</summary>
internal static class FacePainter
{
    private const float LinePixels = 2.6f;
    /// <summary>
    /// Each of these strings starts with an absolute move, so they can be joined into one path in
    /// any order.
    /// </summary>
    private const string ClosedEyes = "M-20 4q5 5 10 0M2 5q5 5 10 0";
    private const string HappyEyes = "M-20 5q5-8 10 0M2 6q5-8 10 0";
    private const string Smile = "M-9 16q5 6 11 0";

    private static readonly Color Blush = Color.Hex(0xff7d7d);

    /// <summary>A frame for each <see cref="Mood"/>.</summary>
    public static Part Faces { get; } =
        new([.. Enum.GetValues<Mood>().Select(mood => Inked.Picture(-30, -14, 32, 28, brush => Paint(brush, mood)))]);

    /// <summary>
    /// Gives null for a bare face, so there is no empty part. Only the moustache uses the hair
    /// colour.
    /// </summary>
    public static Part? Disguise(Eyewear kind, Color hair) =>
        kind == Eyewear.None ? null : new Part(Inked.Picture(-36, -18, 36, 31, brush => Paint(brush, kind, hair)));

    private static void Paint(Brush brush, Mood mood)
    {
        // The cheeks are 2 flatter than they are wide: 7 by 5 when chewing, otherwise 5.5 by 3.5.
        var cheek = mood == Mood.Chew ? 7 : 5.5f;
        brush.Ellipse(-22, 13, cheek, cheek - 2, Blush.WithAlpha(0.5f));
        brush.Ellipse(16, 14, cheek, cheek - 2, Blush.WithAlpha(0.5f));
        // Only these moods have round eyes; the others draw theirs as lines below. A new mood that
        // falls to the default there gets a smile but no eyes until it is listed here.
        if (mood is Mood.Smile or Mood.Worry or Mood.Fierce)
        {
            PaintEye(brush, -15, 3);
            PaintEye(brush, 7, 4);
        }

        var lines = mood switch
        {
            Mood.Blink => ClosedEyes + Smile,
            Mood.Joy => HappyEyes,
            Mood.Worry => "M-21-4l8-4M13-3l-8-4M-11 20q2.5-4 5 0t5 0t4-1",
            Mood.Asleep => ClosedEyes,
            Mood.Chew => HappyEyes + "M-9 17q3 3 5.5 0q3 3 5.5 0",
            Mood.Fierce => "M-21-7l10 4M14-6l-11 4M-9 19q5-2 10 0",
            Mood.Dizzy => "M-19-1l8 8m0-8l-8 8M3 0l8 8m0-8l-8 8",
            _ => Smile,
        };
        brush.Stroke(lines, Palette.Ink, LinePixels);

        // Joy, Asleep and Dizzy have no mouth among their lines, because theirs is a filled shape,
        // added here.
        if (mood == Mood.Joy)
            brush.Path("M-10 14h13q-1 9-6.5 9t-6.5-9Z", Palette.Red, Palette.Ink, 2.2f);
        if (mood is Mood.Asleep or Mood.Dizzy)
            brush.Ellipse(-4, 19, 2.8f, 3.2f, Palette.Ink);
        if (mood == Mood.Worry)
            brush.Path("M24-11q8 11 0 13q-8-2 0-13Z", Palette.Glass, Palette.Ink, 1.8f);
    }

    private static void PaintEye(Brush brush, float x, float y)
    {
        brush.Ellipse(x, y, 3.8f, 5.5f, Palette.Ink);
        brush.Ellipse(x - 1, y - 2, 1.3f, 1.6f, Palette.White);
    }

    private static void Paint(Brush brush, Eyewear kind, Color hair)
    {
        switch (kind)
        {
            case Eyewear.Glasses:
                // The lenses lie within a pixel of the round eyes at (-15, 3) and (7, 4), so
                // moving the eyes means moving these and the patch. Just one side piece shows, as
                // the face is turned.
                brush.Circle(-16, 3, 9, Palette.White.WithAlpha(0.25f), Palette.Ink, 2.2f);
                brush.Circle(8, 4, 9, Palette.White.WithAlpha(0.25f), Palette.Ink, 2.2f);
                brush.Stroke("M-7 2h6M17 2l13-2", Palette.Ink, 2.2f);
                break;
            case Eyewear.Sunglasses:
                brush.Path("M-28-3H20L19 6Q8 17-1 5H-6Q-16 16-27 5Z", Palette.Ink, Palette.Ink);
                brush.Stroke("M20-2l11 1", Palette.Ink);
                brush.Stroke("M-21 5l5-5M4 6l5-5", Palette.Glass, 2);
                break;
            case Eyewear.Moustache:
                brush.Path("M-4 11Q-12 7-20 14Q-12 20-4 14Q4 21 13 15Q5 7-4 11Z", hair, Palette.Ink, 2);
                break;
            case Eyewear.Mask:
                brush.Path("M-31 12Q-4 8 28 12Q22 29-2 29Q-25 29-31 12Z", Tones.Navy, Palette.Ink, 2);
                break;
            case Eyewear.EyePatch:
                brush.Stroke("M-20-14L31 10", Palette.Ink);
                brush.Ellipse(8, 4, 8, 7.5f, Palette.Ink);
                break;
        }
    }
}
