namespace Quillmoor.Drelm;

/// <summary>Builds analytics events and hands them to the queue.</summary>
public static partial class DrelmAnalytics
{
    /// <summary>The address of the session-time report, with the seconds and the first-session flag to fill in.</summary>
    public static string LogSessionTimeUrl =>
        DomainHelper.domainSessionTime + "/api/analytic/log/sessiontime?duration={0}&isFirstSessionTime={1}";

    public static string GetDrelmSDKVersion() => DrelmBehaviour.GetDrelmSDKVersion();

    /// <summary>Queues an event between the SDK's version and the time. A parameter without a name is left out.</summary>
    public static void LogEvent(string eventName, params Parameter?[] parameters)
    {
        if (string.IsNullOrWhiteSpace(eventName))
        {
            LogUtil.LogError("eventName is null or empty!!");
            return;
        }

        var item = new EventItem(eventName);
        item.AddParameter(new Parameter("sdkVersion", GetDrelmSDKVersion()));
        foreach (var parameter in parameters)
        {
            if (string.IsNullOrEmpty(parameter?.name))
                LogUtil.LogError("Parameter name is null or empty!!");
            else
                item.AddParameter(parameter);
        }
        item.AddParameter(
            new Parameter("utcTime", (DrelmBehaviour.GetInstance()?.GetServerUtcTime() ?? Time.UtcNow).Ticks)
        );
        DrelmBehaviour.AddLogRequestToQueue(item);
    }

    /// <summary>Counts of the same name are summed, in the order their names first appear.</summary>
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

    /// <summary>Reports whole seconds of play; less than one second is not reported.</summary>
    public static void TimePlayRealTimeLog(float timePlay)
    {
        var seconds = (long)timePlay;
        if (seconds <= 0)
            return;
        LogUtil.Log($"TimePlayRealTimeLog: {seconds}");
        LogEvent("time_play_realtime_log", new Parameter("duration", seconds));
    }

    public static void LogUserData(string label, string jsonContent)
    {
        if (string.IsNullOrEmpty(label))
        {
            LogUtil.LogError("the label is Null or Empty");
            return;
        }
        if (string.IsNullOrEmpty(jsonContent))
        {
            LogUtil.LogError("the jsonContent is Null or Empty");
            return;
        }
        LogEvent("user_data_log", new("label", label), new("content", jsonContent));
    }

    /// <summary>
    /// Reports the session that ends now, and starts no other. Without a token the report is refused unsent; the device's
    /// one first-session answer is used up all the same.
    /// </summary>
    public static void SessionTimeLog(bool isNewUser)
    {
        var seconds = DrelmSessionTime.GetDuration();
        if (seconds <= 0 || DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        var isFirst = DrelmSessionTime.IsFirstSessionTime();
        var address = DomainHelper.FillUrl(LogSessionTimeUrl, seconds, isNewUser && isFirst ? "True" : "False");
        sdk.StartRequest<string>(RequestInfo.Get(address), forceAuthen: true);
    }
}
