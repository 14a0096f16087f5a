namespace Quillmoor.Game.UI;

/// <summary>
/// The market's panel: what the player holds of materials and products, each with what it would fetch in cash. It
/// opens as the player walks up to the market and closes as they walk away.
/// </summary>
public sealed class TradePanelController : BasePopup<TradePanelController>, IMessageHandle
{
    /// <summary>Materials and products begin so; only they are sold.</summary>
    private const string Sellable = "mp";

    public required UiNode elementHolder;
    public required Template<TradeElement> elementTemplate;
    public required Node textNothingToSell;

    /// <summary>A row for each item that has been seen, made when it is first needed and kept.</summary>
    public readonly Dictionary<string, TradeElement> inventory = [];

    public bool IsShown => Node.ActiveSelf;

    public static bool IsSellable(string itemId) =>
        itemId.Length > 0 && Sellable.Contains(itemId[0]) && ConfigWrapperItem.GetItemData(itemId) is not null;

    public void Show()
    {
        foreach (var item in DataWrapperItem.GetAllItems(Constants.ID.PLAYER_ID))
        {
            if (IsSellable(item.id) && !inventory.ContainsKey(item.id))
                inventory[item.id] = AddRow(item.id);
        }

        var hasSomething = false;
        foreach (var (itemId, row) in inventory)
        {
            row.Init(DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, itemId));
            hasSomething |= row.Node.ActiveSelf;
        }
        textNothingToSell.SetActive(!hasSomething);
        this.OpenPopup();
    }

    public override void OnClickClose() => this.ClosePopup();

    public void Handle(Message message)
    {
        if (inventory.TryGetValue(message.Text(), out var row))
            row.Init(DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, row.id));
    }

    protected override void OnEnable() =>
        Bus.Subscribe(this, KeshMessageType.OnReceiveItem, KeshMessageType.OnConsumeItem);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnReceiveItem, KeshMessageType.OnConsumeItem);

    private TradeElement AddRow(string itemId)
    {
        var row = elementTemplate.Spawn(elementHolder);
        row.SetupData(itemId);
        return row;
    }
}
