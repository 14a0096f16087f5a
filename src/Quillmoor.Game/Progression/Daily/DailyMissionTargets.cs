namespace Quillmoor.Game.Progression;

/// <summary>
/// Where the Go button of a mission takes the player: the camera to the nearest thing to do, or a shop section. Where
/// there is nothing to go to, it says why; and in a finished hotel, where nothing is left to build, hire or upgrade, it
/// opens the map, which leads to a hotel where there is, or to a prestige.
/// </summary>
public static class DailyMissionTargets
{
    private const string VipId = "customer_vip";
    private const string GuestId = "ctm_0";
    private const string RideMission = "user_transport";
    private const string TrainMission = "upgrade_cleaner";

    private static readonly (string Key, string English) TrainWords = (
        "text_mission_go_train",
        "Staff train at their posts. A quest will offer the next training here!"
    );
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
        }
        if (Target(missionId) is { } target)
        {
            CameraController.Instance.AddObjectFocus(target);
            return;
        }
        var finished = IsHotelFinished && BuildingWork.Contains(missionId);
        // Staff are trained at their posts, once a quest offers it: the camera shows one, and the words say when.
        if (!finished && missionId == TrainMission && Nearest(Placed<CleanerHolder>().Where(IsHired)) is { } post)
        {
            CameraController.Instance.AddObjectFocus(post);
            NotifyTextController.Existing?.ShowNotify(Localization.Get(TrainWords.Key, TrainWords.English));
            return;
        }
        if (!finished && !WhyNot.ContainsKey(missionId))
            return;
        var (key, english) = finished ? FinishedWords : WhyNot[missionId];
        NotifyTextController.Existing?.ShowNotify(Localization.Get(key, english));
        if (finished && BottomRegionController.Existing is { mapBtn.IsActive: true } bar)
            bar.OnClickMap();
    }

    /// <summary>The missions of building, hiring and upgrading, which a finished hotel has no more of.</summary>
    private static readonly string[] BuildingWork = ["build_room", "upgrade_room", "unlock_cleaner", "upgrade_cleaner"];

    private static readonly (string Key, string English) FinishedWords = (
        "text_mission_go_finished",
        "This hotel is finished. Find more to build and upgrade on the map!"
    );

    /// <summary>What is said when a mission has nothing to go to for now.</summary>
    private static readonly Dictionary<string, (string Key, string English)> WhyNot = new()
    {
        ["build_room"] = ("text_mission_go_build", "Nothing to build here yet. Your quests will open more!"),
        ["unlock_cleaner"] = ("text_mission_go_build", "Nothing to build here yet. Your quests will open more!"),
        ["upgrade_room"] = ("text_mission_go_upgrade", "Nothing to upgrade here yet. Your quests will open more!"),
        ["upgrade_cleaner"] = ("text_mission_go_upgrade", "Nothing to upgrade here yet. Your quests will open more!"),
        ["clean_room"] = (
            "text_mission_go_clean",
            "No room needs cleaning right now. Check again after your guests leave!"
        ),
        ["order"] = ("text_mission_go_order", "No guest is waiting for an order right now."),
        ["restaurant_order"] = ("text_mission_go_order", "No guest is waiting for an order right now."),
        ["service_vip_customer"] = ("text_mission_go_vip", "No VIP guest is here right now. One will come soon!"),
        ["restock"] = ("text_mission_go_restock", "Nothing here needs restocking yet."),
        [RideMission] = ("text_ride_soon", "A new ride will turn up near you soon."),
    };

    /// <summary>A hotel with no quest left, which is what it has to build.</summary>
    private static bool IsHotelFinished => DataWrapperQuest.MainQuest.Count == 0;

    /// <summary>
    /// What the camera would be sent to, if anything. A washroom's opening counts as a room built too, so where no bedroom
    /// is left to build, an open washroom pad is.
    /// </summary>
    public static Node? Target(string missionId) =>
        missionId switch
        {
            "build_room" => Nearest(Registered<BedRoom>(BedRoom.RegistryKey).Where(IsUnbuilt))
                ?? Nearest(Registered<WCRoom>(WCRoom.RegistryKey).Where(IsUnbuilt)),
            "upgrade_room" => Nearest(Registered<BedRoom>(BedRoom.RegistryKey).Where(room => room.HasUpgrade())),
            "unlock_cleaner" => Nearest(Placed<CleanerHolder>().Where(IsUnbuilt)),
            TrainMission => Nearest(Placed<CleanerHolder>().Where(post => post.HasUpgrade())),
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

    private static bool IsHired(BaseBuilding post) => post.Level > 0;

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
