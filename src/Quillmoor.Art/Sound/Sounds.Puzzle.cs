/*
 * Composes the puzzle's looping music and its one-shot effects. The music is stereo and takes its
 * length and its composing method from PuzzleTune, while the effects are mono and composed in
 * place. Several of them run up a few notes and then land on a held chord or note, whose start is
 * written as a time of its own and must be moved if the step of the run changes.
 */
using static Quillmoor.Art.Instrument;
using static Quillmoor.Art.Synth;

namespace Quillmoor.Art;

// The screw puzzle's shell: boosters, a won or lost level.
public static partial class Sounds
{
    public static readonly SoundClip PuzzleMusic = Synth.Music(PuzzleTune.Seconds, peak: 0.34f, PuzzleTune.Compose);

    public static readonly SoundClip PuzzleBooster = Effect(
        0.6f,
        Soft,
        t => t.Glide(300, 900, 0.18f, level: 0.5f).Notes(Celesta, "F5 C6 F6", 0.08f, step: 0.06f, hold: 0.12f).Room()
    );

    public static readonly SoundClip PuzzleHammer = Effect(
        0.45f,
        Clear,
        t => t.Glide(180, 70, 0.2f).Noise(1800, 500, 0.12f, level: 0.5f).Notes(WoodBlock, "C4", 0.02f, level: 0.6f)
    );

    /// <summary>
    /// The marimba steps at 0, 0.09, 0.18 and 0.27 s, so the chord at 0.36 s takes the fifth beat.
    /// </summary>
    public static readonly SoundClip PuzzleWin = Effect(
        1.6f,
        Clear,
        t =>
            t.Notes(Marimba, "C5 F5 A5 C6", step: 0.09f, hold: 0.1f)
                .Notes(Vibes, "F5 A5 C6 F6", 0.36f, hold: 0.6f, level: 0.6f)
                .Notes(Celesta, "F6 A6 C7", 0.42f, step: 0.07f, hold: 0.25f, level: 0.5f)
                .Room(0.4f)
    );

    public static readonly SoundClip PuzzleLose = Effect(
        1.2f,
        Soft,
        t =>
            t.Notes(Marimba, "A4 G4 F4", step: 0.16f, hold: 0.12f)
                .Notes(Vibes, "D4 F4 Bb4", 0.5f, hold: 0.5f, level: 0.5f)
                .Room()
    );

    /// <summary>
    /// The second burst starts at 0.08 s, before the first ends at 0.1 s, so they blur into one.
    /// </summary>
    public static readonly SoundClip PuzzleConfetti = Effect(
        0.7f,
        Soft,
        t =>
            t.Noise(3000, 6000, 0.1f, level: 0.5f)
                .Noise(4000, 7000, 0.08f, at: 0.08f, level: 0.35f)
                .Notes(Bell, "C7 F7", 0.05f, step: 0.08f, hold: 0.1f, level: 0.4f)
    );

    public static readonly SoundClip PuzzleLevelDone = Effect(
        1.4f,
        Clear,
        t =>
            t.Notes(Horn, "F4 A4 C5", step: 0.1f, hold: 0.08f, level: 0.6f)
                .Notes(Horn, "F4 A4 C5 F5", 0.32f, hold: 0.6f, level: 0.5f)
                .Room(0.45f)
    );

    /// <summary>
    /// The vibes enter at 0.21 s, three steps of 0.07 s, as the fourth note of the run.
    /// </summary>
    public static readonly SoundClip PuzzleWaveDone = Effect(
        0.8f,
        Soft,
        t => t.Notes(Marimba, "F5 A5 C6", step: 0.07f, hold: 0.12f).Notes(Vibes, "F6", 0.21f, hold: 0.3f).Room()
    );
}
