namespace Quillmoor.Game.Tests;

/// <summary>
/// The built hotels' own doorways, pushed into by the stick a little to one side of the way in: a push all but square
/// into the end of a front wall, or onto its corner, rounds it into the way in, as a player means it to; one well off
/// square and far from the end slides along the wall.
/// </summary>
public sealed class DoorwayPushTests
{
    /// <param name="place">The room, storeroom or washroom whose front is pushed into.</param>
    /// <param name="fromOutside">From the hall into it, or from inside it out.</param>
    /// <param name="along">Where along its front the player sets out, in its own cells: the way in runs from 3 to 6.</param>
    /// <param name="offSquare">The push's angle off square to the front, in degrees; a positive one leans toward the wall's far end.</param>
    [Theory]
    // The first bedrooms' fronts beside their way in: square, and leaning a little away from it.
    [InlineData("rm_0_1", true, 6.5f, 5, true)]
    [InlineData("rm_0_1", true, 6.3f, 10, true)]
    [InlineData("rm_0_2", true, 2.6f, 10, true)]
    // The storeroom's right post and the washroom's right segment.
    [InlineData("st_7_1", true, 6.1f, 5, true)]
    [InlineData("st_7_1", true, 6.2f, 5, true)]
    [InlineData("wc_0_1", true, 6.3f, 10, true)]
    // Out of the first bedroom, down and down-left.
    [InlineData("rm_0_1", false, 2.8f, 10, true)]
    [InlineData("rm_0_1", false, 6.5f, 18, true)]
    // Far from the end and well off square, the push slides on along the wall.
    [InlineData("rm_0_1", true, 7.5f, 30, false)]
    public void A_push_beside_a_way_in_goes_in(string place, bool fromOutside, float along, int offSquare, bool goesIn)
    {
        using var game = new TestGame().BuiltAt("Surface_1", 3);
        var room = FloorPlan.Load("Surface_1")[place];
        var front = Vector2.Normalize(room.World(0, 1) - room.World(0, 0));
        var inward = new Vector2(-front.Y, front.X);
        if (Vector2.Dot(inward, room.World(1, 0) - room.World(0, 0)) < 0)
            inward = -inward;
        var square = fromOutside ? inward : -inward;
        var awayFromTheWayIn = along < 4.5f ? -front : front;
        var player = game.Player;
        player.TeleportTo(room.World(fromOutside ? -0.9f : 1.2f, along));
        game.Step(2);

        var radians = float.DegreesToRadians(offSquare);
        player.Steer(square * MathF.Cos(radians) + awayFromTheWayIn * MathF.Sin(radians));
        var start = player.Position;
        var through = false;
        for (var turn = 0; turn < 24 && !through; turn++)
        {
            game.Wait(0.05);
            var depth = Vector2.Dot(
                PlanSpace.FromWorld(player.Position) - room.ToPlan(Vector2.Zero),
                room.ToPlan(Vector2.UnitX) - room.ToPlan(Vector2.Zero)
            );
            through = fromOutside ? depth > 0.7f : depth < -0.4f;
        }
        var walked = Vector2.Distance(start, player.Position);
        player.Stop();

        Assert.True(
            through == goesIn,
            $"{(through ? "Through" : "Not through")}, having walked {walked:0.00} to {PlanSpace.FromWorld(player.Position):0.00}."
        );
        if (!goesIn)
            Assert.True(walked > 0.4f * 1.2f * player.Controller.Speed, $"It walked {walked:0.00} along the wall.");
    }

    /// <summary>
    /// The city tower's west guest corridor opens off its hall beside the wall's end at (12, 51): a push up-right, 18
    /// degrees off square to that wall and leaning away from the mouth, takes the player in.
    /// </summary>
    [Theory]
    [InlineData(11.3f, 50.6f)]
    [InlineData(11.3f, 50.3f)]
    public void A_push_up_right_at_the_tower_corridor_mouth_goes_in(float x, float y)
    {
        using var game = new TestGame().BuiltAt("Surface_5", 3);
        var player = game.Player;
        player.TeleportTo(PlanSpace.ToWorld(x, y));
        game.Step(2);

        player.Steer(MathUtil.Direction(45));
        game.Wait(0.8);
        var reached = PlanSpace.FromWorld(player.Position);
        player.Stop();

        Assert.True(reached.X > 12.6f && reached.Y > 51, $"The player reached {reached:0.00}.");
    }

    /// <summary>
    /// Set down against the corner of a standing prop of the fourth hotel or of a wall of the second hotel's lobby and
    /// pushed down, the player goes round it at the share of the push that runs along its face, rather than being turned
    /// from one side of the corner to the other and back.
    /// </summary>
    [Theory]
    [InlineData("Surface_4", -11.114f, 25.145f, -90)]
    [InlineData("Surface_2", 3.264f, 4.695f, -91)]
    public void A_push_onto_a_corner_goes_round_it_steadily(string hotel, float x, float y, int degrees)
    {
        using var game = new TestGame().BuiltAt(hotel, 3);
        var player = game.Player;
        player.TeleportTo(new Vector2(x, y));
        game.Step(2);

        player.Steer(MathUtil.Direction(degrees));
        game.Wait(0.05);
        var start = player.Position;
        game.Wait(0.25);
        var share = Vector2.Distance(start, player.Position) / 0.25f / player.Controller.Speed;
        player.Stop();

        Assert.True(share > 0.35f, $"It went round at {share:0.00} of the speed.");
    }

    /// <summary>
    /// Pushed straight down from deep in a bedroom, the player comes to the front wall's end beside the way in, where a
    /// piece stands just behind the wall: there the push goes on round the wall's end and out, rather than resting in
    /// the notch between the two.
    /// </summary>
    [Theory]
    [InlineData("Surface_1", "rm_0_1", 3f, 5.5f)]
    [InlineData("Surface_1", "rm_0_1", 4f, 6f)]
    [InlineData("Surface_1", "rm_0_2", 3f, 5.5f)]
    public void A_push_down_to_the_end_of_a_front_wall_goes_out(string hotel, string place, float depth, float along)
    {
        using var game = new TestGame().BuiltAt(hotel, 3);
        var room = FloorPlan.Load(hotel)[place];
        var player = game.Player;
        player.TeleportTo(room.World(depth, along));
        game.Step(2);

        player.Steer(MathUtil.Direction(270));
        var outside = false;
        for (var turn = 0; turn < 40 && !outside; turn++)
        {
            game.Wait(0.05);
            outside = PlanSpace.FromWorld(player.Position).X < room.ToPlan(Vector2.Zero).X - 0.3f;
        }
        var reached = PlanSpace.FromWorld(player.Position);
        player.Stop();

        Assert.True(outside, $"The player rested at {reached:0.00}.");
    }

    /// <summary>
    /// Pushed along the first hotel's corridor, past the fronts of its first two bedrooms and the washroom, leaning a
    /// little toward them as a thumb does, the player of a new game goes on past their ways in and the mouth of the
    /// corridor between them, rather than drifting in through one and resting against what stands inside.
    /// </summary>
    /// <param name="x">Where across the corridor it sets out, in cells of the plan: the fronts stand at 18.</param>
    /// <param name="y">Where along the corridor it sets out.</param>
    /// <param name="downRight">Down-right along the corridor, or up-left.</param>
    /// <param name="lean">How far the push leans from the corridor's line toward the fronts, in degrees.</param>
    [Theory]
    [InlineData(17.5f, 60f, true, 6)]
    [InlineData(16.5f, 53.5f, true, 12)]
    [InlineData(17.5f, 41.5f, false, 12)]
    [InlineData(17.5f, 35f, false, 9)]
    // Setting out in the mouth of the corridor between the second bedroom and the washroom.
    [InlineData(17.9f, 54f, true, 6)]
    [InlineData(18.1f, 52.5f, true, 6)]
    public void A_push_along_the_fronts_passes_their_ways_in(float x, float y, bool downRight, int lean)
    {
        using var game = new TestGame().BuiltAt("Surface_1", 1);
        var player = game.Player;
        player.TeleportTo(PlanSpace.ToWorld(x, y));
        game.Step(2);

        var along = Vector2.Normalize(PlanSpace.ToWorld(0, downRight ? -1 : 1));
        var towardFronts = Vector2.Normalize(PlanSpace.ToWorld(1, 0));
        var turned = along.Rotated(lean);
        player.Steer(Vector2.Dot(turned, towardFronts) > 0 ? turned : along.Rotated(-lean));
        var deepest = float.NegativeInfinity;
        for (var turn = 0; turn < 44; turn++)
        {
            game.Wait(0.05);
            deepest = MathF.Max(deepest, PlanSpace.FromWorld(player.Position).X);
        }
        var reached = PlanSpace.FromWorld(player.Position);
        player.Stop();

        Assert.True(
            deepest < MathF.Max(18.2f, x + 0.4f),
            $"The player went in as far as {deepest:0.00} and rested at {reached:0.00}."
        );
        Assert.True(MathF.Abs(reached.Y - y) > 6, $"The player only reached {reached:0.00}.");
    }
}
