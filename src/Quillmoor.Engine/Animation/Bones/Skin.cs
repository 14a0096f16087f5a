namespace Quillmoor.Engine;

/// <summary>Parts for some of a rig's slots. Skins are worn over one another; a null part empties the slot.</summary>
public sealed class Skin : Dictionary<Slot, Part?>;
