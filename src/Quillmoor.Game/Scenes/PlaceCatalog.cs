namespace Quillmoor.Game.Scenes;

/// <summary>The template of each kind of placement.</summary>
public static class PlaceCatalog
{
    /// <summary>Each makes a detached root (<see cref="Place.CreateRoot"/>), for any hotel and either facing.</summary>
    private static readonly Dictionary<PlaceKind, Func<Place, Node>> Templates = new()
    {
        [PlaceKind.Bedroom] = BedroomTemplate.Build,

        [PlaceKind.Washroom] = WashroomTemplate.Build,

        [PlaceKind.Storehouse] = StorehouseTemplate.Build,

        [PlaceKind.Restaurant] = Bare,

        [PlaceKind.Desk] = LobbyTemplates.Desk,

        [PlaceKind.Till] = LobbyTemplates.Till,

        [PlaceKind.CleanerPost] = CleanerPostTemplate.Build,

        [PlaceKind.WaiterPost] = Bare,

        [PlaceKind.TableCleanerPost] = Bare,

        [PlaceKind.Table] = Bare,

        [PlaceKind.Servery] = Bare,

        [PlaceKind.CarPark] = CarParkTemplate.Build,

        [PlaceKind.Cart] = Bare,

        [PlaceKind.Bin] = HotelPieceTemplates.Bin,

        [PlaceKind.Chest] = Bare,

        [PlaceKind.AdChest] = Bare,

        [PlaceKind.DungeonDoor] = Bare,

        [PlaceKind.ToolShop] = Bare,

        [PlaceKind.TradeShop] = Bare,

        [PlaceKind.UpgradeShop] = Bare,

        [PlaceKind.Vip] = Bare,

        [PlaceKind.Doubler] = Bare,

        [PlaceKind.Exit] = LobbyTemplates.Exit,
    };

    public static Node Build(Place place) => Templates.GetValueOrDefault(place.Kind, Bare)(place);

    /// <summary>A mere spot, or a room's floor and walls.</summary>
    public static Node Bare(Place place)
    {
        var root = place.CreateRoot();
        if (place.IsRoom)
            _ = new RoomShell(place, root);
        return root;
    }
}
