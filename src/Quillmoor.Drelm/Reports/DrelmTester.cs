namespace Quillmoor.Drelm;

/// <summary>Reports a test device's outside-service settings.</summary>
public static class DrelmTester
{
    public static string CheckAppInfoUrl => DomainHelper.domainDrelm + "/api/tester/check/appinfo";

    public static void SendAppInfo(AppInfo appInfo)
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        appInfo.packageName = sdk.GetLoginInfo().pkName;
        appInfo.keyhash = "";
        sdk.StartRequest<string>(RequestInfo.Post(CheckAppInfoUrl, appInfo), forceAuthen: true);
    }
}
