namespace Quillmoor.Drelm;

/// <summary>The backend's answer to a login.</summary>
public sealed class LoginResponse
{
    public string? accessToken = "";

    /// <summary>The server's UTC ticks.</summary>
    public long utcTime;
    public string? userId = "";
    public int logBatchSize = Constants.LogBatchSize;
    public int delayTimeSendScore = Constants.DelayTimeSendScore;
    public int delaySendTimePlay = Constants.DelaySendTimePlay;
    public bool isTest;
    public bool isNew;
    public bool allowTracking;

    /// <summary>The UTC ticks at which the account was made.</summary>
    public long createdAt;
}
