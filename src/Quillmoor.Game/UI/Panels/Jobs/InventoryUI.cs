namespace Quillmoor.Game.UI;

/// <summary>A list of the materials and products that the player holds, kept up to date.</summary>
public sealed class InventoryUI : SingleInstance<InventoryUI>, IMessageHandle
{
    public required Template<InventoryElement> elementTemplate;
    public required UiNode elementHolder;

    public readonly Dictionary<string, InventoryElement> inventory = [];

    protected override void OnStart()
    {
        foreach (var item in DataWrapperItem.GetAllItems(Constants.ID.PLAYER_ID).Where(item => IsShown(item.id)))
            Add(item.id).SetupData(item.id, item.Count);
        Bus.Subscribe(this, KeshMessageType.OnReceiveItem, KeshMessageType.OnConsumeItem);
    }

    protected override void OnDestroy() =>
        Bus.Unsubscribe(this, KeshMessageType.OnReceiveItem, KeshMessageType.OnConsumeItem);

    public void Handle(Message message)
    {
        var id = message.Text();
        if (!IsShown(id))
            return;
        if (!inventory.TryGetValue(id, out var element))
        {
            element = Add(id);
            element.SetupData(id, 0);
        }
        element.SetupData(id, DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, id));
    }

    private static bool IsShown(string id) => id is ['m' or 'p', ..];

    private InventoryElement Add(string id) => inventory[id] = elementTemplate.Spawn(elementHolder);
}

/// <summary>One kind of goods in the inventory list.</summary>
public sealed class InventoryElement : UiComponent
{
    public required Label textQuantity;
    public required Image icon;

    /// <summary>Hidden at 0, and then without its picture, which it loads again when it comes back.</summary>
    public void SetupData(string itemId, int quantity)
    {
        Node.SetActive(quantity > 0);
        if (quantity <= 0)
        {
            icon.Sprite = null;
            return;
        }
        if (icon.Sprite is null)
            SpriteManager.LoadIconUI(itemId, sprite => icon.Sprite = sprite ?? Icons.Find(itemId));
        textQuantity.Text = quantity.Shorten();
    }
}
