namespace Quillmoor.Engine;

/// <summary>Places its node's active children. While it is disabled they stay where it last put them.</summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<UiNode> members = [];

    public Insets Padding
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Where the children gather when they do not fill the node: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = Anchor.Top;

    /// <summary>The size that holds the children and the padding.</summary>
    public float GetPreferredSize(Axis axis) => MeasureContent(CollectMembers(), axis) + Padding.Total.Along(axis);

    internal void Arrange(Axis axis)
    {
        Place(CollectMembers(), axis);
        foreach (var member in members)
            Layout.GroupOf(member)?.Arrange(axis);
    }

    protected abstract float MeasureContent(List<UiNode> children, Axis axis);

    protected abstract void Place(List<UiNode> children, Axis axis);

    protected float InnerSize(Axis axis) => (Node.Size - Padding.Total).Along(axis);

    /// <summary>How far from the node's left or top edge content of this size starts.</summary>
    protected float StartOf(float contentSize, Axis axis) =>
        axis == Axis.Horizontal
            ? Padding.Left + (InnerSize(axis) - contentSize) * Alignment.X
            : Padding.Top + (InnerSize(axis) - contentSize) * (1 - Alignment.Y);

    private protected override void OnLiveChanged(bool isLive)
    {
        if (isLive)
            InvalidateLayout();
    }

    private List<UiNode> CollectMembers()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (
                Node.Children[i] is UiNode { ActiveSelf: true } child
                && Layout.ElementOf(child) is not { IsIgnored: true }
            )
                members.Add(child);
        }
        return members;
    }
}
