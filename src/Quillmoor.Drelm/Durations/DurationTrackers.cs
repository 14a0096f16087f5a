namespace Quillmoor.Drelm;

/// <summary>Tells all the duration trackers of the application's life events, each in its order.</summary>
internal static class DurationTrackers
{
    public static int TotalTimePlay => DrelmBehaviour.GetInstance()?.TimeCount ?? 0;

    public static void Load() { }

    public static void SetPaused(bool paused) { }

    public static void Quit() { }

    public static void RestartSession() { }

    public static void MarkPause() { }

    public static void EndMark() { }
}
