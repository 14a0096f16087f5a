using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

// The user properties sent to the backend, and its clock.
public sealed partial class DrelmController
{
    public const string FcmTokenKey = "FCM_Token";

    public void SetUserProperties() => DrelmUser.SetUserProperties();

    public void SetUserProperties(PropertyPreset name, string value) =>
        DrelmUser.SetUserProperties(new Property(name, value));

    public void SetFCMToken(string fcmToken)
    {
        Prefs.SetString(FcmTokenKey, fcmToken);
        SetUserProperties(PropertyPreset.fcmToken, fcmToken);
    }

    /// <summary>The backend's UTC now, in whole unix seconds.</summary>
    public void GetServerTime(Action<int>? successCallback, Action<string>? errorCallback) =>
        DrelmTime.GetUTCTime(
            utc => successCallback?.Invoke((int)((utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond)),
            message => errorCallback?.Invoke(message)
        );

    /// <summary>A routine in the place of <see cref="GetServerTime"/>: it lets a frame pass and calls back neither way.</summary>
    public IEnumerator<Wait> GetServerTimeCoroutine(Action<int>? successCallback, Action<string>? errorCallback)
    {
        yield return Wait.NextFrame;
    }

    public int GetTotalTimePlayInSession()
    {
        try
        {
            return DrelmBehaviour.GetTotalTimePlay();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Warning("Get Total Time Play Error :" + failure.Message);
            return 0;
        }
    }

    public static string GetLang() => "en";

    public static Dictionary<TKey, TValue> CloneDictionaryCloningValues<TKey, TValue>(Dictionary<TKey, TValue> original)
        where TKey : notnull
        where TValue : ICloneable
    {
        var copy = new Dictionary<TKey, TValue>(original.Count, original.Comparer);
        foreach (var (key, value) in original)
            copy.Add(key, (TValue)value.Clone());
        return copy;
    }
}

/// <summary>The shape of a server-time answer.</summary>
public sealed record TimeData(string code, bool success, string data, string msg = "");
