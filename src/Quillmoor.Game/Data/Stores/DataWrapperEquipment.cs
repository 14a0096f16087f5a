/*
 * Keeps the saved pieces indexed by unique id, beside the saved list of worn ids and a stat
 * collection that is adjusted as worn pieces change. AddEquipment writes a new piece to both the
 * index and the save, while Equip and Unequip only move its id in and out of the worn list. Level
 * and tier changes go through Improve, which swaps the old modifiers for the new ones. Initialize
 * must run after each load, because lookups use the index and not the saved list.
 */
namespace Quillmoor.Game.Data;

/// <summary>The hero's equipment, and the combat stats that follow from what is worn.</summary>
public sealed class DataWrapperEquipment : SingletonDataWrapper<DataWrapperEquipment>, IMessageHandle
{
    private readonly Dictionary<string, EquipmentState> equipments = [];
    private CharacterCombatStatCollection? playerStats;

    /// <summary>
    /// Built on first need from what is worn. So whoever changes that takes the stats first, or the change counts twice.
    /// </summary>
    public static CharacterCombatStatCollection PlayerStats => Instance.playerStats ?? InitPlayerStats();

    private const int LastTier = (int)EquipmentTier.Mythical;

    /// <summary>
    /// The live saved list, not a copy, so adding or removing an id here changes the save data
    /// directly.
    /// </summary>
    private static List<string> Worn => Saved.equippedEquipments;

    public static bool IsLastTier(EquipmentState piece) => piece.Tier >= LastTier;

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        // Dropped so that the next reader rebuilds the stats from the newly loaded worn list.
        playerStats = null;
        equipments.Clear();
        foreach (var equipment in gameData.equipments)
            equipments.TryAdd(equipment.UniqueId, equipment);

        // Unsubscribing first keeps a repeated Initialize from leaving two subscriptions.
        Bus.Unsubscribe(this, KeshMessageType.OnCombatLevelUp);
        Bus.Subscribe(this, KeshMessageType.OnCombatLevelUp);
    }

    public void Handle(Message message) => InitPlayerStats();

    /// <summary>
    /// Replaces the whole collection, so a reference fetched earlier no longer follows later
    /// equipment changes.
    /// </summary>
    public static CharacterCombatStatCollection InitPlayerStats()
    {
        var stats = Instance.playerStats = new CharacterCombatStatCollection([
            .. Enum.GetValues<StatType>()
                .Select(type => new CharacterCombatStat(type, ConfigWrapperPlayerStat.GetPlayerBaseStat(type, 1))),
        ]);
        foreach (var uniqueId in GetAllEquippedEquipments())
            stats.EquipEquipment(GetEquipmentStats(uniqueId));
        return stats;
    }

    /// <summary>The main stat of a piece, then the bonuses of its tier.</summary>
    public static StatModifier[] GetEquipmentStats(string uniqueId)
    {
        // An unknown piece, or one whose kind is not in the tables, gives no modifiers, so wearing
        // it leaves the stats unchanged.
        if (
            GetEquipmentById(uniqueId) is not { } piece
            || ConfigWrapperEquipment.GetEquipmentById(piece.EquipmentId) is not { } kind
        )
            return [];

        var main = new StatModifier
        {
            StatType = kind.Stat,
            value = ConfigWrapperEquipment.GetMainStat(kind.id, piece.Tier, piece.Level),
        };
        return [main, .. ConfigWrapperEquipment.GetBonusStat(kind.id, piece.Tier)];
    }

    public static EquipmentState? GetEquipmentById(string? uniqueId) => Find(uniqueId, "Object Id is null or empty");

    public static EquipmentState[] GetAllEquipments() => [.. Saved.equipments];

    /// <summary>
    /// A copy, so a caller can equip or unequip while looping over it.
    /// </summary>
    public static string[] GetAllEquippedEquipments() => [.. Worn];

    public static bool IsEquipped(string uniqueId) => Worn.Contains(uniqueId);

    /// <summary>
    /// Null when the slot is empty. A worn id whose piece is unknown has no slot and so matches
    /// none.
    /// </summary>
    public static string? GetEquippedEquipmentInSlot(EquipmentSlot slot) =>
        Worn.Find(uniqueId => SlotOf(uniqueId) == slot);

    public static EquipmentState? AddEquipment(string? equipmentId, int tier, int level)
    {
        if (string.IsNullOrEmpty(equipmentId))
        {
            Log.Error("Equipment Id is null or empty");
            return null;
        }
        if (
            level <= 0
            || !equipmentId.StartsWith("e_", StringComparison.Ordinal)
            || ConfigWrapperEquipment.GetEquipmentById(equipmentId) is null
        )
        {
            Log.Error("Invalid");
            return null;
        }

        // The tables hold one formula and one bonus for each tier, so a larger amount gives a piece of the last tier.
        var piece = new EquipmentState(equipmentId, Math.Min(tier, LastTier), level);
        // Draws ids until TryAdd accepts one, so the new piece cannot displace another in the
        // index.
        do piece.UniqueId = $"{equipmentId}_{Rng.Range(0, int.MaxValue)}_{Time.UtcNow.Ticks}";
        while (!Instance.equipments.TryAdd(piece.UniqueId, piece));
        Saved.equipments.Add(piece);
        DataManager.RequestSave();
        Bus.Send(KeshMessageType.OnReceiveItem, equipmentId, piece.Tier);
        return piece;
    }

    public static void RemoveEquipment(string uniqueId)
    {
        if (Find(uniqueId) is not { } piece)
            return;

        // Must come before the removal from the index: Unequip looks the piece up there to find
        // which modifiers to take off, and would otherwise find none and leave them in the stats.
        Unequip(uniqueId);
        Instance.equipments.Remove(uniqueId);
        Saved.equipments.Remove(piece);
        DataManager.RequestSave();
    }

    public static void UpgradeEquipment(string uniqueId, int levels)
    {
        if (levels == 0 || Find(uniqueId) is not { } piece)
            return;

        Improve(piece, () => piece.Level += levels);
        Bus.Send(KeshMessageType.OnUpgradeEquipment, uniqueId, piece.Level);
        var slot = ConfigWrapperEquipment.GetSlot(piece.EquipmentId);
        var best = DataWrapperQuest.GetAchievement($"{(int)slot}", AchievementType.UpgradeEquipment);
        // Holds the highest level reached in the slot, not a sum: with a best of 12, raising
        // another piece from 5 to 7 leaves 12.
        best.Progress = Math.Max(best.Progress, piece.Level);
    }

    /// <summary>Raises a piece by one tier; one of the last tier stays as it is.</summary>
    public static void TierUpEquiment(string uniqueId)
    {
        if (Find(uniqueId) is not { } piece || IsLastTier(piece))
            return;

        Improve(piece, () => piece.Tier++);
        // The tier is read after the increase, so going from tier 2 to 3 adds one to the
        // achievement of tier 3.
        DataWrapperQuest.GetAchievement($"{piece.Tier}", AchievementType.TierUpEquipment).Progress++;
        Bus.Send(KeshMessageType.OnTierUpEquipment, uniqueId);
        DataManager.RequestSave();
    }

    /// <summary>Wears a piece in place of the one in its slot.</summary>
    public static void Equip(string uniqueId)
    {
        // Stops for a piece already worn and for an unknown id, before anything in the slot is
        // taken off.
        if (IsEquipped(uniqueId) || SlotOf(uniqueId) is not { } slot)
            return;

        var stats = PlayerStats;
        if (GetEquippedEquipmentInSlot(slot) is { } replaced)
            Unequip(replaced);
        Worn.Add(uniqueId);
        stats.EquipEquipment(GetEquipmentStats(uniqueId));
        DataManager.RequestSave();
    }

    public static void Unequip(string uniqueId)
    {
        if (!IsEquipped(uniqueId))
            return;

        // Fetched before the id leaves the list; stats first built afterwards would lack the
        // piece, and its modifiers would then be subtracted from nothing.
        var stats = PlayerStats;
        Worn.Remove(uniqueId);
        stats.UnequipEquipment(GetEquipmentStats(uniqueId));
        DataManager.RequestSave();
    }

    /// <summary>
    /// Applies a change of level or tier. Modifiers are computed from the piece's current values,
    /// so the old ones must come off before the change runs; an unworn piece skips both stat steps.
    /// </summary>
    private static void Improve(EquipmentState piece, Action change)
    {
        var stats = IsEquipped(piece.UniqueId) ? PlayerStats : null;
        stats?.UnequipEquipment(GetEquipmentStats(piece.UniqueId));
        change();
        stats?.EquipEquipment(GetEquipmentStats(piece.UniqueId));
    }

    private static EquipmentSlot? SlotOf(string uniqueId) =>
        GetEquipmentById(uniqueId) is { } piece ? ConfigWrapperEquipment.GetSlot(piece.EquipmentId) : null;

    /// <summary>
    /// An empty id is logged as an error, while an unknown one gives null silently.
    /// </summary>
    private static EquipmentState? Find(string? uniqueId, string errorIfEmpty = "Id is null or empty")
    {
        if (!string.IsNullOrEmpty(uniqueId))
            return Instance.equipments.GetValueOrDefault(uniqueId);

        Log.Error(errorIfEmpty);
        return null;
    }
}
