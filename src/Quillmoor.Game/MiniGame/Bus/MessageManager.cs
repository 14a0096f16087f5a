namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The puzzle's own publish-subscribe bus, apart from the hotel's. A handler joins a type once; a message reaches the handler
/// that joined last first. Delayed messages wait in game time and are dropped when the bus's object is switched off first.
/// </summary>
public sealed class MessageManager : SingleInstance<MessageManager>
{
    private readonly Dictionary<KeshMessageType, List<IMessageHandle>> subcribers = [];

    /// <summary>Mirrors of the map for the inspector: type i owns handler list i. Nothing rebuilds the map from them.</summary>
    public List<KeshMessageType> _keys = [];
    public List<List<IMessageHandle>> _values = [];

    public void AddSubcriber(KeshMessageType type, IMessageHandle handler)
    {
        if (!subcribers.TryGetValue(type, out var handlers))
            subcribers[type] = handlers = [];
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void AddSubcriber(IEnumerable<KeshMessageType> types, IMessageHandle handler)
    {
        foreach (var type in types)
            AddSubcriber(type, handler);
    }

    /// <summary>An emptied list stays in the map.</summary>
    public void RemoveSubcriber(KeshMessageType type, IMessageHandle handler)
    {
        if (subcribers.TryGetValue(type, out var handlers))
            handlers.Remove(handler);
    }

    public void RemoveSubcriber(IEnumerable<KeshMessageType> types, IMessageHandle handler)
    {
        foreach (var type in types)
            RemoveSubcriber(type, handler);
    }

    /// <summary>
    /// Delivers inside the call, from the handler that joined last: one that leaves during the delivery is not called after,
    /// and one that joins is first called by the next message. A handler's error ends the delivery and reaches the sender.
    /// </summary>
    public void SendMessage(Message message)
    {
        if (!subcribers.TryGetValue(message.type, out var handlers))
            return;
        // Those joined when the message left, last first, each while it is still joined when its turn comes.
        var joined = handlers.ToArray();
        for (var i = joined.Length - 1; i >= 0; i--)
        {
            if (handlers.Contains(joined[i]))
                joined[i].Handle(message);
        }
    }

    /// <summary>Delivers after <paramref name="delay"/> seconds of game time, never inside the call.</summary>
    public void SendMessageWithDelay(Message message, float delay) => StartRoutine(Deliver(message, delay));

    public bool HasList(KeshMessageType type) => subcribers.ContainsKey(type);

    public void OnBeforeSerialize()
    {
        _keys.Clear();
        _values.Clear();
        foreach (var (type, handlers) in subcribers)
        {
            _keys.Add(type);
            _values.Add(handlers);
        }
    }

    public void OnAfterDeserialize() { }

    private IEnumerator<Wait> Deliver(Message message, float delay)
    {
        yield return Wait.Seconds(delay);
        SendMessage(message);
    }
}
