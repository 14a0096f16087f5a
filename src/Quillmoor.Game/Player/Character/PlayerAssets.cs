namespace Quillmoor.Game.Player;

/// <summary>What the player and the props load by address or by pool name.</summary>
public static class PlayerAssets
{
    public static void Register()
    {
        NodePool.Register(nameof(GroundProp), PropTemplates.Ground);
        NodePool.Register(nameof(ItemProp), PropTemplates.Item);
        NodePool.Register(nameof(NoninteractiveProp), PropTemplates.Noninteractive);
        // By this name the hero shows what it takes and heals, as every fighter's numbers pop.
        NodePool.Register(nameof(TextProp), PropTemplates.BlowText);

        foreach (var (id, art) in VehicleArt.All)
        {
            Assets.Register(id, () => VehicleTemplate.Of(art));
            Assets.Register($"{id}.png", () => art.Picture);
            Assets.Register($"{id}_shadow.png", () => art.PictureShadow);
        }
        PickUpTemplates.Register();
        foreach (var hotelId in HotelScene.Ids)
            Assets.Register($"Materials/cash{hotelId[^1]}.mat", () => BanknoteOf(hotelId));
    }

    private static Sprite BanknoteOf(string hotelId) =>
        Motes.Banknote(CashArt.PaperOf(ConfigWrapperMap.GetMapConfig(hotelId)?.resourceCurrency) ?? Palette.Green);
}
