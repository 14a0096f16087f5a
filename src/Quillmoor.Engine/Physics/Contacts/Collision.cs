namespace Quillmoor.Engine;

/// <summary>A meeting of two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider to this one.</param>
/// <param name="RelativeVelocity">Of the other against this one at the point, before the step slowed them.</param>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);
