namespace Quillmoor.Game.UI;

/// <summary>A reward cell with a mark that shows it chosen, and the button that covers its parent.</summary>
public sealed record MarkableCell(IconAmount Cell, Node Mark, Button Button);
