using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Art;

/// <summary>The flat icons of "assets/icons", by file name. A file is read when its icon is first drawn.</summary>
public static class Icons
{
    /// <summary>The side of an icon's square, in design pixels, unless another is asked for.</summary>
    public const float UsualSize = 128;

    /// <summary>The kinds of element that the icons use, so that reading it readies the reader for all of them.</summary>
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-8 -8 16 16" stroke="#000" stroke-width="1" stroke-linejoin="round">
          <defs><radialGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></radialGradient></defs>
          <g><path d="M-6-6H6L4 6H-4Z" fill="url(#g)"/><rect x="-2" y="-2" width="4" height="4" rx="1" fill="#ccc"/></g>
          <circle r="2" fill="none"/><ellipse rx="3" ry="1" fill="#888"/>
        </svg>
        """;

    private static int isWarm;

    /// <summary>
    /// Reads a small picture on another thread, once a process, so that the reader's first use is no longer paid for
    /// by the frame that draws the first icon: the hotel's, while the player waits for it.
    /// </summary>
    public static void WarmUp()
    {
        if (Interlocked.Exchange(ref isWarm, 1) == 0)
            _ = Task.Run(() =>
            {
                using var svg = new SKSvg();
                svg.FromSvg(Sampler);
            });
    }

    /// <summary>An icon that must exist: an unknown name is logged and shows a question mark.</summary>
    /// <param name="size">About how large it will be shown, which is also its size in the world.</param>
    public static Sprite Get(string name, float size = UsualSize)
    {
        if (Find(name, size) is { } icon)
            return icon;
        Log.Error($"There is no icon \"{name}\".");
        return Load("question", size);
    }

    public static Sprite? Find(string name, float size = UsualSize) =>
        App.Local<Cache>().Names.Contains(name) ? Load(name, size) : null;

    public static IReadOnlyCollection<string> Names => App.Local<Cache>().Names;

    /// <summary>Serves the icons as "Item[name]" and "Item[name_icon]", and for the world as "Texture_hotel[Item-name]".</summary>
    internal static void RegisterAddresses()
    {
        Assets.RegisterSheet("Item", key => Find(key) ?? Find(key.Replace("_icon", "")));
        Assets.RegisterFamily(
            "Texture_",
            rest => rest.Split("[Item-") is [_, [.. var name, ']']] ? Find(name, Sprite.DefaultPixelsPerUnit) : null
        );
    }

    /// <summary>Draws an icon as a part of another picture, centred on a point.</summary>
    public static void Icon(this Brush brush, string name, float x, float y, float size)
    {
        var picture = App.Local<Cache>().PictureOf(name);
        var box = picture.CullRect;
        using var centre = brush.At(x, y, scale: size / Math.Max(box.Width, box.Height));
        brush.Canvas.DrawPicture(picture, -box.MidX, -box.MidY);
    }

    private static Sprite Load(string name, float size)
    {
        var sprites = App.Local<Cache>().Sprites;
        return sprites.TryGetValue((name, size), out var sprite) ? sprite : sprites[(name, size)] = Make(name, size);
    }

    private static PaintedSprite Make(string name, float size) =>
        new(size, size, brush => brush.Icon(name, size / 2, size / 2, size)) { Name = name, Detail = 1.3f };

    /// <summary>The names, the sprites and the pictures read, which each size of an icon paints from.</summary>
    private sealed class Cache : IDisposable
    {
        private readonly Dictionary<string, SKSvg> read = [];

        public HashSet<string> Names { get; } =
        [.. Resources.List("icons").Select(file => Path.GetFileNameWithoutExtension(file))];

        public Dictionary<(string, float), Sprite> Sprites { get; } = [];

        public SKPicture PictureOf(string name)
        {
            if (!read.TryGetValue(name, out var svg))
            {
                read[name] = svg = new SKSvg();
                svg.FromSvg(Resources.ReadText($"icons/{name}.svg") ?? "");
            }
            return svg.Picture ?? throw new FormatException($"The icon \"{name}\" is not SVG.");
        }

        public void Dispose()
        {
            foreach (var svg in read.Values)
                svg.Dispose();
            read.Clear();
        }
    }
}
