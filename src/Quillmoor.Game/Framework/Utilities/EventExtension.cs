namespace Quillmoor.Game.Framework;

/// <summary>Lets set-up steps run any number of times.</summary>
public static class EventExtension
{
    /// <summary>Adds a listener so that it is there once, and last.</summary>
    public static void AddListenerOnce<TListener>(this SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.Remove(listener);
        signal.Add(listener);
    }
}
