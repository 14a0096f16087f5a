using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Drelm;

/// <summary>The logged-in user's record on the backend.</summary>
public static class DrelmUser
{
    public static string PropertyUrl => DomainHelper.domainDrelm + "/api/user/set";

    public static string GetPropertyUrl => DomainHelper.domainDrelm + "/api/user/properties?fields={0}";

    public static string UpdateInstallChannelUrl =>
        DomainHelper.domainDrelm + "/api/user/update/install-channel?installChannel={0}&userClassify={1}";

    private static Pending Waiting => App.Local<Pending>();

    /// <summary>Sets properties now, or once a token and a network are there. A later value of a preset wins.</summary>
    public static void SetUserProperties(params Property[] properties)
    {
        Dictionary<string, object?> map = [];
        foreach (var property in properties)
            map[property.name.ToString()] = property.value;
        SetUserProperties(map);
    }

    /// <summary>
    /// Values set before login are kept together, so a push token set early is not replaced by the next
    /// property; they go out in one request after login.
    /// </summary>
    public static void SetUserProperties(Dictionary<string, object?> parameters)
    {
        var sdk = DrelmBehaviour.GetInstance();
        if (sdk is null)
            return;

        var pending = Waiting;
        var isWaiting = pending.Routine is { IsDone: false };
        if (!isWaiting && sdk.IsLoggedIn && Network.IsReachable)
        {
            sdk.StartRequest<string>(ToRequestInfo(parameters), forceAuthen: true);
            return;
        }

        foreach (var (key, value) in parameters)
            pending.Map[key] = value;
        if (!isWaiting)
            pending.Routine = sdk.StartRoutine(IEDelaySetProperty(sdk, pending));
    }

    /// <summary>The "set" request for the entries that may be sent; the others are logged and left out.</summary>
    public static RequestInfo ToRequestInfo(Dictionary<string, object?> parameters)
    {
        Dictionary<string, object?> kept = [];
        foreach (var (key, value) in parameters)
        {
            if (string.IsNullOrEmpty(key))
            {
                LogUtil.LogError("Property name is null or empty!!");
                continue;
            }
            var text = value?.ToString() ?? "";
            if (key is "name" or "avatar" && text.Contains('|'))
            {
                LogUtil.LogError("Invalid character in " + text);
                continue;
            }
            kept[key] = value;
        }
        return RequestInfo.Post(PropertyUrl, kept);
    }

    /// <summary>Reads the named properties, or all of them when <paramref name="fields"/> is null, as the reply's text.</summary>
    public static void GetProperties(
        PropertyPreset[]? fields,
        Action<string?>? onSuccess,
        Action<long, string>? errorCallBack
    )
    {
        // The presets' names need no escaping, and the comma between them stays a comma.
        var names = fields is null ? "" : string.Join(",", fields);
        var request = RequestInfo.Get(string.Format(CultureInfo.InvariantCulture, GetPropertyUrl, names));
        DrelmBehaviour.GetInstance()?.StartRequest(request, onSuccess, errorCallBack, forceAuthen: true);
    }

    /// <summary>Reads all properties. An empty or unreadable reply is an error of code 200.</summary>
    public static void GetProperties(Action<UserProperties>? onSuccess, Action<long, string>? errorCallBack) =>
        GetProperties(
            null,
            reply =>
            {
                if (string.IsNullOrEmpty(reply))
                {
                    errorCallBack?.Invoke(RequestStatus.UnusableReply, "Not Found Data");
                    return;
                }

                UserProperties? properties;
                try
                {
                    properties = JsonHelper.FromJson<UserProperties>(reply);
                }
                catch (JsonException error)
                {
                    errorCallBack?.Invoke(RequestStatus.UnusableReply, error.Message);
                    return;
                }
                if (properties is null)
                    errorCallBack?.Invoke(RequestStatus.UnusableReply, "Not Found Data");
                else
                    onSuccess?.Invoke(properties);
            },
            errorCallBack
        );

    public static void UpdateInstallChannel(
        string installChannel,
        string userClassify,
        Action<long, string>? errorCallBack = null
    )
    {
        var request = RequestInfo.Get(DomainHelper.FillUrl(UpdateInstallChannelUrl, installChannel, userClassify));
        DrelmBehaviour.GetInstance()?.StartRequest<string>(request, null, errorCallBack, forceAuthen: true);
    }

    private static IEnumerator<Wait> IEDelaySetProperty(DrelmBehaviour sdk, Pending pending)
    {
        // What is merged in while a send is under way goes out in one more request.
        do
        {
            while (!sdk.IsLoggedIn || !Network.IsReachable)
                yield return Wait.NextFrame;

            var request = ToRequestInfo(new Dictionary<string, object?>(pending.Map));
            pending.Map.Clear();
            yield return Wait.For(sdk.StartRequest<string>(request, forceAuthen: true));
        } while (pending.Map.Count > 0);
    }

    private sealed class Pending
    {
        public Dictionary<string, object?> Map { get; } = [];

        /// <summary>The routine that waits for login; it ends with the component that runs it.</summary>
        public Routine? Routine { get; set; }
    }
}
