/*
 * Compose lays out 24 bars in two passes over one list. The first pass puts the tune, the held
 * chords and the broken chords on the track and ends with Room; the second adds bass, drum and a
 * light off-beat noise, so the pass that a voice is written in decides whether it echoes. A bar
 * starts at its number times BarSeconds, and its tune string has eight words in Rhythm's notation,
 * one to an eighth.
 */
namespace Quillmoor.Art;

/// <summary>
/// The music of the dungeon: a brisk march in D minor under torchlight, 24 bars of a theme, its answer and a darker middle,
/// driven by a low drum and a running bass.
/// </summary>
internal static class DungeonTune
{
    /// <summary>
    /// 24 bars of eight eighths at 112 beats a minute last about 51.4 s. The length comes from Bars
    /// and not from the list in Compose, so a bar added to Theme or Middle needs Bars raised to
    /// match, and Theme counts twice.
    /// </summary>
    public const float Seconds = Bars * BarSeconds;

    private const int Bars = 24;
    private const float BeatsPerMinute = 112;
    private const float EighthSeconds = 30 / BeatsPerMinute;
    private const float BarSeconds = 8 * EighthSeconds;

    private static readonly Chord DMinor = new("D2", "A2", "D4 F4 A4");
    private static readonly Chord BFlat = new("Bb1", "F2", "D4 F4 Bb4");
    private static readonly Chord C = new("C2", "G2", "C4 E4 G4");
    private static readonly Chord A7 = new("A1", "E2", "C#4 E4 G4");
    private static readonly Chord GMinor = new("G1", "D2", "D4 G4 Bb4");
    private static readonly Chord F = new("F2", "C2", "C4 F4 A4");

    /// <summary>
    /// The chords must be declared above this table: static fields are set in text order, and a
    /// chord placed lower would still be null here.
    /// </summary>
    private static readonly (Chord Chord, string Tune)[] Theme =
    [
        (DMinor, "D5 - A4 - D5 E5 F5 -"),
        (BFlat, "D5 - - - Bb4 - - ."),
        (C, "E5 - C5 - E5 F5 G5 -"),
        (A7, "E5 - - - C#5 - - ."),
        (DMinor, "F5 - E5 D5 A4 - D5 -"),
        (GMinor, "G5 - F5 E5 D5 - Bb4 -"),
        (A7, "A4 - C#5 - E5 - G5 -"),
        (DMinor, "F5 - E5 - D5 - - ."),
    ];

    private static readonly (Chord Chord, string Tune)[] Middle =
    [
        (GMinor, "Bb4 - - D5 G5 - F5 -"),
        (DMinor, "F5 - - A4 D5 - - ."),
        (GMinor, "Bb4 - - D5 G5 - A5 -"),
        (A7, "G5 - - E5 C#5 - - ."),
        (F, "A4 - C5 - F5 - E5 -"),
        (C, "G5 - E5 - C5 - - ."),
        (BFlat, "D5 - F5 - Bb5 - A5 G5"),
        (A7, "A5 - - - E5 - C#5 ."),
    ];

    public static void Compose(Track track)
    {
        (Chord Chord, string Tune, Instrument Lead, float Level)[] bars =
        [
            .. Theme.Select(bar => (bar.Chord, bar.Tune, Instrument.Horn, 0.42f)),
            .. Middle.Select(bar => (bar.Chord, bar.Tune, Instrument.Flute, 0.34f)),
            .. Theme.Select(bar => (bar.Chord, bar.Tune, Instrument.Marimba, 0.62f)),
        ];
        foreach (var (number, bar) in bars.Index())
        {
            var start = number * BarSeconds;
            track.Line(bar.Lead, bar.Tune, start, EighthSeconds, bar.Level, pan: 0.2f);
            track.Notes(
                Instrument.Pad,
                bar.Chord.Voicing,
                start,
                hold: BarSeconds - EighthSeconds,
                level: 0.07f,
                pan: -0.3f
            );
            // The notes of "D4 F4 A4" fall on eighths 1, 3 and 5, counted from 0, which puts them
            // between the beats.
            foreach (var (index, note) in bar.Chord.Voicing.Split(' ').Index())
                track.Notes(
                    Instrument.Celesta,
                    note,
                    start + (2 * index + 1) * EighthSeconds,
                    hold: 0.2f,
                    level: 0.08f,
                    pan: 0.6f
                );
        }
        track.Room(0.45f);

        // The drum and the bass stay out of the room, where they would turn to mud.
        foreach (var (number, bar) in bars.Index())
        {
            var start = number * BarSeconds;
            var (root, fifth, _) = bar.Chord;
            // For D minor the line reads "D2 . D2 A2 D2 . A2 D2". No word is held, so each note
            // takes one eighth and is held for 0.7 of it, about 0.19 s, which keeps the running
            // bass detached.
            foreach (
                var (note, at, seconds) in Rhythm.Read(
                    $"{root} . {root} {fifth} {root} . {fifth} {root}",
                    EighthSeconds
                )
            )
                track.Notes(Instrument.Bass, note, start + at, hold: seconds * 0.7f, level: 0.34f);
            foreach (var (stroke, at, _) in Rhythm.Read("X . x . X x x .", EighthSeconds))
                track.Noise(90, 60, 0.18f, start + at, stroke == "X" ? 0.22f : 0.1f, pan: 0);
            foreach (var (_, at, _) in Rhythm.Read(". . x . . . x .", EighthSeconds))
                track.Noise(3000, 4000, 0.08f, start + at, 0.04f, attack: 0.01f, pan: -0.5f);
        }
    }
}
