using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillmoor.Game.Data;

/// <summary>
/// Reads and writes the JSON of the saves and the tables. Any class with public fields and a constructor without
/// arguments is a record; <see cref="RecordContract"/> has the rules.
/// </summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        // Tables are edited by hand.
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RecordContract.Apply } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    private static readonly JsonSerializerOptions Strict = new(Compact)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static string Write<T>(T value, bool prettyPrint = false) =>
        JsonSerializer.Serialize(value, prettyPrint ? Indented : Compact);

    /// <summary>A writer of UTF-8 that writes what <see cref="Write{T}(T, bool)"/> does, without indents.</summary>
    public static Utf8JsonWriter CompactWriter(IBufferWriter<byte> output) =>
        new(output, new JsonWriterOptions { Encoder = Compact.Encoder });

    /// <summary>Writes to a writer made by <see cref="CompactWriter"/>.</summary>
    public static void Write<T>(T value, Utf8JsonWriter writer) => JsonSerializer.Serialize(writer, value, Compact);

    /// <summary>Reads a record or an array, skipping members that the record does not have.</summary>
    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => Read<T>(json, Compact);

    /// <summary>As <see cref="Read{T}(string)"/>, but an unknown member is an error. This finds misspelt names.</summary>
    public static T ReadStrictly<T>(string json) => Read<T>(json, Strict);

    /// <summary>Reads a text that comes from outside and may be anything.</summary>
    public static bool TryRead<T>(string? json, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (string.IsNullOrEmpty(json))
            return false;

        try
        {
            value = Read<T>(json);
            return true;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return false;
        }
    }

    private static T Read<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options)
        ?? throw new JsonException($"Expected {typeof(T).Name}, not null.");
}
