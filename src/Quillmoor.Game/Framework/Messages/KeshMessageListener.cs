using System.Globalization;

namespace Quillmoor.Game.Framework;

/// <summary>Lets a layout bind an event to one type of message.</summary>
public sealed class KeshMessageListener : Component, IMessageHandle
{
    public required KeshMessageType messageType;

    /// <summary>What the message's values must read as, by position. Empty lets every message through.</summary>
    public IReadOnlyList<string> data = [];

    public readonly Signal onMessageListened = new();

    protected override void OnEnable() => Bus.Subscribe(this, messageType);

    protected override void OnDisable() => Bus.Unsubscribe(this, messageType);

    public void Handle(Message message)
    {
        if (message.type == messageType && Matches(message.data))
            onMessageListened.Invoke();
    }

    private bool Matches(object?[] values) =>
        data.Count == 0
        || values
            .Select(value => Convert.ToString(value, CultureInfo.InvariantCulture))
            .SequenceEqual(data.Take(values.Length));
}
