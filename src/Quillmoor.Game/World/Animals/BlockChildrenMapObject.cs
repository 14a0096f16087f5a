namespace Quillmoor.Game.World;

/// <summary>Marks a node whose map objects belong to it. It has no behaviour of its own.</summary>
public sealed class BlockChildrenMapObject : Component;
