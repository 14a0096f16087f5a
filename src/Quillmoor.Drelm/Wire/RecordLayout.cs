using MessagePack;
using MessagePack.Formatters;

namespace Quillmoor.Drelm;

/// <summary>
/// A record as a MessagePack array of its fields. Reading takes any length: extra elements are skipped, and missing ones
/// leave the record's defaults.
/// </summary>
[ExcludeFormatterFromSourceGeneratedResolver]
internal abstract class RecordLayout<T> : IMessagePackFormatter<T?>
    where T : class, new()
{
    private readonly List<(Writer Write, Reader Read)> fields = [];

    private delegate void Writer(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options);

    private delegate void Reader(ref MessagePackReader reader, T record, MessagePackSerializerOptions options);

    protected delegate ref TField FieldOf<TField>(T record);

    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(fields.Count);
        foreach (var (write, _) in fields)
            write(ref writer, value, options);
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        options.Security.DepthStep(ref reader);
        var record = Blank();
        var length = reader.ReadArrayHeader();
        for (var index = 0; index < length; index++)
        {
            if (index < fields.Count)
                fields[index].Read(ref reader, record, options);
            else
                reader.Skip();
        }
        reader.Depth--;
        return record;
    }

    /// <summary>The record that reading starts from.</summary>
    protected virtual T Blank() => new();

    /// <summary>Gives the next position of the array to a field. A nil there is read as <paramref name="whenNil"/>.</summary>
    protected void Field<TField>(FieldOf<TField> field, TField? whenNil = default) =>
        fields.Add(
            (
                (ref writer, record, options) =>
                    options.Resolver.GetFormatterWithVerify<TField>().Serialize(ref writer, field(record), options),
                (ref reader, record, options) =>
                    field(record) =
                        options.Resolver.GetFormatterWithVerify<TField>().Deserialize(ref reader, options) ?? whenNil!
            )
        );
}
