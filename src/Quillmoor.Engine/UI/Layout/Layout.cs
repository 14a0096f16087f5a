namespace Quillmoor.Engine;

/// <summary>Runs layout groups and size fitters: late in the frame for whatever has changed, or at once on demand.</summary>
public static class Layout
{
    /// <summary>Has the node, and the groups that it lies in, laid out again before the next draw.</summary>
    public static void Invalidate(UiNode node)
    {
        if (!node.IsActive)
            return;

        var root = RootOf(node);
        if (!root.IsLayoutQueued && (GroupOf(root) is not null || FitterOf(root) is not null))
            App.Local<LayoutQueue>().Add(root);
    }

    /// <summary>Lays out all that has changed now, so that sizes and places can be read in the same frame.</summary>
    public static void Flush() => App.Local<LayoutQueue>().Flush();

    /// <summary>Lays out a whole tree now, even one that is hidden or belongs to no scene yet.</summary>
    public static void Rebuild(UiNode node)
    {
        foreach (var part in node.SelfAndDescendants().OfType<UiNode>())
        {
            if (part == node || RootOf(part) == part)
                Arrange(RootOf(part));
        }
    }

    /// <summary>Widths come first throughout, because the height of a text or a grid depends on its width.</summary>
    internal static void Arrange(UiNode root)
    {
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            if (FitterOf(root)?.Measure(axis) is { } size)
                root.SetSize(axis, size);
            GroupOf(root)?.Arrange(axis);
        }
    }

    /// <summary>The size that a node asks of the group that it lies in.</summary>
    internal static float Measure(UiNode node, Axis axis) =>
        FitterOf(node)?.Measure(axis) ?? ElementOf(node)?.GetPreferredSize(axis) ?? node.Size.Along(axis);

    internal static LayoutGroup? GroupOf(Node node) => FindEnabled<LayoutGroup>(node);

    internal static LayoutElement? ElementOf(Node node) => FindEnabled<LayoutElement>(node);

    private static SizeFitter? FitterOf(Node node) => FindEnabled<SizeFitter>(node);

    private static T? FindEnabled<T>(Node node)
        where T : Component => node.Find<T>() is { Enabled: true } component ? component : null;

    private static UiNode RootOf(UiNode node)
    {
        while (
            node.Parent is UiNode parent && GroupOf(parent) is not null && ElementOf(node) is not { IsIgnored: true }
        )
            node = parent;
        return node;
    }
}
