/*
 * Drives the guides of the restaurant, the gym, the bar and the take-away counter through a
 * simulated game. A test first brings the game to the point just before a guide, then sets it off
 * by paying at a board or by completing a quest. From there it plays along as the player, polling
 * with a time limit until the guide's state machine names the expected step. A step has to be seen
 * before the action that leaves it, so the waits and walks can't be swapped freely. The closing
 * checks make sure that the view, the joystick hint and the HUD are handed back.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The guides of the second hotel's services, each with a guest of its own: the restaurant and the gym.</summary>
public sealed class ServiceGuideTests
{
    /// <summary>
    /// Steps carry the names of the guide's own methods, which lets the tests compare with nameof.
    /// Null means that the machine is in no step.
    /// </summary>
    private static string? StepOf(FeatureTutorial guide) => guide.stateMachine.CurrentState?.Name;

    /// <summary>The second hotel once the zone before a service is open and the level for the service is reached.</summary>
    private static TestGame Before(string zoneQuest, int level)
    {
        // Quest and level go in before the restart, so the hotel that comes up, and the guide the
        // tests look up in it, start from them.
        var game = TestGame.In("Surface_2").After(zoneQuest).With(level: level);
        game.Restart();
        game.WaitForHotel();
        return game;
    }

    /// <summary>Pays for a zone at its board, as the player does.</summary>
    private static void OpenZone(TestGame game, string zoneId)
    {
        var zone = ZoneManager.Instance.GetZoneObject(zoneId)!;
        // The cash has to be in hand before the walk, because the zone takes its payment while the
        // player stands at the board.
        game.With(cash: 5000);
        game.WaitUntil(() => game.CanWalk, 20);
        // Around the dungeon's door on the way.
        game.Player.TeleportTo(zone.objectTakeResource!.Node.Position + new Vector2(-1.5f, 0));
        // The teleport stops 1.5 units to the left, so the player still reaches the board by
        // walking.
        game.Player.WalkTo(zone.objectTakeResource.Node.Position);
        game.WaitUntil(() => zone.IsUnlock, 20);
    }

    [Fact]
    public void The_restaurant_guide_seats_its_guest_orders_one_pizza_and_leads_from_the_oven_to_the_guest()
    {
        using var game = Before("q_zn_h2_2", level: 5);
        var guide = SceneTree.Find<RestaurantTutorial>()!;
        // Two pieces of s_1 in hand beforehand give the later check for zero its meaning: the
        // guide has to empty them out itself.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, "s_1", 2);
        OpenZone(game, "Surface_2_restaurant");

        game.WaitUntil(() => StepOf(guide) == nameof(guide.OnFocusCustomerState), 5);
        game.Step();
        Assert.Equal(0, game.Amount("s_1"));
        var guest = guide.customer!;
        game.WaitUntil(() => guest.Node.IsActive, 5);
        var chair = guest.chair!;
        // A chair that can't be used is taken, so no other guest is given the seat of the guide's
        // guest.
        Assert.False(chair.CanUse);

        game.WaitUntil(() => StepOf(guide) == nameof(guide.OnFocusServeryState), 60);
        // The whole dictionary is compared, so a second dish or a second pizza would fail as well.
        Assert.Equal(new Dictionary<string, int> { [RestaurantTutorial.Dish] = 1 }, guest.itemOrderId);
        Assert.True(guide.arrowObject!.IsActive);

        // The step can begin while the view is still away from the player, hence the wait for both
        // before walking.
        game.WaitUntil(() => StepOf(guide) == nameof(guide.WaitingPlayerGetOrder) && game.CanWalk, 10);
        game.Player.WalkTo(guide.servery!.Position);
        game.WaitUntil(() => RestaurantTutorial.CheckPlayerGetItem(), 20);
        game.WaitUntil(() => StepOf(guide) == nameof(guide.OnReFocusCustomerState), 5);
        game.WaitUntil(() => game.CanWalk, 10);
        game.Player.TeleportTo(guest.Node.Position + new Vector2(0.3f, 0));

        game.WaitUntil(() => !guide.Exists(), 10);
        game.Step();
        // The guest stays for its meal.
        Assert.True(guest.Exists() && guest.Node.IsActive);
        // An empty order shows that the pizza was handed over, and that the guide didn't merely
        // end.
        Assert.Empty(guest.itemOrderId);
        Assert.True(DataWrapperInfo.IsDoneTutorial(Constants.TutorialKey.RESTAURANT));
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    [Fact]
    public void Without_a_free_chair_the_restaurant_guide_keeps_its_guest_away_and_gives_the_view_back()
    {
        using var game = Before("q_zn_h2_2", level: 5);
        var guide = SceneTree.Find<RestaurantTutorial>()!;
        OpenZone(game, "Surface_2_restaurant");
        game.WaitUntil(() => StepOf(guide) == nameof(guide.OnFocusCustomerState), 5);
        // The chairs are closed only after the step has begun, which leaves the guide without a
        // seat for a guest it has already turned to.
        MapManager
            .Instance.GetObjectsById(Chair.RegistryKey)
            .OfType<Chair>()
            .ToList()
            .ForEach(chair => chair.CanUse = false);

        game.WaitUntil(() => !guide.Exists(), 5);
        // Passes when the guest is gone and also when it exists but is inactive. The left side is
        // tested first, so the node of a missing guest isn't read.
        Assert.False(guide.customer.Exists() && guide.customer!.Node.IsActive);
        // The guide counts as done even though nobody was served, so it isn't left open.
        Assert.True(DataWrapperInfo.IsDoneTutorial(Constants.TutorialKey.RESTAURANT));
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    [Fact]
    public void The_gym_guide_sends_its_guest_to_the_desk_then_shows_the_towels_and_the_treadmill()
    {
        using var game = Before("q_zn_h2_3", level: 8);
        var guide = SceneTree.Find<GymTutorial>()!;
        OpenZone(game, "Surface_2_gym");
        var guest = guide.customer!;
        game.WaitUntil(() => guest.Node.IsActive, 5);
        // Unlike the bar's, the gym's guide leaves the second hint alone.
        Assert.True(JoystickSuggest.Instance.CanSuggest);
        // The arrow comes on once the guest is at the desk; the next line confirms that the desk
        // has it in its list.
        game.WaitUntil(() => ArrowTutorial.Instance.Node.IsActive && game.CanWalk, 60);
        Assert.True(guide.frontDesk!.CheckCustomer(guest));

        game.Player.WalkTo(guide.frontDesk.activePoint.Position);
        game.WaitUntil(() => StepOf(guide) == nameof(guide.GetResourceState), 30);
        game.WaitUntil(() => game.CanWalk, 15);
        game.Player.WalkTo(guide.storage!.activePoint.Position);
        game.WaitUntil(() => game.Amount(GymTutorial.Towel) >= 2, 20);
        game.Player.WalkTo(guide.towelStack!.fillPoint!.Position);
        game.WaitUntil(() => StepOf(guide) == nameof(guide.CleanState), 20);

        // The guest runs, and the arrow points at the treadmill to wipe down.
        game.WaitUntil(
            () => guide.frontDesk.GetTreadmillUsed() is not null && ArrowTutorial.Instance.Node.IsActive,
            90
        );
        // Read only after the wait above, since there is no treadmill to return until a guest uses
        // one.
        var spot = guide.frontDesk.GetTreadmillUsed()!.objectGiveResource.Node.Find<ObjectCanActive>()!;
        game.WaitUntil(() => spot.groupActive.IsActive, 30);
        game.Player.WalkTo(spot.activePoint.Position);
        game.WaitUntil(() => !guide.Exists(), 30);
        game.Step();
        // The guest outlives the guide, which must not take it away when it ends.
        Assert.True(guest.Exists());
        Assert.False(ArrowTutorial.Instance.Node.IsActive);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    [Fact]
    public void A_gym_guest_that_the_desk_turns_away_ends_the_guide_and_frees_the_view()
    {
        using var game = Before("q_zn_h2_3", level: 8);
        var guide = SceneTree.Find<GymTutorial>()!;
        var desk = (FrontDeskGym)MapManager.Instance.GetObjectByExactlyId(GymTutorial.DeskId)!;
        // Only the count matters here, so the same guest may be added several times. With no guest
        // in the hotel the guide's own one fills the places. The desk has to be full before the
        // zone opens and the guide sends its guest.
        while (desk.currentCustomers.Count < 4)
            desk.currentCustomers.Add(game.Guests.FirstOrDefault() ?? guide.customer!);
        OpenZone(game, "Surface_2_gym");

        game.WaitUntil(() => !guide.Exists(), 10);
        Assert.True(JoystickSuggest.Instance.CanSuggest);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 15);
    }

    [Fact]
    public void The_bar_guide_seats_its_guest_and_points_behind_the_counter_until_it_is_served()
    {
        using var game = Before("q_tut_h2", level: 9);
        var guide = SceneTree.Find<BarTutorial>()!;
        var bar = (BarRoom)MapManager.Instance.GetObjectByExactlyId(BarTutorial.BarId)!;
        game.With(cash: 5000);
        game.WaitUntil(() => game.CanWalk, 20);
        game.Player.WalkTo(bar.objectTakeResource.Node.Position);
        game.WaitUntil(() => DataWrapperQuest.IsQuestCompleted(guide.questUnlock), 20);

        var guest = guide.customer!;
        game.WaitUntil(() => guest.Node.IsActive, 5);
        // The bar's guide holds back the joystick hint while it runs; the check after serving
        // expects it to be allowed again.
        Assert.False(JoystickSuggest.Instance.CanSuggest);
        game.WaitUntil(() => ArrowTutorial.Instance.Node.IsActive, 60);
        Assert.Equal(Customer.State.Waitting, guest.customerState);
        Assert.True(bar.CheckCustomer(guest));

        game.WaitUntil(() => game.CanWalk, 15);
        game.Player.WalkTo(guide.activePoint!.Position);
        game.WaitUntil(() => StepOf(guide) == "Served", 30);
        Assert.False(ArrowTutorial.Instance.Node.IsActive);
        Assert.True(JoystickSuggest.Instance.CanSuggest);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }

    /// <summary>The take-away guide in the workshop's kitchen, opened by a quest of the test's choosing.</summary>
    private static TakeAwayTutorial TakeAwayGuide(TestGame game)
    {
        game.OpenWorkshop();
        var node = game.Root.AddChild(nameof(TakeAwayTutorial));
        var steps = new TutorialSteps(node);
        var guide = new TakeAwayTutorial
        {
            questUnlock = Customer.RoomOrderQuest,
            stateMachine = steps.Machine,
            pizzaMachine = SceneTree
                .FindAll<ProductionAutoBuilding>()
                .First(machine => machine.itemReturn == TakeAwayTutorial.Food),
            sealingMachine = SceneTree.Find<ProductionManualBuilding>(),
        };
        // The machine runs its steps in the order they are added, so the tour has to come before
        // the wait.
        steps.Add(nameof(guide.FocusState), guide.FocusState).Add(nameof(guide.WaitUserState), guide.WaitUserState);
        node.Add(guide);
        game.Step();
        return guide;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_take_away_guide_tours_the_newest_car_and_the_oven_then_waits_for_the_pizza_to_go_in(bool withCars)
    {
        using var game = TestGame.ManagersOnly();
        var guide = TakeAwayGuide(game);
        var counter = TakeAwayController.Instance;
        game.WaitUntil(() => counter.currentCar.Count == 3, 5);
        if (!withCars)
        {
            // The cars are destroyed and the list is emptied too, otherwise the guide could pick a
            // destroyed car as the newest.
            counter.currentCar.ForEach(car => car.Node.DestroyNow());
            counter.currentCar.Clear();
        }
        Bus.Send(KeshMessageType.OnCompleteQuest, guide.questUnlock);
        // The newest car is the last in the list, index 2 of the three. Without cars the guide has
        // to start all the same, with none to show.
        Assert.Equal(withCars ? counter.currentCar[^1] : null, guide.car);

        game.WaitUntil(() => StepOf(guide) == nameof(guide.WaitUserState), 10);
        // Holding the pizza must not end the guide, however long it takes; three seconds is longer
        // than the two allowed below for ending. Only the fall from 2 to 0 counts as putting it
        // in.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, TakeAwayTutorial.Food, 2);
        game.Wait(3);
        Assert.True(guide.Exists());
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, TakeAwayTutorial.Food, 0);
        game.WaitUntil(() => !guide.Exists(), 2);
        game.WaitUntil(() => CameraController.Instance.IsFocusPlayer(), 10);
    }

    [Fact]
    public void The_restaurants_third_level_opens_the_take_away_guide_from_the_oven_to_the_pizza_sealer()
    {
        using var game = TestGame.In("Surface_2").After("q_h2_rm_2_2_3");
        var guide = SceneTree.Find<TakeAwayTutorial>()!;
        Assert.Equal("f_3", ConfigWrapperBuilding.GetBuildingData(guide.sealingMachine!.id)!.produce.ingredient);
        game.Reach(TakeAwayController.Quest);
        Assert.Equal(nameof(guide.FocusState), StepOf(guide));
        // No car is there at this point, so this run covers the tour without one in the real
        // hotel.
        Assert.Null(guide.car);

        game.WaitUntil(() => StepOf(guide) == nameof(guide.WaitUserState) && game.CanWalk, 15);
        // Clear of the dungeon's door on the way.
        game.Player.TeleportTo(guide.pizzaMachine!.activePoint.Position + new Vector2(-1.5f, 0));
        game.Player.WalkTo(guide.pizzaMachine.activePoint.Position);
        game.WaitUntil(() => TakeAwayTutorial.CheckPlayerGetItem(), 20);
        game.WaitUntil(() => game.CanWalk, 10);
        // Walking to the input point empties the player's hands of the pizza, and that ends the
        // guide.
        game.Player.WalkTo(guide.sealingMachine.InputPoint.Position);
        game.WaitUntil(() => !guide.Exists(), 20);
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 10);
    }
}
