using static Quillmoor.Art.Palette;

namespace Quillmoor.Art;

/// <summary>The dark cover of the puzzle's lessons, with its lit hole over what to tap.</summary>
public static class LessonArt
{
    /// <summary>The cover's colour, also of the plain panels that reach from the hole's picture to the screen's edges.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.72f);

    /// <summary>Painted at this size; the clear middle is <see cref="HoleShare"/> of it across, and the ring just outside.</summary>
    public const int Size = 256;

    public const float HoleShare = 0.62f;

    /// <summary>A square of the cover with a soft round hole and a golden ring round it.</summary>
    public static readonly Sprite Spotlight = new PaintedSprite(
        Size,
        Size,
        brush =>
        {
            const float Middle = Size / 2f;
            const float Hole = Middle * HoleShare;
            brush.Rect(
                0,
                0,
                Size,
                Size,
                Fill.Radial(
                    Middle,
                    Middle,
                    Middle,
                    Dim.WithAlpha(0),
                    Dim.WithAlpha(0),
                    Dim.WithAlpha(0),
                    Dim.WithAlpha(0.55f),
                    Dim,
                    Dim
                )
            );
            brush.Circle(Middle, Middle, Hole, None, Gold, 7);
            brush.Circle(Middle, Middle, Hole + 9, None, White.WithAlpha(0.6f), 3);
        }
    );
}
