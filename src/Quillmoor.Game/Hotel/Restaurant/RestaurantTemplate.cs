using System.Globalization;

namespace Quillmoor.Game.Hotel;

/// <summary>Builds the restaurant: its hall, the tables with their chairs, the food counters and the staff posts.</summary>
public static class RestaurantTemplate
{
    private const int TopLevel = 3;

    // A post shows the same stand at every level, yet needs a look for each, or a saved level above 1 hides its staff.
    private const int WaiterPostLevels = 8;
    private const int TableCleanerPostLevels = 3;
    private const int DishVisuals = 4;
    private const float WorkRadius = 0.5f;
    private const float PickUpRadius = 0.6f;
    private const float BarHeight = 1.6f;
    private const float FoodSize = 0.6f;
    private const int CashLayers = 8;
    private const int Waiters = 3;
    private const float PlantCells = 0.8f;

    /// <summary>A corner plant stands against both of its walls, which leaves no notch behind it.</summary>
    private const float PlantInset = Passage.WallFace + PlantCells / 2;

    /// <summary>The hall: its shell and the point that the camera shows when it is built or raised.</summary>
    public static Node Hall(Place place)
    {
        var frame = new BuildingFrame(place, looks: TopLevel, icon: "cutlery");
        // The hall is papered and floored once built, and grows richer with its level.
        var shell = frame.Shell!;
        frame.LevelHolder.Entered.Bind(state =>
            shell.Show(
                state.SiblingIndex >= BaseBuilding.BuiltState
                    ? (state.SiblingIndex - BaseBuilding.SiteState).ToString(CultureInfo.InvariantCulture)
                    : RoomLooks.Bare
            )
        );
        // A tall plant in each far corner, where no table, counter or way to them lies. A table that stands closer to the
        // corner than a passage would leave a notch beside the plant, so that corner stays bare.
        var (depth, width) = (place.Shape.Depth, place.Shape.Width);
        var tables = place
            .Plan.Places.Where(table => table.Kind == PlaceKind.Table && place.Area.Contains(table.Origin))
            .Select(table => table.ToPlan(table.Shape.Solids[0]).Expand(Passage.Cells))
            .ToList();
        foreach (
            var (corner, paint) in (ReadOnlySpan<(Vector2, Color)>)
                [
                    (new(depth - PlantInset, PlantInset), Palette.Teal),
                    (new(depth - PlantInset, width - PlantInset), Palette.Orange),
                ]
        )
        {
            var pot = Rect.Around(corner, new Vector2(PlantCells));
            if (tables.Exists(table => table.Overlaps(place.ToPlan(pot))))
                continue;
            place.AddPicture(frame.Built, PlantArt.Potted(place.Theme, paint), corner);
            frame.Built.AddChild("Plant").Add(place.CreateCollider(pot));
        }
        var center = frame.Root.AddChild("Center", place.Local("center"));
        return frame.Attach(new Restaurant { center = center }).Node;
    }

    public static Node Table(Place place)
    {
        var frame = new BuildingFrame(place);
        var built = frame.Built;
        var middle = place.Shape.Solids[0].Center;
        var looks = built.AddChild("Looks", place.Local(middle)).Add<StateSwitcher>();
        for (var level = 0; level <= TopLevel; level++)
        {
            var look = looks.AddState(level.ToString(CultureInfo.InvariantCulture));
            look.Add(new SpriteRenderer(RestaurantArt.Table(place.Theme, level)) { FlipX = place.IsMirrored });
        }
        built.AddChild("Solid").Add(place.CreateCollider(place.Shape.Solids[0]));

        var plates = built.AddChild("Plates");
        var dishes = Enumerable
            .Range(0, DishVisuals)
            .Select(index =>
            {
                var at = middle + new Vector2(index / 2 * 0.7f - 0.35f, index % 2 * 0.7f - 0.35f);
                var plate = plates.AddChild(
                    new Node("Plate")
                    {
                        ActiveSelf = false,
                        LocalPosition = place.Local(at) + IsoPainter.ToWorld(0, 0, RestaurantArt.TableHeight),
                    }
                );
                plate.Add(new SpriteRenderer(RestaurantArt.DirtyPlate) { SortingOrder = 1 });
                return plate;
            })
            .ToArray();

        var cleanPoint = built.AddChild("Clean", place.Local("serve"));
        var pickUp = cleanPoint.AddChild(new Node("Dishes") { ActiveSelf = false });
        pickUp.Add(new CircleCollider(PickUpRadius) { IsTrigger = true });
        var giver = pickUp.Add(new ObjectGiveResourceContinously { propTargetPos = plates });
        var cash = CashStack.AddTo(built, place.Local(0.9f, middle.Y), columns: 2, rows: 2, layers: CashLayers);

        var table = new TableRestaurant
        {
            leavesDishes = CleanerTable.ServesIn(place.Plan.HotelId),
            objectGiveResource = giver,
            dishDirtyObjects = dishes,
            charactersCanHarvest = [CharacterType.Player, CharacterType.Cleaner],
            CleanPoint = cleanPoint,
            listOutputPos = cash,
            cleanColider = pickUp,
            tableMachine = looks,
        };
        table.chairs = [AddChair(place, built, "chair0", table), AddChair(place, built, "chair1", table)];
        return frame.Attach(table).Node;
    }

    /// <summary>A food counter, with its dish on show, which hands the dish out at its front.</summary>
    public static Node Servery(Place place)
    {
        var root = place.CreateRoot();
        var look = root.AddChild(new Node("Look") { ActiveSelf = false });
        ShopTemplates.AddStall(place, look, RestaurantArt.Servery(place.Theme));
        var dish = ConfigWrapperBuilding.GetBuildingData(place.Id)?.produce.id is { Length: > 0 } made
            ? made
            : DishOf(place);
        var shown = look.AddChild("Dish", place.Local(place.Shape.Solids[0].Center) + new Vector2(0, 1.1f));
        var food = ItemHolder.AddTo(shown, default, FoodSize);
        food.Init(dish);

        var stand = root.AddChild("Stand", place.Local("stand"));
        stand.Add(new CircleCollider(PickUpRadius) { IsTrigger = true });
        var giver = stand.Add(new ObjectGiveResourceContinously { propTargetPos = shown });
        var wanted = stand.AddChild(new Node("Wanted") { ActiveSelf = false });
        wanted.Add(new SpriteRenderer(StayArt.WorkSpot(Palette.Gold)) { SortingLayer = SortingLayer.Background });
        var servery = root.Add(
            new Servery
            {
                id = place.Id,
                objectGiveResource = giver,
                charactersCanDeliver = [CharacterType.Player, CharacterType.Waiter],
                itemReturn = dish,
                activePoint = stand,
                highlight = wanted,
                look = look,
            }
        );
        return servery.Node;
    }

    /// <summary>The waiters' station, with the waiters who come on duty as it rises.</summary>
    public static Node WaiterPost(Place place)
    {
        var frame = new BuildingFrame(place, looks: WaiterPostLevels, icon: "cutlery");
        place.AddPicture(frame.Built, RestaurantArt.WaiterStand(place.Theme), new Vector2(4.6f, 1.5f));
        var holder = new WaiterHolder();
        var dishes = DishesOfHotel(place);
        for (var number = 0; number < Waiters; number++)
        {
            var offset = new Vector2(0, number * 1.5f - 1.5f);
            var waiter = AddWaiter(place, $"{place.Id}_npc{number + 1}", place.Local("staff") + offset, dishes);
            waiter.Node.SetActive(false);
            frame.Built.AddChild(waiter.Node);
            holder.waiters.Add(waiter.Node);
        }
        return frame.Attach(holder).Node;
    }

    /// <summary>
    /// The table cleaner's post, with the trolley at which the dishes are put down; or, where chairs are cleared in
    /// place, the post of a cleaner who goes from chair to chair.
    /// </summary>
    public static Node TableCleanerPost(Place place)
    {
        var frame = new BuildingFrame(place, looks: TableCleanerPostLevels, icon: "dish_1");
        place.AddPicture(frame.Built, RestaurantArt.DishTrolley(place.Theme), new Vector2(4.6f, 1.5f));
        if (!CleanerTable.ServesIn(place.Plan.HotelId))
        {
            var chairs = StaffTemplate.ChairCleaner($"{place.Id}_npc", place.Local("staff"));
            chairs.Node.SetActive(false);
            frame.Built.AddChild(chairs.Node);
            return frame.Attach(new CleanerHolder { cleaner = chairs.Node }).Node;
        }
        var cleaner = AddTableCleaner(place, CleanerTable.IdIn(place.Plan.HotelId), place.Local("staff"));
        cleaner.Node.SetActive(false);
        frame.Built.AddChild(cleaner.Node);

        var home = frame.Built.AddChild("Drop", place.Local("staff"));
        home.Add(new CircleCollider(PickUpRadius) { IsTrigger = true });
        var drop = home.Add(new ObjectTakeResource { propTargetPos = home, waitTimeprop = 0 });
        drop.SetupData(
            new Dictionary<string, int> { [TableRestaurant.DirtyDish] = int.MaxValue / 2 },
            [CharacterType.Cleaner, CharacterType.Player]
        );
        return frame.Attach(new CleanerTableHolder { cleaner = cleaner.Node }).Node;
    }

    public static Waiter AddWaiter(Place place, string id, Vector2 localPosition, List<string> dishes)
    {
        var parts = StaffTemplate.Person(id, StaffKind.Waiter, CharacterType.Waiter, localPosition);
        return parts.Root.Add(new Waiter(parts) { id = id, idItemServices = dishes });
    }

    public static CleanerTable AddTableCleaner(Place place, string id, Vector2 localPosition)
    {
        var parts = StaffTemplate.Person(id, StaffKind.TableCleaner, CharacterType.Cleaner, localPosition);
        return parts.Root.Add(new CleanerTable(parts) { id = id });
    }

    private static Chair AddChair(Place place, Node parent, string point, TableRestaurant table)
    {
        var seatAt = place.Local(point);
        var node = parent.AddChild(new Node(point) { ActiveSelf = false, LocalPosition = seatAt });
        var toTable = place.Local(place.Shape.Solids[0].Center) - seatAt;
        var facesDown = place.Shape.Points[point].Y > place.Shape.Solids[0].Center.Y;
        var looks = node.AddChild("Looks").Add<StateSwitcher>();
        for (var level = 1; level <= TopLevel; level++)
        {
            var look = looks.AddState(level.ToString(CultureInfo.InvariantCulture));
            look.Add(
                new SpriteRenderer(RestaurantArt.Chair(place.Theme, facesDown, level)) { FlipX = place.IsMirrored }
            );
        }

        var active = node.AddChild("Work");
        active.Add(new CircleCollider(WorkRadius) { IsTrigger = true });
        var crumbs = active.AddChild("Crumbs", IsoPainter.ToWorld(0, 0, 0.55f));
        crumbs.Add(new SpriteRenderer(RestaurantArt.DirtyPlate) { SortingOrder = 1, Alpha = 0.8f });
        var giver = node.Add(
            new ObjectGiveResource { propTargetPos = node, animationHarvest = AnimationHumanoid.Enum.Reap }
        );
        return node.Add(
            new Chair
            {
                id = Chair.RegistryKey,
                groupActive = active,
                groupInactive = node.AddChild("Done"),
                activePoint = node,
                objectGiveResource = giver,
                progressBarHarvest = node.AddWorkBar(new Vector2(0, BarHeight)),
                // Where the dishes stay with the chairs, a table cleaner clears them beside the player.
                charactersCanActive = table.leavesDishes
                    ? [CharacterType.Player]
                    : [CharacterType.Player, CharacterType.Cleaner],
                levelHolder = looks,
                customerPoint = node,
                inComePoint = node,
                table = table,
                direction = toTable.X > 0 ? Direction.R : Direction.U,
            }
        );
    }

    /// <summary>A food counter serves the dish of its number among the hotel's: the first counter the first dish.</summary>
    private static string DishOf(Place servery)
    {
        var dishes = DishesOfHotel(servery);
        return dishes[Math.Clamp(servery.Id[^1] - '1', 0, dishes.Count - 1)];
    }

    // Every dish that a restaurant of the hotel serves.
    private static List<string> DishesOfHotel(Place place) =>
        place.Plan.HotelId switch
        {
            "Surface_2" => ["f_3", "f_4", "f_5"],
            "Surface_3" => ["f_9", "f_10", "f_11"],
            _ => ["f_1", "f_2"],
        };
}
