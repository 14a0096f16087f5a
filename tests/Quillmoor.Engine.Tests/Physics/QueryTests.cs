/*
 * Puts colliders in place and asks the physics world, or the collider itself, what lies at a
 * point, in a circle or along a ray. No test here runs a step, so the answers must follow from the
 * present state of the nodes alone. The polygon test checks random shapes against Crossings, a
 * plain count of sides that serves as a second opinion.
 */
namespace Quillmoor.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestApp app = new();

    private static PhysicsWorld World => PhysicsWorld.Main;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Queries_see_a_teleport_of_a_parent_at_once_and_obey_the_filter_and_the_slots()
    {
        Time.Scale = 0;
        var holder = app.Root.AddChild("Holder");
        var area = holder.AddChild("Area").Add(new CircleCollider { IsTrigger = true });
        var wall = holder.AddChild(new Node("Wall") { Layer = 9 }).Add(new BoxCollider());
        var place = new Vector2(-128, 256);
        Assert.Empty(World.OverlapPoint(place));

        // Only the parent moves, so both children have to be found at a place that was never set
        // on them.
        holder.Position = place;

        Assert.Empty(World.OverlapPoint(Vector2.Zero));
        Assert.Equal([area, wall], World.OverlapPoint(place));
        Assert.Same(wall, World.OverlapCircle(place, 0.1f, QueryFilter.Solid(LayerMask.All)));
        Assert.Same(area, World.OverlapCircle(place, 0.1f, LayerMask.Named("Default", "Unknown")));
        // Two colliders match but the array has one slot, so the count is what was stored, not
        // what was there.
        Assert.Equal(1, World.OverlapPoint(place, new Collider[1], LayerMask.All));
        Assert.Equal(
            (true, false, false),
            (
                World.IsAnyAt(place, QueryFilter.Solid(LayerMask.All)),
                World.IsAnyAt(place, QueryFilter.Solid(LayerMask.Named("Default"))),
                World.IsAnyAt(Vector2.Zero, LayerMask.All)
            )
        );
        // The area lies under the same place as the wall but does not count itself.
        Assert.Equal(1, area.Overlap(new Collider[5], LayerMask.All));
        Assert.True(area.IsTouching(wall));
        wall.Enabled = false;
        Assert.False(area.IsTouching(wall));
    }

    [Fact]
    public void Rays_meet_each_shape_on_its_surface_nearest_first()
    {
        app.Spawn(new EdgeCollider(new(0, -1), new(0, 1)), new Vector2(9, 0));
        app.Spawn(new CapsuleCollider(1, 3), new Vector2(7, 0.5f));
        app.Spawn(new BoxCollider(), new Vector2(5, 0)).Node.LocalScale = new Vector2(-2, 1);
        app.Spawn(new CircleCollider(1), new Vector2(2, 0.6f));
        app.Spawn(new CircleCollider());
        app.Spawn(new BoxCollider(), new Vector2(11, 0));
        var hits = new RayHit[10];

        var count = World.Linecast(Vector2.Zero, new Vector2(10, 0), hits, LayerMask.All);

        // The line starts inside the first circle, hence 0. The second is met at 2 - sqrt(1 -
        // 0.36) = 1.2, and the mirrored box, 2 wide, at 5 - 1 = 4. The box at 11 begins at 10.5,
        // past the end of the line. Spawning out of order shows that the hits are sorted.
        Assert.Equal([0, 1.2f, 4, 6.5f, 9], hits[..count].Select(hit => MathF.Round(hit.Distance, 3)));
        Near.Equal(new Vector2(-0.8f, -0.6f), hits[1].Normal);
        Assert.Null(World.Raycast(new Vector2(0, 5), Vector2.One, float.PositiveInfinity, LayerMask.All));
    }

    [Fact]
    public void The_closest_point_is_on_the_rim_or_the_point_itself_also_while_switched_off()
    {
        // Turning the node by 90 degrees swings the offset (5, 0) to (0, 5), so the box covers x
        // from -1 to 1 and y from 4 to 6.
        var box = app.Spawn(new BoxCollider(2, 2) { Offset = new Vector2(5, 0), Enabled = false });
        box.Node.Rotation = 90;

        Near.Equal(new Vector2(1, 4), box.ClosestPoint(new Vector2(3, 0)));
        Assert.Equal(new Vector2(0.5f, 5), box.ClosestPoint(new Vector2(0.5f, 5)));
        Near.Equal(new Vector2(0, 5), box.Bounds.Center);
    }

    [Fact]
    public void A_polygon_holds_just_the_points_inside_an_odd_number_of_its_paths()
    {
        var random = new Random(1);
        for (var round = 0; round < 60; round++)
        {
            var polygon = app.Spawn(new PolygonCollider());
            var rims = new List<Collider>();
            for (var i = 0; i < 2; i++)
            {
                var path = Enumerable.Range(0, 3 + round % 6).Select(_ => AnyPoint()).ToList();
                // A side of almost no length, to see that near-duplicate points do not upset the
                // shape.
                path.Insert(1, path[0] + new Vector2(1e-6f, 0));
                polygon.AddPath(path);
                rims.Add(app.Spawn(new EdgeCollider([.. path, path[0]]) { Radius = 0.03f }));
            }

            foreach (var point in Enumerable.Range(0, 200).Select(_ => AnyPoint()))
            {
                // Points within 0.03 of a side are left out, since rounding could decide them
                // either way.
                if (!rims.Any(rim => rim.Contains(point)))
                    Assert.Equal(polygon.Paths.Sum(path => Crossings(path, point)) % 2 == 1, polygon.Contains(point));
            }
        }

        Vector2 AnyPoint() => new(random.NextSingle() * 6, random.NextSingle() * 6);
    }

    /// <summary>
    /// Counts the sides to the right of the point. Taking the lower end in and leaving the upper
    /// out counts a shared corner once and a level side not at all. For a side from (2, 0) to (2,
    /// 4) and the point (1, 1) the cross product is 4, so it counts.
    /// </summary>
    private static int Crossings(IReadOnlyList<Vector2> path, Vector2 point) =>
        path.Zip(path.Skip(1).Append(path[0]), (a, b) => a.Y < b.Y ? (Low: a, High: b) : (Low: b, High: a))
            .Count(side =>
                side.Low.Y <= point.Y
                && point.Y < side.High.Y
                && Vector2.Cross(side.High - side.Low, point - side.Low) > 0
            );
}
