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
}
