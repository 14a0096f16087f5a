using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>What a shape is filled with: a colour (which converts by itself) or a gradient.</summary>
public readonly struct Fill
{
    private readonly Func<SKShader>? gradient;

    private Fill(Color color, Func<SKShader>? gradient) => (Color, this.gradient) = (color, gradient);

    internal Color Color { get; }

    public static implicit operator Fill(Color color) => new(color, null);

    /// <summary>Runs evenly through the colours from one point to another.</summary>
    public static Fill Linear(float x0, float y0, float x1, float y1, params Color[] colors) =>
        new(
            Palette.White,
            () => SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), ToSkia(colors), SKShaderTileMode.Clamp)
        );

    public static Fill Vertical(float top, float bottom, params Color[] colors) => Linear(0, top, 0, bottom, colors);

    /// <summary>Runs evenly through the colours from a centre outward.</summary>
    public static Fill Radial(float x, float y, float radius, params Color[] colors) =>
        new(
            Palette.White,
            () => SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp)
        );

    internal SKShader? CreateShader() => gradient?.Invoke();

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, Palette.ToSkia);
}
