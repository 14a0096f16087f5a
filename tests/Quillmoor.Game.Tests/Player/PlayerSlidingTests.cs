namespace Quillmoor.Game.Tests;

/// <summary>
/// The player pushed against the walls of the first hotel's corridor and of its first room: the corridor's right-hand
/// wall is the fronts of two rooms, which meet in a seam, and ends at the first room's way in.
/// </summary>
public sealed class PlayerSlidingTests
{
    /// <summary>Along the rooms' fronts, up the corridor; and square to them, into the rooms.</summary>
    private static readonly Vector2 Along = Vector2.Normalize(PlanSpace.ToWorld(0, 1));
    private static readonly Vector2 Into = Vector2.Normalize(new Vector2(-Along.Y, Along.X) * -1);

    /// <summary>The face of the fronts on the corridor's side, and the first room's way in, on the plan.</summary>
    private const float FrontFace = 17.8f;
    private const float DoorFrom = 36;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_push_into_a_wall_at_an_angle_slides_along_it_and_over_the_seam_at_the_cosine_of_that_angle(
        int degrees
    )
    {
        using var game = InTheFirstHotel();
        var player = game.Player;
        var speed = player.Controller.Speed;
        player.TeleportTo(PlanSpace.ToWorld(FrontFace - 0.6f, 30.5f));

        player.Steer(Push(degrees));
        game.Wait(0.25);
        var start = player.Position;
        var least = float.PositiveInfinity;
        while (PlanSpace.FromWorld(player.Position).Y < 34)
        {
            var before = player.Position;
            game.Wait(0.1);
            least = MathF.Min(least, Vector2.Dot(player.Position - before, Along) / 0.1f / speed);
            Assert.InRange(Vector2.Dot(player.Position - start, Into), -0.01f, 0.01f);
        }
        player.Stop();

        var cosine = MathF.Cos(float.DegreesToRadians(degrees));
        Assert.InRange(least, cosine - 0.05f, cosine + 0.05f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void A_push_onto_the_end_of_a_wall_goes_round_it_at_no_less_than_its_share_along_the_wall(int degrees)
    {
        using var game = InTheFirstHotel();
        var player = game.Player;
        var speed = player.Controller.Speed;
        player.TeleportTo(PlanSpace.ToWorld(FrontFace - 0.5f, DoorFrom - 1.5f));

        player.Steer(Push(degrees));
        game.Wait(0.25);
        var least = float.PositiveInfinity;
        for (var turn = 0; turn < 10 && PlanSpace.FromWorld(player.Position).X < FrontFace + 0.5f; turn++)
        {
            var before = player.Position;
            game.Wait(0.1);
            least = MathF.Min(least, Vector2.Distance(player.Position, before) / 0.1f / speed);
        }
        player.Stop();

        // Past the front's end, and in through the way in.
        var cosine = MathF.Cos(float.DegreesToRadians(degrees));
        Assert.InRange(least, cosine - 0.05f, 1.01f);
        var at = PlanSpace.FromWorld(player.Position);
        Assert.True(at.X > FrontFace + 0.5f && at.Y > DoorFrom, $"The player stopped at {at} on the plan.");
    }

    /// <summary>
    /// The first room's front corner, whose walls meet at 127 degrees in the view: a push into it stands, one within 60
    /// degrees of a way out slides out along a wall at the cosine of that angle, and the way back is open at once.
    /// </summary>
    [Fact]
    public void A_push_into_a_corner_stands_and_a_push_near_the_way_out_lets_the_player_out_the_way_it_came()
    {
        using var game = InTheFirstHotel();
        var player = game.Player;
        var speed = player.Controller.Speed;
        var corner = PlanSpace.ToWorld(18.2f, 33.1f);
        player.TeleportTo(corner + new Vector2(0, 0.8f));
        // The front's face inside the room, from the corner up the room.
        var front = Vector2.Normalize(PlanSpace.ToWorld(0, 1));

        player.Steer(MathUtil.Direction(270));
        game.Wait(1);
        var wedged = player.Position;
        Assert.InRange(Vector2.Distance(wedged, corner), 0, 0.5f);
        game.Wait(0.3);
        Assert.InRange(Vector2.Distance(wedged, player.Position), 0, 0.002f);

        foreach (var (push, share) in new[] { (210, 0.55f), (90, 1f), (120, 1) })
        {
            player.Stop();
            player.TeleportTo(wedged);
            player.Steer(MathUtil.Direction(push));
            game.Wait(0.1);
            var start = player.Position;
            game.Wait(0.2);
            var way = player.Position - start;
            Assert.InRange(way.Length() / 0.2f / speed, share - 0.06f, share + 0.06f);
            if (push == 210)
                Assert.InRange(Vector2.Dot(Vector2.Normalize(way), front), 0.99f, 1);
        }
        player.Stop();
    }

    private static Vector2 Push(int degrees)
    {
        var radians = float.DegreesToRadians(degrees);
        return Along * MathF.Cos(radians) + Into * MathF.Sin(radians);
    }

    private static TestGame InTheFirstHotel()
    {
        var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        return game;
    }
}
