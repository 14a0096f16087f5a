namespace Quillmoor.Engine;

/// <summary>The service that hands out fonts. Without one, text is still laid out but draws nothing.</summary>
public interface IFontLibrary
{
    /// <summary>The language decides which regional forms the Chinese characters take.</summary>
    IFont Get(FontWeight weight, Language language);
}
