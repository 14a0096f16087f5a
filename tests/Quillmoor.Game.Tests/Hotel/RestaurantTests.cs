/*
 * Drives the restaurant and its staff through whole meals, from order and serving to payment and
 * clearing, and through upgrades, quest gates and a guest's flight from a fire. Tests start a map
 * as it stands after a given quest, let it settle, and act on objects looked up in MapManager or
 * the scene tree. SeatGuest brings a guest to the point where it waits for food, from which the
 * player or hired staff can serve it. Complete finishes a quest by filling its progress and
 * sending the message, which can open further parts of the map.
 */
namespace Quillmoor.Game.Tests;

public sealed class RestaurantTests
{
    [Fact]
    public void A_guest_served_by_the_player_eats_pays_its_table_and_leaves_a_dirty_plate()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_8");
        game.Wait(3);
        var restaurant = MapManager.Instance.GetObjectById<Restaurant>("rt_8_1")!;
        Assert.Equal(1, restaurant.Level);
        Assert.Contains(Restaurant.Service, MapManager.Instance.actionCustomerCanMove);
        var tables = restaurant.tables;
        Assert.Equal(4, tables.Count);
        // At level 1 only the first chair of each table is in use, so four tables seat four
        // guests.
        Assert.All(
            tables,
            table => Assert.Equal((true, false), (table.chairs[0].Node.IsActive, table.chairs[1].Node.IsActive))
        );

        var guest = SeatGuest(game);
        // Assert.Single both checks that one kind of dish is ordered and yields its id, which then
        // picks the servery to visit.
        var dish = Assert.Single(guest.itemOrderId).Key;
        Assert.Equal(1, guest.numberOrder);
        Assert.True(guest.orderCanvas!.IsActive);

        var servery = MapManager
            .Instance.GetObjectsById(Servery.RegistryKey)
            .OfType<Servery>()
            .Single(one => one.itemReturn == dish);
        game.Player.WalkTo(servery.activePoint.Position);
        game.WaitUntil(() => game.Amount(dish) >= 1, 5);
        // Kept now, while the guest still sits: guest.chair is null once the meal is over, as the
        // last check shows, and the table could no longer be reached through it.
        var table = guest.chair!.table;
        // Set down 0.3 beside the guest, the player hands the dish over by being near; no call to
        // serve is made.
        game.Player.TeleportTo(guest.Node.Position + new Vector2(0.3f, 0));
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 6);
        // The player leaves for the desk so that the pile and the plate are counted with the
        // player away from the table.
        game.Player.TeleportTo(game.PlayerDesk.activePoint.Position);
        game.Wait(1);

        // One dish at a level-1 chair pays 10, and leaves its plate.
        Assert.Equal(1, table.listOutputPos.Slots.Count(slot => slot.Children.Count > 0));
        Assert.Equal(1, table.numberDishDirty);
        Assert.True(table.dishDirtyObjects[0].IsActive);
        Assert.True(table.cleanColider.IsActive);
        Assert.Null(guest.chair);
    }

    [Fact]
    public void Raising_the_restaurant_seats_two_at_every_table_at_its_new_level_and_then_hands_the_quest_back()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_3_1_2");
        game.Wait(3);
        var restaurant = MapManager.Instance.GetObjectById<Restaurant>("rt_8_1")!;
        // Listening starts before the upgrade, so that a message sent too early is caught as well.
        var handedBack = game.Listen(KeshMessageType.OnTriggerCompleteQuest);
        // The hall is floored and papered in the look of its level, never left bare once built.
        var floor = restaurant.tilemapFloor!;
        // The tile's name is "Floor_" followed by its shape. The same shape is then loaded in the
        // look of each level, so an upgrade may change only the last part of the path, from 1 to
        // 2.
        var shape = floor.GetTile(default)!.Name["Floor_".Length..];
        Tile? FloorIn(string look) => Assets.LoadNow<Tile>($"Tile/Surface_1/Floor/{shape}/{look}");
        Assert.Same(FloorIn("1"), floor.GetTile(default));

        restaurant.Upgrade();
        game.Wait(1);
        Assert.Same(FloorIn("2"), floor.GetTile(default));
        Assert.All(
            restaurant.tables,
            table =>
                Assert.Equal(
                    [(true, 2), (true, 2)],
                    table.chairs.Select(chair => (chair.Node.IsActive, chair.currentLevel))
                )
        );
        // The new look and the chairs are there one second after the upgrade, but the quest is not
        // handed back yet. The message comes between 1 and 3.2 seconds after it, and once.
        Assert.Empty(handedBack);

        game.Wait(2.2);
        Assert.Single(handedBack);
    }

    [Fact]
    public void The_counter_of_the_dish_that_a_seated_guest_waits_for_lights_up_until_the_guest_has_it()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_8");
        game.Wait(3);
        var guest = SeatGuest(game);
        // With the rows switched off and the other guests destroyed, this guest's order is the
        // only one left to light a counter. Another seated guest could light the second counter
        // and spoil the comparison.
        foreach (var row in SceneTree.Active!.Root.FindAllInChildren<RowCustomerController>())
            row.Node.SetActive(false);
        foreach (var other in game.Guests.Where(other => other != guest))
            other.Node.Destroy();
        var dish = Assert.Single(guest.itemOrderId).Key;
        var serveries = MapManager.Instance.GetObjectsById(Servery.RegistryKey).OfType<Servery>().ToList();
        var servery = serveries.Single(one => one.itemReturn == dish);
        game.Wait(0.6);
        // Comparing with one == servery checks both sides at once: the counter of the dish is lit
        // and the other is dark.
        Assert.All(serveries, one => Assert.Equal(one == servery, one.highlight!.IsActive));

        game.Player.WalkTo(servery.activePoint.Position);
        game.WaitUntil(() => game.Amount(dish) >= 1, 5);
        game.Player.TeleportTo(guest.Node.Position + new Vector2(0.3f, 0));
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 6);
        game.Wait(0.6);
        Assert.All(serveries, one => Assert.False(one.highlight!.IsActive));
    }

    [Fact]
    public void A_meal_waits_for_every_dish_and_pays_once_for_each_kind_whatever_the_quantities()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_8");
        game.Wait(3);
        var guest = SeatGuest(game);
        // The guest's own order is replaced by three dishes of two kinds. numberOrder counts kinds
        // and not pieces, so it becomes 2, and DisplayerOrder must run afterwards for the bubble
        // to show the new order.
        guest.itemOrderId = new Dictionary<string, int> { ["f_1"] = 2, ["f_2"] = 1 };
        guest.numberOrder = guest.itemOrderId.Count;
        guest.DisplayerOrder();
        var table = guest.chair!.table;
        var bag = PlayerController.Instance.Node.Find<ObjectInventory>()!;

        // One of two is handed over; the bubble then asks for the other.
        bag.AddItem("f_1", 1);
        game.Player.TeleportTo(guest.Node.Position + new Vector2(0.3f, 0));
        game.WaitUntil(() => game.Amount("f_1") == 0, 3);
        Assert.Equal(Customer.State.WaittingFood, guest.customerState);
        Assert.Equal(new Dictionary<string, int> { ["f_1"] = 1, ["f_2"] = 1 }, guest.itemOrderId);
        Assert.Equal("x1", guest.orderItems[0].quantityText.Text);

        bag.AddItem("f_1", 1);
        bag.AddItem("f_2", 1);
        // The order's entries are removed as they are filled, so an empty dictionary means that
        // both kinds have been handed over in full.
        game.WaitUntil(() => guest.itemOrderId.Count == 0, 3);
        game.Player.TeleportTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 6);
        game.Wait(1);

        // The restaurant is at level 1 after this quest, so the first income applies. The pay is
        // scale times 2 kinds times rate, cut to a whole number at the end; the second f_1 adds
        // nothing.
        var rate = ConfigWrapperMap.GetCurrentMapConfig()!.restaurantIncomes[0];
        // Sums what lies on the table over all its slots; a child without a GroundProp counts as
        // 0.
        var paid = table
            .listOutputPos.Slots.SelectMany(slot => slot.Children)
            .Select(pile => pile.Find<GroundProp>()?.quantity ?? 0)
            .Sum();
        Assert.Equal((int)(DataWrapperMap.CurrentScaleCashInCome * 2 * rate), paid);
        // Plates follow the same rule as the pay: one for each kind, so two here although three
        // dishes were served.
        Assert.Equal(2, table.numberDishDirty);
    }

    [Theory]
    [InlineData("f_1")]
    [InlineData("f_2")]
    public void Hired_waiter_and_table_cleaner_serve_and_clear_without_the_player(string dish)
    {
        using var game = TestGame.In("Surface_1").After("q_tc_8_1_1");
        game.Wait(3);
        var waiter = SceneTree.Active!.Root.FindAllInChildren<Waiter>().First(one => one.Node.IsActive);
        var cleaner = SceneTree.Active!.Root.FindAllInChildren<CleanerTable>().Single();
        Assert.True(cleaner.Node.IsActive);
        Assert.Equal(["f_1", "f_2"], waiter.harvester.materialsToHarvest);

        // Each dish of the waiter's list, not only its last, is fetched and served.
        var guest = SeatGuest(game);
        guest.itemOrderId = new() { [dish] = 1 };
        guest.DisplayerOrder();
        var table = guest.chair!.table;
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 40);
        game.WaitUntil(() => table.listOutputPos.HasCash, 3);
        // Both conditions are needed. Plates leave the table before the tub is emptied, so a clean
        // table alone would end the wait with the cleaner still carrying them.
        game.WaitUntil(() => table.numberDishDirty == 0 && cleaner.inventory.IsEmpty, 40);
        Assert.All(table.chairs.Where(chair => chair.Node.IsActive), chair => Assert.True(chair.isActiveDone));
    }

    [Fact]
    public void A_table_cleaner_with_a_full_tub_takes_it_home_before_it_clears_the_rest()
    {
        using var game = TestGame.In("Surface_1").After("q_tc_8_1_1");
        game.Wait(3);
        var cleaner = SceneTree.Active!.Root.FindAllInChildren<CleanerTable>().Single();
        var table = MapManager.Instance.GetObjectById<TableRestaurant>("tb_8_1")!;
        var home = cleaner.defPosition;
        var tub = ObjectInventory.SlotCount;

        // Five plates more than the tub has slots, so one trip can't clear the table: the first
        // takes one plate per slot and leaves 5.
        table.NumberCurrentDishDirty = tub + 5;
        cleaner.AddTable(table);
        game.WaitUntil(() => cleaner.inventory.GetItem(TableRestaurant.DirtyDish) == tub, 60);
        // Reaching home while 5 plates still lie on the table shows that the full tub is brought
        // back first, and not after the whole table is done.
        game.WaitUntil(() => Vector2.Distance(cleaner.Node.Position, home) < 0.5f, 30);
        Assert.Equal(5, table.numberDishDirty);

        game.WaitUntil(() => table.numberDishDirty == 0, 60);
        // The second trip must end the same way, with the last 5 plates put away and the cleaner
        // back at its place.
        game.WaitUntil(() => cleaner.inventory.IsEmpty && Vector2.Distance(cleaner.Node.Position, home) < 0.5f, 30);
        Assert.Empty(cleaner.listTableNeedClean);
    }

    [Fact]
    public void In_the_beach_resort_the_waiter_serves_from_the_pizza_ovens()
    {
        using var game = TestGame.In("Surface_2").After("q_h2_tc_restaurant_1_1");
        game.Wait(3);
        var waiter = SceneTree.Active!.Root.FindAllInChildren<Waiter>().First(one => one.Node.IsActive);
        Assert.Equal(["f_3", "f_4", "f_5"], waiter.harvester.materialsToHarvest);

        var guest = SeatGuest(game);
        var table = guest.chair!.table;
        // The player is not sent for the dish, so a guest that reaches Delivering has been served
        // by the staff.
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 60);
        game.WaitUntil(() => table.listOutputPos.HasCash, 3);
    }

    [Fact]
    public void The_food_counters_stay_closed_through_other_quests_and_open_with_their_zone()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_3");
        game.Wait(1);
        var counters = MapManager.Instance.GetObjectsById(Servery.RegistryKey).OfType<Servery>().ToList();
        Assert.Equal(2, counters.Count);

        // Each quest that completes while they wait asks them again; they must go on waiting just as before.
        while (DataWrapperQuest.MainQuest.All(quest => quest.Id != "q_zn_8"))
            Complete(DataWrapperQuest.MainQuest[0]);
        // The loop stops as soon as q_zn_8 is among the main quests and before it completes, so
        // this is the last moment at which the counters must still be closed.
        Assert.All(counters, counter => Assert.False(counter.look!.IsActive));

        // No time passes between this call and the check, so the counters have to open while the
        // message is being handled.
        Complete(DataWrapperQuest.MainQuest.Single(quest => quest.Id == "q_zn_8"));
        Assert.All(counters, counter => Assert.True(counter.look!.IsActive));
    }

    [Theory]
    [InlineData("q_wt_8_1_2")]
    [InlineData("q_tc_8_1_2")]
    [InlineData("q_wt_8_1_8")]
    public void Staff_promoted_before_a_restart_are_on_duty_after_it(string quest)
    {
        using var game = TestGame.In("Surface_1").After(quest);
        game.Wait(1);
        // Inactive staff are searched too, so that someone off duty fails with the message below
        // and not because the search found nobody.
        var waiter = SceneTree.Active!.Root.FindAllInChildren<Waiter>(includeInactive: true).First();
        var cleaner = SceneTree.Active!.Root.FindAllInChildren<CleanerTable>(includeInactive: true).Single();
        Assert.True(waiter.Node.IsActive, "the first waiter is off duty");
        Assert.True(cleaner.Node.IsActive, "the table cleaner is off duty");
    }

    /// <summary>
    /// A value is cut into tens and the last pile keeps the remainder: 35 gives 10, 10 and 15, not
    /// a fourth pile of 5, and 7 stays one pile. With 2 free places, 50 gives two piles of 10, and
    /// the other 30 is not in the result.
    /// </summary>
    [Theory]
    [InlineData(35, 6, new[] { 10, 10, 15 })]
    [InlineData(7, 6, new[] { 7 })]
    [InlineData(50, 2, new[] { 10, 10 })]
    public void A_table_pays_in_piles_of_ten_on_its_free_places(int value, int free, int[] piles)
    {
        using var game = TestGame.In("Surface_1").After("q_zn_8");
        game.Wait(3);
        var table = MapManager.Instance.GetObjectById<TableRestaurant>("tb_8_1")!;
        // A slot counts as taken once it has a child, so this leaves just the first slots free, as
        // many as the case asks for.
        foreach (var slot in table.listOutputPos.Slots.Skip(free))
            slot.AddChild("Taken");
        Assert.Equal(piles, table.listOutputPos.Split(value).Select(pile => pile.Amount));
    }

    /// <summary>
    /// More levels bring either more waiters or faster ones: level 4 has two at speed level 3,
    /// level 6 has the same two at 5, and level 7 adds a third while the speed level stays 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 2, 3)]
    [InlineData(6, 2, 5)]
    [InlineData(7, 3, 5)]
    public void The_station_puts_its_waiters_on_duty_at_its_level(int level, int onDuty, int waiterLevel)
    {
        using var game = TestGame.In("Surface_1").After("q_wt_8_1_1");
        game.Wait(1);
        var station = MapManager.Instance.GetObjectById<WaiterHolder>("wt_8_1")!;
        // Levels are raised on the saved building, and station.Level follows it, which ends the
        // loop. The station must start at or below the level of the case, since nothing here
        // lowers it.
        while (station.Level < level)
            DataWrapperBuilding.GetBuilding(station.id).LevelUp();
        // Called directly, so that the waiters are set for the level just reached before they are
        // counted.
        station.SetupWaiter();
        var shown = station.waiters.Where(waiter => waiter.ActiveSelf).Select(waiter => waiter.Get<Waiter>()).ToList();
        Assert.Equal(onDuty, shown.Count);
        Assert.All(shown, waiter => Assert.Equal(waiterLevel, waiter.param.LevelSpeedMove));
    }

    /// <summary>
    /// Sets the progress to the count that the quest's requirement asks for, then sends the
    /// message. The order matters: the message is handled within Send, and the quest has to be full
    /// by then.
    /// </summary>
    private static void Complete(QuestState quest)
    {
        quest.Progress = ConfigWrapperQuest.GetQuestData(quest.Id)!.requirement.Count;
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    [Fact]
    public void A_guest_that_runs_from_a_fire_on_its_way_to_a_chair_never_sits_down_there()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_8");
        game.Wait(3);
        game.WaitUntil(() => game.Guests.Count > 0, 10);
        var guest = game.Guests[0];
        game.WaitUntil(() => !guest.isMoving, 10);
        // FindChair fills guest.chair, which the walk to the restaurant heads for, so it has to
        // succeed before the state is changed.
        Assert.True(guest.FindChair());
        var chair = guest.chair!;
        guest.customerState = Customer.State.GotoRestaurant;
        game.WaitUntil(() => guest.isMoving, 1);

        // The fire comes while the guest is a step from its seat; the walk there must not end in sitting down.
        game.WaitUntil(
            () => Vector2.Distance(guest.Node.Position, chair.InComePoint.Position) < 0.5f,
            40,
            "the guest nears its chair"
        );
        Bus.Send(KeshMessageType.OnCustomerRun);
        game.Wait(1);

        // The flight must undo all that the walk had claimed: no order is placed, the chair is
        // free for others, and no waiter has the guest on its list.
        Assert.Equal(Customer.State.RunFire, guest.customerState);
        Assert.Empty(guest.itemOrderId);
        Assert.True(chair.CanUse);
        Assert.DoesNotContain(
            MapManager.Instance.GetObjectsById(Waiter.RegistryKey).OfType<Waiter>(),
            waiter => waiter.listCustomer.Contains(guest)
        );
    }

    /// <summary>
    /// Takes the first guest on the map, waits until it stands still, finds it a chair and sends it
    /// there by setting its state. It returns once the guest waits for food, with its order made
    /// and guest.chair set. The map must have an open restaurant with a free chair, or the
    /// assertion on FindChair fails.
    /// </summary>
    private static Customer SeatGuest(TestGame game)
    {
        game.WaitUntil(() => game.Guests.Count > 0, 10);
        var guest = game.Guests[0];
        game.WaitUntil(() => !guest.isMoving, 10);
        Assert.True(guest.FindChair());
        guest.customerState = Customer.State.GotoRestaurant;
        game.WaitUntil(
            () => guest.customerState == Customer.State.WaittingFood,
            40,
            $"{guest.Node.Position} {guest.isMoving} {guest.chair!.Node.Position}"
        );
        return guest;
    }
}
