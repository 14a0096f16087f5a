namespace Quillmoor.Game.UI;

/// <summary>The looks of the interface's texts: white with an ink rim on colour, ink on cream. Vary one by <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>No text shrinks below this, in reference pixels.</summary>
    public const float LeastSize = 26;

    private static readonly TextOutline InkRim = new(Palette.Ink);

    public static readonly TextStyle Title = new(72, Color.White) { Outline = InkRim };

    /// <summary>On buttons, and for amounts.</summary>
    public static readonly TextStyle Large = Title with { Size = 52 };
    public static readonly TextStyle Caption = Title with { Size = 34 };
    public static readonly TextStyle Small = Title with { Size = LeastSize };

    /// <summary>On a dark ground, which needs no rim.</summary>
    public static readonly TextStyle Counter = new(38, Color.White);

    /// <summary>Over a section of a card.</summary>
    public static readonly TextStyle Heading = new(42, KitColors.Muted);

    /// <summary>The name of a row, a quest or a thing, on cream.</summary>
    public static readonly TextStyle Name = new(36, Palette.Ink);
    public static readonly TextStyle Body = new(38, Palette.Ink) { Weight = FontWeight.Bold, Wrap = true };
    public static readonly TextStyle Note = Body with { Size = 30, Color = KitColors.Muted };

    public TextOutline Outline { get; init; }

    public FontWeight Weight { get; init; }

    public bool Wrap { get; init; }

    public TextFormat Format =>
        new(Size)
        {
            MinSize = LeastSize,
            Wrap = Wrap,
            Weight = Weight,
        };
}
