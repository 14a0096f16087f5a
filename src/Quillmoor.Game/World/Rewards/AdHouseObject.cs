using System.Globalization;

namespace Quillmoor.Game.World;

/// <summary>A house that sells a heap of goods for a few gems. Its button is bound to <see cref="OnClickBuy"/>.</summary>
public sealed class AdHouseObject : Component, IMessageHandle
{
    private const int MostPiles = 10;

    public Node? btn;
    public WorldText? textQuantity;

    /// <summary>Its row in the object table, and the name of its timestamp.</summary>
    public string id = "";

    /// <summary>The goods land within this.</summary>
    public Collider? dropBound;

    /// <summary>In gems.</summary>
    public int price = 2;

    private AdObjectData Row => ConfigWrapperObject.GetObjectData(id);

    /// <summary>What one purchase gives of the first reward, at the hotel's present level.</summary>
    public int Amount =>
        Row.rewards is [var first, ..] ? (int)(ConfigWrapperLevel.CurrentScaleReward * first.maxCount) : 0;

    protected override void OnEnable()
    {
        ShowQuantity();
        Bus.Subscribe(this, KeshMessageType.OnLevelUp);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnLevelUp);

    public void Handle(Message message) => ShowQuantity();

    public void OnClickBuy()
    {
        if (DataWrapperItem.Gem < price)
        {
            ShopPanelController.Instance.ShowTab(ShopTabType.Store);
            return;
        }
        if (Row.rewards is not [var first, ..])
            return;

        var source = $"buy_{first.id}";
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, price, source, id);
        TopRegionController.Existing?.UpdateCoin(0, 0);
        foreach (var pile in GameUtils.SplitNumber(Amount, MostPiles))
            GroundProp.Spawn(first.id, pile, Node.Position, source, id, dropBound);
    }

    /// <summary>Notes the time of a purchase under its id, and offers the next.</summary>
    public void SetCompleteHarvestTimestamp()
    {
        DataWrapperTimestamp.SetTimestamp(id, TimeManager.UnixTimeNow);
        btn?.SetActive(true);
    }

    private void ShowQuantity()
    {
        if (Row.rewards.Length > 0)
            textQuantity?.Text = "+" + Amount.ToString(CultureInfo.InvariantCulture);
    }
}
