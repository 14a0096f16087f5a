using System.Buffers.Binary;
using System.Text;

namespace Quillmoor.Drelm.Ads;

/// <summary>
/// The in-house video format: the letters "QFILM1", a line feed, the frames per second and the number of frames as 32-bit
/// little-endian integers, then each frame as its length and the bytes of a picture file.
/// </summary>
public sealed class FrameFilm
{
    private static readonly byte[] Magic = Encoding.ASCII.GetBytes("QFILM1\n");

    private FrameFilm(float framesPerSecond, IReadOnlyList<Texture> frames) =>
        (FramesPerSecond, Frames) = (framesPerSecond, frames);

    public float FramesPerSecond { get; }

    public IReadOnlyList<Texture> Frames { get; }

    public float Seconds => Frames.Count / FramesPerSecond;

    public static byte[] Write(int framesPerSecond, IReadOnlyList<byte[]> pictures)
    {
        using var file = new MemoryStream();
        file.Write(Magic);
        WriteNumber(file, framesPerSecond);
        WriteNumber(file, pictures.Count);
        foreach (var picture in pictures)
        {
            WriteNumber(file, picture.Length);
            file.Write(picture);
        }
        return file.ToArray();
    }

    /// <summary>The film, or null when the bytes are no film or a frame is no picture.</summary>
    public static FrameFilm? Read(ReadOnlySpan<byte> bytes, IImageDecoder decoder)
    {
        if (!bytes.StartsWith(Magic) || bytes.Length < Magic.Length + 8)
            return null;

        var rest = bytes[Magic.Length..];
        var framesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(rest);
        var count = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
        rest = rest[8..];
        if (framesPerSecond <= 0 || count <= 0)
            return null;

        var frames = new List<Texture>();
        for (var i = 0; i < count; i++)
        {
            if (rest.Length < 4)
                return null;
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest);
            if (length < 0 || length > rest.Length - 4)
                return null;
            if (decoder.Decode(rest.Slice(4, length).ToArray()) is not { } frame)
                return null;
            frames.Add(frame);
            rest = rest[(4 + length)..];
        }
        return new FrameFilm(framesPerSecond, frames);
    }

    private static void WriteNumber(Stream file, int value)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(number, value);
        file.Write(number);
    }
}
