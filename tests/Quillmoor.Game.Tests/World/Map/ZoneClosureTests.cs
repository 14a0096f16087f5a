using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests;

/// <summary>Where open floor runs up to a locked zone, a rope stands on the line at which its barrier stops the player.</summary>
public sealed class ZoneClosureTests : IDisposable
{
    /// <summary>How far from the rim, in cells of the plan, a point counts as inside the zone or outside it.</summary>
    private const float Step = 0.15f;

    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    /// <summary>As the hotel is found, and again after each paid zone opens in the order of the plan.</summary>
    [Theory]
    [InlineData("Surface_1")]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void Every_locked_zones_open_edge_is_roped_off_on_its_barrier_until_it_opens(string hotelId)
    {
        var map = Open(game, hotelId: hotelId);
        var closures = game.Root.FindInChildren<ZoneClosures>()!;
        var roped = 0;
        foreach (var paid in map.Plan.Zones.Where(zone => zone.Board is not null).Append(null))
        {
            var shown = closures.Shown;
            Assert.Equal(
                shown.Select(opening => PlanSpace.ToWorld(opening.Start.X, opening.Start.Y)),
                closures.Node.Children.Where(child => child.Find<UprightRenderer>() is not null).Select(c => c.Position)
            );
            foreach (var zone in map.Plan.Zones.Where(zone => !IsOpen(zone)))
            foreach (var (middle, outward) in Rim(zone))
            {
                var (inside, outside) = (World(middle - Step * outward), World(middle + Step * outward));
                Assert.True(IsBarred(inside), $"{zone.Id} is not barred inside its rim at {middle}.");
                var isLockedBeyond =
                    ZoneManager.Instance.IsInAnyZone(outside) && !ZoneManager.Instance.IsZoneUnlock(outside);
                Assert.False(
                    !isLockedBeyond && IsBarred(outside),
                    $"{zone.Id}'s barrier reaches out past its rim at {middle}."
                );
                var isOpenFloor =
                    ZoneManager.Instance.IsZoneUnlock(World(middle + 0.5f * outward))
                    && !IsWalled(World(middle))
                    && map.Plan.Layout.HasFloor(PlanSpace.CellOf(middle + 0.5f * outward))
                    && map.Plan.Layout.HasFloor(PlanSpace.CellOf(middle - 0.5f * outward));
                var isRoped = shown.Any(opening => Covers(opening, middle));
                Assert.True(
                    isOpenFloor == isRoped,
                    $"{zone.Id} at {middle}: open floor {isOpenFloor}, roped {isRoped}."
                );
                roped += isRoped ? 1 : 0;
            }
            if (paid is null)
                break;
            ZoneManager.Instance.GetZoneObject(paid.Id)!.Unlock();
            game.Step(2);
        }
        Assert.Empty(closures.Shown);
        Assert.True(roped > 0, "No locked zone of the hotel was ever roped off.");
    }

    [Fact]
    public void A_push_along_a_rope_slides_the_player_down_its_whole_length()
    {
        var map = Open(game, withPlayer: true);
        var closures = game.Root.FindInChildren<ZoneClosures>()!;
        var zone = map.Plan.Zones.Single(zone => zone.Id.EndsWith("_1"));
        var opening = closures.Shown.Where(opening => opening.Length >= 6).MaxBy(opening => opening.Length);
        var outward = opening.Outward(zone);
        var along = opening.IsAcross ? Vector2.UnitX : Vector2.UnitY;
        var player = PlayerController.Instance;
        PutPlayerAt(World(opening.Along(1) + 0.6f * outward));
        game.Step(2);

        // Leaning 30 degrees into the rope, as a thumb does that follows it.
        var ahead = Vector2.Normalize(World(along) - World(Vector2.Zero));
        var across = new Vector2(-ahead.Y, ahead.X);
        if (Vector2.Dot(across, World(-outward) - World(Vector2.Zero)) < 0)
            across = -across;
        player.ForceDirection = ahead * MathF.Cos(MathF.PI / 6) + across * MathF.Sin(MathF.PI / 6);
        var start = player.Node.Position;
        var seconds = (opening.Length - 3) * World(along).Length() / player.Speed;
        game.Wait(seconds);
        player.ForceDirection = default;

        var slid = Vector2.Dot(player.Node.Position - start, ahead);
        var share = slid / (player.Speed * seconds);
        Assert.True(share > 0.75f * MathF.Cos(MathF.PI / 6), $"It slid at {share:0.00} of its speed along the rope.");
        var beside = Vector2.Dot(PlanSpace.FromWorld(player.Node.Position) - opening.Along(0), outward);
        Assert.InRange(beside, 0.1f, 0.7f);
    }

    /// <summary>
    /// A piece that stands on the open floor by a rope's line either touches it or leaves the player's body room to pass
    /// with a margin: a slot between the two, narrower than the body, is a notch that a player walking along the rope
    /// wedges in while the zone is locked.
    /// </summary>
    [Theory]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void No_piece_stands_a_slot_short_of_a_ropes_line(string hotelId)
    {
        const float Shut = 0.1f;
        var passage = 2 * (PlayerTemplate.BodyRadius + 0.12f);
        // The distance between two lines of the plan a cell apart, in world units.
        var cell = Vector2.Distance(World(Vector2.Zero), World(Vector2.UnitX)) * MathF.Sin(2 * MathF.Atan(0.5f));
        var plan = FloorPlan.Load(hotelId);
        var faults = new List<string>();
        foreach (var zone in plan.Zones)
        foreach (var opening in ZoneOpening.Of(plan, zone))
        {
            var (start, end) = (opening.Along(0), opening.Along(opening.Length));
            foreach (var prop in plan.Props.Where(prop => opening.Beyond.Area.ToRect().Contains(prop.At)))
            {
                var piece = PropLook.FootprintOf(prop);
                if (piece.Size == Vector2.Zero)
                    continue;
                var (across, along, from, to) = opening.IsAcross
                    ? (
                        MathF.Abs(start.Y - Math.Clamp(start.Y, piece.Y, piece.YMax)),
                        (piece.X, piece.XMax),
                        start.X,
                        end.X
                    )
                    : (
                        MathF.Abs(start.X - Math.Clamp(start.X, piece.X, piece.XMax)),
                        (piece.Y, piece.YMax),
                        start.Y,
                        end.Y
                    );
                var gap = across * cell;
                if (along.Item2 > from && along.Item1 < to && gap > Shut && gap < passage)
                    faults.Add($"{prop.Kind} at {prop.At} stands {gap:0.00} from the rope of {zone.Id} at {start}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The middle of each cell's edge on a zone's rim, with the step out of the zone across it.</summary>
    private static IEnumerable<(Vector2 Middle, Vector2 Outward)> Rim(PlanZone zone)
    {
        var area = zone.Area.ToRect();
        for (var x = area.X + 0.5f; x < area.XMax; x++)
        {
            yield return (new(x, area.Y), -Vector2.UnitY);
            yield return (new(x, area.YMax), Vector2.UnitY);
        }
        for (var y = area.Y + 0.5f; y < area.YMax; y++)
        {
            yield return (new(area.X, y), -Vector2.UnitX);
            yield return (new(area.XMax, y), Vector2.UnitX);
        }
    }

    private static bool Covers(ZoneOpening opening, Vector2 point)
    {
        var (from, to) = (opening.Along(0), opening.Along(opening.Length));
        return opening.IsAcross
            ? point.Y == from.Y && point.X > from.X && point.X < to.X
            : point.X == from.X && point.Y > from.Y && point.Y < to.Y;
    }

    private static bool IsOpen(PlanZone zone) => ZoneManager.Instance.GetZoneObject(zone.Id)!.IsUnlock;

    private static Vector2 World(Vector2 point) => PlanSpace.ToWorld(point);

    private static bool IsBarred(Vector2 position) =>
        PhysicsWorld.Main.OverlapPoint(position).Exists(collider => collider is TilemapCollider);

    private static bool IsWalled(Vector2 position) =>
        PhysicsWorld
            .Main.OverlapPoint(position)
            .Exists(collider => collider is not TilemapCollider && !collider.IsTrigger);
}
