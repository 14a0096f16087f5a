namespace Quillmoor.Game.Hotel;

/// <summary>A visiting car, which takes a new look whenever it comes back.</summary>
public class Car : Component
{
    public IReadOnlyList<Sprite> carSprites = [];

    /// <summary>Drawn apart from the body when it has one; a painted car carries its own.</summary>
    public IReadOnlyList<Sprite> carShadowSprites = [];
    public required SpriteRenderer carSprite;
    public SpriteRenderer? carShadowSprite;

    protected override void OnStart() => PickSprite();

    /// <summary>A random body and, drawn apart, a random shadow.</summary>
    public void PickSprite()
    {
        if (carSprites.Count > 0)
            carSprite.Sprite = carSprites[Rng.Range(0, carSprites.Count)];
        if (carShadowSprite is not null && carShadowSprites.Count > 0)
            carShadowSprite.Sprite = carShadowSprites[Rng.Range(0, carShadowSprites.Count)];
    }
}
