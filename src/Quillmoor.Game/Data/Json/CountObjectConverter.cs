/*
 * Converts an id and its amount to and from a JSON object, token by token. Reading takes the
 * members in whatever order they come, accepts the amount as a string or a number through Text,
 * and parses it only after the last member. Writing always gives the amount as a string.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>The JSON form of a <see cref="CountObject"/>, whose amount is a string: {"id":"c_1","count":"50"}.</summary>
internal sealed class CountObjectConverter : JsonConverter<CountObject>
{
    public override CountObject Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException();

        string? id = null;
        string? count = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // Both names are compared before the next Read, because that call moves the reader
            // from the name to its value.
            var isId = reader.ValueTextEquals("id"u8);
            var isCount = reader.ValueTextEquals("count"u8);
            reader.Read();
            if (isId)
                id = reader.GetString();
            else if (isCount)
                count = Text(ref reader);
            else
                reader.Skip();
        }

        // A missing, fractional or out-of-range amount is logged and becomes 0, so one bad entry
        // does not stop the load.
        if (!int.TryParse(count, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            Log.Error($"Can not parse value of {count} after deserializing");
        return new CountObject(id ?? "", amount);
    }

    public override void Write(Utf8JsonWriter writer, CountObject pair, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString("id"u8, pair.id ?? "");
        // Written as a string, as the save has always held it, but without making one.
        Span<char> digits = stackalloc char[11];
        // The longest int, -2147483648, takes exactly the eleven characters reserved.
        pair.Count.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        writer.WriteString("count"u8, digits[..length]);
        writer.WriteEndObject();
    }

    private static string? Text(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();
}
