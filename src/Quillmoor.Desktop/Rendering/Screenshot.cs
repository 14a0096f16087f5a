/*
 * Renders a frame into a temporary texture of the screen's size, reads the pixels back and encodes
 * them as a PNG; it needs the graphics context that the renderer uses.
 */
using Raylib_cs;
using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>Draws a frame off screen and writes it as a PNG.</summary>
internal static class Screenshot
{
    public static unsafe void Save(QuadRenderer renderer, DrawList frame, Vector2 screenSize, string path)
    {
        var (width, height) = ((int)screenSize.X, (int)screenSize.Y);
        var target = Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        renderer.Draw(frame, screenSize, new Viewport(0, 0, width, height));
        // Reads the bound framebuffer, so it must come before the target is disabled and unloaded.
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);

        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            (nint)pixels
        );
        // The image holds its own copy, so the native pixels can go before encoding.
        Raylib.MemFree(pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
