namespace Quillmoor.Game.Dungeon;

/// <summary>
/// Keeps the rising numbers of a fight apart. A number goes where it was asked for unless, on its way up, it would run
/// into one that is still being read; then it takes the nearest free place above or beside that, so that a crowd struck
/// by one swing, or a fighter struck twice in a moment, shows one readable number for each blow.
/// </summary>
public static class FightNumbers
{
    /// <summary>The clear space kept between two numbers, in world units.</summary>
    public const float Gap = 0.15f;

    /// <summary>How finely two rises are compared, in seconds.</summary>
    private const float Step = 1 / 30f;

    /// <summary>How many lines above the asked-for place a number may be lifted: no more, so that it stays by its fighter.</summary>
    private const int Lines = 2;

    /// <summary>How many widths to either side a number may be moved, so that a crowd's numbers stand in a row over it.</summary>
    private const int Columns = 3;

    /// <summary>
    /// A sideways move costs this much of a lift of the same length: a crowd's numbers spread over it rather than stack
    /// high above it.
    /// </summary>
    private const float SidewaysCost = 0.8f;

    /// <summary>The numbers of this game that may still be read, oldest first.</summary>
    private static List<Shown> Showing => App.Local<List<Shown>>();

    private readonly record struct Shown(Node Node, Vector2 Start, double Since, Vector2 Size, bool Pops);

    /// <summary>
    /// Where to start a number of this size that was asked for at <paramref name="wanted"/>, and remembers it there.
    /// <paramref name="side"/> is the side it leans to, tried first when it must move.
    /// </summary>
    public static Vector2 Place(Node node, Vector2 wanted, Vector2 size, bool pops, int side)
    {
        var now = Time.Now;
        var shown = Showing;
        shown.RemoveAll(other =>
            other.Node == node
            || !other.Node.IsActive
            || now < other.Since
            || now - other.Since >= ReadSeconds(other.Pops)
        );
        var best = wanted;
        var bestClash = float.MaxValue;
        foreach (var at in Places(wanted, size, side))
        {
            var clash = Clash(at, size, pops, now);
            if (clash < bestClash)
                (best, bestClash) = (at, clash);
            if (clash <= 0)
                break;
        }
        shown.Add(new Shown(node, best, now, size, pops));
        return best;
    }

    private static float ReadSeconds(bool pops) => pops ? TextProp.PopReadSeconds : 1;

    /// <summary>The places to try, nearest first: the one asked for, then lifted by whole lines or moved by whole widths.</summary>
    private static IEnumerable<Vector2> Places(Vector2 wanted, Vector2 size, int side)
    {
        var line = size.Y + Gap;
        var width = size.X + Gap;
        var places = new List<(Vector2 At, float Cost)>();
        for (var up = 0; up <= Lines; up++)
        {
            for (var across = -Columns; across <= Columns; across++)
            {
                var offset = new Vector2(across * side * width, up * line);
                // Toward the leaning side first where two are as near.
                var lean = across < 0 ? 0.01f : 0;
                places.Add((wanted + offset, up * line + Math.Abs(across) * width * SidewaysCost + lean));
            }
        }
        return places.OrderBy(place => place.Cost).Select(place => place.At);
    }

    /// <summary>How much, summed over the time that both are read, a number started here would cover those shown.</summary>
    private static float Clash(Vector2 at, Vector2 size, bool pops, double now)
    {
        var clash = 0f;
        foreach (var other in Showing)
        {
            var age = (float)(now - other.Since);
            var until = Math.Min(ReadSeconds(pops), ReadSeconds(other.Pops) - age);
            for (var t = 0f; t < until; t += Step)
            {
                var mine = Rect.Around(at + TextProp.RiseAt(t, pops), size + new Vector2(Gap));
                var theirs = Rect.Around(other.Start + TextProp.RiseAt(age + t, other.Pops), other.Size);
                var common = mine.Intersect(theirs);
                if (!common.IsEmpty)
                    clash += common.Width * common.Height;
            }
        }
        return clash;
    }
}
