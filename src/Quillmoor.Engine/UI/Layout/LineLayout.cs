/*
 * Lays a group's children one after another along its direction, and each by itself across it.
 * Measuring and placing along the line both start from the same base lengths, so the size asked of
 * a fitter agrees with the space that placing fills. Flexible children then split whatever is
 * left.
 */
namespace Quillmoor.Engine;

/// <summary>A row or a column. Children keep their size, unless they are fitted, flexible or stretched across.</summary>
public sealed class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Makes the children as wide as a column, or as tall as a row.</summary>
    public bool StretchesAcross
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public static LineLayout Row(float spacing = 0, Vector2? alignment = null, Insets padding = default) =>
        new(Axis.Horizontal)
        {
            Spacing = spacing,
            Alignment = alignment ?? Anchor.Center,
            Padding = padding,
        };

    public static LineLayout Column(float spacing = 0, Vector2? alignment = null, Insets padding = default) =>
        new(Axis.Vertical)
        {
            Spacing = spacing,
            Alignment = alignment ?? Anchor.Top,
            Padding = padding,
        };

    public LineLayout StretchAcross()
    {
        StretchesAcross = true;
        return this;
    }

    protected override float MeasureContent(List<UiNode> children, Axis axis)
    {
        // Three children have two gaps. The Math.Max keeps an empty line at 0 instead of minus one
        // gap.
        var size = axis == direction ? Spacing * Math.Max(0, children.Count - 1) : 0;
        foreach (var child in children)
            size = axis == direction ? size + BaseLength(child) : Math.Max(size, Layout.Measure(child, axis));
        return size;
    }

    protected override void Place(List<UiNode> children, Axis axis)
    {
        if (axis == direction)
        {
            PlaceAlong(children);
            return;
        }

        foreach (var child in children)
        {
            // Each child is aligned across by its own size. When stretched, it fills the inner
            // size and Alignment has no effect on this axis.
            var size = StretchesAcross ? InnerSize(axis) : Layout.Measure(child, axis);
            child.PlaceFromTopLeft(axis, StartOf(size, axis), size);
        }
    }

    /// <summary>
    /// Without an enabled LayoutElement the share is 0, and the child keeps its base length.
    /// </summary>
    private static float ShareOf(UiNode child) => Layout.ElementOf(child)?.Flexible ?? 0;

    private void PlaceAlong(List<UiNode> children)
    {
        var shares = 0f;
        foreach (var child in children)
            shares += ShareOf(child);

        var length = MeasureContent(children, direction);
        // Children that overflow are not shrunk, since the rest is held at 0 or more. With an
        // inner size of 300, spacing 10, a fixed child of 100 and a flexible one that prefers 50
        // with share 1, length is 160, perShare 140, and the flexible child gets 190.
        var perShare = shares > 0 ? Math.Max(0, InnerSize(direction) - length) / shares : 0;
        var position = StartOf(length + perShare * shares, direction);
        foreach (var child in children)
        {
            var size = BaseLength(child) + perShare * ShareOf(child);
            child.PlaceFromTopLeft(direction, position, size);
            position += size + Spacing;
        }
    }

    /// <summary>A flexible child's present size is the last layout's doing, and so must not count.</summary>
    private float BaseLength(UiNode child) =>
        Layout.ElementOf(child) is { Flexible: > 0 } element
            ? element.GetPreferredSize(direction) ?? 0
            : Layout.Measure(child, direction);
}
