/*
 * Composes the clips for the player's actions, and groups three of them in a list for callers that
 * want the set. The compositions are deterministic: the noise and the varied levels draw on one
 * generator, seeded alike for each Track. The three pile clips share Chink and differ only in
 * their notes. PileArrivals reads their fields, so it depends on the order of the initialisers.
 */
using static Quillmoor.Art.Instrument;
using static Quillmoor.Art.Synth;

namespace Quillmoor.Art;

// Walking, working, carrying and riding.
public static partial class Sounds
{
    public static readonly SoundClip Footstep = Effect(
        0.1f,
        Faint,
        t => t.Glide(170, 100, 0.07f).Noise(800, 400, 0.05f, level: 0.6f)
    );
    public static readonly SoundClip TakeItem = Effect(0.12f, Soft, t => t.Glide(350, 900, 0.09f));
    public static readonly SoundClip DeliverItem = Effect(
        0.15f,
        Soft,
        t => t.Glide(700, 330, 0.09f).Notes(WoodBlock, "F4", 0.04f, hold: 0.03f, level: 0.6f)
    );

    /// <summary>A loop: notes being counted out, with a coin between them.</summary>
    public static readonly SoundClip CashPouring = Loop(
        0.96f,
        Soft * 0.7f,
        t =>
        {
            // Twelve words at 0.08 s a step come to 0.96 s, the length of the loop, so words, step
            // and length must change together. Noise draws from the same generator as Vary, so
            // altering the noise also alters the coins' levels, though they stay the same each
            // time the clip is made.
            foreach (var (note, at, _) in Rhythm.Read("F6 A6 G6 C7 A6 F6 D7 G6 C7 A6 G6 D6", stepSeconds: 0.08f))
                t.Noise(2600, 1600, 0.05f, at, level: 0.6f)
                    .Notes(Coin, note, at + 0.02f, hold: 0.05f, level: t.Vary(0.3f, 0.6f));
        }
    );

    public static readonly SoundClip Working = Effect(
        0.4f,
        Faint,
        t => t.Notes(WoodBlock, "A4 F4 A4 C5", step: 0.09f, hold: 0.03f)
    );
    public static readonly SoundClip WorkDone = Effect(
        0.6f,
        Soft,
        t => t.Notes(Celesta, "A5 D6", step: 0.08f).Room(0.2f)
    );
    /// <summary>
    /// The noise swells for 0.04 s and dies over the remaining 0.08 s.
    /// </summary>
    public static readonly SoundClip PileLifted = Effect(
        0.14f,
        Faint,
        t => t.Noise(1200, 3000, 0.12f, attack: 0.04f).Glide(400, 700, 0.08f, level: 0.3f)
    );
    public static readonly SoundClip PileArrivalLow = Effect(0.22f, Soft * 0.7f, t => Chink(t, "C6 F6"));
    public static readonly SoundClip PileArrivalMiddle = Effect(0.22f, Soft * 0.7f, t => Chink(t, "D6 G6"));
    public static readonly SoundClip PileArrivalHigh = Effect(0.22f, Soft * 0.7f, t => Chink(t, "F6 A6"));
    /// <summary>
    /// Must stay below the three clips, since static initialisers run from top to bottom and would
    /// otherwise store nulls. Sounds.All skips this field because it is a list, but finds the clips
    /// through their own fields.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> PileArrivals = [PileArrivalLow, PileArrivalMiddle, PileArrivalHigh];

    public static readonly SoundClip MountVehicle = Effect(
        0.7f,
        Clear,
        t =>
            t.Glide(130, 520, 0.4f)
                .Noise(400, 2400, 0.4f, level: 0.4f, attack: 0.2f)
                .Notes(Horn, "A4 C5", 0.3f, step: 0.13f, hold: 0.08f, level: 0.4f)
    );

    public static readonly SoundClip AbilityLevelUp = Effect(
        1.2f,
        Clear,
        t =>
            t.Glide(260, 1050, 0.3f, level: 0.5f)
                .Notes(Celesta, "F5 G5 A5 C6 D6 F6", 0.05f, step: 0.055f, hold: 0.25f)
                .Room()
    );

    /// <summary>
    /// The blocks strike at 0, 0.25, 0.5 and 0.75 s; the two vibes notes fall on the first and
    /// third, doubling each C6.
    /// </summary>
    public static readonly SoundClip TenSecondWarning = Effect(
        1.3f,
        Soft,
        t => t.Notes(WoodBlock, "C6 G5 C6 G5", step: 0.25f).Notes(Vibes, "D5 D5", step: 0.5f, hold: 0.15f, level: 0.4f)
    );

    /// <summary>
    /// The glide falls from 520 to 130 Hz, the reverse of the climb in MountVehicle.
    /// </summary>
    public static readonly SoundClip RideEnd = Effect(
        0.7f,
        Soft,
        t => t.Glide(520, 130, 0.5f, level: 0.6f).Notes(Marimba, "C5 A4 F4", step: 0.11f)
    );

    private static void Chink(Track track, string notes) => track.Notes(Coin, notes, step: 0.045f, hold: 0.08f);
}
