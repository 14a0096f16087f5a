namespace Quillmoor.Game.MiniGame;

/// <summary>The kinds of message on the puzzle's bus. The numbers are fixed.</summary>
public enum KeshMessageType
{
    OnGameStart = 0,
    OnGamePlay = 1,
    OnChapterFinish = 2,
}

/// <summary>One message, shared by reference with every handler; handlers read <see cref="data"/> by position.</summary>
public sealed class Message
{
    public KeshMessageType type;
    public object?[]? data;

    public Message(KeshMessageType type) => this.type = type;

    public Message(KeshMessageType type, object?[] data)
    {
        this.type = type;
        this.data = data;
    }
}

public interface IMessageHandle
{
    void Handle(Message message);
}
