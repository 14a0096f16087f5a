namespace Quillmoor.Game.World;

/// <summary>A building that does nothing once it stands.</summary>
public sealed class StaticBuilding : BaseBuilding;
