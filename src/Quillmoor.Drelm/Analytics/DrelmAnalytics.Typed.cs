namespace Quillmoor.Drelm;

/// <summary>Whether a resource came in or went out.</summary>
public enum FlowType
{
    earn = 1,
    spend = 2,
}

/// <summary>What happened to a video.</summary>
public enum AdActionType
{
    start = 0,
    show = 1,
    click = 2,
    view = 3,
    end = 4,
}

// The typed logs: each one event with its fixed parameters.
public static partial class DrelmAnalytics
{
    private const string LevelDurationKey = "main_level";

    public static void FunnelLog(
        string funnelName,
        int priority,
        string actionName,
        string group,
        string subGroup,
        string userType
    ) =>
        LogEvent(
            "funnel_log",
            new("funnelName", funnelName),
            new("actionName", actionName),
            new("priority", priority),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );

    public static void LevelLog(
        string currentLevel,
        LevelTrackingStatus levelStatus,
        long duration,
        string group,
        string userType,
        string subGroup
    )
    {
        OnMainLevelLog.Invoke(currentLevel, levelStatus);
        LogEvent(
            "level_log",
            new("currentLevel", currentLevel),
            new("levelStatus", levelStatus.ToString()),
            new("duration", duration),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );
    }

    /// <summary>Times the level itself: start starts the one level key, any other status ends it.</summary>
    public static void LevelLog(
        string currentLevel,
        LevelTrackingStatus levelStatus,
        string group,
        string userType,
        string subGroup
    ) => LevelLog(currentLevel, levelStatus, Watch(LevelDurationKey, levelStatus), group, userType, subGroup);

    public static void LevelLogForMiniGame(
        string miniGameName,
        string levelName,
        LevelTrackingStatus levelStatus,
        string group,
        string userType,
        string subGroup,
        string mainLevel
    ) =>
        LogEvent(
            "level_log_for_mini_game",
            new("gameName", miniGameName),
            new("mainLevel", mainLevel),
            new("levelName", levelName),
            new("levelStatus", levelStatus.ToString()),
            new("duration", Watch(miniGameName + "_" + levelName, levelStatus)),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );

    /// <param name="status">The status's name as it is reported: "start", "candone" or "done".</param>
    public static void TaskQuestLog(
        string targetLevel,
        string taskName,
        int taskPriority,
        string status,
        string group,
        string userType,
        string subGroup
    )
    {
        if (string.IsNullOrWhiteSpace(taskName))
        {
            LogUtil.LogError("taskName is null or empty!!");
            return;
        }

        var duration = status switch
        {
            "start" => Start(taskName),
            "done" => DurationWatcher.StopWatch(taskName),
            _ => DurationWatcher.GetWatch(taskName),
        };
        LogEvent(
            "task_quest_log",
            new("targetLevel", targetLevel),
            new("taskName", taskName),
            new("taskPriority", taskPriority),
            new("status", status),
            new("duration", duration),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );
    }

    public static void ResourceLog(
        string targetLevel,
        FlowType flowType,
        string currency,
        string source,
        string sourceDetail,
        long amount,
        string group,
        string userType,
        string subGroup
    ) =>
        LogEvent(
            "resource_log",
            new("targetLevel", targetLevel),
            new("flowType", (long)flowType),
            new("currency", currency),
            new("source", source),
            new("sourceDetail", sourceDetail),
            new("amount", amount),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );

    public static void AdsLog(
        string targetLevel,
        AdType adType,
        string adWhere,
        string group,
        string userType,
        AdActionType actionType,
        string subGroup
    ) =>
        LogEvent(
            "ads_log",
            new("targetLevel", targetLevel),
            new("adType", (long)adType),
            new("adWhere", adWhere),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType),
            new("actionType", (long)actionType)
        );

    private static long Watch(string key, LevelTrackingStatus status) =>
        status == LevelTrackingStatus.start ? Start(key) : DurationWatcher.StopWatch(key);

    private static long Start(string key)
    {
        DurationWatcher.StartWatch(key);
        return 0;
    }
}
