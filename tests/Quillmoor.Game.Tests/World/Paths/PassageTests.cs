namespace Quillmoor.Game.Tests.World;

/// <summary>
/// The solids of a built hotel or of the dungeon's rooms, as the player's body meets them: every gap between two of them is either shut or wide
/// enough to walk through without aiming, so that nothing leaves a notch or a pocket that the body wedges in.
/// </summary>
public sealed class PassageTests
{
    /// <summary>Closer than this, two solids count as one: no body gets between them.</summary>
    private const float Shut = 0.1f;

    /// <summary>What the body needs over its width to pass a gap without catching, on each side.</summary>
    private const float Margin = 0.12f;

    private static float NarrowestPassage => 2 * (PlayerTemplate.BodyRadius + Margin);

    /// <summary>The levels at which a building's pieces stand differently.</summary>
    public static TheoryData<string, int> Hotels =>
        new()
        {
            { "Surface_1", 1 },
            { "Surface_1", 3 },
            { "Surface_2", 1 },
            { "Surface_2", 3 },
            { "Surface_3", 1 },
            { "Surface_3", 3 },
            { "Surface_4", 1 },
            { "Surface_4", 3 },
            { "Surface_5", 1 },
            { "Surface_5", 3 },
        };

    [Theory]
    [MemberData(nameof(Hotels))]
    public void No_gap_between_solids_is_narrower_than_a_passage(string hotel, int level)
    {
        using var game = new TestGame().BuiltAt(hotel, level);
        var plan = FloorPlan.Load(hotel);
        var faults = NarrowGaps(
            Solid.AllMetBy(game.Player.Controller.Node),
            middle => IsWalkedOn(plan, PlanSpace.CellOf(PlanSpace.FromWorld(middle)))
        );
        Assert.True(faults.Count == 0, $"{faults.Count} narrow gaps:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void No_gap_between_the_solids_of_a_dungeon_room_is_narrower_than_a_passage()
    {
        using var game = TestGame.InDungeon();
        foreach (var enemy in game.Run.Stages.SelectMany(stage => stage!.enemies).ToList())
            enemy.Node.SetActive(false);
        // Every room's layout beside the run's own, each far from the others.
        var rooms = game.Run.Stages.Select(stage => stage!.Node).ToList();
        foreach (var (index, layout) in StageTemplates.Layouts.Index())
        {
            var room = StageTemplates.Build(layout).Node;
            game.Root.AddChild(room).Position = new Vector2(StageManager.StagePitch * (index + 20), 0);
            rooms.Add(room);
        }
        game.Step(2);

        var faults = NarrowGaps(
            Solid.AllMetBy(game.Hero.Node),
            middle => rooms.Any(room => StageTemplates.IsOnFloor(middle - room.Position))
        );
        Assert.True(faults.Count == 0, $"{faults.Count} narrow gaps:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Places of the built hotels where the player once stood still under a push with nothing to be seen in the way: a
    /// push from the plan's point in the plan's direction carries the body on at nearly its full speed.
    /// </summary>
    [Theory]
    // Along the lobby's wall into the corridor past the reception desks, where a plant stood in the mouth.
    [InlineData("Surface_5", 9.6f, 0.6f, 1, 0)]
    // Along the pavement before the lobby, past the queue posts and away from the street, where the kerb's
    // edge held the body without a kerb drawn.
    [InlineData("Surface_5", -7, -2, 1, 0)]
    [InlineData("Surface_5", -7, -2, 1, -1)]
    [InlineData("Surface_5", -7, 4, 3, 1)]
    [InlineData("Surface_5", -2, -4, 1, -1)]
    // Along the lobby's front wall on the pavement, past the gate posts by the ways in: posts that stood out before the
    // wall's ends left a step that stopped a body walking along it, and a bay between two of them.
    [InlineData("Surface_5", -0.7f, 12.5f, 0, -1)]
    [InlineData("Surface_5", -0.7f, 21f, 0, -1)]
    // Along the alpine lodge's lobby back wall toward the lounge's sofa, whose end stood against the wall in a corner
    // that a push along the wall, leaning a little off it, stood still in.
    [InlineData("Surface_4", 11.3f, 31f, 0, -1)]
    public void A_push_in_the_open_walks_on(string hotel, float x, float y, float alongX, float alongY)
    {
        using var game = new TestGame().BuiltAt(hotel, 3);
        var player = game.Player;
        player.TeleportTo(PlanSpace.ToWorld(x, y));
        game.Wait(0.05);
        var start = player.Position;

        player.Steer(Vector2.Normalize(PlanSpace.ToWorld(alongX, alongY)));
        game.Wait(1);
        var walked = Vector2.Distance(start, player.Position);
        player.Stop();

        Assert.True(
            walked > 0.8f * player.Controller.Speed,
            $"The player walked {walked:0.00} from {x}, {y} to {PlanSpace.FromWorld(player.Position):0.00}."
        );
    }

    /// <summary>
    /// Places where a piece stood against a wall a little short of another solid, leaving a corner that a push from
    /// the open floor ran into and stood still in: from the plan's point, a push at the angle given in degrees on the
    /// screen carries the body on at least at the share of its speed that runs along what it meets.
    /// </summary>
    [Theory]
    // Inside a bedroom's way in, toward the tea table beside the left post, which stopped short of the post's end.
    [InlineData("Surface_1", 18.65f, 27.7f, 300, 0.5f)]
    // Up onto the outer corner of the washroom's front, where its front wall and its side wall met with a notch between.
    [InlineData("Surface_1", 17.05f, 55.8f, 90, 0.4f)]
    [InlineData("Surface_1", 17.05f, 56.3f, 90, 0.4f)]
    public void A_push_toward_a_piece_by_the_wall_slides_on(string hotel, float x, float y, float degrees, float share)
    {
        using var game = new TestGame().BuiltAt(hotel, 3);
        var player = game.Player;
        player.TeleportTo(PlanSpace.ToWorld(x, y));
        game.Wait(0.05);
        var start = player.Position;

        player.Steer(MathUtil.Direction(degrees));
        game.Wait(1);
        var walked = Vector2.Distance(start, player.Position);
        player.Stop();

        Assert.True(
            walked > share * player.Controller.Speed,
            $"The player walked {walked:0.00} from {x}, {y} to {PlanSpace.FromWorld(player.Position):0.00}."
        );
    }

    /// <summary>
    /// In a room of 9 cells with a doorway of 3, a piece by the back wall beside a larger one that stands against it
    /// too: the bay between them is shut when it is narrower than a body turns round in, and left open where it is
    /// wider or where the pieces stand free of the wall, as a passage between them is.
    /// </summary>
    [Theory]
    [InlineData(2.1f, true, true)]
    [InlineData(1.4f, false, true)]
    [InlineData(2.1f, false, false)]
    [InlineData(2.6f, true, false)]
    public void A_narrow_bay_between_two_pieces_against_one_wall_is_shut(float gap, bool againstTheWall, bool isShut)
    {
        var back = againstTheWall ? 9 - Passage.WallFace : 7;
        var small = Rect.Between(new(6.5f, 1), new(back, 3));
        var large = Rect.Between(new(5, 3 + gap), new(back, 7.5f));

        var solids = Passage.Closed([small, large], 9, 9, 3);

        Assert.Equal(large.Y, solids[1].Y);
        Assert.Equal(isShut ? large.Y : small.YMax, solids[0].YMax, 0.001f);
    }

    /// <summary>
    /// A piece against a room's front wall that stops short of the doorway's post by less than a passage reaches the
    /// post's end, so that the doorway's side runs on flat into the room; one further from it keeps its own side.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 3)]
    [InlineData(1.2f, 1.2f)]
    public void A_piece_beside_the_doorway_post_runs_flush_with_it(float side, float closedSide)
    {
        var piece = Rect.Between(new(1, 0.5f), new(2.6f, side));
        var mirror = Rect.Between(new(1, 9 - side), new(2.6f, 8.5f));

        var solids = Passage.Closed([piece, mirror], 9, 9, 3);

        Assert.Equal(Passage.WallFace, solids[0].X, 0.001f);
        Assert.Equal(closedSide, solids[0].YMax, 0.001f);
        Assert.Equal(9 - closedSide, solids[1].Y, 0.001f);
    }

    /// <summary>
    /// Every place where two solids face each other across a gap that is neither shut nor a passage, where the player
    /// walks: not only the narrowest place of a pair, but every point along their outlines, so that a notch beside a
    /// place where they touch is found too. A point of an outline that lies against a third solid, such as the seam
    /// where two walls meet, is the side of no gap.
    /// </summary>
    private static List<string> NarrowGaps(List<Solid> solids, Func<Vector2, bool> isWalkedOn)
    {
        var faults = new List<string>();
        foreach (var (a, index) in solids.Select((solid, index) => (solid, index)))
        {
            foreach (var b in solids.Skip(index + 1))
            {
                if (!a.Bounds.Expand(NarrowestPassage).Overlaps(b.Bounds))
                    continue;
                var narrowest = a.FacingGaps(b, NarrowestPassage)
                    .Concat(b.FacingGaps(a, NarrowestPassage))
                    .Where(gap => gap.Width > Shut)
                    .Where(gap => isWalkedOn((gap.From + gap.To) / 2))
                    .Where(gap =>
                        !solids.Exists(other =>
                            other != a
                            && other != b
                            && (
                                other.Fills(gap.From)
                                || other.Fills(gap.To)
                                || Across(gap.From, gap.To).Any(other.Fills)
                            )
                        )
                    )
                    .OrderBy(gap => gap.Width)
                    .FirstOrDefault();
                if (narrowest.Width > 0)
                {
                    var middle = (narrowest.From + narrowest.To) / 2;
                    faults.Add($"{narrowest.Width:0.00} between {a} and {b} at {PlanSpace.FromWorld(middle):0.0}");
                }
            }
        }
        return faults;
    }

    /// <summary>On a floor other than a drive's asphalt, which lies behind walls of its own.</summary>
    private static bool IsWalkedOn(FloorPlan plan, Cell cell) =>
        plan.Layout.IsInRoom(cell)
        || plan.Zones.SelectMany(zone => zone.Floors).LastOrDefault(floor => floor.Area.Contains(cell))
            is { Surface: not Surface.Asphalt };

    /// <summary>Points along a gap, but its ends: a third solid on any of them fills it.</summary>
    private static IEnumerable<Vector2> Across(Vector2 from, Vector2 to) =>
        Enumerable.Range(1, 7).Select(step => Vector2.Lerp(from, to, step / 8f));

    /// <summary>A solid collider as outlines in the world.</summary>
    private sealed class Solid(Collider collider, List<Vector2[]> outlines)
    {
        private const int CircleCorners = 16;

        /// <summary>How far apart the points along an outline are, in world units.</summary>
        private const float SampleStep = 0.04f;

        /// <summary>The cosine of the widest angle from straight out at which a side still faces a gap.</summary>
        private const float Facing = 0.7f;

        public Rect Bounds { get; } = collider.Bounds;

        private List<Vector2[]> Outlines => outlines;

        /// <summary>The switched-on solids of the player's scene that its body runs into, but its own.</summary>
        public static List<Solid> AllMetBy(Node player)
        {
            var world = PhysicsWorld.Of(player);
            var partners = world.Layers.PartnersOf(player.Layer);
            return
            [
                .. SceneTree
                    .Active!.Root.FindAllInChildren<Collider>()
                    .Where(collider =>
                        collider.IsActiveAndEnabled
                        && !collider.IsTrigger
                        && !collider.IsQueryOnly
                        && partners.Contains(collider.Node.Layer)
                        && collider.Body is not { Simulated: false }
                        && !collider.Node.IsInside(player)
                        && collider.Bounds.Size != default
                    )
                    .Select(collider => new Solid(collider, OutlinesOf(collider))),
            ];
        }

        /// <summary>The point lies in it or closer to it than a crack that the body cannot dip into.</summary>
        public bool Fills(Vector2 point) => Vector2.Distance(collider.ClosestPoint(point), point) < Shut;

        /// <summary>
        /// From points all along its outline, the gaps narrower than <paramref name="under"/> across which it faces the
        /// other: the way across leaves each side within 45 degrees of straight out. None where the two overlap.
        /// </summary>
        public IEnumerable<(float Width, Vector2 From, Vector2 To)> FacingGaps(Solid other, float under)
        {
            var near = other.Bounds.Expand(under);
            foreach (var mine in outlines)
            foreach (var theirs in other.Outlines)
            {
                if (Overlap(mine, theirs))
                    yield break;
            }
            foreach (var mine in outlines)
            {
                foreach (var (point, outward) in Samples(mine).Where(sample => near.Contains(sample.Point)))
                {
                    foreach (var theirs in other.Outlines)
                    {
                        var (across, inward) = NearestOn(theirs, point);
                        var width = Vector2.Distance(point, across);
                        if (width >= under || width == 0)
                            continue;
                        var way = (across - point) / width;
                        if (
                            outward.Any(normal => Vector2.Dot(way, normal) > Facing)
                            && inward.Any(normal => Vector2.Dot(-way, normal) > Facing)
                        )
                            yield return (width, point, across);
                    }
                }
            }
        }

        public override string ToString()
        {
            var path = collider.Node.Path.Split('/');
            var places = Array.IndexOf(path, "Places");
            return string.Join('/', places >= 0 ? path[(places + 1)..] : path[1..]);
        }

        private static List<Vector2[]> OutlinesOf(Collider collider)
        {
            var node = collider.Node;
            Vector2[] InWorld(IEnumerable<Vector2> points) =>
                [.. points.Select(point => node.ToWorld(point + collider.Offset))];
            return collider switch
            {
                PolygonCollider polygon => [.. polygon.Paths.Select(InWorld)],
                BoxCollider box =>
                [
                    InWorld(
                        new[] { new Vector2(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(corner =>
                            corner * box.Size / 2
                        )
                    ),
                ],
                CircleCollider circle =>
                [
                    InWorld(
                        Enumerable
                            .Range(0, CircleCorners)
                            .Select(corner => corner * MathF.Tau / CircleCorners)
                            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * circle.Radius)
                    ),
                ],
                _ => throw new NotSupportedException($"{collider} has a shape that the measure does not read."),
            };
        }

        private static bool Overlap(Vector2[] a, Vector2[] b) =>
            Edges(a).Any(edge => Edges(b).Any(other => Cross(edge, other))) || Inside(a, b[0]) || Inside(b, a[0]);

        /// <summary>Points along an outline a short step apart, each with the outward sides that it lies on.</summary>
        private static IEnumerable<(Vector2 Point, Vector2[] Outward)> Samples(Vector2[] outline)
        {
            var normals = Normals(outline);
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                var previous = normals[(i + outline.Length - 1) % outline.Length];
                yield return (from, [previous, normals[i]]);
                var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / SampleStep);
                for (var step = 1; step < steps; step++)
                    yield return (Vector2.Lerp(from, to, (float)step / steps), [normals[i]]);
            }
        }

        /// <summary>The nearest point of an outline, with the outward sides that it lies on.</summary>
        private static (Vector2 Point, Vector2[] Outward) NearestOn(Vector2[] outline, Vector2 point)
        {
            var normals = Normals(outline);
            var best = (Point: outline[0], Outward: Array.Empty<Vector2>(), Distance: float.PositiveInfinity);
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                var along = to - from;
                var share =
                    along == default ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
                var at = from + share * along;
                var distance = Vector2.Distance(at, point);
                if (distance >= best.Distance)
                    continue;
                Vector2[] outward = share switch
                {
                    0 => [normals[(i + outline.Length - 1) % outline.Length], normals[i]],
                    1 => [normals[i], normals[(i + 1) % outline.Length]],
                    _ => [normals[i]],
                };
                best = (at, outward, distance);
            }
            return (best.Point, best.Outward);
        }

        /// <summary>The outward normal of each edge, whichever way round the outline runs.</summary>
        private static Vector2[] Normals(Vector2[] outline)
        {
            var area = Edges(outline).Sum(edge => edge.A.X * edge.B.Y - edge.B.X * edge.A.Y);
            return
            [
                .. Edges(outline)
                    .Select(edge => edge.B - edge.A)
                    .Select(along => along == default ? default : Vector2.Normalize(along))
                    .Select(along => area > 0 ? new Vector2(along.Y, -along.X) : new Vector2(-along.Y, along.X)),
            ];
        }

        private static IEnumerable<(Vector2 A, Vector2 B)> Edges(Vector2[] outline) =>
            outline.Select((corner, index) => (corner, outline[(index + 1) % outline.Length]));

        private static bool Cross((Vector2 A, Vector2 B) p, (Vector2 A, Vector2 B) q)
        {
            static float Side(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            return Side(p.A, p.B, q.A) * Side(p.A, p.B, q.B) < 0 && Side(q.A, q.B, p.A) * Side(q.A, q.B, p.B) < 0;
        }

        private static bool Inside(Vector2[] outline, Vector2 point)
        {
            var inside = false;
            foreach (var (a, b) in Edges(outline))
            {
                if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    inside = !inside;
            }
            return inside;
        }
    }
}
