/*
 * Checks in finished hotels that cash on the floor can be collected, and only from its own side of
 * a wall. Two tests run over each hotel and compare piles or stack slots with the road cells the
 * player can stand on; the third plays one pickup through. A spot counts as reachable when some
 * such cell is nearer than the radius of the player's cash collider and WorkReach.IsClear holds
 * between the two. Faults are gathered first, so one failure lists them all.
 */
namespace Quillmoor.Game.Tests.World;

/// <summary>A pile on the floor is taken only from its own side of a wall, and lands where the player can get to it.</summary>
public sealed class DropReachTests
{
    /// <summary>
    /// Piles may not rest inside a collider this filter matches; the same filter finds the road
    /// points that have a wall beside them.
    /// </summary>
    private static readonly QueryFilter Solid = QueryFilter.Solid(
        LayerMask.Named(Constants.LayerName.DEFAULT, Constants.LayerName.GROUND)
    );

    public static TheoryData<string> Hotels =>
        new() { "Surface_1", "Surface_2", "Surface_3", "Surface_4", "Surface_5" };

    [Theory]
    [MemberData(nameof(Hotels))]
    public void A_pile_thrown_from_a_piece_or_beside_a_wall_lands_where_the_player_can_take_it(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        game.Player.TeleportTo(PlanSpace.ToWorld(FloorPlan.Load(hotel).Start));
        var root = SceneTree.Active!.Root;
        var road = IsometricPathFinding.Instance;
        var world = PhysicsWorld.Of(road.Node);

        // Where the work and the rewards throw their piles from, and the road's points that a wall stands beside.
        var starts = root.FindAllInChildren<ObjectCanActive>()
            .Select(piece => piece.objectGiveResource.propTargetPos.Position)
            .Concat(
                root.FindAllInChildren<ResourceNonstop>().Select(node => node.objectGiveResource.propTargetPos.Position)
            )
            .Concat(root.FindAllInChildren<AdResourceObject>().Select(reward => reward.Node.Position))
            .Concat(root.FindAllInChildren<Prey>().Select(prey => prey.Node.Position))
            .Concat(
                Moveable(road, hotel)
                    .Select(road.gridLayout.CellToWorld)
                    .Where(point => world.OverlapCircle(point, 0.5f, Solid) is { Node.Tag: Constants.Tag.WALL })
                    .Where((_, index) => index % 3 == 0)
            )
            .ToList();
        // Guards against a hollow pass: with few or no starts, hardly a pile would be thrown and
        // no fault found. The road points count only in part, as every third one beside a wall is
        // kept.
        Assert.True(starts.Count > 50, $"only {starts.Count} starts");
        foreach (var start in starts)
        {
            // Three piles from each start give the landing several tries at the same spot.
            for (var pile = 0; pile < 3; pile++)
                GroundProp.Spawn(DataWrapperInfo.HotelCurrency, 1, start);
        }
        // The piles need time to come to rest before their positions are judged.
        game.Step(40);

        var moveable = Moveable(road, hotel).Select(road.gridLayout.CellToWorld).ToList();
        // Taken from the player's own collider, so the test follows if the pickup radius changes.
        var reach = game.Player.Controller.coliderCollectCash.Radius;
        // Piles under a "Slot" node are left out. Another pile is a fault if it lies in a solid
        // collider, or if no standing point is both near enough and clear of walls.
        var outOfReach = root.FindAllInChildren<GroundProp>()
            .Where(pile => pile.Node.Parent?.Name != "Slot")
            .Select(pile => pile.Node.Position)
            .Where(at =>
                world.IsAnyAt(at, Solid)
                || !moveable.Exists(stand =>
                    Vector2.Distance(stand, at) < reach && WorkReach.IsClear(road.Node, stand, at)
                )
            )
            .Select(at => $"a pile lies out of reach at {PlanSpace.FromWorld(at):0.0}")
            .ToList();
        Assert.True(outOfReach.Count == 0, string.Join('\n', outOfReach));
    }

    [Theory]
    [MemberData(nameof(Hotels))]
    public void Every_cash_stack_is_taken_from_the_floor_on_its_own_side_of_its_walls(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        var road = IsometricPathFinding.Instance;
        var reach = game.Player.Controller.coliderCollectCash.Radius;
        var moveable = Moveable(road, hotel).Select(road.gridLayout.CellToWorld).ToList();

        // The piles of a stack lie on its bottom layer, whose first slots stand at its corners.
        var stacks = Below(SceneTree.Active!.Root).Where(node => node.Name == "Cash stack" && node.IsActive).ToList();
        // Stacks are found by node name, so renaming the node would otherwise let the test pass
        // without checking anything.
        Assert.NotEmpty(stacks);
        // The first four slots stand for the whole bottom layer, being its corners.
        var outOfReach = (
            from stack in stacks
            from slot in stack.Children.Take(4)
            where
                !moveable.Exists(stand =>
                    Vector2.Distance(stand, slot.Position) < reach && WorkReach.IsClear(road.Node, stand, slot.Position)
                )
            select $"{stack.Path}'s cash at {PlanSpace.FromWorld(slot.Position):0.0}"
        ).ToList();
        Assert.True(outOfReach.Count == 0, string.Join('\n', outOfReach));
    }

    [Fact]
    public void A_pile_behind_a_wall_waits_until_the_player_comes_round_to_its_side()
    {
        using var game = new TestGame().Finished("Surface_1");
        var road = IsometricPathFinding.Instance;
        var world = PhysicsWorld.Of(road.Node);
        // The search below puts the spot at 0.7 of this radius from the standing point, so
        // distance alone never prevents the pickup and only the wall can.
        var reach = game.Player.Controller.coliderCollectCash.Radius;
        var start = PlanSpace.ToWorld(FloorPlan.Load("Surface_1").Start);

        // A point of the road with a wall close beside it, and a spot just across that wall.
        var (stand, across) = (
            from cell in Moveable(road, "Surface_1")
            let at = road.gridLayout.CellToWorld(cell)
            where Vector2.Distance(at, start) > 2 * reach
            from turn in Enumerable.Range(0, 8)
            let spot = at + reach * 0.7f * new Vector2(MathF.Cos(turn * MathF.Tau / 8), MathF.Sin(turn * MathF.Tau / 8))
            where !world.IsAnyAt(spot, Solid) && !WorkReach.IsClear(road.Node, at, spot)
            where DropLanding.IsOpen(road.Node, spot, spot)
            select (at, spot)
        ).First();

        // The player is in place before the pile exists, so it cannot be picked up on the way
        // there.
        game.Player.TeleportTo(stand);
        game.Step(5);
        var pile = GroundProp.SpawnPosition(DataWrapperInfo.HotelCurrency, 5, across)!;
        var cash = game.Amount(DataWrapperInfo.HotelCurrency);
        // A whole second within the radius must leave both the pile and the cash amount unchanged.
        game.Wait(1);
        Assert.True(pile.Node.IsActive, $"taken through the wall at {PlanSpace.FromWorld(across):0.0}");
        Assert.Equal(cash, game.Amount(DataWrapperInfo.HotelCurrency));

        // The same pile is then taken from its own side, which shows that the wall had held it
        // back and not some fault of the pile.
        game.Player.WalkTo(across);
        game.WaitUntil(() => game.Amount(DataWrapperInfo.HotelCurrency) == cash + 5, 3, "the pile on its own side");
    }

    /// <summary>
    /// Walks the tree depth first, giving a child before its descendants. The starting node is left
    /// out, and inactive nodes are included, so callers filter them.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// Takes the road from the plan and keeps the cells the running path finder accepts, so the
    /// hotel named must be the one that is open. The second cell lies 1000 away on both axes and so
    /// never coincides with the one tested.
    /// </summary>
    private static IEnumerable<Cell> Moveable(IsometricPathFinding road, string hotel) =>
        FloorPlan.Load(hotel).Layout.Road.Where(cell => road.IsTileMoveable(cell, cell + new Cell(1000, 1000)));
}
