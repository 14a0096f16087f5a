/*
 * Waits for the SDK's configuration reply, which decides between sandbox and production, and only
 * then starts the attribution service. OnWake subscribes to the SDK's announcements; OnGetConfig
 * then settles the environment, gives the SDK the attribution details, adds the device parameters,
 * starts the service and begins listening for milestones. News flows back through the callbacks
 * given at the start: the install's origin goes to the SDK and its analytics, and event replies
 * are logged in the sandbox only.
 */
using Quillmoor.Drelm;
using Environment = Quillmoor.Drelm.Environment;

namespace Quillmoor.Game.Services;

/// <summary>Starts the attribution service once the SDK has its configuration, and passes each one's news to the other.</summary>
public sealed partial class DrelmAdjustInfo : SingleInstance<DrelmAdjustInfo>
{
    private AttributionEnvironment adjustEnvironment = AttributionEnvironment.Production;

    public DrelmAdjustInfo() => KeepAlive = true;

    private static IAttribution Attribution => App.Current.Get<IAttribution>();

    private bool IsSandbox => adjustEnvironment == AttributionEnvironment.Sandbox;

    public static string GetPluginVersion() => "0.0.0.4";

    /// <summary>
    /// A null or empty token is dropped here, so callers may pass the result of a failed lookup
    /// straight on.
    /// </summary>
    public static void SendAdjustEvent(string? token)
    {
        if (!string.IsNullOrEmpty(token))
            Attribution.TrackEvent(token);
    }

    protected override void OnWake()
    {
        DrelmBehaviour.OnGetConfig.Add(OnGetConfig);
        DrelmBehaviour.OnLoginSuccess.Add(OnLoginSuccess);
        LoadTrackingTable();
        eventOnlyOne.AddRange(Prefs.GetString(SentKey).Split(','));
    }

    private static void AddDeviceParameters()
    {
        var login = DrelmCore.Instance.GetLoginInfo();
        Attribution.AddGlobalParameter("appId", login.appId);
        Attribution.AddGlobalParameter("deviceId", login.deviceId);
        Attribution.AddGlobalParameter("appVersion", login.version);
        Attribution.AddGlobalParameter("os", $"{login.os}");
    }

    /// <summary>
    /// The network becomes the SDK's install channel, and the whole record goes out as one
    /// analytics event. An unknown cost is reported as 0.
    /// </summary>
    private static void OnAttributionChanged(InstallAttribution install)
    {
        DrelmCore.Instance.SetInstallChannel(install.Network);
        DrelmAnalytics.LogEvent(
            "adjust_attribution_log",
            new("adid", install.Adid),
            new("network", install.Network),
            new("adgroup", install.Adgroup),
            new("campaign", install.Campaign),
            new("creative", install.Creative),
            new("clickLabel", install.ClickLabel),
            new("trackerName", install.TrackerName),
            new("trackerToken", install.TrackerToken),
            new("costType", install.CostType),
            new("costAmount", install.CostAmount ?? 0),
            new("costCurrency", install.CostCurrency),
            new("fbInstallReferrer", install.FbInstallReferrer)
        );
    }

    /// <summary>
    /// The order matters: the environment is read by the next steps, and the device parameters
    /// reach only reports made after they are added, so they come before the start.
    /// </summary>
    private void OnGetConfig(ConfigResponse config)
    {
        // An environment other than these two keeps the value already held, which is production
        // until a reply has changed it.
        adjustEnvironment = config.environment switch
        {
            Environment.Production => AttributionEnvironment.Production,
            Environment.Development => AttributionEnvironment.Sandbox,
            _ => adjustEnvironment,
        };
        IntroduceToSdk();
        AddDeviceParameters();
        if (AttributionClient.Existing is { } client)
            StartAttribution(client);
        DrelmAnalytics.OnMainLevelLog.Add(OnMainLevelLog);
        DrelmAnalytics.OnAdimpressionLog.Add(OnAdimpressionLog);
    }

    /// <summary>
    /// A failure here is logged and goes no further, so OnGetConfig still adds the parameters,
    /// tries the start and subscribes the milestones.
    /// </summary>
    private void IntroduceToSdk()
    {
        try
        {
            // The SDK gets a function rather than a value, so the id is read when the SDK asks for
            // it, not now.
            DrelmCore.Instance.SetFunctionGetAdjustId(() => Attribution.Id);
            if (AttributionClient.Existing is not { } client)
            {
                Log.Error("The scene has no attribution client.");
                return;
            }
            client.environment = adjustEnvironment;
            DrelmCore.Instance.SetAdjustInfo(
                new AdjustInfo(client.appToken, $"{adjustEnvironment}", Attribution.SdkVersion)
            );
        }
        catch (Exception error)
        {
            Log.Error($"SetAdjustInfo error: {error.Message}");
        }
    }

    /// <summary>
    /// Starts nothing unless the client is set to manual start and has a token; either failure is
    /// only logged, and the caller carries on.
    /// </summary>
    private void StartAttribution(AttributionClient client)
    {
        if (!client.startManually)
            Log.Error("The attribution client must be set to start manually.");
        else if (client.appToken.Length == 0)
            Log.Error("The attribution client has no app token.");
        else
            Attribution.Start(
                new AttributionConfig(client.appToken, adjustEnvironment)
                {
                    IsVerbose = IsSandbox,
                    AttributionChanged = OnAttributionChanged,
                    EventSucceeded = reply => LogReply("Adjust OnEventSuccess: ", "adjust_event_success_log", reply),
                    EventFailed = reply => LogReply("Adjust OnEventFailure: ", "adjust_event_fail_log", reply),
                }
            );
    }

    /// <summary>
    /// Outside the sandbox a reply leaves no trace, neither in the log nor in analytics.
    /// </summary>
    private void LogReply(string heading, string eventName, AttributionReply reply)
    {
        if (!IsSandbox)
            return;
        Log.Info(heading + reply.Message);
        DrelmAnalytics.LogEvent(
            eventName,
            new("adid", reply.Adid),
            new("message", reply.Message),
            new("timestamp", reply.Timestamp),
            new("eventToken", reply.EventToken),
            new("callbackId", reply.CallbackId)
        );
    }
}
