/*
 * Fits a scroll view's height to its content on each update and, when asked, scrolls until an
 * element lies within the viewport. Both jobs use the height measured one frame after the start:
 * it caps the shrinking, and a resizing view that differs from it is not scrolled. The scrolling
 * routine disables the scroll view while it runs, and holdsView remembers this so that the
 * routine's end or OnDisable enables it again.
 */
namespace Quillmoor.Game.Framework;

/// <summary>Shrinks a scroll view to short content, and scrolls an element into view.</summary>
public sealed class ScrollViewHelper : UiComponent
{
    private const float TimeoutSeconds = 3;
    private const float EdgeTolerance = 0.01f;

    public bool horizontal;
    public bool vertical;

    /// <summary>Seconds to scroll across the whole range.</summary>
    public float timeToVisible = 0.5f;

    /// <summary>Whose height the view shrinks to; by default the view's own content.</summary>
    public UiNode? content;
    public bool resize;

    private int height;
    /// <summary>
    /// Zero until measured, which keeps OnUpdate idle.
    /// </summary>
    private int originScrollViewHeight;
    private bool holdsView;

    private ScrollView Scroll => field ??= Node.Get<ScrollView>();

    /// <summary>A routine that keeps the player from dragging while it scrolls.</summary>
    public IEnumerator<Wait> MakeElementVisible(UiNode element)
    {
        if (!element.IsInside(Scroll.Content))
        {
            Log.Warning("This transform is not a child of content!");
            yield break;
        }

        while (resize && originScrollViewHeight == 0 && height != 0)
            yield return Wait.NextFrame;
        if (resize && height != originScrollViewHeight)
            yield break;

        (holdsView, Scroll.Enabled) = (true, false);
        if (horizontal || vertical)
            yield return Wait.For(ScrollTo(element, horizontal ? Axis.Horizontal : Axis.Vertical));
        ReleaseView();
    }

    protected override void OnStart() => StartRoutine(MeasureOwnHeight());

    protected override void OnUpdate()
    {
        if (!resize || !vertical || originScrollViewHeight <= 0)
            return;

        // With a measured height of 500, content of 300 gives 300 and no vertical scrolling;
        // content of 800 gives 500 and scrolls.
        var size = Math.Clamp((int)(content ?? Scroll.Content).Height, 0, originScrollViewHeight);
        Scroll.Vertical = size == originScrollViewHeight;
        if (!Scroll.Vertical)
            Scroll.VerticalPosition = 1;
        if (size != height)
            ResizeTo(size);
    }

    protected override void OnDisable() => ReleaseView();

    private IEnumerator<Wait> MeasureOwnHeight()
    {
        yield return Wait.NextFrame;
        originScrollViewHeight = (int)Node.Height;
    }

    private void ResizeTo(int size)
    {
        Node.Height = height = size;
        if (Node.Find<BoxCollider>() is not { } box)
            return;
        box.Size = box.Size with { Y = size };
        // Keeps the box hanging from the node's origin: a size of 300 gives an offset of -150.
        box.Offset = box.Offset with { Y = -size / 2 };
    }

    /// <summary>The left or top edge is brought in first, then the opposite one.</summary>
    private IEnumerator<Wait> ScrollTo(UiNode element, Axis axis)
    {
        Layout.Flush();
        var view = Scroll.Viewport.WorldRect;
        // One allowance for both edges. It ends the loop when an edge cannot be brought in, as at
        // the end of the range.
        var timeout = TimeoutSeconds;
        int[] directions = axis == Axis.Horizontal ? [-1, 1] : [1, -1];
        foreach (var direction in directions)
        {
            while (timeout > 0 && Overhang(element.WorldRect, view, direction).Along(axis) > EdgeTolerance)
            {
                // At 0.02 seconds a frame and the default 0.5, a step is 0.04, so the full range
                // takes 25 frames.
                var step = direction * Time.Delta / timeToVisible;
                if (axis == Axis.Horizontal)
                    Scroll.HorizontalPosition += step;
                else
                    Scroll.VerticalPosition += step;
                timeout -= Time.Delta;
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// Positive while the element sticks out past the view on that side.
    /// </summary>
    private static Vector2 Overhang(Rect element, Rect view, int direction) =>
        direction > 0 ? element.Max - view.Max : view.Min - element.Min;

    private void ReleaseView()
    {
        // Without this check, OnDisable would enable a scroll view that this component had not
        // disabled.
        if (holdsView)
            (holdsView, Scroll.Enabled) = (false, true);
    }
}
