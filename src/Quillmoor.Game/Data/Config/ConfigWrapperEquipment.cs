/*
 * Loads one stat table per slot and merges them into an index of all equipment by id, next to the
 * tables for prices, tiers, required items and drops. The static methods look an item up in that
 * index and work out its stats from tier and level. UpgradeFormulaData serves three purposes here:
 * a stat that grows by a step, a price for a range of levels, and a tier with its top level.
 * GetSlot throws for an unknown id, whereas GetEquipmentById returns null and the stat methods
 * give 0 or an empty list.
 */
namespace Quillmoor.Game.Data;

/// <summary>The hero's equipment: its stats by tier and level, the prices of both, and how it drops.</summary>
public sealed class ConfigWrapperEquipment : SingletonConfigWrapper<ConfigWrapperEquipment>
{
    /// <summary>
    /// Tells a level without a price from one that costs 0.
    /// </summary>
    private const int NoPrice = -1;
    /// <summary>
    /// GetTierUpRequirement clamps a higher tier to this one, so the tier-up table needs an entry
    /// at this index.
    /// </summary>
    private const int LastTierToRaise = (int)EquipmentTier.Legendary;

    /// <summary>
    /// Each name goes into a table key, as Weapon does in Equipment/WeaponStats, so renaming a slot
    /// means renaming its table.
    /// </summary>
    private static readonly EquipmentSlot[] SlotsInTableOrder =
    [
        EquipmentSlot.Weapon,
        EquipmentSlot.Armor,
        EquipmentSlot.Helmet,
        EquipmentSlot.Boot,
        EquipmentSlot.Rune,
        EquipmentSlot.Ring,
    ];

    private readonly Dictionary<EquipmentSlot, Dictionary<string, EquipmentData>> equipmentsBySlot = [];
    private Dictionary<string, EquipmentData> equipmentsAll = [];
    private UpgradeFormulaData[] coinUpgrade = [];
    private UpgradeFormulaData[] runeUpgrade = [];
    /// <summary>
    /// BaseStat holds the tier number and MaxRange its top level. IsMaxLevel takes the last row as
    /// the highest tier, so the rows must ascend.
    /// </summary>
    private UpgradeFormulaData[] tiers = [];
    /// <summary>
    /// Indexed by the equipment's slotId; unknown equipment looks up -1 and gets an empty string.
    /// </summary>
    private string[] levelUpRequirements = [];
    private string[] tierUpRequirements = [];
    private EquipmentDropData dropData = new();

    public static IReadOnlyCollection<string> AllEquipment => Instance.equipmentsAll.Keys;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var slot in SlotsInTableOrder)
            equipmentsBySlot[slot] = IndexUnique(ReadRows<EquipmentData>($"Equipment/{slot}Stats"), item => item.id);
        // Ids must be unique across slots too: a repeat is logged, and only one of the rows can
        // then be found by id.
        equipmentsAll = IndexUnique(equipmentsBySlot.Values.SelectMany(slot => slot.Values), item => item.id);
        coinUpgrade = ReadRows<UpgradeFormulaData>("Equipment/CoinUpgrade");
        runeUpgrade = ReadRows<UpgradeFormulaData>("Equipment/RuneUpgrade");
        levelUpRequirements = ReadRows<string>("Equipment/LevelUpRequirements");
        tierUpRequirements = ReadRows<string>("Equipment/TierUpRequirements");
        tiers = ReadRows<UpgradeFormulaData>("Equipment/Tiers");
        dropData = ReadRecord<EquipmentDropData>("Equipment/DropData") ?? new();
    }

    public static EquipmentData? GetEquipmentById(string equipmentId) =>
        Instance.equipmentsAll.GetValueOrDefault(equipmentId);

    public static IReadOnlyDictionary<string, EquipmentData> GetEquipmentsBySlot(EquipmentSlot slot) =>
        Instance.equipmentsBySlot.GetValueOrDefault(slot) ?? [];

    /// <exception cref="KeyNotFoundException">There is no such equipment.</exception>
    public static EquipmentSlot GetSlot(string equipmentId) => Instance.equipmentsAll[equipmentId].Slot;

    /// <summary>The item spent on a level of this equipment.</summary>
    public static string GetRuneRequirement(string equipmentId) =>
        Instance.levelUpRequirements.ElementAtOrDefault(GetEquipmentById(equipmentId)?.slotId ?? -1) ?? "";

    /// <summary>The item spent on leaving a tier.</summary>
    public static string GetTierUpRequirement(int currentTier) =>
        Instance.tierUpRequirements[Math.Clamp(currentTier, 0, LastTierToRaise)];

    public static StatType GetMainStat(EquipmentSlot slot) =>
        slot is EquipmentSlot.Armor or EquipmentSlot.Boot or EquipmentSlot.Helmet ? StatType.Hp : StatType.Attack;

    /// <summary>The value of the main stat; 0 at a level outside the tier's range.</summary>
    public static float GetMainStat(string equipmentId, int tier, int targetLevel)
    {
        var formulas = GetEquipmentById(equipmentId)?.upgradeStat ?? [];
        // The bounds are tested first, because formulas[tier] would throw for a tier outside the
        // array; unknown equipment has an empty array and stops here too.
        if (tier < 0 || tier >= formulas.Length || !formulas[tier].Covers(targetLevel))
            return 0;

        var formula = formulas[tier];
        var stat = formula.BaseStat;
        // Adds one step per level above MinRange: with base 10, step 2 and MinRange 1, level 4
        // adds at 1, 2 and 3 and gives 16.
        for (var level = formula.MinRange; level < targetLevel; level++)
            stat += formula.Step;
        return stat;
    }

    /// <summary>The bonuses of all tiers up to this one, summed by stat and kind.</summary>
    public static List<StatModifier> GetBonusStat(string equipmentId, int tier) =>
        [
            .. GetAllBonusStat(equipmentId)
                .Take(tier + 1)
                .Where(bonus => !bonus.IsNull)
                .GroupBy(bonus => (bonus.statId, bonus.percentage))
                .Select(alike => new StatModifier
                {
                    statId = alike.Key.statId,
                    percentage = alike.Key.percentage,
                    value = alike.Sum(bonus => bonus.value),
                }),
        ];

    public static IReadOnlyList<StatModifier> GetAllBonusStat(string equipmentId) =>
        GetEquipmentById(equipmentId)?.bonusStat ?? [];

    /// <summary>The cash price of reaching a level, or -1.</summary>
    public static int GetUpgradeCoinCost(int targetLevel) => PriceOf(Instance.coinUpgrade, targetLevel);

    /// <summary>The rune price of reaching a level, or -1.</summary>
    public static int GetUpgradeRuneCost(int targetLevel) => PriceOf(Instance.runeUpgrade, targetLevel);

    /// <summary>The top level of a tier; 0 for a tier that does not exist.</summary>
    public static int GetTierMaxLevel(int tier) =>
        Instance.tiers.Where(entry => entry.BaseStat == tier).Select(entry => entry.MaxRange).FirstOrDefault();

    public static bool IsMaxLevelOfTier(int tier, int targetLevel) => targetLevel == GetTierMaxLevel(tier);

    /// <summary>
    /// False while the tier table is empty, as the pattern needs a last row.
    /// </summary>
    public static bool IsMaxLevel(int targetLevel) => Instance.tiers is [.., var last] && targetLevel == last.MaxRange;

    /// <summary>Whether the stat is kept as a plain number but shown with a percent sign.</summary>
    public static bool IsStatFakePercentage(StatType statType) =>
        statType
            is StatType.Regen
                or StatType.CritRate
                or StatType.Dodge
                or StatType.LifeSteal
                or StatType.AbilityCooldown
                or StatType.AbilityDuration;

    public static EquipmentDropData.DropDataByLevel GetDropDataByLevel(int level, bool isNormalMode)
    {
        var table = Instance.dropData;
        var drops = isNormalMode ? table.dropDataNormal : table.dropDataHard;
        // A level in no range gets the first normal-mode row, in hard mode as well, so that table
        // must not be empty.
        return Array.Find(drops, drop => drop.minLevel <= level && level <= drop.maxLevel) ?? table.dropDataNormal[0];
    }

    /// <summary>
    /// The first row that covers the level sets the price, with its fraction dropped.
    /// </summary>
    private static int PriceOf(UpgradeFormulaData[] prices, int level) =>
        prices.Where(price => price.Covers(level)).Select(price => (int)price.BaseStat).FirstOrDefault(NoPrice);
}
