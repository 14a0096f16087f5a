namespace Quillmoor.Drelm;

// The logs that others can listen to.
public static partial class DrelmAnalytics
{
    /// <summary>Raised with the level and its status.</summary>
    public static Signal<string, LevelTrackingStatus> OnMainLevelLog => App.Local<Notices>().MainLevel;

    /// <summary>Raised with the target level and the ad's format.</summary>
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

    private sealed class Notices
    {
        public Signal<string, LevelTrackingStatus> MainLevel { get; } = new();

        public Signal<string, string> AdImpression { get; } = new();
    }
}
