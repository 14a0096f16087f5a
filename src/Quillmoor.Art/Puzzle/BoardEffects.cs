/*
 * Describes the board's particle bursts as data, with no code that runs per frame. Chips and
 * Glints are templates, and each effect copies them with changes, so a value that an effect leaves
 * out, such as the chips' gravity and spin, comes from the template. The templates have to stay
 * above the effects, because static initialisers run in text order and the copies are made right
 * then.
 */
using static Quillmoor.Art.Palette;

namespace Quillmoor.Art;

/// <summary>The particle effects of the puzzle's board.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Pairs of life share and size: a mote grows from nothing to full size in the first quarter of
    /// its life, then shrinks away. One that lives 0.4 seconds is largest at 0.1.
    /// </summary>
    private static readonly (float, float)[] Twinkle = [(0, 0), (0.25f, 1), (1, 0)];

    /// <summary>
    /// Changing a value here changes every effect that copies it without setting its own. Colors,
    /// for one, is replaced in Release but kept in BoltTurn and Smash.
    /// </summary>
    private static readonly Emitter Chips = new(Motes.Confetti)
    {
        Angle = (0, 180),
        Spin = (-500, 500),
        Gravity = 20,
        Colors = [Sand, Wood, Amber],
    };

    private static readonly Emitter Glints = new(Motes.Sparkle)
    {
        Life = (0.3f, 0.6f),
        Growth = Twinkle,
        Colors = [White, Gold],
    };

    public static ParticleEffect BoltTurn { get; } =
        new(
            0.1f,
            Chips with
            {
                Burst = 8,
                Life = (0.3f, 0.45f),
                Direction = (10, 170),
                Speed = (3, 5.5f),
                Size = (0.4f, 0.7f),
            },
            Glints with
            {
                Burst = 3,
                Area = new(0.5f),
                Speed = (1, 2),
                Size = (0.5f, 0.8f),
            }
        );

    /// <summary>A bar is released below the screen, so this fountain is thrown high enough to come into view.</summary>
    public static ParticleEffect Release { get; } =
        new(
            0.1f,
            Chips with
            {
                Burst = 26,
                Life = (1, 1.4f),
                Area = new(1, 0.2f),
                Direction = (76, 104),
                Speed = (14, 24),
                Drag = 0.9f,
                Size = (1, 1.5f),
                Colors = [Red, Gold, Green, Blue, Violet, Pink],
            },
            Chips with
            {
                Sprites = [Motes.Star],
                Burst = 5,
                Life = (0.9f, 1.2f),
                Direction = (80, 100),
                Speed = (16, 21),
                Drag = 0.6f,
                Colors = [Gold],
            }
        );

    /// <summary>
    /// The dust is built afresh, not from Chips, so it takes on neither their gravity nor their
    /// spin. It borrows Twinkle to swell and fade, and its strong drag stops it close to the blow.
    /// </summary>
    public static ParticleEffect Smash { get; } =
        new(
            0.1f,
            new Emitter(Motes.Puff)
            {
                Burst = 9,
                Life = (0.4f, 0.6f),
                Area = new(0.7f),
                Speed = (2, 6),
                Drag = 5,
                Size = (1.2f, 2),
                Growth = Twinkle,
            },
            Chips with
            {
                Burst = 26,
                Life = (0.7f, 1.1f),
                Area = new(0.6f),
                Speed = (4, 12),
                Size = (1, 2),
            },
            Glints with
            {
                Burst = 8,
                Speed = (4, 9),
                Drag = 3,
                Size = (1, 1.8f),
            }
        );

    /// <summary>
    /// Uses a steady rate where the other effects use a burst, and loops until it is stopped. At 4
    /// glints a second living 0.45 seconds on average, about two are visible at a time.
    /// </summary>
    public static ParticleEffect KeyGlint { get; } =
        new(1, Glints with { Rate = 4, Area = new(0.6f), Size = (0.5f, 0.9f) }) { Loops = true };
}
