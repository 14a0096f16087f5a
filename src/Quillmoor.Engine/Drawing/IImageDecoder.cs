namespace Quillmoor.Engine;

/// <summary>Turns the bytes of a picture file into pixels.</summary>
public interface IImageDecoder
{
    /// <summary>The picture, or null when the bytes hold none that this decoder reads.</summary>
    Texture? Decode(byte[] bytes);
}
