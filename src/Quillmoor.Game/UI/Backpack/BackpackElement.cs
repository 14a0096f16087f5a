namespace Quillmoor.Game.UI;

/// <summary>One kind of goods in the backpack: its picture, name and count. A tap marks it for dropping.</summary>
public sealed class BackpackElement : UiComponent
{
    /// <summary>Raised with the item and whether it is now marked.</summary>
    public readonly Signal<string, bool> onClick = new();
    public required Node choosingBg;
    public required Image icon;
    public required Label quantityTxt;
    public Label? nameTxt;

    /// <summary>The hotels that pay in this currency, for a cell that has room to say so; empty for other goods.</summary>
    public Label? hotelsTxt;

    public string id { get; private set; } = "";

    public bool IsChosen => choosingBg.ActiveSelf;

    public void SetupData(string itemId, int quantity)
    {
        id = itemId;
        nameTxt?.Text = GameUtils.GetTranslateText($"name_{itemId}", "");
        hotelsTxt?.Text = string.Join(
            ", ",
            ConfigWrapperMap
                .GetAllMapConfig()
                .Where(hotel => hotel.resourceCurrency == itemId)
                .Select(hotel => hotel.ShownName)
        );
        if (icon.Sprite is null)
            SpriteManager.LoadIconUI(itemId, sprite => icon.Sprite = sprite);
        UpdateQuantity(quantity);
    }

    public void UpdateQuantity(int newQuantity)
    {
        if (newQuantity > 0)
            quantityTxt.Text = newQuantity.Shorten();
        Node.SetActive(newQuantity > 0);
    }

    public void OnClick()
    {
        choosingBg.SetActive(!choosingBg.ActiveSelf);
        onClick.Invoke(id, choosingBg.ActiveSelf);
    }

    /// <summary>A cell that comes back goes last, and unmarked: its mark leaves the panel's choice with it.</summary>
    protected override void OnEnable()
    {
        Node.MoveToFront();
        if (!choosingBg.ActiveSelf)
            return;
        choosingBg.SetActive(false);
        onClick.Invoke(id, false);
    }
}
