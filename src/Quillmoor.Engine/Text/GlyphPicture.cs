namespace Quillmoor.Engine;

/// <summary>A glyph's sprite and the rectangle that it covers, in ems from the pen.</summary>
public sealed record GlyphPicture(Sprite Sprite, Rect Area);
