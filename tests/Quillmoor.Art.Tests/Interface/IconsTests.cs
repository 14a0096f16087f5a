namespace Quillmoor.Art.Tests;

public sealed class IconsTests
{
    [Fact]
    public void Every_icon_paints_and_an_unknown_one_is_reported()
    {
        using var app = new TestApp();

        Assert.All(Icons.Names, name => Assert.True(Icons.Get(name).GetPixels().Area.Width > 40, name));
        Assert.Null(Icons.Find("../icons/c_1"));
        Assert.Equal("question", Icons.Get("unicorn").Name);
        app.ExpectError("unicorn");
    }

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
