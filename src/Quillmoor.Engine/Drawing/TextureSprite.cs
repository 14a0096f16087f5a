namespace Quillmoor.Engine;

/// <summary>A sprite that shows a whole texture as it is, such as a decoded picture or a video frame.</summary>
public sealed class TextureSprite(Texture texture) : Sprite(new Vector2(texture.Width, texture.Height))
{
    public override SpritePixels GetPixels() => new(texture, new Rect(default, Size), new Rect(default, Size));
}
