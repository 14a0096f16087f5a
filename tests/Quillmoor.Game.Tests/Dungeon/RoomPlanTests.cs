/*
 * Builds rooms from the layouts of StageTemplates and checks their geometry without playing a run.
 * Colliders and loot areas are reduced to corner points, which must lie on the floor, and rooms
 * with waves must offer enough spawn cells. Two of the tests run once for each name in Rooms and
 * look the layout up again by that name, so a name shared by two layouts would make Single throw.
 */
namespace Quillmoor.Game.Tests.Dungeon;

/// <summary>
/// The rooms' plans beside the passages that the walking measure holds: what stands in a room stands on its floor, a
/// chest spills its loot there, and every enemy has a place.
/// </summary>
public class RoomPlanTests
{
    public static TheoryData<string> Rooms => [.. StageTemplates.Layouts.Select(layout => layout.Name)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void What_stands_in_a_room_and_what_its_chest_spills_lie_on_its_floor(string name)
    {
        using var game = TestGame.ManagersOnly();
        var layout = StageTemplates.Layouts.Single(layout => layout.Name == name);
        var room = StageTemplates.Build(layout).Node;

        var placed = room.SelfAndDescendants()
            .Where(node => node.Name is "Pillar" or "Solid" or "Block" or "Drop area")
            .SelectMany(node => node.Components.OfType<Collider>().SelectMany(collider => Corners(node, collider)))
            .ToList();
        // Assert.All passes on an empty list, so without this a renamed node would leave the test
        // checking nothing.
        Assert.NotEmpty(placed);
        Assert.All(placed, corner => Assert.True(StageTemplates.IsOnFloor(corner.At), $"{corner.Name} at {corner.At}"));
    }

    [Fact]
    public void Every_room_has_a_spawn_point_for_each_enemy_that_the_largest_wave_sends()
    {
        using var game = TestGame.ManagersOnly();
        // The size of a wave is the sum over its entries: 3 of one enemy and 4 of another need 7
        // places. The largest such sum in patterns 1 to 15 is the bar for every fighting room.
        var most = Enumerable
            .Range(1, 15)
            .SelectMany(id => ConfigWrapperDungeon.GetDungeonConfigById(id).enemyConfigs)
            .Max(wave => wave.data.Sum(enemy => enemy.count));

        Assert.All(
            StageTemplates.Layouts.Where(layout => layout.Type is StageType.NormalMob or StageType.Boss),
            layout => Assert.True(StageTemplates.SpawnCells(layout).Count() >= most, layout.Name)
        );
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_chest_spills_its_loot_clear_of_its_own_solid(string name)
    {
        using var game = TestGame.ManagersOnly();
        var room = StageTemplates.Build(StageTemplates.Layouts.Single(layout => layout.Name == name)).Node;

        foreach (var chest in room.FindAllInChildren<CombatChest>())
        {
            Assert.NotEmpty(chest.dropSpots);
            foreach (var spot in chest.dropSpots)
            {
                // The loot area has to be moved before the two areas are read, as Area takes the
                // nodes' current positions.
                chest.dropLootBound!.Node.LocalPosition = spot;
                var (solid, spill) = (Area(chest.Node, "Solid"), Area(chest.Node, "Drop area"));
                Assert.False(solid.Overlaps(spill), $"{chest.Node.Name}: its loot may land in its solid at {spot}");
                Assert.All(
                    Corners(spill.Center, spill.Size),
                    corner => Assert.True(StageTemplates.IsOnFloor(corner), $"{chest.Node.Name}: {spot} off the floor")
                );
            }
        }

        // Each corner is the centre plus or minus half the size: centre (4, 2) and size (2, 1)
        // give corners from (3, 1.5) to (5, 2.5).
        static IEnumerable<Vector2> Corners(Vector2 at, Vector2 size) =>
            new[] { new Vector2(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(corner => at + corner * size / 2);

        static Rect Area(Node chest, string part)
        {
            var node = chest.Children.Single(child => child.Name == part);
            var box = node.Get<BoxCollider>();
            // Offset and size are used as they are, which fits a node that is neither turned nor
            // scaled.
            return Rect.Around(node.Position + box.Offset, box.Size);
        }
    }

    private static IEnumerable<(string Name, Vector2 At)> Corners(Node node, Collider collider)
    {
        var name = $"{node.Parent!.Name}/{node.Name}";
        var at = node.Position + collider.Offset;
        // A polygon is read by its first path only. An unknown kind of collider throws, so that a
        // new shape cannot pass unchecked.
        return collider switch
        {
            BoxCollider box => new[] { new Vector2(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(corner =>
                (name, at + corner * box.Size / 2)
            ),
            PolygonCollider polygon => polygon.Paths[0].Select(point => (name, at + point)),
            _ => throw new InvalidOperationException(
                $"{name} has a {collider.GetType().Name}, which this test cannot read."
            ),
        };
    }
}
