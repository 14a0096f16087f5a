namespace Quillmoor.Playtest;

/// <summary>
/// Pushes the stick from where the body stands against a solid: beside every piece, wall end and corner that the body
/// can touch, each way round. The player is set down at each such point and pushed by the stick from a stand-still,
/// the start that a player who has walked into a piece and stopped makes. A push that leaves the body standing still
/// while a way within <see cref="Wanderer.FairDegrees"/> of it has room for the body to walk on is a snag; a push that
/// slides along a wall, however slowly, is not, nor one into a face or a pocket with no such room near it, nor one that
/// would take the player down into the dungeon. These figures are kept apart from the walking's.
/// </summary>
internal sealed class StandingPushes(GameDriver game, Footing footing, SnagMeter meter, Random random)
{
    /// <summary>How long each push is held, and the time that it is weighed over after the body has set off.</summary>
    private const double PushSeconds = 0.25;

    private const double SettleSeconds = 0.04;

    /// <summary>Pushes tried from each point, evenly round it from a random start.</summary>
    private const int Pushes = 12;

    /// <summary>How far from the solid that it touches the body is set down, in world units.</summary>
    private const float Touch = 0.005f;

    private readonly Thumb thumb = new(game);

    /// <summary>The points tried so far.</summary>
    public int Tried { get; private set; }

    /// <summary>
    /// Tries the points in a random order until the time is up or every point has been tried. Whatever stops the player
    /// walking, as a popup that a push has walked it into, is cleared away, and a push that it cut short is not counted.
    /// </summary>
    public void Play(Func<bool> hasTime, Func<bool> canWalk, Action clearTheWay)
    {
        var points = TouchingPoints();
        Shuffle(points);
        Console.WriteLine($"{points.Count} points where the body touches a solid, to push from");
        foreach (var point in points)
        {
            if (!hasTime())
                break;
            if (!canWalk())
            {
                thumb.LetGo();
                clearTheWay();
                game.Wait(0.1);
                continue;
            }
            PushFrom(point, canWalk);
            Tried++;
        }
        thumb.LetGo();
    }

    private void PushFrom(Vector2 point, Func<bool> canWalk)
    {
        var player = PlayerController.Instance;
        var start = random.NextSingle() * 360;
        for (var i = 0; i < Pushes; i++)
        {
            var push = MathUtil.Direction(start + i * 360f / Pushes);
            if (!canWalk())
                return;
            // A push into the way down to the dungeon takes the player there, which is no snag.
            if (
                !footing.HasRoomNear(point, push, Wanderer.FairDegrees)
                || footing.NearsTheDungeon(point, point + push * player.Speed * (float)(SettleSeconds + PushSeconds))
            )
                continue;
            player.rb.Position = point;
            thumb.Steer(push);
            game.Wait(SettleSeconds);
            var from = player.rb.Position;
            game.Wait(PushSeconds);
            if (!canWalk())
                return;
            var share = Vector2.Distance(from, player.rb.Position) / (player.Speed * (float)PushSeconds);
            // A slow slide is shown, to be looked at, but counted as the slide that it is.
            if (share < SnagMeter.LeastShare)
                Console.WriteLine(
                    $"  {(share < SnagMeter.StillShare ? "caught" : "slow")} at {PlanSpace.FromWorld(point):0.00} "
                        + $"(world {point:0.000}) pushed at {MathUtil.Angle(push):0} degrees: {share:0.00} of the speed"
                );
            meter.AddStandingPush(PushSeconds, share, point);
        }
    }

    /// <summary>
    /// Every point of the floor's lattice beside one where the body does not fit, moved up against the solid nearest to
    /// it, where the body stands free.
    /// </summary>
    private List<Vector2> TouchingPoints()
    {
        var player = PlayerController.Instance.Node;
        var world = PhysicsWorld.Of(player);
        var solids = QueryFilter.Solid(world.Layers.PartnersOf(player.Layer));
        var hits = new Collider[16];
        var points = new List<Vector2>();
        for (var point = 0; point < footing.Count; point++)
        {
            if (!footing.IsAtTheEdge(point))
                continue;
            var at = footing[point];
            var count = world.OverlapCircle(at, 2 * Footing.BodyRadius, hits, solids);
            var nearest = hits.Take(count)
                .Where(hit => hit.Node != player)
                .Select(hit => hit.ClosestPoint(at))
                .DefaultIfEmpty(at)
                .MinBy(touch => Vector2.DistanceSquared(touch, at));
            if (nearest == at)
                continue;
            var standing = nearest + (at - nearest).Normalized() * (PlayerTemplate.BodyRadius + Touch);
            if (world.OverlapCircle(standing, PlayerTemplate.BodyRadius, solids) is null)
                points.Add(standing);
        }
        return points;
    }

    private void Shuffle(List<Vector2> points)
    {
        for (var i = points.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (points[i], points[j]) = (points[j], points[i]);
        }
    }
}
