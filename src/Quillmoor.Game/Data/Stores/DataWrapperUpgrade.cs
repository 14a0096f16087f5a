namespace Quillmoor.Game.Data;

/// <summary>The level of everything that has one, by upgrade id. An id that is first asked for starts at 0.</summary>
public sealed class DataWrapperUpgrade : SingletonDataWrapper<DataWrapperUpgrade>
{
    private readonly Dictionary<string, CountObject> upgradeDict = [];

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        upgradeDict.Clear();
        foreach (var upgrade in gameData.upgradeStates)
        {
            if (!upgradeDict.TryAdd(upgrade.id, upgrade))
                Log.Warning($"An item with the same key has already been added. Key: {upgrade.id}");
        }

        // A frame later, when the achievements are ready too.
        ManagerExtension.DelayInvoke(ApplyStartLevels, delay: 0);
    }

    public static CountObject GetUpgrade(string upgradeId)
    {
        var known = Instance.upgradeDict;
        if (!known.TryGetValue(upgradeId, out var upgrade))
            Saved.upgradeStates.Add(upgrade = known[upgradeId] = new CountObject(upgradeId, 0));
        return upgrade;
    }

    public static int GetUpgradeLevel(string id) => GetUpgrade(id).Count;

    /// <summary>The level, without adding an id that was never asked for to the save.</summary>
    public static int PeekUpgradeLevel(string id) =>
        Instance.upgradeDict.TryGetValue(id, out var upgrade) ? upgrade.Count : 0;

    public static float GetCurrentUpgradeStat(string id) =>
        ConfigWrapperUpgrade.GetUpgradeStat(id, GetUpgradeLevel(id));

    /// <summary>The price of the next level.</summary>
    public static CountStruct[] GetCurrentUpgradeCost(string id) =>
        ConfigWrapperUpgrade.GetUpgradeCost(id, GetUpgradeLevel(id));

    public static bool IsMaxLevel(string id) => GetUpgradeLevel(id) >= ConfigWrapperUpgrade.GetMaxLevel(id);

    public static List<CountObject> GetAllUpgrades() => Saved.upgradeStates;

    public static void IncreaseUpgradeLevel(string id)
    {
        var upgrade = GetUpgrade(id);
        upgrade.Count++;
        Bus.Send(KeshMessageType.OnUpgrade, id, upgrade.Count);
        MirrorInAchievement(upgrade);
        DataManager.RequestSave();
    }

    /// <summary>Sends no message, and has no lower bound.</summary>
    public static void DeIncreaseUpgradeLevel(string id)
    {
        GetUpgrade(id).Count--;
        DataManager.RequestSave();
    }

    /// <summary>Forgets the levels that a prestige has taken out of the save.</summary>
    public static void Prestige(IEnumerable<string> listBuildingId)
    {
        foreach (var id in listBuildingId)
            Instance.upgradeDict.Remove(id);
    }

    private static void ApplyStartLevels()
    {
        foreach (var description in ConfigWrapperUpgrade.GetAllUpgrades())
        {
            var upgrade = GetUpgrade(description.id);
            upgrade.Count = Math.Max(upgrade.Count, description.startLevel);
            MirrorInAchievement(upgrade);
        }
    }

    private static void MirrorInAchievement(CountObject upgrade) =>
        DataWrapperQuest.GetAchievement(upgrade.id, AchievementType.Upgrade).Progress = upgrade.Count;
}
