namespace Quillmoor.Engine;

/// <summary>How a body moves: the velocity of a point of it, and its spin in radians a second.</summary>
internal readonly record struct Motion(Vector2 Origin, Vector2 Velocity, float Spin)
{
    public Vector2 VelocityAt(Vector2 point) => Velocity + Spin * new Vector2(Origin.Y - point.Y, point.X - Origin.X);
}
