using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>How the backend behaves. The game leaves all of this as it is; checks change it at any time.</summary>
public sealed class BackendConditions
{
    public NetworkReachability Reachability { get; set; } = NetworkReachability.LocalNetwork;

    /// <summary>Refuses every connection.</summary>
    public bool IsDown { get; set; }

    /// <summary>Real seconds by which answers are late, though requests still take effect; infinity for no answer at all.</summary>
    public double Delay { get; set; }

    /// <summary>Given in place of the real answer, such as an error status or <see cref="BackendReply.Rubbish"/>.</summary>
    public BackendReply? ForcedReply { get; set; }

    /// <summary>Limits <see cref="IsDown"/>, <see cref="Delay"/> and <see cref="ForcedReply"/> to paths that contain this.</summary>
    public string OnlyPath { get; set; } = "";

    public ConfigResponse Config { get; } = new() { backgroundInterval = 5000, backgroundIntervalMax = 10000 };

    public bool IsTest { get; set; }

    public int LogBatchSize { get; set; } = 10;

    public int DelayTimeSendScore { get; set; } = 20;

    public int DelaySendTimePlay { get; set; }

    public UpdateInfo? Update { get; set; }

    /// <summary>0 for in-house videos, 1 for the mediation's.</summary>
    public int AdSource { get; set; }

    /// <summary>How far the backend's clock is ahead of the device's.</summary>
    public TimeSpan ClockOffset { get; set; }

    public DateTime UtcNow => Time.UtcNow + ClockOffset;

    /// <summary>Ends every fault.</summary>
    public void Recover() =>
        (Reachability, IsDown, Delay, ForcedReply, OnlyPath) = (NetworkReachability.LocalNetwork, false, 0, null, "");

    internal bool Affects(BackendRequest request) => request.Path.Contains(OnlyPath, StringComparison.Ordinal);
}
