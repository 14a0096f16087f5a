namespace Quillmoor.Drelm;

/// <summary>Named stopwatches of play time for the application's own spans. They last over restarts.</summary>
public sealed class DurationWatcher()
    : DrelmDuration<string>(nameof(DurationWatcher), DrelmDurationMode.MultipleKey, true)
{
    public static DurationWatcher GetInstance() => App.Local<DurationWatcher>();

    /// <summary>Starts the watch at 0, also when it was running.</summary>
    public static void StartWatch(string key) => GetInstance().Start(key);

    /// <summary>The watch's whole seconds of play, 0 for one never started; the watch is removed.</summary>
    public static int StopWatch(string key) => GetInstance().End(key);
}

/// <summary>A single-key watcher that nothing starts; it takes part in the life events like the others.</summary>
public sealed class SingleDurationWatcher()
    : DrelmDuration<string>(nameof(SingleDurationWatcher), DrelmDurationMode.SingleKey, false)
{
    public static SingleDurationWatcher GetInstance() => App.Local<SingleDurationWatcher>();
}
