namespace Quillmoor.Engine;

/// <summary>The small sums that games keep needing. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class MathUtil
{
    private const float Tiny = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never leaves the range; <see cref="float.Lerp"/> does.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The same direction with length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    public static Vector2 ClampLength(this Vector2 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }
}
