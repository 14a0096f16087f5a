/*
 * Sizes, layers and colours one bar by way of its node and the sprite on the node's first child,
 * which is looked up on each use. Size and SetColor store their value here and pass it on to that
 * sprite; Reset goes the other way and reads the size back from it. A bar without such a sprite
 * keeps the stored values and draws nothing from them.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Gives a bar its drawn size, its layer and its colour.</summary>
public sealed class FixBlock : Component
{
    public Color color = Color.White;
    public BarLayerType barLayerType;
    public int offsetLayer = Settings.Bar1Layer;

    private Vector2 size;

    /// <summary>From back to front. Bars collide only with those of their own layer.</summary>
    public enum BarLayerType
    {
        /// <summary>
        /// The order counts: the number, from 0, is the sorting order, the step above offsetLayer
        /// and the index into blockColors, so Bar3 gives 2 in all three.
        /// </summary>
        Bar1,
        Bar2,
        Bar3,
        Bar4,
        Bar5,
        Bar6,
        Bar7,
        Bar8,
        Bar9,
        Bar10,
    }

    public BarLayerType LayerType => barLayerType;

    /// <summary>The drawn size of a sliced picture.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            // A picture that is not sliced keeps its form; just the stored value changes.
            if (BaseSpriteOf(Node) is { SlicedSize: not null } picture)
                picture.SlicedSize = value;
        }
    }

    public void Reset()
    {
        if (BaseSpriteOf(Node) is { } picture)
            size = picture.SlicedSize ?? size;
        else
            Log.Warning($"The first child of {Node.Name} has no sprite.");
    }

    public void SetLayer()
    {
        Node.Layer = (int)barLayerType + offsetLayer;
        if (Node.Find<SortingGroup>() is { } group)
            group.SortingOrder = (int)barLayerType;
        else
            Log.Warning($"{Node.Name} has no sorting group.");
    }

    public void SetColor() => BaseSpriteOf(Node)?.Color = color;

    public void SetColor(Color value)
    {
        color = value;
        SetColor();
    }

    internal static SpriteRenderer? BaseSpriteOf(Node bar) =>
        bar.Children is [var first, ..] ? first.Find<SpriteRenderer>() : null;
}
