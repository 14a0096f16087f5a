/*
 * Composes one-shot effects for the world by layering noise, glides and notes on a Track. Layers
 * start at 0 unless given a time, and the order of the calls matters only for Room, which treats
 * what was laid before it, and for the random numbers that noise draws.
 */
using static Quillmoor.Art.Instrument;
using static Quillmoor.Art.Synth;

namespace Quillmoor.Art;

// Zones, buildings, the camera and the things that are harvested.
public static partial class Sounds
{
    public static readonly SoundClip ZonePayment = Effect(
        0.3f,
        Soft,
        t => t.Notes(Coin, "C6 F6", step: 0.05f).Glide(260, 170, 0.08f, level: 0.6f)
    );

    /// <summary>
    /// The vibes enter at 0.4 s, the beat after four marimba notes from 0.1 s at 0.075 s apart;
    /// their step of 0.02 s spreads the chord slightly.
    /// </summary>
    public static readonly SoundClip BuildingUnlock = Effect(
        1.5f,
        Clear,
        t =>
            t.Noise(1400, 300, 0.3f, attack: 0.02f)
                .Glide(170, 60, 0.2f)
                .Notes(Marimba, "F4 A4 C5 F5", 0.1f, step: 0.075f, level: 0.8f)
                .Notes(Vibes, "A5 C6 F6", 0.4f, step: 0.02f, hold: 0.4f, level: 0.35f)
                .Room()
    );

    /// <summary>
    /// The noise starts at 0.1 s and swells for 0.2 s, so it is fullest at 0.3 s, when the celesta
    /// enters.
    /// </summary>
    public static readonly SoundClip BuildingUpgrade = Effect(
        1.4f,
        Clear,
        t =>
            t.Notes(WoodBlock, "F4 F4 A4", step: 0.1f)
                .Noise(600, 3500, 0.35f, at: 0.1f, level: 0.3f, attack: 0.2f)
                .Notes(Celesta, "C5 F5 A5 C6 F6", 0.3f, step: 0.06f, hold: 0.3f, level: 0.7f)
                .Room()
    );

    public static readonly SoundClip CameraFocus = Effect(0.5f, Faint, t => t.Noise(350, 1500, 0.5f, attack: 0.22f));
    public static readonly SoundClip Harvest = Effect(
        0.2f,
        Soft,
        t => t.Notes(WoodBlock, "D4").Noise(1800, 700, 0.12f, level: 0.6f)
    );
    public static readonly SoundClip PreyHit = Effect(
        0.25f,
        Soft,
        t => t.Glide(240, 90, 0.12f).Noise(900, 400, 0.07f).Glide(900, 1300, 0.1f, 0.05f, 0.3f)
    );
}
