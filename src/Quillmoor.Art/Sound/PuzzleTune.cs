/*
 * Compose joins the eight-bar theme, led by celesta, to the eight-bar answer, led by marimba, and
 * walks the list twice. The first walk writes the lead, a held pad and a broken chord and is
 * closed by Room; the second writes bass and shaker after that call, so no echo is added to them.
 * Both place a bar at its number times BarSeconds, which keeps the two layers in step.
 */
namespace Quillmoor.Art;

/// <summary>
/// The music of the screw puzzle: a light, thoughtful tune in F for celesta and marimba over soft chords, 16 bars of a
/// theme and its answer, with a walking bass and a quiet shaker.
/// </summary>
internal static class PuzzleTune
{
    /// <summary>
    /// 16 bars of 2.4 s make 38.4 s. Bars is written by hand, so it must change along with the
    /// number of bars in Theme and Answer.
    /// </summary>
    public const float Seconds = Bars * BarSeconds;

    private const int Bars = 16;
    private const float BeatsPerMinute = 100;
    private const float EighthSeconds = 30 / BeatsPerMinute;
    private const float BarSeconds = 8 * EighthSeconds;

    private static readonly Chord F = new("F2", "C3", "A3 C4 F4");
    private static readonly Chord DMinor = new("D2", "A2", "A3 D4 F4");
    private static readonly Chord BFlat = new("Bb1", "F2", "Bb3 D4 F4");
    private static readonly Chord C = new("C2", "G2", "G3 C4 E4");
    private static readonly Chord GMinor = new("G2", "D3", "Bb3 D4 G4");
    private static readonly Chord AMinor = new("A1", "E2", "A3 C4 E4");

    /// <summary>
    /// Each string needs eight words, for a shorter one leaves a silence and a longer one runs into
    /// the next bar. Bars are read one by one, so a "-" at the start of a string cannot extend the
    /// note before it.
    /// </summary>
    private static readonly (Chord Chord, string Tune)[] Theme =
    [
        (F, "C5 - F5 - A5 - G5 F5"),
        (DMinor, "E5 - D5 - - - A4 -"),
        (BFlat, "Bb4 - D5 - F5 - E5 D5"),
        (C, "C5 - - - G4 - . ."),
        (F, "A4 - C5 - F5 - A5 -"),
        (AMinor, "G5 - E5 - C5 - E5 -"),
        (BFlat, "D5 - F5 - E5 - D5 -"),
        (C, "E5 - - - G5 - . ."),
    ];

    private static readonly (Chord Chord, string Tune)[] Answer =
    [
        (F, "A5 - G5 F5 C5 - F5 -"),
        (GMinor, "Bb4 - D5 - G5 - F5 -"),
        (DMinor, "F5 - E5 D5 A4 - D5 -"),
        (C, "E5 - - - C5 - . ."),
        (BFlat, "D5 - F5 - Bb5 - A5 G5"),
        (AMinor, "A5 - E5 - C5 - E5 -"),
        (GMinor, "D5 - G5 - F5 - E5 -"),
        (F, "F5 - - - - - . ."),
    ];

    public static void Compose(Track track)
    {
        (Chord Chord, string Tune, Instrument Lead, float Level)[] bars =
        [
            .. Theme.Select(bar => (bar.Chord, bar.Tune, Instrument.Celesta, 0.5f)),
            .. Answer.Select(bar => (bar.Chord, bar.Tune, Instrument.Marimba, 0.6f)),
        ];
        foreach (var (number, bar) in bars.Index())
        {
            var start = number * BarSeconds;
            track.Line(bar.Lead, bar.Tune, start, EighthSeconds, bar.Level, pan: 0.15f, legato: 0.8f);
            // The hold ends one eighth before the bar does, at 2.1 s, and the pad's 0.9 s release
            // then fades beneath the next bar's slow attack, so the chords melt together.
            track.Notes(
                Instrument.Pad,
                bar.Chord.Voicing,
                start,
                hold: BarSeconds - EighthSeconds,
                level: 0.08f,
                pan: -0.25f
            );
            // The three notes fall on eighths 2, 4 and 6, at 0.6, 1.2 and 1.8 s into the bar, and
            // leave the first beat to the lead and the bass.
            foreach (var (index, note) in bar.Chord.Voicing.Split(' ').Index())
                track.Notes(
                    Instrument.Vibes,
                    note,
                    start + (2 * index + 2) * EighthSeconds,
                    hold: 0.25f,
                    level: 0.07f,
                    pan: 0.5f
                );
        }
        track.Room(0.4f);

        // The bass and the shaker stay out of the room, where they would turn to mud.
        foreach (var (number, bar) in bars.Index())
        {
            var start = number * BarSeconds;
            var (root, fifth, _) = bar.Chord;
            // For F this reads "F2 - . C3 F2 - C3 .". The held root takes 0.6 s and the fifth 0.3
            // s, and each is held for 0.7 of that.
            foreach (var (note, at, seconds) in Rhythm.Read($"{root} - . {fifth} {root} - {fifth} .", EighthSeconds))
                track.Notes(Instrument.Bass, note, start + at, hold: seconds * 0.7f, level: 0.3f);
            foreach (var (stroke, at, _) in Rhythm.Read("x . x . x . x x", EighthSeconds))
                track.Noise(4500, 6000, 0.06f, start + at, stroke == "x" ? 0.035f : 0.02f, attack: 0.01f, pan: -0.4f);
        }
    }
}
