namespace Quillmoor.Drelm;

/// <summary>Copies the MAX mediation's settings into the SDK's tester and version reports.</summary>
public static class DrelmMaxInfo
{
    public static string GetPluginVersion() => MediationReport.PluginVersion;

    /// <summary>Runs once after the first scene has loaded.</summary>
    public static void SetMaxInfo()
    {
        try
        {
            var settings = MediationReport.Settings();
            var units = settings.androidMAXUnitIds.Count > 0 ? settings.androidMAXUnitIds : [];
            MediationReport
                .Sdk()
                .SetMAXInfo(new MAXInfo(settings.maxSdkKey, MediationReport.Facts().MediationSdkVersion, units));
        }
        catch (Exception error)
        {
            LogUtil.Log("SetMaxInfo error: " + error.Message);
        }
    }
}

/// <summary>Copies the AdMob mediation's settings into the SDK's tester and version reports.</summary>
public static class DrelmAdmobInfo
{
    public static string GetPluginVersion() => MediationReport.PluginVersion;

    /// <summary>Runs once after the first scene has loaded.</summary>
    public static void SetAdmobInfo()
    {
        try
        {
            var settings = MediationReport.Settings();
            var units = settings.androidAdmobUnitIds.Count > 0 ? settings.androidAdmobUnitIds : [];
            MediationReport
                .Sdk()
                .SetAdmobInfo(new AdmobInfo(settings.AdMobAndroidAppId, units), settings.admobSDKVersion);
        }
        catch (Exception error)
        {
            LogUtil.Log("SetAdmobInfo error: " + error.Message);
        }
    }
}

/// <summary>Copies the social sign-in client's settings into the SDK's tester and version reports.</summary>
public static class DrelmFacebookInfo
{
    public static string GetPluginVersion() => MediationReport.PluginVersion;

    /// <summary>Runs once after the first scene has loaded.</summary>
    public static void SetFacebookInfo()
    {
        try
        {
            var facts = MediationReport.Facts();
            MediationReport
                .Sdk()
                .SetFacebookInfo(new FacebookInfo(facts.SocialAppId, facts.SocialClientToken), facts.SocialSdkVersion);
        }
        catch (Exception error)
        {
            LogUtil.LogError("Get FacebookSdkInfo error: " + error.Message);
        }
    }
}

/// <summary>A start-up hook kept for the AdMob client, which needs nothing at start.</summary>
public static class AdmobInitialization
{
    public static void InitAdmobSDKVersion() { }
}

internal static class MediationReport
{
    public const string PluginVersion = "0.0.0.2";

    public static DrelmSettings Settings() =>
        DrelmSettings.LoadSettings() ?? throw new InvalidOperationException("Drelm Setting is not created");

    public static DrelmBehaviour Sdk() => DrelmCore.Instance;

    public static IOutsideSdkFacts Facts() =>
        App.Current.Find<IOutsideSdkFacts>()
        ?? throw new InvalidOperationException("The application reports no outside clients");
}
