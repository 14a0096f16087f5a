namespace Quillmoor.Engine;

/// <summary>The rim round a text's letters. The default is none.</summary>
/// <param name="Width">In ems.</param>
public readonly record struct TextOutline(Color Color, float Width = 0.1f);
