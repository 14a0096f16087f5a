/*
 * Checks line breaking, markup, shrinking and alignment on the glyphs that a TextLayout produces.
 * The tests go through Lay, which sets the text and then arranges it in a box, and they read the
 * result from the layout. The expected numbers rest on the fixed character width used when no font
 * is there.
 */
namespace Quillmoor.Engine.Tests;

// With no fonts installed every character is half an em wide: 10 units at size 20.
public sealed class TextLayoutTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Expected strings leave out spaces and empty lines, since only glyphs are compared. "one two"
    /// takes exactly 70 and fits, while "oui non !" carries "non" down with its mark. The Chinese
    /// full stop may not begin a line, so it takes the character before it along. A word wider than
    /// the box is cut, with at least one character to a line, and unknown tags stay as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, "onetwo|three")]
    [InlineData("one\n\ntwo", 500, "one|two")]
    [InlineData("check-in", 70, "check-|in")]
    [InlineData("abcdefg", 30, "abc|def|g")]
    [InlineData("ab", 1, "a|b")]
    [InlineData("oui non !", 70, "oui|non!")]
    [InlineData("欢迎来到酒店", 40, "欢迎来到|酒店")]
    [InlineData("欢迎来到。酒店", 40, "欢迎来|到。酒店")]
    [InlineData("호텔에 오세요", 50, "호텔에|오세요")]
    [InlineData("a < b > <user>", 500, "a<b><user>")]
    public void Lines_break_where_the_script_allows(string text, float width, string expected)
    {
        var layout = Lay(text, new TextFormat(20) { Wrap = true }, width, 500);

        // Glyphs of one line share a pen height, and without a font a glyph's id is its character
        // code.
        var lines = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y);
        Assert.Equal(
            expected,
            string.Join('|', lines.Select(line => string.Concat(line.Select(glyph => (char)glyph.Id))))
        );
    }

    [Fact]
    public void Markup_nests_and_ends()
    {
        var layout = Lay(
            "a<color=#FF0000><size=40>b<color=white><size=50%>c</size></color>d</size></color>e",
            new(10),
            500,
            500
        );

        // A percentage refers to the enclosing size, so 50% inside 40 gives 20, and a closing tag
        // brings back the values around it.
        Color? red = Color.Hex(0xff0000);
        Assert.Equal(
            [(10, null), (40, red), (20, Color.White), (40, red), (10, null)],
            layout.Glyphs.ToArray().Select(glyph => ((int)glyph.Size, glyph.Color))
        );
    }

    [Fact]
    public void A_text_shrinks_rather_than_cut_a_word_but_not_below_its_least_size()
    {
        // Thirteen characters take 130 units at size 20. A width of 100 needs a scale of about
        // 0.77, but a width of 20 stops at 10 / 20 = 0.5, where the text is still 65 wide and
        // overflows.
        var format = new TextFormat(20) { Wrap = true, MinSize = 10 };

        var fitted = Lay("Einstellungen", format, 100, 500);
        var cramped = Lay("Einstellungen", format with { Wrap = false }, 20, 500);

        Assert.Equal((1, false), (fitted.LineCount, fitted.Overflows));
        Assert.InRange(fitted.Size.X, 97, 100.1f);
        Assert.Equal((0.5f, true), (cramped.Scale, cramped.Overflows));
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, -50, 30.5f)]
    [InlineData(TextAlignment.Center, -10, -7)]
    [InlineData(TextAlignment.BottomRight, 30, -44.5f)]
    public void Alignment_places_the_first_glyph(TextAlignment alignment, float x, float y) =>
        Assert.Equal(
            new Vector2(x, y),
            Lay("ab ", new TextFormat(20) { Alignment = alignment }, 100, 100).Glyphs[0].Pen
        );

    private static TextLayout Lay(string text, TextFormat format, float width, float height)
    {
        var layout = new TextLayout();
        layout.Set(text, format);
        layout.Arrange(new Vector2(width, height));
        return layout;
    }
}
