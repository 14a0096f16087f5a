namespace Quillmoor.Game.World;

/// <summary>A storehouse.</summary>
public sealed class StorageBuilding : MapObject { }
