namespace Quillmoor.Game.UI;

/// <summary>The icon and count that a storehouse shows for one item of its stock.</summary>
public sealed class ItemStorageWorld : Component
{
    public required Image icon;
    public required Label textQuantity;

    public void SetupData(string itemId) => icon.Sprite = Icons.Find(itemId);

    public void Init(int quantity) => textQuantity.Text = quantity.Shorten();
}
