namespace Quillmoor.Drelm;

/// <summary>The current stretch of play, from the start or the last resume. It is reported and not saved.</summary>
public sealed class DrelmSessionTime() : MarkedDuration(nameof(DrelmSessionTime), hasSave: false)
{
    public const string key = "session_time";
    private const string FirstSessionKey = "is_first_session_time";

    public static DrelmSessionTime GetInstance() => App.Local<DrelmSessionTime>();

    public static void Start() => GetInstance().Start(key);

    public static void Restart()
    {
        var session = GetInstance();
        session.RemoveKey(key);
        session.Start(key);
    }

    /// <summary>The session's whole seconds with the pauses measured under a mark; the session ends with this reading.</summary>
    public static int GetDuration()
    {
        var session = GetInstance();
        var seconds = session.GetDuration(key) + session.TakePauseTime();
        session.RemoveKey(key);
        return seconds;
    }

    /// <summary>True the first time it is ever asked on this device.</summary>
    public static bool IsFirstSessionTime()
    {
        if (Prefs.HasKey(FirstSessionKey))
            return false;
        Prefs.SetInt(FirstSessionKey, 0);
        return true;
    }
}
