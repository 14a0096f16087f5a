namespace Quillmoor.Game.Scenes;

/// <summary>
/// A room's floor and its walls, with their colliders and the gap for the door. The floor and each wall are one tile
/// of the two layers, and every look of those tiles has an address, so a building changes look by loading tiles.
/// </summary>
public sealed class RoomShell
{
    private readonly string hotelId;
    private readonly List<(Tilemap Layer, Cell Cell, string Address)> parts = [];

    /// <summary>Builds the bare shell under <paramref name="parent"/>, which stands where the room's root does.</summary>
    public RoomShell(Place room, Node parent)
    {
        hotelId = room.Plan.HotelId;
        Looks = RoomLooks.Of(room.Kind, room.Theme);
        var (depth, width) = (room.Shape.Depth, room.Shape.Width);
        var solids = parent.AddChild(new Node("Walls") { Tag = Constants.Tag.WALL });
        var shell = parent.AddChild("Shell", room.Local(0, 0));
        shell.LocalScale = new Vector2(room.IsMirrored ? -1 : 1, 1);
        var grid = shell.Add(new Grid(PlanSpace.CellSize));

        Floor = shell
            .AddChild("Floor", -grid.CellToLocal(default))
            .Add(new Tilemap(grid) { SortingLayer = SortingLayer.Background, SortingOrder = FloorOrder.RoomFloor });
        AddPart(Floor, default, "Floor", $"{room.Kind}{depth}x{width}", FloorPainter(depth, width));

        // The layer only holds the tiles: walls are drawn in slices.
        Walls = shell.Add(new Tilemap(grid) { Enabled = false });
        var walls = room.Plan.Layout.WallsOf(room).ToList();
        foreach (var (number, wall) in walls.Index())
        {
            var slot = new Cell(number, 0);
            AddPart(
                Walls,
                slot,
                "Room",
                $"{room.Kind}{wall.Height}{wall.Length}{(wall.IsAcross ? 'x' : 'y')}",
                wall.Paint
            );
            shell
                .AddChild("Wall", PlanSpace.ToWorld(wall.Start.X, wall.Start.Y))
                .Add(new WallRenderer(wall, () => Walls.GetTile(slot)?.Sprite));
            solids.Add(room.CreateCollider(wall.Footprint));
        }
        foreach (var corner in PlanWall.Corners(walls))
            solids.Add(room.CreateCollider(corner));
        Show(RoomLooks.Bare);
    }

    public Tilemap Floor { get; }

    public Tilemap Walls { get; }

    public IReadOnlyDictionary<string, RoomStyle> Looks { get; }

    /// <summary>Changes to one of <see cref="Looks"/> at once.</summary>
    public void Show(string look)
    {
        foreach (var (layer, cell, address) in parts)
            layer.SetTile(
                cell,
                Assets.LoadNow<Tile>($"{address}/{look}")
                    ?? throw new ArgumentException($"{address} has no look \"{look}\".")
            );
    }

    // The catalog outlives the scene, so what it keeps to paint with must hold nothing of the scene.
    private static Func<RoomStyle, Sprite> FloorPainter(int depth, int width) =>
        style => FloorArt.Room(style, depth, width);

    private void AddPart(Tilemap layer, Cell cell, string family, string key, Func<RoomStyle, Sprite> paint)
    {
        var address = $"Tile/{hotelId}/{family}/{key}";
        foreach (var (look, style) in Looks)
            Assets.Register($"{address}/{look}", () => new Tile($"{family}_{key}", paint(style)));
        parts.Add((layer, cell, address));
    }
}
