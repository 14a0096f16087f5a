namespace Quillmoor.Drelm;

// The logs that others can listen to. A listener that throws stops its log: the event is not queued.
public static partial class DrelmAnalytics
{
    /// <summary>Raised with the level and its status, before the level log is queued.</summary>
    public static Signal<string, LevelTrackingStatus> OnMainLevelLog => App.Local<Notices>().MainLevel;

    /// <summary>Raised with the target level and the ad's format, before the impression is queued.</summary>
    public static Signal<string, string> OnAdimpressionLog => App.Local<Notices>().AdImpression;

    public static void AdImpressionLog(
        string targetLevel,
        string adPlatform,
        string adSource,
        string adType,
        double value,
        string group,
        string userType,
        string subGroup
    )
    {
        OnAdimpressionLog.Invoke(targetLevel, adType);
        LogEvent(
            "ad_impression_log",
            new("targetLevel", targetLevel),
            new("adPlatform", adPlatform),
            new("adSource", adSource),
            new("adType", adType),
            new("value", value),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );
    }

    public static void AdImpressionLog(
        string targetLevel,
        AdPlatform adPlatform,
        string adSource,
        string adType,
        double value,
        string group,
        string userType,
        string subGroup
    ) => AdImpressionLog(targetLevel, adPlatform.ToString(), adSource, adType, value, group, userType, subGroup);

    private sealed class Notices
    {
        public Signal<string, LevelTrackingStatus> MainLevel { get; } = new();

        public Signal<string, string> AdImpression { get; } = new();
    }
}
