/*
 * Shapes text with a main face and fallback faces, and paints the resulting glyphs on demand.
 * Shape cuts the text into runs of one face and appends glyphs whose ids encode the face; Picture
 * decodes such an id and caches what it paints. The face list, the caches and the shaping buffer
 * are shared by the calls without a lock, so calls must not overlap.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quillmoor.Art;

/// <summary>A main face with the system faces found for what it lacks. A glyph's id names its face and its number there.</summary>
internal sealed class GameFont(FontFace main, Language language) : IFont
{
    /// <summary>
    /// Glyph numbers fit in 16 bits, so glyph 36 of face 1 has id 65536 + 36 = 65572, and division
    /// and remainder give back 1 and 36.
    /// </summary>
    private const int GlyphsPerFace = 1 << 16;

    /// <summary>Glyphs are painted at this many sizes to a doubling, so that texts of like size share them.</summary>
    private const int SizesPerOctave = 3;

    /// <summary>Glyphs fall between screen pixels; painting them finer keeps them sharp there.</summary>
    private const float Oversampling = 1.3f;

    private const float MaxPaintedPixels = 512;

    /// <summary>
    /// Only appended to, since a face's index is part of the glyph ids already handed out.
    /// </summary>
    private readonly List<FontFace> faces = [main];
    private readonly Dictionary<int, int> faceOfCharacter = [];
    /// <summary>
    /// A null value records a glyph without ink, such as a space, so it is not traced again.
    /// </summary>
    private readonly Dictionary<(int Glyph, int SizeStep, float Outline), GlyphPicture?> pictures = [];
    private readonly Buffer buffer = new();

    public float CapHeight => 0.714f;

    public void Shape(ReadOnlySpan<char> text, List<ShapedGlyph> glyphs)
    {
        var (start, position, face) = (0, 0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            // A combining mark or joiner stays in the face of the character before it, so that
            // both are shaped in one run.
            var wanted = JoinsPrevious(rune) ? face : FaceFor(rune.Value);
            if (wanted != face)
            {
                ShapeRun(text, start, position, face, glyphs);
                (start, face) = (position, wanted);
            }
            position += rune.Utf16SequenceLength;
        }
        // The loop shapes a run only when the face changes, so the last one is left for here.
        // Empty text gives an empty run, which is skipped.
        ShapeRun(text, start, position, face, glyphs);
    }

    public GlyphPicture? Picture(int glyph, float size, float outline)
    {
        // Rounding up avoids enlarging a picture below the cap: size 20 gives step 13, painted at
        // about 20.2 pixels, and size 21 gives step 14, at about 25.4.
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(size, 1, MaxPaintedPixels)) * SizesPerOctave);
        if (!pictures.TryGetValue((glyph, step, outline), out var picture))
            pictures[(glyph, step, outline)] = picture = MakePicture(
                glyph,
                MathF.Pow(2, (float)step / SizesPerOctave),
                outline
            );
        return picture;
    }

    private static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private int FaceFor(int codePoint)
    {
        if (faceOfCharacter.TryGetValue(codePoint, out var index))
            return index;

        index = FirstFaceWith(codePoint);
        // Control characters are not looked up in the system. A character found nowhere is
        // remembered as belonging to face 0.
        if (index < 0 && codePoint >= ' ' && FontFace.FromSystem(codePoint, language) is { } found)
        {
            index = faces.Count;
            faces.Add(found);
        }
        return faceOfCharacter[codePoint] = Math.Max(0, index);
    }

    private int FirstFaceWith(int codePoint) => faces.FindIndex(face => face.Has(codePoint));

    private void ShapeRun(ReadOnlySpan<char> text, int start, int end, int face, List<ShapedGlyph> glyphs)
    {
        if (end == start)
            return;
        buffer.ClearContents();
        // The whole text is passed with a range, so clusters count from the start of the text and
        // not of the run.
        buffer.AddUtf16(text, start, end - start);
        faces[face].Shape(buffer, face * GlyphsPerFace, glyphs);
    }

    private GlyphPicture? MakePicture(int glyph, float size, float outline)
    {
        const float MarginPixels = 3;
        var (face, number) = (faces[glyph / GlyphsPerFace], (ushort)(glyph % GlyphsPerFace));
        using var measured = face.Trace(number);
        if (measured is null or { IsEmpty: true })
            return null;

        var (ink, scale) = (measured.Bounds, size / FontFace.TracePixels);
        // The outline has y down and the box y up, so the ink's bottom is negated to become the
        // lower edge.
        var box = new Rect(ink.Left * scale, -ink.Bottom * scale, ink.Width * scale, ink.Height * scale).Expand(
            outline * size + MarginPixels
        );
        var sprite = new PaintedSprite(
            box.Width,
            box.Height,
            brush =>
            {
                using var origin = brush.At(-box.X, box.YMax, scale: scale);
                // Traced again because the measured path is disposed when this method returns, and
                // painting may come later.
                using var path = face.Trace(number) ?? new SKPath();
                // A stroke is centred on the edge, so half of it falls outside; doubling the width
                // makes that half the wanted outline.
                brush.Path(path, Color.White, outline > 0 ? Color.White : null, 2 * outline * FontFace.TracePixels);
            }
        )
        {
            Detail = Oversampling,
        };
        // Dividing by the painted size gives a box in ems, which holds for whatever size the text
        // is drawn at.
        return new GlyphPicture(sprite, new Rect(box.Min / size, box.Size / size));
    }
}
