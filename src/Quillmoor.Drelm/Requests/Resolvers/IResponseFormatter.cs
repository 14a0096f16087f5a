namespace Quillmoor.Drelm;

/// <summary>Reads one kind of reply.</summary>
public interface IResponseFormatter<out T>
{
    T? Deserialize(byte[]? bytes);
}
