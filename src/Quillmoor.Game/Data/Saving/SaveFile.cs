using System.Text;

namespace Quillmoor.Game.Data;

/// <summary>The bytes of "data.dat": one string as the only object of an MS-NRBF stream.</summary>
public static class SaveFile
{
    private const byte HeaderRecord = 0x00;
    private const byte StringRecord = 0x06;
    private const byte EndRecord = 0x0B;
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public static byte[] Wrap(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, StrictUtf8);
        writer.Write(HeaderRecord);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write(StringRecord);
        writer.Write(RootId);
        writer.Write(text);
        writer.Write(EndRecord);
        return stream.ToArray();
    }

    /// <summary>The stored text. Bytes after the end record are ignored: older versions left them there.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static string Unwrap(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            Expect(reader.ReadByte() == HeaderRecord, "The header is missing.");
            var rootId = reader.ReadInt32();
            _ = reader.ReadInt32();
            Expect(reader.ReadInt32() == MajorVersion && reader.ReadInt32() == MinorVersion, "The version is unknown.");
            Expect(
                reader.ReadByte() == StringRecord && reader.ReadInt32() == rootId,
                "The first object is not a string."
            );

            var length = reader.Read7BitEncodedInt();
            Expect(
                length >= 0 && length < bytes.Length - reader.BaseStream.Position,
                "The text runs past the end of the file."
            );
            var text = StrictUtf8.GetString(reader.ReadBytes(length));
            Expect(reader.ReadByte() == EndRecord, "The end record is missing.");
            return text;
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }
}
