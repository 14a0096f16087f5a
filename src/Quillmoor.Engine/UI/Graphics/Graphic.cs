namespace Quillmoor.Engine;

/// <summary>Something that a canvas draws in its node's rectangle. A node has at most one.</summary>
public abstract class Graphic : UiComponent, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies <see cref="Color"/>. Controls show their state with it, and so leave the colour to the game.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>Draws without colour, as what is locked or used up.</summary>
    public bool Greyed { get; set; }

    /// <summary>Whether the graphic stops the pointer. The event then goes to the nearest control at or above it.</summary>
    public bool ReceivesPointer { get; set; } = true;

    protected QuadStyle Style => Greyed ? QuadStyle.Grey : QuadStyle.Normal;

    /// <summary>The size that the content needs, or null if any will do. The height is asked once the width is set.</summary>
    public virtual float? GetPreferredSize(Axis axis) => null;

    /// <param name="list">Where the quads go.</param>
    /// <param name="toScreen">Maps the node's space, in which <see cref="UiNode.Rect"/> lies, to screen pixels.</param>
    /// <param name="tint">The graphic's colour, with its state's tint and its groups' alpha.</param>
    protected abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color tint);

    internal void DrawFaded(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        try
        {
            Draw(list, toScreen, (Color * StateTint).Fade(alpha));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private protected override void OnLiveChanged(bool isLive) => InvalidateLayout();
}
