using System.Globalization;
using Quillmoor.Drelm;

namespace Quillmoor.Game.Framework;

/// <summary>
/// The game's "now", and the counters that advance with play. The clock's values outlive the scene; its routines do not.
/// </summary>
public sealed class TimeManager : SingleInstance<TimeManager>
{
    /// <summary>The preference that holds the last second at which the game was being played.</summary>
    public const string KEY_OFFLINE = "countTimeOffline";

    private const string RemoteVersionKey = "remote_game_version";
    private const float WrapperPollSeconds = 0.1f;

    public Node? popupReconnect;
    public Node? circleLoading;

    /// <summary>While the offline earnings are settled, the offline stamp keeps up with the clock.</summary>
    public static bool CLAIMED_OFFLINE
    {
        get => Clock.ClaimedOffline;
        set => Clock.ClaimedOffline = value;
    }

    /// <summary>True once the request for the server's time has ended, whether or not it was answered.</summary>
    public static bool HasInit => Clock.HasInit;

    /// <summary>True once the request for the server's time has ended: a failed request counts too.</summary>
    public static bool IsTimeServer => Clock.HasInit;

    /// <summary>The server's UTC time in unix seconds; 0 before its first answer.</summary>
    public static int DrelmTimeNow => Clock.unixTimeNow;

    /// <summary>The server's time shifted into the device's zone; before its first answer, the device's UTC time.</summary>
    public static int UnixTimeNow => Clock.unixTimeNow != 0 ? Clock.unixTimeNow + Clock.alterTime : TimeLocalDevice;

    /// <summary>The device's UTC time in unix seconds.</summary>
    public static int TimeLocalDevice => (int)Utils.ConvertToUnixTime(Time.UtcNow);

    /// <summary>True once this scene's clock has had the server's time.</summary>
    public bool IsValid { get; private set; }

    private static ClockValues Clock => App.Local<ClockValues>();

    protected override void OnStart()
    {
        popupReconnect?.SetActive(false);
        circleLoading?.SetActive(true);
        Clock.HasInit = false;
        StartRoutine(CountMinutes());
        StartRoutine(RequestServerTime());
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            LogOfflineStamp();
        else
            StartRoutine(RequestServerTime());
    }

    protected override void OnAppQuit() => LogOfflineStamp();

    /// <summary>A stored time; one that is absent is stored as now.</summary>
    public static int GetTime(string id)
    {
        if (!Prefs.HasKey(id))
            SetTime(id);
        return Prefs.GetInt(id, UnixTimeNow);
    }

    /// <summary>Stores a time; 0 means now.</summary>
    public static void SetTime(string id, int time = 0) => Prefs.SetInt(id, time == 0 ? UnixTimeNow : time);

    public static void ResetCountFreeTime() => DataWrapperInfo.CountFreeTime = 0;

    public static void SubscribeNewDayEvent(Action listener) => Clock.onNewDay.Add(listener);

    /// <summary>Whether a version above this one has been announced.</summary>
    public static bool HasNewerVersion() =>
        IsOlder(GameUtils.AppVersion, Prefs.GetString(RemoteVersionKey, GameUtils.AppVersion));

    /// <summary>
    /// Dotted numbers compared part by part, a missing part counting as 0 ("1.2" is "1.2.0"). An announcement that is
    /// not such a number announces nothing.
    /// </summary>
    private static bool IsOlder(string version, string announced)
    {
        if (!TryParts(version, out var own) || !TryParts(announced, out var other))
            return false;
        for (var index = 0; index < Math.Max(own.Length, other.Length); index++)
        {
            var (mine, theirs) = (own.ElementAtOrDefault(index), other.ElementAtOrDefault(index));
            if (mine != theirs)
                return mine < theirs;
        }
        return false;
    }

    private static bool TryParts(string version, out int[] parts)
    {
        var texts = version.Trim().Split('.');
        parts = new int[texts.Length];
        for (var index = 0; index < texts.Length; index++)
        {
            if (!int.TryParse(texts[index], NumberStyles.None, CultureInfo.InvariantCulture, out parts[index]))
                return false;
        }
        return true;
    }

    private static void LogOfflineStamp() => Log.Info($"Offline stamp: {Prefs.GetInt(KEY_OFFLINE)}");

    private static IEnumerator<Wait> CountFreeTime()
    {
        while (true)
        {
            DataWrapperInfo.CountFreeTime++;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Keeps the free gifts coming, slowly, when there is no server time.</summary>
    private static IEnumerator<Wait> CountMinutes()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Utils.SecondsPerMinute);
            DataWrapperInfo.CountFreeTime++;
        }
    }

    private static IEnumerator<Wait> CountSeconds()
    {
        // Each tick is timed from the first, or the clock would lose a part of a frame every second.
        for (var nextTick = Time.RealNow + 1; ; nextTick++)
        {
            Clock.unixTimeNow++;
            if (CLAIMED_OFFLINE)
                Prefs.SetInt(KEY_OFFLINE, Clock.unixTimeNow);
            yield return Wait.RealSeconds((float)(nextTick - Time.RealNow));
        }
    }

    private static void OnFailToRetrieve(string message)
    {
        Log.Error($"Quillmoor: {message}");
        Clock.HasInit = true;
    }

    private IEnumerator<Wait> RequestServerTime()
    {
        while (DrelmController.Existing is not { isInit: true })
            yield return Wait.RealSeconds(WrapperPollSeconds);
        DrelmTime.GetUTCTime(UpdateTime, OnFailToRetrieve);
    }

    private void UpdateTime(DateTime serverUtc)
    {
        // The answer may outlive the scene that asked; the next scene's clock asks again.
        if (IsGone)
            return;

        Clock.alterTime = (int)Time.Zone.BaseUtcOffset.TotalSeconds;
        Clock.unixTimeNow = (int)Utils.ConvertToUnixTime(serverUtc);
        Log.Info($"Time zone {Time.Zone.DisplayName} ({Time.Zone.Id}), offset {Clock.alterTime} s");
        Log.Info($"Server time {Clock.unixTimeNow}, device time {TimeLocalDevice}");

        StopAllRoutines();
        StartRoutine(CountFreeTime());
        StartRoutine(CountSeconds());
        StartRoutine(CountMinutes());
        IsValid = Clock.HasInit = true;
    }

    private sealed class ClockValues
    {
        public readonly Signal onNewDay = new();
        public int unixTimeNow;

        /// <summary>The zone's standard offset in seconds, without daylight saving.</summary>
        public int alterTime;

        public bool ClaimedOffline { get; set; }

        public bool HasInit { get; set; }
    }
}
