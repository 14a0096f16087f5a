namespace Quillmoor.Game.Tests;

/// <summary>A ride begun in the hotel stays there: the dungeon's hero goes down on foot, at its own pace.</summary>
public sealed class HeroRideTests
{
    [Fact]
    public void The_hero_walks_the_dungeon_while_a_ride_of_the_hotel_runs_on()
    {
        var walkingSpeed = 0f;
        using var game = TestGame.InDungeon(prepare: game =>
        {
            walkingSpeed = PlayerController.Instance.Speed;
            PlayerController.Instance.AddVehicle("vehicle_1", "vehicle_3m", "");
            game.Wait(1);
            Assert.True(PlayerController.Instance.currentVehicle is not null);
        });
        game.Wait(1);

        var hero = PlayerController.Instance;
        Assert.True(BuffManager.Instance.HasPlayerBuffVehicle());
        Assert.False(hero.hasVehicle);
        Assert.Null(hero.currentVehicle);
        Assert.Equal(walkingSpeed, hero.Speed, 3);
    }
}
