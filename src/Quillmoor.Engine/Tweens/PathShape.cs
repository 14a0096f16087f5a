namespace Quillmoor.Engine;

/// <summary>How a path tween gets from one waypoint to the next.</summary>
public enum PathShape
{
    Straight,
    CatmullRom,
}
