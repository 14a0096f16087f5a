namespace Quillmoor.Engine;

/// <summary>How an image's sprite is fitted to its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Sliced if the sprite has a border, else keeping its shape.</summary>
    Automatic,
    Stretched,
    KeepAspect,
    Sliced,
}
