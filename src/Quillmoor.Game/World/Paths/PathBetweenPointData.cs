namespace Quillmoor.Game.World;

/// <summary>A stored route between two cells.</summary>
public sealed record PathBetweenPointData(Cell start, Cell target, IReadOnlyList<Cell> path);
