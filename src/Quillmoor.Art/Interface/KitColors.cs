namespace Quillmoor.Art;

/// <summary>The interface's own shades, beside those of the <see cref="Palette"/>.</summary>
public static class KitColors
{
    /// <summary>Lies over the game behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x231833).WithAlpha(0.7f);

    /// <summary>Quiet text on cream.</summary>
    public static readonly Color Muted = Color.Hex(0x8a6f7f);

    public static readonly Color Progress = Color.Hex(0x6fdc6c);
    public static readonly Color Alert = Color.Hex(0xff4747);
    public static readonly Color Steel = Color.Hex(0x6f86b8);
    public static readonly Color CardLip = Color.Hex(0xd9b98a);
    public static readonly Color SandEdge = Color.Hex(0xe3c48c);
    public static readonly Color Ray = Color.Hex(0xffe28a);
}
