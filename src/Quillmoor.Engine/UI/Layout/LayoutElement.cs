namespace Quillmoor.Engine;

/// <summary>What a node asks of the group that it lies in.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>The group neither counts nor moves the node.</summary>
    public bool IsIgnored
    {
        get;
        set
        {
            field = value;
            if (HasWoken)
                InvalidateParent();
        }
    }

    public float? PreferredWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>The node's share of the space that is left in its row or column.</summary>
    public float Flexible
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public float? GetPreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    private protected override void OnLiveChanged(bool isLive) => InvalidateParent();

    private void InvalidateParent()
    {
        if (Node.Parent is UiNode parent)
            Layout.Invalidate(parent);
    }
}
