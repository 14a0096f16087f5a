namespace Quillmoor.Game.Tests.Dungeon;

/// <summary>The rooms' plans: the hero walks through every open part of each without catching, and every enemy has a place.</summary>
public class RoomPlanTests
{
    /// <summary>The narrowest way between two solids that do not touch: the hero's body and a clear margin.</summary>
    private const float NarrowestGap = 2 * PlayerTemplate.BodyRadius + 0.4f;

    private const float Touching = 0.01f;

    public static TheoryData<string> Rooms => [.. StageTemplates.Layouts.Select(layout => layout.Name)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void No_way_between_a_rooms_solids_is_narrower_than_the_hero_with_a_margin(string name)
    {
        using var game = TestGame.ManagersOnly();
        var layout = StageTemplates.Layouts.Single(layout => layout.Name == name);
        var room = StageTemplates.Build(layout).Node;
        var solids = Solids(room).ToList();
        Assert.Contains(solids, solid => solid.Name == "Pillar" || layout.Pillars.Count == 0);

        var narrow = new List<string>();
        for (var i = 0; i < solids.Count; i++)
        for (var j = i + 1; j < solids.Count; j++)
        {
            var gap = Gap(solids[i].Outline, solids[j].Outline);
            if (gap > Touching && gap < NarrowestGap)
                narrow.Add($"{solids[i].Name} and {solids[j].Name}: {gap:0.00}");
        }
        Assert.True(narrow.Count == 0, $"Too narrow in {name}: {string.Join("; ", narrow)}");

        // Whatever stands in the room stands on its floor, not in a wall, and a chest spills its loot there too.
        var spills = room.SelfAndDescendants().Where(node => node.Name == "Drop area");
        Assert.All(
            solids
                .Where(solid => !solid.Name.StartsWith("Back") && !solid.Name.StartsWith("Front"))
                .Concat(spills.Select(node => (node.Name, Outline: Corners(node.Position, node.Get<BoxCollider>()))))
                .ToList(),
            solid => Assert.All(solid.Outline, corner => Assert.True(StageTemplates.IsOnFloor(corner), solid.Name))
        );
    }

    [Fact]
    public void Every_room_has_a_spawn_point_for_each_enemy_that_the_largest_wave_sends()
    {
        using var game = TestGame.ManagersOnly();
        var most = Enumerable
            .Range(1, 15)
            .SelectMany(id => ConfigWrapperDungeon.GetDungeonConfigById(id).enemyConfigs)
            .Max(wave => wave.data.Sum(enemy => enemy.count));

        Assert.All(
            StageTemplates.Layouts.Where(layout => layout.Type is StageType.NormalMob or StageType.Boss),
            layout => Assert.True(StageTemplates.SpawnCells(layout).Count() >= most, layout.Name)
        );
    }

    private static IEnumerable<(string Name, Vector2[] Outline)> Solids(Node room)
    {
        foreach (var node in room.SelfAndDescendants())
        foreach (var collider in node.Components.OfType<Collider>().Where(collider => !collider.IsTrigger))
        {
            var at = node.Position + collider.Offset;
            var name = node.Name is "Solid" or "Block" ? $"{node.Parent!.Name} {node.Name}" : node.Name;
            switch (collider)
            {
                case BoxCollider box:
                    yield return (name, Corners(node.Position, box));
                    break;
                case PolygonCollider polygon:
                    yield return (name, [.. polygon.Paths[0].Select(point => at + point)]);
                    break;
                default:
                    throw new InvalidOperationException(
                        $"{name} has a {collider.GetType().Name}, which this test cannot measure."
                    );
            }
        }
    }

    private static Vector2[] Corners(Vector2 position, BoxCollider box)
    {
        var (at, half) = (position + box.Offset, box.Size / 2);
        return [at - half, at + new Vector2(half.X, -half.Y), at + half, at + new Vector2(-half.X, half.Y)];
    }

    /// <summary>The distance between two convex outlines, 0 where they touch or overlap.</summary>
    private static float Gap(Vector2[] a, Vector2[] b)
    {
        if (a.Any(point => Inside(point, b)) || b.Any(point => Inside(point, a)))
            return 0;
        var gap = float.MaxValue;
        for (var i = 0; i < a.Length; i++)
        for (var j = 0; j < b.Length; j++)
        {
            var (p, q) = (a[i], a[(i + 1) % a.Length]);
            var (r, s) = (b[j], b[(j + 1) % b.Length]);
            if (Crosses(p, q, r, s))
                return 0;
            gap = Math.Min(
                gap,
                Math.Min(
                    Math.Min(ToSegment(p, r, s), ToSegment(q, r, s)),
                    Math.Min(ToSegment(r, p, q), ToSegment(s, p, q))
                )
            );
        }
        return gap;
    }

    private static bool Inside(Vector2 point, Vector2[] outline)
    {
        var sides = outline.Select((corner, i) => Cross(outline[(i + 1) % outline.Length] - corner, point - corner));
        return sides.All(side => side > 0) || sides.All(side => side < 0);
    }

    private static bool Crosses(Vector2 p, Vector2 q, Vector2 r, Vector2 s) =>
        Cross(q - p, r - p) * Cross(q - p, s - p) < 0 && Cross(s - r, p - r) * Cross(s - r, q - r) < 0;

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * t);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
