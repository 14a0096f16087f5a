namespace Quillmoor.Game.Scenes;

/// <summary>A floor plan brought to life: its scenery, the managers of the map, the zones, their places and the cameras.</summary>
public sealed class HotelMap
{
    /// <summary>A size zone begins so many cells inside its place, so that passing the door does not zoom.</summary>
    private const float SizeZoneInsetCells = 1;

    private readonly Dictionary<Place, Node> places = [];

    /// <param name="buildPlace">Makes the root of each placement.</param>
    public HotelMap(FloorPlan plan, Node root, Func<Place, Node> buildPlace)
    {
        Scenery = new HotelScenery(plan, root);
        Camera = CameraLayout.Build(root, Scenery.CameraBounds, Start, plan.Theme.Ground);
        ArrowFind.Template.Spawn(root);

        var zones = MapLayout.AddManagers(root, Scenery).Node;
        var sizeZones = root.AddChild("SizeZones");
        foreach (var zone in plan.Zones)
        {
            var node = zones.AddChild(ZoneLayout.Build(zone).Node);

            // Placements stand at world positions.
            var holder = node.AddChild("Places", -node.LocalPosition);
            foreach (var place in plan.Places.Where(place => place.Zone == zone))
            {
                places[place] = holder.AddChild(buildPlace(place));
                AddSizeZone(sizeZones, place);
            }
        }
        root.AddChild("ZoneClosures").Add(new ZoneClosures(plan));
    }

    public HotelScenery Scenery { get; }

    public CameraController Camera { get; }

    public FloorPlan Plan => Scenery.Plan;

    /// <summary>Where the player starts, in the world.</summary>
    public Vector2 Start => PlanSpace.ToWorld(Plan.Start);

    public Node RootOf(Place place) => places[place];

    /// <summary>The roots of all placements of a kind, for features that join several.</summary>
    public IEnumerable<Node> RootsOf(PlaceKind kind) => Plan.All(kind).Select(RootOf);

    private static void AddSizeZone(Node parent, Place place)
    {
        var isCarPark = place.Kind == PlaceKind.CarPark;
        if (!isCarPark && place is not { IsRoom: true, Shape.HoldsOthers: false })
            return;

        var node = parent.AddChild(place.CreateRoot());
        var floor = new Rect(0, 0, place.Shape.Depth, place.Shape.Width).Expand(-SizeZoneInsetCells);
        node.Add(place.CreateCollider(floor, isTrigger: true));
        node.Add(new FocusCamera { cameraSize = isCarPark ? Constants.CameraSize.PARKING : Constants.CameraSize.ROOM });
    }
}
