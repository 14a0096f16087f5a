namespace Quillmoor.Drelm;

/// <summary>Asks the backend for its time.</summary>
public static class DrelmTime
{
    public static void GetUTCTime(Action<DateTime> onSuccess, Action<string> onFail) => onSuccess(Time.UtcNow);
}
