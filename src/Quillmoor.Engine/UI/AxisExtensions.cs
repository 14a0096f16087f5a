namespace Quillmoor.Engine;

/// <summary>Lets one piece of code serve both axes.</summary>
public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    /// <summary>The axis along which the vector mostly points.</summary>
    public static Axis MainAxis(this Vector2 vector) =>
        MathF.Abs(vector.X) > MathF.Abs(vector.Y) ? Axis.Horizontal : Axis.Vertical;
}
