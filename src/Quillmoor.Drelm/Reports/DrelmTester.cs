namespace Quillmoor.Drelm;

/// <summary>Reports a test device's outside-service settings. The report is never logged.</summary>
public static class DrelmTester
{
    public static string CheckAppInfoUrl => DomainHelper.domainDrelm + "/api/tester/check/appinfo";

    /// <summary>Sent with the token; the reply and any failure are ignored.</summary>
    public static void SendAppInfo(AppInfo appInfo)
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return;

        try
        {
            var login = sdk.CachedLoginInfo ?? throw new InvalidOperationException("LoginInfo is null");
            appInfo.packageName = login.pkName;
            appInfo.keyhash = "";
            sdk.StartRequest<string>(RequestInfo.Post(CheckAppInfoUrl, appInfo), forceAuthen: true);
        }
        catch (Exception error)
        {
            sdk.LogError("Lỗi SendAppInfo: " + error.StackTrace);
        }
    }
}
