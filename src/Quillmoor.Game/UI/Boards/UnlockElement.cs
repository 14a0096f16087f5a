namespace Quillmoor.Game.UI;

/// <summary>One row of a price board. It goes when its item is paid, and pales once the player holds too little of it.</summary>
public sealed class UnlockElement : Component, IMessageHandle
{
    public required Image icon;
    public required Label textQuantity;
    public required Node tickComplete;

    private string id = "";
    private int quantity;

    public void SetData(string itemId, int missing)
    {
        if (itemId != id)
            SpriteManager.LoadIconUI($"{itemId}_icon", sprite => icon.Sprite = sprite);
        (id, quantity) = (itemId, missing);
        if (quantity > 0)
            textQuantity.Text = $"{quantity}";
        tickComplete.SetActive(quantity <= 0);
        textQuantity.Node.SetActive(quantity > 0);
        Node.SetActive(quantity > 0);
    }

    public void Handle(Message message)
    {
        if (DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, id) < quantity)
            textQuantity.Color = Color.White;
    }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnDataChange);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnDataChange);
}
