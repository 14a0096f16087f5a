using System.Globalization;

namespace Quillmoor.Drelm.Rankings;

/// <summary>Reads the backend's compact texts: parts joined by '|', empty parts kept. A missing part leaves its default.</summary>
internal static class RankingLines
{
    public static string[] Parts(string? line) => (line ?? "").Split('|');

    public static string Text(string[] parts, int index) => index < parts.Length ? parts[index] : "";

    /// <summary>0 when the part is missing or no whole number.</summary>
    public static long Number(string[] parts, int index) =>
        long.TryParse(Text(parts, index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    public static int SmallNumber(string[] parts, int index) =>
        (int)Math.Clamp(Number(parts, index), int.MinValue, int.MaxValue);

    /// <summary>A JSON-array reply, read as the member "Items" of an object would be. An empty reply is an empty array.</summary>
    public static T[] ReadArray<T>(string? reply) =>
        string.IsNullOrWhiteSpace(reply) ? [] : JsonHelper.ArrayFromJson<T>(reply) ?? [];

    /// <summary>The request for an id-less reply that is "1" on success; anything else is code 200 with no message.</summary>
    public static void ExpectOne(
        DrelmBehaviour sdk,
        RequestInfo request,
        Action? onSuccess,
        Action<long, string>? errorCallback
    ) =>
        sdk.StartRequest<string>(
            request,
            reply =>
            {
                if (reply == "1")
                    onSuccess?.Invoke();
                else
                    errorCallback?.Invoke(RequestStatus.UnusableReply, "");
            },
            errorCallback,
            forceAuthen: true
        );

    /// <summary>Reads a reply of a typed array; one that cannot be read is code 200 with the reader's message.</summary>
    public static void ExpectArray<TRaw, T>(
        DrelmBehaviour sdk,
        RequestInfo request,
        Func<TRaw, T> convert,
        Action<T[]>? onComplete,
        Action<long, string>? errorCallback
    ) =>
        sdk.StartRequest<string>(
            request,
            reply =>
            {
                T[] read;
                try
                {
                    read = [.. ReadArray<TRaw>(reply).Select(convert)];
                }
                catch (System.Text.Json.JsonException error)
                {
                    errorCallback?.Invoke(RequestStatus.UnusableReply, error.Message);
                    return;
                }
                onComplete?.Invoke(read);
            },
            errorCallback,
            forceAuthen: true
        );

    /// <summary>The events of a ranking type that have ended.</summary>
    public static void FinishedEvents(
        string url,
        Action<EventFinishedData[]>? onComplete,
        Action<long, string>? errorCallback
    )
    {
        if (DrelmBehaviour.GetInstance() is { } sdk)
            ExpectArray<EventFinishedRawData, EventFinishedData>(
                sdk,
                RequestInfo.Get(url),
                raw => new EventFinishedData(raw),
                onComplete,
                errorCallback
            );
    }

    /// <summary>Claims an event's reward; the backend answers "1" the first time.</summary>
    public static void Claim(string urlPattern, string eventId, Action? onSuccess, Action<long, string>? errorCallback)
    {
        if (DrelmBehaviour.GetInstance() is { } sdk)
            ExpectOne(sdk, RequestInfo.Get(DomainHelper.FillUrl(urlPattern, eventId)), onSuccess, errorCallback);
    }
}
