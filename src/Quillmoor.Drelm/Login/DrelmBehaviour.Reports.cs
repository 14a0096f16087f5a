namespace Quillmoor.Drelm;

public abstract partial class DrelmBehaviour
{
    private readonly AppInfo _appInfo = new();
    private readonly SDKVersion _sdkVersion = new();

    public void SetFirebaseInfo(string version) => _sdkVersion.firebaseSdk = version;

    public void SetAdjustInfo(AdjustInfo info)
    {
        _appInfo.SetAdjustInfo(info);
        _sdkVersion.adjustSdk = info.sdkVersion;
    }

    public void SetIronSourceInfo(IronSourceInfo info)
    {
        _appInfo.SetIronSourceInfo(info);
        _sdkVersion.ironSourceSdk = info.sdkVersion;
    }

    public void SetMAXInfo(MAXInfo info)
    {
        _appInfo.SetMAXInfo(info);
        _sdkVersion.maxSdk = info.sdkVersion;
    }

    public void SetAdmobInfo(AdmobInfo info, string version)
    {
        _appInfo.SetAdmobInfo(info);
        _sdkVersion.admobSdk = version;
    }

    public void SetFacebookInfo(FacebookInfo info, string version)
    {
        _appInfo.SetFacebookInfo(info);
        _sdkVersion.facebookSdk = version;
    }

    /// <summary>Sends the tester report, if the last login marked this as a test device.</summary>
    public void SendAppInfo()
    {
        if (_isTest)
            DrelmTester.SendAppInfo(_appInfo);
    }
}
