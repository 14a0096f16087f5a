/*
 * Holds a piece's identity, tier and level for the save. The equipment id is fixed at
 * construction, while the other values change through setters that store by way of DataManager.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>One piece of equipment that the hero owns.</summary>
public sealed class EquipmentState(string uniqueId, string equipmentId, int tier, int level)
{
    [JsonInclude]
    private string uniqueId = uniqueId;

    [JsonInclude]
    private readonly string equipmentId = equipmentId;

    [JsonInclude]
    private int tier = tier;

    [JsonInclude]
    private int level = level;

    public EquipmentState(string uniqueId, string equipmentId)
        : this(uniqueId, equipmentId, tier: 0, level: 1) { }

    /// <summary>A piece that nobody owns yet, and so has no unique id.</summary>
    public EquipmentState(string equipmentId, int tier, int level)
        : this("", equipmentId, tier, level) { }

    /// <summary>
    /// Two arguments select the public constructor above, so a saved piece that lacks its tier or
    /// level reads as tier 0, level 1.
    /// </summary>
    private EquipmentState()
        : this("", "") { }

    /// <summary>
    /// Settable, so that a piece built with an empty id can be given one later.
    /// </summary>
    public string UniqueId
    {
        get => uniqueId;
        set => DataManager.Store(out uniqueId, value);
    }

    public string EquipmentId => equipmentId;

    public int Tier
    {
        get => tier;
        set => DataManager.Store(out tier, value);
    }

    public int Level
    {
        get => level;
        set => DataManager.Store(out level, value);
    }
}
