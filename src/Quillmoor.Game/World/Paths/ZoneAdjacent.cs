namespace Quillmoor.Game.World;

/// <summary>The zones that touch a zone.</summary>
public sealed record ZoneAdjacent(string zoneId, IReadOnlyList<string> adjacents);
