namespace Quillmoor.Game.World;

/// <summary>The plane in which a touch camera's ground lies.</summary>
public enum TouchCameraPlane
{
    PLANE_XY,
    PLANE_XZ,
}
