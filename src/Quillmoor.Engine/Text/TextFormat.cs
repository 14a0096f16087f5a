namespace Quillmoor.Engine;

/// <summary>Everything but the words and the box that decides where glyphs go.</summary>
public readonly record struct TextFormat(float Size)
{
    /// <summary>The size down to which a text shrinks to fit its box; 0 for a text that never shrinks.</summary>
    public float MinSize { get; init; }

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public bool Wrap { get; init; }

    public FontWeight Weight { get; init; }
}
