namespace Quillmoor.Game.Framework;

/// <summary>Shows an item's world icon in the image on its node, or else in the renderer.</summary>
public sealed class SpriteAtlasLoader : Component
{
    /// <summary>The item's id.</summary>
    public string assetRefString = "";

    private Sprite? Shown
    {
        get => Node.Find<Image>() is { } image ? image.Sprite : Node.Find<SpriteRenderer>()?.Sprite;
        set
        {
            if (Node.Find<Image>() is { } image)
                image.Sprite = value;
            else
                Node.Find<SpriteRenderer>()?.Sprite = value;
        }
    }

    protected override void OnWake() => Load();

    /// <summary>Takes the name of the picture on its node as the id, and loads that anew.</summary>
    public void Reset()
    {
        (assetRefString, Shown) = (Shown?.Name ?? "", null);
        Load();
    }

    private void Load()
    {
        if (Node.Find<Image>() is not null || Node.Find<SpriteRenderer>() is not null)
            SpriteManager.LoadIcon(assetRefString, icon => Shown = icon);
    }
}
