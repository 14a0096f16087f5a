namespace Quillmoor.Game.Scenes;

/// <summary>
/// All of a hotel that has no logic: the ground, the corridors' walls, the decoration, the garden, and the grids and
/// tile layers that the zones and the path finder work on. Placements are left to their templates.
/// </summary>
public sealed class HotelScenery
{
    /// <summary>Keeps a point on the line between two zones out of the nearer one and clear of its blocking tiles.</summary>
    private const float ZoneGridDropUnits = 0.02f;

    /// <summary>How far the widest view reaches past the player: to either side, below and above.</summary>
    private const float SideReachUnits = 12;
    private const float DownReachUnits = 12;
    private const float UpReachUnits = 18;

    private readonly List<Tilemap> decorLayers = [];

    /// <summary>Builds the scenery under <paramref name="root"/>, which stands on the world's origin.</summary>
    public HotelScenery(FloorPlan plan, Node root)
    {
        Plan = plan;
        var scenery = root.AddChild("Scenery");
        // Half a cell lower, so that the middle of a path cell is the plan's point of the same number.
        PathGrid = scenery.AddChild("PathGrid", PlanSpace.ToWorld(-0.5f, -0.5f)).Add(new Grid(PlanSpace.CellSize));
        ZoneGrid = scenery
            .AddChild("ZoneGrid", new Vector2(0, -ZoneGridDropUnits))
            .Add(new Grid(PlanSpace.CellSize * PlanSpace.ZoneCell));

        RoadLayer = AddUnseenLayer(PathGrid, "Road");
        foreach (var cell in plan.Layout.Road)
            RoadLayer.SetTile(cell, WalkableTile);
        GroundLayer = AddUnseenLayer(ZoneGrid, "Ground");
        foreach (var zone in plan.Zones)
            GroundLayer.Fill(zone.Bounds, new Tile("Ground"));
        BlockingLayer = AddUnseenLayer(ZoneGrid, "Blocking");
        BlockingLayer.Node.Add(new TilemapCollider(BlockingLayer));
        ShadowLayer = AddFlatLayer("Shadow", FloorOrder.Zone);
        BorderLayer = AddFlatLayer("Border", FloorOrder.Zone + 1);

        CameraBounds = FindCameraBounds(plan);
        var extent = CellsUnder(CameraBounds);
        scenery.AddChild("Ground").Add(new GroundRenderer(plan, extent));
        AddWalls(scenery.AddChild(new Node("Walls") { Tag = Constants.Tag.WALL }));
        AddProps(scenery.AddChild("Props"));
        AddGarden(scenery.AddChild("Garden"), extent);
    }

    public FloorPlan Plan { get; }

    /// <summary>The grid of the road.</summary>
    public Grid PathGrid { get; }

    /// <summary>The grid of all other layers and of <see cref="PlanZone.Bounds"/>.</summary>
    public Grid ZoneGrid { get; }

    public Tilemap RoadLayer { get; }

    /// <summary>Has a tile wherever there is a zone.</summary>
    public Tilemap GroundLayer { get; }

    /// <summary>Empty until locked zones fill it with <see cref="ShadowTile"/>.</summary>
    public Tilemap ShadowLayer { get; }

    /// <summary>Empty until locked zones fill it with <see cref="BlockingTile"/>.</summary>
    public Tilemap BlockingLayer { get; }

    /// <summary>Empty until a zone is outlined with <see cref="BorderTile"/>.</summary>
    public Tilemap BorderLayer { get; }

    /// <summary>The plan's props, which locked zones lift.</summary>
    public IReadOnlyList<Tilemap> DecorLayers => decorLayers;

    public Tile WalkableTile { get; } = new("Walkable");
    public Tile ShadowTile { get; } = new("Shadow", ZoneArt.Shade);
    public Tile BlockingTile { get; } = new("Blocking") { IsSolid = true };
    public Tile BorderTile { get; } = new ZoneBorderTile();

    /// <summary>What the camera may show, in the world. It never holds the camera back from the player.</summary>
    public Rect CameraBounds { get; }

    private static Tilemap AddUnseenLayer(Grid grid, string name) =>
        grid.Node.AddChild(name).Add(new Tilemap(grid) { Enabled = false });

    private static Rect FindCameraBounds(FloorPlan plan)
    {
        var road = plan.Layout.Road.Select(cell => PlanSpace.ToWorld(cell.X, cell.Y)).ToList();
        return Rect.Between(
            road.Aggregate(Vector2.Min) - new Vector2(SideReachUnits, DownReachUnits),
            road.Aggregate(Vector2.Max) + new Vector2(SideReachUnits, UpReachUnits)
        );
    }

    private static CellBounds CellsUnder(Rect area) =>
        new[] { area.Min, area.Max, new(area.X, area.YMax), new(area.XMax, area.Y) }
            .Select(corner => PlanSpace.CellOf(PlanSpace.FromWorld(corner)))
            .Aggregate(default(CellBounds), (bounds, cell) => bounds.Including(cell));

    private Tilemap AddFlatLayer(string name, int order) =>
        ZoneGrid
            .Node.AddChild(name)
            .Add(new Tilemap(ZoneGrid) { SortingLayer = SortingLayer.Background, SortingOrder = order });

    private void AddWalls(Node walls)
    {
        var style = RoomStyle.Hall(Plan.Theme);
        foreach (var wall in Plan.Layout.Walls)
        {
            walls.Add(new PolygonCollider(PlanSpace.Outline(wall.Footprint)));
            if (wall.Height == WallHeight.Unseen)
                continue;
            var picture = wall.Paint(style);
            walls
                .AddChild("Wall", PlanSpace.ToWorld(wall.Start.X, wall.Start.Y))
                .Add(new WallRenderer(wall, () => picture));
        }
        foreach (var corner in PlanWall.Corners([.. Plan.Layout.Walls]))
            walls.Add(new PolygonCollider(PlanSpace.Outline(corner)));
    }

    private void AddProps(Node solids)
    {
        foreach (var prop in Plan.Props.SelectMany(PropLook.Pieces))
        {
            var position = PlanSpace.ToWorld(prop.At);
            var cell = ZoneGrid.WorldToCell(position);
            var layer = FreeDecorLayer(cell, PropLook.IsFlat(prop));
            var turn = Matrix3x2.CreateScale(prop.Facing == Facing.Right ? -1 : 1, 1);
            layer.SetTile(cell, new Tile($"Prop_{prop.Kind}", PropLook.SpriteOf(prop, Plan.Theme)));
            layer.SetTransform(cell, turn * Matrix3x2.CreateTranslation(position - ZoneGrid.CellToWorld(cell)));
            if (PropLook.FootprintOf(prop) is { IsEmpty: false } footprint)
                solids.Add(new PolygonCollider(PlanSpace.Outline(footprint)));
        }
    }

    private Tilemap FreeDecorLayer(Cell cell, bool isFlat)
    {
        if (decorLayers.Find(layer => layer.SortsTiles != isFlat && layer.GetTile(cell) is null) is { } free)
            return free;
        decorLayers.Add(
            isFlat
                ? AddFlatLayer("Carpets", FloorOrder.Carpet)
                : ZoneGrid.Node.AddChild("Decor").Add(new Tilemap(ZoneGrid) { SortsTiles = true })
        );
        return decorLayers[^1];
    }

    private void AddGarden(Node garden, CellBounds extent)
    {
        foreach (var plant in Garden.Plant(Plan, extent))
        {
            var position = PlanSpace.ToWorld(plant.At);
            if (CameraBounds.Contains(position))
                garden
                    .AddChild(plant.Kind.ToString(), position)
                    .Add(new SpriteRenderer(PropLook.SpriteOf(plant, Plan.Theme)));
        }
    }
}
