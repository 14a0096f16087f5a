namespace Quillmoor.Engine;

/// <summary>One of the two directions of a layout.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
