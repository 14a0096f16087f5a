namespace Quillmoor.Game.Framework;

/// <summary>Loads one <see cref="SpriteAtlas"/> and hands out its sprites by name, also to those who ask before it is there.</summary>
public sealed class AtlasManager : SingleInstance<AtlasManager>
{
    /// <summary>The atlas's address.</summary>
    public required string atlasRef;

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Queue<Action> waiting = [];
    private bool hasLoaded;

    protected override void OnWake() => Assets.Load<SpriteAtlas>(atlasRef, Index);

    protected override void OnDestroy()
    {
        sprites.Clear();
        waiting.Clear();
    }

    /// <summary>An unknown id leaves the target as it is.</summary>
    public void AssignSprite(string id, SpriteRenderer target) => Assign(id, target, sprite => target.Sprite = sprite);

    public void AssignSprite(string id, Image target) => Assign(id, target, sprite => target.Sprite = sprite);

    private void Assign(string id, Component target, Action<Sprite> show)
    {
        if (!hasLoaded)
            waiting.Enqueue(() => Assign(id, target, show));
        else if (target.Exists() && sprites.TryGetValue(id, out var sprite))
            show(sprite);
    }

    private void Index(SpriteAtlas? atlas)
    {
        if (IsGone)
            return;
        hasLoaded = true;
        foreach (var sprite in atlas?.Sprites ?? [])
        {
            if (sprites.TryAdd(sprite.Name, sprite))
                continue;
            Log.Error($"The atlas \"{atlasRef}\" has two sprites named \"{sprite.Name}\".");
            break;
        }
        while (waiting.TryDequeue(out var assign))
            assign();
    }
}
