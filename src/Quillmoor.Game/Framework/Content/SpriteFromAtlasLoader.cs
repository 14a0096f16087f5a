namespace Quillmoor.Game.Framework;

/// <summary>Fills a renderer from the <see cref="AtlasManager"/> and from an address; the later arrival stays.</summary>
public sealed class SpriteFromAtlasLoader : Component
{
    public string id = "";
    public required SpriteRenderer rend;

    /// <summary>The address of the same picture, if it has one.</summary>
    public string sprite = "";

    protected override void OnStart()
    {
        LoadDefaultSprite();
        Assets.Load<Sprite>(
            sprite,
            loaded =>
            {
                if (loaded is not null)
                    rend.OrNull()?.Sprite = loaded;
            }
        );
    }

    public void LoadDefaultSprite() => LoadSprite(id);

    public void LoadSprite(string spriteId) => AtlasManager.Instance.AssignSprite(spriteId, rend);

    /// <summary>Replaces the picture on its node by that picture's name.</summary>
    public void Reset()
    {
        rend = Node.Get<SpriteRenderer>();
        (id, rend.Sprite) = (rend.Sprite?.Name ?? "", null);
    }
}
