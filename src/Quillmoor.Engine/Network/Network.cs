namespace Quillmoor.Engine;

/// <summary>The current app's network. An app that was given no <see cref="INetwork"/> is offline.</summary>
public static class Network
{
    public static NetworkReachability Reachability =>
        App.Current.Find<INetwork>()?.Reachability ?? NetworkReachability.None;

    public static bool IsReachable => Reachability != NetworkReachability.None;

    /// <summary>How many requests have not ended yet.</summary>
    public static int RequestsUnderWay => App.Local<WebCalls>().Count;

    /// <summary>
    /// Sends a request and takes it over. The task never fails; it ends on the main loop, at the latest after
    /// <paramref name="timeoutSeconds"/> of the app's real time.
    /// </summary>
    public static Task<WebReply> Send(HttpRequestMessage request, double timeoutSeconds) =>
        App.Local<WebCalls>().Send(request, timeoutSeconds);

    public static Task<WebReply> Get(string address, double timeoutSeconds) =>
        IsWebAddress(address)
            ? Send(new HttpRequestMessage(HttpMethod.Get, address), timeoutSeconds)
            : Task.FromResult(WebReply.None("Not an http or https address"));

    public static bool IsWebAddress([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
