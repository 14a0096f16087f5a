/*
 * Copies the saved quest, dialog and achievement records into sets and a dictionary, and answers
 * questions about them through static members. Open quests are not copied: MainQuest and SideQuest
 * read the current hotel's state on each access, so the answers change with the hotel. Completed
 * quests are known in two scopes, the whole game here and the hotel's own questsComplete.
 * Initialize has to run before the lookups, because it fills the collections they read.
 */
namespace Quillmoor.Game.Progression;

/// <summary>Which quests are done and which are open, and the achievement counters of the whole game.</summary>
public sealed partial class DataWrapperQuest : SingletonDataWrapper<DataWrapperQuest>
{
    /// <summary>
    /// Holds the same objects as the save's list, so raising Progress on one of them changes what
    /// will be saved.
    /// </summary>
    private readonly Dictionary<(string Id, AchievementType Type), AchievementState> achievements = [];
    private HashSet<string> questCompleted = [];
    private HashSet<string> dialogCompleted = [];

    public static string FIRST_QUEST_IN_HOTEL => GetFirstQuestInMap(DataWrapperMap.CurrentMap.id);

    public static List<QuestState> MainQuest => DataWrapperMap.CurrentMap.currentMainQuest;

    public static QuestState? SideQuest => DataWrapperMap.CurrentMap.currentSideQuest;

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        questCompleted = [.. gameData.questsCompleted];
        dialogCompleted = [.. gameData.dialogs];
        achievements.Clear();
        // TryAdd keeps the first entry if the save holds an id and type twice, where Add would
        // throw.
        foreach (var achievement in gameData.achievements)
            achievements.TryAdd((achievement.ID, achievement.Type), achievement);
        // Must follow the filling of questCompleted, which it reads to tell a new game from one
        // that merely has no open quest.
        SpawnNewMainQuest();
        ConvertOldSave();
        CheckQuestInvalid();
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

    public static QuestState? GetCurrentQuestById(string questId)
    {
        var quest = FindMainQuest(questId);
        if (quest is null)
            Log.Error($"Not found Quest State With id {questId}");
        return quest;
    }

    /// <summary>
    /// Falls back to the side quest without comparing ids, and logs nothing, unlike
    /// GetCurrentQuestById.
    /// </summary>
    public static QuestState? GetQuestState(string questId) => FindMainQuest(questId) ?? SideQuest;

    public static bool HasQuest(string questId, MapState hotel) =>
        hotel.currentMainQuest.Exists(quest => quest.Id == questId);

    public static DailyMissionState? GetDailyMissionState(string missionId) =>
        Saved.daiMissionState.Find(mission => mission.ID == missionId);

    public static void CompleteDialog(string dialogId)
    {
        // The saved collection and the lookup set change together: IsDialogComplete reads only the
        // set, and the next Initialize rebuilds that set from the save.
        Saved.dialogs.Add(dialogId);
        Instance.dialogCompleted.Add(dialogId);
        DataManager.RequestSave();
    }

    public static bool IsDialogComplete(string? dialogId) =>
        string.IsNullOrEmpty(dialogId) || Instance.dialogCompleted.Contains(dialogId);

    /// <summary>A resource, a chest or a foe of this id has been worked out: the bus hears it, and its achievement counts one.</summary>
    public static void CountMined(string id)
    {
        Bus.Send(KeshMessageType.OnMiningResource, id);
        GetAchievement(id, AchievementType.MiningResource).Progress++;
    }

    public static AchievementState GetAchievement(string id, AchievementType type)
    {
        // A type outside this range gets the error state, which is neither indexed nor saved.
        if (type is < AchievementType.MiningResource or > AchievementType.TierUpEquipment)
            return AchievementState.error;

        var known = Instance.achievements;
        // The first request for an id and type creates its state and puts that one object in both
        // the index and the save, so callers never get null and later calls find it again.
        if (!known.TryGetValue((id, type), out var achievement))
            Saved.achievements.Add(achievement = known[(id, type)] = new AchievementState(id, type));
        return achievement;
    }

    private static QuestState? FindMainQuest(string questId) => MainQuest.Find(quest => quest.Id == questId);
}
