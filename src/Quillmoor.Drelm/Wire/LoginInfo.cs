/*
 * Gathers the facts about application and device that a login sends. Both constructors that take
 * an appId end in the one that copies from DeviceInfo.Current, while the parameterless one leaves
 * those fields blank. The SDK version, login date and UTC offset come from field initializers, so
 * they are set whichever constructor runs.
 */
namespace Quillmoor.Drelm;

/// <summary>What a device tells the backend when it logs in.</summary>
public sealed class LoginInfo
{
    public const int DefaultOs = 1;
    public const int IosOs = 2;
    public const int WebOs = 3;

    public string appId = "";
    public string deviceId = "";
    public string version = "";
    public int os;
    public string pkName = "";
    public string sdkVersion = DrelmBehaviour.GetDrelmSDKVersion();
    public string deviceName = "";
    public string deviceModel = "";
    public string deviceType = "";
    public string operatingSystemFamily = "";
    public string processorType = "";
    public int processorCount;

    /// <summary>Megabytes.</summary>
    public int systemMemorySize;
    public string userClassify = "";

    /// <summary>UTC ticks.</summary>
    public long loginDate = Time.UtcNow.Ticks;
    public string countryCode = "";
    public string installChannel = "";

    /// <summary>Whole hours.</summary>
    public string utcOffset = Utilities.Utils.GetUtcOffsetString();

    public LoginInfo() { }

    public LoginInfo(string appId)
        : this(appId, OsOf(DeviceInfo.Current.Platform)) { }

    /// <summary>
    /// The given os need not match the platform: DrelmCore passes DefaultOs everywhere.
    /// </summary>
    public LoginInfo(string appId, int os)
    {
        var device = DeviceInfo.Current;
        // An id of nothing but spaces becomes empty here and then fails IsValid.
        this.appId = appId.Trim();
        this.os = os;
        deviceId = device.UniqueId;
        version = device.AppVersion;
        // Checks os as well, because GetPackageName goes by the running platform and would return
        // a name for WebOs passed elsewhere.
        pkName = os == WebOs ? "" : Utilities.Utils.GetPackageName();
        deviceName = device.Name;
        deviceModel = device.Model;
        deviceType = device.Category;
        operatingSystemFamily = device.OperatingSystemFamily;
        processorType = device.ProcessorType;
        processorCount = device.ProcessorCount;
        systemMemorySize = device.MemoryMegabytes;
    }

    public bool IsValid() =>
        !string.IsNullOrEmpty(appId) && !string.IsNullOrEmpty(deviceId) && !string.IsNullOrEmpty(version);

    /// <summary>
    /// Platforms other than these two count as DefaultOs.
    /// </summary>
    private static int OsOf(Platform platform) =>
        platform switch
        {
            Platform.Ios => IosOs,
            Platform.Web => WebOs,
            _ => DefaultOs,
        };
}
