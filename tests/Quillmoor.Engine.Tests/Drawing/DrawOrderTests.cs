namespace Quillmoor.Engine.Tests;

public sealed class DrawOrderTests
{
    [Fact]
    public void The_camera_draws_what_it_sees_of_its_own_scene_by_layer_then_order_then_height()
    {
        using var app = new TestApp();
        var names = new Dictionary<Texture, string>();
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
