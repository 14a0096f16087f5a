namespace Quillmoor.Art;

/// <summary>Reads a line of music written one word to a step: a word starts a note, "-" holds it and "." is a rest.</summary>
public static class Rhythm
{
    public static IEnumerable<(string Word, float At, float Seconds)> Read(string line, float stepSeconds)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".")
                continue;
            var held = words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            yield return (words[step], step * stepSeconds, (1 + held) * stepSeconds);
        }
    }
}
