/*
 * Ties the SDK to the component life cycle and holds settings that its other features read. OnWake
 * claims the shared instance, sets the domain and folder and starts the seconds counter; OnStart
 * then loads the duration trackers and starts the sending of events. Fixed steps feed two timers,
 * one that spaces out scores and one that reports play time. On a pause the event queue is sent or
 * saved to file, and destruction asks the background runner to stop.
 */
namespace Quillmoor.Drelm;

/// <summary>
/// The SDK's state and life cycle. Its configuration, requests, login and event queue lie in the folders of those features.
/// </summary>
public abstract partial class DrelmBehaviour : Component
{
    private const int MillisecondsPerSecond = 1000;

    private ResponseResolver? _responseResolver;
    private string _appId = "";
    private bool _logRuntime;
    /// <summary>
    /// In seconds, unlike the two intervals below, which are in milliseconds.
    /// </summary>
    private int _requestTimeOut = 2;
    private int _backgroundInterval = 5000;
    private int _backgroundIntervalMax = 10000;
    private RequestContentType _requestContentType;
    private string _applicationFolder = "";
    /// <summary>
    /// Seconds since the last ResetTimeSendScore. IsAllowSendScore compares it with the delay but
    /// does not reset it, so that is left to the caller.
    /// </summary>
    private float _timeSendScore;
    private float _timePlay;

    /// <summary>Whole real seconds since the component woke.</summary>
    public int TimeCount { get; private set; }

    /// <summary>
    /// When true, ReadFileService, ReadLoginService and SaveLoginService return without touching a
    /// file.
    /// </summary>
    internal static bool IsWeb => DeviceInfo.Current.Platform == Platform.Web;

    /// <summary>Last of all, so that what the game logs in its own pause handlers is still spilled.</summary>
    protected override int PauseOrder => int.MaxValue;

    private static DrelmShared Shared => App.Local<DrelmShared>();

    /// <summary>
    /// A destroyed component reads as null here, so that the next one to wake can take its place.
    /// </summary>
    public static DrelmBehaviour? GetInstance() => Shared.Behaviour.OrNull();

    public static void SetInstance(DrelmBehaviour? instance) => Shared.Behaviour = instance;

    public static string GetDrelmSDKVersion() => "1.2.3.8";

    /// <summary>Whole seconds of play over all launches, without the time in the background.</summary>
    public static int GetTotalTimePlay() => DrelmTotalTimePlay.GetTotalTimePlay();

    /// <summary>Builds a fresh login record.</summary>
    public abstract LoginInfo GetLoginInfo(string appId);

    public abstract IDrelmRequestResolver GetRequestResolver();

    public abstract IDrelmResponseResolver GetResponseResolver();

    /// <summary>
    /// Built on the first call and then kept, so a later change in what GetResponseResolver returns
    /// is not picked up.
    /// </summary>
    public ResponseResolver GetResolver() => _responseResolver ??= new ResponseResolver(GetResponseResolver());

    public string GetAppId() => _appId;

    public void SetAppId(string appId) => _appId = appId;

    public bool AllowLogRuntime() => _logRuntime;

    public void SetLogRuntime(bool logRuntime) => _logRuntime = logRuntime;

    public void SetRequestTimeOut(int seconds) => _requestTimeOut = seconds;

    public void SetBackgroundInterval(int milliseconds) => _backgroundInterval = milliseconds;

    public void SetBackgroundIntervalMax(int milliseconds) => _backgroundIntervalMax = milliseconds;

    public RequestContentType GetRequestContentType() => _requestContentType;

    public void SetRequestContentType(RequestContentType type) => _requestContentType = type;

    public string GetApplicationFolder() => _applicationFolder;

    public bool IsAllowSendScore() => _timeSendScore >= Constants.DelayTimeSendScore;

    public void ResetTimeSendScore() => _timeSendScore = 0;

    /// <summary>Makes the next time in the background count as play, as around a full-screen ad.</summary>
    public void MarkApplicationPause() => DurationTrackers.MarkPause();

    /// <summary>Ends the mark of <see cref="MarkApplicationPause"/>.</summary>
    public void OnApplicationResume() => DurationTrackers.EndMark();

    public void OnPause() => DrelmAnalytics.SessionTimeLog(IsNewUser);

    public void OnResume() => DrelmSessionTime.Restart();

    public virtual void Log(string message) => LogUtil.Log(message);

    public virtual void LogError(string message) => LogUtil.LogError(message);

    public virtual void LogWarning(string message) => LogUtil.LogWarning(message);

    public virtual void LogException(Exception error) => LogUtil.LogException(error);

    public virtual void LogRequestInfo(RequestInfo request, long statusCode) =>
        LogUtil.LogRequestInfo(this, request, statusCode);

    protected override void OnWake()
    {
        StartRoutine(CountSeconds());
        SceneTree.SceneLoaded.Add(OnSceneLoaded);
        // The first live component keeps the place; a later one still runs the rest of its wake.
        if (GetInstance() is null)
            SetInstance(this);
        DomainHelper.SetDomain(_environment);
        _applicationFolder = DataFolder.Root;
    }

    protected override void OnStart()
    {
        DurationTrackers.Load();
        StartSendingEvents();
    }

    protected override void OnFixedUpdate()
    {
        _timeSendScore += Time.FixedDelta;
        // A delay of zero or less switches the play-time report off, while the score timer above
        // still runs.
        if (Constants.DelaySendTimePlay <= 0)
            return;

        _timePlay += Time.FixedDelta;
        if (_timePlay < Constants.DelaySendTimePlay)
            return;
        // Sends the time gathered, not the nominal delay: with a delay of 1 s and steps of 0.3 s,
        // the fourth step would report about 1.2, and counting restarts at zero.
        DrelmAnalytics.TimePlayRealTimeLog(_timePlay);
        _timePlay = 0;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            // Logged before the queue is sent or saved, so that the session time can go along with
            // it.
            DrelmAnalytics.SessionTimeLog(IsNewUser);
            if (IsWeb)
                SendAllEventQueueMainThread();
            else
                EventBackgroundService.SaveEventQueueToFileSync(this);
        }

        // Runs on both pause and return. On a return, the trackers leave the pause before the
        // session time restarts.
        DurationTrackers.SetPaused(paused);
        if (!paused)
            OnResume();
    }

    protected override void OnAppQuit()
    {
        DurationTrackers.Quit();
        DrelmAnalytics.SessionTimeLog(IsNewUser);
        if (!IsWeb)
            _backgroundTaskRuner?.RequestStop();
    }

    protected override void OnDestroy()
    {
        SceneTree.SceneLoaded.Remove(OnSceneLoaded);
        _backgroundTaskRuner?.RequestStop();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // A failed count ends as a warning, so that it does not disturb the scene load that raised
        // the event.
        try
        {
            DrelmAnalytics.CounterLog([new CounterItem(scene.Name, 1)], "scene_active", "", "", "", "");
        }
        catch (Exception error)
        {
            LogWarning($"The scene was not counted: {error.Message}");
        }
    }

    private IEnumerator<Wait> CountSeconds()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            TimeCount++;
        }
    }

    /// <summary>
    /// Returns at once; the call runs later as a routine of this component, timed in real seconds.
    /// </summary>
    private void CallAfter(float realSeconds, Action call)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(realSeconds);
            call();
        }
    }

    private void LogRuntimeException(Exception error)
    {
        // The flag starts out false, so nothing is logged here until SetLogRuntime turns it on.
        if (_logRuntime)
            LogException(error);
    }
}
