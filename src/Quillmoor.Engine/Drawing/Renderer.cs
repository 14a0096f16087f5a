namespace Quillmoor.Engine;

/// <summary>Draws something in the world. Renderers sort by layer, then order, then y, the higher one behind.</summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Midground;

    public int SortingOrder { get; set; }

    /// <summary>Sorts the renderer as if it stood this much higher than its node.</summary>
    public float SortOffset { get; set; }

    /// <summary>All that the renderer may draw, in its node's space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>Whether it fades while it covers a group kept in sight. A wall or a floor does not.</summary>
    public bool FadesOverSight { get; set; } = true;

    public Rect Bounds => LocalBounds.Transform(Node.LocalToWorld);

    internal int StageSlot { get; set; }

    /// <summary>Queues what lies in <paramref name="view"/>. A renderer whose parts sort apart queues each with a number.</summary>
    public virtual void Collect(RenderQueue queue, in Rect view)
    {
        if (Bounds.Overlaps(view))
            queue.Add(this, Node.Position.Y);
    }

    /// <summary>Draws a queued part. <paramref name="toScreen"/> maps the node's space to screen pixels.</summary>
    public abstract void Draw(DrawList list, in Matrix3x2 toScreen, int part);

    private protected override void OnLiveChanged(bool isLive) => App.Local<Stage>().SetShown(this, isLive);
}
