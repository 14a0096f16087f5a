/*
 * Builds the puzzle's short knocks from wood block notes and a pitch glide, each clip once, in a
 * static field.
 */
using static Quillmoor.Art.Instrument;
using static Quillmoor.Art.Synth;

namespace Quillmoor.Art;

// The bolts and bars of the screw puzzle.
public static partial class Sounds
{
    public static readonly SoundClip BoltUp = Effect(
        0.3f,
        Soft,
        t => t.Notes(WoodBlock, "F5 A5 C6 F6", step: 0.04f, level: 0.6f).Glide(420, 900, 0.1f, 0.13f, 0.7f)
    );

    /// <summary>
    /// Plays BoltUp's four notes in reverse and glides down instead of up, so the two moves sound
    /// like opposites.
    /// </summary>
    public static readonly SoundClip BoltDown = Effect(
        0.32f,
        Soft,
        t => t.Notes(WoodBlock, "F6 C6 A5 F5", step: 0.04f, level: 0.6f).Glide(330, 150, 0.1f, 0.16f)
    );

    public static readonly SoundClip BarKnock = Effect(
        0.2f,
        Clear,
        t => t.Notes(WoodBlock, "A4").Glide(260, 170, 0.09f, level: 0.6f).Noise(2200, 900, 0.03f, level: 0.4f)
    );
}
