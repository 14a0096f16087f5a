using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>Reads PNG, JPEG and the other formats that the painting library knows, into premultiplied pixels.</summary>
public sealed class PictureDecoder : IImageDecoder
{
    public Texture? Decode(byte[] bytes)
    {
        using var image = SKImage.FromEncodedData(bytes);
        if (image is null)
            return null;

        var texture = new Texture(image.Width, image.Height);
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0);
        return image.ReadPixels(info, pixels, info.RowBytes, 0, 0) ? texture : null;
    }

    /// <summary>Paints a picture of this size and encodes it as PNG.</summary>
    public static byte[] PaintPng(int width, int height, Action<Brush> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using (var brush = new Brush(surface.Canvas))
            paint(brush);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
