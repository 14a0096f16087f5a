namespace Quillmoor.Engine;

/// <summary>Reads a value off keys given in time order. It is level before the first key and after the last.</summary>
public static class Keys
{
    /// <summary>Eases out of each key and into the next.</summary>
    public static float Smooth(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }

    /// <summary>A sine from -1 to 1 that makes a number of cycles while the progress goes from 0 to 1.</summary>
    public static float Wave(float progress, float cycles = 1, float phase = 0) =>
        MathF.Sin((progress * cycles + phase) * MathF.Tau);
}
