namespace Quillmoor.Game.Tests;

public sealed class PlayerMotionTests
{
    /// <summary>Out of the first room, square to its back wall on the left, which runs up to the right.</summary>
    private static readonly Vector2 Inward = Vector2.Normalize(new Vector2(1, -2));

    [Fact]
    public void Along_a_wall_the_player_keeps_the_part_of_the_push_that_runs_along_it_and_stands_still_in_a_corner()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var room = game.Room("rm_0_1");
        game.Wait(1);
        var wall = PhysicsWorld
            .Main.Raycast(room.Node.Position + new Vector2(-1.3f, 1), -Inward, 5, QueryFilter.Solid(LayerMask.All))!
            .Value;
        var along = new Vector2(-Inward.Y, Inward.X);
        var player = game.Player;
        var speed = player.Controller.Speed;

        foreach (var (degrees, share) in new[] { (45, 0.95f), (135, -0.32f) })
        {
            player.TeleportTo(wall.Point + Inward * 0.3f);
            var push = MathUtil.Direction(degrees);
            player.Steer(push);
            game.Wait(0.1);
            var start = player.Position;
            game.Wait(0.2);
            var way = player.Position - start;
            Assert.InRange(Vector2.Dot(way, along) / 0.2f / speed, share - 0.06f, share + 0.06f);
            Assert.InRange(MathF.Abs(Vector2.Dot(way, Inward)), 0, 0.01f);

            player.Stop();
        }

        // Into the far end of that wall, beside the wardrobe, and into the room's front corner.
        foreach (var (start, degrees) in new[] { (wall.Point + Inward * 0.3f, 135), (room.Node.Position, 270) })
        {
            player.TeleportTo(start);
            player.Steer(MathUtil.Direction(degrees));
            game.Wait(3);
            var corner = player.Position;
            var shake = 0f;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                shake = MathF.Max(shake, Vector2.Distance(corner, player.Position));
            }
            player.Stop();
            Assert.InRange(shake, 0, 0.002f);
        }
    }
}
