namespace Quillmoor.Art;

/// <summary>The three pictures of a bolt: its head, the slot that turns on it, and the whole screw from the side.</summary>
public sealed record BoltSkin(string Name, Sprite Face, Sprite Cover, Sprite Full);
