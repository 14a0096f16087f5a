namespace Quillmoor.Engine;

/// <summary>A place in the world and an angle in degrees.</summary>
internal readonly record struct BodyPose(Vector2 Position, float Rotation);
