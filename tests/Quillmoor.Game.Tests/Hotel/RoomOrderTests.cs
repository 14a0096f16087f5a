/*
 * Plays the orders that guests make at their room doors: the player fetches the item from the
 * trolley that hands it out, brings it to the guest and is paid through OrderRewardPopup.
 * BottomRegionController holds the open order, and the messages OnCustomerOrder and
 * OnCustomerOrderDone mark its start and end. Handing over the item only opens the popup; closing
 * that ends the order. Further tests cover the choice between two trolleys, the opening of a
 * locked one, the reward for a video and a guest that flees with its order open.
 */
namespace Quillmoor.Game.Tests;

public sealed class RoomOrderTests
{
    private static BottomRegionController Bottom => BottomRegionController.Instance;

    [Fact]
    public void A_guest_orders_at_its_door_and_the_item_fetched_from_its_trolley_pays_once_and_sends_it_to_bed()
    {
        using var game = TestGame.In("Surface_1").After(Customer.RoomOrderQuest);
        // Waiting for hasOrder to clear comes before the listening starts, so that the messages
        // collected belong to the guest followed here.
        game.WaitUntil(() => !Bottom.hasOrder, maxSeconds: 70);
        var placed = game.Listen(KeshMessageType.OnCustomerOrder, KeshMessageType.OnCustomerOrderDone);
        var display = SceneTree.Find<OrderControl>()!;

        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.WattingOrder), 40);
        var guest = game.Guests.First(guest => guest.customerState == Customer.State.WattingOrder);
        var item = Assert.Single(guest.itemOrderId).Key;
        Assert.Equal((item, true), (Bottom.orderId, guest.orderCanvas!.IsActive));
        Assert.Equal("x1", guest.orderItems[0].quantityText.Text);
        Assert.Equal(item, display.stateMachine.CurrentState?.Name);

        // The three trolleys have ids of their own, so the right one is found by the item it
        // gives. Single also fails if two gave the same item.
        var cart = MapManager
            .Instance.GetObjectsById("ct_0_1")
            .Concat(MapManager.Instance.GetObjectsById("ct_0_2"))
            .Concat(MapManager.Instance.GetObjectsById("ct_0_3"))
            .OfType<CartOrder>()
            .Single(cart => cart.itemReturn == item);
        // Index 1 is the open trolley; a locked one stands at 0 and has its spot switched off.
        Assert.Equal(1, cart.levelHolder.CurrentIndex);
        game.Player.WalkTo(cart.activePoint.Position);
        game.WaitUntil(() => game.Amount(item) == 1, 10);
        // Standing a stride beside the guest, across its doorway, is near enough to hand it over.
        game.Player.TeleportTo(guest.Node.Position + new Vector2(-1.6f, 0));
        game.WaitUntil(() => OrderRewardPopup.Existing is { Node.IsActive: true }, 10);
        var popup = OrderRewardPopup.Existing!;
        // The item is handed over, but the order stays open until the popup closes.
        Assert.Equal(0, game.Amount(item));
        Assert.Equal(Customer.State.WattingOrder, guest.customerState);

        var (cash, experience) = (game.Amount(Constants.ID.COIN_ID), DataWrapperInfo.Exp);
        // The second claim comes before any frame has run and must change neither cash nor
        // experience.
        popup.OnClickClaim();
        popup.OnClickClaim();
        game.Wait(0.5);

        // Tips picked up on the way may add a little, but the reward is paid once.
        Assert.InRange(game.Amount(Constants.ID.COIN_ID) - cash, popup.valueCash, 2 * popup.valueCash - 1);
        Assert.Equal(experience + popup.valueEXP, DataWrapperInfo.Exp);
        Assert.Equal(Customer.State.InRoom, guest.customerState);
        Assert.Empty(guest.itemOrderId);
        Assert.False(guest.orderCanvas.IsActive);
        Assert.Equal(OrderControl.NoOrder, display.stateMachine.CurrentState?.Name);
        Assert.Equal(
            [KeshMessageType.OnCustomerOrder, KeshMessageType.OnCustomerOrderDone],
            placed.Select(message => message.type)
        );
        // Either sign will do: the guest is found asleep in its room, or its sleep is already over
        // and it has moved on to Delivering.
        game.WaitUntil(
            () => game.Room("rm_0_1").Sleeper == guest || guest.customerState == Customer.State.Delivering,
            10
        );
    }

    [Fact]
    public void A_player_who_stops_between_two_trolleys_is_served_and_told_by_the_nearer_alone()
    {
        using var game = TestGame.In("Surface_1").After(Customer.RoomOrderQuest);
        game.Wait(1);
        var carts = SceneTree.FindAll<CartOrder>().ToDictionary(cart => cart.itemReturn);
        // These are the spots where the player stands to be served, not the trolleys themselves;
        // the distance to them decides who serves.
        var (bouquet, next) = (carts["od_1"].activePoint.Position, carts["od_2"].activePoint.Position);
        var bubble = PlayerController.Existing!.notiThought;
        // Nearer the bouquet's spot, and with the body inside the next trolley's as well.
        game.Player.TeleportTo(Vector2.Lerp(bouquet, next, 0.42f));
        var told = new HashSet<string>();
        // Sixty looks at 0.05 seconds apart cover 3 seconds. The bubble is read that often because
        // a text could come and go between two longer waits.
        for (var i = 0; i < 60; i++)
        {
            game.Wait(0.05);
            if (bubble.Node.IsActive)
                told.Add(bubble.textNoti.Text);
        }
        Assert.Equal((1, 0), (game.Amount("od_1"), game.Amount("od_2")));
        // The refusal text must not come from the farther trolley, whose spot the player also
        // touches. The check that something was told keeps this one from passing on an empty set.
        Assert.DoesNotContain(GameUtils.GetTranslateText("text_noti_throw", ""), told);
        Assert.NotEmpty(told);
    }

    [Fact]
    public void A_trolley_locked_at_the_start_opens_half_a_second_after_its_quest_and_then_hands_out_its_item()
    {
        using var game = TestGame.In("Surface_1").After("q_rc_7_1_1");
        game.Wait(1);
        var cart = SceneTree.FindAll<CartOrder>().Single(cart => cart.itemReturn == "od_1");
        Assert.Equal((0, false), (cart.levelHolder.CurrentIndex, cart.activePoint.ActiveSelf));

        var quest = DataWrapperQuest.MainQuest.Single(quest => quest.Id == Customer.RoomOrderQuest);
        // The progress is filled before the message goes out, because the quest must be complete
        // when the message is handled.
        quest.Progress = ConfigWrapperQuest.GetQuestData(quest.Id)!.requirement.Count;
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        // The waits of 0.4 and 0.2 bracket the half second: still locked at 0.4, open with its
        // spot active at 0.6.
        game.Wait(0.4);
        Assert.Equal(0, cart.levelHolder.CurrentIndex);
        game.Wait(0.2);
        Assert.Equal((1, true), (cart.levelHolder.CurrentIndex, cart.activePoint.ActiveSelf));

        game.Player.WalkTo(cart.activePoint.Position);
        game.WaitUntil(() => game.Amount("od_1") == 1, 3);
    }

    [Fact]
    public void An_order_reward_for_a_video_pays_five_times_the_cash_and_the_plain_experience_once()
    {
        using var game = TestGame.In("Surface_1").After(Customer.RoomOrderQuest);
        // The popup is shown directly, with no guest or order behind it, so only the payment is
        // tested.
        var popup = OrderRewardPopup.Instance;
        popup.Show();
        game.WaitUntil(() => popup.Node.IsActive, 10);
        Assert.True(popup.valueCash > 0);
        // The button's text is checked against a plain 5 and the payment against AdsScale, so a
        // new scale needs a change here too.
        Assert.Equal((5 * popup.valueCash).Shorten(), popup.x5ValueAds.Text);

        var (cash, experience) = (game.Amount(Constants.ID.COIN_ID), DataWrapperInfo.Exp);
        // Three tries to collect, two by video and one by plain claim; only the first may pay.
        popup.OnWatchAdsComplete("IAA");
        popup.OnWatchAdsComplete("IAA");
        popup.OnClickClaim();

        Assert.Equal(cash + OrderRewardPopup.AdsScale * popup.valueCash, game.Amount(Constants.ID.COIN_ID));
        Assert.Equal(experience + popup.valueEXP, DataWrapperInfo.Exp);
    }

    [Fact]
    public void A_guest_that_runs_from_a_fire_drops_its_order_and_is_not_sent_to_bed_by_the_popup()
    {
        using var game = TestGame.In("Surface_1").After(Customer.RoomOrderQuest);
        game.WaitUntil(() => !Bottom.hasOrder, maxSeconds: 70);
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.WattingOrder), 40);
        var guest = game.Guests.First(guest => guest.customerState == Customer.State.WattingOrder);
        var item = guest.itemOrderId.Keys.Single();
        // Given to the player directly, so that no trolley is needed; standing by the guest is
        // then enough to open the popup.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, item, 1, "test", "");
        game.Player.TeleportTo(guest.Node.Position);
        game.WaitUntil(() => OrderRewardPopup.Existing is { Node.IsActive: true }, 10);
        // Listening starts with the popup already open, so the single message counted below comes
        // from the flight or from the closing, and not from both.
        var dropped = game.Listen(KeshMessageType.OnCustomerOrderDone);

        // The guest flees before the popup closes. Closing would otherwise send it to bed, so the
        // state must still be RunFire afterwards.
        Bus.Send(KeshMessageType.OnCustomerRun);
        OrderRewardPopup.Existing!.OnClickClose();
        game.Wait(0.5);

        Assert.Equal(Customer.State.RunFire, guest.customerState);
        Assert.Single(dropped);
        Assert.Equal("", Bottom.orderId);
    }
}
