/*
 * Exercises the SDK from one component: by key press, by public method and on login. OnWake
 * subscribes to the shared DrelmBehaviour events, and OnDestroy takes the same handlers off.
 * OnLoginSuccess, reached through the event or straight from OnStart, shows the device id and
 * sends notification claims and level logs through Sample. OnUpdate maps keys to calls, several of
 * which answer later in callbacks that write to the log. ClaimEach serves two event services by
 * taking their claim method as a delegate.
 */
using System.Globalization;
using Quillmoor.Drelm.Rankings;

namespace Quillmoor.Drelm.Samples;

/// <summary>
/// Fires the SDK's analytics, ranking, claim and duration calls by hand. Keys: Escape sends a progress score, Backspace
/// reads the events, Enter claims the finished ones, S and E start and stop a duration watch.
/// </summary>
public sealed class DrelmSample : Component
{
    public const string ProgressEventId = "grand-opening";
    private const string Group = "A";
    private const string UserType = "2";
    /// <summary>
    /// Also names the duration watch, so the S and E keys must go on sharing it.
    /// </summary>
    private const string Source = "map_1";

    public int score = 700;
    public required Label txtStatus;
    public required Label txtErrorMessage;
    public required Label txtJsonStatus;

    public void SendEvent()
    {
        // Gem, energy and coin get one spend and one earn apiece; the flow type carries the
        // direction, so the amounts stay positive.
        Resource("1_1_1", FlowType.spend, "gem", "buy_item_t_01", 5);
        Resource("1_2_1", FlowType.earn, "gem", "ads_relax", 5);
        Resource("1_3_1", FlowType.spend, "energy", "r_04", 6);
        Resource("1_4_1", FlowType.earn, "energy", "r_46", 50);
        Resource("1_5_1", FlowType.spend, "coin", "decoration_d_03", 200);
        Resource("1_6_1", FlowType.earn, "coin", "b_2", 20);
        LogUtil.Log("Write AdsLog");
        DrelmAnalytics.AdImpressionLog(
            "1_1_1",
            AdPlatform.Ironsource,
            "facebook",
            "rewarded_video",
            0.018829,
            Group,
            UserType,
            ""
        );
        Ads("1_1_1", AdActionType.show);
        Ads("1_2_1", AdActionType.click);
        Ads("1_3_1", AdActionType.view);
    }

    /// <summary>Writes a tester report as JSON, to see that the records serialise.</summary>
    public void CheckJsonSerializer()
    {
        // An empty result and an exception leave different texts in the label, so the two can be
        // told apart on screen.
        try
        {
            var info = new AppInfo();
            info.SetAdjustInfo(new AdjustInfo("{YourAppToken}", "production", ""));
            txtJsonStatus.Text = string.IsNullOrEmpty(JsonHelper.ToJson(info)) ? "Parser fail" : "Parser success";
        }
        catch (Exception error)
        {
            LogUtil.LogError(error.Message);
            LogUtil.LogError(error.StackTrace ?? "");
            txtJsonStatus.Text = "Parser fail exception";
        }
    }

    protected override void OnWake()
    {
        // These lists are reached through the type, not an instance, so they can outlive this
        // component; whatever is added here has to be removed in OnDestroy.
        DrelmBehaviour.OnLoginSuccess.Add(OnLoginSuccess);
        DrelmBehaviour.OnApiError.Add(OnApiError);
        DrelmBehaviour.OnMaintain.Add(OnMaintain);
        LogUtil.Log(string.Format(CultureInfo.InvariantCulture, "Platform: {0}", DeviceInfo.Current.Platform));
    }

    /// <summary>Opened after the login, it starts as the login would have started it.</summary>
    protected override void OnStart()
    {
        if (DrelmCore.Instance.IsLoggedIn)
            OnLoginSuccess();
    }

    protected override void OnDestroy()
    {
        DrelmBehaviour.OnLoginSuccess.Remove(OnLoginSuccess);
        DrelmBehaviour.OnApiError.Remove(OnApiError);
        DrelmBehaviour.OnMaintain.Remove(OnMaintain);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            // Sent before it grows: from the default, the first press sends 700 and the next 701.
            DrelmEventProgress.UpdateScore(ProgressEventId, score);
            score++;
        }
        else if (Input.WasPressed(Key.Backspace))
        {
            ReadEvents();
        }
        else if (Input.WasPressed(Key.Enter))
        {
            ClaimFinishedEvents();
        }
        else if (Input.WasPressed(Key.S))
        {
            DurationWatcher.StartWatch(Source);
        }
        else if (Input.WasPressed(Key.E))
        {
            var seconds = DurationWatcher.StopWatch(Source);
            LogUtil.Log(string.Format(CultureInfo.InvariantCulture, "Duration: {0}", seconds));
        }
    }

    private static void Resource(string level, FlowType flow, string currency, string detail, long amount) =>
        DrelmAnalytics.ResourceLog(level, flow, currency, Source, detail, amount, Group, UserType, "");

    private static void Ads(string level, AdActionType action) =>
        DrelmAnalytics.AdsLog(level, AdType.videoReward, "pearl_gem", Group, UserType, action, "");

    private static void ReadEvents()
    {
        DrelmEventProgress.GetEventData(
            "level7",
            found => LogUtil.Log("Event Progress " + JsonHelper.ToJson(found)),
            null
        );
        // More than a read: every event in the answer also gets a score update of 250, and its
        // players are logged when that second call answers. Three active events make three updates
        // for one key press.
        DrelmEventTimeline.GetActiveEventsData(
            20,
            events =>
            {
                foreach (var running in events)
                {
                    LogUtil.Log(JsonHelper.ToJson(running));
                    DrelmEventTimeline.UpdateScoreAndGetLeaderBoard(
                        running.id,
                        250,
                        players => LogUtil.Log(JsonHelper.ToJson(players)),
                        null
                    );
                }
            },
            null
        );
    }

    private void ClaimFinishedEvents()
    {
        // The two requests do not wait for each other, so their answers may come in either order.
        // Both claim methods fit the same delegate, which lets one loop serve both.
        DrelmEventProgress.GetFinishEvents(events => ClaimEach(events, DrelmEventProgress.ClaimReward), null);
        DrelmEventTimeline.GetFinishEvents(events => ClaimEach(events, DrelmEventTimeline.ClaimReward), null);
    }

    /// <summary>Claims each event at once and again 3 s later, which the backend should refuse.</summary>
    private void ClaimEach(EventFinishedData[] events, Action<string, Action?, Action<long, string>?> claim)
    {
        foreach (var ended in events)
        {
            LogUtil.Log(JsonHelper.ToJson(ended));
            Claim(claim, ended.id);
            // Each event gets a routine of its own, so the waits overlap: for three events, three
            // claims go out now and three more about 3 s later.
            StartRoutine(ClaimLater(claim, ended.id));
        }
    }

    private static IEnumerator<Wait> ClaimLater(Action<string, Action?, Action<long, string>?> claim, string id)
    {
        yield return Wait.RealSeconds(3);
        Claim(claim, id);
    }

    private static void Claim(Action<string, Action?, Action<long, string>?> claim, string id) =>
        claim(id, () => LogUtil.Log("Claim reward succeeded"), (_, _) => LogUtil.Log("Claim reward failed"));

    private void OnLoginSuccess()
    {
        var sdk = DrelmCore.Instance;
        txtStatus.Text = "Login Success: " + sdk.GetLoginInfo().deviceId;
        // A missing install date is passed over without a log line.
        if (sdk.GetInstallDate() is { } installDate)
            LogUtil.Log(string.Format(CultureInfo.InvariantCulture, "installDate: {0}", installDate));
        Sample();
    }

    /// <summary>
    /// Each error overwrites the label, so it shows the latest text; the address and status code
    /// are not shown.
    /// </summary>
    private void OnApiError(string apiUrl, long statusCode, string text) => txtErrorMessage.Text = text;

    private static void OnMaintain(string message) => LogUtil.Log("Main tain: " + message);

    private static void Sample()
    {
        // One id goes through the single call and three through the batch call, so both forms are
        // used. With null callbacks, nothing here reacts to the outcome.
        DrelmNotificationData.ClaimNotificationData("welcome", null, null);
        DrelmNotificationData.ClaimNotificationDatas(["daily-gift", "weekend-bonus", "come-back"], null, null);
        foreach (var level in new[] { "1_1_1", "1_2_1" })
        {
            // A level is started before it is won, which gives four logs in all: start and win for
            // 1_1_1, then the same for 1_2_1.
            DrelmAnalytics.LevelLog(level, LevelTrackingStatus.start, Group, UserType, "");
            DrelmAnalytics.LevelLog(level, LevelTrackingStatus.win, Group, UserType, "");
        }
    }
}
