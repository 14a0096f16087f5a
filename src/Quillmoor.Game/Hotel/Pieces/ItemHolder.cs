namespace Quillmoor.Game.Hotel;

/// <summary>Shows an item in the world: in the hands, on the floor or in flight.</summary>
public sealed class ItemHolder : Component
{
    public required SpriteRenderer sprite;

    /// <summary>The icon's longer side, in world units. Cash keeps the size of its bundles, so that they stack.</summary>
    public float size = 0.8f;

    public string ItemId { get; private set; } = "";

    public static ItemHolder AddTo(Node parent, Vector2 localPosition, float size)
    {
        var node = parent.AddChild("Item", localPosition);
        return node.Add(new ItemHolder { sprite = node.AddChild("Picture").Add(new SpriteRenderer()), size = size });
    }

    public void Init(string itemId)
    {
        if (itemId == ItemId)
            return;

        ItemId = itemId;
        sprite.Sprite = CashArt.PaperOf(itemId) is { } paper ? CashArt.Bundle(paper) : null;
        sprite.Node.LocalScale = Vector2.One;
        if (sprite.Sprite is null)
            SpriteManager.LoadIcon(itemId, icon => Show(itemId, icon));
    }

    private void Show(string itemId, Sprite? icon)
    {
        // By now the holder may be gone, or showing something else.
        if (IsGone || itemId != ItemId || icon is null)
            return;
        sprite.Sprite = icon;
        sprite.Node.LocalScale = new Vector2(size / MathF.Max(icon.Bounds.Width, icon.Bounds.Height));
    }
}
