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

        [PlaceKind.Restaurant] = RestaurantTemplate.Hall,

        [PlaceKind.Desk] = LobbyTemplates.Desk,

        [PlaceKind.Till] = LobbyTemplates.Till,

        [PlaceKind.CleanerPost] = CleanerPostTemplate.Build,

        [PlaceKind.WaiterPost] = RestaurantTemplate.WaiterPost,

        [PlaceKind.TableCleanerPost] = RestaurantTemplate.TableCleanerPost,

        [PlaceKind.Table] = RestaurantTemplate.Table,

        [PlaceKind.Servery] = RestaurantTemplate.Servery,

        [PlaceKind.CarPark] = CarParkTemplate.Build,

        [PlaceKind.Cart] = CartTemplate.Build,

        [PlaceKind.Bin] = HotelPieceTemplates.Bin,

        [PlaceKind.Chest] = RewardTemplates.Chest,

        [PlaceKind.AdChest] = RewardTemplates.AdChest,

        [PlaceKind.DungeonDoor] = DungeonEntrance,

        [PlaceKind.ToolShop] = ShopTemplates.ToolShop,

        [PlaceKind.TradeShop] = ShopTemplates.TradeShop,

        [PlaceKind.UpgradeShop] = ShopTemplates.UpgradeShop,

        [PlaceKind.PizzaMachine] = MachineTemplates.PizzaMachine,

        [PlaceKind.SealingMachine] = MachineTemplates.SealingMachine,

        [PlaceKind.Gym] = GymTemplate.Build,

        [PlaceKind.TeaRoom] = GymTemplate.TeaRoom,

        [PlaceKind.Bar] = BarTemplate.Build,

        [PlaceKind.TakeAway] = TakeAwayTemplate.Counter,

        [PlaceKind.TakeAwayPost] = TakeAwayTemplate.WaiterPost,

        [PlaceKind.Pen] = CreatureTemplates.Pen,

        [PlaceKind.HuntingGround] = CreatureTemplates.HuntingGround,

        [PlaceKind.Vip] = VipTemplate.Build,

        [PlaceKind.Doubler] = HotelPieceTemplates.Doubler,

        [PlaceKind.Exit] = LobbyTemplates.Exit,

        [PlaceKind.DungeonSign] = DungeonSign,
    };

    public static Node Build(Place place) => Templates.GetValueOrDefault(place.Kind, Bare)(place);

    public const string DungeonSignKey = "text_dungeon";

    /// <summary>How high over the arch's foot its sign floats, above the roof.</summary>
    private const float DungeonSignHeight = 2.9f;

    /// <summary>How high over the arch's foot the shut door's padlock hangs, under its name.</summary>
    private const float DoorLockHeight = 0.8f;

    /// <summary>How far the player's body reaches past its feet, in cells, so that its feet are on the threshold when it touches the way in.</summary>
    private const float FeetReach = 0.45f;

    /// <summary>Over the floor, its runner and a locked zone's shade, among the marks on the floor.</summary>
    private const int ThresholdOrder = 0;

    /// <summary>How high over the post's foot the signpost's word stands, above its arrow board.</summary>
    private const float SignpostWordHeight = 2.8f;

    /// <summary>Over the word, where the door's lock and the word that it has opened hang.</summary>
    private const float SignpostLockHeight = 3.25f;

    /// <summary>
    /// A line clear of the name, for scripts whose marks reach above their letters, and above the work bar of a
    /// receptionist who stands beside the post.
    /// </summary>
    private const float SignpostOpenHeight = 3.75f;

    /// <summary>
    /// A post by the way from the lobby, with the dungeon's name over an arrow toward its door, and over the name what
    /// opens the door while it is shut, or that it has opened until the player first goes down.
    /// </summary>
    public static Node DungeonSign(Place place)
    {
        var root = place.CreateRoot();
        place.AddPicture(root, LobbyArt.Signpost(place.Theme), Vector2.Zero);
        var word = root.AddChild("Word", new Vector2(0, SignpostWordHeight));
        word.AddSignText((DungeonSignKey, "Dungeon"), 4.5f, Palette.Gold);
        // The way to the dungeon is read as a board is, not given way to as a name is: the first room's ring stands
        // beside it in the lobby.
        word.Get<ClearOfHud>().rank = SignRank.Board;
        if (place.Plan.All(PlaceKind.DungeonDoor).FirstOrDefault() is { } door)
        {
            var open = root.AddChild("Open", new Vector2(0, SignpostOpenHeight));
            open.AddSignText((DungeonLock.NowOpenKey, "Now open!"), 3.2f, Palette.Green);
            DungeonLock.Add(root, door, new Vector2(0, SignpostLockHeight), open);
        }
        return root;
    }

    /// <summary>
    /// The crypt that leads down into the dungeon, with its door on the path side. Until the door opens the crypt stands
    /// shut, with a padlock over its arch and what opens it.
    /// </summary>
    public static Node DungeonEntrance(Place place)
    {
        var frame = new BuildingFrame(place, looks: 1);
        var built = frame.Look(1);
        AddCrypt(place, frame.Hidden);
        DungeonLock.Add(
            frame.Hidden,
            place,
            place.Local(-0.6f, place.Shape.Width / 2) + new Vector2(0, DoorLockHeight)
        );
        AddCrypt(place, built);
        var glow = place.AddPicture(built, DungeonEntranceArt.DoorGlow, new Vector2(0.1f, place.Shape.Width / 2));
        glow.Color = Color.White.WithAlpha(0.4f);

        // The way in is the lit threshold before the arch, drawn on the floor: the player goes down once its feet are
        // on it, not when it passes the crypt's front beside it. It comes back a step further out.
        var middle = place.Shape.Width / 2;
        var (depth, width) = (DungeonEntranceArt.ThresholdDepth, DungeonEntranceArt.ThresholdWidth);
        var threshold = place.AddPicture(built, DungeonEntranceArt.Threshold, new Vector2(-depth / 2, middle));
        threshold.Node.Name = "Threshold";
        threshold.SortingLayer = SortingLayer.Background;
        threshold.SortingOrder = ThresholdOrder;
        var entry = built.AddChild("Entry").OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        entry.Add(
            place.CreateCollider(
                new Rect(
                    FeetReach - depth,
                    middle - width / 2 + FeetReach,
                    depth - FeetReach + 0.3f,
                    width - 2 * FeetReach
                ),
                isTrigger: true
            )
        );
        var relay = entry.Add(new ColliderEventSender());
        var door = frame.Root.AddChild("Door", place.Local(-2.2f, place.Shape.Width / 2));

        var idle = new Clip("Idle", 1.6f)
            .Looping()
            .Track(alpha => glow.Alpha = alpha, (0, 0.35f), (0.8f, 0.6f), (1.6f, 0.35f))
            .Track(alpha => threshold.Alpha = alpha, (0, 0.8f), (0.8f, 1), (1.6f, 0.8f));
        var on = new Clip("On", 1)
            .Track(alpha => glow.Alpha = alpha, (0, 0.6f), (0.3f, 1), (1, 1))
            .Track(scale => glow.Node.LocalScale = new Vector2(scale), (0, 1), (0.3f, 1.4f), (1, 1.2f));
        var animator = frame.Root.Add(new Animator(idle, on));
        var building = frame.Attach(
            new DungeonBuilding
            {
                animator = frame.Root.Add(new AnimationStateController(animator)),
                dungeonDoor = door,
            }
        );
        relay.onTriggerEnter.Add(building.OnPlayerGetInto);
        return frame.Root;
    }

    /// <summary>The crypt's walls and roof, its solid and its name over the roof, bobbing.</summary>
    private static void AddCrypt(Place place, Node look)
    {
        if (place.IsMirrored)
            place.AddPicture(look, DungeonEntranceArt.Entrance, Vector2.Zero);
        else
        {
            // Sorted slice by slice along its floor, so that the player who walks up to its side shows in front of it
            // rather than inside it.
            look.AddChild("Picture", place.Local(0, 0))
                .Add(
                    new UprightRenderer(
                        DungeonEntranceArt.Entrance,
                        new Rect(0, 0, place.Shape.Depth, place.Shape.Width)
                    )
                );
        }
        look.AddChild("Solid").Add(place.CreateCollider(Passage.ToWalls(place, place.Shape.Solids[0])));

        // Its name over the roof, so that the way down reads as one from the corridors that lead to it.
        var sign = look.AddChild("Sign", place.Local(1, place.Shape.Width / 2) + new Vector2(0, DungeonSignHeight));
        sign.AddSignText((DungeonSignKey, "Dungeon"), 5.5f, Palette.Gold);
        var rest = sign.LocalPosition;
        sign.Add(
            new Animator(
                new Clip("Bob", 1.6f)
                    .Looping()
                    .Track(lift => sign.LocalPosition = rest + new Vector2(0, lift), (0, 0), (0.8f, 0.12f), (1.6f, 0))
            ).StartingIn("Bob")
        );
    }

    /// <summary>A mere spot, or a room's floor and walls.</summary>
    public static Node Bare(Place place)
    {
        var root = place.CreateRoot();
        if (place.IsRoom)
            _ = new RoomShell(place, root);
        return root;
    }
}
