namespace Quillmoor.Engine;

/// <summary>A recipe for a tree of nodes. Every copy is built afresh, so its bindings point into its own tree.</summary>
public class Template(Func<Node> build)
{
    /// <summary>A copy that belongs to no scene yet, to be set up before it wakes.</summary>
    public Node Build() => build();

    /// <summary>A copy under <paramref name="parent"/>, or at the top of <see cref="SceneTree.Home"/>. It wakes inside the call.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? SceneTree.Home.Root).AddChild(Build());

    /// <summary>A copy that already stands at a world position when it wakes.</summary>
    public Node Spawn(Vector2 position, Node? parent = null)
    {
        parent ??= SceneTree.Home.Root;
        var copy = Build();
        copy.LocalPosition = parent.ToLocal(position);
        return parent.AddChild(copy);
    }
}

/// <summary>A template whose recipe returns the component on its top node.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node)
    where T : Component
{
    public new T Build() => base.Build().Get<T>();

    public new T Spawn(Node? parent = null) => base.Spawn(parent).Get<T>();

    public new T Spawn(Vector2 position, Node? parent = null) => base.Spawn(position, parent).Get<T>();
}
