/*
 * Checks the quads that canvases produce: their order, clipping, fading, shape and picture
 * coordinates, and that a steady frame allocates no memory. Tests build a small tree of nodes on
 * the canvas of a UiTestApp and read what ui.Draw returns, or pass their own DrawList to the app.
 * Picture supplies a plain 100 by 100 sprite, and Area measures quads that needn't be rectangles.
 */
namespace Quillmoor.Engine.Tests;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly UiTestApp ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_lifted_canvas_draws_above_a_dim_layer_keeping_its_fade_and_losing_its_mask()
    {
        var panel = ui.Canvas.AddNode().With(new Mask()).With(new CanvasGroup { Alpha = 0.5f });
        var lift = panel.AddFill(Color.White).MakeLiftable(20);
        ui.AddCanvas(10).AddFill(Color.Black);
        var (faded, screen) = (Color.White.WithAlpha(0.5f), new Rect(default, Screen.Size));

        Assert.Equal(
            [(faded, panel.ScreenRect), (Color.Black, screen)],
            ui.Draw().Select(quad => (quad.Tint, quad.Clip))
        );
        // Order 20 puts the fill above the dim layer at 10. Its clip grows from the panel to the
        // whole screen, but the panel's alpha of 0.5 still applies.
        lift.OverrideSorting = true;
        Assert.Equal([(Color.Black, screen), (faded, screen)], ui.Draw().Select(quad => (quad.Tint, quad.Clip)));
    }

    [Fact]
    public void A_frame_asked_for_its_parts_tells_each_graphic_where_it_came_out_faded_and_cut()
    {
        var panel = ui.Canvas.AddNode().Sized(200, 100).With(new Mask()).With(new CanvasGroup { Alpha = 0.5f });
        var inside = panel.AddFill(Color.White).Sized(300, 50).Node;
        // Giving the list a Parts collection is what asks the drawing to record the graphics.
        var list = new DrawList { Parts = [] };

        ui.App.Draw(list);

        var part = Assert.Single(list.Parts, drawn => drawn.Node == inside);
        // Bounds is the graphic's full rectangle, 300 wide although the mask lets only 200
        // through. The cut appears in Clip, and Shown is the overlap of the two.
        Assert.Equal(
            (inside.ScreenRect, panel.ScreenRect, 0.5f, false),
            (part.Bounds, part.Clip, part.Alpha, part.IsText)
        );
        Assert.Equal(panel.ScreenRect.Intersect(inside.ScreenRect), part.Shown);
    }

    [Fact]
    public void A_world_canvas_sorts_among_sprites_and_is_clicked_through_the_camera()
    {
        ui.Spawn(new Camera(), new Vector2(30, 0));
        var board = Canvas.InWorld("Board", layer: SortingLayer.Midground);
        var button = board.AddFill(Color.Black).Node.Add<Button>();
        ui.Root.AddChild("Post", new Vector2(32, 0)).AddChild(board.Node);
        ui.Spawn(new SpriteRenderer(Picture()), new Vector2(32, -1));
        ui.Spawn(new SpriteRenderer(Picture()), new Vector2(32, 1));

        // The board's black quad comes between the two sprites, one below it and one above, so it
        // sorts by its height in the world.
        Assert.Equal([Color.White, Color.Black, Color.White], ui.Draw().Select(quad => quad.Tint));
        // The board is 2 units to the right of the camera, which is 160 pixels from the screen's
        // centre at 540.
        Assert.Equal(700, button.ScreenPoint.X, 0.01);
        Assert.True(button.IsClickable);
    }

    /// <summary>
    /// The box of the drawn quads is given as x, y, width and height from the bottom left. Turning
    /// fills start at the top: an eighth clockwise stays in the upper right quarter, and seven
    /// eighths already touch all four sides.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillDirection.Leftward, 0.25f, 75, 0, 25, 100)]
    [InlineData(FillDirection.Upward, 0.5f, 0, 0, 100, 50)]
    [InlineData(FillDirection.Downward, 0.1f, 0, 90, 100, 10)]
    [InlineData(FillDirection.Clockwise, 0.125f, 50, 50, 50, 50)]
    [InlineData(FillDirection.Clockwise, 0.5f, 50, 0, 50, 100)]
    [InlineData(FillDirection.Clockwise, 0.875f, 0, 0, 100, 100)]
    [InlineData(FillDirection.CounterClockwise, 0.25f, 0, 50, 50, 50)]
    public void A_filled_image_shows_its_share_of_the_picture_undistorted(
        FillDirection direction,
        float amount,
        float x,
        float y,
        float width,
        float height
    )
    {
        ui.Canvas.AddImage(Picture()).At(Anchor.BottomLeft).Filled(direction, amount);

        var quads = ui.Draw();

        var corners = quads
            .SelectMany(quad => new[] { quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft })
            .ToList();
        var box = Rect.Between(
            Vector2.Round(corners.Aggregate(Vector2.Min)),
            Vector2.Round(corners.Aggregate(Vector2.Max))
        );
        Assert.Equal(new Rect(x, y, width, height), box);
        // The box alone can't tell seven eighths from a full picture, so the area is compared as
        // well.
        Assert.Equal(amount * 100 * 100, quads.Sum(Area), 1.0);
        // Picture coordinates count down from the top in pixels, so v = 100 - y holds only if the
        // picture is cut and not squeezed.
        Assert.All(quads, quad => Assert.Equal(100 - quad.TopRight.Y, quad.UvTopRight.Y, 0.01));
    }

    [Fact]
    public void An_image_keeps_its_shape_unless_it_has_a_border()
    {
        var image = ui.Canvas.AddImage(Picture()).Sized(400, 200);
        // The square picture fits into 400 by 200 as 200 by 200, while a border splits it into
        // nine quads that fill the whole size.
        Assert.Equal(200 * 200, ui.Draw().Sum(Area));

        image.Sprite = Picture(border: 10);
        Assert.Equal((9, 400 * 200), (ui.Draw().Length, ui.Draw().Sum(Area)));
    }

    [Fact]
    public void Scrolling_laying_out_and_drawing_allocate_nothing()
    {
        var view = ui.Canvas.AddScrollView(LineLayout.Column()).Sized(500, 500);
        var rings = Enumerable
            .Range(0, 20)
            .Select(_ => view.Content.AddImage(Picture()).Filled(FillDirection.Clockwise, 0.7f))
            .ToList();
        var list = new DrawList();
        ui.Press(view.Node.ScreenPoint);
        // The first round lets buffers grow and code compile, so that the second one measures only
        // what a steady frame costs.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                // A new height in every frame forces the column to be laid out again.
                rings[0].Node.Height = 100 + frame;
                ui.MovePointer(new Vector2(0, 10), frames: 1);
                ui.App.Draw(list);
            }
        }
    }

    private static Sprite Picture(float border = 0) =>
        new TextureSprite(new Texture(100, 100)) { Border = new Insets(border) };

    private static float Area(Quad quad)
    {
        // Half the cross product of the diagonals is the area of slanted quads too. For a 100 by
        // 100 square they are (100, 100) and (-100, 100), which gives 20000 / 2 = 10000.
        var (first, second) = (quad.TopRight - quad.BottomLeft, quad.TopLeft - quad.BottomRight);
        return MathF.Abs(first.X * second.Y - first.Y * second.X) / 2;
    }
}
