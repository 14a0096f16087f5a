namespace Quillmoor.Game.World;

/// <summary>A half line in space, with a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the line a plane lies: negative behind the origin, not finite when parallel.</summary>
    public float DistanceTo(Plane plane) => -Plane.DotCoordinate(plane, Origin) / Vector3.Dot(plane.Normal, Direction);
}
