namespace Quillmoor.Engine;

/// <summary>A place on a bone where a skin can put a <see cref="Part"/>.</summary>
public sealed record Slot(int Index, Bone Bone, bool StartsHidden);
