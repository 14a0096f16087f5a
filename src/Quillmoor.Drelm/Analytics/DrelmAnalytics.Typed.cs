/*
 * Turns typed arguments into named event parameters and hands them to LogEvent. Levels, mini-game
 * levels and tasks each have two forms: one takes the duration, the other gets it from a duration
 * tracker and then calls the first. The trackers hold the running times between calls, so a start
 * has to be logged before the status that reports its seconds. Statuses travel as their names,
 * while flow and ad action types travel as numbers.
 */
namespace Quillmoor.Drelm;

// The typed logs: each one event with its fixed parameters. The forms without a duration time levels and tasks themselves.
public static partial class DrelmAnalytics
{
    /// <summary>
    /// Takes subGroup before userType, while the other logs here take userType first. All are
    /// strings, so a swapped pair compiles and lands under the wrong parameter name.
    /// </summary>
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

    /// <summary>
    /// Both level forms end up here, so listeners hear of each main level log once, whichever form
    /// the caller used.
    /// </summary>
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

    /// <summary>Start times the level, and any other status reports its seconds; one level is timed at a time.</summary>
    public static void LevelLog(
        string currentLevel,
        LevelTrackingStatus levelStatus,
        string group,
        string userType,
        string subGroup
    )
    {
        var levels = DrelmLevelDuration.GetInstance();
        // The tracker is changed before the log is made, so by the time listeners of
        // OnMainLevelLog run, the level's timing has already been started or ended.
        var duration = Measure(levelStatus, () => levels.StartLevel(currentLevel), () => levels.EndLevel(currentLevel));
        LevelLog(currentLevel, levelStatus, duration, group, userType, subGroup);
    }

    /// <summary>
    /// Does not raise OnMainLevelLog, so its listeners hear only of main levels.
    /// </summary>
    public static void LevelLogForMiniGame(
        string miniGameName,
        string levelName,
        LevelTrackingStatus levelStatus,
        long duration,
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
            new("duration", duration),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );

    /// <summary>As the level log without a duration, on the mini-game's own tracker.</summary>
    public static void LevelLogForMiniGame(
        string miniGameName,
        string levelName,
        LevelTrackingStatus levelStatus,
        string group,
        string userType,
        string subGroup,
        string mainLevel
    )
    {
        var levels = DrelmLevelMiniGameDuration.GetInstance();
        // The game and the level name are passed together on both sides, so the end must be logged
        // with the same pair as the start.
        var duration = Measure(
            levelStatus,
            () => levels.StartLevel(miniGameName, levelName),
            () => levels.EndLevel(miniGameName, levelName)
        );
        LevelLogForMiniGame(miniGameName, levelName, levelStatus, duration, group, userType, subGroup, mainLevel);
    }

    public static void TaskQuestLog(
        string targetLevel,
        string taskName,
        int taskPriority,
        TaskQuestStatus status,
        long duration,
        string group,
        string userType,
        string subGroup
    )
    {
        // A blank name is logged as an error and no event is queued. The check is needed here as
        // well, because callers can use this form directly.
        if (IsMissingTask(taskName))
            return;

        LogEvent(
            "task_quest_log",
            new("targetLevel", targetLevel),
            new("taskName", taskName),
            new("taskPriority", taskPriority),
            new("status", status.ToString()),
            new("duration", duration),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );
    }

    /// <summary>Start times the task; candone reports its seconds so far, done reports them and ends it.</summary>
    public static void TaskQuestLog(
        string targetLevel,
        string taskName,
        int taskPriority,
        TaskQuestStatus status,
        string group,
        string userType,
        string subGroup
    )
    {
        // Checked before the tracker is touched, so a blank name neither starts nor removes a
        // timing, and the error is logged once, not again by the form called below.
        if (IsMissingTask(taskName))
            return;

        var tasks = DrelmTaskQuestDuration.GetInstance();
        // Stays 0 for a start, which is what that event reports.
        var duration = 0;
        if (status == TaskQuestStatus.start)
        {
            tasks.StartTask(taskName);
        }
        else
        {
            // Read before the removal below, which ends the task's timing. A start, a candone
            // after 30 seconds and a done after 50 report 0, 30 and 50, since candone leaves the
            // task running.
            duration = tasks.GetTaskDuration(taskName);
            if (status == TaskQuestStatus.done)
                tasks.RemoveTask(taskName);
        }
        TaskQuestLog(targetLevel, taskName, taskPriority, status, duration, group, userType, subGroup);
    }

    /// <summary>
    /// The amount is sent as given, and the direction of the flow is told by flowType alone, as the
    /// enum's number.
    /// </summary>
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

    /// <summary>
    /// Converts the enum to its number and leaves the event to the form below, so both send the
    /// same parameters.
    /// </summary>
    public static void AdsLog(
        string targetLevel,
        AdType adType,
        string adWhere,
        string group,
        string userType,
        AdActionType actionType,
        string subGroup
    ) => AdsLog(targetLevel, (int)adType, adWhere, group, userType, actionType, subGroup);

    /// <summary>
    /// Takes the ad type as a plain number, which is sent unchecked, so a value that AdType does
    /// not name goes out as it is.
    /// </summary>
    public static void AdsLog(
        string targetLevel,
        int adType,
        string adWhere,
        string group,
        string userType,
        AdActionType actionType,
        string subGroup
    ) =>
        LogEvent(
            "ads_log",
            new("targetLevel", targetLevel),
            new("adType", adType),
            new("adWhere", adWhere),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType),
            new("actionType", (long)actionType)
        );

    /// <summary>A start starts the level's count and reports 0; any other status ends it and reports its seconds.</summary>
    private static int Measure(LevelTrackingStatus status, Action start, Func<int> end)
    {
        // Only one of the two delegates runs, so a start never ends a level here and an end never
        // starts one.
        if (status != LevelTrackingStatus.start)
            return end();
        start();
        return 0;
    }

    private static bool IsMissingTask(string taskName)
    {
        // True means the caller must return without logging; the error has already been written
        // here. Null, empty and whitespace-only names all count as missing.
        if (!string.IsNullOrWhiteSpace(taskName))
            return false;
        LogUtil.LogError("taskName is null or empty!!");
        return true;
    }
}
