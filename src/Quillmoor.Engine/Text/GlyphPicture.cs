namespace Quillmoor.Engine;

/// <summary>A glyph's sprite and the corners that it covers, in ems from the pen.</summary>
public sealed record GlyphPicture(Sprite Sprite, Vector2 Min, Vector2 Max);
