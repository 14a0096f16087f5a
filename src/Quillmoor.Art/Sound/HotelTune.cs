/*
 * Compose strings four sections of eight bars into one list and keeps each bar paired with its
 * section, which sets the lead instrument, its level and whether the fuller backing plays. A first
 * pass writes melody, strummed chords, fills and pads and ends with Room; a second adds bass and
 * percussion after it, so they stay dry. Chords and percussion alternate between two one-bar
 * patterns, chosen by whether the bar's number in the whole tune is odd.
 */
namespace Quillmoor.Art;

/// <summary>The music of the hotels: an easy-going lobby bossa in F, 32 bars of verse, answer, bridge and answer.</summary>
internal static class HotelTune
{
    /// <summary>
    /// Four sections of eight bars at 2.5 s a bar make 80 s. The figure does not look at the
    /// tables, so each must keep exactly eight bars; a ninth would start its notes beyond this
    /// length.
    /// </summary>
    public const float Seconds = 4 * BarsPerSection * BarSeconds;

    private const int BarsPerSection = 8;
    private const float BeatsPerMinute = 96;
    private const float EighthSeconds = 30 / BeatsPerMinute;
    private const float BarSeconds = 8 * EighthSeconds;

    private static readonly Chord FMajor7 = new("F2", "C2", "A3 C4 E4");
    private static readonly Chord F6 = new("F2", "C2", "A3 C4 D4");
    private static readonly Chord GMinor7 = new("G2", "D2", "Bb3 D4 F4");
    private static readonly Chord AMinor7 = new("A2", "E2", "G3 C4 E4");
    private static readonly Chord BFlatMajor7 = new("Bb2", "F2", "A3 D4 F4");
    private static readonly Chord BFlatMinor6 = new("Bb2", "F2", "G3 Db4 F4");
    private static readonly Chord C9 = new("C3", "G2", "Bb3 D4 E4");
    private static readonly Chord DMinor7 = new("D2", "A2", "A3 C4 F4");

    /// <summary>
    /// Verse and Answer both copy these four bars, so an edit here is heard in three sections. It
    /// must stay above them, since static fields are set in text order and spreading a null array
    /// throws.
    /// </summary>
    private static readonly Bar[] Opening =
    [
        new(FMajor7, "A4  -  C5  -   E5 -  -  C5"),
        new(DMinor7, "D5  -  -   A4  -  -  .  .", Fill: ". . . . . D6 F6 A6"),
        new(GMinor7, "Bb4 -  D5  -   F5 -  -  D5"),
        new(C9, "E5  -  -   G4  -  -  .  .", Fill: ". . . . . G6 E6 C6"),
    ];

    private static readonly Bar[] Verse =
    [
        .. Opening,
        new(AMinor7, "C5  -  E5  -   G5 -  -  E5"),
        new(DMinor7, "F5  -  E5  D5  -  -  A4 -"),
        new(GMinor7, "Bb4 -  A4  Bb4 -  D5 -  -"),
        new(C9, "C5  -  -   -   -  -  .  ."),
    ];

    private static readonly Bar[] Answer =
    [
        .. Opening,
        new(BFlatMajor7, "D5 - F5 -  A5 - -  F5"),
        new(C9, "G5 - E5 D5 -  - E5 -"),
        new(F6, "F5 - -  -  -  - -  -", Fill: ". . . . A5 C6 D6 F6"),
        new(F6, ".  . .  .  .  . F4 G4", Fill: "C6 - - A5 - - . ."),
    ];

    private static readonly Bar[] Bridge =
    [
        new(BFlatMajor7, "A4 - D5  F5  A5 - G5 F5"),
        new(BFlatMinor6, "G5 - -   Db5 -  - .  ."),
        new(AMinor7, ".  . C5  E5  G5 - F5 E5"),
        new(DMinor7, "F5 - -   A4  -  - .  ."),
        new(GMinor7, ".  . Bb4 D5  F5 - E5 D5"),
        new(AMinor7, "E5 - -   C5  -  - .  ."),
        new(BFlatMajor7, "D5 - -   F5  -  - D5 -"),
        new(C9, "C5 - -   -   G4 - -  ."),
    ];

    public static void Compose(Track track)
    {
        (Bar[] Bars, Instrument Lead, float LeadLevel, bool Full)[] sections =
        [
            (Verse, Instrument.Vibes, 0.5f, false),
            (Answer, Instrument.Vibes, 0.5f, true),
            (Bridge, Instrument.Flute, 0.36f, true),
            (Answer, Instrument.Marimba, 0.75f, true),
        ];
        // Flattening gives bars 0 to 31 across all sections. Since each section has an even number
        // of bars, each one begins on an even bar and so on the first half of the two-bar
        // patterns.
        var bars = sections.SelectMany(section => section.Bars.Select(bar => (bar, section))).ToArray();

        foreach (var (number, (bar, section)) in bars.Index())
        {
            var start = number * BarSeconds;
            track.Line(section.Lead, bar.Tune, start, EighthSeconds, section.LeadLevel, pan: 0.15f);
            PlayChords(track, bar.Chord, start, isOffBar: number % 2 == 1);
            // The verse stops here, so the fills that it shares through Opening are first heard in
            // the answer.
            if (!section.Full)
                continue;
            track.Line(Instrument.Celesta, bar.Fill, start, EighthSeconds, level: 0.13f, pan: 0.6f);
            track.Notes(
                Instrument.Pad,
                bar.Chord.Voicing,
                start,
                hold: BarSeconds - EighthSeconds,
                level: 0.06f,
                pan: 0.3f
            );
        }
        track.Room(0.55f);

        // Bass and percussion stay out of the room, where they would turn to mud.
        foreach (var (number, (bar, section)) in bars.Index())
        {
            var (root, fifth, _) = bar.Chord;
            var start = number * BarSeconds;
            // For F2 and C2 this reads "F2 - - F2 C2 - - .": the root for three eighths, the root
            // again for one, the fifth for three, then a rest.
            track.Line(Instrument.Bass, $"{root} - - {root} {fifth} - - .", start, EighthSeconds, level: 0.36f, pan: 0);
            PlayPercussion(track, start, isOffBar: number % 2 == 1, section.Full);
        }
    }

    private static void PlayChords(Track track, Chord chord, float start, bool isOffBar)
    {
        // Spreads the notes of a chord like a strummed hand: a three-note voicing has its last
        // note 24 ms after its first.
        const float StrumSeconds = 0.012f;
        // Even bars strike on eighths 0, 3 and 6, odd ones on 1, 4 and 6. A two-step stroke lasts
        // 0.625 s and is held for 0.8 of that, 0.5 s.
        foreach (var (_, at, seconds) in Rhythm.Read(isOffBar ? ". x - . x - x ." : "x - . x - . x -", EighthSeconds))
            track.Notes(
                Instrument.Keys,
                chord.Voicing,
                start + at,
                StrumSeconds,
                seconds * 0.8f,
                track.Vary(0.12f, 0.15f),
                pan: -0.4f
            );
    }

    private static void PlayPercussion(Track track, float start, bool isOffBar, bool withBlock)
    {
        foreach (var (stroke, at, _) in Rhythm.Read("x x X x x x X x", EighthSeconds))
            track.Noise(5000, 6000, 0.09f, start + at, stroke == "X" ? 0.07f : 0.035f, attack: 0.015f, pan: 0.5f);
        if (!withBlock)
            return;
        // An even bar strikes eighths 0, 3 and 6 and an odd one 2 and 4. Together they form the
        // 3-2 son clave, which needs the bars to alternate strictly.
        foreach (var (_, at, _) in Rhythm.Read(isOffBar ? ". . x . x . . ." : "x . . x . . x .", EighthSeconds))
            track.Notes(Instrument.WoodBlock, "C6", start + at, hold: 0.02f, level: 0.06f, pan: -0.6f);
    }

    private sealed record Bar(Chord Chord, string Tune, string Fill = "");
}
