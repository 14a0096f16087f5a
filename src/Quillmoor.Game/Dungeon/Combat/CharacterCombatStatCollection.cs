/*
 * Keeps two tables: base values, fixed once the constructor has run, and current values, which
 * SetStat and equipment change. Both start equal, from the defaults overlaid with the given stats.
 * Percentage modifiers read the base table, so equipping and unequipping work out the same amount
 * whatever the current value is.
 */
namespace Quillmoor.Game.Dungeon;

/// <summary>A fighter's nine stats, as they are and as they were before equipment.</summary>
public sealed class CharacterCombatStatCollection
{
    private readonly Dictionary<StatType, float> baseStats = Enum.GetValues<StatType>()
        .ToDictionary(type => type, DefaultOf);
    private Dictionary<StatType, float> currentStats;

    public CharacterCombatStatCollection(CharacterCombatStat[] statCollections)
    {
        foreach (var (type, value) in statCollections)
            baseStats[type] = value;
        currentStats = new(baseStats);
    }

    public float GetStat(StatType type) => currentStats.GetValueOrDefault(type);

    public float GetBaseStat(StatType type) => baseStats.GetValueOrDefault(type);

    /// <summary>
    /// Floors at 0 but sets no ceiling, so a caller that needs a maximum clamps first; a type
    /// outside the table is ignored.
    /// </summary>
    public void SetStat(StatType type, float value)
    {
        if (currentStats.ContainsKey(type))
            currentStats[type] = Math.Max(0, value);
    }

    public CharacterCombatStatCollection Clone() =>
        new([.. baseStats.Select(stat => new CharacterCombatStat(stat.Key, stat.Value))])
        {
            // Replaces the constructor's copy of the base values, so the clone keeps present
            // damage and equipment.
            currentStats = new(currentStats),
        };

    public void EquipEquipment(StatModifier[] equipmentStats) => Apply(equipmentStats, sign: 1);

    public void UnequipEquipment(StatModifier[] equipmentStats) => Apply(equipmentStats, sign: -1);

    private static float DefaultOf(StatType type) =>
        type switch
        {
            StatType.Attack => 3,
            StatType.Hp => 10,
            StatType.CritRate or StatType.AbilityPower => 1,
            _ => 0,
        };

    private void Apply(StatModifier[] modifiers, int sign)
    {
        foreach (var modifier in Enumerable.Reverse(modifiers))
        {
            var type = modifier.StatType;
            // With a base Attack of 10, a 20 percent modifier adds 2, even when current Attack is
            // 15.
            var amount = modifier.percentage ? modifier.value / 100 * GetBaseStat(type) : modifier.value;
            SetStat(type, GetStat(type) + sign * amount);
        }
        Bus.Send(KeshMessageType.OnUpdateCharacterStat);
    }
}
