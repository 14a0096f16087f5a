namespace Quillmoor.Game.Data;

/// <summary>One kind of equipment.</summary>
public sealed class EquipmentData
{
    public string id = "";

    /// <summary>The main stat by level, one formula for each tier.</summary>
    public UpgradeFormulaData[] upgradeStat = [];

    /// <summary>The bonus that each tier adds.</summary>
    public StatModifier[] bonusStat = [];
    public int slotId;

    public EquipmentSlot Slot => (EquipmentSlot)slotId;
    public StatType Stat => ConfigWrapperEquipment.GetMainStat(Slot);
}
