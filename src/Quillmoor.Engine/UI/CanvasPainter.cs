/*
 * Draws a canvas depth first, so that children cover their parent and later siblings cover earlier
 * ones. Fades multiply and masks narrow the clip on the way down. The clip lives on the shared
 * draw list, so each branch puts it back for its siblings.
 */
namespace Quillmoor.Engine;

/// <summary>Walks a canvas's tree and draws its graphics.</summary>
internal static class CanvasPainter
{
    public static void Draw(Canvas canvas, DrawList list, in Matrix3x2 worldToScreen) =>
        DrawBranch(canvas.Node, canvas, list, worldToScreen, CanvasGroup.Combine(canvas.Node.Parent).Alpha);

    private static void DrawBranch(Node node, Canvas owner, DrawList list, in Matrix3x2 worldToScreen, float alpha)
    {
        var parts = new UiParts(node);
        // A group at 0.5 inside another at 0.5 gives 0.25. The canvas node's own group counts
        // here, which is why Draw combines from the parent up.
        alpha *= parts.Group?.Alpha ?? 1;
        if (alpha <= 0 || parts.LeavesOut(owner))
            return;

        var outerClip = list.Clip;
        if (parts.Graphic is { } graphic)
        {
            var toScreen = node.LocalToWorld * worldToScreen;
            // A label tells its own glyphs.
            if (list.Parts is { } drawn && graphic is not Label && alpha * graphic.Color.A > 0)
                drawn.Add(
                    new DrawnPart(node, graphic.Node.Rect.Transform(toScreen), list.Clip, alpha * graphic.Color.A)
                );
            graphic.DrawFaded(list, toScreen, alpha);
        }
        if (parts.Mask is { } mask)
            list.Clip = outerClip.Intersect(mask.Node.Rect.Transform(node.LocalToWorld * worldToScreen));

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child)
                DrawBranch(child, owner, list, worldToScreen, alpha);
        }
        list.Clip = outerClip;
    }
}
