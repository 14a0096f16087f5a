namespace Quillmoor.Game.World;

/// <summary>Finds routes over the road, round solid things and locked zones, and remembers them for the scene.</summary>
public sealed partial class IsometricPathFinding : SingleInstance<IsometricPathFinding>
{
    public const int MostStoredRoutes = 1500;

    public IReadOnlyList<PathData> pathBetweenZones = [];
    public IReadOnlyList<ZoneAdjacent> adjacentZoneData = [];

    /// <summary>Routes that are known from the start; those found in play are added.</summary>
    public List<PathBetweenPointData> pathBetweenPoint = [];

    public required Tilemap roadTileMap;
    public required Tile walkable;
    public required Grid gridLayout;
    public required Grid zoneGridLayout;
    public int maximumLoopCount = 20_000;

    private readonly Dictionary<(Cell Start, Cell Target), IReadOnlyList<Cell>> cachePathBetweenToPoint = [];
    private LayerMask layerMask;

    public Dictionary<string, ZoneAdjacent> adjacentZoneDataDict { get; } = [];

    public Dictionary<ZonePair, PathData> pathBetweenZonesDict { get; } = [];

    protected override int WakeOrder => MapManager.MapWakeOrder;

    private GridSearch Search => field ??= new GridSearch(IsTileMoveable);

    public static int GetRadiusDistance(Cell a, Cell b) => Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

    public static int GetDistance(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>Always empty: a hotel is small enough to be searched cell by cell.</summary>
    public static List<string> FindZonePath(string startZone, string targetZone) => [];

    protected override void OnWake()
    {
        // Routes are found all day long: room for them is made once, and not again and again as they come.
        cachePathBetweenToPoint.EnsureCapacity(MostStoredRoutes);
        pathBetweenPoint.EnsureCapacity(MostStoredRoutes);
        foreach (var zone in adjacentZoneData)
            adjacentZoneDataDict.TryAdd(zone.zoneId, zone);
        foreach (var route in pathBetweenZones)
            pathBetweenZonesDict.TryAdd(route.zonePair, route);
        foreach (var route in pathBetweenPoint)
            cachePathBetweenToPoint.TryAdd((route.start, route.target), route.path);
        layerMask = LayerMask.Named(Constants.LayerName.DEFAULT, Constants.LayerName.GROUND);
    }

    /// <summary>As <see cref="FindIsometricPath"/>, but each pair is searched once. A failure is remembered too.</summary>
    public IReadOnlyList<Cell> FindIsometricBetweenPoint(Cell start, Cell target)
    {
        if (start == target)
            return [];
        if (cachePathBetweenToPoint.TryGetValue((start, target), out var route))
            return route;

        cachePathBetweenToPoint[(start, target)] = route = FindIsometricPath(start, target);
        if (pathBetweenPoint.Count < MostStoredRoutes)
            pathBetweenPoint.Add(new PathBetweenPointData(start, target, route));
        return route;
    }

    /// <summary>The cells from the start to the target, both included. Empty if there is no way, or no way to go.</summary>
    public IReadOnlyList<Cell> FindIsometricPath(Cell start, Cell target)
    {
        if (TransformGrid(start).GetZone() == "" || TransformGrid(target).GetZone() == "")
            Log.Error($"Null Zone {start} or {target}");
        return Search.Find(start, target, maximumLoopCount);
    }

    /// <param name="exclude">Can always be entered: a route may end on a bed or a chair.</param>
    public bool IsTileMoveable(Cell cell, Cell exclude)
    {
        if (cell == exclude)
            return true;
        if (roadTileMap.GetTile(cell) != walkable)
            return false;
        var position = gridLayout.CellToWorld(cell);
        return !PhysicsWorld.Of(Node).IsAnyAt(position, QueryFilter.Solid(layerMask))
            && ZoneManager.Instance.IsZoneUnlock(position);
    }

    /// <summary>The zone-grid cell under a path cell.</summary>
    public Cell TransformGrid(Cell cell) => zoneGridLayout.WorldToCell(gridLayout.CellToWorld(cell));

    public Cell InverseTransformGrid(Cell zoneCell) => gridLayout.WorldToCell(zoneGridLayout.CellToWorld(zoneCell));
}
