/*
 * Builds finished hotels and checks that the player's body fits where the road leads and that cash
 * on restaurant tables can be picked up from the floor. One test overlaps a body-sized circle with
 * the bar's shelf at the road's walkable cells; the other pays cash onto each table and walks the
 * player up to it.
 */
namespace Quillmoor.Game.Tests.World;

/// <summary>What the road promises, held to the player's body and reach on the finished hotels.</summary>
public sealed class PlayerReachTests
{
    private static readonly QueryFilter Solid = QueryFilter.Solid(
        LayerMask.Named(Constants.LayerName.DEFAULT, Constants.LayerName.GROUND)
    );

    [Theory]
    [InlineData("Surface_2", "h2_bar_0_1")]
    [InlineData("Surface_3", "h3_bar_0_1")]
    public void The_road_round_the_bar_leaves_room_for_the_players_body_behind_its_shelf(string hotel, string id)
    {
        using var game = new TestGame().Finished(hotel);
        var roads = IsometricPathFinding.Instance;
        var bar = MapManager.Instance.GetObjectById<BarRoom>(id)!;
        var shelf = bar.Node.FindAllInChildren<Collider>().Single(collider => collider.Node.Parent?.Name == "Shelf");
        var world = PhysicsWorld.Of(roads.Node);

        // A cell counts as squeezed only if the shelf is the collider that the overlap returns, so
        // other solids near the road do not fail the test.
        var squeezed = FloorPlan
            .Load(hotel)
            .Layout.Road.Where(cell => roads.IsTileMoveable(cell, default))
            .Where(cell =>
                world.OverlapCircle(roads.gridLayout.CellToWorld(cell), PlayerTemplate.BodyRadius, Solid) == shelf
            )
            .ToList();

        Assert.Empty(squeezed);
    }

    [Theory]
    [InlineData("Surface_1")]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    public void The_cash_left_on_every_restaurant_table_is_taken_from_the_floor_beside_it(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        foreach (var table in SceneTree.Active!.Root.FindAllInChildren<TableRestaurant>().Where(one => one.Level > 0))
        {
            // Paying one pile's value per slot fills them all: 4 slots take 4 times PileValue. The
            // wait then makes sure that each slot holds a pile before the player sets off.
            var piles = table.listOutputPos.Slots.Count;
            table.listOutputPos.Pay(piles * CashStack.PileValue, table.Node.Position);
            game.WaitUntil(() => table.listOutputPos.Slots.All(slot => slot.Children.Count > 0), 5);

            game.Player.WalkTo(table.CleanPoint.Position);
            game.WaitUntil(() => !table.listOutputPos.HasCash, 3, $"{table.id}'s cash");
        }
    }
}
