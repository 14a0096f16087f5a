namespace Quillmoor.Engine;

/// <summary>One textured four-cornered piece of the frame, in screen pixels from the bottom left. It may be mirrored.</summary>
public struct Quad
{
    /// <summary>Null fills the quad with its tint.</summary>
    public Texture? Texture;
    public Vector2 BottomLeft,
        BottomRight,
        TopRight,
        TopLeft;

    /// <summary>The corners' places in the texture, in its pixels from the top left.</summary>
    public Vector2 UvBottomLeft,
        UvBottomRight,
        UvTopRight,
        UvTopLeft;
    public Color Tint;
    public QuadStyle Style;

    /// <summary>Only what lies inside this screen rectangle is drawn.</summary>
    public Rect Clip;
}
