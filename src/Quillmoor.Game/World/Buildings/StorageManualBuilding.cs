namespace Quillmoor.Game.World;

/// <summary>Marks a store that is stocked by hand. It has no behaviour of its own.</summary>
public sealed class StorageManualBuilding : Component;
