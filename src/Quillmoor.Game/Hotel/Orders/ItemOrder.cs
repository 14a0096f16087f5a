namespace Quillmoor.Game.Hotel;

/// <summary>One slot of an order bubble: the item's icon and how many are still wanted.</summary>
public sealed class ItemOrder : UiComponent
{
    public required Image iconItem;
    public required Label quantityText;

    public void Setup(string itemId, int count)
    {
        SpriteManager.LoadIconUI($"{itemId}_icon", sprite => iconItem.Sprite = sprite);
        quantityText.Text = count <= 0 ? "" : $"x{count}";
    }
}
