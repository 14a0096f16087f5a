/*
 * Tests the order and the opacity in which a camera draws its scene. Every sprite gets a texture
 * of its own, so a quad in the draw list can be traced back to what produced it. The first class
 * compares the whole order; the second places a piece or a canvas before a figure whose sorting
 * group has a sight box, lets time pass for the fade, and reads the alpha of the quad.
 */
namespace Quillmoor.Engine.Tests;

public sealed class DrawOrderTests
{
    [Fact]
    public void The_camera_draws_what_it_sees_of_its_own_scene_by_layer_then_order_then_height()
    {
        using var app = new TestApp();
        var names = new Dictionary<Texture, string>();
        // At height 0 this would be in view, so it is missing from the result only because it
        // belongs to another scene.
        SceneTree.Create("Other", root => Put(root, "other scene", 0));
        SceneTree.Create(
            "Shown",
            root =>
            {
                root.AddChild("Camera").Add<Camera>();
                Put(root, "near", -2);
                Put(root, "raised", 5).SortingOrder = 1;
                Put(root, "far", 2);
                Put(root, "floor", -5).SortingLayer = SortingLayer.Background;
                Put(root, "out of view", 40);
                // The group sorts as one item at its own height, 0, between "far" at 2 and "near"
                // at -2. The hat's order of 9 counts only against the shoes; outside the group it
                // would come after "raised".
                var group = root.AddChild("Group").Add<SortingGroup>().Node;
                Put(group, "hat", 4).SortingOrder = 9;
                Put(group, "shoes", -4);
            }
        );

        var list = new DrawList();
        app.App.Draw(list);

        Assert.Equal(
            ["floor", "far", "shoes", "hat", "near", "raised"],
            list.Quads.ToArray().Select(quad => names[quad.Texture!])
        );

        SpriteRenderer Put(Node parent, string name, float y)
        {
            var texture = new Texture(4, 4);
            names[texture] = name;
            return parent.AddChild(name, new Vector2(0, y)).Add(new SpriteRenderer(new TextureSprite(texture)));
        }
    }
}

/// <summary>
/// The lower a thing stands, the later it is drawn, so y = -0.5 is in front of the figure at 0 and
/// y = 0.5 behind it.
/// </summary>
public sealed class SightTests
{
    [Theory]
    [InlineData(-0.5f, true, true)] // in front of the figure: it fades
    [InlineData(-0.5f, false, false)] // in front, but a wall that never fades
    [InlineData(0.5f, true, false)] // behind the figure
    public void What_stands_in_front_of_a_figure_kept_in_sight_fades_while_it_covers_it(
        float y,
        bool canFade,
        bool fades
    )
    {
        using var app = new TestApp();
        var (figure, piece) = (new Texture(4, 4), new Texture(4, 4));
        Node? pieceNode = null;
        SceneTree.Create(
            "Shown",
            root =>
            {
                root.AddChild("Camera").Add<Camera>();
                var group = root.AddChild("Figure")
                    .Add(new SortingGroup { SightBox = new Rect(new Vector2(-0.5f, 0), new Vector2(1, 2)) });
                group.Node.AddChild("Body").Add(new SpriteRenderer(new TextureSprite(figure)));
                // Four units across, so that it covers half the figure's box.
                pieceNode = root.AddChild("Piece", new Vector2(0, y));
                pieceNode.LocalScale = new Vector2(100);
                pieceNode.Add(new SpriteRenderer(new TextureSprite(piece)) { FadesOverSight = canFade });
            }
        );

        var list = new DrawList();
        float AlphaOf(Texture texture)
        {
            // Half a second lets a fade in either direction settle before the alpha is read.
            app.Wait(0.5);
            app.App.Draw(list);
            // Single demands exactly one quad for the texture. The list is used again for each
            // drawing, so Draw has to start it anew.
            return list.Quads.ToArray().Single(quad => quad.Texture == texture).Tint.A;
        }

        Assert.Equal(1, AlphaOf(figure));
        if (fades)
            Assert.InRange(AlphaOf(piece), 0.2f, 0.6f);
        else
            Assert.Equal(1, AlphaOf(piece));

        // Moved off the figure, it comes back whole.
        pieceNode!.LocalPosition = new Vector2(8, y);
        Assert.Equal(1, AlphaOf(piece));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)] // a board that fades by what it draws is not faded twice
    public void A_world_canvas_in_front_of_a_figure_fades_unless_it_sees_to_its_own_fading(bool canFade, bool fades)
    {
        using var app = new TestApp();
        var figure = new Texture(4, 4);
        SceneTree.Create(
            "Shown",
            root =>
            {
                root.AddChild("Camera").Add<Camera>();
                var group = root.AddChild("Figure")
                    .Add(new SortingGroup { SightBox = new Rect(new Vector2(-0.5f, 0), new Vector2(1, 2)) });
                group.Node.AddChild("Body").Add(new SpriteRenderer(new TextureSprite(figure)));
                var board = Canvas.InWorld("Board");
                board.FadesOverSight = canFade;
                board.AddFill(Color.Black);
                // The canvas hangs under a node at -0.5, which puts it in front of the figure.
                root.AddChild("Post", new Vector2(0, -0.5f)).AddChild(board.Node);
            }
        );

        var list = new DrawList();
        app.Wait(0.5);
        app.App.Draw(list);
        // The board's fill is found by its black tint, because it has no texture known to the
        // test.
        var drawn = list.Quads.ToArray().Single(quad => quad.Texture != figure && quad.Tint.R == 0).Tint.A;
        Assert.Equal(fades, drawn < 0.6f);
    }
}
