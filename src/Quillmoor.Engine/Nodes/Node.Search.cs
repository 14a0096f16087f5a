/*
 * Looks up components by type and nodes by name in the lists that the rest of the class maintains.
 * Single lookups go through Find, which checks one node, and recurse up or down the tree; the
 * search for all matches fills one shared list through Collect. Nothing is cached, so a lookup
 * sees the tree as it stands.
 */
namespace Quillmoor.Engine;

// Finding components and nodes. A type may also be an interface or a base class.
public partial class Node
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>
    /// A component derived from T counts as found; on an active node a new one wakes before this
    /// returns.
    /// </summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this node, then depth first the branches that are switched on, or all of them.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            // A switched-off child hides its whole branch, yet the node the search starts from is
            // searched even when off.
            if ((includeInactive || child.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Looks at direct children only; among equal names the first wins.
    /// </summary>
    public Node? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>Depth first, parents before their children.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            // Pushed last to first, so that with children A and B, A and its whole branch come out
            // before B.
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
