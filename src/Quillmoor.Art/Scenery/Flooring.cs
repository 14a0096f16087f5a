namespace Quillmoor.Art;

/// <summary>How a room's floor is laid.</summary>
public enum Flooring
{
    Concrete,
    Planks,
    Parquet,
    Tiles,
    Marble,
}
