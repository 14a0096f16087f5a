namespace Quillmoor.Engine;

/// <summary>The current app's seeded random source.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle => MathUtil.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    private static Random Source => App.Current.Random;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static void Fill(Span<byte> bytes) => Source.NextBytes(bytes);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Fill(bytes);
        return new Guid(bytes);
    }
}
