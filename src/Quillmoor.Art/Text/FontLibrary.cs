namespace Quillmoor.Art;

/// <summary>The game's fonts: Open Sans, and the system's own for the scripts that it lacks.</summary>
public sealed class FontLibrary : IFontLibrary
{
    private readonly Dictionary<(FontWeight, string), GameFont> fonts = [];

    public IFont Get(FontWeight weight, Language language)
    {
        if (!fonts.TryGetValue((weight, language.Tag), out var font))
            fonts[(weight, language.Tag)] = font = new GameFont(FontFace.Bundled(weight), language);
        return font;
    }
}
