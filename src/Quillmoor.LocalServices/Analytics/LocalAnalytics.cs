using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>The remote analytics service that ships with the game. What it is told goes no further than a file.</summary>
public sealed class LocalAnalytics : IRemoteAnalytics
{
    private readonly RecordFile file = new(DataFolder.PathOf("services/analytics.log"));
    private readonly List<(string Name, (string Name, object Value)[] Parameters)> events = [];
    private readonly Dictionary<string, string> userProperties = [];

    /// <summary>The latest events of this run.</summary>
    public IReadOnlyList<(string Name, (string Name, object Value)[] Parameters)> Events => events;

    public IReadOnlyDictionary<string, string> UserProperties => userProperties;

    public static void Install(App app) => app.Provide<IRemoteAnalytics>(app.Provide(new LocalAnalytics()));

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        RecordFile.Remember(events, (name, parameters));
        file.Append($"{Time.UtcNow:s} event {name} {string.Join(' ', parameters.Select(p => $"{p.Name}={p.Value}"))}");
    }

    public void SetUserProperty(string name, string value)
    {
        userProperties[name] = value;
        file.Append($"{Time.UtcNow:s} property {name}={value}");
    }
}
