namespace Quillmoor.Game.Framework;

/// <summary>
/// The game-wide message bus. A delivery goes to the subscribers of that moment in their order, depth first, and one
/// that fails does not stop the others. A destroyed component is no longer called, whether it unsubscribed or not.
/// </summary>
public sealed class MessageManager : GameManager
{
    private readonly Dictionary<KeshMessageType, List<IMessageHandle>> listeners = [];

    // While a delivery runs, a change goes to a copy, so that the delivery keeps the subscribers of its moment.
    private int deliveriesUnderway;

    public override void Initialize() => listeners.Clear();

    /// <summary>A handler that is added twice is called twice.</summary>
    public void AddSubscriber(KeshMessageType type, IMessageHandle handler)
    {
        var handlers = Writable(type);
        handlers.RemoveAll(IsGone);
        handlers.Add(handler);
    }

    public void RemoveSubscriber(KeshMessageType type, IMessageHandle handler)
    {
        if (listeners.GetValueOrDefault(type)?.IndexOf(handler) is >= 0 and var index)
            Writable(type).RemoveAt(index);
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

    private List<IMessageHandle> Writable(KeshMessageType type)
    {
        if (!listeners.TryGetValue(type, out var handlers))
            listeners[type] = handlers = [];
        else if (deliveriesUnderway > 0)
            listeners[type] = handlers = [.. handlers];
        return handlers;
    }

    private void DeliverLater(Message message, float delay, bool followTimeScale) =>
        ManagerContainer.Instance.DelayInvoke(() => Deliver(message), delay, followTimeScale, isCrossScene: false);

    private void Deliver(Message message)
    {
        if (listeners.GetValueOrDefault(message.type) is not { } handlers)
            return;
        deliveriesUnderway++;
        try
        {
            foreach (var handler in handlers)
                TryHandle(handler, message);
        }
        finally
        {
            deliveriesUnderway--;
        }
    }

    private static void TryHandle(IMessageHandle handler, Message message)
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
