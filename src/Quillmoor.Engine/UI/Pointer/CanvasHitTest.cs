/*
 * Searches depth first, with the last child first, since later children draw over earlier ones.
 * Without a list it stops at the first hit; with one it walks on and gathers the hits from front
 * to back.
 */
namespace Quillmoor.Engine;

/// <summary>Walks a canvas's tree from front to back to find what lies under a point.</summary>
internal static class CanvasHitTest
{
    /// <summary>
    /// The walk starts at the canvas's node, so groups above it must be asked here.
    /// </summary>
    public static UiNode? Hit(Canvas canvas, Vector2 worldPoint, List<UiNode>? all) =>
        CanvasGroup.Combine(canvas.Node.Parent).BlocksInput ? HitBranch(canvas.Node, canvas, worldPoint, all) : null;

    private static UiNode? HitBranch(Node node, Canvas owner, Vector2 point, List<UiNode>? all)
    {
        var parts = new UiParts(node);
        if (
            parts.LeavesOut(owner)
            || parts.Canvas is { ReceivesPointer: false }
            || parts.Group is { BlocksInput: false }
        )
            return null;
        // Only a mask cuts off a branch. Otherwise children are tested even where they stick out
        // of their parent.
        if (parts.Mask is { } mask && !Contains(mask.Node, point))
            return null;

        UiNode? top = null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is not { IsActive: true } child || HitBranch(child, owner, point, all) is not { } hit)
                continue;
            if (all is null)
                return hit;
            top ??= hit;
        }

        // A graphic decides alone, even if the node also has a target.
        var stopsPointer = parts.Graphic?.ReceivesPointer ?? parts.Target is not null;
        if (!stopsPointer || node is not UiNode self || !Contains(self, point))
            return top;
        // Added after its children, because they lie in front of it.
        all?.Add(self);
        return top ?? self;
    }

    private static bool Contains(UiNode node, Vector2 worldPoint) =>
        Matrix3x2.Invert(node.LocalToWorld, out var toLocal)
        && node.Rect.Contains(Vector2.Transform(worldPoint, toLocal));
}
