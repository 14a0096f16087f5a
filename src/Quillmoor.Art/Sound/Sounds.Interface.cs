/*
 * Builds short mono clips as static fields. Effect and Loop take a length, a peak and a lambda
 * that lays tones and noise on a Track. Once the lambda has run, Track.Master scales the whole mix
 * to the peak, so a level only weighs one layer against another. An effect is cut at its length,
 * while the loop carries its overrun back to the start.
 */
using static Quillmoor.Art.Instrument;
using static Quillmoor.Art.Synth;

namespace Quillmoor.Art;

// Buttons, popups and rewards.
public static partial class Sounds
{
    public static readonly SoundClip Click = Effect(
        0.1f,
        Soft,
        t => t.Glide(520, 880, 0.06f).Notes(WoodBlock, "F5", hold: 0.02f, level: 0.5f)
    );
    public static readonly SoundClip PopupOpen = Effect(
        0.45f,
        Soft,
        t => t.Glide(300, 700, 0.1f, level: 0.6f).Notes(Marimba, "C5 F5", 0.03f, step: 0.07f)
    );
    public static readonly SoundClip PopupClose = Effect(
        0.4f,
        Soft,
        t => t.Notes(Marimba, "F5 C5", step: 0.06f, hold: 0.05f)
    );
    /// <summary>
    /// The second glide starts at 0.07 s, where the first ends, so the pops follow without a gap.
    /// </summary>
    public static readonly SoundClip ToolTip = Effect(
        0.2f,
        Soft,
        t => t.Glide(440, 700, 0.07f).Glide(660, 1050, 0.09f, at: 0.07f)
    );
    public static readonly SoundClip Refused = Effect(
        0.45f,
        Soft,
        t => t.Notes(Marimba, "D4 Bb3", step: 0.11f, hold: 0.06f)
    );

    /// <summary>
    /// Room comes last because it treats what is already on the track; a layer added after it would
    /// stay dry.
    /// </summary>
    public static readonly SoundClip RewardOpen = Effect(
        1.3f,
        Clear,
        t =>
            t.Notes(Celesta, "F5 A5 C6 F6 A6", step: 0.06f, hold: 0.3f)
                .Notes(Vibes, "F4 C5", hold: 0.4f, level: 0.6f)
                .Room()
    );

    public static readonly SoundClip Claim = Effect(
        0.8f,
        Clear,
        t => t.Notes(Celesta, "C6 F6 A6", step: 0.06f, hold: 0.15f).Room()
    );
    /// <summary>
    /// The marimba plays at 0, 0.09 and 0.18 s, so the chord at 0.27 s falls on the next beat.
    /// </summary>
    public static readonly SoundClip QuestComplete = Effect(
        1.2f,
        Clear,
        t => t.Notes(Marimba, "C5 F5 A5", step: 0.09f).Notes(Vibes, "F5 A5 C6", 0.27f, hold: 0.35f, level: 0.5f).Room()
    );

    /// <summary>
    /// The parts run end to end: noise until 0.06 s, noise until 0.11 s, then the bells.
    /// </summary>
    public static readonly SoundClip CashRegister = Effect(
        1,
        Clear,
        t =>
            t.Noise(1500, 900, 0.06f)
                .Noise(2200, 1400, 0.05f, at: 0.06f)
                .Notes(Bell, "C6 F6", 0.11f, step: 0.05f, hold: 0.2f, level: 0.6f)
    );

    public static readonly SoundClip LevelUp = Effect(
        2.2f,
        Clear,
        t =>
            t.Notes(Horn, "C4 F4 A4", step: 0.12f, hold: 0.08f)
                .Notes(Horn, "D4 F4 Bb4", 0.36f, hold: 0.16f, level: 0.55f)
                .Notes(Horn, "F3 F4 A4 C5", 0.6f, hold: 0.7f, level: 0.55f)
                .Notes(Celesta, "F5 A5 C6 F6 A6 C7", 0.6f, step: 0.07f, hold: 0.3f, level: 0.7f)
                .Room(0.5f)
    );

    /// <summary>A loop: the desk bell rung twice while an order waits.</summary>
    public static readonly SoundClip OrderBell = Loop(
        2.5f,
        Soft,
        t => t.Notes(Bell, "F6 F6", step: 0.17f, hold: 0.4f).Room()
    );
}
