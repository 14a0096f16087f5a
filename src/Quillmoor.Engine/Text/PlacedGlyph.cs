namespace Quillmoor.Engine;

/// <summary>A glyph at its place in a laid-out text.</summary>
/// <param name="Pen">Its origin on the baseline, from the centre of the text's box.</param>
/// <param name="Color">The colour that markup gave it, if any.</param>
public readonly record struct PlacedGlyph(int Id, Vector2 Pen, float Size, Color? Color);
