using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Drelm;

/// <summary>The SDK's JSON: public fields in their declared order, enumerations as numbers, no white space.</summary>
public static class JsonHelper
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson(object record) => JsonSerializer.Serialize(record, Options);

    public static byte[] ToBytes(object record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <exception cref="JsonException">The text is empty, or not a <typeparamref name="T"/>.</exception>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads a bare JSON array.</summary>
    public static T[]? ArrayFromJson<T>(string json) => FromJson<T[]>(json);

    /// <summary>Writes an object whose one member, "Items", is the array.</summary>
    public static string ArrayToJsonString<T>(T[] array) => ToJson(new { Items = array });
}
