using System.Text.Json;

namespace Quillmoor.LocalServices;

/// <summary>What the backend keeps about one device.</summary>
public sealed class BackendUser
{
    public required string Id { get; init; }

    public DateTime CreatedAt { get; init; }

    public Dictionary<string, JsonElement> Properties { get; init; } = [];

    /// <summary>The best score on each leaderboard and in each event.</summary>
    public Dictionary<string, long> Scores { get; init; } = [];

    public HashSet<string> Claims { get; init; } = [];

    /// <summary>A property as text; null when it is not set.</summary>
    public string? Text(string property) =>
        Properties.TryGetValue(property, out var value) && value.ValueKind != JsonValueKind.Null
            ? value.ToString()
            : null;
}
