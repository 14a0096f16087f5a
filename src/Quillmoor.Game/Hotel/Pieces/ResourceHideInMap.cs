namespace Quillmoor.Game.Hotel;

/// <summary>The hidden cash beside the desks, which their income fills when its slots are full. The player takes it all in passing.</summary>
public sealed class ResourceHideInMap : Component
{
    public int valueResource;

    /// <summary>The item that it stores: the hotel's cash.</summary>
    public string idResource = "";

    public int Value
    {
        get => valueResource;
        set => valueResource = value;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            Value <= 0
            || other.Node.Tag != GroundProp.CollectorTag
            || other.Node.Parent?.Find<Harvester>() is not { IsPlayer: true }
        )
            return;
        var itemId = idResource.Length > 0 ? idResource : DataWrapperInfo.HotelCurrency;
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            itemId,
            Value,
            nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY),
            "income"
        );
        if (itemId == DataWrapperInfo.HotelCurrency)
            TopRegionController.Existing?.UpdateCoin(1, 0);
        Value = 0;
    }
}
