namespace Quillmoor.Drelm;

/// <summary>The SDK's two start-up hooks, one on each side of the first scene.</summary>
public static class DrelmInitialization
{
    /// <summary>Creates the SDK's component from the settings. Call it before the first scene loads.</summary>
    public static void LoadSettings()
    {
        DrelmMessagePack.Register();
        if (DrelmSettings.LoadSettings() is not { } settings)
        {
            LogUtil.LogError("Drelm Setting is not created");
            return;
        }
        if (string.IsNullOrEmpty(settings.appId))
        {
            LogUtil.LogError("Drelm AppId is null or empty");
            return;
        }

        var core = SceneTree.Kept.Root.AddChild("DrelmObject").Add<DrelmCore>();
        core.SetAppId(settings.appId);
        core.SetLogRuntime(settings.logRuntime);
        core.SetRequestTimeOut(settings.requestTimeOut);
        core.SetBackgroundInterval(settings.backgroundInterval);
        core.SetBackgroundIntervalMax(settings.backgroundIntervalMax);
        core.SetFirebaseInfo(settings.firebaseSDKVersion);
        DrelmBehaviour.SetInstance(core);
        App.Local<DrelmShared>().StartsByItself = settings.autoInit;
    }

    /// <summary>Fetches the configuration and logs in, if the settings ask for it. Call it after the first scene has loaded.</summary>
    public static void GetDrelmConfig()
    {
        if (!App.Local<DrelmShared>().StartsByItself)
            return;

        var core = DrelmCore.Instance;
        core.GetConfig(config =>
        {
            core.SetEnvironment(config.environment);
            core.Init();
        });
    }

    /// <summary>Copies the outside clients' settings into the SDK's reports. Call it after the first scene has loaded.</summary>
    public static void RunReporters()
    {
        DrelmMaxInfo.SetMaxInfo();
        DrelmAdmobInfo.SetAdmobInfo();
        DrelmFacebookInfo.SetFacebookInfo();
        AdmobInitialization.InitAdmobSDKVersion();
    }
}
