namespace Quillmoor.Playtest;

/// <summary>The first hotel's restaurant: its tables, counters and staff, and a guest at a meal.</summary>
internal sealed class RestaurantShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("restaurant-meal", ShowMeal) { FirstScene = null }];

    /// <summary>A guest waits at a table for the waiter, while another table holds the plates of a meal.</summary>
    private static void ShowMeal(GameDriver game)
    {
        game.After("q_tc_8_1_1");
        var restaurant = game.Root.FindInChildren<Restaurant>()!;
        CameraController.Instance.Focus(restaurant.center, 100, Constants.CameraSize.ROOM);
        game.Wait(3);
        restaurant.tables[1].NumberCurrentDishDirty = 2;
        game.WaitUntil(() => game.Guests.Any(), 10);
        var guest = game.Guests.First();
        game.WaitUntil(() => !guest.isMoving, 10);
        if (guest.FindChair())
            guest.customerState = Customer.State.GotoRestaurant;
        game.WaitUntil(() => guest.customerState == Customer.State.WaittingFood, 40);
        game.Wait(1.5);
    }
}
