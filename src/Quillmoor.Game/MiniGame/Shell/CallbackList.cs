namespace Quillmoor.Game.MiniGame;

/// <summary>
/// An ordered list of callbacks that refresh something on screen. A callback joins once: two are the same when they name the
/// same object and method.
/// </summary>
public sealed class CallbackList<T>
    where T : Delegate
{
    private readonly List<T> entries = [];

    public int Count => entries.Count;

    public void Register(T callback)
    {
        if (!entries.Contains(callback))
            entries.Add(callback);
    }

    public void Unregister(T callback) => entries.Remove(callback);

    /// <summary>Calls each entry in order, on a copy, so that an entry may leave while it runs.</summary>
    public void Raise(Action<T> call)
    {
        foreach (var entry in entries.ToArray())
            call(entry);
    }
}
