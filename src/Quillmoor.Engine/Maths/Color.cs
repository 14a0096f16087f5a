/*
 * Holds an immutable colour and the sums on it, each of which returns a new value. Channels are
 * not clamped here, so products and fades can leave the range if their inputs do.
 */
namespace Quillmoor.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // With eight digits the lowest byte is alpha: "#ff000080" gives red from 0xff0000 and an
        // alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    /// <summary>
    /// The amount is clamped to 0 to 1. Channels blend separately, so halfway from red to Clear is
    /// (0.5, 0, 0, 0.5), darker as well as fainter.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        new(
            MathUtil.Lerp(from.R, to.R, amount),
            MathUtil.Lerp(from.G, to.G, amount),
            MathUtil.Lerp(from.B, to.B, amount),
            MathUtil.Lerp(from.A, to.A, amount)
        );

    public Color Mix(Color toward, float amount) => Lerp(this, toward, amount);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Fade(float factor) => this with { A = A * factor };
}
