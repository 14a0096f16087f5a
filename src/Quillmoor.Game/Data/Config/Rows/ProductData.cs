namespace Quillmoor.Game.Data;

/// <summary>An item that a building makes.</summary>
public sealed class ProductData : BaseItem;
