namespace Quillmoor.Game.Framework;

/// <summary>The short way to the <see cref="MessageManager"/>.</summary>
public static class Bus
{
    public static MessageManager Manager => ManagerContainer.Require<MessageManager>();

    public static void Send(KeshMessageType type, params object?[] data) =>
        Manager.SendMessage(new Message(type, data));

    /// <summary>A component stays subscribed until it unsubscribes or is destroyed.</summary>
    public static void Subscribe(IMessageHandle handler, params ReadOnlySpan<KeshMessageType> types)
    {
        foreach (var type in types)
            Manager.AddSubscriber(type, handler);
    }

    public static void Unsubscribe(IMessageHandle handler, params ReadOnlySpan<KeshMessageType> types)
    {
        foreach (var type in types)
            Manager.RemoveSubscriber(type, handler);
    }
}
