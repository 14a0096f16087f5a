namespace Quillmoor.Drelm;

/// <summary>What the backend is told and asked about this build.</summary>
public static class DrelmApp
{
    public static string SetSDKVersionUrl => DomainHelper.domainDrelm + "/api/app/setSDKVersion";

    public static void SetSDKVersion(SDKVersion sdkVersion) =>
        DrelmBehaviour.GetInstance()?.StartRequest<string>(RequestInfo.Post(SetSDKVersionUrl, sdkVersion));

    public static string GetUpdateUrl => DomainHelper.domainDrelm + "/api/app/getUpdate";

    /// <summary>Asks whether a newer build is out: a notice, no notice (an empty reply), or an error.</summary>
    public static void GetUpdate(
        string language,
        Action<UpdateInfo>? onSuccess,
        Action? nothingUpdateCallBack,
        Action<long, string>? errorCallback
    )
    {
        var core = DrelmBehaviour.GetInstance();
        if (core is null)
        {
            errorCallback?.Invoke(0, "Drelm is not Init");
            return;
        }

        var info = core.GetLoginInfo();
        core.StartRequest<UpdateInfo>(
            RequestInfo.Post(GetUpdateUrl, new UpdateRequest(info.appId, info.version, info.os, language)),
            update =>
            {
                if (update is null)
                    nothingUpdateCallBack?.Invoke();
                else
                    onSuccess?.Invoke(update);
            },
            errorCallback
        );
    }

    private sealed record UpdateRequest(string appId, string version, int os, string language);
}
