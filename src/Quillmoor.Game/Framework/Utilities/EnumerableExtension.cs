namespace Quillmoor.Game.Framework;

/// <summary>Picks from sequences by chance or by a measure.</summary>
public static class EnumerableExtension
{
    /// <summary>The earliest element with the smallest measure. An empty sequence or a failing measure gives the default.</summary>
    public static T? MinBy<T>(this IEnumerable<T> source, Func<T, float> selector) => Best(source, selector, sign: 1);

    /// <summary>The earliest element with the largest measure. An empty sequence or a failing measure gives the default.</summary>
    public static T? MaxBy<T>(this IEnumerable<T> source, Func<T, float> selector) => Best(source, selector, sign: -1);

    /// <summary>Any one element; an empty sequence is an error.</summary>
    public static T PickRandom<T>(this IEnumerable<T> source)
    {
        var all = source as IReadOnlyList<T> ?? [.. source];
        return all.Count > 0
            ? all[Rng.Range(0, all.Count)]
            : throw new InvalidOperationException("There is nothing to pick.");
    }

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    /// <summary>The elements in a new order each time that they are enumerated.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.OrderBy(_ => Rng.Value);

    private static T? Best<T>(IEnumerable<T> source, Func<T, float> selector, int sign)
    {
        try
        {
            var (best, bestValue, isFirst) = (default(T), 0f, true);
            foreach (var element in source)
            {
                if (element is null)
                    continue;
                var value = sign * selector(element);
                if (isFirst || value < bestValue)
                    (best, bestValue, isFirst) = (element, value, false);
            }
            return best;
        }
        catch (Exception)
        {
            return default;
        }
    }
}
