namespace Quillmoor.Engine;

/// <summary>How far a bone is moved (in units, y up), turned (in degrees, anticlockwise) and scaled from rest.</summary>
public record struct BonePose(float X, float Y, float Angle, float ScaleX, float ScaleY)
{
    public static BonePose Rest => new(0, 0, 0, 1, 1);

    /// <summary>Stretches upright and thins by as much; a negative amount squashes.</summary>
    public void Stretch(float amount) => (ScaleX, ScaleY) = (1 - amount, 1 + amount);

    public void Scale(float factor) => (ScaleX, ScaleY) = (factor, factor);

    internal static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(
            float.Lerp(a.X, b.X, t),
            float.Lerp(a.Y, b.Y, t),
            float.Lerp(a.Angle, b.Angle, t),
            float.Lerp(a.ScaleX, b.ScaleX, t),
            float.Lerp(a.ScaleY, b.ScaleY, t)
        );
}
