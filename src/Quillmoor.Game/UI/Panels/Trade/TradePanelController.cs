namespace Quillmoor.Game.UI;

/// <summary>
/// The market's panel: a row for each material and product that the player holds, with a slider for how many to sell
/// and what they would fetch, and a button that sells everything after a question that can be switched off for good.
/// A sale takes the pieces and pays floor(pieces x sell price) in the hotel's cash.
/// </summary>
public sealed class TradePanelController : BasePopup<TradePanelController>, IMessageHandle
{
    /// <summary>The quest type of a quest that asks for items.</summary>
    private const int ItemQuest = 1;

    /// <summary>Where the cash of a sale comes from, for analytics; the detail is the item sold.</summary>
    public const string SaleSource = "trade";

    private const float CoinCountSeconds = 0.5f;

    public required Animator popupAnimator;
    public required UiNode elementHolder;
    public required Template<TradeElement> elementTemplate;
    public required ScrollView scrollElement;
    public required Node tutHand;
    public required Node sellAllButton;
    public required SellAllPanel sellAllPanel;
    public required Node textNothingToSell;

    /// <summary>A row for each item that has been seen, made when it is first needed and kept.</summary>
    public readonly Dictionary<string, TradeElement> inventory = [];

    public bool IsShown => Node.ActiveSelf;

    /// <summary>Materials and products that the item table knows.</summary>
    public static bool IsSellable(string itemId) =>
        itemId is ['m' or 'p', ..] && ConfigWrapperItem.GetItemData(itemId) is not null;

    protected override void Initialize()
    {
        AddMissingRows();
        sellAllPanel.onConfirm = SellAll;
    }

    public void Show()
    {
        AddMissingRows();
        foreach (var (itemId, row) in inventory)
            row.Init(DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, itemId));

        this.OpenPopup();
        this.DelayInvoke(scrollElement.EnableOnlyIfNeeded, PopupExtension.UsualSeconds, followTimeScale: false);
        PointHand();
        ShowWhetherSomethingIsHeld();
    }

    public override void OnClickClose() => this.ClosePopup();

    public void Handle(Message message)
    {
        if (!inventory.TryGetValue(message.Text(), out var row))
            return;
        row.Init(DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, row.id));
        ShowWhetherSomethingIsHeld();
    }

    /// <summary>
    /// Sells as many of the item as asked, or all that is held if that is less: they leave the player's inventory and
    /// their price comes into the hotel's cash.
    /// </summary>
    public void OnClickSell(string itemId, int quantity)
    {
        var sold = Math.Min(quantity, DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, itemId));
        if (sold < 1 || !IsSellable(itemId))
            return;
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, itemId, sold, SaleSource, itemId);
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            DataWrapperInfo.HotelCurrency,
            TradeElement.PriceOf(itemId, sold),
            SaleSource,
            itemId
        );
        TopRegionController.Existing?.UpdateCoin(CoinCountSeconds, 0);
        AudioManager.Instance.PlayOneShot(Sounds.CashRegister, overlap: true);
    }

    public void OnClickSellAll()
    {
        if (Prefs.GetInt(SellAllPanel.DoNotShowKey) == 1)
            SellAll();
        else
            sellAllPanel.Node.SetActive(true);
    }

    /// <summary>Sells all that is held of every material and product on show.</summary>
    public void SellAll()
    {
        foreach (var row in inventory.Values.Where(row => row.id is ['m' or 'p', ..]))
            OnClickSell(row.id, DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, row.id));
    }

    protected override void OnEnable() =>
        Bus.Subscribe(this, KeshMessageType.OnReceiveItem, KeshMessageType.OnConsumeItem);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnReceiveItem, KeshMessageType.OnConsumeItem);

    /// <summary>The sell-all button while anything is held, else the note that says where goods come from.</summary>
    private void ShowWhetherSomethingIsHeld()
    {
        var hasSomething = inventory.Values.Any(row => row.Node.ActiveSelf);
        sellAllButton.SetActive(hasSomething);
        textNothingToSell.SetActive(!hasSomething);
    }

    private void AddMissingRows()
    {
        foreach (var item in DataWrapperItem.GetAllItems(Constants.ID.PLAYER_ID))
        {
            if (!IsSellable(item.id) || inventory.ContainsKey(item.id))
                continue;
            var row = elementTemplate.Spawn(elementHolder);
            row.SetupData(item.id, OnClickSell);
            inventory[item.id] = row;
        }
    }

    /// <summary>Over the first row shown, while the first quest asks for cash that it has not got.</summary>
    private void PointHand()
    {
        if (inventory.Values.FirstOrDefault(row => row.Node.ActiveSelf) is not { } first)
        {
            tutHand.SetActive(false);
            return;
        }

        var quest = PanelQuest.Data;
        tutHand.SetActive(
            quest is { type: ItemQuest, requirement.id: Constants.ID.COIN_ID }
                && PanelQuest.State!.Progress < quest.requirement.Count
        );
        tutHand.PointAt(first.tutHolder);
    }
}
