/*
 * Checks the services of the Surface_1 hotel (the car barrier, the toilets and the restockers)
 * and, apart from them, a towel stack. A test starts after a named quest, sets the few conditions
 * it needs, runs the game by Step, Wait or WaitUntil, and reads the state of buildings and guests.
 * Messages on Bus are either sent by the test to stand for an event or collected by Listen, which
 * has to be called before the act it observes. The towel stack is put together by hand in
 * AddStack, so its guests and towels can be followed frame by frame.
 */
namespace Quillmoor.Game.Tests;

public sealed class ServiceTests
{
    /// <summary>
    /// With one pile in a slot, no stars give 2 piles of 10, which is 20 at a scale of 1, and one
    /// star gives 3 piles, which is 30 at a scale of about 1.5. The expected sum is cut down to a
    /// whole number, so a fraction of the scaled pay is dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void Working_the_barrier_lets_a_car_out_and_pays_twenty_times_the_stars_scale_in_piles_of_ten(
        int stars,
        int piles
    )
    {
        using var game = TestGame.In("Surface_1").After("q_pk_7_1_1");
        DataWrapperMap.CurrentMap.starmap = stars;
        var barrier = game.Barrier;
        var front = barrier.listCar[0];
        // The place of the front car, kept so that the car at index 1 can be seen to take it and
        // the first car to have left it.
        var queued = front.Position;
        Assert.Contains(CharacterType.Player, barrier.charactersCanActive);

        game.Player.WalkTo(barrier.activePoint.Position);

        // The interactive zone switches off when the barrier has been worked, which serves here
        // and in the tests below as the sign that a car was let out.
        game.WaitUntil(() => !barrier.interactiveZone.ActiveSelf, 6);
        game.WaitUntil(() => barrier.listOutputPos.Count(slot => slot.Children.Count > 0) == piles, 3);
        var laid = barrier.listOutputPos.SelectMany(slot => slot.FindAllInChildren<GroundProp>()).ToList();
        Assert.All(laid, pile => Assert.Equal(10, pile.quantity));
        Assert.Equal((int)(20 * DataWrapperMap.CurrentScaleCashInCome), laid.Sum(pile => pile.quantity));
        game.WaitUntil(() => barrier.listCar[1].Position == queued, 4);
        Assert.NotEqual(queued, front.Position);
    }

    [Fact]
    public void The_barrier_is_worked_from_the_drive_and_not_through_the_wall_of_the_corridor_beside_it()
    {
        using var game = TestGame.In("Surface_1").After("q_pk_7_1_1");
        var barrier = game.Barrier;
        var player = game.Player.Controller;
        // The level is set before SetupParam, which has to run afterwards for the player to take
        // on the wider reach.
        player.param.LevelRadiusActive = int.MaxValue;
        player.SetupParam();
        var spot = barrier.activePoint.Position;

        // From the corner of the corridor nearest the spot the player leans on the walls toward it, at its widest reach.
        var corner = PlanSpace.ToWorld(12.5f, -2.5f);
        // Makes sure that the corner lies in the corridor's zone; from a point on the drive the
        // steps below would prove nothing about the wall.
        Assert.Equal("Surface_1_1", ZoneManager.Instance.GetZone(corner));
        game.Player.TeleportTo(corner);
        game.Player.Steer((spot - corner).Normalized());
        // The harvesters are checked after each of the 150 steps, because a touch lasting one
        // frame would be gone by the end.
        for (var step = 0; step < 150; step++)
        {
            game.Step();
            Assert.DoesNotContain(player.harvester, barrier.objectGiveResource.harvesters);
        }
        game.Player.Stop();
        Assert.Equal("Surface_1_1", ZoneManager.Instance.GetZone(game.Player.Position));
        Assert.True(barrier.interactiveZone.ActiveSelf);

        // The same player with the same reach now works the barrier from the drive, so it was the
        // place and not the barrier's state that stopped it before.
        game.Player.WalkTo(spot);
        game.WaitUntil(() => !barrier.interactiveZone.ActiveSelf, 6);
    }

    [Fact]
    public void Once_the_attendant_is_hired_only_it_works_the_barrier_and_rests_after_each_turn_of_cars()
    {
        using var game = TestGame.In("Surface_1").After("q_pk_7_1_2");
        var barrier = game.Barrier;
        Assert.DoesNotContain(CharacterType.Player, barrier.charactersCanActive);
        var common = ConfigWrapperCommon.GetConfig();
        Assert.Equal(3, common.numberCarPerTurn);

        // The attendant has been at work since the hotel opened, so a turn may be under way.
        var pauses = new List<double>();
        // Times the gap from one car let out to the barrier being ready again, for two turns of
        // three cars, which makes six pauses.
        for (var car = 0; car < 2 * common.numberCarPerTurn; car++)
        {
            game.WaitUntil(() => !barrier.interactiveZone.ActiveSelf, 10);
            var left = Time.Now;
            game.WaitUntil(() => barrier.interactiveZone.ActiveSelf, 15);
            pauses.Add(Time.Now - left);
        }
        // A pause longer than carCooldown counts as a rest. Whatever point of a turn the six
        // pauses start at, two rests fall among them, three apart: if two cars were still to go in
        // the first turn, the rests are at indexes 1 and 4.
        var rests = pauses
            .Index()
            .Where(pause => pause.Item > common.carCooldown)
            .Select(pause => pause.Index)
            .ToList();
        Assert.Equal(2, rests.Count);
        Assert.Equal(common.numberCarPerTurn, rests[1] - rests[0]);
        // A pause between cars of one turn takes 1 to 2.5, and a rest may add up to carCooldown to
        // that, hence the two upper limits.
        Assert.All(pauses, pause => Assert.InRange(pause, 1, common.carCooldown + 2.5));
        Assert.All(pauses.Where(pause => pause < common.carCooldown), pause => Assert.InRange(pause, 1, 2.5));
        Assert.Contains(barrier.listOutputPos, slot => slot.Children.Count > 0);

        // The bar on the player has to come back from the save, since the loaded game builds the
        // barrier anew.
        game.Restart();
        game.WaitForPlay();
        Assert.DoesNotContain(CharacterType.Player, game.Barrier.charactersCanActive);
    }

    [Fact]
    public void A_toilet_runs_out_after_three_uses_and_the_player_refills_it_with_one_supply()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var toilet = game.Washroom("wc_0_1").listRoom[0];
        game.Wait(1);
        Assert.True(toilet.NeedFill);
        Assert.Equal(1, toilet.unlockProgress["s_1"]);
        // Puts one supply straight into the player's inventory, exactly what the toilet owes, so
        // the amount must be 0 after the refill.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, "s_1", 1);

        game.Player.WalkTo(toilet.fillPoint!.Position);

        game.WaitUntil(() => toilet.Level == 1, 5);
        // stack counts the uses left: a refill sets it to Toilet.Uses, and when it has run out the
        // level falls back to 0 and the toilet asks for supplies again.
        Assert.Equal((true, false, Toilet.Uses), (toilet.CanUse, toilet.NeedFill, toilet.stack));
        Assert.False(toilet.paperOutObject!.ActiveSelf);
        Assert.Equal(0, game.Amount("s_1"));

        game.Player.TeleportTo(game.Room("rm_0_1").Node.Position);
        var heard = game.Listen(KeshMessageType.NeedFillPaper);
        TestGame.UseUp(toilet);

        // UseUp ends several uses in a row, and a single message shows that the ones before the
        // last asked for nothing.
        Assert.Single(heard);
        Assert.Equal((false, true, 0), (toilet.CanUse, toilet.NeedFill, toilet.Level));
        Assert.True(toilet.paperOutObject.ActiveSelf);
        Assert.True(toilet.progressBarUnlock.Node.IsActive);
    }

    [Fact]
    public void The_button_over_an_empty_toilet_shows_where_its_supplies_are_kept()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var toilet = game.Washroom("wc_0_1").listRoom[1];
        game.Player.WalkTo(toilet.fillPoint!.Position + new Vector2(-1.5f, 0));
        var heard = game.Listen(KeshMessageType.OnTriggerCompleteQuest);

        game.Click(toilet.paperOutObject!.FindInChildren<Button>()!.ScreenPoint);

        game.WaitUntil(() => CameraController.Instance.isFocusObjectOther, 2);
        Story.WaitForCamera(game);
        // Camera shots after a hire or a promotion end in OnTriggerCompleteQuest. This one only
        // shows the way, so it must not complete a quest.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_restocker_fills_the_empty_toilets_from_the_storehouse_and_goes_home()
    {
        using var game = TestGame.In("Surface_1").After("q_st_7_1_2");
        var toilets = game.Washroom("wc_0_1").listRoom;
        var loader = game.Staff<Loader>("st_7_1");
        game.WaitUntil(() => loader.Node.IsActive, 2);
        // Moves the player away from the toilets, so the refills are the restocker's work.
        game.Player.TeleportTo(game.Room("rm_0_1").Node.Position);

        game.WaitUntil(() => toilets.TrueForAll(toilet => !toilet.NeedFill), 90);
        var grid = GridBuildSystem.Instance;
        // Home is compared by grid cell, which allows for a small offset within the cell, and
        // isMoving rules out a restocker that is only passing through.
        game.WaitUntil(
            () => grid.WorldToCell(loader.defPosition) == grid.WorldToCell(loader.Node.Position) && !loader.isMoving,
            40
        );
        Assert.Equal((Loader.State.None, 1), (loader.jobState, loader.animator.Node.LocalScale.X));
    }

    [Fact]
    public void A_restocker_sent_to_the_cell_it_stands_in_arrives_at_once()
    {
        using var game = TestGame.In("Surface_1").After("q_st_7_1_2");
        var loader = game.Staff<Loader>("st_7_1");
        game.WaitUntil(() => loader.Node.IsActive && loader.currentSpeed > 0, 2);
        var arrived = false;

        // No frame is stepped between Move and the assertion, so the callback has to run within
        // Move itself, although there is no path to walk.
        loader.Move(loader.Node.Position, () => arrived = true);

        Assert.True(arrived);
    }

    [Fact]
    public void A_storehouse_hires_and_speeds_up_its_restockers_by_its_level()
    {
        using var game = TestGame.In("Surface_1").After("q_st_7_1_3");
        var storage = MapManager.Instance.GetObjectById<StorageBuilding>("st_7_1")!;
        game.Wait(1);

        Assert.Equal(3, storage.Level);
        // At building level 3 one restocker of five is at work, with speed level 2, so the
        // building's level is neither the head count nor the speed level.
        Assert.Equal([true, false, false, false, false], storage.listLoader.Select(loader => loader.ActiveSelf));
        var first = storage.listLoader[0].Get<Loader>();
        Assert.Equal(2, first.param.LevelSpeedMove);
        Assert.Equal(ConfigWrapperCharacter.GetCharacterParamConfig("speedMove_npc", 2), first.currentSpeed);
    }

    [Fact]
    public void A_guest_that_sleeps_uses_a_toilet_of_its_zone_and_the_room_is_paid_when_it_takes_it()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var room = game.Washroom("wc_0_1");
        game.Wait(1);
        room.listRoom.ForEach(toilet => toilet.Unlock());
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);

        game.WaitUntil(() => room.listRoom.Exists(toilet => toilet.stack < Toilet.Uses), 90);
        game.Wait(1);
        // Counts the times a toilet was taken, not the uses ended: with three uses to a fill, a
        // toilet with 2 left that is occupied again gives 3 - 2 + 1 = 2. Income is laid out on
        // taking, so counting ended uses alone would come out one visit short.
        var taken = room.listRoom.Sum(toilet => Toilet.Uses - toilet.stack + (toilet.CanUse ? 0 : 1));
        var piles = room.listOutputPos.SelectMany(slot => slot.FindAllInChildren<GroundProp>()).ToList();
        Assert.Equal(taken * ConfigWrapperMap.GetCurrentMapConfig()!.incomeWC, piles.Sum(pile => pile.quantity));
    }

    [Fact]
    public void Three_guests_queue_for_empty_toilets_and_a_fourth_goes_on_its_way()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        // Switches off the guest rows and removes the guests already there, so that the queue can
        // hold nobody but the four made below.
        foreach (var row in SceneTree.Active!.Root.FindAllInChildren<RowCustomerController>())
            row.Node.SetActive(false);
        foreach (var other in game.Guests)
            other.Node.Destroy();
        var room = game.Washroom("wc_0_1");
        var bedroom = game.Room("rm_0_1");
        game.Wait(1);
        Assert.True(room.IsNeedFillAll());

        var guests = Enumerable.Range(0, 4).Select(_ => game.GuestAt(bedroom.custommerPoint.Position)).ToList();
        // A guest in Delivering with a bedroom as its target stands as one that has finished its
        // sleep, and from there it looks for a toilet by itself.
        foreach (var guest in guests)
            (guest.target, guest.customerState) = (bedroom, Customer.State.Delivering);
        game.Wait(1);
        Assert.Equal(guests[..3], room.customersWaitting);
        game.WaitUntil(() => !guests[3].Exists(), 60);
        // Compared again once the fourth has gone, because its leaving must neither free a place
        // nor change the order.
        Assert.Equal(guests[..3], room.customersWaitting);
        Assert.All(guests[..3], guest => Assert.Equal(Customer.State.WaittingWC, guest.customerState));

        // The first in the queue, in view, asks in a bubble over its head for the toilets to be refilled.
        CameraController.Instance.Focus(guests[0].Node);
        game.WaitUntil(() => guests[0].Node.FindInChildren<NotiThought>() is { Node.IsActive: true }, 20);
        Assert.NotEmpty(guests[0].Thought.textNoti.Text);
    }

    [Fact]
    public void The_end_of_a_fire_frees_only_the_places_of_guests_that_fled()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_1");
        var room = game.Washroom("wc_0_1");
        game.WaitUntil(() => game.Guests.Count >= 2, 10);
        var (fled, stayed) = (game.Guests[0], game.Guests[1]);
        room.AddToQueueWaitting(fled);
        room.AddToQueueWaitting(stayed);
        // The state is set by hand with no fire started, so the message below is tested on its
        // own: it has to tell the two guests apart by their state.
        fled.customerState = Customer.State.RunFire;

        Bus.Send(KeshMessageType.OnRoomFireComplete);

        Assert.Equal([stayed], room.customersWaitting);
        Assert.True(room.CheckIsFirst(stayed));
        // The guest that stayed is first in the queue until a fire starts; during the fire
        // CheckIsFirst has to refuse even the head of the queue.
        Bus.Send(KeshMessageType.OnRoomFire);
        Assert.False(room.CheckIsFirst(stayed));
        Assert.False(room.CanGoto() && room.IsNeedFillAll() && room.GetToiletCanUse(null) is not null);
    }
}

public sealed class TowelStackTests
{
    [Fact]
    public void A_towel_stack_gives_one_towel_a_frame_to_seated_guests_and_asks_for_a_refill_after_the_sixth()
    {
        using var game = new TestGame().After("q_zn_2_gym");
        var stack = AddStack(towels: TowelStack.Towels);
        game.Step(2);
        // Before its first fill the stack owes two s_3, where a toilet owes a single supply.
        Assert.Equal((2, true), (stack.unlockProgress["s_3"], stack.NeedFill));
        stack.buildingState.LevelUp();
        Assert.Equal((TowelStack.Towels, false), (stack.stack, stack.NeedFill));

        // One guest more than there are towels, so that the last must still be waiting when the
        // stack runs out.
        var guests = Enumerable
            .Range(0, TowelStack.Towels + 1)
            .Select(_ => CustomerTemplate.Guest.Spawn(game.Root))
            .ToList();
        game.Step();
        foreach (var guest in guests)
        {
            guest.Node.SetActive(false);
            stack.AddCustomer(guest);
            guest.customerState = Customer.State.Waitting;
        }
        var heard = game.Listen(KeshMessageType.NeedFillPaper);

        game.Step();
        Assert.Equal(TowelStack.Towels - 1, stack.stack);
        Assert.Equal(TowelStack.Towels - 1, stack.stackTransform.Children.Count(towel => towel.ActiveSelf));
        Assert.Equal(Customer.State.RunGym, guests[0].customerState);
        // After the first frame five towels are left. Five of these six frames hand them out, and
        // the sixth finds the stack empty with a guest still waiting, which must not send a second
        // message.
        game.Step(TowelStack.Towels);

        Assert.Single(heard);
        Assert.Equal((0, true, false), (stack.stack, stack.NeedFill, stack.CanUse));
        Assert.Equal([guests[^1]], stack.customersWaiting);
        Assert.All(stack.stackTransform.Children, towel => Assert.False(towel.ActiveSelf));
    }

    /// <summary>The first hotel's stack, in the second hotel's zone where its gym would stand.</summary>
    private static TowelStack AddStack(int towels)
    {
        var plan = FloorPlan.LoadOrVacant("Surface_2");
        var place = new Place
        {
            Plan = plan,
            Zone = plan.Zones[0],
            Kind = PlaceKind.Washroom,
            Id = "h2_ts_gym_1",
            Origin = PlanSpace.CellOf(plan.Start),
            Facing = Facing.Left,
            Shape = new PlaceShape(2, 2) { Points = { ["pay"] = new(-1, 1) } },
        };
        var frame = new BuildingFrame(place);
        var models = frame.Root.AddChild("Towels");
        // One child for each towel: the stack shows as many as it has left, so active children can
        // be counted against stack.
        for (var towel = 0; towel < towels; towel++)
            models.AddChild($"Towel {towel}");
        var stack = frame.Attach(new TowelStack { stackTransform = models, ld_id = "ld_2" });
        // The frame joins the scene last, when the stack already has its models and its ld_id.
        SceneTree.Home.Root.AddChild(frame.Root);
        return stack;
    }
}
