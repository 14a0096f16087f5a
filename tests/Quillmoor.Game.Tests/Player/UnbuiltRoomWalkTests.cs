namespace Quillmoor.Game.Tests;

/// <summary>
/// A room not yet built in a zone that is open is bare floor inside its walls, with nothing in it that the player
/// could catch on unseen: pushed in through its way in, the player walks on to its back wall.
/// </summary>
public sealed class UnbuiltRoomWalkTests
{
    [Theory]
    [InlineData("Surface_3", "h3_rm_0_2")]
    [InlineData("Surface_3", "h3_wc_0_1")]
    [InlineData("Surface_3", "h3_st_0_2")]
    [InlineData("Surface_4", "h4_st_0_1")]
    [InlineData("Surface_4", "h4_rm_0_2")]
    [InlineData("Surface_4", "h4_wc_0_1")]
    [InlineData("Surface_5", "h5_rm_0_2")]
    [InlineData("Surface_5", "h5_wc_0_1")]
    [InlineData("Surface_5", "h5_st_0_1")]
    public void A_push_into_an_unbuilt_room_walks_to_its_back_wall(string hotel, string place)
    {
        using var game = new TestGame().InHotel(hotel);
        var room = FloorPlan.Load(hotel)[place];
        Assert.Equal(
            0,
            game.Root.FindAllInChildren<BaseBuilding>().Single(building => building.Node.Name == place).Level
        );
        var player = game.Player;
        player.TeleportTo(room.World(-1.2f, room.Shape.Width / 2f));
        game.Wait(0.5);

        player.Steer(Vector2.Normalize(room.World(1, 0) - room.World(0, 0)));
        game.Wait(2.5);
        var plan = PlanSpace.FromWorld(player.Position) - new Vector2(room.Origin.X, room.Origin.Y);
        var depth = room.IsMirrored ? plan.Y : plan.X;
        player.Stop();

        Assert.True(depth > room.Shape.Depth - 1.5f, $"The player stopped {depth:0.00} cells into {place}.");
    }
}
