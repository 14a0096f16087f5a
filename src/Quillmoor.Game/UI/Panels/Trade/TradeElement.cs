namespace Quillmoor.Game.UI;

/// <summary>One good in the market's panel: how many of it to sell, chosen on a slider, and the cash that brings.</summary>
public sealed class TradeElement : UiComponent
{
    public required Node tutHolder;
    public required Image icon;
    public required Label textName;
    public required CustomSlider sliderSell;
    public required Label textQuantity;
    public required Label textCoin;

    public Action<string, int>? onClickSell;
    public string id = "";

    /// <summary>The whole number of pieces that the slider stands on.</summary>
    public int Quantity => (int)MathF.Floor(sliderSell.GetValue());

    public void SetupData(string itemId, Action<string, int> sell)
    {
        (id, onClickSell) = (itemId, sell);
        SpriteManager.LoadIconUI(itemId, sprite => icon.Sprite = sprite ?? Icons.Find(itemId));
        textName.Text = GameUtils.GetTranslateText($"name_{itemId}", itemId);
    }

    /// <summary>A row of nothing held is hidden; otherwise the slider starts at all that is held.</summary>
    public void Init(int quantity)
    {
        Node.SetActive(quantity > 0);
        if (quantity <= 0)
            return;
        sliderSell.SetValue(quantity, quantity);
        sliderSell.Slider.Min = 1;
        OnDragSlider();
    }

    public void OnDragSlider()
    {
        textQuantity.Text = Quantity.Shorten();
        textCoin.Text = PriceOf(id, sliderSell.GetValue()).Shorten();
    }

    /// <summary>What this many pieces of the item fetch: floor(pieces x sell price), in the hotel's cash.</summary>
    public static int PriceOf(string itemId, float pieces) =>
        (int)MathF.Floor(pieces * (ConfigWrapperItem.GetItemData(itemId)?.sellPrice ?? 0));

    public void OnClickSell() => onClickSell?.Invoke(id, Quantity);
}
