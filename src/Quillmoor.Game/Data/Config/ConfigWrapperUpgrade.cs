/*
 * Merges the upgrade rows of all hotels into one dictionary, to which code-built upgrades can be
 * added later. The getters go through Find and leave the arithmetic to UpgradeData; for an unknown
 * id each returns its own fallback instead of failing.
 */
namespace Quillmoor.Game.Data;

/// <summary>The values and prices of everything that has a level, by upgrade id.</summary>
public sealed class ConfigWrapperUpgrade : SingletonConfigWrapper<ConfigWrapperUpgrade>
{
    private readonly Dictionary<string, UpgradeData> upgrades = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var upgrade in ReadRowsOfAllHotels<UpgradeData>("ConfigUpgrade"))
        {
            // Ids share one namespace across hotels: the first row read keeps an id, and later
            // duplicates are logged and dropped.
            if (upgrade.id.Length == 0)
                Log.Error("Null id upgrade");
            else if (!upgrades.TryAdd(upgrade.id, upgrade))
                Log.Error($"Duplicate id upgrade at{upgrade.id}");
        }
        Log.Info("Initialize ConfigWrapperUpgrade Done");
    }

    public static float GetUpgradeStat(string upgradeId, int level) => Find(upgradeId)?.GetValue(level) ?? 1;

    public static CountStruct[] GetUpgradeCost(string upgradeId, int level) =>
        Find(upgradeId)?.GetCost(level) ?? [CountStruct.Zero];

    /// <summary>The price of a quest-driven upgrade. <paramref name="level"/> is the target level minus 2.</summary>
    public static CountObject[] GetUpgradeRequiment(string upgradeId, int level)
    {
        if (Find(upgradeId) is not { } upgrade)
            return [CountObject.Zero];
        // Only the first cost entry is used. With the target level minus 2 as index, reaching
        // level 2 reads costUpgrade[0] and level 5 reads costUpgrade[3]; an index outside the
        // array is logged and priced at zero.
        if (upgrade.upgradeCost is [var cost, ..] && level >= 0 && level < cost.costUpgrade.Length)
            return [new(cost.requirementId, cost.costUpgrade[level])];

        Log.Error($"Upgrade {upgradeId} has no costUpgrade[{level}]");
        return [CountObject.Zero];
    }

    public static bool CanUpgrade(string upgradeId) => Find(upgradeId)?.CanUpgrade ?? false;

    public static int GetMaxLevel(string upgradeId) => Find(upgradeId)?.MaxLevel ?? 0;

    public static IReadOnlyList<string> GetCostIds(string upgradeId) =>
        Find(upgradeId)?.CostIds ?? UpgradeData.defaultCost;

    /// <summary>
    /// A live view of the dictionary: adding a new id through SubscribeUpgradeData while looping
    /// over it makes the loop throw.
    /// </summary>
    public static IReadOnlyCollection<UpgradeData> GetAllUpgrades() => Instance.upgrades.Values;

    /// <summary>Adds an upgrade that was built in code, in place of any configured one.</summary>
    public static void SubscribeUpgradeData(string id, UpgradeData upgradeData)
    {
        // Overwrites the id on the caller's own object, so that it matches the key it is stored
        // under.
        upgradeData.id = id;
        if (Instance.upgrades.ContainsKey(id))
            Log.Info($"Update upgrade data at {id}");
        Instance.upgrades[id] = upgradeData;
    }

    private static UpgradeData? Find(string upgradeId) => Instance.upgrades.GetValueOrDefault(upgradeId);
}
