namespace Quillmoor.Game.Hotel;

/// <summary>
/// Builds the lobby: each desk with the receptionist's post and the row before it, the cash that the desks stack up
/// and the way out. The first desk of a plan is also the player's own until a receptionist is hired.
/// </summary>
public static class LobbyTemplates
{
    private const float WorkRadius = 0.6f;
    private const float BarHeight = 2.3f;
    private const float HiddenCashRadius = 1.6f;

    /// <summary>How far, in cells, the body's middle keeps from a solid: a little more than its radius.</summary>
    private const float BackClearCells = 0.5f;

    public static Node Desk(Place place)
    {
        var frame = new BuildingFrame(place, icon: "bell");
        var root = frame.Root;
        root.Add(
            new UprightRenderer(LobbyArt.FrontDesk(place.Theme), Rect.Around(default, place.Shape.Solids[0].Size))
        );
        // The counter is walked round, not through. Its top overhangs the solid at the back, so that the road's row
        // behind it, which leads round its ends to the worker's spot, keeps room for the body.
        var counter = place.Shape.Solids[0];
        var solid = Rect.Between(counter.Min, new Vector2(MathF.Ceiling(counter.XMax) - BackClearCells, counter.YMax));
        root.AddChild("Solid").Add(place.CreateCollider(Passage.ToWalls(place, solid)));

        var isFirst = place.Plan.All(PlaceKind.Desk).First() == place;
        var row = AddRow(place, isFirst ? root : frame.Built);
        if (isFirst)
            AddDesk(place, root.AddChild("Player desk"), row, forPlayer: true);
        AddDesk(place, frame.Built.AddChild("Staff desk"), row, forPlayer: false);

        // The post is where the receptionist is hired; it stands behind the staff desk.
        var receptionist = StaffTemplate.Receptionist($"{place.Id}_npc", place.Local("staff"));
        receptionist.Node.SetActive(false);
        frame.Built.AddChild(receptionist.Node);
        return frame.Attach(new CleanerHolder { cleaner = receptionist.Node }).Node;
    }

    /// <summary>The desks' cash, the hidden store beside it and the coordinator that owns both.</summary>
    public static Node Till(Place place)
    {
        var root = place.CreateRoot();
        var cash = CashStack.AddTo(root, place.Local("stand"));
        var hidden = root.AddChild(
            new Node("Hidden cash") { Layer = PhysicsLayers.Get(Constants.LayerName.PLAYER_INTERACT_ONLY) }
        );
        hidden.Add(new CircleCollider(HiddenCashRadius) { IsTrigger = true });
        var store = hidden.Add(new ResourceHideInMap());
        root.Add(new FrontDeskController { cash = cash, resourceHideInMap = store });
        return root;
    }

    public static Node Exit(Place place)
    {
        var node = OutCustomerPosition.Create(place.Center);
        return node;
    }

    /// <summary>Joins the desks of a hotel to the till's coordinator, once all the places are built.</summary>
    public static void Connect(HotelMap map)
    {
        var controller = map.RootsOf(PlaceKind.Till).Select(root => root.Find<FrontDeskController>()).FirstOrDefault();
        if (controller is null)
            return;
        var desks = map.RootsOf(PlaceKind.Desk)
            .SelectMany(root => root.FindAllInChildren<FrontDesk>(includeInactive: true))
            .ToList();
        foreach (var desk in desks)
            desk.controller = controller;
        controller.listFrontDesk = [.. desks.Where(desk => !desk.forPlayer)];
        controller.forPlayerObject = desks.FirstOrDefault(desk => desk.forPlayer)?.Node;
    }

    private static RowCustomerController AddRow(Place place, Node parent)
    {
        var node = parent.AddChild("Row");
        var spawn = node.AddChild("Spawn", place.Local("spawn"));
        var spots = Enumerable
            .Range(0, RowCustomerController.MostWaiting)
            .Select(i => node.AddChild($"Spot {i}", place.Local($"wait{i}")));
        return node.Add(
            new RowCustomerController
            {
                spawnTransform = spawn,
                Customer = CustomerTemplate.Guest,
                listWaittingPoint = [.. spots],
            }
        );
    }

    private static FrontDesk AddDesk(Place place, Node node, RowCustomerController row, bool forPlayer)
    {
        var zone = node.AddChild("Zone");
        var work = zone.AddChild("Work", place.Local("staff"));
        if (forPlayer)
        {
            // The player works the desk from anywhere behind the counter, and the floor there shows it.
            var stand = place.Shape.Points["staff"];
            var area = Rect.Around(stand, new Vector2(StayArt.SpotCells, LobbyArt.DeskWidthCells));
            work.Add(
                new SpriteRenderer(StayArt.WorkArea(Palette.Gold, area.Size.X, area.Size.Y))
                {
                    SortingLayer = SortingLayer.Background,
                    FlipX = place.IsMirrored,
                }
            );
            var origin = place.World("staff");
            work.Add(
                new PolygonCollider([.. PlanSpace.Outline(place.ToPlan(area)).Select(corner => corner - origin)])
                {
                    IsTrigger = true,
                }
            );
        }
        else
        {
            work.Add(new SpriteRenderer(StayArt.WorkSpot(Palette.Green)) { SortingLayer = SortingLayer.Background });
            work.Add(new CircleCollider(WorkRadius) { IsTrigger = true });
        }
        var giver = node.Add(
            new ObjectGiveResource
            {
                propTargetPos = work,
                animationHarvest = AnimationHumanoid.Enum.None,
                OnCompleteClip = Sounds.CashRegister,
            }
        );
        return node.Add(
            new FrontDesk
            {
                id = FrontDesk.Id,
                rows = [row],
                interactiveZone = zone,
                groupActive = work,
                groupInactive = node.AddChild("Done"),
                activePoint = node.AddChild("Stand", place.Local("staff")),
                objectGiveResource = giver,
                progressBarHarvest = work.AddWorkBar(new Vector2(0, BarHeight)),
                charactersCanActive = [forPlayer ? CharacterType.Player : CharacterType.Receptionist],
                forPlayer = forPlayer,
            }
        );
    }
}
