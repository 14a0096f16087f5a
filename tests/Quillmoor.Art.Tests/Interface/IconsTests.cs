/*
 * Checks that every named icon paints fully inside its square, and how a name or an asset address
 * leads to an icon, each test within its own TestApp.
 */
namespace Quillmoor.Art.Tests;

public sealed class IconsTests
{
    [Fact]
    public void Every_icon_paints_inside_its_square_and_an_unknown_one_is_reported()
    {
        using var app = new TestApp();

        // Paint that reaches the edge of its square has been cut off.
        Assert.Empty(
            Icons.Names.Except(
                Icons.Names.Where(name =>
                    Icons.Get(name, 512).GetPixels().Area
                        is { Width: > 160, X: > 0, Y: > 0, XMax: < 511.9f, YMax: < 511.9f }
                )
            )
        );
        // Find gives null for a name it doesn't know, while Get falls back to the "question" icon
        // and logs an error naming what was asked for.
        Assert.Null(Icons.Find("../icons/c_1"));
        Assert.Equal("question", Icons.Get("unicorn").Name);
        app.ExpectError("unicorn");
    }

    /// <summary>
    /// "Item[f_10_icon]" loses its wrapper and suffix and gives f_10. An unknown address gives
    /// null, not the "question" icon.
    /// </summary>
    [Theory]
    [InlineData("Item[c_2]", "c_2")]
    [InlineData("Item[f_10_icon]", "f_10")]
    [InlineData("Texture_Surface_4[Item-s_1]", "s_1")]
    [InlineData("Item[unicorn_icon]", null)]
    public void Icons_are_found_by_address(string address, string? name)
    {
        using var app = new TestApp();
        ArtLibrary.Install(app.App);

        Assert.Equal(name, Assets.LoadNow<Sprite>(address)?.Name);
    }
}
