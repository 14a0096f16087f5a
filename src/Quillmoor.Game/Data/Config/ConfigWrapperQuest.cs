namespace Quillmoor.Game.Data;

/// <summary>The quest graph of each hotel, and the daily missions.</summary>
public sealed class ConfigWrapperQuest : SingletonConfigWrapper<ConfigWrapperQuest>
{
    private const string BonusMission = "complete_all_mission";

    private readonly Dictionary<string, QuestData[]> allQuestByMap = [];
    private Dictionary<string, QuestData> allQuests = [];
    private Dictionary<string, DailyMissionConfig> allDailyMission = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var hotel in Hotels)
        {
            var quests = ReadRows<QuestData>(hotel, "MainQuest");
            allQuestByMap[hotel] = quests;
            allQuests = IndexUnique(allQuests.Values.Concat(quests), quest => quest.id);
            CheckQuestConfig();
        }
        allDailyMission = IndexUnique(ReadRows<DailyMissionConfig>("daily_mission"), mission => mission.id);
    }

    public static QuestData? GetQuestData(string? id) => Instance.allQuests.GetValueOrDefault(id ?? "");

    /// <summary>The quests of all hotels by id, in table order.</summary>
    public static IReadOnlyDictionary<string, QuestData> GetAllQuest() => Instance.allQuests;

    public static IReadOnlyList<QuestData>? GetAllQuestByMapId(string mapId) =>
        Instance.allQuestByMap.GetValueOrDefault(mapId);

    public static IEnumerable<QuestData> GetAllMainQuestsByMap(string mapId) => GetAllQuestByMapId(mapId) ?? [];

    /// <summary>No hotel has side quests.</summary>
    public static IEnumerable<QuestData> GetAllSideQuestsByMap(string mapId) => [];

    /// <summary>The quests of all hotels that wait for this level.</summary>
    public static List<QuestData> GetQuestDataByLevel(int level) =>
        [.. Instance.allQuests.Values.Where(quest => quest.unlockLevel == level)];

    /// <summary>The quests of the current hotel that wait for its present level; null when it has no quests.</summary>
    public static List<QuestData>? GetQuestDataByLevel()
    {
        if (GetAllQuestByMapId(DataWrapperMap.CurrentMap.id) is { Count: > 0 } quests)
            return [.. quests.Where(quest => quest.unlockLevel == DataWrapperInfo.Level)];

        Log.Info("Không có map trong data");
        return null;
    }

    public static DailyMissionConfig? GetDailyMissionById(string? id) =>
        Instance.allDailyMission.GetValueOrDefault(id ?? "");

    /// <summary>The day's missions: every ordinary one, whatever <paramref name="k"/> is above 0.</summary>
    public static List<DailyMissionConfig>? PickRandomKDailyMission(int k) =>
        k <= 0
            ? null
            :
            [
                .. Instance.allDailyMission.Values.Where(mission =>
                    !mission.id.StartsWith(BonusMission, StringComparison.Ordinal)
                ),
            ];

    /// <summary>The bonus for finishing <paramref name="countQuest"/> missions, or all of them for 0.</summary>
    public static DailyMissionConfig? GetDailyMissionAllQuest(int countQuest) =>
        GetDailyMissionById(countQuest == 0 ? BonusMission : $"{BonusMission}_{countQuest}");

    private void CheckQuestConfig()
    {
        foreach (var (id, quest) in allQuests)
        {
            foreach (var next in quest.next)
            {
                if (!allQuests.TryGetValue(next, out var follower))
                    Log.Error($"quest next {next} trong {id} không tồn tại");
                else if (!follower.previous.Contains(id))
                    Log.Error($"quest next {id} có next là {next} nhưng {next} không có pre là {id}");
            }
            foreach (var previous in quest.previous)
            {
                if (!allQuests.TryGetValue(previous, out var leader))
                    Log.Error($"quest pre {previous} trong {id} không tồn tại");
                else if (!leader.next.Contains(id))
                    Log.Error($"quest {id} có pre là {previous} nhưng {previous} không có next là {id}");
            }
        }
    }
}
