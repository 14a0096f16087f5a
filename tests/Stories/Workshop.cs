namespace Quillmoor.Testing;

/// <summary>
/// A small scene beside the tables and the save, with what no hotel places: the second hotel's kitchen machines with a
/// take-away car at the sealer, and a meadow with a pen of sheep and a hunting ground of hares, where the player hunts.
/// </summary>
internal static class Workshop
{
    public const string Oven = "h2_pz_restaurant_1";
    public const string Sealer = "h2_sm_takeaway_1";
    public const string Pen = "pn_a_1";
    public const string Ground = "hg_1";

    /// <summary>Where the bush stands: on the path to the meadow.</summary>
    public static readonly Vector2 Bush = PlanSpace.ToWorld(1.5f, 22);
    private const float BushRadius = 0.5f;

    /// <summary>The quests that let the machines be built.</summary>
    public static readonly string[] Quests = ["q_zn_2_restaurant", "q_h2_restaurant_1_3"];

    private const string Plan = """
        {
          "landscape": "Garden",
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
            },
            {
              "id": "0",
              "area": [0, 18, 18, 27],
              "floors": [{ "surface": "Path", "area": [0, 18, 3, 27] }, { "surface": "Path", "area": [6, 18, 9, 9] }],
              "places": [
                { "kind": "Pen", "id": "pn_a_1", "at": [6, 18] },
                { "kind": "HuntingGround", "id": "hg_1", "at": [6, 30] }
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
                    AddHunter(PlayerTemplate.AddToHotel(root, map.Start));
                    AddTakeAway(root, map.Plan[Sealer]);
                    AddBush(root, map.Plan.Theme);
                }
            );
            game.Step(2);
            return map!;
        }
    }

    /// <summary>A bush that shakes when something walks into it.</summary>
    private static void AddBush(Node root, HotelTheme theme)
    {
        var bush = root.AddChild("Bush", Bush);
        bush.Add(new SpriteRenderer(PlantArt.Bush(theme)));
        bush.Add(new CircleCollider(BushRadius) { IsTrigger = true });
        ShakeOnContact.AddTo(bush);
    }

    /// <summary>Lets the player hunt, with a ring round it in a hunting ground and a bar over it while it aims.</summary>
    private static void AddHunter(PlayerController player)
    {
        var node = player.Node;
        var feet = node.AddChild("Feet").Add(new CircleCollider(0.2f) { IsTrigger = true });
        var charge = node.AddChild("Charge", new Vector2(-0.6f, 2.3f));
        charge.Add(new SpriteRenderer(CreatureArt.Charge) { SortingLayer = SortingLayer.Foreground });
        var ring = node.AddChild("Ring");
        ring.Add(new SpriteRenderer(CreatureArt.HuntRing) { SortingLayer = SortingLayer.Background });
        var target = node.AddChild("Target");
        target.Add(new SpriteRenderer(CreatureArt.Target) { SortingLayer = SortingLayer.Foreground });
        node.Add(
            new Hunter
            {
                border = ring,
                throwPivot = node.AddChild("Throw", new Vector2(0, 1)),
                huntProgress = charge,
                animator = player.animator,
                targetHighlight = target,
                feet = feet,
            }
        );
    }

    /// <summary>The counter's cash beside the sealer, and its queue of cars, the first at the sealer's taking end.</summary>
    private static void AddTakeAway(Node root, Place sealer)
    {
        var counter = root.AddChild("TakeAway", sealer.World(-4, 0));
        var serving = sealer.World("take") + PlanSpace.ToWorld(new Vector2(-1.5f, -2.5f)) - counter.Position;
        TakeAwayTemplate.AddTo(
            counter,
            serving,
            PlanSpace.ToWorld(new Vector2(0, -4.5f)),
            serving + PlanSpace.ToWorld(new Vector2(-2, -20)),
            CashStack.AddTo(counter, default, layers: 2)
        );
    }
}
