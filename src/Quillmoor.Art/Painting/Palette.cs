using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>The game's colours and the rules by which one colour gives its light, its shade and its outline.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3b2a45);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Sand = Color.Hex(0xffe9b8);
    public static readonly Color Red = Color.Hex(0xf0565b);
    public static readonly Color Amber = Color.Hex(0xf6b544);
    public static readonly Color Gold = Color.Hex(0xffcf48);
    public static readonly Color Green = Color.Hex(0x5fcf62);
    public static readonly Color Teal = Color.Hex(0x58b3a6);
    public static readonly Color Blue = Color.Hex(0x4db8f5);
    public static readonly Color Violet = Color.Hex(0xc566f2);
    public static readonly Color Wood = Color.Hex(0xb9764a);
    public static readonly Color Lawn = Color.Hex(0x8fd46f);

    public static readonly Color White = Color.Hex(0xffffff);
    public static readonly Color Linen = Color.Hex(0xfbf7ee);
    public static readonly Color Grey = Color.Hex(0xb9b2bf);
    public static readonly Color Slate = Color.Hex(0x54405e);
    public static readonly Color Pink = Color.Hex(0xf59ab5);
    public static readonly Color Orange = Color.Hex(0xf08a4b);
    public static readonly Color Glass = Color.Hex(0xa8e1f7);

    /// <summary>What lit surfaces are mixed toward.</summary>
    public static readonly Color Light = Color.Hex(0xfffdf2);

    /// <summary>What shaded surfaces and outlines are mixed toward.</summary>
    public static readonly Color Shade = Color.Hex(0x4a2f63);

    /// <summary>What lies on the ground under a thing.</summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.15f);

    /// <summary>No paint: leaves a shape unfilled.</summary>
    public static readonly Color None = White.WithAlpha(0);

    public static Color Lighter(this Color color, float amount = 0.16f) => color.Mix(Light.WithAlpha(color.A), amount);

    public static Color Darker(this Color color, float amount = 0.26f) => color.Mix(Shade.WithAlpha(color.A), amount);

    /// <summary>The outline of scenery of this colour. People and the interface are outlined in <see cref="Ink"/>.</summary>
    public static Color Outline(this Color color) => color.Darker(0.5f);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
