/*
 * Checks that text laid out by WorldText finds its glyphs in each language, is shaped for Hindi,
 * and can change without allocating. xUnit makes a new instance for each test case, so each gets a
 * fresh app with the art library installed in the constructor, and Dispose ends it. Reading Layout
 * after setting Text is what yields the glyphs.
 */
namespace Quillmoor.Art.Tests;

public sealed class FontTests : IDisposable
{
    private readonly TestApp app = new();

    public FontTests() => ArtLibrary.Install(app.App);

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_a_language_has_its_glyphs_and_the_welcome_is_painted(string name)
    {
        Localization.Select(name);
        var texts = Localization.TextsOf(Localization.Language);
        var text = new WorldText();

        foreach (var line in texts.Values.Append(Localization.Language.NativeName))
        {
            text.Text = line;
            Assert.True(text.Layout.Glyphs.ToArray().All(glyph => glyph.Id != ShapedGlyph.Missing), line);
        }

        text.Text = texts["text_welcome_guest"];
        var list = new DrawList();
        list.Reset(Screen.Size);
        text.Draw(list, Matrix3x2.CreateScale(80) * Matrix3x2.CreateTranslation(Screen.Size / 2), 0);
        // Where marks fuse, a font may leave a blank glyph behind.
        Assert.InRange(list.Quads.Length, text.Layout.Glyphs.Length - 1, text.Layout.Glyphs.Length);
    }

    [Fact]
    public void Hindi_is_shaped()
    {
        // The lone consonant's glyph id is the reference for the vowel sign check below.
        var ka = Assert.Single(Glyphs("क"));

        // Three code points, a consonant, a joining sign and another consonant, fuse into one
        // glyph.
        Assert.Single(Glyphs("क्ष"));
        // The vowel sign is typed after its consonant and written before it.
        Assert.Equal(ka, Glyphs("कि")[1]);
    }

    [Fact]
    public void A_counter_that_changes_allocates_nothing()
    {
        // The strings are made up front, so that building them doesn't count as allocation by the
        // counter.
        var counts = Enumerable.Range(1000, 100).Select(count => $"<color=red>{count}</color>k").ToArray();
        var counter = new WorldText("0123456789<color=red>k</color>");
        _ = counter.Layout;
        // The first look-up that finds a font makes the runtime's comparer for the fonts' key, once in a process.
        counter.Text = counts[^1];
        // The warm-up ends on 1099 and the loop starts at 1000, so each assignment in the loop is
        // a real change of text.
        _ = counter.Layout;

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var count in counts)
        {
            counter.Text = count;
            _ = counter.Layout;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Gives the glyph ids in the order they are laid out, which may differ from the order typed.
    /// </summary>
    private static int[] Glyphs(string text) =>
        [.. new WorldText(text).Layout.Glyphs.ToArray().Select(glyph => glyph.Id)];
}
