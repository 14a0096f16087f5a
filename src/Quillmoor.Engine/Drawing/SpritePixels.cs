namespace Quillmoor.Engine;

/// <summary>Where a sprite's paint lies.</summary>
/// <param name="Texture">Null for a sprite that shows nothing.</param>
/// <param name="Source">In the texture's pixels, from its top left.</param>
/// <param name="Area">The part of the sprite that is left after trimming, in its own pixels from its bottom left.</param>
/// <param name="IsOpaque">Every pixel is solid, so the host need not blend.</param>
/// <param name="Outline">
/// When set, a convex polygon inside <paramref name="Area"/>, anticlockwise and in the same pixels, outside which all is
/// clear: the whole sprite is drawn as that polygon, so that its clear corners cost no pixels.
/// </param>
public readonly record struct SpritePixels(
    Texture? Texture,
    Rect Source,
    Rect Area,
    bool IsOpaque = false,
    Vector2[]? Outline = null
);
