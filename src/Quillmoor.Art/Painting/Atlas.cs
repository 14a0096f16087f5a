using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>
/// The textures into which one app paints its sprites and glyphs. It starts afresh when the window's density changes,
/// and lets the host free them when the app ends.
/// </summary>
public sealed class Atlas : IDisposable
{
    /// <summary>Densities are rounded up to this step, so that dragging the window's edge seldom repaints.</summary>
    private const float DensityStep = 1 / 16f;
    private const int PagePixels = 2048;

    /// <summary>How far an outline stays from what shows, in the units of x + 2y: a little over one pixel.</summary>
    private const float OutlineRim = 3;

    /// <summary>Pixels that an outline must save for each quad that it adds, which a software rasteriser must set up.</summary>
    private const float OutlineSavingPerQuad = 300;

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

    public void Dispose() => Clear();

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
        var isOpaque = !pixels.ContainsAnyInRange(0u, 0xfeffffffu);
        return new SpritePixels(
            page.Texture,
            new Rect(place.X, place.Y, kept.Width, kept.Height),
            new Rect(kept.Left, height - kept.Bottom, kept.Width, kept.Height),
            isOpaque,
            isOpaque ? null : Outline(pixels, width, height, kept)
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

    /// <summary>
    /// The kept box with its corners cut along the slopes of the isometric floor, as far as keeps all that shows inside
    /// with a rim for smooth edges; null where that saves too little to pay for its extra quads. In pixels from the
    /// canvas's bottom left, anticlockwise.
    /// </summary>
    private static Vector2[]? Outline(ReadOnlySpan<uint> pixels, int width, int height, SKRectI kept)
    {
        // Each corner's cut is the line x + 2y = c in that corner's own axes, which point into the picture.
        Span<float> cuts = [float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue];
        for (var y = kept.Top; y < kept.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0u) + 1;
            var (down, up) = (y - kept.Top, kept.Bottom - (y + 1));
            var (fromLeft, fromRight) = (first - kept.Left, kept.Right - last);
            cuts[0] = Math.Min(cuts[0], fromLeft + 2 * up);
            cuts[1] = Math.Min(cuts[1], fromRight + 2 * up);
            cuts[2] = Math.Min(cuts[2], fromRight + 2 * down);
            cuts[3] = Math.Min(cuts[3], fromLeft + 2 * down);
        }

        var (boxWidth, boxHeight) = (kept.Width, kept.Height);
        List<Vector2> outline = [new(0, 0), new(boxWidth, 0), new(boxWidth, boxHeight), new(0, boxHeight)];
        for (var corner = 0; corner < 4; corner++)
        {
            var cut = cuts[corner] - OutlineRim;
            if (cut <= 0)
                continue;
            var from = new Vector2(corner is 0 or 3 ? 0 : boxWidth, corner is 0 or 1 ? 0 : boxHeight);
            var inward = new Vector2(corner is 0 or 3 ? 1 : -1, corner is 0 or 1 ? 2 : -2);
            outline = Keep(outline, point => Vector2.Dot(point - from, inward) - cut);
        }

        var saved = boxWidth * boxHeight - Area(outline);
        var addedQuads = (outline.Count - 3) / 2;
        var origin = new Vector2(kept.Left, height - kept.Bottom);
        return saved <= 0 || saved < addedQuads * OutlineSavingPerQuad
            ? null
            : [.. outline.Select(point => point + origin)];
    }

    /// <summary>The part of a convex polygon where <paramref name="side"/> is not negative.</summary>
    private static List<Vector2> Keep(List<Vector2> polygon, Func<Vector2, float> side)
    {
        var kept = new List<Vector2>(polygon.Count + 1);
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (sideFrom, sideTo) = (side(from), side(to));
            if (sideFrom >= 0)
                kept.Add(from);
            if (sideFrom >= 0 != sideTo >= 0)
                kept.Add(from + (to - from) * (sideFrom / (sideFrom - sideTo)));
        }
        return kept;
    }

    private static float Area(List<Vector2> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            twice += from.X * to.Y - to.X * from.Y;
        }
        return twice / 2;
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
