namespace Quillmoor.Game.Tests.World;

/// <summary>
/// Where the player's body can get to from where it stands, over the real colliders of the running hotel: a flood of
/// its centre on a grid finer than any wall. It may reach the open zones' floor and the car park, and nothing else: not
/// the street, the lawn or the floor of a zone still locked.
/// </summary>
public sealed class HotelRimTests
{
    /// <summary>In cells of the plan: a quarter cell is a seventh of a world unit, well under any wall and the body.</summary>
    private const float Step = 0.25f;

    /// <summary>How far past the plan's floors the flood may run before it counts as out: a cell is enough.</summary>
    private const int Margin = 4;

    [Theory]
    [InlineData("Surface_1")]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void The_player_stays_on_the_hotels_open_floor_as_each_zone_opens(string hotel)
    {
        using var game = new TestGame().InHotel(hotel);
        var plan = FloorPlan.Load(hotel);
        var faults = new List<string>(Strays(game, plan, "as found"));
        foreach (var zone in plan.Zones)
        {
            if (ZoneManager.Instance.GetZoneObject(zone.Id) is not { IsUnlock: false } locked)
                continue;
            locked.Unlock();
            game.Step(3);
            faults.AddRange(Strays(game, plan, $"with {zone.Id} open"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> Strays(TestGame game, FloorPlan plan, string when)
    {
        var player = PlayerController.Instance;
        var world = PhysicsWorld.Of(player.Node);
        var solid = QueryFilter.Solid(world.Layers.PartnersOf(player.Node.Layer));
        var box = plan.Layout.Extent.Extend(Margin).ToRect();
        var parks = plan
            .Places.Where(place => place.Kind == PlaceKind.CarPark)
            .Select(place => place.Area.ToRect())
            .ToList();
        bool IsOpen(Cell cell) =>
            plan.Zones.Find(zone => zone.Area.Contains(cell)) is { } zone
            && ZoneManager.Instance.GetZoneObject(zone.Id) is { IsUnlock: true };
        bool IsAllowed(Vector2 point) =>
            parks.Exists(park => park.Contains(point))
            || PlanSpace.CellOf(point) is var cell && plan.Layout.HasFloor(cell) && IsOpen(cell);

        var start = PlanSpace.FromWorld(player.rb.Position);
        var origin = new Cell((int)MathF.Round(start.X / Step), (int)MathF.Round(start.Y / Step));
        Vector2 PointOf(Cell index) => new(index.X * Step, index.Y * Step);
        bool IsFree(Cell index) =>
            world.OverlapCircle(PlanSpace.ToWorld(PointOf(index)), PlayerTemplate.BodyRadius, solid) is null;

        var seen = new HashSet<Cell> { origin };
        var queue = new Queue<Cell>([origin]);
        var strays = new List<Vector2>();
        while (queue.TryDequeue(out var index))
        {
            var point = PointOf(index);
            if (!IsAllowed(point))
            {
                strays.Add(point);
                if (strays.Count > 40 || !box.Contains(point))
                    break;
            }
            for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            {
                var next = index + new Cell(dx, dy);
                if (seen.Add(next) && IsFree(next))
                    queue.Enqueue(next);
            }
        }
        return strays
            .GroupBy(point => PlanSpace.CellOf(point))
            .Take(12)
            .Select(cells =>
                $"{when}: the body reaches {cells.Key} ({cells.Count()} points), which is not open floor."
            );
    }
}
