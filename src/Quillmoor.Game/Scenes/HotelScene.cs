/*
 * Puts together the scene of a hotel from its id. Build makes the play screen, then the map from
 * the floor plan, and AddFeatures adds what spans the whole hotel. Order matters there: the player
 * is placed at the map's start, and the player and the bottom bar are then handed to the guides,
 * with the player's node going to the puzzle as well.
 */
namespace Quillmoor.Game.Scenes;

/// <summary>Assembles one hotel. The scene bears the hotel's id.</summary>
public static class HotelScene
{
    public static IReadOnlyList<string> Ids { get; } =
    ["Surface_1", "Surface_2", "Surface_3", "Surface_4", "Surface_5"];

    /// <summary>
    /// The id is not checked against Ids; it goes straight to the floor plan's loader and to the
    /// room fires.
    /// </summary>
    public static void Build(Node root, string hotelId)
    {
        var screen = new PlayScreen(root, MapMode.Surface);
        var map = new HotelMap(FloorPlan.LoadOrVacant(hotelId), root, PlaceCatalog.Build);
        AddFeatures(root, screen, map, hotelId);
    }

    /// <summary>What belongs to no single placement. Those are in the <see cref="PlaceCatalog"/>.</summary>
    private static void AddFeatures(Node root, PlayScreen screen, HotelMap map, string hotelId)
    {
        // The player.
        var player = PlayerTemplate.AddToHotel(root, map.Start);

        // The spawn points are copied into lists here, so the map has to be complete by now. A
        // plan without such placements gives empty lists.
        root.AddChild(nameof(SpawnObjectManager))
            .Add(
                new SpawnObjectManager
                {
                    VehicleInGround = PickUpTemplates.Vehicle,
                    CashInGround = PickUpTemplates.Cash,
                    listTransformSpawnVehicle = [.. map.RootsOf(PlaceKind.VehicleSpawn)],
                    listTransformSpawnCash = [.. map.RootsOf(PlaceKind.CashSpawn)],
                }
            );

        // Guests and staff.
        LobbyTemplates.Connect(map);
        CartTemplate.AddDisplay(root);
        RoomFireLayout.AddTo(root, hotelId);

        // The interface.
        root.AddChild("Shortcuts").Add<UnlockByGemAdsController>();
        root.AddChild("RoomSkins").Add<ChangeSkinRoomController>();
        root.AddChild("IdleCash").Add<MapIdleManager>();
        var bottom = BottomBarLayout.AddTo(screen.Bars);
        QuestBarLayout.AddTo(screen.Bars);
        BuffDurationLayout.AddTo(screen.Bars);
        AddPass(root, screen.TopBar);

        // Guides.
        TutorialLayout.AddTo(root, screen, map, player, bottom);

        // The way into the puzzle, which hides all of the hotel that would show through it.
        root.AddChild("MiniGame")
            .Add(
                new MiniGame.MiniGameManager
                {
                    mainCamera = map.Camera.Node,
                    UINeedHide = [screen.JoystickCanvas.Node, screen.Hud, screen.Popups],
                    Tutorial = root.FindChild("Guides"),
                    rigidBodyPlayer = player.Node,
                }
            );
    }

    /// <summary>
    /// The tutorial is built first because the manager takes it as a field, and it is attached to
    /// the root before the manager is added.
    /// </summary>
    private static void AddPass(Node root, TopRegionController bar)
    {
        var tutorial = MasterKeyTutorial.Build(bar.masterKeyButton);
        root.AddChild(tutorial.Node);
        root.AddChild("MasterKey")
            .Add(new BattlePassMasterKeyManager { uiQuest = BoxMasterKeyOnQuest.Template, tutorial = tutorial });
        MasterKeyIconLayout.AddTo(bar);
    }
}
