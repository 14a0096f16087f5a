namespace Quillmoor.Drelm;

/// <summary>Reads a reply as a MessagePack record. An empty reply throws.</summary>
public sealed class MessagePackFormatter<T> : IResponseFormatter<T>
{
    public T? Deserialize(byte[]? bytes) => DrelmMessagePack.Deserialize<T>(bytes ?? []);
}
