/*
 * Places a sprite's rectangle round its pivot and queues it on the draw list, whole or sliced.
 * Target feeds both the bounds that culling reads and the drawing, so a change to it moves both.
 */
namespace Quillmoor.Engine;

/// <summary>Shows one sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, IFadeable
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public QuadStyle Style { get; set; }

    public bool FlipX { get; set; }

    /// <summary>When set, the sprite is sliced to this size in world units.</summary>
    public Vector2? SlicedSize { get; set; }

    /// <inheritdoc cref="Image.ShinePosition"/>
    public float ShinePosition { get; set; }

    /// <summary>
    /// Mirroring swaps the sides: a span from -1 to 3 becomes -3 to 1.
    /// </summary>
    public override Rect LocalBounds => FlipX ? Target with { X = -Target.XMax } : Target;

    private Rect Target =>
        Sprite is null ? default
        : SlicedSize is { } size ? new Rect(-Sprite.Pivot * size, size)
        : Sprite.Bounds;

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part)
    {
        if (Sprite is null)
            return;

        // The flip multiplies first, so it mirrors about the pivot in node space, before the node
        // is placed on screen.
        var matrix = FlipX ? Matrix3x2.CreateScale(-1, 1) * toScreen : toScreen;
        Draw(list, Sprite, matrix);
        if (ShinePosition is > 0 and < 1)
        {
            // The sprite is drawn again into the cutter's list, which must happen between Begin
            // and AddShine.
            var cutter = App.Local<QuadCutter>();
            Draw(cutter.Begin(list, Target, matrix), Sprite, matrix);
            cutter.AddShine(list, ShinePosition);
        }
    }

    private void Draw(DrawList list, Sprite shown, in Matrix3x2 matrix)
    {
        // The scale turns reference pixels into world units: 1/80 at the default density.
        if (SlicedSize is null)
            list.Add(shown, Target, matrix, Color, Style);
        else
            list.AddSliced(shown, Target, 1 / shown.PixelsPerUnit, matrix, Color, Style);
    }
}
