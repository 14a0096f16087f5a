/*
 * Paints the surroundings of a film as two sprites: a frame with light bulbs, and a row of seats
 * with heads above them. The frame takes its size from FilmStage, so it follows a change of the
 * film's size. Both painters work back to front, so the order of their calls decides what is
 * covered.
 */
using Quillmoor.Art;
using static Quillmoor.Art.Palette;

namespace Quillmoor.LocalServices;

/// <summary>The picture house round a film.</summary>
internal static class CinemaArt
{
    private const float Border = 60;
    private const float BulbSpacing = 100;

    public static readonly Color Dark = Color.Hex(0x231833);

    public static readonly Sprite Frame = new PaintedSprite(
        FilmStage.Width + 2 * Border,
        FilmStage.Height + 2 * Border,
        PaintFrame
    );

    /// <summary>A row of seats from behind, as wide as the widest screen.</summary>
    public static readonly Sprite Audience = new PaintedSprite(1440, 260, PaintAudience);

    private static void PaintFrame(Brush brush)
    {
        // The middle of the right border: 940 + 90 = 1030 in a sprite 1060 wide, as Near is 30 on
        // the left.
        const float Right = FilmStage.Width + Border * 1.5f;
        const float Bottom = FilmStage.Height + Border * 1.5f;
        const float Near = Border / 2;

        brush.RoundRect(Near + 8, Near + 8, Right - Near - 16, Bottom - Near - 16, 40, None, Ink, 66);
        // The red line is 12 narrower than the ink beneath it, which leaves a rim of 6 on each
        // side.
        brush.RoundRect(Near + 8, Near + 8, Right - Near - 16, Bottom - Near - 16, 40, None, Red.Darker(0.15f), 54);
        for (var along = 80f; along < Bottom; along += BulbSpacing)
        {
            Bulb(Near + 8, along);
            Bulb(Right - 8, along);
            // The top row shares the loop of the taller sides and must stop sooner, at 980 instead
            // of 1080.
            if (along < Right)
                Bulb(along, Near + 8);
        }

        void Bulb(float x, float y)
        {
            brush.Glow(x, y, 34, Gold);
            brush.Circle(x, y, 12, Light, Gold, 4);
        }
    }

    private static void PaintAudience(Brush brush)
    {
        for (var seat = 0; seat < 8; seat++)
        {
            // Eight seats of 180 fill the 1440 width, with centres from 90 to 1350.
            var x = 90 + seat * 180;
            var top = 30 + seat % 3 * 12;
            if (seat % 3 == 0)
                brush.Circle(x, top - 4, 22, Slate, Ink, 5);
            if (seat == 4)
                brush.Path($"M{x - 52} {top + 40} v-60 l42 26 M{x + 52} {top + 40} v-60 l-42 26", Slate, Ink, 5);
            brush.Circle(x, top + 58, 58, Slate, Ink, 5);
            // Painted after the head, so the seat back hides its lower part.
            brush.RoundRect(x - 84, 130, 168, 124, 44, Fill.Vertical(130, 250, Red.Darker(0.35f), Dark), Dark, 5);
        }
    }
}
