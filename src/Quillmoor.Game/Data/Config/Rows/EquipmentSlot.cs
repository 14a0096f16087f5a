namespace Quillmoor.Game.Data;

/// <summary>Where equipment is worn. The tables and the equipment ids hold these numbers.</summary>
public enum EquipmentSlot
{
    Weapon = 0,
    Armor = 1,
    Boot = 2,
    Helmet = 3,
    Rune = 4,
    Ring = 5,
}
