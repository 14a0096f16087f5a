using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>The events and session reports that the backend accepted, as JSON lines in two files of bounded size.</summary>
public sealed class BackendRecord(string path)
{
    private readonly RecordFile file = new(path);
    private readonly List<EventItem> events = [];
    private readonly List<SessionReport> sessions = [];

    /// <summary>The latest events of this run, in the order of their arrival.</summary>
    public IReadOnlyList<EventItem> Events => events;

    /// <summary>The latest session reports of this run.</summary>
    public IReadOnlyList<SessionReport> Sessions => sessions;

    internal void Add(List<EventItem> batch)
    {
        RecordFile.Remember(events, batch);
        Write(
            batch.Select(item => new
            {
                item.eventName,
                parameters = item.parameters?.Select(p => $"{p?.name}={p?.value}"),
            })
        );
    }

    internal void Add(SessionReport report)
    {
        RecordFile.Remember(sessions, [report]);
        Write([report]);
    }

    private void Write(IEnumerable<object> lines) => file.Append(lines.Select(JsonHelper.ToJson));
}
