/*
 * Runs the demo's start as a chain of callbacks: OnStart asks for the configuration, the answer
 * sets the environment and calls CheckUpdate, and whichever way that ends, InitDrelm starts the
 * SDK. OnLoginSuccess then fetches the user's properties and sends sample user data. Results go to
 * the labels of gameUI, while errors pass through LogError to both the log and a short on-screen
 * list kept in shownLog.
 */
using System.Globalization;

namespace Quillmoor.Drelm.Samples;

/// <summary>
/// Starts the SDK step by step and shows what it learns: the configuration, the device, the update notice, the login and
/// the user's properties. It deletes the stored play and session time first, so that they count from zero.
/// </summary>
public sealed class MainSampleController : Component
{
    private const int LogLines = 6;

    public required MainGameUI gameUI;

    private readonly Queue<string> shownLog = [];

    /// <summary>
    /// All three outcomes end in InitDrelm, so a failed or empty update check does not hold up the
    /// login.
    /// </summary>
    public void CheckUpdate() =>
        DrelmApp.GetUpdate(
            "en",
            update =>
            {
                // A forceUpdate other than 0 or 1 writes the label's own text back, which leaves
                // it as it was.
                gameUI.txtUpdateMessage.Text = update.forceUpdate switch
                {
                    1 => "Force: " + update.message,
                    0 => "Not Force: " + update.message,
                    _ => gameUI.txtUpdateMessage.Text,
                };
                InitDrelm();
            },
            () =>
            {
                gameUI.txtUpdateMessage.Text = "Nothing Update";
                InitDrelm();
            },
            (_, text) =>
            {
                LogError(text);
                gameUI.txtUpdateMessage.Text = "Get Update Error: " + text;
                InitDrelm();
            }
        );

    protected override void OnWake()
    {
        // Done on waking, ahead of OnStart, which sets the SDK's start in motion.
        Prefs.DeleteKey("DrelmTotalTimePlay");
        Prefs.DeleteKey("is_first_session_time");
        Prefs.DeleteKey("DrelmSessionTime");
        SetDrelmEventHandler();
    }

    protected override void OnStart()
    {
        gameUI.btnAdsInhouse.Clicked.Add(() => SampleScenes.Open(SampleScenes.Ads));
        gameUI.btnLeaderboard.Clicked.Add(() => SampleScenes.Open(SampleScenes.Leaderboard));
        gameUI.btnNotification.Clicked.Add(() => SampleScenes.Open(SampleScenes.Notification));
        // Set before the configuration is asked for, so that the id function is in place by the
        // time Init runs.
        DrelmCore.Instance.SetFunctionGetAdjustId(() => "drelmiduser");
        GetDrelmConfig();
    }

    protected override void OnDestroy()
    {
        DrelmBehaviour.OnLoginSuccess.Remove(OnLoginSuccess);
        DrelmBehaviour.OnApiError.Remove(OnApiError);
    }

    private void SetDrelmEventHandler()
    {
        DrelmBehaviour.OnLoginSuccess.Add(OnLoginSuccess);
        DrelmBehaviour.OnApiError.Add(OnApiError);
    }

    private void GetDrelmConfig()
    {
        var sdk = DrelmCore.Instance;
        sdk.GetConfig(config =>
        {
            // The environment comes first, because CheckUpdate below sends the next request and
            // leads on to Init.
            sdk.SetEnvironment(config.environment);
            var login = sdk.GetLoginInfo();
            gameUI.txtDeviceId.Text = "DeviceId: " + login.deviceId;
            gameUI.txtOS.Text = "OS: " + login.os.ToString(CultureInfo.InvariantCulture);
            gameUI.txtVersion.Text = "Version: " + login.version;
            gameUI.txtPackageName.Text = "PackageName: " + login.pkName;
            gameUI.txtSdkVersion.Text = "SdkVersion: " + login.sdkVersion;
            CheckUpdate();
        });
    }

    private void InitDrelm()
    {
        var sdk = DrelmCore.Instance;
        // Set ahead of Init, so that the class is in place when the login starts.
        sdk.SetUserClassify("userA");
        sdk.Init();
    }

    private void OnLoginSuccess()
    {
        gameUI.txtLoginStatus.Text = "Drelm Logged";
        DrelmUser.GetProperties(
            properties =>
            {
                // The properties may arrive after the scene has been replaced. Null data is shown
                // as an empty collection.
                if (this.OrNull() is not null)
                    gameUI.txtUserProperties.Text = JsonHelper.ToJson(properties.data ?? []);
            },
            (_, text) => LogError("DrelmUser.GetProperties error: " + text)
        );
        var map = new Dictionary<string, int>
        {
            ["house"] = 1,
            ["leaf"] = 2,
            ["stone"] = 10,
        };
        DrelmAnalytics.LogUserData("map_1", JsonHelper.ToJson(map));
        Show("Sent the user data of map_1");
    }

    private void OnApiError(string apiUrl, long statusCode, string text)
    {
        // One API error makes two entries, and so takes two of the on-screen lines.
        LogError(string.Format(CultureInfo.InvariantCulture, "apiUrl: {0} - {1}", apiUrl, statusCode));
        LogError("error: " + text);
    }

    private void LogError(string message)
    {
        LogUtil.LogError(message);
        Show(message);
    }

    /// <summary>The last few lines of what the demo logged, on screen.</summary>
    private void Show(string line)
    {
        if (this.OrNull() is null)
            return;
        shownLog.Enqueue(line);
        // The seventh line pushes out the first, so the label shows the newest six, oldest on top.
        while (shownLog.Count > LogLines)
            shownLog.Dequeue();
        gameUI.txtLog.Text = string.Join("\n", shownLog);
    }
}
