namespace Quillmoor.Game.UI;

/// <summary>One row of the market's panel: an item, how many are held and what they would fetch.</summary>
public sealed class TradeElement : UiComponent
{
    public required Image icon;
    public required Label textName;
    public required Label textQuantity;
    public required Label textCoin;
    public string id = "";

    public void SetupData(string itemId)
    {
        id = itemId;
        icon.Sprite = Icons.Get(itemId, icon.Node.Size.Y);
        textName.Text = GameUtils.GetTranslateText($"name_{itemId}", itemId);
    }

    /// <summary>A row of nothing held is hidden.</summary>
    public void Init(int quantity)
    {
        Node.SetActive(quantity > 0);
        if (quantity <= 0)
            return;
        textQuantity.Text = $"x{quantity.Shorten()}";
        var price = ConfigWrapperItem.GetItemData(id)?.sellPrice ?? 0;
        textCoin.Text = ((int)MathF.Floor(quantity * price)).Shorten();
    }
}
