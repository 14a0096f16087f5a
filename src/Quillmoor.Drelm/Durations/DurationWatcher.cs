namespace Quillmoor.Drelm;

/// <summary>Named stopwatches kept in the preferences, so that a level or a task may last over several launches.</summary>
public static class DurationWatcher
{
    private const string KeyPrefix = "drelm_duration_";

    public static void StartWatch(string key) => Prefs.SetString(KeyPrefix + key, Now.ToString("R"));

    /// <summary>Whole seconds since the key was started, 0 for a key never started.</summary>
    public static long GetWatch(string key) =>
        double.TryParse(
            Prefs.GetString(KeyPrefix + key),
            System.Globalization.CultureInfo.InvariantCulture,
            out var start
        )
            ? Math.Max(0, (long)(Now - start))
            : 0;

    /// <summary>Whole seconds since the key was started; the key is removed.</summary>
    public static long StopWatch(string key)
    {
        var seconds = GetWatch(key);
        Prefs.DeleteKey(KeyPrefix + key);
        return seconds;
    }

    private static double Now => (Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
