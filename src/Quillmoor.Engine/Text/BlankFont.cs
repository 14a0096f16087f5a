namespace Quillmoor.Engine;

/// <summary>Stands in where no fonts are installed: every character is half an em wide and invisible.</summary>
internal sealed class BlankFont : IFont
{
    public static readonly BlankFont Instance = new();

    public float CapHeight => 0.7f;

    public void Shape(ReadOnlySpan<char> text, List<ShapedGlyph> glyphs)
    {
        for (var i = 0; i < text.Length; i++)
            glyphs.Add(new ShapedGlyph(text[i], i, 0.5f, Vector2.Zero));
    }

    public GlyphPicture? Picture(int glyph, float size, float outline) => null;
}
