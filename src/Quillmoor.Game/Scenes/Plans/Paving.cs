namespace Quillmoor.Game.Scenes;

/// <summary>A rectangle of a floor plan that is covered with something other than lawn.</summary>
public sealed record Paving(Surface Surface, CellBounds Area);
