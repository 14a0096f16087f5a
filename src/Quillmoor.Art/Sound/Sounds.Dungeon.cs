/*
 * Defines the dungeon's effects, each as a length, a loudness and a chain of calls that layer
 * glides, noise and notes on one track. The clips are static fields, built once and shared by all
 * callers, and none refers to another. Where a chain uses Room, it comes last, so that it covers
 * every layer before it.
 */
using static Quillmoor.Art.Instrument;
using static Quillmoor.Art.Synth;

namespace Quillmoor.Art;

// Blows, falls, traps and the ways between the dungeon's stages.
public static partial class Sounds
{
    public static readonly SoundClip Swing = Effect(0.18f, Soft, t => t.Noise(900, 2600, 0.14f, attack: 0.05f));
    public static readonly SoundClip Hit = Effect(
        0.2f,
        Soft,
        t => t.Glide(220, 80, 0.1f).Noise(1600, 500, 0.08f, level: 0.8f)
    );
    /// <summary>
    /// Falls lower than Hit and for more than twice as long, 0.22 s against 0.1 s, which gives it
    /// its weight.
    /// </summary>
    public static readonly SoundClip HeavyHit = Effect(
        0.35f,
        Clear,
        t => t.Glide(140, 45, 0.22f).Noise(700, 200, 0.2f, level: 0.8f)
    );
    public static readonly SoundClip Charge = Effect(
        0.45f,
        Soft,
        t => t.Glide(120, 260, 0.35f, level: 0.6f).Noise(400, 1200, 0.4f, attack: 0.2f, level: 0.5f)
    );
    public static readonly SoundClip Leap = Effect(0.3f, Soft, t => t.Glide(200, 520, 0.22f, level: 0.7f));
    /// <summary>
    /// The wood block lands at 0.3 s, just before the 0.35 s fall in pitch is over, like a body
    /// meeting the floor.
    /// </summary>
    public static readonly SoundClip EnemyFall = Effect(
        0.5f,
        Soft,
        t => t.Glide(420, 120, 0.35f, level: 0.6f).Notes(WoodBlock, "C4", 0.3f, level: 0.6f)
    );
    public static readonly SoundClip Spikes = Effect(
        0.25f,
        Soft,
        t => t.Noise(3000, 5000, 0.06f).Notes(Bell, "A5", 0.02f, hold: 0.05f, level: 0.3f)
    );
    /// <summary>
    /// The noise swells for 0.3 s, so it peaks just after the last of the four notes, which starts
    /// at 0.24 s.
    /// </summary>
    public static readonly SoundClip Teleport = Effect(
        0.7f,
        Clear,
        t =>
            t.Notes(Celesta, "C5 G5 C6 E6", step: 0.08f, hold: 0.2f)
                .Noise(600, 3000, 0.5f, attack: 0.3f, level: 0.3f)
                .Room()
    );
    /// <summary>
    /// The horn notes start at 0.3, 0.44 and 0.58 s. The last ends at 0.98 s, with its hold of 0.3
    /// s and release of 0.1 s, and so fits the clip.
    /// </summary>
    public static readonly SoundClip GateOpen = Effect(
        1.1f,
        Clear,
        t =>
            t.Glide(90, 60, 0.6f, level: 0.6f)
                .Notes(Horn, "C4 G4 C5", 0.3f, step: 0.14f, hold: 0.3f, level: 0.6f)
                .Room()
    );

    /// <summary>A room's last enemy falls: a drum and a rising horn call, brighter than a blow and shorter than the gate.</summary>
    public static readonly SoundClip RoomCleared = Effect(
        1,
        Clear,
        t =>
            t.Glide(110, 55, 0.18f, level: 0.7f)
                .Notes(Horn, "G4 C5 E5", step: 0.09f, hold: 0.08f, level: 0.55f)
                .Notes(Horn, "G5", 0.3f, hold: 0.35f, level: 0.5f)
                .Notes(Bell, "C6 G6", 0.3f, step: 0.05f, hold: 0.3f, level: 0.35f)
                .Room(0.4f)
    );

    /// <summary>The hero slips a blow: a quick rush of air and a bright ping, lighter than any hit.</summary>
    public static readonly SoundClip Dodge = Effect(
        0.35f,
        Clear,
        t =>
            t.Noise(2600, 800, 0.16f, attack: 0.02f, level: 0.45f)
                .Notes(Bell, "E6 B6", step: 0.06f, hold: 0.1f, level: 0.35f)
    );
    public static readonly SoundClip Heal = Effect(
        0.8f,
        Clear,
        t => t.Notes(Vibes, "E5 G5 B5 E6", step: 0.07f, hold: 0.25f, level: 0.7f).Room()
    );
}
