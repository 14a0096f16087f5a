namespace Quillmoor.Engine;

/// <summary>
/// A rectangle of the interface, in reference pixels with y up. It is pinned to the rectangle of the nearest such node
/// above it: anchors that coincide give it a fixed size, anchors that lie apart stretch it.
/// </summary>
public class UiNode : Node, IUiElement
{
    private const float DefaultSide = 100;

    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 sizeDelta = new(DefaultSide);
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;

    public UiNode(string name = "")
        : base(name) => Resolve();

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales round.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Rect.Width;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetSize(Axis.Vertical, value);
    }

    public override Vector2 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value - anchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The box round the node's corners. Under a screen canvas the world's units are screen pixels.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>In screen pixels, also under a canvas in the world.</summary>
    public Rect ScreenRect => Rect.Transform(LocalToScreen);

    /// <summary>The node's middle in screen pixels: where to click it.</summary>
    public Vector2 ScreenPoint => ScreenRect.Center;

    UiNode IUiElement.Node => this;

    internal bool IsLayoutQueued { get; set; }

    internal Matrix3x2 LocalToScreen => LocalToWorld * (FindInParents<Canvas>()?.WorldToScreen ?? Matrix3x2.Identity);

    /// <summary>Plain nodes in between, such as a switcher's states, are looked through.</summary>
    private Rect ParentRect
    {
        get
        {
            var above = Parent;
            while (above is not (null or UiNode))
                above = above.Parent;
            return above is UiNode parent ? parent.Rect : default;
        }
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public void SetSize(Axis axis, float size) =>
        SizeDelta = sizeDelta.With(axis, size - (ParentRect.Size * (anchorMax - anchorMin)).Along(axis));

    /// <summary>Stretches the node between two anchors, keeping <paramref name="margins"/> from them.</summary>
    public void Stretch(Vector2 min, Vector2 max, Insets margins = default)
    {
        (anchorMin, anchorMax, sizeDelta) = (min, max, -margins.Total);
        anchoredPosition = new Vector2(margins.Left, margins.Bottom) + sizeDelta * pivot;
        Resolve();
    }

    /// <summary>Pins the node to one point of its parent, at its present size.</summary>
    public void Pin(Vector2 anchor)
    {
        (anchorMin, anchorMax, sizeDelta) = (anchor, anchor, Size);
        Resolve();
    }

    protected override void OnParentChanged() => Resolve();

    protected override void OnChildrenChanged() => Layout.Invalidate(this);

    protected override void OnActivityChanged()
    {
        if (IsActive)
            Resolve();
        if (Parent is UiNode parent)
            Layout.Invalidate(parent);
    }

    /// <summary>Puts the node's left or top edge <paramref name="inset"/> in from that of its parent.</summary>
    internal void PlaceFromTopLeft(Axis axis, float inset, float size)
    {
        (anchorMin, anchorMax, sizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, Size.With(axis, size));
        var position = axis == Axis.Horizontal ? inset + size * pivot.X : -inset - size * (1 - pivot.Y);
        anchoredPosition = anchoredPosition.With(axis, position);
        Resolve();
    }

    private static void ResolveChildren(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode child)
                child.Resolve();
            else
                ResolveChildren(node.Children[i]);
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }

    private void Resolve()
    {
        var parent = ParentRect;
        var span = parent.Size * (anchorMax - anchorMin);
        anchorPoint = parent.Min + parent.Size * anchorMin + span * pivot;
        base.LocalPosition = anchorPoint + anchoredPosition;

        var size = span + sizeDelta;
        var rect = new Rect(-pivot * size, size);
        if (rect == Rect)
            return;
        Rect = rect;
        ResolveChildren(this);
        Layout.Invalidate(this);
    }
}
