namespace Quillmoor.Art;

/// <summary>The sides of a zone tile's diamond.</summary>
[Flags]
public enum ZoneEdges
{
    None = 0,
    LowerLeft = 1,
    UpperLeft = 2,
    UpperRight = 4,
    LowerRight = 8,
    All = LowerLeft | UpperLeft | UpperRight | LowerRight,
}
