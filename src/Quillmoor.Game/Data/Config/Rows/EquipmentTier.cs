namespace Quillmoor.Game.Data;

/// <summary>The rarities of equipment.</summary>
public enum EquipmentTier
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythical,
}
