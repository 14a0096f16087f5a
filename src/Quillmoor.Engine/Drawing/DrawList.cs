using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>A frame as the host draws it: a background colour and quads from back to front.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];

    public Color Background { get; set; }

    /// <summary>The screen rectangle to which quads added from now on are cut.</summary>
    public Rect Clip { get; set; }

    /// <summary>Multiplies the alpha of every quad added from now on.</summary>
    public float Opacity { get; set; } = 1;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>When set, every interface graphic and text that is drawn is also told here, from back to front.</summary>
    public List<DrawnPart>? Parts { get; set; }

    public void Reset(Vector2 screenSize)
    {
        quads.Clear();
        Background = Color.Black;
        Clip = new Rect(default, screenSize);
        Opacity = 1;
    }

    /// <summary>Adds a quad under the current clip, unless nothing of it would show.</summary>
    public void Add(Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.BottomLeft, quad.BottomRight), Vector2.Min(quad.TopLeft, quad.TopRight));
        var max = Vector2.Max(Vector2.Max(quad.BottomLeft, quad.BottomRight), Vector2.Max(quad.TopLeft, quad.TopRight));
        if (quad.Tint.A <= 0 || Clip.IsEmpty || !Clip.Overlaps(Rect.Between(min, max)))
            return;

        quad.Clip = Clip;
        if (Opacity < 1)
        {
            quad.Tint = quad.Tint.WithAlpha(quad.Tint.A * Opacity);
            if (quad.Style == QuadStyle.Opaque)
                quad.Style = QuadStyle.Normal;
        }
        quads.Add(quad);
    }

    /// <summary>Adds part of a texture, or with null a plain fill, as the local rectangle <paramref name="target"/>.</summary>
    public void Add(
        Texture? texture,
        in Rect source,
        in Rect target,
        in Matrix3x2 toScreen,
        Color tint,
        QuadStyle style = QuadStyle.Normal
    )
    {
        var corner = Vector2.Transform(target.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * target.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * target.Height;
        Add(
            new Quad
            {
                Texture = texture,
                BottomLeft = corner,
                BottomRight = corner + across,
                TopRight = corner + across + up,
                TopLeft = corner + up,
                UvBottomLeft = new Vector2(source.X, source.YMax),
                UvBottomRight = source.Max,
                UvTopRight = new Vector2(source.XMax, source.Y),
                UvTopLeft = source.Min,
                Tint = tint,
                Style = style,
            }
        );
    }

    /// <summary>Adds a sprite, stretched over the local rectangle <paramref name="target"/>.</summary>
    public void Add(
        Sprite sprite,
        in Rect target,
        in Matrix3x2 toScreen,
        Color tint,
        QuadStyle style = QuadStyle.Normal
    )
    {
        if (sprite.Hull is { } hull && target == sprite.Bounds)
            AddHull(sprite, hull, toScreen, tint, style);
        else
            AddPart(sprite, new Rect(default, sprite.Size), target, toScreen, tint, style);
    }

    /// <summary>Adds what lies between four corners of a sprite, at its own size and with its pivot on the origin.</summary>
    public void AddHull(
        Sprite sprite,
        in SpriteHull hull,
        Matrix3x2 toScreen,
        Color tint,
        QuadStyle style = QuadStyle.Normal
    )
    {
        var box = Rect.Between(new(hull.Left.X, hull.Bottom.Y), new(hull.Right.X, hull.Top.Y));
        if (
            tint.A <= 0
            || !Clip.Overlaps(box.Transform(toScreen))
            || sprite.GetPixels() is not { Texture: not null } pixels
        )
            return;

        (Vector2 Screen, Vector2 Uv) Corner(Vector2 point)
        {
            var inSprite = (point - sprite.Bounds.Min) * sprite.PixelsPerUnit;
            var fromTopLeft = new Vector2(inSprite.X - pixels.Area.X, pixels.Area.YMax - inSprite.Y);
            return (
                Vector2.Transform(point, toScreen),
                pixels.Source.Min + fromTopLeft * pixels.Source.Size / pixels.Area.Size
            );
        }

        var covers = style == QuadStyle.Normal && hull.IsOpaque && tint.A >= 1;
        var quad = new Quad
        {
            Texture = pixels.Texture,
            Tint = tint,
            Style = covers ? QuadStyle.Opaque : style,
        };
        (quad.BottomLeft, quad.UvBottomLeft) = Corner(hull.Bottom);
        (quad.BottomRight, quad.UvBottomRight) = Corner(hull.Right);
        (quad.TopRight, quad.UvTopRight) = Corner(hull.Top);
        (quad.TopLeft, quad.UvTopLeft) = Corner(hull.Left);
        Add(quad);
    }

    /// <summary>Adds <paramref name="part"/> of a sprite, given in its own pixels from its bottom left.</summary>
    public void AddPart(
        Sprite sprite,
        in Rect part,
        in Rect target,
        in Matrix3x2 toScreen,
        Color tint,
        QuadStyle style = QuadStyle.Normal
    )
    {
        // Checked before the pixels are asked for, so that what is never seen is never painted.
        if (tint.A <= 0 || part.IsEmpty || target.IsEmpty || !Clip.Overlaps(target.Transform(toScreen)))
            return;

        var pixels = sprite.GetPixels();
        var shown = part.Intersect(pixels.Area);
        if (pixels.Texture is null || shown.IsEmpty)
            return;

        var texels = pixels.Source.Size / pixels.Area.Size;
        var stretch = target.Size / part.Size;
        if (pixels.Outline is { } outline && shown == pixels.Area)
        {
            AddOutline(pixels, outline, target.Min - part.Min * stretch, stretch, toScreen, tint, style);
            return;
        }

        var fromTopLeft = new Vector2(shown.X - pixels.Area.X, pixels.Area.YMax - shown.YMax);
        Add(
            pixels.Texture,
            new Rect(pixels.Source.Min + fromTopLeft * texels, shown.Size * texels),
            new Rect(target.Min + (shown.Min - part.Min) * stretch, shown.Size * stretch),
            toScreen,
            tint,
            style == QuadStyle.Normal && pixels.IsOpaque && tint.A >= 1 ? QuadStyle.Opaque : style
        );
    }

    /// <summary>Adds a sprite's outline as a fan of quads, each two of its triangles, the last maybe with one corner twice.</summary>
    private void AddOutline(
        in SpritePixels pixels,
        Vector2[] outline,
        Vector2 origin,
        Vector2 stretch,
        Matrix3x2 toScreen,
        Color tint,
        QuadStyle style
    )
    {
        var texels = pixels.Source.Size / pixels.Area.Size;
        var area = pixels.Area;
        var source = pixels.Source.Min;
        (Vector2 Screen, Vector2 Uv) Corner(int index)
        {
            var point = outline[Math.Min(index, outline.Length - 1)];
            return (
                Vector2.Transform(origin + point * stretch, toScreen),
                source + new Vector2(point.X - area.X, area.YMax - point.Y) * texels
            );
        }

        for (var start = 1; start < outline.Length - 1; start += 2)
        {
            var quad = new Quad
            {
                Texture = pixels.Texture,
                Tint = tint,
                Style = style,
            };
            (quad.BottomLeft, quad.UvBottomLeft) = Corner(0);
            (quad.BottomRight, quad.UvBottomRight) = Corner(start);
            (quad.TopRight, quad.UvTopRight) = Corner(start + 1);
            (quad.TopLeft, quad.UvTopLeft) = Corner(start + 2);
            Add(quad);
        }
    }

    /// <summary>Adds a sprite whose border keeps its size, at <paramref name="borderScale"/> local units per sprite pixel.</summary>
    public void AddSliced(
        Sprite sprite,
        in Rect target,
        float borderScale,
        in Matrix3x2 toScreen,
        Color tint,
        QuadStyle style = QuadStyle.Normal
    )
    {
        var (border, size) = (sprite.Border, sprite.Size);
        var scale = Vector2.Min(new Vector2(borderScale), target.Size / Vector2.Max(border.Total, Vector2.One));
        ReadOnlySpan<float> fromX = [0, border.Left, size.X - border.Right, size.X];
        ReadOnlySpan<float> fromY = [0, border.Bottom, size.Y - border.Top, size.Y];
        ReadOnlySpan<float> toX =
        [
            target.X,
            target.X + border.Left * scale.X,
            target.XMax - border.Right * scale.X,
            target.XMax,
        ];
        ReadOnlySpan<float> toY =
        [
            target.Y,
            target.Y + border.Bottom * scale.Y,
            target.YMax - border.Top * scale.Y,
            target.YMax,
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddPart(sprite, Slice(fromX, fromY, column, row), Slice(toX, toY, column, row), toScreen, tint, style);
        }
    }

    private static Rect Slice(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
}
