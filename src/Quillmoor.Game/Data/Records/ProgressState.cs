using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>What has been paid toward something, in the order in which the items were first paid.</summary>
public sealed class ProgressState : IJsonOnDeserialized
{
    [JsonInclude]
    private readonly List<CountObject> progress = [];

    // A damaged save may hold an empty entry, which stands for nothing paid.
    void IJsonOnDeserialized.OnDeserialized() => progress.RemoveAll(entry => entry is null);

    // Enough for foreach. As an IEnumerable it would be saved as a bare array.
    public List<CountObject>.Enumerator GetEnumerator() => progress.GetEnumerator();

    public CountObject? Find(Predicate<CountObject> condition) => progress.Find(condition);

    public List<CountObject> FindAll(Predicate<CountObject> condition) => progress.FindAll(condition);

    public void Add(CountObject entry)
    {
        progress.Add(entry);
        DataManager.RequestSave();
    }

    public void Remove(CountObject entry)
    {
        progress.Remove(entry);
        DataManager.RequestSave();
    }

    public void RemoveAt(int index)
    {
        progress.RemoveAt(index);
        DataManager.RequestSave();
    }

    public void Clear()
    {
        progress.Clear();
        DataManager.RequestSave();
    }

    internal void Increase(string itemId, int amount)
    {
        if (Find(paid => paid.id == itemId) is { } entry)
            entry.Count += amount;
        else
            Add(new CountObject(itemId, amount));
    }

    /// <summary>Each required amount less what has been paid of it, in the order of the requirement.</summary>
    internal Dictionary<string, int> RemainingOf(IEnumerable<CountObject> requirement)
    {
        var remaining = new Dictionary<string, int>();
        foreach (var cost in requirement)
            remaining[cost.id] = cost.Count;
        foreach (var paid in progress.Where(paid => remaining.ContainsKey(paid.id)))
            remaining[paid.id] -= paid.Count;
        return remaining;
    }
}
