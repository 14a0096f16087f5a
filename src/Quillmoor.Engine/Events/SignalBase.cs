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
        if (Array.IndexOf(Listeners, listener, boundCount) >= 0)
            Listeners = [.. Listeners.Where((other, index) => index < boundCount || !other.Equals(listener))];
    }

    /// <summary>Removes all added listeners; the bound ones stay.</summary>
    public void RemoveAll() => Listeners = Listeners[..boundCount];
}
