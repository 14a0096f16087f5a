namespace Quillmoor.Engine;

/// <summary>Stands in for a canvas among the world's renderers.</summary>
internal sealed class WorldCanvasRenderer(Canvas canvas) : Renderer
{
    /// <summary>Children may reach past the canvas's own rectangle; this far they are sure not to be culled.</summary>
    private const float OverhangPixels = 600;

    public override Rect LocalBounds => canvas.Node.Rect.Expand(OverhangPixels);

    public override void Collect(RenderQueue queue, in Rect view)
    {
        if (!canvas.SortsAlone || !canvas.Root.Enabled)
            return;
        (SortingLayer, SortingOrder, FadesOverSight) = (
            canvas.SortingLayer,
            canvas.SortingOrder,
            canvas.FadesOverSight
        );
        base.Collect(queue, view);
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part) =>
        CanvasPainter.Draw(canvas, list, canvas.WorldToScreen);
}
