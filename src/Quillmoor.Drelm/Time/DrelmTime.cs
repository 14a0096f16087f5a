using System.Globalization;

namespace Quillmoor.Drelm;

/// <summary>Asks the backend for its time.</summary>
public static class DrelmTime
{
    public static string TimeUrl => DomainHelper.FormatUrl(DomainHelper.domainDrelm, "/api/time/utctime");

    /// <summary>Calls back with the server's UTC time or with why there is none; without the SDK, not at all.</summary>
    public static void GetUTCTime(Action<DateTime>? onSuccess, Action<string>? onFail)
    {
        DrelmBehaviour
            .GetInstance()
            ?.StartRequest<string>(RequestInfo.Get(TimeUrl), Read, (_, text) => onFail?.Invoke(text));

        void Read(string? reply)
        {
            try
            {
                var time = new DateTime(long.Parse(reply ?? "", CultureInfo.InvariantCulture), DateTimeKind.Utc);
                onSuccess?.Invoke(time);
            }
            catch (Exception error)
            {
                onFail?.Invoke(error.Message);
            }
        }
    }
}
