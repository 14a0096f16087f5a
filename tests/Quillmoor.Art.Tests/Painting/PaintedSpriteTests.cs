/*
 * Checks how PaintedSprite turns a paint callback into pixels: when the callback runs, where its
 * pixels lie in a texture, how a fitted sprite is shared and what outline is drawn. GetPixels does
 * the painting, so a TestApp must be alive in each test, and its screen size sets the density. The
 * static helpers at the end do the polygon arithmetic for the outline test.
 */
namespace Quillmoor.Art.Tests;

public sealed class PaintedSpriteTests
{
    [Fact]
    public void A_sprite_is_painted_once_when_drawn_and_again_when_the_density_changes()
    {
        using var game = new TestApp();
        var paintings = 0;
        var sprite = new PaintedSprite(
            100,
            100,
            brush =>
            {
                paintings++;
                brush.Rect(20, 10, 40, 20, Palette.Red);
            }
        );
        Assert.Equal(0, paintings);

        var full = sprite.GetPixels();
        Assert.Equal(full, sprite.GetPixels());
        // The brush's y runs down and the area's runs up. The rectangle ends 30 below the top, so
        // its bottom is at 100 - 30 = 70, and a margin of one on each side turns 20, 70, 40, 20
        // into 19, 69, 42, 22.
        Assert.Equal(new Rect(19, 69, 42, 22), full.Area);

        game.App.ScreenSize /= 2;
        // At half the density the rectangle takes 20 by 10 pixels, and the margin stays one pixel
        // a side: 22 by 12.
        Assert.Equal(new Vector2(22, 12), sprite.GetPixels().Source.Size);
        Assert.Equal(2, paintings);
        Assert.True(full.Texture!.IsDiscarded);
    }

    [Fact]
    public void Sprites_of_all_sizes_get_pixels_of_their_own()
    {
        using var game = new TestApp();
        // The remainders mix wide, narrow, tall and low sprites: number 33 is 10 + 1221 % 1200 =
        // 31 wide and 10 + 3003 % 700 = 213 high.
        var placed = Enumerable
            .Range(0, 60)
            .Select(i =>
                new PaintedSprite(
                    10 + i * 37 % 1200,
                    10 + i * 91 % 700,
                    brush => brush.Canvas.Clear(0xff112233)
                ).GetPixels()
            )
            .ToList();

        Assert.All(placed, one => Assert.True(one.IsOpaque));
        // Each sprite overlaps itself, so a second match would mean two sprites sharing pixels.
        Assert.All(
            placed,
            one => Assert.Single(placed, other => other.Texture == one.Texture && other.Source.Overlaps(one.Source))
        );
    }

    [Fact]
    public void A_fitted_sprite_keeps_its_pivot_on_the_origin_and_is_shared_by_key()
    {
        using var game = new TestApp();
        static Sprite Box(float height) =>
            PaintedSprite.Iso(height, iso => iso.Box(0, 0, 0, 2, 1, height, Palette.Wood));

        var bounds = Box(1).Bounds;

        // The last argument is a tolerance, not a number of decimals. The 2 by 1 footprint reaches
        // half a unit left of the pivot and one unit right of it.
        Assert.Equal(-0.5, bounds.X, 0.1);
        Assert.Equal(0, bounds.Y, 0.1);
        Assert.Equal(1, bounds.XMax, 0.1);
        Assert.Equal(1.25, bounds.YMax, 0.1);
        // Each call of Box makes a new lambda, so the shared sprite can't come from comparing
        // callbacks; a different height must give another sprite.
        Assert.Same(Box(1), Box(1));
        Assert.NotSame(Box(1), Box(2));
    }

    [Fact]
    public void A_sprite_with_clear_corners_is_drawn_as_an_outline_that_holds_all_it_shows()
    {
        using var game = new TestApp();
        // A diamond of the floor's slopes, as most of the hotel's things are, in a box twice as large.
        Vector2[] diamond = [new(0, 100), new(200, 0), new(400, 100), new(200, 200)];
        var sprite = new PaintedSprite(400, 200, brush => brush.Polygon(diamond, Palette.Red));
        var pixels = sprite.GetPixels();

        var outline = Assert.IsType<Vector2[]>(pixels.Outline);
        // The diamond fills half its box, so an outline that holds it can't be much smaller, and
        // it may waste at most a tenth of the box. Area is signed, so a clockwise outline fails
        // here too.
        Assert.InRange(
            Area(outline),
            0.5f * pixels.Area.Width * pixels.Area.Height,
            0.6f * pixels.Area.Width * pixels.Area.Height
        );
        // The brush's y runs down, the outline's up.
        foreach (var corner in diamond)
            Assert.True(Holds(outline, new Vector2(corner.X, 200 - corner.Y)), $"{corner} is cut off");

        var list = new DrawList();
        list.Reset(new Vector2(1000));
        list.Add(sprite, sprite.Bounds, Matrix3x2.CreateTranslation(500, 500), Color.White);
        Assert.InRange(list.Quads.Length, 1, 3);
        Assert.All(list.Quads.ToArray(), quad => Assert.True(pixels.Source.Expand(0.01f).Contains(quad.UvTopRight)));

        var solid = new PaintedSprite(100, 100, brush => brush.Rect(0, 0, 100, 100, Palette.Red)).GetPixels();
        Assert.Null(solid.Outline);
    }

    /// <summary>
    /// The shoelace sum, positive for an anticlockwise polygon; the remainder joins the last corner
    /// to the first.
    /// </summary>
    private static float Area(Vector2[] polygon) =>
        polygon.Select((from, i) => Cross(from, polygon[(i + 1) % polygon.Length])).Sum() / 2;

    /// <summary>Whether an anticlockwise convex polygon holds the point, edges included.</summary>
    private static bool Holds(Vector2[] polygon, Vector2 point) =>
        polygon
            .Select((from, i) => Cross(polygon[(i + 1) % polygon.Length] - from, point - from))
            .All(side => side >= -0.01f);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
