namespace Quillmoor.Game.Scenes;

/// <summary>Where everything in a hotel lies, as read from assets/hotels. docs/content.md describes the file.</summary>
public sealed class FloorPlan
{
    public const string Folder = "hotels";

    private const string VacantPlan = """
        {
          "landscape": "Garden",
          "start": [6, 6],
          "zones": [{ "id": "0", "area": [0, 0, 12, 12], "floors": [{ "area": [0, 0, 12, 12] }] }]
        }
        """;

    public required string HotelId { get; init; }
    public required HotelTheme Theme { get; init; }

    /// <summary>The plan's point at which the player starts.</summary>
    public required Vector2 Start { get; init; }

    /// <summary>Streets and the like, on which nobody walks. Later ones cover earlier ones, and floors cover all.</summary>
    public List<Paving> Ground { get; } = [];

    /// <summary>In the order in which they open.</summary>
    public List<PlanZone> Zones { get; } = [];
    public List<Place> Places { get; } = [];
    public List<PlanProp> Props { get; } = [];

    /// <summary>The walls and the road that follow from the plan.</summary>
    public PlanLayout Layout => field ??= new PlanLayout(this);

    public Place this[string id] =>
        Places.Find(place => place.Id == id)
        ?? throw new KeyNotFoundException($"The plan of {HotelId} places no \"{id}\".");

    /// <exception cref="InvalidDataException">The file is missing or is not a floor plan.</exception>
    public static FloorPlan Load(string hotelId) =>
        FloorPlanReader.Read(
            hotelId,
            Resources.ReadText($"{Folder}/{hotelId}") ?? throw new InvalidDataException($"{hotelId} has no floor plan.")
        );

    /// <summary>For a hotel that has its tables but no plan yet, an empty hall in its start zone.</summary>
    public static FloorPlan LoadOrVacant(string hotelId) =>
        Resources.ReadText($"{Folder}/{hotelId}") is null ? FloorPlanReader.Read(hotelId, VacantPlan) : Load(hotelId);

    public IEnumerable<Place> All(PlaceKind kind) => Places.Where(place => place.Kind == kind);

    public PlanZone? ZoneAt(Vector2 point) => Zones.Find(zone => zone.Area.Contains(PlanSpace.CellOf(point)));
}
