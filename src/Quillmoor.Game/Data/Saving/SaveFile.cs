using System.Buffers;
using System.Buffers.Binary;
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

    /// <summary>The bytes of the records before the text's length.</summary>
    private const int RecordsLength = 22;

    /// <summary>The most bytes that the length of a text takes.</summary>
    private const int MostLengthBytes = 5;

    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public static byte[] Wrap(string text)
    {
        var output = new ArrayBufferWriter<byte>();
        Wrap(text, output);
        return output.WrittenSpan.ToArray();
    }

    /// <summary>Appends the bytes of the file that holds <paramref name="text"/>.</summary>
    public static void Wrap(ReadOnlySpan<char> text, IBufferWriter<byte> output)
    {
        var length = StrictUtf8.GetByteCount(text);
        var header = output.GetSpan(RecordsLength + MostLengthBytes);
        header[0] = HeaderRecord;
        BinaryPrimitives.WriteInt32LittleEndian(header[1..], RootId);
        BinaryPrimitives.WriteInt32LittleEndian(header[5..], NoHeaderId);
        BinaryPrimitives.WriteInt32LittleEndian(header[9..], MajorVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header[13..], MinorVersion);
        header[17] = StringRecord;
        BinaryPrimitives.WriteInt32LittleEndian(header[18..], RootId);
        var written = RecordsLength;
        // The length in groups of seven bits, lowest first, each but the last with its high bit set.
        var rest = (uint)length;
        for (; rest >= 0x80; rest >>= 7)
            header[written++] = (byte)(rest | 0x80);
        header[written++] = (byte)rest;
        output.Advance(written);

        output.Advance(StrictUtf8.GetBytes(text, output.GetSpan(length)));
        output.GetSpan(1)[0] = EndRecord;
        output.Advance(1);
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
