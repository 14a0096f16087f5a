using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Art;

/// <summary>The flat icons of "assets/icons", by file name. The files are read as the game starts, or else when first drawn.</summary>
public static class Icons
{
    /// <summary>The side of an icon's square, in design pixels, unless another is asked for.</summary>
    public const float UsualSize = 128;

    /// <summary>The pictures read, by file, for every app and every size: a file's picture does not change.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Pictures = new();

    private static int isWarm;

    /// <summary>
    /// Reads every icon on another thread, once a process, so that neither the frame that draws the first icon, the
    /// hotel's while the player waits for it, nor those that paint the panels' pictures ahead pay for reading.
    /// </summary>
    public static void WarmUp()
    {
        if (Interlocked.Exchange(ref isWarm, 1) != 0)
            return;
        var files = Resources.List("icons").Select(Resources.PathOf).ToList();
        _ = Task.Run(() =>
        {
            foreach (var file in files)
            {
                try
                {
                    _ = Read(file);
                }
                catch (FormatException)
                {
                    // The frame that draws it reports it.
                }
            }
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
        var picture = Read(Resources.PathOf($"icons/{name}.svg"));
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

    private static SKPicture Read(string file) =>
        Pictures.GetOrAdd(file, path => new Lazy<SKPicture>(() => Parse(path))).Value;

    private static SKPicture Parse(string file)
    {
        using var svg = new SKSvg();
        var picture =
            (File.Exists(file) ? svg.FromSvg(File.ReadAllText(file)) : null)
            ?? throw new FormatException($"The icon \"{Path.GetFileNameWithoutExtension(file)}\" is not SVG.");
        // The reader frees its picture with itself, so a copy is kept.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private sealed class Cache
    {
        public HashSet<string> Names { get; } =
        [.. Resources.List("icons").Select(file => Path.GetFileNameWithoutExtension(file))];

        public Dictionary<(string, float), Sprite> Sprites { get; } = [];
    }
}
