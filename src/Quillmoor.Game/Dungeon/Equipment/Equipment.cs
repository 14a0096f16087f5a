namespace Quillmoor.Game.Dungeon;

/// <summary>
/// A handle on one owned piece, by its unique id. Every read looks the piece up afresh, so a copy kept from before a change
/// shows the piece as it is now. Only owned pieces have handles: reading one of another id fails.
/// </summary>
public readonly record struct Equipment(string UniqueId)
{
    private EquipmentState State =>
        DataWrapperEquipment.GetEquipmentById(UniqueId)
        ?? throw new InvalidOperationException($"No piece of equipment is owned as \"{UniqueId}\".");

    public string EquipmentId => State.EquipmentId;

    public int Tier => State.Tier;

    public int Level => State.Level;

    public bool IsEquipped => DataWrapperEquipment.IsEquipped(UniqueId);

    public EquipmentSlot Slot => ConfigWrapperEquipment.GetSlot(EquipmentId);

    /// <summary>The value of its main stat, the first of its stats.</summary>
    public float MainStat => DataWrapperEquipment.GetEquipmentStats(UniqueId) is [var main, ..] ? main.value : 0;
}
