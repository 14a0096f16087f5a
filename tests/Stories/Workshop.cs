namespace Quillmoor.Testing;

/// <summary>
/// A small scene beside the tables and the save, with what no hotel of the first plan places: the second hotel's
/// kitchen machines with a take-away car at the sealer.
/// </summary>
internal static class Workshop
{
    public const string Oven = "h2_pz_restaurant_1";
    public const string Sealer = "h2_sm_takeaway_1";

    /// <summary>The quests that let the machines be built.</summary>
    public static readonly string[] Quests = ["q_zn_2_restaurant", "q_h2_restaurant_1_3"];

    private const string Plan = """
        {
          "landscape": "Beach",
          "start": [6, 10],
          "zones": [
            {
              "id": "7",
              "area": [0, 0, 18, 18],
              "floors": [{ "area": [0, 0, 18, 18] }],
              "places": [
                { "kind": "PizzaMachine", "id": "h2_pz_restaurant_1", "at": [12, 12] },
                { "kind": "SealingMachine", "id": "h2_sm_takeaway_1", "at": [12, 6] }
              ]
            }
          ]
        }
        """;

    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>Opens the scene with the player at its start. Its machines are built.</summary>
        public HotelMap OpenWorkshop()
        {
            game.WaitUntil(() => ManagerContainer.Existing is { HasStarted: true, HasInit: true });
            foreach (var quest in Quests)
                DataWrapperMap.CurrentMap.questsComplete.Add(quest);
            HotelMap? map = null;
            SceneTree.Active = SceneTree.Create(
                "Workshop",
                root =>
                {
                    map = new HotelMap(FloorPlanReader.Read("Surface_1", Plan), root, PlaceCatalog.Build);
                    PlayerTemplate.AddToHotel(root, map.Start);
                    AddTakeAway(root, map.Plan[Sealer]);
                }
            );
            game.Step(2);
            return map!;
        }
    }

    /// <summary>The counter's cash beside the sealer, and a car that waits at its taking end.</summary>
    private static void AddTakeAway(Node root, Place sealer)
    {
        var counter = root.AddChild("TakeAway", sealer.World(-4, 0));
        counter.Add(new TakeAwayController { listOutputPos = CashStack.AddTo(counter, default, layers: 2) });

        var car = root.AddChild("Car", sealer.World("take") + PlanSpace.ToWorld(new Vector2(-1.5f, -2.5f)));
        car.AddChild("Picture").Add(new SpriteRenderer(CarArt.Car(Palette.Teal, fromBehind: false)));
        car.Add(new Body());
        car.Add(new CircleCollider(0.8f));
        car.Add(new ObjectInventory { inventoryId = "car_takeaway_0" });
        car.Add(
            new Harvester
            {
                characterType = CharacterType.CarTakeAway,
                harvestPivot = car.AddChild("Pivot", new Vector2(0, 0.8f)),
            }
        );
    }
}
