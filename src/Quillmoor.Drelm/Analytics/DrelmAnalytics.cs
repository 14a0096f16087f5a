namespace Quillmoor.Drelm;

/// <summary>Builds analytics events and hands them to the queue.</summary>
public static partial class DrelmAnalytics
{
    public static void LogEvent(string eventName, params Parameter[] parameters)
    {
        var item = new EventItem(eventName);
        item.AddParameter(new Parameter("sdkVersion", DrelmBehaviour.GetDrelmSDKVersion()));
        Array.ForEach(parameters, item.AddParameter);
        item.AddParameter(
            new Parameter("utcTime", (DrelmBehaviour.GetInstance()?.GetServerUtcTime() ?? Time.UtcNow).Ticks)
        );
        DrelmBehaviour.AddLogRequestToQueue(item);
    }

    public static void CounterLog(
        CounterItem[] counters,
        string counterType,
        string group,
        string subGroup,
        string userType,
        string mainLevel
    ) =>
        LogEvent(
            "counter_log",
            [
                new("counterType", counterType),
                new("group", group),
                new("subGroup", subGroup),
                new("userType", userType),
                new("mainLevel", mainLevel),
                .. counters
                    .GroupBy(counter => counter.paramterName)
                    .Select(same => new Parameter(same.Key, same.Sum(counter => counter.value))),
            ]
        );

    public static void TimePlayRealTimeLog(float timePlay) =>
        LogEvent("time_play_realtime_log", new Parameter("duration", (long)timePlay));

    public static void SessionTimeLog(bool isNewUser) { }
}
