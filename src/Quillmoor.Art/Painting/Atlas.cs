using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>
/// The textures into which one app paints its sprites and glyphs. It starts afresh when the window's density changes.
/// </summary>
public sealed class Atlas
{
    /// <summary>Densities are rounded up to this step, so that dragging the window's edge seldom repaints.</summary>
    private const float DensityStep = 1 / 16f;
    private const int PagePixels = 2048;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<Sprite, SpritePixels> painted = [];

    /// <summary>The running app's atlas, at the screen's present density.</summary>
    public static Atlas Current
    {
        get
        {
            var atlas = App.Local<Atlas>();
            var density = MathF.Max(1, MathF.Ceiling(Screen.Density / DensityStep)) * DensityStep;
            if (density != atlas.Density)
            {
                atlas.Clear();
                atlas.Density = density;
            }
            return atlas;
        }
    }

    /// <summary>Texture pixels per design pixel.</summary>
    public float Density { get; private set; }

    /// <summary>Rises whenever the atlas is emptied. Whoever keeps the result of <see cref="Add"/> must then add again.</summary>
    public int Generation { get; private set; }

    public int PageCount => pages.Count;

    /// <summary>How many pictures are painted into the atlas.</summary>
    public int PictureCount => painted.Count;

    /// <summary>Frees all textures. What is still in use is painted again when it is next drawn.</summary>
    public void Clear()
    {
        foreach (var page in pages)
            page.Texture.IsDiscarded = true;
        pages.Clear();
        painted.Clear();
        Generation++;
    }

    /// <summary>
    /// Paints on a clear canvas of so many texture pixels and keeps the part that shows. The result's area is in those
    /// pixels, from the canvas's bottom left.
    /// </summary>
    public SpritePixels Add(int width, int height, Action<SKCanvas> paint)
    {
        if (width <= 0 || height <= 0)
            return default;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var kept = Trim(pixels, width, height);
        if (kept.IsEmpty)
            return default;

        var (page, place) = Reserve(kept.Size);
        page.Copy(pixels, width, kept, place);
        return new SpritePixels(
            page.Texture,
            new Rect(place.X, place.Y, kept.Width, kept.Height),
            new Rect(kept.Left, height - kept.Bottom, kept.Width, kept.Height),
            IsOpaque: !pixels.ContainsAnyInRange(0u, 0xfeffffffu)
        );
    }

    /// <summary>Whether <paramref name="sprite"/> is painted already, so that drawing it would paint nothing.</summary>
    public bool Holds(Sprite sprite) => painted.ContainsKey(sprite);

    internal SpritePixels PixelsOf(PaintedSprite sprite)
    {
        if (painted.TryGetValue(sprite, out var pixels))
            return pixels;

        // A painter that fails is reported once, and not on every frame.
        painted[sprite] = default;
        return painted[sprite] = sprite.PaintInto(this);
    }

    /// <summary>The box round all that shows, with one clear pixel about it for smooth edges.</summary>
    private static SKRectI Trim(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right == 0
            ? SKRectI.Empty
            : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), new(0, 0, width, height));
    }

    private (AtlasPage Page, SKPointI Place) Reserve(SKSizeI size)
    {
        foreach (var page in pages)
        {
            if (page.TryReserve(size, out var place))
                return (page, place);
        }

        var needed = new SKSizeI(size.Width + 2 * AtlasPage.RimPixels, size.Height + 2 * AtlasPage.RimPixels);
        var standsAlone = Math.Max(needed.Width, needed.Height) > PagePixels / 2;
        var fresh = new AtlasPage(standsAlone ? needed : new SKSizeI(PagePixels, PagePixels));
        pages.Add(fresh);
        fresh.TryReserve(size, out var first);
        return (fresh, first);
    }
}
