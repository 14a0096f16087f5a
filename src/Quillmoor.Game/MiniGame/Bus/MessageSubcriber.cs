namespace Quillmoor.Game.MiniGame;

/// <summary>Turns a callback into a handler of the bus and remembers the types it joined last.</summary>
public sealed class MessageSubcriber : IMessageHandle
{
    private static readonly Action<Message> Nothing = _ => { };

    public KeshMessageType[] messageTypes = [];
    public Action<Message> MessageHandle = Nothing;

    private static MessageManager? Bus => MessageManager.Existing;

    public void Handle(Message message) => MessageHandle(message);

    public void SubcribeMessages(params KeshMessageType[] types)
    {
        messageTypes = types;
        Bus?.AddSubcriber(types, this);
    }

    /// <summary>Leaves one type; <see cref="messageTypes"/> stays as it was.</summary>
    public void UnsubcribeMessage(KeshMessageType type) => Bus?.RemoveSubcriber(type, this);

    /// <summary>Silences the callback first, so that a message already under way reaches nothing.</summary>
    public void UnsubcribeAllMessages()
    {
        MessageHandle = Nothing;
        Bus?.RemoveSubcriber(messageTypes, this);
    }
}
