/*
 * Runs the workshop's two machines, the oven that bakes by itself and the sealer that needs the
 * player's ingredients, without the hotel's quests. A test opens the workshop, fetches a machine
 * by its key, and then lets time pass or teleports the player to the spot where goods change
 * hands. What a machine counts is compared with the slots that are visible on its stack, so the
 * numbers and the picture are checked together.
 */
namespace Quillmoor.Game.Tests;

public sealed class ProductionTests
{
    [Fact]
    public void The_oven_bakes_a_unit_every_two_seconds_up_to_ten_and_hands_them_out()
    {
        using var game = TestGame.ManagersOnly();
        // Spawned before the workshop opens, because the oven's entry in it is read right
        // afterwards, with no frame stepped by the test in between.
        var notifications = game.Spawn(new PushNotificationController());
        game.OpenWorkshop();
        var oven = Machine<ProductionAutoBuilding>(ProductionAutoBuilding.Key);
        Assert.Equal((1, "f_3"), (oven.Level, oven.itemReturn));
        Assert.Equal(0, Shown(oven.stackProduct));
        Assert.InRange((notifications.maxStorageTime[oven.id] - Time.LocalNow).TotalHours, 0, 10);

        game.Wait(2.1);
        Assert.Equal(1, oven.Waiting);
        Assert.Equal(1, Shown(oven.stackProduct));
        // Nine units at two seconds each take 18 seconds, so the limit of 20 leaves a little room.
        game.WaitUntil(() => oven.Waiting == ProductionAutoBuilding.MostWaiting, 20);
        Assert.Equal(ProductionAutoBuilding.MostWaiting, Shown(oven.stackProduct));

        // The bar fills once more and then waits, full, for a unit to be taken.
        game.Wait(2.5);
        var fill = oven.processProgressBar.FillAmount;
        game.Wait(1);
        // The same fill a second later shows that the bar stands still; a bar still running would
        // have moved or begun again.
        Assert.Equal(fill, oven.processProgressBar.FillAmount);

        game.Player.TeleportTo(oven.activePoint.Position);
        game.WaitUntil(() => game.Amount("f_3") == 1, 2);
        game.Step(2);
        // One unit was taken, yet the count is back at its top: the bar stood full, so the next
        // unit dropped at once and the bar began again. The fill is compared to one decimal
        // because it is already rising.
        Assert.Equal(ProductionAutoBuilding.MostWaiting, oven.Waiting);
        Assert.Equal(0, oven.processProgressBar.FillAmount, 1);
    }

    [Fact]
    public void The_sealer_packs_each_ingredient_into_a_product_that_the_car_takes_for_twenty_cash()
    {
        using var game = TestGame.ManagersOnly();
        game.OpenWorkshop();
        var sealer = Machine<ProductionManualBuilding>(ProductionManualBuilding.Key);
        var counter = TakeAwayController.Instance;
        game.WaitUntil(() => counter.currentCar.Count == 3, 5);
        game.Wait(1.2);
        var queue = counter.carSpawn!;
        var queueAt = queue.Position;
        // With the queue 20 units away, no car takes a product while the sealer is being counted.
        // The old position is kept so that the queue can be put back later.
        queue.Position += new Vector2(20, 0);
        Assert.Equal(("f_3", 1), (sealer.Ingredient, sealer.Level));

        var made = new List<(string, string)>();
        sealer.onProduceOneProduct.Add((ingredient, product) => made.Add((ingredient, product)));
        var taken = 0;
        sealer.objectGiveResource.onGiveResource.Add((_, quantity) => taken += quantity);
        // Seven are carried and five fit, so two stay with the player.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "f_3", 7);
        game.Player.TeleportTo(sealer.objectTakeResource.Node.Position);
        game.WaitUntil(() => sealer.Stack == ProductionManualBuilding.IngredientRoom, 3);
        game.Wait(1);
        Assert.Equal(2, game.Amount("f_3"));
        // No room is left although the ingredients have become products: a product fills its place
        // until it is taken.
        Assert.Equal(0, sealer.ingredientStorageLeft["f_3"]);
        Assert.Equal(Enumerable.Repeat(("f_3", "f_6"), 5), made);
        Assert.Equal(5, Shown(sealer.stackProduct));

        // Setting the machine up again keeps what waits on it.
        sealer.Init();
        Assert.Equal(5, sealer.Stack);
        Assert.Equal(0, sealer.ingredientStorageLeft["f_3"]);

        // Each product taken pays 20, and lets one more ingredient in.
        queue.Position = queueAt;
        game.WaitUntil(() => taken == 1, 2);
        game.WaitUntil(() => counter.listOutputPos.HasCash, 2);
        Assert.Equal(2, counter.listOutputPos.Slots.Count(slot => slot.Children.Count > 0));
        game.WaitUntil(() => game.Amount("f_3") == 0, 2);
        // Counts all seven ingredients wherever they are now, so none was lost or doubled, however
        // many products the cars have taken by this moment.
        Assert.Equal(7, sealer.Stack + taken);
    }

    [Fact]
    public void The_sealer_tells_a_player_without_its_ingredient_where_to_get_it()
    {
        using var game = TestGame.ManagersOnly();
        game.OpenWorkshop();
        var sealer = Machine<ProductionManualBuilding>(ProductionManualBuilding.Key);
        var bubble = game.Player.Controller.notiThought;
        // The bubble waits for a quest, which is entered as complete because no quest is played in
        // the workshop.
        DataWrapperMap.CurrentMap.questsComplete.Add(bubble.questUnlock);

        game.Player.TeleportTo(sealer.objectTakeResource.Node.Position);
        game.Step(3);
        Assert.True(bubble.Node.ActiveSelf);
        Assert.Equal("Bring a pepperoni pizza from the oven", bubble.textNoti.Text);

        game.Player.TeleportTo(sealer.objectTakeResource.Node.Position + new Vector2(-4, 0));
        game.Wait(1);
        Assert.False(bubble.Node.ActiveSelf);
    }

    private static T Machine<T>(string key)
        where T : class => MapManager.Instance.GetObjectById<T>(key) ?? throw new InvalidOperationException(key);

    /// <summary>
    /// Looks at each slot's own switch, so a hidden parent does not change the count. A missing
    /// stack counts as 0.
    /// </summary>
    private static int Shown(Node? stack) => stack?.Children.Count(slot => slot.ActiveSelf) ?? 0;
}
