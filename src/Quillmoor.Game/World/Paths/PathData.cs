namespace Quillmoor.Game.World;

/// <summary>A stored route between two neighbouring zones.</summary>
public sealed record PathData(ZonePair zonePair, IReadOnlyList<Cell> path);
