namespace Quillmoor.Engine;

/// <summary>A loaded tree of nodes that lives and dies together.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isCover = false)
    {
        Name = name;
        IsCover = isCover;
        Root = new Node(name) { ActiveSelf = false };
        Root.BecomeRootOf(this);
    }

    public string Name { get; }

    public Node Root { get; }

    /// <summary>A loading screen: it hides another scene for a while, and never adopts what that one creates.</summary>
    public bool IsCover { get; }

    public bool IsLoaded => Root.IsActive;

    public override string ToString() => Name;
}
