/*
 * Follows guests through a hotel's bar, from the queue to a stool, the order, the pay on the
 * output slots and the way out. OpenBar starts a game in which the bar has the wanted level and
 * clears away other guests, so a test places its own near the first waiting spot and sends them
 * off with NextAction. What a guest may do next comes from the shared actionCustomerCanMove list,
 * where BarRoom.Service stands for the bar. At level one the player serves by standing at a
 * stool's active point, while at level three two bartenders serve without the player.
 */
namespace Quillmoor.Game.Tests;

/// <summary>
/// The bar in the lobby of the beach resort, and of the tea house: the queue, the stools, the serving strip and the
/// bartenders.
/// </summary>
public sealed class BarTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void At_level_one_the_player_serves_a_seated_guest_who_pays_twenty_drinks_and_leaves(int hotel)
    {
        using var game = OpenBar(level: 1, out var bar, hotel);
        Assert.Equal([CharacterType.Receptionist, CharacterType.Player], bar.characters);
        Assert.All(bar.npcs, bartender => Assert.False(bartender.ActiveSelf));

        var guest = game.GuestAt(bar.listWaitingPos[0].Position + new Vector2(-3, 0));
        guest.NextAction();
        Assert.Equal(Customer.State.WaittingBar, guest.customerState);
        // CheckCustomer turns true once the guest has a stool. By then it has left
        // customersInQueue and stands in currentCustomers, with its stool as the value.
        game.WaitUntil(() => bar.CheckCustomer(guest), 20);
        Assert.Equal(Customer.State.Waitting, guest.customerState);
        Assert.Empty(bar.customersInQueue);
        var chair = bar.currentCustomers[guest];
        Assert.Same(bar.listChairCustomer[0], chair);
        // Two seconds with nobody behind the bar: the stool must stay idle, as no bartender works
        // at level one.
        game.Wait(2);
        Assert.False(chair.active);

        game.Player.WalkTo(chair.activePoint.Position);
        game.WaitUntil(() => guest.customerState == Customer.State.OnGiveOrderInBar, 15);
        // Giving the order takes the guest out of currentCustomers, but canUser stays false until
        // it gets up, so the stool is not free in between.
        Assert.Empty(bar.currentCustomers);
        game.WaitUntil(() => bar.listOutputPos.Slots.Count(slot => slot.Children.Count > 0) == 2, 3);
        Assert.False(chair.canUser);

        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 6);
        Assert.True(chair.canUser);
        Assert.Equal(chair.targetMovePoint.Position, guest.Node.Position);
        // Three more seconds must bring no further pile, which shows that the guest pays once.
        game.Wait(3);
        Assert.Equal(2, bar.listOutputPos.Slots.Count(slot => slot.Children.Count > 0));
    }

    [Fact]
    public void At_level_three_two_bartenders_serve_two_stools_at_once_and_a_queued_guest_waits_for_a_stool()
    {
        using var game = OpenBar(level: 3, out var bar);
        Assert.Equal([CharacterType.Receptionist], bar.characters);
        Assert.All(bar.npcs, bartender => Assert.True(bartender.ActiveSelf));
        game.Wait(1);

        var guests = Enumerable
            .Range(0, BarTemplate.Stools + 1)
            .Select(index => game.GuestAt(bar.listWaitingPos[0].Position + new Vector2(-3, index * 0.4f)))
            .ToList();
        // The last guest is held back, so that it meets a bar whose stools are all taken.
        guests.SkipLast(1).ToList().ForEach(guest => guest.NextAction());
        game.WaitUntil(() => bar.listCustomersWaiting.Count == BarTemplate.Stools, 20);

        // With every stool taken, the next guest stays in the queue until one frees.
        var late = guests[^1];
        late.NextAction();
        game.Step(5);
        Assert.Equal([late], bar.customersInQueue);

        var mostAtOnce = 0;
        // The condition runs again at each poll, so the assertion inside it watches the limit of
        // two for the whole wait. The peak is kept as well, because the limit alone would also
        // hold with a single bartender at work. A guest counts as served once it is Delivering,
        // has no state or no longer exists.
        game.WaitUntil(
            () =>
            {
                mostAtOnce = Math.Max(mostAtOnce, bar.listChairCustomer.Count(chair => chair.active));
                Assert.True(bar.listChairCustomer.Count(chair => chair.active) <= 2);
                return guests.All(guest =>
                    guest.customerState is Customer.State.Delivering or Customer.State.None || !guest.Exists()
                );
            },
            90
        );
        Assert.Equal(2, mostAtOnce);
        // Each guest pays two piles as it gets up, the last still flying. Two guests served in one frame pay onto the
        // same free slots, so the piles are counted rather than the slots.
        game.WaitUntil(
            () => bar.listOutputPos.Slots.Sum(slot => slot.Children.Count) >= 2 * (BarTemplate.Stools + 1),
            1
        );
    }

    [Fact]
    public void A_full_queue_or_a_bar_not_yet_built_sends_the_guest_on_its_way()
    {
        // The managers are reached through static instances, so this game is closed by its block
        // before the next one opens.
        using (var game = OpenBar(level: 1, out var bar))
        {
            // These guests are put in the queue directly, without walking. The next one is sent in
            // the usual way, finds no spot left and goes on at once.
            for (var spot = 0; spot < BarRoom.MostWaiting; spot++)
                bar.AddToQueueWaitting(game.GuestAt(bar.listWaitingPos[0].Position));
            var late = game.GuestAt(bar.listWaitingPos[0].Position);
            late.NextAction();
            Assert.Equal(Customer.State.Delivering, late.customerState);
        }

        using var before = TestGame.In("Surface_2").After("q_h2_rm_0_2_1");
        var unbuilt = (BarRoom)MapManager.Instance.GetObjectByExactlyId("h2_bar_0_1")!;
        Assert.Equal(0, unbuilt.Level);
        Assert.DoesNotContain(BarRoom.Service, MapManager.Instance.actionCustomerCanMove);
        var guest = before.GuestAt(unbuilt.listWaitingPos[0].Position);
        // An unbuilt bar does not offer its service, so it is added by hand to point the guest
        // there. Level 0 alone must then turn the guest away.
        MapManager.Instance.actionCustomerCanMove.Add(BarRoom.Service);
        guest.NextAction();
        Assert.Equal(Customer.State.Delivering, guest.customerState);
        Assert.Empty(unbuilt.customersInQueue);
    }

    [Fact]
    public void The_bar_shows_itself_at_level_nine_and_once_paid_for_takes_guests_and_lets_the_player_serve()
    {
        using var game = TestGame.In("Surface_2").After("q_h2_rm_0_2_1");
        var bar = (BarRoom)MapManager.Instance.GetObjectByExactlyId("h2_bar_0_1")!;
        Assert.Equal(BaseBuilding.HiddenState, bar.levelHolder.CurrentIndex);

        // Setting the level does not announce it; the bar shows its site on the message sent after
        // it. The service stays off the list until the bar is paid for.
        DataWrapperInfo.Level = 9;
        Bus.Send(KeshMessageType.OnLevelUp);
        Assert.Equal(BaseBuilding.SiteState, bar.levelHolder.CurrentIndex);
        Assert.DoesNotContain(BarRoom.Service, MapManager.Instance.actionCustomerCanMove);

        // Listening starts before Unlock, so that the one trigger it sends is caught.
        var triggers = game.Listen(KeshMessageType.OnTriggerCompleteQuest);
        bar.Unlock();
        game.Step(2);
        Assert.Equal(1, bar.Level);
        Assert.Single(triggers);
        Assert.Contains(BarRoom.Service, MapManager.Instance.actionCustomerCanMove);
        Assert.Contains(CharacterType.Player, bar.characters);
        Assert.All(bar.npcs, bartender => Assert.False(bartender.ActiveSelf));
    }

    /// <summary>
    /// Starts the hotel just after the quest that brings the bar to the level, and leaves the bar
    /// as the only thing for guests to do. The quest's id ends in the level: hotel 2 at level 3
    /// gives q_h2_bar_0_1_3. The caller has to dispose the returned game.
    /// </summary>
    private static TestGame OpenBar(int level, out BarRoom bar, int hotel = 2)
    {
        var game = TestGame.In($"Surface_{hotel}").After($"q_h{hotel}_bar_0_1_{level}");
        bar = (BarRoom)MapManager.Instance.GetObjectByExactlyId($"h{hotel}_bar_0_1")!;
        Assert.Equal(level, bar.Level);
        game.Wait(1);

        // Only the test's own guests come to the bar.
        foreach (var row in SceneTree.Active!.Root.FindAllInChildren<RowCustomerController>())
            row.Node.SetActive(false);
        // The rows are switched off before this, so that they do not bring in new guests behind
        // the ones removed here.
        foreach (var other in game.Guests)
            other.Node.Destroy();
        MapManager.Instance.actionCustomerCanMove.RemoveAll(action => action != BarRoom.Service);
        // The list may hold the service more than once, hence Distinct. A list without it fails
        // here, before a guest is sent in vain.
        Assert.Equal([BarRoom.Service], MapManager.Instance.actionCustomerCanMove.Distinct());
        return game;
    }
}
