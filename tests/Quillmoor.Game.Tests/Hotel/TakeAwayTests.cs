/*
 * Checks the take-away counter, where TakeAwayController keeps three cars queued and the first
 * collects its order in its own inventory. The item that completes the order takes the car out of
 * the queue and makes the next one first. One test fills that inventory by hand, while the other
 * leaves it to the waiter and the sealing machines of Surface_2 and compares the cash laid out
 * with the products received.
 */
namespace Quillmoor.Game.Tests;

public sealed class TakeAwayTests
{
    [Fact]
    public void Three_cars_queue_and_a_served_one_drives_off_while_the_others_move_up()
    {
        using var game = TestGame.ManagersOnly();
        game.OpenWorkshop();
        var counter = TakeAwayController.Instance;
        game.WaitUntil(() => counter.currentCar.Count == 3, 5);
        game.Wait(1.2);
        var points = counter.listWaitingTransform;
        Assert.Equal(3, points.Count);
        Assert.Equal(
            [(true, points[0].LocalPosition), (false, points[1].LocalPosition), (false, points[2].LocalPosition)],
            counter.currentCar.Select(car => (car.isFirst, car.Node.LocalPosition))
        );

        var (first, second) = (counter.currentCar[0], counter.currentCar[1]);
        // The order is replaced after the car has arrived, so DisplayerOrder has to be called for
        // the bubble to show it.
        first.itemOrderId = new Dictionary<string, int> { ["f_6"] = 2, ["f_7"] = 1 };
        first.DisplayerOrder();
        Assert.Equal("x2", first.orderItems[0].quantityText.Text);

        // The bubble moves on to the dish still wanted once one is filled.
        first.inventory.AddItem("f_6", 2);
        Assert.Equal("x1", first.orderItems[0].quantityText.Text);
        Assert.True(first.isFirst);

        // Kept now because the car will be gone when the saved inventories are searched for its
        // entry.
        var inventoryId = first.inventory.InventoryId;
        first.inventory.AddItem("f_7", 1);
        // No frame has run since the last item was added, so the queue changes within AddItem.
        Assert.False(first.isFirst);
        Assert.DoesNotContain(first, counter.currentCar);
        Assert.True(second.isFirst);

        // A further product reaching the car as it drives off finishes nothing and brings no fourth car.
        first.inventory.AddItem("f_6", 1);
        game.Wait(1.2);
        Assert.Equal(3, counter.currentCar.Count);
        Assert.Equal(points[0].LocalPosition, second.Node.LocalPosition);
        Assert.Equal(points[2].LocalPosition, counter.currentCar[2].Node.LocalPosition);
        game.Wait(5);
        Assert.False(first.Exists());
        Assert.DoesNotContain(game.Data.inventories, inventory => inventory.ObjectId == inventoryId);
    }

    [Fact]
    public void In_the_beach_resort_the_waiter_feeds_the_sealers_from_the_ovens_and_the_cars_pay_at_the_counter()
    {
        using var game = TestGame.In("Surface_2").After("q_h2_wt_takeaway_1_1");
        var counter = TakeAwayController.Instance;
        game.WaitUntil(() => counter.currentCar.Count == 3, 5);
        var waiter = SceneTree.Active!.Root.FindInChildren<WaiterTakeAway>()!;
        Assert.True(waiter.Node.IsActive);
        Assert.Equal(3, waiter.sealingMachines.Count);
        Assert.All(waiter.sealingMachines, machine => Assert.True(machine.Level > 0, machine.id));

        var received = 0;
        // Counts what reaches the three cars present now; a car that joins later has no such
        // listener.
        foreach (var car in counter.currentCar)
            car.inventory.onAddItem.Add((_, count) => received += count);
        var first = counter.currentCar[0];
        game.WaitUntil(() => !first.Exists(), 120);

        // Each product that a sealer hands over lays out twenty.
        var laid = () =>
            counter
                .listOutputPos.Slots.SelectMany(slot => slot.FindAllInChildren<GroundProp>())
                .Sum(pile => pile.quantity);
        // laid reads the slots anew at each check, since the cash may follow a product a little
        // later. Three products, for example, must bring 60.
        game.WaitUntil(() => laid() == TakeAwayController.CashPerProduct * received, 3);
        Assert.True(received > 0);
        Assert.Equal(3, counter.currentCar.Count);
        Assert.True(counter.currentCar[0].isFirst);
    }
}
