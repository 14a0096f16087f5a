using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Game.Data;

/// <summary>
/// Makes the bytes of "data.dat" for a record, as <see cref="SaveFile.Wrap(string)"/> of the scrambled
/// <see cref="GameData.ToJson"/> does, but in buffers that it keeps, so that the regular save leaves no garbage.
/// </summary>
public sealed class SaveFileWriter
{
    private readonly ArrayBufferWriter<byte> json = new();
    private readonly ArrayBufferWriter<byte> file = new();
    private readonly Utf8JsonWriter writer;
    private char[] text = [];

    public SaveFileWriter() => writer = GameJson.CompactWriter(json);

    /// <summary>The bytes, valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(GameData record, string key)
    {
        json.ResetWrittenCount();
        writer.Reset();
        GameJson.Write(record, writer);

        var length = Encoding.UTF8.GetCharCount(json.WrittenSpan);
        if (text.Length < length)
            text = new char[Math.Max(length, text.Length * 2)];
        var scrambled = text.AsSpan(0, Encoding.UTF8.GetChars(json.WrittenSpan, text));
        Utils.XOROperator(scrambled, key);

        file.ResetWrittenCount();
        SaveFile.Wrap(scrambled, file);
        return file.WrittenSpan;
    }
}
