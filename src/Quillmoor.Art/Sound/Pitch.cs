/*
 * Counts semitones from C0 and scales from A4 in equal temperament.
 */
namespace Quillmoor.Art;

/// <summary>Turns note names such as "A4", "F#5" and "Bb3" into frequencies.</summary>
public static class Pitch
{
    /// <summary>
    /// A letter's index is its semitone above C, the spaces standing for the black keys. "Bb3"
    /// gives 36 + 11 - 1 = 46, 11 below A4, about 233 Hz.
    /// </summary>
    private const string Semitones = "C D EF G A B";
    private const float A4Hertz = 440;
    private const int A4Semitone = 57;

    public static float Of(string note)
    {
        var letter = note.Length is 2 or 3 && char.IsDigit(note[^1]) ? Semitones.IndexOf(note[0]) : -1;
        if (letter < 0)
            throw new FormatException($"'{note}' is not a note.");
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitone = (note[^1] - '0') * 12 + letter + accidental;
        return A4Hertz * MathF.Pow(2, (semitone - A4Semitone) / 12f);
    }
}
