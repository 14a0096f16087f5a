namespace Quillmoor.Engine;

/// <summary>One glyph of a shaped text, measured in ems.</summary>
/// <param name="Id">The font's own number for it; <see cref="Missing"/> when no font has the character.</param>
/// <param name="Cluster">The index of the first character that it stands for.</param>
public readonly record struct ShapedGlyph(int Id, int Cluster, float Advance, Vector2 Offset)
{
    public const int Missing = 0;
}
