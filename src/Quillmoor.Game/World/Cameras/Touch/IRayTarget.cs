namespace Quillmoor.Game.World;

/// <summary>Something with a shape in space, which the flat colliders cannot describe: terrain, or a thing to pick.</summary>
public interface IRayTarget
{
    /// <summary>How far along the ray the shape is first hit; null for a miss.</summary>
    float? Raycast(Ray ray);
}
