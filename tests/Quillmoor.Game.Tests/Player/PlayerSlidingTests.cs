namespace Quillmoor.Game.Tests;

/// <summary>
/// The player of the first hotel pushed by the stick against walls set up for it on the street before the hotel, at a
/// slant that the hotel's own walls take: a wall of two pieces that meet in a seam, a wall's end, and a corner.
/// </summary>
public sealed class PlayerSlidingTests
{
    /// <summary>Open street between the taxi and the car parked before the hotel.</summary>
    private static readonly Vector2 Ground = PlanSpace.ToWorld(-14, 40);

    /// <summary>Along a wall of the plan, and square to it, away from its face.</summary>
    private static readonly Vector2 Along = Vector2.Normalize(PlanSpace.ToWorld(0, 1));
    private static readonly Vector2 Out = new(Along.Y, -Along.X);

    private const float Thickness = 0.2f;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_push_into_a_wall_at_an_angle_slides_along_it_and_over_a_seam_at_the_cosine_of_that_angle(int degrees)
    {
        using var game = InTheFirstHotel();
        // Two pieces that meet at the ground's point.
        AddWall(game, Ground - Along * 2, Ground);
        AddWall(game, Ground, Ground + Along * 2);
        var player = game.Player;
        var speed = player.Controller.Speed;
        player.TeleportTo(Ground - Along * 1.5f + Out * (PlayerTemplate.BodyRadius + 0.05f));

        player.Steer(Push(degrees));
        game.Wait(0.1);
        var start = player.Position;
        var least = float.PositiveInfinity;
        for (var turn = 0; turn < 20 && Vector2.Dot(player.Position - Ground, Along) < 1; turn++)
        {
            var before = player.Position;
            game.Wait(0.1);
            least = MathF.Min(least, Vector2.Dot(player.Position - before, Along) / 0.1f / speed);
            Assert.InRange(Vector2.Dot(player.Position - start, Out), -0.01f, 0.01f);
        }
        player.Stop();

        var cosine = MathF.Cos(float.DegreesToRadians(degrees));
        Assert.InRange(least, cosine - 0.03f, cosine + 0.03f);
        Assert.InRange(Vector2.Dot(player.Position - Ground, Along), 1, 2);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void A_push_onto_the_end_of_a_wall_goes_round_it_at_no_less_than_its_share_along_the_wall(int degrees)
    {
        using var game = InTheFirstHotel();
        AddWall(game, Ground - Along * 2, Ground);
        var player = game.Player;
        var speed = player.Controller.Speed;
        player.TeleportTo(Ground - Along + Out * (PlayerTemplate.BodyRadius + 0.05f));

        player.Steer(Push(degrees));
        game.Wait(0.1);
        var least = float.PositiveInfinity;
        for (var turn = 0; turn < 8; turn++)
        {
            var before = player.Position;
            game.Wait(0.1);
            least = MathF.Min(least, Vector2.Distance(player.Position, before) / 0.1f / speed);
        }
        player.Stop();

        // Round the end and on past the wall's back, as the push has it.
        var cosine = MathF.Cos(float.DegreesToRadians(degrees));
        Assert.InRange(least, cosine - 0.03f, 1.01f);
        Assert.True(
            Vector2.Dot(player.Position - Ground, Out) < -Thickness,
            $"The player stopped at {player.Position}."
        );
    }

    /// <summary>
    /// A front wall with a way in two cells wide, as a room's: a push 13 degrees off square into the wall near the way in,
    /// leaning toward it, takes the player in; one that leans away from it, or that meets the wall far from it, creeps
    /// along the wall at the cosine.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, true)]
    [InlineData(0.1f, 1, true)]
    [InlineData(0.4f, -1, false)]
    [InlineData(2.5f, 1, false)]
    public void A_push_all_but_square_into_a_wall_near_a_way_in_goes_in(float fromTheWayIn, int lean, bool goesIn)
    {
        using var game = InTheFirstHotel();
        var wayIn = 2 * PlanSpace.ToWorld(1, 0).Length();
        AddWall(game, Ground - Along * 4, Ground);
        AddWall(game, Ground + Along * wayIn, Ground + Along * (wayIn + 4));
        var player = game.Player;
        var speed = player.Controller.Speed;
        player.TeleportTo(
            Ground - Along * (PlayerTemplate.BodyRadius + fromTheWayIn) + Out * (PlayerTemplate.BodyRadius + 0.05f)
        );

        player.Steer(Push(90 - 13 * lean));
        game.Wait(0.1);
        var start = player.Position;
        var seconds = 0.0;
        for (; seconds < 1 && Vector2.Dot(player.Position - Ground, Out) > -Thickness; seconds += 0.05)
            game.Wait(0.05);
        var share = Vector2.Distance(start, player.Position) / (float)seconds / speed;
        player.Stop();

        // In, by no longer a time than the way round the wall's end takes at full speed; or creeping all the while.
        if (goesIn)
            Assert.True(seconds * speed < 1.4f, $"In after {seconds:0.00} s, {share:0.00} of the speed.");
        else
            Assert.InRange(share, 0.2f, 0.26f);
    }

    /// <summary>
    /// A corner of 127 degrees, as a room's front corner is seen: a push into it stands; one within 60 degrees of a way
    /// out slides out along a wall at the cosine of that angle; the way back is open at once.
    /// </summary>
    [Fact]
    public void A_push_into_a_corner_stands_and_a_push_near_the_way_out_lets_the_player_out_the_way_it_came()
    {
        using var game = InTheFirstHotel();
        var (left, right) = (Vector2.Normalize(PlanSpace.ToWorld(0, 1)), Vector2.Normalize(PlanSpace.ToWorld(1, 0)));
        AddWall(game, Ground + left * 2, Ground, inside: 1);
        AddWall(game, Ground, Ground + right * 2, inside: 1);
        var player = game.Player;
        var speed = player.Controller.Speed;
        player.TeleportTo(Ground + new Vector2(0, 1));

        player.Steer(MathUtil.Direction(270));
        game.Wait(1);
        var wedged = player.Position;
        Assert.InRange(Vector2.Distance(wedged, Ground), 0, PlayerTemplate.BodyRadius * 2);
        game.Wait(0.3);
        Assert.InRange(Vector2.Distance(wedged, player.Position), 0, 0.002f);

        // The way out along the left wall lies at 153 degrees; a push at 210 leans on both walls.
        foreach (var (push, share) in new[] { (210, 0.55f), (90, 1f), (120, 1f) })
        {
            player.Stop();
            player.TeleportTo(wedged);
            player.Steer(MathUtil.Direction(push));
            game.Wait(0.1);
            var start = player.Position;
            game.Wait(0.2);
            var way = player.Position - start;
            Assert.InRange(way.Length() / 0.2f / speed, share - 0.03f, share + 0.03f);
            if (push == 210)
                Assert.InRange(Vector2.Dot(Vector2.Normalize(way), left), 0.99f, 1);
        }
        player.Stop();
    }

    /// <summary>A wall from one point to another, its face on the side of <see cref="Out"/> turned to the right of its run.</summary>
    /// <param name="inside">1 puts the face on the left of the run.</param>
    private static void AddWall(TestGame game, Vector2 from, Vector2 to, int inside = 0)
    {
        var run = Vector2.Normalize(to - from);
        var back = new Vector2(-run.Y, run.X) * Thickness * (inside == 1 ? -1 : 1);
        game.Spawn(new PolygonCollider(from, to, to + back, from + back));
        game.Step();
    }

    private static Vector2 Push(int degrees)
    {
        var radians = float.DegreesToRadians(degrees);
        return Along * MathF.Cos(radians) - Out * MathF.Sin(radians);
    }

    private static TestGame InTheFirstHotel()
    {
        var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        return game;
    }
}
