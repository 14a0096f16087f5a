/*
 * Tries to work each piece from a spot where a wall stands between it and the player, with the
 * player's reach set large. For each giver it samples points around the trigger area, picks the
 * closest one that is on floor, behind a wall and free for the body, puts the player there and
 * looks for its harvester on the piece. Walls and sight lines are compared in plan coordinates,
 * while the sampled points and colliders are in world ones.
 */
namespace Quillmoor.Game.Tests.World;

/// <summary>A piece is worked from its own side of a wall only, however far the player's reach has grown.</summary>
public sealed class WorkThroughWallTests
{
    /// <summary>
    /// Serves both as the spacing of the sampled points and as the margin by which a point must lie
    /// inside the reach, so that contact does not hang on rounding.
    /// </summary>
    private const float Step = 0.08f;

    [Theory]
    [InlineData("Surface_1")]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void No_piece_is_worked_from_behind_a_wall(string hotel)
    {
        using var game = new TestGame().BuiltAt(hotel, 3);
        var plan = FloorPlan.Load(hotel);
        var player = game.Player.Controller;
        player.coliderActive.Radius = ConfigWrapperCharacter.GetCharacterParamConfig("radiusActive", int.MaxValue);
        foreach (var room in SceneTree.Active!.Root.FindAllInChildren<BedRoom>())
            room.listFurniture.ForEach(piece => piece.BaseRespawn());
        game.Step(2);

        var walls = WallLines(plan);
        var world = PhysicsWorld.Of(player.Node);
        var solid = QueryFilter.Solid(world.Layers.PartnersOf(player.Node.Layer));
        var (tried, faults) = (0, new List<string>());
        foreach (var giver in SceneTree.Active!.Root.FindAllInChildren<ObjectGiveResource>())
        {
            if (
                !giver.charactersCanHarvest.Contains(CharacterType.Player)
                || giver.Node.FindAllInChildren<Collider>().Find(area => area.IsTrigger && !area.IsQueryOnly)
                    is not { } area
            )
                continue;
            var spot = PlanSpace.FromWorld(giver.Node.Position);
            // Bounds the sampling: a radius of 1 round an area 2 by 1 gives 1 + 2 / 2 = 2 from its
            // centre.
            var reach = player.coliderActive.Radius + MathF.Max(area.Bounds.Width, area.Bounds.Height) / 2;
            var behind = Around(area.Bounds.Center, reach)
                .Where(at => Vector2.Distance(area.ClosestPoint(at), at) < player.coliderActive.Radius - Step)
                .Where(at => plan.Layout.HasFloor(PlanSpace.CellOf(PlanSpace.FromWorld(at))))
                .Where(at => walls.Exists(wall => Crosses(wall, (PlanSpace.FromWorld(at), spot))))
                .Where(at => world.OverlapCircle(at, PlayerTemplate.BodyRadius, solid) is null)
                .OrderBy(at => Vector2.Distance(area.ClosestPoint(at), at))
                .FirstOrDefault();
            // FirstOrDefault gives the zero vector when no point passes the filters, and such a
            // piece is not counted as tried.
            if (behind == default)
                continue;

            tried++;
            player.rb.Position = behind;
            game.Step(3);
            if (giver.harvesters.Contains(player.harvester))
                faults.Add($"{giver.Node.Path} is worked from {PlanSpace.FromWorld(behind):0.0}, behind a wall");
            // Back at the start, the player lets go of this piece before the next one is tried.
            player.rb.Position = PlanSpace.ToWorld(plan.Start);
            game.Step(3);
        }
        // Without this, a hotel where no spot qualified would pass with nothing tested.
        Assert.True(tried > 0, "no piece could be reached across a wall");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<Vector2> Around(Vector2 center, float radius)
    {
        for (var x = -radius; x <= radius; x += Step)
        for (var y = -radius; y <= radius; y += Step)
        {
            if (x * x + y * y <= radius * radius)
                yield return center + new Vector2(x, y);
        }
    }

    /// <summary>Every wall of the plan, the rooms' included, as a line of the plan's cells.</summary>
    private static List<(Vector2 From, Vector2 To)> WallLines(FloorPlan plan)
    {
        // A wall across from (2, 3) with length 4 ends at (6, 3), any other at (2, 7).
        static Vector2 End(PlanWall wall) =>
            new Vector2(wall.Start.X, wall.Start.Y) + (wall.IsAcross ? new(wall.Length, 0) : new(0, wall.Length));
        // Walls of a room are given in the room's own coordinates and have to go through ToPlan
        // before they can be compared with the rest.
        return
        [
            .. plan.Layout.Walls.Select(wall => (new Vector2(wall.Start.X, wall.Start.Y), End(wall))),
            .. from room in plan.Places
            where room.IsRoom
            from wall in plan.Layout.WallsOf(room)
            select (room.ToPlan(new Vector2(wall.Start.X, wall.Start.Y)), room.ToPlan(End(wall))),
        ];
    }

    /// <summary>
    /// Each segment's ends must lie strictly on opposite sides of the other. From (0, 0) to (2, 0)
    /// and from (1, -1) to (1, 1), both products are -4, so they cross; a mere touch gives 0 and
    /// does not count.
    /// </summary>
    private static bool Crosses((Vector2 A, Vector2 B) p, (Vector2 A, Vector2 B) q)
    {
        static float Side(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        return Side(p.A, p.B, q.A) * Side(p.A, p.B, q.B) < 0 && Side(q.A, q.B, p.A) * Side(q.A, q.B, p.B) < 0;
    }
}
