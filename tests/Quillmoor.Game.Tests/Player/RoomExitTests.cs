namespace Quillmoor.Game.Tests;

/// <summary>
/// Pushed by the stick from the middle of a room toward its way out, a little to either side, the player goes out
/// through the doorway, where it used to slide along the inside of the front wall past the doorway and stand in the
/// corner between the wall and what stands beside it.
/// </summary>
public sealed class RoomExitTests
{
    /// <param name="offWayOut">The push's angle off the way from the room's middle to its doorway, in degrees.</param>
    [Theory]
    [InlineData("Surface_1", 1, "rm_0_1", new[] { -30, -15, 0, 15, 30 })]
    [InlineData("Surface_1", 3, "rm_0_2", new[] { -30, -15, 0, 15, 30 })]
    [InlineData("Surface_1", 3, "wc_0_1", new[] { -30, -15, 0, 15, 30 })]
    [InlineData("Surface_1", 1, "st_7_1", new[] { -30, -15, 0, 15, 30 })]
    [InlineData("Surface_4", 1, "h4_rm_0_1", new[] { -30, -15, 0, 15, 30 })]
    [InlineData("Surface_4", 3, "h4_wc_0_1", new[] { -30, -15, 0, 15, 30 })]
    [InlineData("Surface_4", 3, "h4_st_0_1", new[] { -30, -15, 0, 15, 30 })]
    public void A_push_toward_the_way_out_goes_out(string hotel, int level, string place, int[] offWayOut)
    {
        using var game = new TestGame().BuiltAt(hotel, level);
        var room = FloorPlan.Load(hotel)[place];
        var wayOut = Vector2.Normalize(room.Door - room.Center);
        var player = game.Player;
        var rested = new List<string>();
        foreach (var degrees in offWayOut)
        {
            player.TeleportTo(room.Center);
            game.Step(2);
            player.Steer(wayOut.Rotated(degrees));
            var outside = false;
            for (var turn = 0; turn < 80 && !outside; turn++)
            {
                game.Wait(0.05);
                outside = DepthOf(room, player.Position) < -0.6f;
            }
            if (!outside)
                rested.Add($"{degrees} degrees off: {DepthOf(room, player.Position):0.00} deep");
            player.Stop();
        }

        Assert.True(rested.Count == 0, string.Join("; ", rested));
    }

    /// <summary>How deep into a room a point of the world lies, from its front.</summary>
    private static float DepthOf(Place room, Vector2 position)
    {
        var origin = room.ToPlan(Vector2.Zero);
        return Vector2.Dot(PlanSpace.FromWorld(position) - origin, room.ToPlan(Vector2.UnitX) - origin);
    }
}
