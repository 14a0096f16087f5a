namespace Quillmoor.Engine;

/// <summary>Shows the graphics below its node, parents first, and lets the pointer reach them.</summary>
public sealed class Canvas(CanvasKind kind = CanvasKind.Nested) : UiComponent
{
    private WorldCanvasRenderer? worldRenderer;

    public CanvasKind Kind => kind;

    /// <summary>Higher orders draw on top and get the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Counts only in the world.</summary>
    public SortingLayer SortingLayer { get; set; } = SortingLayer.UI;

    /// <summary>Makes a nested canvas sort by its own order, free of the masks round it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>
    /// Whether a canvas in the world fades while it covers a figure kept in sight. One that sees to its own fading, by
    /// what it draws rather than by its node, turns this off, so that it is not faded twice.
    /// </summary>
    public bool FadesOverSight { get; set; } = true;

    /// <summary>The canvas's raycaster: while it is off, the pointer passes through.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>
    /// Whether a screen canvas scales with the screen's width (0), its height (1) or a mix. With null it takes whichever
    /// keeps the whole of <see cref="Screen.ReferenceSize"/> in view.
    /// </summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            if (HasWoken)
                FitScreen();
        }
    }

    /// <summary>Screen pixels per reference pixel on a screen canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / Screen.ReferenceSize;
            return Root.Match is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The screen or world canvas that this one is a part of.</summary>
    public Canvas Root => kind == CanvasKind.Nested ? Node.Parent?.FindInParents<Canvas>()?.Root ?? this : this;

    internal bool SortsAlone => kind != CanvasKind.Nested || OverrideSorting;

    internal bool IsInWorld => Root.Kind == CanvasKind.World;

    /// <summary>From the world to screen pixels: a camera's view for a canvas in the world, else nothing.</summary>
    public Matrix3x2 WorldToScreen =>
        IsInWorld && App.Local<Stage>().TopCamera is { } camera ? camera.WorldToScreenMatrix : Matrix3x2.Identity;

    /// <summary>A new screen canvas that belongs to no scene yet.</summary>
    public static Canvas OnScreen(string name, int sortingOrder = 0)
    {
        var canvas = new UiNode(name).Add(new Canvas(CanvasKind.Screen) { SortingOrder = sortingOrder });
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>A new world canvas that belongs to no scene yet, at the scale of the world's sprites.</summary>
    public static Canvas InWorld(string name, int sortingOrder = 0, SortingLayer layer = SortingLayer.UI) =>
        new UiNode(name)
            .Scaled(1 / Sprite.DefaultPixelsPerUnit)
            .Add(new Canvas(CanvasKind.World) { SortingOrder = sortingOrder, SortingLayer = layer });

    /// <summary>Lays a screen canvas over the screen, whatever its parent does.</summary>
    internal void FitScreen()
    {
        if (kind != CanvasKind.Screen || Screen.Width <= 0 || Screen.Height <= 0)
            return;

        var scale = ScaleFactor;
        Node.Size = Screen.Size / scale;
        Node.Position = Screen.Size * Node.Pivot;
        if ((Node.Parent?.WorldScale ?? Vector2.One) is { X: not 0, Y: not 0 } inherited)
            Node.LocalScale = new Vector2(scale) / inherited;
    }

    private protected override void OnLiveChanged(bool isLive)
    {
        App.Local<CanvasStack>().SetLive(this, isLive);
        if (!isLive)
            return;

        FitScreen();
        if (IsInWorld)
            worldRenderer ??= Node.Add(new WorldCanvasRenderer(this));
    }
}
