namespace Quillmoor.Game.Progression;

/// <summary>
/// Where the Go button of a mission takes the player: the camera to the nearest thing to do, or a shop section. A ride
/// that is not lying anywhere yet is announced instead.
/// </summary>
public static class DailyMissionTargets
{
    private const string VipId = "customer_vip";
    private const string GuestId = "ctm_0";
    private const string RideMission = "user_transport";
    private static readonly string[] FurnitureIds = ["f_1", "f_2", "f_3", "f_4"];

    public static void Go(string missionId)
    {
        switch (missionId)
        {
            case "purchase_in_shop":
                ShopPanelController.Instance.OnClickShowCoinPackages();
                return;
            case "view_ads":
                ShopPanelController.Instance.OnClickShowDailyPackages();
                return;
            case RideMission when Target(missionId) is null:
                NotifyTextController.Existing?.ShowNotify(
                    Localization.Get("text_ride_soon", "A new ride will turn up near you soon.")
                );
                return;
        }
        if (Target(missionId) is { } target)
            CameraController.Instance.AddObjectFocus(target);
    }

    /// <summary>What the camera would be sent to, if anything.</summary>
    public static Node? Target(string missionId) =>
        missionId switch
        {
            "build_room" => Nearest(Registered<BedRoom>(BedRoom.RegistryKey).Where(IsUnbuilt)),
            "upgrade_room" => Nearest(Registered<BedRoom>(BedRoom.RegistryKey).Where(room => room.HasUpgrade())),
            "unlock_cleaner" => Nearest(Placed<CleanerHolder>().Where(IsUnbuilt)),
            "upgrade_cleaner" => Nearest(Placed<CleanerHolder>().Where(post => post.HasUpgrade())),
            "clean_room" => Nearest(FurnitureIds.SelectMany(Registered<Furniture>).Where(piece => !piece.IsFireState)),
            "service_vip_customer" => Nearest(Registered<MapObject>(VipId), inZone: false),
            "restock" => Nearest(Placed<StorageBuilding>(), inZone: false),
            "order" => Nearest(Guests(Customer.State.WattingOrder), inZone: false, from: ViewCentre()),
            "restaurant_order" => Nearest(Guests(Customer.State.WaittingFood), inZone: false, from: ViewCentre()),
            RideMission => NearestRide(),
            _ => null,
        };

    /// <summary>The ride lying nearest the player, on any floor: the cash cases lie there too, under other ids.</summary>
    private static Node? NearestRide()
    {
        var from = PlayerController.Existing?.Node.Position ?? Vector2.Zero;
        return SceneTree
            .FindAll<VehicleInGround>()
            .Where(ride => ride.Node.IsActive && ride.ID.StartsWith(Constants.ID.BUFF_SPEED, StringComparison.Ordinal))
            .MinBy(ride => Vector2.Distance(ride.Node.Position, from))
            ?.Node;
    }

    private static IEnumerable<T> Registered<T>(string id)
        where T : MapObject => MapManager.Existing?.GetObjectsById(id).OfType<T>().Where(IsInUse) ?? [];

    private static IEnumerable<T> Placed<T>()
        where T : MapObject => SceneTree.FindAll<T>().Where(IsInUse);

    private static IEnumerable<Customer> Guests(Customer.State state) =>
        Registered<Customer>(GuestId).Where(guest => guest.customerState == state);

    private static bool IsInUse(MapObject each) => each.Exists() && each.Node.IsActive && each.IsActive;

    private static bool IsUnbuilt(BaseBuilding building) =>
        building.Level == 0 && building.CheckCompleteListQuestUnlock();

    /// <summary>Guests are sought around the middle of the view, where the list stood, rather than around the player.</summary>
    private static Vector2? ViewCentre() =>
        (CameraController.Existing?.Camera ?? Camera.Main)?.ViewportToWorld(new Vector2(0.5f));

    private static Node? Nearest(IEnumerable<MapObject> candidates, bool inZone = true, Vector2? from = null)
    {
        var origin = from ?? PlayerController.Existing?.Node.Position ?? Vector2.Zero;
        return
            candidates
                .Where(each => !inZone || ZoneManager.Existing?.IsZoneUnlock(each.Node.Position) == true)
                .MinBy(each => Vector2.Distance(each.Node.Position, origin))
                is { } nearest
            ? nearest.focusAnchor ?? nearest.Node
            : null;
    }
}
