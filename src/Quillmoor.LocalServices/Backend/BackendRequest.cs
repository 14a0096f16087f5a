/*
 * Carries one request in raw form and decodes the query or body only when a handler asks, so
 * malformed input throws there and LocalBackend answers 400.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Web;
using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>A request as it reaches the backend.</summary>
public sealed record BackendRequest(
    string Method,
    Uri Address,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body
)
{
    private const string Bearer = "Bearer ";

    public string Path => Address.AbsolutePath;

    /// <summary>The path's last step, where ids stand.</summary>
    public string Id => Uri.UnescapeDataString(Address.Segments[^1]);

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>
    /// The scheme must match exactly: "Bearer abc" yields "abc", while a missing header or "bearer
    /// abc" yields an empty token.
    /// </summary>
    public string Token =>
        Headers.GetValueOrDefault("Authorization") is { } value && value.StartsWith(Bearer, StringComparison.Ordinal)
            ? value[Bearer.Length..]
            : "";

    public string Query(string name) => HttpUtility.ParseQueryString(Address.Query)[name] ?? "";

    /// <summary>
    /// An absent parameter reads as empty text, which long.Parse rejects with a FormatException.
    /// </summary>
    public long Number(string name) => long.Parse(Query(name), CultureInfo.InvariantCulture);

    public T Json<T>() => JsonHelper.FromJson<T>(Text) ?? throw new JsonException("The body holds no record.");

    public T MessagePack<T>() =>
        DrelmMessagePack.Deserialize<T>(Body) ?? throw new FormatException("The body holds no record.");
}
