namespace Quillmoor.Engine;

/// <summary>Where a ray first meets a collider. One that starts inside meets it at distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
