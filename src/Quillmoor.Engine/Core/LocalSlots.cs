namespace Quillmoor.Engine;

/// <summary>One object per type, found by array index because every static accessor goes through here.</summary>
internal sealed class LocalSlots
{
    private static int slotCount;

    private object?[] slots = new object?[256];

    public IEnumerable<object> All => slots.OfType<object>();

    public T GetOrCreate<T>()
        where T : class, new()
    {
        var index = Slot<T>.Index;
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        if (slots[index] is T existing)
            return existing;

        // The constructor may ask for other locals, and so replace the array.
        var created = new T();
        slots[index] = created;
        return created;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
