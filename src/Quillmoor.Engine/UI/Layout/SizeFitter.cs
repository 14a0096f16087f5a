namespace Quillmoor.Engine;

/// <summary>Sizes its node to what the node's group or graphic needs.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitsWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Null on an axis that is not fitted, and while the node's group is disabled.</summary>
    internal float? Measure(Axis axis)
    {
        if (!(axis == Axis.Horizontal ? FitsWidth : FitsHeight))
            return null;

        var needed = Node.Find<LayoutGroup>() switch
        {
            null => Node.Find<Graphic>()?.GetPreferredSize(axis),
            { Enabled: true } group => group.GetPreferredSize(axis),
            _ => null,
        };
        return needed is { } size ? Math.Max(MinSize.Along(axis), Math.Min(size, MaxSize.Along(axis))) : null;
    }

    private protected override void OnLiveChanged(bool isLive)
    {
        if (isLive)
            InvalidateLayout();
    }
}
