namespace Quillmoor.Drelm;

/// <summary>What the backend is told and asked about this build.</summary>
public static class DrelmApp
{
    public static string SetSDKVersionUrl => DomainHelper.domainDrelm + "/api/app/setSDKVersion";

    public static void SetSDKVersion(SDKVersion sdkVersion) =>
        DrelmBehaviour.GetInstance()?.StartRequest<string>(RequestInfo.Post(SetSDKVersionUrl, sdkVersion));
}
