namespace Quillmoor.Engine;

/// <summary>An upright track whose thumb shows, and when dragged sets, how far a view has scrolled.</summary>
/// <param name="view">The view, whose <see cref="ScrollView.Scrollbar"/> this should be.</param>
/// <param name="thumb">A child that covers the track.</param>
public sealed class Scrollbar(ScrollView view, UiNode thumb) : Control
{
    private const float MinThumbShare = 0.08f;

    private float gripShare;

    protected internal override bool DragsAtOnce => IsPressed;

    private float ThumbShare =>
        Math.Max(MinThumbShare, view.Viewport.Height / Math.Max(1, view.Viewport.Height + view.Range.Y));

    protected override void OnLateUpdate()
    {
        var share = ThumbShare;
        var bottom = (1 - share) * view.VerticalPosition;
        thumb.AnchorMin = thumb.AnchorMin with { Y = bottom };
        thumb.AnchorMax = thumb.AnchorMax with { Y = bottom + share };
    }

    protected internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        var aboveThumbBottom = ShareAt(point) - thumb.AnchorMin.Y;
        gripShare = aboveThumbBottom >= 0 && aboveThumbBottom <= ThumbShare ? aboveThumbBottom : ThumbShare / 2;
    }

    protected internal override void OnDrag(Vector2 point) =>
        view.VerticalPosition = MathUtil.InverseLerp(0, 1 - ThumbShare, ShareAt(point) - gripShare);

    private float ShareAt(Vector2 point) =>
        MathUtil.InverseLerp(Node.Rect.Y, Node.Rect.YMax, Node.ScreenToLocal(point).Y);
}
