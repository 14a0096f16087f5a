namespace Quillmoor.Drelm;

/// <summary>The SDK's way to the developers' log.</summary>
public static class LogUtil
{
    public static void Log(string message) => Engine.Log.Info(message);

    public static void LogError(string message) => Engine.Log.Error(message);

    public static void LogWarning(string message) => Engine.Log.Warning(message);

    public static void LogException(Exception error) => Engine.Log.Exception(error);

    /// <summary>Logs a request when run-time logging is on, without a body that carries keys or tokens.</summary>
    public static void LogRequestInfo(DrelmBehaviour instance, RequestInfo request, long statusCode)
    {
        if (!instance.AllowLogRuntime())
            return;

        var body = CarriesSecrets(request.uri.AbsolutePath) ? "" : request.GetDataString();
        Log($"{request.GetApiUrl()}: {statusCode} send {request.bodyRaw.Length} bytes \n{body}");
    }

    private static bool CarriesSecrets(string path) =>
        path.EndsWith("/api/tester/check/appinfo", StringComparison.Ordinal)
        || path.EndsWith("/api/user/set", StringComparison.Ordinal);
}
