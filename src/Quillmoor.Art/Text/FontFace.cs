using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quillmoor.Art;

/// <summary>One font file, ready for shaping and for tracing outlines. It never changes, so apps share it.</summary>
internal sealed class FontFace
{
    /// <summary>The em at which outlines are traced.</summary>
    public const float TracePixels = 128;

    private const int ShapingUnits = 2048;

    private static readonly ConcurrentDictionary<string, Lazy<FontFace>> Loaded = [];

    private readonly SKTypeface typeface;
    private readonly HarfBuzzSharp.Font shaper;

    private FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingUnits, ShapingUnits);
        shaper.SetFunctionsOpenType();
    }

    public static FontFace Bundled(FontWeight weight) =>
        Load(
            $"OpenSans-{weight}.ttf",
            name =>
                SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", name))
                ?? throw new FileNotFoundException($"The font {name} is missing from the game's folder.")
        );

    /// <summary>The system's bold font for a character, if it has one.</summary>
    public static FontFace? FromSystem(int codePoint, Language language) =>
        SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, [language.Tag], codePoint) is { } typeface
            ? Load(typeface.FamilyName, _ => typeface)
            : null;

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Shapes what the buffer holds; glyph numbers are counted from <paramref name="firstId"/>.</summary>
    public void Shape(Buffer buffer, int firstId, List<ShapedGlyph> glyphs)
    {
        buffer.GuessSegmentProperties();
        // Layout expects clusters in rising order, and none of the game's languages runs the other way.
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / ShapingUnits;
            glyphs.Add(
                new ShapedGlyph(
                    firstId + (int)infos[i].Codepoint,
                    (int)infos[i].Cluster,
                    (float)places[i].XAdvance / ShapingUnits,
                    offset
                )
            );
        }
    }

    /// <summary>A glyph's outline with y down, which the caller disposes.</summary>
    public SKPath? Trace(ushort glyph)
    {
        using var font = new SKFont(typeface, TracePixels) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph);
    }

    private static FontFace Load(string name, Func<string, SKTypeface> open) =>
        Loaded.GetOrAdd(name, _ => new Lazy<FontFace>(() => new FontFace(open(name)))).Value;
}
