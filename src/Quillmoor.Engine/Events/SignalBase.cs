namespace Quillmoor.Engine;

/// <summary>
/// The listeners of a bindable event. Those bound by a layout come first and stay; those added by code can be removed.
/// Each change makes a new array, so a firing event calls the listeners that it had when it began.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private int boundCount;

    public int Count => Listeners.Length;

    protected TListener[] Listeners { get; private set; } = [];

    /// <summary>Wires a listener in for good, as a layout or a template does.</summary>
    public void Bind(TListener listener)
    {
        Listeners = [.. Listeners[..boundCount], listener, .. Listeners[boundCount..]];
        boundCount++;
    }

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes every added listener with the same target and method.</summary>
    public void Remove(TListener listener)
    {
        if (Array.IndexOf(Listeners, listener, boundCount) < 0)
            return;
        var removed = 0;
        for (var i = boundCount; i < Listeners.Length; i++)
            removed += Listeners[i].Equals(listener) ? 1 : 0;
        var kept = new TListener[Listeners.Length - removed];
        for (int i = 0, next = 0; i < Listeners.Length; i++)
        {
            if (i < boundCount || !Listeners[i].Equals(listener))
                kept[next++] = Listeners[i];
        }
        Listeners = kept;
    }

    /// <summary>Removes all added listeners; the bound ones stay.</summary>
    public void RemoveAll() => Listeners = Listeners[..boundCount];
}
