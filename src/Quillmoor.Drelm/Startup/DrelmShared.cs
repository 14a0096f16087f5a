using System.Collections.Concurrent;

namespace Quillmoor.Drelm;

/// <summary>What belongs to the whole run, whichever component is the SDK's at the moment.</summary>
internal sealed class DrelmShared
{
    public DrelmBehaviour? Behaviour { get; set; }

    public DrelmCore? Core { get; set; }

    public bool StartsByItself { get; set; }

    public ConcurrentQueue<EventItem> Queue { get; } = new();

    public Signal LoginSuccess { get; } = new();

    public Signal<string> Maintain { get; } = new();

    public Signal<string, long, string> ApiError { get; } = new();

    public Signal<ConfigResponse> GotConfig { get; } = new();
}
