namespace Quillmoor.Game.World;

/// <summary>The grid that a cell is counted in.</summary>
public enum GridType
{
    /// <summary>The grid of the road.</summary>
    SingleCell,

    /// <summary>The grid of the zones.</summary>
    TripleCell,
}
