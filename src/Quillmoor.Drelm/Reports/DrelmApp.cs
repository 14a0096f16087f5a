using System.Text.Json;

namespace Quillmoor.Drelm;

/// <summary>What the backend is told and asked about this build. Neither call needs a token.</summary>
public static class DrelmApp
{
    private const string NoLoginInfo = "LoginInfo is null";
    private const string Accepted = "1";

    public static string GetUpdateUrl => DomainHelper.domainDrelm + "/api/app/getUpdate";

    public static string SetSDKVersionUrl => DomainHelper.domainDrelm + "/api/app/setSDKVersion";

    /// <summary>
    /// Asks whether a newer build is out, and calls one of the three back: the notice, nothing to update (an empty reply),
    /// or an error. Without the SDK's component it calls none.
    /// </summary>
    public static void GetUpdate(
        string lang,
        Action<UpdateInfo>? onSuccess,
        Action? nothingUpdateCallBack,
        Action<long, string>? errorCallback
    )
    {
        if (ReadyToSend() is not (var sdk, var login))
            return;

        var body = new GetUpdateAppRequest(login.appId, login.os, login.version, lang, GetSdkVersion());
        sdk.StartRequest<string>(RequestInfo.Post(GetUpdateUrl, body), Read, errorCallback);

        void Read(string? reply)
        {
            if (string.IsNullOrEmpty(reply))
            {
                nothingUpdateCallBack?.Invoke();
                return;
            }

            UpdateInfo update;
            try
            {
                update =
                    JsonHelper.FromJson<UpdateInfo>(reply) ?? throw new JsonException("The reply holds no record.");
            }
            catch (JsonException error)
            {
                if (sdk.AllowLogRuntime())
                    sdk.LogException(error);
                errorCallback?.Invoke(RequestStatus.UnusableReply, error.Message);
                return;
            }
            onSuccess?.Invoke(update);
        }
    }

    /// <summary>Reports the versions of the SDKs that the application carries. The backend answers "1" when it took them.</summary>
    public static void SetSDKVersion(SDKVersion sdkVersion, Action? onSuccess, Action<long, string>? errorCallback)
    {
        if (ReadyToSend() is not (var sdk, _))
            return;

        sdk.StartRequest<string>(RequestInfo.Post(SetSDKVersionUrl, sdkVersion), Read, errorCallback);

        void Read(string? reply)
        {
            if (reply != Accepted)
            {
                errorCallback?.Invoke(RequestStatus.UnusableReply, "");
                return;
            }

            try
            {
                onSuccess?.Invoke();
            }
            catch (Exception error)
            {
                if (sdk.AllowLogRuntime())
                    sdk.LogException(error);
                errorCallback?.Invoke(RequestStatus.UnusableReply, error.Message);
            }
        }
    }

    private static string GetSdkVersion() => DrelmBehaviour.GetDrelmSDKVersion();

    /// <summary>The component and the cached login record; none when either is missing, which is logged for the record.</summary>
    private static (DrelmBehaviour Sdk, LoginInfo Login)? ReadyToSend()
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
            return null;
        if (sdk.CachedLoginInfo is { } login)
            return (sdk, login);
        sdk.LogError(NoLoginInfo);
        return null;
    }

    /// <summary>The update check's body.</summary>
    public sealed record GetUpdateAppRequest(string appId, int os, string version, string lang, string sdkVersion);
}
