using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// Shapes a text, breaks it into lines and places its glyphs in a box. It keeps its result and its
/// buffers, so an unchanged text costs nothing and a changed one allocates nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>The height of a line in ems.</summary>
    public const float LineHeight = 1.25f;

    private const int ShrinkSearchSteps = 6;
    private const float Tolerance = 0.01f;

    private readonly MarkedText marked = new();
    private readonly List<ShapedGlyph> shaped = [];
    private readonly List<Line> lines = [];
    private readonly List<PlacedGlyph> placed = [];
    private string text = "";
    private IFont font = BlankFont.Instance;
    private TextFormat format;
    private Vector2? arrangedBox;

    public IFont Font => font;

    /// <summary>The glyphs as the last <see cref="Arrange"/> placed them.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    public int LineCount { get; private set; }

    /// <summary>The factor by which the text was shrunk to fit; 1 at full size.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The extent of the placed lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text sticks out of its box even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Sets a text in the running app's font for its language.</summary>
    public void Set(string newText, TextFormat newFormat) =>
        Set(
            newText,
            newFormat,
            App.Current.Find<IFontLibrary>()?.Get(newFormat.Weight, Localization.Language) ?? BlankFont.Instance
        );

    public void Set(string newText, TextFormat newFormat, IFont newFont)
    {
        if (newText == text && newFormat == format && newFont == font)
            return;
        (text, format, font) = (newText, newFormat, newFont);
        marked.Parse(text, format.Size);
        shaped.Clear();
        font.Shape(marked.Characters, shaped);
        arrangedBox = null;
    }

    /// <summary>The room that the text needs at full size when its lines may be this wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        BreakLines(width);
        return Extent();
    }

    public void Arrange(Vector2 box)
    {
        if (arrangedBox == box)
            return;
        arrangedBox = box;
        Scale = LargestScale(box);
        Overflows = !Fits(box, Scale);
        Size = Extent() * Scale;
        LineCount = lines.Count;
        Place(box);
    }

    private float LargestScale(Vector2 box)
    {
        if (format.MinSize <= 0 || format.MinSize >= format.Size || Fits(box, 1))
            return 1;
        var (low, high) = (format.MinSize / format.Size, 1f);
        for (var step = 0; step < ShrinkSearchSteps; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fits(box, middle) ? (middle, high) : (low, middle);
        }
        return low;
    }

    private bool Fits(Vector2 box, float scale)
    {
        var wordsAreWhole = BreakLines(box.X / scale);
        var size = Extent() * scale;
        // The leading above the first line and below the last may stick out.
        var leading = format.Size * scale * (LineHeight - 1);
        return wordsAreWhole && size.X <= box.X + Tolerance && size.Y - leading <= box.Y + Tolerance;
    }

    /// <summary>Fills <see cref="lines"/>; false when a word had to be cut in two.</summary>
    private bool BreakLines(float width)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, lastBreak, pen) = (0, 0, 0f);
        for (var i = 0; i < shaped.Count; i++)
        {
            if (CharacterOf(i) == '\n')
            {
                AddLine(start, i);
                (start, pen) = (i + 1, 0);
                continue;
            }
            var startsCluster = i > start && shaped[i].Cluster != shaped[i - 1].Cluster;
            if (startsCluster && LineBreaks.Allowed(marked.Characters[shaped[i].Cluster - 1], CharacterOf(i)))
                lastBreak = i;
            pen += AdvanceOf(i);
            if (
                !format.Wrap
                || pen <= width + Tolerance
                || CharacterOf(i) == ' '
                || (!startsCluster && lastBreak <= start)
            )
                continue;

            wordsAreWhole &= lastBreak > start;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, pen, i) = (end, 0, end - 1);
        }
        if (shaped.Count > 0)
            AddLine(start, shaped.Count);
        return wordsAreWhole;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && CharacterOf(end - 1) == ' ')
            end--;
        var (width, size) = (0f, end > start ? 0 : format.Size);
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(i);
            size = Math.Max(size, MarkOf(i).Size);
        }
        lines.Add(new Line(start, end, width, size));
    }

    private Vector2 Extent()
    {
        var extent = Vector2.Zero;
        foreach (var line in lines)
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + line.Size * LineHeight);
        return extent;
    }

    private void Place(Vector2 box)
    {
        placed.Clear();
        var (down, across) = Math.DivRem((int)format.Alignment, 3);
        var top = box.Y / 2 - (box.Y - Size.Y) * down / 2;
        foreach (var line in lines)
        {
            var size = line.Size * Scale;
            var pen = new Vector2(
                (box.X - line.Width * Scale) * across / 2 - box.X / 2,
                top - size * (LineHeight + font.CapHeight) / 2
            );
            for (var i = line.Start; i < line.End; i++)
            {
                var (glyph, mark) = (shaped[i], MarkOf(i));
                var glyphSize = mark.Size * Scale;
                if (CharacterOf(i) != ' ')
                    placed.Add(new PlacedGlyph(glyph.Id, pen + glyph.Offset * glyphSize, glyphSize, mark.Color));
                pen.X += glyph.Advance * glyphSize;
            }
            top -= size * LineHeight;
        }
    }

    private char CharacterOf(int glyph) => marked.Characters[shaped[glyph].Cluster];

    private MarkedText.Mark MarkOf(int glyph) => marked.MarkAt(shaped[glyph].Cluster);

    private float AdvanceOf(int glyph) => shaped[glyph].Advance * MarkOf(glyph).Size;

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
