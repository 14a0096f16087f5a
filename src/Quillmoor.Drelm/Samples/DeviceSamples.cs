using System.Globalization;

namespace Quillmoor.Drelm.Samples;

/// <summary>Logs what the device says about itself.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        var device = DeviceInfo.Current;
        LogUtil.Log("deviceName: " + device.Name);
        LogUtil.Log("deviceModel: " + device.Model);
        LogUtil.Log(Invariant("deviceType: {0}", device.Category));
        LogUtil.Log("deviceUniqueIdentifier: " + device.UniqueId);
        LogUtil.Log("operatingSystem: " + device.Model);
        LogUtil.Log(Invariant("operatingSystemFamily: {0}", device.OperatingSystemFamily));
        LogUtil.Log("processorType: " + device.ProcessorType);
        LogUtil.Log(Invariant("processorCount: {0}", device.ProcessorCount));
        LogUtil.Log(Invariant("systemMemorySize: {0}", device.MemoryMegabytes));
    }

    private static string Invariant(string format, object value) =>
        string.Format(CultureInfo.InvariantCulture, format, value);
}

/// <summary>A clean start by hand: it deletes every preference of the application when it starts.</summary>
public sealed class TestEventBatch : Component
{
    public void Login()
    {
        var sdk = DrelmCore.Instance;
        sdk.GetConfig(config =>
        {
            sdk.SetEnvironment(config.environment);
            sdk.Init();
        });
    }

    public void SendEvent()
    {
        DrelmAnalytics.LevelLog("1_1_1", LevelTrackingStatus.start, "A", "2", "");
        DrelmAnalytics.LevelLog("1_1_1", LevelTrackingStatus.win, "A", "2", "");
    }

    protected override void OnStart() => Prefs.DeleteAll();
}

/// <summary>Logs the configuration and the login as they come, and reads the settings.</summary>
public sealed class TestSetting : Component
{
    protected override void OnWake()
    {
        LogUtil.Log($"{nameof(TestSetting)} wakes");
        DrelmBehaviour.OnGetConfig.Add(OnConfig);
        DrelmBehaviour.OnLoginSuccess.Add(OnLogin);
    }

    protected override void OnStart()
    {
        LogUtil.Log($"{nameof(TestSetting)} starts");
        DrelmSettings.LoadSettings();
    }

    protected override void OnDestroy()
    {
        DrelmBehaviour.OnGetConfig.Remove(OnConfig);
        DrelmBehaviour.OnLoginSuccess.Remove(OnLogin);
    }

    private static void OnConfig(ConfigResponse config) =>
        LogUtil.Log(string.Format(CultureInfo.InvariantCulture, "Environment: {0}", config.environment));

    private static void OnLogin() => LogUtil.Log("Login Drelm Success");
}

/// <summary>A record of every kind of field, for trying serialisers by hand. Nothing uses it.</summary>
public sealed class CustomObject
{
    public string address = "";
    public int age;
    public DateTime birthDay;
    public bool isMale;
    public long updateTime;
    public int[] progress = [];
}
