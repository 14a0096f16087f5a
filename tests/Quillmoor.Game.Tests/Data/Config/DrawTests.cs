/*
 * Draws from the shipped tables in a game that runs its managers only; xUnit builds the class anew
 * for each test, so each starts with a game of its own.
 */
namespace Quillmoor.Game.Tests.Data;

/// <summary>The random draws of dishes, orders and vehicles, on the shipped tables.</summary>
public sealed class DrawTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dishes_come_from_the_hotels_menu_and_a_hotel_without_one_orders_nothing()
    {
        var order = ConfigWrapperElement.GetRandomFoodInMap(40);
        Assert.Equal(["f_1", "f_2"], order.Keys.Order());
        Assert.Equal(40, order.Values.Sum());

        DataWrapperMap.CurrentMap.id = "Surface_4";
        Assert.Empty(ConfigWrapperElement.GetRandomFoodInMap(2));
        Assert.Empty(ConfigWrapperElement.GetRandomFoodInMapTakeAway(2));
    }

    [Fact]
    public void A_vehicle_draw_leaves_out_the_last_and_the_ridden_one_even_if_none_remains()
    {
        PlayerPrefController.CurrentVehicle = "vehicle_1";
        Assert.Equal("vehicle_2", ConfigWrapperElement.GetRandomVehicleUnlocked());

        // The player now rides vehicle_2 while vehicle_1 is still the last one, so both are left
        // out and the draw gives null.
        PlayerTemplate.AddToHotel(game.Root, default).vehicleId = "vehicle_2";
        Assert.Null(ConfigWrapperElement.GetRandomVehicleUnlocked());
    }
}
