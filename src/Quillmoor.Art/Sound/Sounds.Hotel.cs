/*
 * Defines the hotel's effects as static clips, each layered from notes, noise and glides on a
 * track of a given length. Most play once; Fire is made with Loop and so has to join up with its
 * own start. Factors on Soft, Clear and Faint trim single clips against those shared levels. Start
 * times within a chain are tuned to one another, so a changed step usually means moving the layer
 * that follows.
 */
using static Quillmoor.Art.Instrument;
using static Quillmoor.Art.Synth;

namespace Quillmoor.Art;

// Rooms, fires, staff and guests.
public static partial class Sounds
{
    /// <summary>
    /// Two strokes of a cloth: the first noise rises and ends at 0.22 s, and the second falls from
    /// 0.23 s.
    /// </summary>
    public static readonly SoundClip Cleaning = Effect(
        0.5f,
        Faint * 1.4f,
        t =>
            t.Noise(1100, 2600, 0.22f, attack: 0.09f)
                .Noise(2400, 1000, 0.24f, at: 0.23f, attack: 0.08f)
                .Glide(700, 1200, 0.05f, 0.3f, 0.25f)
    );

    public static readonly SoundClip Extinguishing = Effect(
        0.55f,
        Soft * 0.7f,
        t =>
            t.Noise(3800, 2600, 0.55f, attack: 0.08f)
                .Noise(3200, 2200, 0.35f, at: 0.2f, level: 0.7f, attack: 0.1f)
                .Noise(700, 500, 0.5f, level: 0.4f, attack: 0.1f)
    );

    public static readonly SoundClip PieceLost = Effect(
        0.8f,
        Clear,
        t => t.Glide(150, 50, 0.3f).Noise(1200, 200, 0.5f).Notes(Marimba, "A3 F3 D3", 0.08f, step: 0.12f, level: 0.6f)
    );

    public static readonly SoundClip RoomClean = Effect(
        1.1f,
        Soft,
        t => t.Notes(Celesta, "A5 C6 F6 A6 C7", step: 0.055f, hold: 0.2f).Room(0.5f)
    );
    /// <summary>
    /// The sixth note starts at 1.35 s and has died away by 1.66 s, which leaves about a quarter of
    /// a second for the echo.
    /// </summary>
    public static readonly SoundClip FireAlarm = Effect(
        1.9f,
        Clear * 0.8f,
        t => t.Notes(Horn, "D5 A4 D5 A4 D5 A4", step: 0.27f, hold: 0.21f).Room(0.2f)
    );

    /// <summary>A loop: a low roar with crackles.</summary>
    public static readonly SoundClip Fire = Loop(
        3,
        Soft,
        t =>
        {
            // Ten gusts 0.3 s apart span the 3 s loop exactly, so the roar is as dense at the seam
            // as elsewhere. Each lasts 1 s, so three or four overlap. Count, spacing and loop
            // length must change together.
            for (var gust = 0; gust < 10; gust++)
                t.Noise(t.Vary(150, 260), t.Vary(260, 480), 1, gust * 0.3f, level: 0.5f, attack: 0.35f);
            // Start times are drawn from the whole loop, so the upper bound of 3 must follow its
            // length.
            for (var crackle = 0; crackle < 34; crackle++)
                t.Noise(t.Vary(1500, 3200), 1200, t.Vary(0.015f, 0.04f), t.Vary(0, 3), t.Vary(0.3f, 1.1f));
        }
    );

    public static readonly SoundClip StaffUpgrade = Effect(
        1.1f,
        Clear,
        t =>
            t.Notes(Flute, "F5 A5 C6", step: 0.09f, hold: 0.07f, level: 0.7f)
                .Notes(Vibes, "F5 C6 F6", 0.28f, hold: 0.25f, level: 0.4f)
                .Room()
    );

    /// <summary>
    /// The repeated horn notes start at 0, 0.11 and 0.22 s, and the chord enters at 0.33 s, right
    /// where a fourth would fall.
    /// </summary>
    public static readonly SoundClip VipAppear = Effect(
        1.7f,
        Clear,
        t =>
            t.Notes(Horn, "C5 C5 C5", step: 0.11f, hold: 0.05f)
                .Notes(Horn, "A4 C5 F5", 0.33f, hold: 0.55f, level: 0.6f)
                .Notes(Celesta, "A6 F6 C7", 0.4f, step: 0.1f, level: 0.5f)
                .Room(0.5f)
    );

    /// <summary>
    /// The six rising notes end with one at 0.3 s, and the coins take over one step later, at 0.36
    /// s.
    /// </summary>
    public static readonly SoundClip VipAccept = Effect(
        1.4f,
        Clear,
        t =>
            t.Notes(Vibes, "F4 A4 C5 E5 G5 C6", step: 0.06f, hold: 0.45f, level: 0.6f)
                .Notes(Coin, "F6 A6 C7", 0.36f, step: 0.07f)
                .Room()
    );

    /// <summary>
    /// The hold equals the step, so each falling note is released just as the next begins and rings
    /// on beneath it.
    /// </summary>
    public static readonly SoundClip VipLeave = Effect(
        1.2f,
        Soft,
        t => t.Notes(Vibes, "C5 A4 G4 D4", step: 0.15f, hold: 0.15f).Room()
    );
}

// The car park and the washrooms.
public static partial class Sounds
{
    /// <summary>A car pulls away through the barrier.</summary>
    public static readonly SoundClip CarDeparture = Effect(
        1.2f,
        Soft * 0.8f,
        t =>
            t.Glide(70, 140, 0.9f, level: 0.7f)
                .Noise(180, 420, 1.1f, level: 0.45f, attack: 0.2f)
                .Notes(Marimba, "E5 C5", step: 0.12f, level: 0.35f)
    );

    /// <summary>A toilet flushes.</summary>
    public static readonly SoundClip Flush = Effect(
        1.3f,
        Soft * 0.7f,
        t => t.Noise(900, 2400, 0.5f, attack: 0.05f).Noise(2000, 500, 0.8f, at: 0.35f, level: 0.8f, attack: 0.2f)
    );

    /// <summary>A roll of supplies is put in its holder.</summary>
    public static readonly SoundClip Restock = Effect(
        0.6f,
        Clear * 0.8f,
        t => t.Notes(Celesta, "C6 E6 G6", step: 0.07f, hold: 0.12f).Room(0.3f)
    );
}
