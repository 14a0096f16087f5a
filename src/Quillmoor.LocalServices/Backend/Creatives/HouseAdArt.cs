using Quillmoor.Art;
using Quillmoor.Drelm.Ads;
using static Quillmoor.Art.Palette;

namespace Quillmoor.LocalServices;

/// <summary>
/// The in-house campaign's creatives, painted when first asked for: an app icon and a short looping film of the inn at
/// dawn, with a suitcase that hops to its door. The film is made for one orientation of the screen or the other.
/// </summary>
internal static class HouseAdArt
{
    private const int IconSize = 256;
    private const int FramesPerSecond = 8;
    private const int FrameCount = 16;

    /// <summary>The long side of a film's frame; the view stretches it over its render target.</summary>
    private const int LongSide = 960;
    private const int ShortSide = 540;

    public static byte[] Icon() => PictureDecoder.PaintPng(IconSize, IconSize, PaintIcon);

    public static byte[] Film(bool landscape)
    {
        var (width, height) = landscape ? (LongSide, ShortSide) : (ShortSide, LongSide);
        var frames = Enumerable
            .Range(0, FrameCount)
            .Select(frame => PictureDecoder.PaintPng(width, height, brush => PaintFrame(brush, width, height, frame)))
            .ToList();
        return FrameFilm.Write(FramesPerSecond, frames);
    }

    private static void PaintIcon(Brush brush)
    {
        brush.RoundRect(8, 8, 240, 240, 56, Fill.Vertical(8, 248, Blue.Lighter(0.25f), Violet), Ink, 8);
        brush.Glow(128, 96, 90, Gold.WithAlpha(0.7f));
        brush.Circle(128, 96, 34, Gold, Ink, 5);
        using (brush.At(128, 212, scale: 0.62f))
            Inn(brush);
        brush.Star(204, 52, 22, 9, 5, Light, Ink, 4);
    }

    private static void PaintFrame(Brush brush, int width, int height, int frame)
    {
        var phase = frame / (float)FrameCount;
        var ground = height * 0.72f;
        brush.Rect(0, 0, width, ground, Fill.Vertical(0, ground, Violet.Darker(0.2f), Orange.Lighter(0.2f), Sand));

        // The sun rises a little through the loop and the stars twinkle in turn.
        var sunY = ground - height * 0.18f - 10 * MathF.Sin(phase * MathF.Tau);
        brush.Glow(width * 0.72f, sunY, height * 0.3f, Gold.WithAlpha(0.8f));
        brush.Circle(width * 0.72f, sunY, height * 0.09f, Gold, Amber, 6);
        for (var star = 0; star < 6; star++)
        {
            var shine = (frame + star * 3) % 8 < 4 ? 1f : 0.55f;
            brush.Star(
                width * (0.1f + star * 0.15f),
                height * (0.08f + star % 3 * 0.07f),
                14 * shine,
                6 * shine,
                4,
                Light.WithAlpha(shine),
                null,
                0
            );
        }

        brush.Ellipse(width * 0.25f, ground + 40, width * 0.55f, 80, Lawn.Darker(0.15f));
        brush.Rect(0, ground, width, height - ground, Fill.Vertical(ground, height, Lawn, Green.Darker(0.3f)));
        using (brush.At(width * 0.42f, ground + 10, scale: Math.Min(width, height) / 420f))
            Inn(brush);

        // The suitcase hops toward the door and starts again.
        var x = width * (0.08f + 0.34f * phase);
        var hop = MathF.Abs(MathF.Sin(phase * MathF.PI * 4)) * height * 0.06f;
        using (
            brush.At(x, ground + height * 0.1f - hop, degrees: -8 + 16 * phase, scale: Math.Min(width, height) / 540f)
        )
        {
            brush.RoundRect(-55, -80, 110, 80, 14, Red, Ink, 6);
            brush.RoundRect(-22, -100, 44, 24, 8, None, Ink, 6);
            brush.Rect(-58, -48, 116, 10, Gold, Ink, 3);
        }
    }

    /// <summary>The inn, standing on the brush's origin, about 300 pixels wide.</summary>
    private static void Inn(Brush brush)
    {
        brush.Rect(-130, -160, 260, 160, Cream, Ink, 6);
        brush.Path("M-150 -150 L0 -250 L150 -150 Z", Red, Ink, 6);
        brush.RoundRect(-28, -90, 56, 90, 20, Wood, Ink, 6);
        foreach (var side in new[] { -85f, 85f })
        {
            brush.RoundRect(side - 26, -130, 52, 44, 8, Glass, Ink, 5);
            brush.Glow(side, -108, 30, Gold.WithAlpha(0.5f));
        }
        brush.Circle(0, -190, 20, Gold, Ink, 5);
    }
}
