namespace Quillmoor.Engine;

/// <summary>A text that stands in the world, centred on its node. Its sizes, in markup too, are tenths of a world unit.</summary>
public sealed class WorldText(string text = "", float fontSize = 4) : Renderer, IFadeable, ITextDisplay
{
    /// <summary>World units in one of the text's sizes.</summary>
    public const float UnitsPerPoint = 0.1f;

    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    public TextFormat Format { get; set; } = new(fontSize);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public TextOutline Outline { get; set; }

    /// <summary>The box, in world units, in which the text aligns, wraps and shrinks.</summary>
    public Vector2 Box { get; set; }

    public TextLayout Layout
    {
        get
        {
            layout.Set(Text, Format);
            layout.Arrange(Box / UnitsPerPoint);
            return layout;
        }
    }

    /// <summary>Where the words lie round the node, in its units, for a text that is laid out without a box.</summary>
    public Rect TextBounds => Rect.Around(default, UnitsPerPoint * Layout.Size);

    // Whatever the alignment, the text lies within its own size of the box.
    public override Rect LocalBounds => Rect.Around(default, Box + 2 * UnitsPerPoint * Layout.Size);

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part) =>
        list.AddText(
            Layout,
            Matrix3x2.CreateScale(UnitsPerPoint) * toScreen,
            Color,
            Outline,
            UnitsPerPoint * Sprite.DefaultPixelsPerUnit,
            this,
            Text
        );
}
