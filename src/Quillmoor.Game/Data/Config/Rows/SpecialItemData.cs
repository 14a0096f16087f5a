namespace Quillmoor.Game.Data;

/// <summary>An item that is neither material, product nor currency.</summary>
public sealed class SpecialItemData : BaseItem;
