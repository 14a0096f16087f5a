using System.Text;

namespace Quillmoor.Drelm;

/// <summary>Reads a reply as a JSON record. An empty reply gives none.</summary>
public sealed class JsonFormatter<T> : IResponseFormatter<T>
{
    public T? Deserialize(byte[]? bytes) =>
        bytes is null or [] ? default : JsonHelper.FromJson<T>(Encoding.UTF8.GetString(bytes));
}
