namespace Quillmoor.Game.World;

/// <summary>The restaurant's hall as a building. Its tables and counters do the work.</summary>
public sealed class ObjectRestaurant : BaseBuilding;
