/*
 * Opens an empty hotel on a managers-only game and checks how routes are found over its grid and
 * how a walker follows them. The constructor opens the map in the game that the field initialiser
 * has already made, and the tests reach the finder through its shared instance. The first tests
 * ask that finder for routes, remembered pairs, passable cells and free blocks, while the bare
 * grid search is driven with hand-written rules for which cells are open. The last ones send a
 * walker along such routes and let game time pass to see where it gets to and which callbacks run.
 */
using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests;

public sealed class PathTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so zones unlocked or colliders placed in one
    /// case are gone with its game before the next.
    /// </summary>
    private readonly TestGame game = TestGame.ManagersOnly();
    private readonly HotelMap map;

    public PathTests() => map = Open(game);

    private static IsometricPathFinding Finder => IsometricPathFinding.Instance;

    private Cell Start => CellAt(map.Start);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_standing_point_is_reached_without_crossing_a_wall_or_furniture_that_is_yet_to_be_built()
    {
        // A locked zone stops a route, as the test below shows, so the zones are opened before the
        // places in them are asked for.
        map.Plan.Zones.ForEach(zone => ZoneManager.Instance.GetZoneObject(zone.Id)!.Unlock());
        // The furniture is taken from the plan as a set of cells, since pieces that are not yet
        // built have no colliders for the finder to avoid.
        var furniture = map
            .Plan.Places.SelectMany(place => place.Shape.Solids.Select(place.ToPlan))
            .SelectMany(PlanLayout.PointsIn)
            .ToHashSet();
        // With room for one hit, only the collider reported first on a step is checked for the
        // name "Walls".
        var walls = new RayHit[1];
        foreach (var place in map.Plan.Places)
        foreach (var point in place.Shape.Points.Keys)
        {
            var target = CellAt(place.World(point));
            var route = Finder.FindIsometricPath(Start, target);
            Assert.True(route.Count > 0, $"No route leads to \"{point}\" of {place}.");
            Assert.Equal((Start, target), (route[0], route[^1]));
            // The last cell is left out because a standing point may itself lie on a piece's
            // cells.
            Assert.DoesNotContain(route.SkipLast(1), furniture.Contains);
            foreach (var (from, to) in route.Zip(route.Skip(1)))
            {
                // Neighbours in the route are one cell apart, so the line cast between their
                // centres covers the whole way without a jump.
                Assert.Equal(1, IsometricPathFinding.GetRadiusDistance(from, to));
                var (a, b) = (GridBuildSystem.Instance.CellToWorld(from), GridBuildSystem.Instance.CellToWorld(to));
                var crossed =
                    PhysicsWorld.Main.Linecast(a, b, walls, QueryFilter.Solid(LayerMask.All)) > 0
                    && walls[0].Collider.Node.Name == "Walls";
                Assert.False(crossed, $"The way to \"{point}\" of {place} crosses a wall at {from}.");
            }
        }
    }

    [Fact]
    public void A_pair_that_failed_at_a_locked_zone_stays_failed_and_a_new_pair_is_searched_afresh()
    {
        var room = map.Plan["rm_1_1"];
        var inside = CellAt(room.Door);
        // This failed lookup is what the pair is remembered by, so it has to come before the zone
        // is unlocked.
        Assert.Empty(Finder.FindIsometricBetweenPoint(Start, inside));

        ZoneManager.Instance.GetZoneObject(room.Zone.Id)!.Unlock();
        // The way is open now, yet the remembered failure is returned; the direct search on the
        // next line finds the route, and so does the reversed pair, which has not been asked for
        // before.
        Assert.Empty(Finder.FindIsometricBetweenPoint(Start, inside));
        Assert.NotEmpty(Finder.FindIsometricPath(Start, inside));
        Assert.NotEmpty(Finder.FindIsometricBetweenPoint(inside, Start));
        Assert.Same(Finder.FindIsometricBetweenPoint(inside, Start), Finder.FindIsometricBetweenPoint(inside, Start));
    }

    [Theory]
    [InlineData("Default", false, false)]
    [InlineData("Ground", false, false)]
    [InlineData("Default", true, true)]
    [InlineData("OnlyPlayer", false, true)]
    public void Only_solid_things_block_and_never_the_target(string layer, bool isTrigger, bool canPass)
    {
        Place(new CircleCollider(0.1f) { IsTrigger = isTrigger }, map.Start).Node.OnLayer(layer);

        Assert.Equal(canPass, Finder.IsTileMoveable(Start, exclude: default));
        // The same collider no longer blocks once its cell is the excluded one, which lets a route
        // end on an occupied target.
        Assert.True(Finder.IsTileMoveable(Start, exclude: Start));
    }

    [Fact]
    public void The_search_cuts_corners_and_gives_up_when_walled_in_or_out_of_steps()
    {
        // Only cells with equal X and Y are open, so (1, 0) and (0, 1) are blocked and the route
        // has to slip diagonally between them.
        Assert.Equal(
            [new(0, 0), new(1, 1), new(2, 2)],
            new GridSearch((cell, _) => cell.X == cell.Y).Find(default, new(2, 2), 10)
        );
        Assert.Empty(new GridSearch((_, _) => false).Find(default, new(2, 2), 10));
        // With all cells open, the goal 20 cells away is still out of reach under a limit of 10.
        Assert.Empty(new GridSearch((_, _) => true).Find(default, new(20, 0), 10));
    }

    [Fact]
    public void A_free_block_is_found_within_range_or_not_at_all()
    {
        Assert.True(Finder.FindEmptyPosition(Start, new Cell(2, 2), 1, 6, out var free));
        // The far corner of the 2 by 2 block is tested too, as a free first cell alone would not
        // prove that the block fits.
        Assert.True(free != Start && Finder.IsTileMoveable(free + new Cell(1, 1), default));
        Assert.False(Finder.FindEmptyPosition(Start, new Cell(7, 2), 1, 6, out free));
        // On failure the out value is the starting cell, so callers have to look at the returned
        // bool.
        Assert.Equal(Start, free);
    }

    [Fact]
    public void A_walker_goes_at_its_speed_faces_its_way_and_reports_only_its_last_walk()
    {
        var (node, arrivals) = (SceneTree.Home.Root.AddChild("Guest", map.Start), new List<string>());
        var body = Figure.Guest(node).Body;
        var walker = new Walker(node, body) { InvertsVertical = true };
        var goal = Start + new Cell(0, -8);

        // The next call replaces this walk before any time passes, so "dropped" must not turn up
        // among the arrivals.
        walker.WalkTo(Start + new Cell(0, 2), 2, () => arrivals.Add("dropped"));
        Assert.Equal(WalkOutcome.Started, walker.WalkTo(goal, 2, () => arrivals.Add("goal")));
        game.Wait(1);
        Assert.Equal(2, Vector2.Distance(map.Start, node.Position), 0.1f);
        Assert.Equal((-1, 1), (body.Node.LocalScale.X, body.Animator.GetFloat("Vertical")));

        // An order without a route leaves the walk under way untouched: the guest still reaches
        // the goal, and "locked" is not reported.
        Assert.Equal(WalkOutcome.NoRoute, walker.WalkTo(map.Plan["rm_1_1"].Door, 2, () => arrivals.Add("locked")));
        game.Wait(2);
        Assert.Equal(["goal"], arrivals);
        Assert.Equal((goal, false), (walker.Cell, walker.IsWalking));

        // A shorter walk goes no farther than its own goal, though it follows a longer one.
        var back = goal + new Cell(0, 2);
        walker.WalkTo(back, 2, () => arrivals.Add("back"));
        game.Wait(2);
        Assert.Equal(["goal", "back"], arrivals);
        Assert.Equal((back, false), (walker.Cell, walker.IsWalking));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walk_to_its_own_cell_either_arrives_at_once_or_changes_nothing(bool arrives)
    {
        var walker = new Walker(SceneTree.Home.Root.AddChild("Staff", map.Start)) { ArrivesInOwnCell = arrives };
        var hasArrived = false;
        // A longer walk is started first, so that IsWalking tells afterwards whether the order to
        // the own cell ended it or left it running.
        walker.WalkTo(Start + new Cell(0, -8), 2);

        Assert.Equal(WalkOutcome.AlreadyThere, walker.WalkTo(Start, 2, () => hasArrived = true));
        Assert.Equal((arrives, !arrives), (hasArrived, walker.IsWalking));
    }
}
