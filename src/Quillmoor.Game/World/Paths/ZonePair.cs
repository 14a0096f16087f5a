namespace Quillmoor.Game.World;

/// <summary>The way from one zone into another.</summary>
public readonly record struct ZonePair(string zone1, string zone2);
