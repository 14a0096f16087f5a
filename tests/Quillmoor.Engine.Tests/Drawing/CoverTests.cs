/*
 * Checks that a cover scene keeps the scene beneath it out of the draw list, while the sprites
 * near that scene's camera are still asked for their pixels. WatchedSprite records that request,
 * which is how painting is told apart from showing.
 */
namespace Quillmoor.Engine.Tests;

public sealed class CoverTests
{
    [Fact]
    public void What_a_loading_screen_covers_is_painted_but_not_shown()
    {
        using var app = new TestApp();
        var (near, far) = (new WatchedSprite(), new WatchedSprite());
        app.Spawn(new Camera());
        app.Spawn(new SpriteRenderer(near), new Vector2(0, 14));
        app.Spawn(new SpriteRenderer(far), new Vector2(0, 100));
        // The cover has a camera of its own, not the main one, and draws nothing itself, so the
        // list must stay empty.
        SceneTree.Register("Cover", root => root.Add(new Camera { IsMain = false, Depth = 1 }), isCover: true);
        SceneTree.LoadNow("Cover");

        var list = new DrawList();
        app.App.Draw(list);

        Assert.Equal((true, false, 0), (near.IsPainted, far.IsPainted, list.Quads.Length));
    }

    private sealed class WatchedSprite() : Sprite(Vector2.One)
    {
        public bool IsPainted { get; private set; }

        public override SpritePixels GetPixels()
        {
            IsPainted = true;
            return new TextureSprite(new Texture(1, 1)).GetPixels();
        }
    }
}
