/*
 * Claims one notification by GET, with its id in the URL, or several by POST, with the ids as the
 * body. Both methods need a current SDK instance and force authentication. A failed request goes
 * straight to errorCallBack, while a reply's text goes through Read, which turns it into a record
 * or an error.
 */
using System.Text.Json;

namespace Quillmoor.Drelm;

/// <summary>Claims the data of server notifications by id, for the logged-in user.</summary>
public static class DrelmNotificationData
{
    private const string NotInit = "Drelm is not Init";

    public static string ClaimNotificationDataUrl => DomainHelper.domainDrelm + "/api/user/notification/claim/{0}";

    public static string ClaimManyNotificationDataUrl => DomainHelper.domainDrelm + "/api/user/notification/claims";

    /// <summary>An empty reply gives null; an unreadable one is an error of code 200.</summary>
    public static void ClaimNotificationData(
        string notificationId,
        Action<NotificationDataItem?>? onSuccess,
        Action<long, string>? errorCallBack
    )
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
        {
            // No request is started, so this callback runs before the method returns. It has the
            // same code as an unreadable reply; only the message tells them apart.
            errorCallBack?.Invoke(RequestStatus.UnusableReply, NotInit);
            return;
        }

        var request = RequestInfo.Get(DomainHelper.FillUrl(ClaimNotificationDataUrl, notificationId));
        sdk.StartRequest<string>(
            request,
            reply => Read(string.IsNullOrEmpty(reply) ? null : reply, onSuccess, errorCallBack),
            errorCallBack,
            forceAuthen: true
        );
    }

    /// <summary>An empty reply gives null; an unreadable one is an error of code 200.</summary>
    public static void ClaimNotificationDatas(
        string[] notificationIds,
        Action<List<NotificationDataItem>?>? onSuccess,
        Action<long, string>? errorCallBack
    )
    {
        if (DrelmBehaviour.GetInstance() is not { } sdk)
        {
            errorCallBack?.Invoke(RequestStatus.UnusableReply, NotInit);
            return;
        }

        sdk.StartRequest<string>(
            RequestInfo.Post(ClaimManyNotificationDataUrl, notificationIds),
            reply => Read(string.IsNullOrEmpty(reply) ? null : reply, onSuccess, errorCallBack),
            errorCallBack,
            forceAuthen: true
        );
    }

    /// <summary>
    /// Callers turn empty text into null first, because FromJson throws on empty text and the claim
    /// would count as failed. A reply of the JSON word null also ends as a success with a null
    /// record.
    /// </summary>
    private static void Read<T>(string? reply, Action<T?>? onSuccess, Action<long, string>? errorCallBack)
        where T : class
    {
        T? record;
        try
        {
            record = reply is null ? null : JsonHelper.FromJson<T>(reply);
        }
        catch (JsonException error)
        {
            errorCallBack?.Invoke(RequestStatus.UnusableReply, error.Message);
            return;
        }
        // Stays outside the try, so that a JsonException thrown by the caller's own callback is
        // not reported as an unreadable reply.
        onSuccess?.Invoke(record);
    }
}
