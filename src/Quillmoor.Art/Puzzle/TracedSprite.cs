namespace Quillmoor.Art;

/// <summary>A picture that knows its own outlines, in world units round its centre.</summary>
public sealed class TracedSprite(Sprite picture, params Vector2[][] outlines) : Sprite(picture.Size)
{
    public IReadOnlyList<Vector2[]> Outlines => outlines;

    public override SpritePixels GetPixels() => picture.GetPixels();
}
