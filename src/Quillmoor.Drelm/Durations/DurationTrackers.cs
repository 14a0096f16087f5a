/*
 * Passes load, pause, resume and quit on to the duration trackers, which hold the state
 * themselves. Load comes first, as it restores the saved keys and starts the session.
 */
namespace Quillmoor.Drelm;

/// <summary>Tells all the duration trackers of the application's life events, each in its order.</summary>
internal static class DurationTrackers
{
    private static DrelmLevelDuration Level => DrelmLevelDuration.GetInstance();

    private static DrelmLevelMiniGameDuration MiniGame => DrelmLevelMiniGameDuration.GetInstance();

    private static DrelmTaskQuestDuration Task => DrelmTaskQuestDuration.GetInstance();

    private static DrelmSessionTime Session => DrelmSessionTime.GetInstance();

    private static DurationWatcher Watcher => DurationWatcher.GetInstance();

    private static SingleDurationWatcher Single => SingleDurationWatcher.GetInstance();

    private static DrelmTotalTimePlay Total => DrelmTotalTimePlay.GetInstance();

    public static void Load()
    {
        Total.OnLoadGame();
        Task.OnLoadGame();
        Level.OnLoadGame();
        MiniGame.OnLoadGame();
        Session.OnLoadGame();
        // The session saves nothing, so each load starts it at 0.
        DrelmSessionTime.Restart();
        Watcher.OnLoadGame();
        Single.OnLoadGame();
    }

    /// <summary>
    /// A resume must follow a pause: it restarts each key at the current tick, and seconds not yet
    /// folded in by a pause would be lost.
    /// </summary>
    public static void SetPaused(bool paused)
    {
        Level.OnApplicationPause(paused);
        MiniGame.OnApplicationPause(paused);
        Task.OnApplicationPause(paused);
        Session.OnApplicationPause(paused);
        Watcher.OnApplicationPause(paused);
        Single.OnApplicationPause(paused);
        Total.OnApplicationPause(paused);
    }

    /// <summary>
    /// After a pause the keys are stopped, so quitting adds no background time.
    /// </summary>
    public static void Quit()
    {
        Level.OnApplicationQuit();
        MiniGame.OnApplicationQuit();
        Task.OnApplicationQuit();
        Session.OnApplicationQuit();
        Watcher.OnApplicationQuit();
        Total.OnApplicationQuit();
        Single.OnApplicationQuit();
    }

    /// <summary>
    /// With 100 seconds counted, a marked pause of 30 seconds makes the next reading after the
    /// resume 130.
    /// </summary>
    public static void MarkPause()
    {
        Total.MarkApplicationPause();
        Session.MarkApplicationPause();
    }

    /// <summary>
    /// While still paused, the total adds nothing yet; its resume in SetPaused does.
    /// </summary>
    public static void EndMark() => Total.OnApplicationResume();
}
