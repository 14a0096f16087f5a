/*
 * Evaluate finds the two keys on either side of a time, and Hermite joins them with a cubic that
 * keeps the slopes facing the gap.
 */
namespace Quillmoor.Engine;

/// <summary>A smooth function through keys given in time order. It is level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));
    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1));
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    public IReadOnlyList<CurveKey> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            // Being strict, this leaves the previous key at or before the time, so Hermite's span
            // is above zero even where keys share a time.
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Zero at both ends, so it sets slopes without moving the keys: Linear at 0.25 gives
        // 0.15625 + 0.09375 = 0.25.
        var bend = span * t * (1 - t) * ((1 - t) * from.OutSlope - t * to.InSlope);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
