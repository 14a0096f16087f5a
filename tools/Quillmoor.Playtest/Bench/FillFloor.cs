namespace Quillmoor.Playtest;

/// <summary>
/// A frame that fills as much of the screen as a frame of the game, opaque and blended in the same shares, with a few
/// quads as large as the screen: what filling alone costs, under whatever load the machine has.
/// </summary>
internal sealed class FillFloor
{
    private readonly DrawList frame = new();

    /// <summary>How many screens the game's frame fills, opaque and blended.</summary>
    public double OpaqueScreens { get; private set; }

    public double BlendedScreens { get; private set; }

    /// <summary>Takes the shares of a frame of the game, and makes the frame that fills as much.</summary>
    /// <param name="pixels">The size of the screen in the window's pixels, so that a texel falls on each pixel.</param>
    public DrawList Like(DrawList game, Vector2 screenSize, Vector2 pixels)
    {
        var screen = new Rect(default, screenSize);
        double opaque = 0;
        double blended = 0;
        var areaByTexture = new Dictionary<Texture, double>();
        foreach (ref readonly var quad in game.Quads)
        {
            var area = CoveredArea(quad, quad.Clip.Intersect(screen));
            if (quad.Style == QuadStyle.Opaque)
                opaque += area;
            else
                blended += area;
            if (quad.Texture is { } texture)
                areaByTexture[texture] = areaByTexture.GetValueOrDefault(texture) + area;
        }
        var screenArea = (double)screenSize.X * screenSize.Y;
        OpaqueScreens = opaque / screenArea;
        BlendedScreens = blended / screenArea;

        var mostUsed = areaByTexture.OrderByDescending(pair => pair.Value).Select(pair => pair.Key).FirstOrDefault();
        frame.Reset(screenSize);
        frame.Background = game.Background;
        AddScreens(OpaqueScreens, mostUsed, pixels, QuadStyle.Opaque);
        AddScreens(BlendedScreens, mostUsed, pixels, QuadStyle.Normal);
        return frame;
    }

    /// <summary>Whole screens, then a band across the screen for what is left.</summary>
    private void AddScreens(double screens, Texture? texture, Vector2 pixels, QuadStyle style)
    {
        var size = frame.Clip.Size;
        for (var left = screens; left > 0; left--)
        {
            var share = (float)Math.Min(1, left);
            var target = new Rect(0, 0, size.X, size.Y * share);
            var texels = texture is null
                ? Vector2.One
                : Vector2.Min(new Vector2(texture.Width, texture.Height), pixels * new Vector2(1, share));
            frame.Add(texture, new Rect(default, texels), target, Matrix3x2.Identity, Color.White, style);
        }
    }

    /// <summary>The area of a quad that lies inside the clip.</summary>
    private static double CoveredArea(in Quad quad, Rect clip)
    {
        if (clip.IsEmpty)
            return 0;
        List<Vector2> corners = [quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft];
        corners = Cut(corners, point => point.X - clip.X, (a, b) => Cross(a, b, clip.X, isX: true));
        corners = Cut(corners, point => clip.XMax - point.X, (a, b) => Cross(a, b, clip.XMax, isX: true));
        corners = Cut(corners, point => point.Y - clip.Y, (a, b) => Cross(a, b, clip.Y, isX: false));
        corners = Cut(corners, point => clip.YMax - point.Y, (a, b) => Cross(a, b, clip.YMax, isX: false));
        double twice = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return Math.Abs(twice) / 2;
    }

    /// <summary>Keeps the part of a polygon on the side of an edge where <paramref name="inside"/> is not negative.</summary>
    private static List<Vector2> Cut(
        List<Vector2> corners,
        Func<Vector2, float> inside,
        Func<Vector2, Vector2, Vector2> cross
    )
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            var (aIn, bIn) = (inside(a) >= 0, inside(b) >= 0);
            if (aIn)
                kept.Add(a);
            if (aIn != bIn)
                kept.Add(cross(a, b));
        }
        return kept;
    }

    /// <summary>Where the segment from a to b meets the line x = at (or y = at).</summary>
    private static Vector2 Cross(Vector2 a, Vector2 b, float at, bool isX)
    {
        var share = isX ? (at - a.X) / (b.X - a.X) : (at - a.Y) / (b.Y - a.Y);
        return Vector2.Lerp(a, b, share);
    }
}
