namespace Quillmoor.Game.Tests;

public sealed class RiderPoseTests
{
    /// <summary>
    /// The arrow keys push straight along an axis, where neither side of the push is the larger: the vehicle then turns
    /// with its rider, each facing down and to the left unless the push is to the right or up. Diagonals face their way.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1, -1, -1)]
    [InlineData(-1, 0, 1, -1, 1)]
    [InlineData(0, -1, 1, -1, 1)]
    [InlineData(0, 1, 1, 1, -1)]
    [InlineData(1, 1, -1, 1, 1)]
    [InlineData(-1, -1, 1, -1, 1)]
    [InlineData(1, -1, -1, -1, -1)]
    public void A_ridden_vehicle_faces_the_way_its_rider_does(
        float x,
        float y,
        float riderScale,
        float vertical,
        float vehicleScale
    )
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var player = PlayerController.Instance;
        player.AddVehicle("vehicle_1", "vehicle_3m", "");
        game.WaitUntil(() => player.currentVehicle is not null);

        player.ChangePose(new Vector2(x, y));

        Assert.Equal(riderScale, player.animator.Node.LocalScale.X);
        Assert.Equal(vertical, player.animator.Animator.GetFloat("Vertical"));
        Assert.Equal(vehicleScale, player.vehicle.LocalScale.X);
        var ride = player.currentVehicle!;
        Assert.Equal(vertical < 0, ride.frontGroup!.ActiveSelf);
        Assert.Equal(vertical > 0, ride.backGroup!.ActiveSelf);
    }
}
