namespace Quillmoor.Engine;

/// <summary>Turns characters into glyphs and glyphs into pictures. All lengths are in ems, y up.</summary>
public interface IFont
{
    /// <summary>The height of a capital letter, by which lines are centred.</summary>
    float CapHeight { get; }

    /// <summary>Appends the glyphs of <paramref name="text"/> in reading order.</summary>
    void Shape(ReadOnlySpan<char> text, List<ShapedGlyph> glyphs);

    /// <summary>A white picture of a glyph, or null for a blank one.</summary>
    /// <param name="size">The em in reference pixels, which decides how finely it is painted.</param>
    /// <param name="outline">How far the picture swells beyond the glyph's edge.</param>
    GlyphPicture? Picture(int glyph, float size, float outline);
}
