using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>The events and session reports that the backend accepted, as JSON lines in two files of bounded size.</summary>
public sealed class BackendRecord(string path)
{
    private const int MaxFileBytes = 1 << 20;
    private const int MaxRemembered = 5000;

    private readonly List<EventItem> events = [];
    private readonly List<SessionReport> sessions = [];

    /// <summary>The latest events of this run, in the order of their arrival.</summary>
    public IReadOnlyList<EventItem> Events => events;

    /// <summary>The latest session reports of this run.</summary>
    public IReadOnlyList<SessionReport> Sessions => sessions;

    internal void Add(List<EventItem> batch)
    {
        Remember(events, batch);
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
        Remember(sessions, [report]);
        Write([report]);
    }

    private static void Remember<T>(List<T> list, List<T> added)
    {
        list.AddRange(added);
        list.RemoveRange(0, Math.Max(0, list.Count - MaxRemembered));
    }

    private void Write(IEnumerable<object> lines)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length >= MaxFileBytes)
                File.Move(path, Path.ChangeExtension(path, ".older.jsonl"), overwrite: true);
            File.AppendAllLines(path, lines.Select(JsonHelper.ToJson));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The local backend could not write its record: {error.Message}");
        }
    }
}
