namespace Quillmoor.Game.Progression;

/// <summary>Which quests are done and which are open, and the achievement counters of the whole game.</summary>
public sealed class DataWrapperQuest : SingletonDataWrapper<DataWrapperQuest>
{
    private const int LeastQuestCost = 30;

    private readonly Dictionary<(string Id, AchievementType Type), AchievementState> achievements = [];
    private HashSet<string> questCompleted = [];

    public static string FIRST_QUEST_IN_HOTEL => GetFirstQuestInMap(DataWrapperMap.CurrentMap.id);

    public static List<QuestState> MainQuest => DataWrapperMap.CurrentMap.currentMainQuest;

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        questCompleted = [.. gameData.questsCompleted];
        achievements.Clear();
        foreach (var achievement in gameData.achievements)
            achievements.TryAdd((achievement.ID, achievement.Type), achievement);
        SpawnNewMainQuest();
    }

    public void SpawnNewMainQuest()
    {
        if (MainQuest.Count == 0 && !questCompleted.Contains(Constants.ID.FIRST_QUEST))
            MainQuest.Add(new QuestState(Constants.ID.FIRST_QUEST));
    }

    public static string GetFirstQuestInMap(string hotelId) =>
        hotelId switch
        {
            "Surface_1" => Constants.ID.FIRST_QUEST,
            "Surface_2" => "q_tut_h2",
            "Surface_3" => "q_tut_h3",
            "Surface_4" => "q_tut_h4",
            "Surface_5" => "q_tut_h5",
            _ => "",
        };

    /// <summary>Whether it was ever completed. No quest at all counts as completed.</summary>
    public static bool IsQuestCompleted(string? questId) =>
        Instance.questCompleted.Contains(questId ?? "") || IsQuestCompletedInMap(questId);

    /// <summary>Whether it was completed in the current hotel since its last prestige.</summary>
    public static bool IsQuestCompletedInMap(string? questId) =>
        string.IsNullOrEmpty(questId) || DataWrapperMap.CurrentMap.questsComplete.Contains(questId);

    public static void SpawnNewQuestOnLevelUp()
    {
        foreach (var quest in (ConfigWrapperQuest.GetQuestDataByLevel() ?? []).Where(CanSpawn))
        {
            MainQuest.Add(new QuestState(quest));
            Bus.Send(KeshMessageType.OnSpawnQuest, quest.id);
            DataManager.RequestSave();
        }
    }

    public static AchievementState GetAchievement(string id, AchievementType type)
    {
        if (type is < AchievementType.MiningResource or > AchievementType.TierUpEquipment)
            return AchievementState.error;

        var known = Instance.achievements;
        if (!known.TryGetValue((id, type), out var achievement))
            Saved.achievements.Add(achievement = known[(id, type)] = new AchievementState(id, type));
        return achievement;
    }

    public static int GetMaxCostCurrentQuest() => GetMaxCostCurrentQuestByMap(DataWrapperMap.CurrentMap);

    /// <summary>The price of a hotel's dearest open quest, on which the worth of a gem rests.</summary>
    public static int GetMaxCostCurrentQuestByMap(MapState hotel)
    {
        var cost =
            hotel.currentMainQuest.Count == 0
                ? CostOf(ConfigWrapperQuest.GetAllQuest().Values.LastOrDefault())
                : Math.Max(
                    LeastQuestCost,
                    hotel.currentMainQuest.Max(quest => CostOf(ConfigWrapperQuest.GetQuestData(quest.Id)))
                );
        return (int)(cost * DataWrapperMap.ScaleQuestOf(hotel));
    }

    private static bool CanSpawn(QuestData quest) =>
        quest.previous.All(IsQuestCompletedInMap)
        && quest.unlockLevel <= DataWrapperInfo.Level
        && quest.star <= DataWrapperMap.CurrentMap.starmap;

    private static int CostOf(QuestData? quest)
    {
        if (quest is null)
            return 0;
        if (quest.id.StartsWith("q_zn", StringComparison.Ordinal))
            return FirstAmount(ConfigWrapperZone.GetZoneData(quest.requirement.id).requirements);

        // Any other id is "q_", the building, "_" and the level to reach.
        var building = quest.id[2..^2];
        var level = quest.id[^1] - '0';
        return FirstAmount(
            level == 1
                ? ConfigWrapperBuilding.GetBuildingData(building)?.unlockRequirements
                : ConfigWrapperUpgrade.GetUpgradeRequiment(building, level - 2)
        );
    }

    private static int FirstAmount(IReadOnlyList<CountObject>? price) => price is [var first, ..] ? first.Count : 0;
}
