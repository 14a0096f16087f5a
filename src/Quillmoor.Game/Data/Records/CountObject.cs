using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>An amount of something: a cost, a reward, an inventory entry, a level or a time stamp.</summary>
[JsonConverter(typeof(CountObjectConverter))]
public sealed class CountObject(string id, int count) : IEqualityComparer<CountObject>
{
    public string id = id;

    public static CountObject Zero => new("", 0);

    public int Count { get; set; } = count;

    public bool Equals(CountObject? x, CountObject? y) => x?.id == y?.id && x?.Count == y?.Count;

    public int GetHashCode(CountObject pair) => $"{pair.id}_{pair.Count}".GetHashCode();

    public override string ToString() => $"{Count} {id}";
}
