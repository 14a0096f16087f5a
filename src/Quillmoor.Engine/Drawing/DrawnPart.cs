namespace Quillmoor.Engine;

/// <summary>
/// One graphic or text of a drawn frame, where it came out on the screen, for checks that read a frame as a player does.
/// </summary>
/// <param name="Node">What drew it.</param>
/// <param name="Bounds">In screen pixels: a text's glyphs, or else the graphic's rectangle.</param>
/// <param name="Clip">The screen rectangle that it was cut to.</param>
/// <param name="Alpha">Its colour's alpha, with its groups'.</param>
/// <param name="TextSize">The screen pixels of a text's smallest glyph, once shrunk; 0 for other graphics.</param>
/// <param name="Text">The text, with its markup, or null.</param>
public readonly record struct DrawnPart(
    Node Node,
    Rect Bounds,
    Rect Clip,
    float Alpha,
    float TextSize = 0,
    string? Text = null
)
{
    public bool IsText => Text is not null;

    /// <summary>The part that the clip leaves to be seen.</summary>
    public Rect Shown => Bounds.Intersect(Clip);
}
