namespace Quillmoor.Engine;

/// <summary>A text on a canvas, aligned, wrapped and shrunk in its node's rectangle. It lets the pointer through.</summary>
public sealed class Label : Graphic, ITextDisplay
{
    private readonly TextLayout layout = new();

    public Label(string text = "", float fontSize = 36)
    {
        (Text, Format) = (text, new TextFormat(fontSize));
        ReceivesPointer = false;
    }

    /// <summary>May hold colour and size markup.</summary>
    public string Text
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = "";

    public TextFormat Format
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public TextOutline Outline { get; set; }

    /// <summary>The text as it lies in the node's present rectangle.</summary>
    public TextLayout Arranged
    {
        get
        {
            layout.Set(Text, Format);
            layout.Arrange(Node.Size);
            return layout;
        }
    }

    /// <summary>Where its glyphs' faces come out on the screen, which may be far less than its box; empty without any.</summary>
    public Rect InkOnScreen
    {
        get
        {
            var arranged = Arranged;
            var toScreen = Matrix3x2.CreateTranslation(Node.Rect.Center) * Node.LocalToScreen;
            Rect? ink = null;
            foreach (var glyph in arranged.Glyphs)
            {
                if (arranged.Font.Picture(glyph.Id, glyph.Size, 0) is not var (_, area))
                    continue;
                var face = new Rect(glyph.Pen + area.Min * glyph.Size, area.Size * glyph.Size).Transform(toScreen);
                ink = ink?.Union(face) ?? face;
            }
            return ink ?? default;
        }
    }

    public Label Aligned(TextAlignment alignment)
    {
        Format = Format with { Alignment = alignment };
        return this;
    }

    public Label Tinted(Color color)
    {
        Color = color;
        return this;
    }

    public override float? GetPreferredSize(Axis axis)
    {
        layout.Set(Text, Format);
        return axis == Axis.Horizontal ? layout.Measure().X : layout.Measure(Node.Width).Y;
    }

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint) =>
        list.AddText(
            Arranged,
            Matrix3x2.CreateTranslation(Node.Rect.Center) * toScreen,
            tint,
            Outline,
            pixelsPerUnit: 1,
            this,
            Text,
            Style
        );
}
