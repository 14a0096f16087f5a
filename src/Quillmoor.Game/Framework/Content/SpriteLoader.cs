namespace Quillmoor.Game.Framework;

/// <summary>Loads a sprite into the renderer on its node, and tints it.</summary>
public sealed class SpriteLoader : Component
{
    /// <summary>The sprite's address.</summary>
    public required string sprite;
    public Color color = Color.White;

    protected override void OnStart() => Assets.Load<Sprite>(sprite, Show);

    private void Show(Sprite? loaded)
    {
        if (!IsGone && Node.Find<SpriteRenderer>() is { } renderer)
            (renderer.Sprite, renderer.Color) = (loaded, color);
    }
}
