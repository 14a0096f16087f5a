namespace Quillmoor.Engine;

/// <summary>The components of one node that drawing and hit testing ask about, found in one pass.</summary>
internal readonly struct UiParts
{
    public UiParts(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas:
                    Canvas = canvas;
                    break;
                case { Enabled: false }:
                    break;
                case Graphic graphic:
                    Graphic = graphic;
                    break;
                case PointerTarget target:
                    Target = target;
                    break;
                case CanvasGroup group:
                    Group = group;
                    break;
                case Mask mask:
                    Mask = mask;
                    break;
            }
        }
    }

    public Canvas? Canvas { get; }

    public Graphic? Graphic { get; }

    public PointerTarget? Target { get; }

    public CanvasGroup? Group { get; }

    public Mask? Mask { get; }

    /// <summary>Whether the node starts a branch that is switched off, or that sorts apart from <paramref name="owner"/>.</summary>
    public bool LeavesOut(Canvas owner) =>
        Canvas is { } canvas && (!canvas.Enabled || (canvas != owner && canvas.SortsAlone));
}
