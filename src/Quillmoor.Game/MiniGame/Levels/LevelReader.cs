/*
 * Turns a level file's text into a profile and its wave plans, line by line. Read cuts each line
 * into words, ReadLine takes those about the level, and ReadPiece adds the rest to the wave begun
 * last, so the order of lines matters. The small parsers below throw on a malformed word, and Read
 * adds the file's name and the line's number to the error.
 */
using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>Reads a level file, whose lines are described in docs/puzzle.md.</summary>
public static class LevelReader
{
    public static (LevelProfile Profile, List<WavePlan> Waves) Read(string name, string text)
    {
        var profile = new LevelProfile(name);
        var waves = new List<WavePlan>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Text after '#' is dropped. The null separator splits at any white space, so a
            // carriage return at the line's end vanishes too.
            var words = line.Split('#')[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words.Length > 0)
                    ReadLine(words, profile, waves);
            }
            catch (Exception error) when (error is FormatException or ArgumentException)
            {
                // ArgumentException is what Enum.Parse throws for an unknown lesson kind. The
                // index counts from 0, hence the 1 added.
                throw new FormatException($"{name}, line {index + 1}: {error.Message}", error);
            }
        }
        profile.nameRounds = [.. waves.Select(wave => wave.Name)];
        return (profile, waves);
    }

    private static void ReadLine(string[] words, LevelProfile profile, List<WavePlan> waves)
    {
        switch (words)
        {
            case ["seconds", var seconds]:
                profile.totalSeconds = int.Parse(seconds, CultureInfo.InvariantCulture);
                break;
            case ["hard"]:
                profile.isHardLevel = true;
                break;
            case ["wave", var name]:
                waves.Add(new WavePlan(name));
                break;
            default:
                // Any word not matched above lands here, so before the first wave even a misspelt
                // one gives this message.
                ReadPiece(words, waves.LastOrDefault() ?? throw new FormatException("A wave must begin first."));
                break;
        }
    }

    private static void ReadPiece(string[] words, WavePlan wave)
    {
        switch (words)
        {
            case ["bar" or "plank", var color, var from, var to]:
                wave.Bars.Add(BarPlan.Straight(Layer(color), Point(from), Point(to), isRound: words[0] == "bar"));
                // Both ends get a bolt without a "bolts" line; a plate or disc gets none by
                // itself.
                AddBolts(wave, [from, to]);
                break;
            // With fewer than three corners this does not match, and the line is rejected by the
            // default case.
            case ["plate", var color, .. { Length: >= 3 } corners]:
                wave.Bars.Add(BarPlan.Plate(Layer(color), [.. corners.Select(Point)]));
                break;
            case ["disc", var color, var center, var radius]:
                wave.Bars.Add(BarPlan.Disc(Layer(color), Point(center), Number(radius)));
                break;
            case ["bolts", .. var points]:
                AddBolts(wave, points);
                break;
            case ["holes", .. var points]:
                wave.Holes.AddRange(points.Select(Point));
                break;
            case ["locks", .. var points]:
                wave.Locks.AddRange(points.Select(Point));
                break;
            case ["rewards", .. var points]:
                wave.RewardHoles.AddRange(points.Select(Point));
                break;
            case ["key", var point]:
                // A wave holds one key and one lesson, so a later line replaces an earlier one.
                wave.Key = Point(point);
                break;
            case ["lesson", var kind, .. var points]:
                wave.Lesson = new LessonPlan(Enum.Parse<LessonKind>(kind, ignoreCase: true), [.. points.Select(Point)]);
                break;
            case ["solution", .. var moves]:
                // Splits twice: "1,2>3,4" parts at '>' into two words, and Point then parts each
                // at ','.
                wave.Solution.AddRange(moves.Select(move => Pair(move, '>', Point)));
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not understood.");
        }
    }

    /// <summary>
    /// Skips points that already have a bolt, so bars that share an end share its bolt: 0,0 to 3,0
    /// and 3,0 to 3,4 give three bolts, not four.
    /// </summary>
    private static void AddBolts(WavePlan wave, string[] points) =>
        wave.Bolts.AddRange([.. points.Select(Point).Except(wave.Bolts)]);

    /// <summary>
    /// The layer is the colour's position in BarArt.Paints, so that list must keep the order of the
    /// enum. An unknown name gives -1 and throws.
    /// </summary>
    private static FixBlock.BarLayerType Layer(string color) =>
        BarArt.Paints.Select(paint => paint.Name).ToList().IndexOf(color) is >= 0 and var layer
            ? (FixBlock.BarLayerType)layer
            : throw new FormatException($"No bar is '{color}'.");

    private static Vector2 Point(string word)
    {
        var (x, y) = Pair(word, ',', Number);
        return new Vector2(x, y);
    }

    /// <summary>
    /// Demands exactly two parts: "1,2" passes, while "1" and "1,2,3" throw.
    /// </summary>
    private static (T, T) Pair<T>(string word, char separator, Func<string, T> read) =>
        word.Split(separator) is [var first, var second]
            ? (read(first), read(second))
            : throw new FormatException($"'{word}' should have one '{separator}'.");

    /// <summary>
    /// The invariant culture keeps '.' as the decimal mark on every machine, which leaves ',' free
    /// to part the coordinates.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
