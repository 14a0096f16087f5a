namespace Quillmoor.Engine;

/// <summary>What the game asks of the machine beside pictures and sound.</summary>
public static class HostDevice
{
    /// <summary>Where requests end when the app has no service for them.</summary>
    public static RecordedOutputs Recorded => App.Local<RecordedOutputs>();

    public static DisplaySettings Display => App.Local<DisplaySettings>();

    public static void OpenLink(string link) => (App.Current.Find<ILinkOpener>() ?? Recorded).Open(link);

    public static void Vibrate(int milliseconds, int force) =>
        (App.Current.Find<IVibrator>() ?? Recorded).Vibrate(milliseconds, force);

    public static void CopyToClipboard(string text) => (App.Current.Find<IClipboard>() ?? Recorded).Copy(text);
}
