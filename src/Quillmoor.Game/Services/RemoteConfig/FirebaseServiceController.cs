namespace Quillmoor.Game.Services;

/// <summary>The game's entry point to the remote configuration and the other outside services.</summary>
public sealed partial class FirebaseServiceController : SingleInstance<FirebaseServiceController>
{
    public const string FIREBASE_CACHE = "firebase_cache_ver";
    private const string BuildVersionKey = "build_version";
    private const float SplashLatestSeconds = 1;
    private const float RemoteStartSeconds = 0.3f;

    /// <summary>When set, remote values are never used.</summary>
    public bool isTestMode;

    /// <summary>Whether the remote values have been fetched and activated. Never set back.</summary>
    public bool hasCompleteInitFirebase;

    /// <summary>Whether "Splash" has been requested. Set once.</summary>
    public bool hasLoadSplash;

    /// <summary>Whether a level-3 room may be offered its VIP look: the remote value, once active.</summary>
    public bool hasChangeSkinVipFeature;

    /// <summary>Whether the service client has answered its dependency check, well or not.</summary>
    public bool HasCheckedDependencies { get; private set; }

    private Action? onDependencies;

    private static IRemoteConfig? Remote => App.Current.Find<IRemoteConfig>();

    private static IPushMessaging? Messaging => App.Current.Find<IPushMessaging>();

    /// <summary>The remote configuration's active text for a key; empty when it has none.</summary>
    public Func<string, string> RemoteText { get; init; } = key => Remote?.GetString(key) ?? "";

    public bool HasChangeSkinVipFeature => hasChangeSkinVipFeature;

    /// <summary>The remote value of a key, or null when the built-in copy holds.</summary>
    private string? ActiveRemoteText(string key) =>
        hasCompleteInitFirebase && !isTestMode && RemoteText(key) is { Length: > 0 } text ? text : null;

    protected override void OnWake() => OnRegistration();

    /// <summary>The launch: it sets the services going (where there are none, as in a bare test, nothing is asked) and returns at once; "Splash" follows within 1 s.</summary>
    private void OnRegistration()
    {
        isTestMode = false;
        Analytics?.SetUserProperty("device_id", DeviceInfo.Current.UniqueId);
        if (Messaging is { } messaging)
            messaging.MessageReceived += OnMessageReceived;
        hasCompleteInitFirebase = false;
        if (Remote is { } remote)
            remote.CheckAndFixDependencies(OnDependencies);
        else
            HasCheckedDependencies = true;
        CheckToken();
        StartRoutine(AutoLoadSplash(SplashLatestSeconds));
        StartRoutine(AutoSetProperty(PropertyDelaySeconds));
    }

    protected override void OnDestroy()
    {
        if (Messaging is { } messaging)
            messaging.MessageReceived -= OnMessageReceived;
    }

    private void OnDependencies(DependencyStatus status)
    {
        HasCheckedDependencies = true;
        if (status == DependencyStatus.Available)
        {
            StartRoutine(InitFirebase());
            firebaseAuth = App.Current.Find<IAuthentication>();
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            RequestSplash();
        }
        var waiting = onDependencies;
        onDependencies = null;
        waiting?.Invoke();
    }

    /// <summary>Runs <paramref name="work"/> once the dependency check has answered: at once if it has.</summary>
    private void AfterDependencies(Action work)
    {
        if (HasCheckedDependencies)
            work();
        else
            onDependencies += work;
    }

    public IEnumerator<Wait> AutoLoadSplash(float delay)
    {
        yield return Wait.RealSeconds(delay);
        RequestSplash();
    }

    /// <summary>Starts the remote configuration: defaults reset for a new build, then a fetch that skips every cache.</summary>
    public IEnumerator<Wait> InitFirebase()
    {
        yield return Wait.RealSeconds(RemoteStartSeconds);
        if (Remote is not { } remote)
            yield break;

        BuildVersion? build;
        try
        {
            build = GameJson.Read<BuildVersion>(
                Resources.ReadText(BuildVersionKey) ?? throw new FileNotFoundException("No built-in build_version.")
            );
        }
        catch (Exception error) when (error is FileNotFoundException or System.Text.Json.JsonException)
        {
            Log.Error($"The remote configuration was not started: {error.Message}");
            yield break;
        }
        if (build is null)
            yield break;

        if (Prefs.GetString(FIREBASE_CACHE, "null") != build.version)
        {
            Prefs.SetString(FIREBASE_CACHE, build.version);
            var reset = false;
            remote.SetDefaults(new Dictionary<string, string>(), () => reset = true);
            yield return Wait.Until(() => reset);
        }
        remote.Fetch(TimeSpan.Zero, OnFetchCompleted);
    }

    public void OnFetchCompleted(FetchResult fetch)
    {
        if (fetch.IsFaulted)
            Log.Error($"cant fetch remote config {fetch.Error}");
        else if (fetch.IsCompleted)
            Remote?.Activate(_ =>
            {
                hasChangeSkinVipFeature = Remote?.GetBool("hasChangeSkinVipFeature") ?? false;
                hasCompleteInitFirebase = true;
            });
        RequestSplash();
    }

    /// <summary>The first of the fetch, a failed check and the 1-s wait opens "Splash"; the others find it done.</summary>
    private void RequestSplash()
    {
        if (hasLoadSplash)
            return;
        hasLoadSplash = true;
        DrelmController.Existing?.LogFtueFunnel(DrelmController.DrelmFunnelFTUE.boostrap_end);
        SceneController.Existing?.LoadScene(Constants.SceneName.SPLASH, isCurrentBundle: false);
    }

    /// <summary>Sends the push token to the backend when it is not the one sent last.</summary>
    private static void CheckToken()
    {
        try
        {
            Messaging?.GetToken(token =>
            {
                if (token != Prefs.GetString(DrelmController.FcmTokenKey))
                    DrelmController.Existing?.SetFCMToken(token);
            });
        }
        catch (InvalidOperationException error)
        {
            Log.Info(error.Message);
        }
    }

    public void OnTokenReceived(string sender, string token) => CheckToken();

    /// <summary>A push message is only noted.</summary>
    public void OnMessageReceived(string sender, string message) => Log.Info($"Received a new message from: {sender}");
}
