using System.Text;

namespace Quillmoor.Drelm;

/// <summary>Reads a reply as UTF-8 text. Anything else gives the empty text.</summary>
public sealed class StringFormatter : IResponseFormatter<string>
{
    public string Deserialize(byte[]? bytes) =>
        bytes is not null && System.Text.Unicode.Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : "";
}
