namespace Quillmoor.Game.Tests;

/// <summary>The beach resort's gym: its desk's queue, the towels, the treadmills and their cleaning.</summary>
public sealed class GymTests
{
    [Fact]
    public void A_guest_pays_twenty_takes_a_towel_runs_and_leaves_the_machine_for_cleaning()
    {
        using var game = OpenGym(out var desk, out var stack);
        var machine = desk.treadmills.Single(machine => machine.Level > 0);
        var guest = game.GuestAt(desk.startPoint.Position);
        guest.NextAction();
        Assert.Equal(Customer.State.GotoGym, guest.customerState);
        game.WaitUntil(() => guest.customerState == Customer.State.Waitting, 20);
        Assert.Equal([guest], desk.currentCustomersWaitting);

        game.Player.WalkTo(desk.activePoint.Position);
        game.WaitUntil(() => guest.treadmill is not null, 10);
        Assert.Equal((machine, false), (guest.treadmill, machine.canUse));
        game.WaitUntil(() => desk.listOutputPos.Count(slot => slot.Children.Count > 0) == 2, 2);
        Assert.DoesNotContain(guest, desk.currentCustomers);

        game.WaitUntil(() => guest.customerState == Customer.State.InRoom, 30);
        Assert.Equal(TowelStack.Towels - 1, stack.stack);
        Assert.Equal(machine.customerPoint.Position, guest.Node.Position);
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 6);
        Assert.True(machine.isUsed);
        Assert.True(machine.usedSprite!.ActiveSelf);

        // The used machine takes nobody until its spot is worked down.
        var next = game.GuestAt(desk.startPoint.Position);
        next.NextAction();
        game.WaitUntil(() => next.customerState == Customer.State.Waitting, 20);
        game.Wait(3);
        Assert.Null(next.treadmill);
        Assert.False(desk.groupActive.ActiveSelf);

        var spot = machine.objectGiveResource.propTargetPos;
        Assert.True(spot.IsActive);
        game.Player.WalkTo(spot.Position);
        game.WaitUntil(() => machine.canUse || next.treadmill is not null, 10);
        Assert.False(machine.isUsed);
        game.Player.WalkTo(desk.activePoint.Position);
        game.WaitUntil(() => next.treadmill == machine, 10);
    }

    [Fact]
    public void The_desk_takes_four_guests_and_refuses_the_fifth_even_while_they_still_walk()
    {
        using var game = OpenGym(out var desk, out _);
        var guests = Enumerable
            .Range(0, FrontDeskGym.MostCustomers + 1)
            .Select(_ => game.GuestAt(desk.startPoint.Position + new Vector2(-3, 0)))
            .ToList();
        var accepted = guests.Select(desk.GiveCustomer).ToList();
        Assert.Equal([true, true, true, true, false], accepted);
    }

    [Fact]
    public void A_guest_served_while_it_still_walks_to_its_place_goes_on_to_its_towel()
    {
        using var game = OpenGym(out var desk, out _);
        desk.treadmills.First(machine => machine.Level == 0).Unlock();
        var first = game.GuestAt(desk.startPoint.Position);
        var second = game.GuestAt(desk.startPoint.Position);
        desk.GiveCustomer(first);
        game.WaitUntil(() => first.customerState == Customer.State.Waitting, 20);
        desk.GiveCustomer(second);
        game.WaitUntil(() => desk.currentCustomersWaitting.Count == 2, 10);
        game.Step();

        // The head is served, and the second, now the head, is served before it reaches its place.
        desk.CompleteActive(false);
        game.Step();
        Assert.True(second.isMoving);
        desk.CompleteActive(false);
        Assert.Equal(Customer.State.GetTowel, second.customerState);
        Assert.NotEqual(first.treadmill, second.treadmill);

        game.WaitUntil(() => second.customerState == Customer.State.InRoom, 30);
    }

    [Fact]
    public void In_the_finished_beach_resort_the_player_alone_keeps_the_gym_queue_moving()
    {
        // No staff works the gym's desk or wipes its machines: the player does both.
        using var game = new TestGame().Finished("Surface_2");
        var desk = (FrontDeskGym)MapManager.Instance.GetObjectByExactlyId("h2_fd_gym")!;
        Assert.Equal(3, desk.treadmills.Count(machine => machine.Level > 0));
        var served = new HashSet<Customer>();
        var queuedSince = new Dictionary<Customer, double>();
        var longestWait = 0.0;
        for (var second = 0; second < 150; second++)
        {
            var used = desk.treadmills.FirstOrDefault(machine =>
                machine.isUsed && machine.objectGiveResource.propTargetPos.IsActive
            );
            if (desk.groupActive.IsActive)
                game.Player.WalkTo(desk.activePoint.Position);
            else if (used is not null)
                game.Player.WalkTo(used.objectGiveResource.propTargetPos.Position);
            game.Wait(1);

            served.UnionWith(game.Guests.Where(guest => guest.treadmill is not null));
            foreach (var guest in desk.currentCustomersWaitting)
                queuedSince.TryAdd(guest, second);
            foreach (var guest in queuedSince.Keys.Except(desk.currentCustomersWaitting).ToList())
            {
                longestWait = Math.Max(longestWait, second - queuedSince[guest]);
                queuedSince.Remove(guest);
            }
        }
        Assert.True(served.Count >= 10, $"only {served.Count} guests were sent to the machines");
        Assert.True(longestWait < 60, $"a guest stood {longestWait} s in the queue");
    }

    private static TestGame OpenGym(out FrontDeskGym desk, out TowelStack stack)
    {
        var game = TestGame.In("Surface_2").After("q_zn_2_gym");
        game.Wait(1);

        // Only the test's own guests come to the gym.
        foreach (var row in SceneTree.Active!.Root.FindAllInChildren<RowCustomerController>())
            row.Node.SetActive(false);
        foreach (var other in game.Guests)
            other.Node.Destroy();
        desk = (FrontDeskGym)MapManager.Instance.GetObjectByExactlyId("h2_fd_gym")!;
        stack = (TowelStack)MapManager.Instance.GetObjectByExactlyId("h2_ts_gym_1")!;
        stack.Unlock();
        MapManager.Instance.actionCustomerCanMove.RemoveAll(action => action != FrontDeskGym.Action);
        Assert.Equal([FrontDeskGym.Action], MapManager.Instance.actionCustomerCanMove.Distinct());
        return game;
    }
}
