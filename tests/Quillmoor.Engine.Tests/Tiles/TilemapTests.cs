/*
 * Checks a tilemap's cell arithmetic, its storage of tiles and what it draws. The constructor
 * spawns a grid and a camera, AddMap hangs a map below the grid, and DrawnTints draws the whole
 * app and returns the quads' tints in drawing order. Tests that look at drawing compare those
 * tints or their number, so anything else spawned would count too.
 */
namespace Quillmoor.Engine.Tests;

public sealed class TilemapTests : IDisposable
{
    private static readonly Tile Floor = new("floor", new TextureSprite(new Texture(80, 40)));

    private readonly TestApp app = new();
    private readonly Grid grid;

    public TilemapTests()
    {
        grid = app.Spawn(new Grid(new Vector2(1, 0.5f)));
        app.Spawn(new Camera());
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Cells_round_trip_and_nest_in_a_coarser_grid()
    {
        grid.Node.Position = new Vector2(3.3f, -7);
        var zones = grid.Node.AddChild("Zones").Add(new Grid(new Vector2(3, 1.5f)));

        // Cell (1, 0) lies half a cell's width to the right of the grid's position and one cell's
        // height above it.
        Near.Equal(new Vector2(3.8f, -6.5f), grid.CellToWorld(new Cell(1, 0)));
        foreach (var cell in new CellBounds(-40, -40, 80, 80))
        {
            Assert.Equal(cell, grid.WorldToCell(grid.CellToWorld(cell)));
            // Dividing as real numbers and rounding down matters below zero: cell -1 belongs to
            // zone -1, but integer division would give 0.
            var zoneCell = new Cell((int)Math.Floor(cell.X / 3.0), (int)Math.Floor(cell.Y / 3.0));
            Assert.Equal(zoneCell, zones.WorldToCell(grid.CellToWorld(cell)));
        }
    }

    [Fact]
    public void A_lifted_block_comes_back_with_its_transforms_however_the_map_grew_or_shrank()
    {
        var map = AddMap();
        // The far cell lies outside the block, at a negative x, so the map has to grow both ways
        // to hold the two tiles.
        var (near, far, mirror) = (new Cell(1, 2), new Cell(-60, 45), Matrix3x2.CreateScale(-1, 1));
        var block = new CellBounds(0, 0, 4, 3);
        map.SetTile(near, Floor);
        map.SetTransform(near, mirror);
        map.SetTile(far, Floor);

        var lifted = map.GetTiles(block);
        // Clearing the block leaves only the far tile, so the compressed bounds shrink to one cell
        // and putting the block back must make the map grow again.
        map.Fill(block, null);
        map.CompressBounds();
        Assert.Equal(new CellBounds(-60, 45, 1, 1), map.CellBounds);

        map.SetTiles(block, lifted);
        Assert.Equal((Floor, Floor, mirror), (map.GetTile(near), map.GetTile(far), map.GetTransform(near)));
        Assert.Null(map.GetTile(new Cell(999, 0)));
    }

    [Fact]
    public void Exactly_the_tiles_that_reach_into_view_are_drawn()
    {
        // The picture is ten times as tall as it is wide and stands on its cell, so cells well
        // below the view still reach into it. Testing only cell positions against the view would
        // miss them.
        var tower = new Tile("tower", new TextureSprite(new Texture(80, 800)) { Pivot = new Vector2(0.5f, 0) });
        var (map, camera) = (AddMap(), Camera.Main!);
        var block = new CellBounds(-100, -100, 200, 200);
        camera.Node.Position = new Vector2(5.1f, 3.1f);
        map.Fill(block, tower);

        // Each cell's picture is tested against the view one by one, as a plain count to hold the
        // map's own culling against.
        var inView = 0;
        foreach (var cell in block)
        {
            var picture = tower.Sprite!.Bounds.Transform(Matrix3x2.CreateTranslation(map.CellToWorld(cell)));
            inView += picture.Overlaps(camera.View) ? 1 : 0;
        }
        Assert.Equal(inView, DrawnTints().Count);
    }

    [Fact]
    public void A_sprite_stands_between_sorted_tiles()
    {
        var map = AddMap(sortsTiles: true);
        // The tiles and the sprite share one picture, so the tints tell them apart. The front tile
        // is set first, yet must be drawn last: cell (4, 4) is furthest back and the sprite at (2,
        // 2) comes between.
        var (front, back, person) = (Color.Hex(0xff0000), Color.Hex(0x00ff00), Color.Hex(0x0000ff));
        foreach (var (cell, tint) in new[] { (new Cell(0, 0), front), (new Cell(4, 4), back) })
        {
            map.SetTile(cell, Floor);
            map.SetTint(cell, tint);
        }
        app.Spawn(new SpriteRenderer(Floor.Sprite) { Color = person }, map.CellToWorld(new Cell(2, 2)));

        Assert.Equal([back, person, front], DrawnTints());
    }

    private Tilemap AddMap(bool sortsTiles = false) =>
        grid.Node.AddChild("Layer").Add(new Tilemap(grid) { SortsTiles = sortsTiles });

    private List<Color> DrawnTints()
    {
        var list = new DrawList();
        app.App.Draw(list);
        return [.. list.Quads.ToArray().Select(quad => quad.Tint)];
    }
}
