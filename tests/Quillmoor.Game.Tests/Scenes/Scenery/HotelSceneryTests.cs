/*
 * Checks the scenery built from the floor plan "Surface_1" against the plan itself: where the road
 * runs, where rooms are walled, which assets their tiles lead to and how much of a frame is
 * blended. The constructor builds the scenery and a shell for each room under the root of one
 * TestApp, so colliders and tile layers exist before a test body runs. The tests then probe the
 * physics world, the layers or a drawn frame, and disposing of the app ends each test.
 */
namespace Quillmoor.Game.Tests.Scenes;

public sealed class HotelSceneryTests : IDisposable
{
    private readonly TestApp game = new();
    private readonly FloorPlan plan;
    private readonly HotelScenery scenery;
    private readonly Dictionary<string, RoomShell> shells;

    public HotelSceneryTests()
    {
        plan = FloorPlan.Load("Surface_1");
        scenery = new HotelScenery(plan, game.Root);
        shells = plan
            .Places.Where(place => place.IsRoom)
            .ToDictionary(room => room.Id, room => new RoomShell(room, game.Root.AddChild(room.CreateRoot())));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_road_is_clear_of_colliders_and_lies_in_the_zones_of_the_plan()
    {
        foreach (var point in plan.Layout.Road)
        {
            var position = scenery.PathGrid.CellToWorld(point);
            // Single is a check too: it throws if the point lies in no zone or in more than one.
            var zone = plan.Zones.Single(zone => zone.Area.Contains(point));

            Assert.Equal(PlanSpace.ToWorld(point.X, point.Y), position);
            Assert.True(zone.Bounds.Contains(scenery.ZoneGrid.WorldToCell(position)), $"{point} is outside {zone.Id}");
            Assert.False(IsBlocked(position), $"{point} is blocked");
        }
    }

    [Theory]
    [InlineData("rm_0_1")]
    [InlineData("st_7_1")]
    public void A_room_is_walled_all_round_but_for_its_door(string id)
    {
        var room = plan[id];

        Assert.False(IsBlocked(room.Door));
        // Two probes lie at x 0, and one each at x 9, y 0 and y 9, so each side is touched.
        Assert.All(
            [room.World(0, 1), room.World(0, 8), room.World(9, 4), room.World(4, 0), room.World(4, 9)],
            wall => Assert.True(IsBlocked(wall))
        );
    }

    [Fact]
    public void Every_look_of_a_room_has_an_address_made_from_its_tiles_names()
    {
        var shell = shells["rm_0_1"];
        // The last part of a tile's name picks its folder: a name ending in "_12" gives "12", and
        // a name without an underscore is used whole.
        foreach (var (family, layer) in new[] { ("Room", shell.Walls), ("Floor", shell.Floor) })
        foreach (var tile in layer.GetTiles(layer.CellBounds).OfType<Tile>())
        foreach (var look in new[] { "0", "1.1", "2.3", "3.2" })
            Assert.NotNull(Assets.LoadNow<Tile>($"Tile/Surface_1/{family}/{tile.Name.Split('_')[^1]}/{look}"));
    }

    [Fact]
    public void The_view_of_the_lobby_draws_few_pixels_twice()
    {
        game.App.ScreenSize = new Vector2(270, 480);
        game.Spawn(new Camera(), plan["rc_7_1"].World("staff"));
        var frame = new DrawList();

        game.App.Draw(frame);

        // Edge lengths give a quad's area even when it is rotated. Nothing is clipped to the
        // screen, so parts outside it count as well, and a result of 1.2 means blended quads
        // adding up to 1.2 screens.
        var blended = frame
            .Quads.ToArray()
            .Where(quad => quad.Style != QuadStyle.Opaque)
            .Sum(quad =>
                Vector2.Distance(quad.BottomLeft, quad.BottomRight) * Vector2.Distance(quad.BottomLeft, quad.TopLeft)
            );
        Assert.InRange(blended / (270 * 480), 0.1, 1.2);
        Assert.InRange(frame.Quads.Length, 50, 400);
    }

    private static bool IsBlocked(Vector2 position) => PhysicsWorld.Main.OverlapPoint(position).Count > 0;
}
