namespace Quillmoor.Game.Tests;

/// <summary>
/// The washrooms' cubicles are closed to the player by their fronts, doors and panels: pushed toward them from the
/// floor in front, at a slant or square, the player stays in front of them and slides along, where it used to walk in
/// behind a door and stand held by the partitions.
/// </summary>
public sealed class WashroomWalkTests
{
    /// <param name="along">Where along the fronts the player sets out, in the room's own cells: a cubicle is 3 wide.</param>
    /// <param name="degrees">The push's angle off square to the fronts, toward the far end of the row where positive.</param>
    /// <param name="slides">The push leans far enough along the fronts for the player to slide on.</param>
    [Theory]
    [InlineData("Surface_2", "h2_wc_0_1", 1.5f, 0, false)]
    [InlineData("Surface_2", "h2_wc_0_1", 1.2f, 30, true)]
    [InlineData("Surface_2", "h2_wc_0_1", 4.5f, 45, true)]
    [InlineData("Surface_2", "h2_sn_0_1", 4.2f, -30, true)]
    [InlineData("Surface_2", "h2_wc_3_1", 7.5f, -45, true)]
    [InlineData("Surface_2", "h2_wc_3_1", 2f, 70, true)]
    [InlineData("Surface_1", "wc_0_1", 4.5f, 20, false)]
    public void A_push_toward_the_cubicles_keeps_the_player_in_front(
        string hotel,
        string place,
        float along,
        int degrees,
        bool slides
    )
    {
        using var game = new TestGame().BuiltAt(hotel, 3);
        var room = FloorPlan.Load(hotel)[place];
        var player = game.Player;
        player.TeleportTo(room.World(ServiceFittings.CubicleFront - 1.2f, along));
        game.Step(2);

        var front = Vector2.Normalize(room.World(0, 1) - room.World(0, 0));
        var inward = new Vector2(-front.Y, front.X);
        if (Vector2.Dot(inward, room.World(1, 0) - room.World(0, 0)) < 0)
            inward = -inward;
        var radians = float.DegreesToRadians(degrees);
        player.Steer(inward * MathF.Cos(radians) + front * MathF.Sin(radians));
        var start = player.Position;
        var deepest = float.NegativeInfinity;
        for (var turn = 0; turn < 16; turn++)
        {
            game.Wait(0.05);
            deepest = MathF.Max(deepest, OwnOf(room, player.Position).X);
        }
        var walked = Vector2.Distance(start, player.Position);
        var reached = OwnOf(room, player.Position);
        player.Stop();

        Assert.True(
            deepest < ServiceFittings.CubicleFront,
            $"The player went in to {deepest:0.00} and rested at {reached:0.00} of the room."
        );
        if (slides)
            Assert.True(walked > 0.3f * 0.8f * player.Controller.Speed, $"It walked {walked:0.00}, to {reached:0.00}.");
    }

    /// <summary>Where a point of the world lies in a room's own cells: its depth from the front, and along the front.</summary>
    private static Vector2 OwnOf(Place room, Vector2 world)
    {
        var plan = PlanSpace.FromWorld(world) - new Vector2(room.Origin.X, room.Origin.Y);
        return room.IsMirrored ? new Vector2(plan.Y, plan.X) : plan;
    }
}
