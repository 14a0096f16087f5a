namespace Quillmoor.Game.Framework;

/// <summary>One message on the bus. Its values are read by position and never changed.</summary>
public readonly struct Message(KeshMessageType messageType, params object?[] values)
{
    public readonly KeshMessageType type = messageType;
    public readonly object?[] data = values;

    /// <summary>The text at a position, or the empty text where there is none.</summary>
    public string Text(int index = 0) => index < data.Length && data[index] is string text ? text : "";

    public T Get<T>(int index) =>
        data[index] is T value
            ? value
            : throw new InvalidCastException($"Value {index} of {type} is no {typeof(T).Name}.");
}
