namespace Quillmoor.Drelm;

/// <summary>The SDK's folder names, and the limits that a login reply can change.</summary>
public static class Constants
{
    public const string EventFolder = "EventData";
    public const string LoginFolder = "LoginData";

    /// <summary>Events in a page.</summary>
    public static int LogBatchSize
    {
        get => App.Local<Limits>().BatchSize;
        set => App.Local<Limits>().BatchSize = value;
    }

    /// <summary>Seconds between two score reports.</summary>
    public static int DelayTimeSendScore
    {
        get => App.Local<Limits>().ScoreSeconds;
        set => App.Local<Limits>().ScoreSeconds = value;
    }

    /// <summary>Seconds between two play reports; 0 for none.</summary>
    public static int DelaySendTimePlay
    {
        get => App.Local<Limits>().PlaySeconds;
        set => App.Local<Limits>().PlaySeconds = value;
    }

    private sealed class Limits
    {
        public int BatchSize { get; set; } = 10;

        public int ScoreSeconds { get; set; } = 20;

        public int PlaySeconds { get; set; }
    }
}
