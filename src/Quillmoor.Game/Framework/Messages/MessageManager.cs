namespace Quillmoor.Game.Framework;

/// <summary>
/// The game-wide message bus. A delivery goes to the subscribers of that moment in their order, depth first, and one
/// that fails does not stop the others. A destroyed component is no longer called, whether it unsubscribed or not.
/// </summary>
public sealed class MessageManager : GameManager
{
    // Every change makes a new array, so a delivery needs no copy of its own.
    private readonly Dictionary<KeshMessageType, IMessageHandle[]> listeners = [];

    public override void Initialize() => listeners.Clear();

    /// <summary>A handler that is added twice is called twice.</summary>
    public void AddSubscriber(KeshMessageType type, IMessageHandle handler) =>
        listeners[type] = [.. ListenersOf(type).Where(other => !IsGone(other)), handler];

    public void RemoveSubscriber(KeshMessageType type, IMessageHandle handler)
    {
        var current = ListenersOf(type);
        if (Array.IndexOf(current, handler) is >= 0 and var index)
            listeners[type] = [.. current.AsSpan(..index), .. current.AsSpan(index + 1)];
    }

    /// <summary>Without a delay the message is delivered before the call returns; with one it survives scene changes.</summary>
    public void SendMessage(Message message, float delay = 0, bool followTimeScale = true)
    {
        if (delay > 0)
            DeliverLater(message, delay, followTimeScale);
        else
            Deliver(message);
    }

    private static bool IsGone(IMessageHandle handler) => handler is IDestroyable { IsGone: true };

    private IMessageHandle[] ListenersOf(KeshMessageType type) => listeners.GetValueOrDefault(type) ?? [];

    private void DeliverLater(Message message, float delay, bool followTimeScale) =>
        ManagerContainer.Instance.DelayInvoke(() => Deliver(message), delay, followTimeScale, isCrossScene: false);

    private void Deliver(Message message)
    {
        foreach (var handler in ListenersOf(message.type))
        {
            try
            {
                if (!IsGone(handler))
                    handler.Handle(message);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
