namespace Quillmoor.Game.Tests;

public sealed class GuestStayTests
{
    [Fact]
    public void A_guest_is_checked_in_at_the_desk_sleeps_leaves_and_the_player_cleans_up_and_collects()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var room = game.Room("rm_0_1");
        game.WaitUntil(() => game.Guests.Count == 1);
        var guest = game.Guests[0];
        game.WaitUntil(() => !guest.isMoving);

        var cash = game.Amount("c_1");
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => guest.customerState == Customer.State.HavingRoom, 5);
        Assert.Same(room, guest.target);
        Assert.False(room.canReceiverCustomer);
        game.WaitUntil(() => game.Desks.cash.HasCash, 3);
        Assert.Equal(
            FrontDesk.Income(1) / CashStack.PileValue,
            game.Desks.cash.Slots.Count(slot => slot.Children.Count > 0)
        );

        game.WaitUntil(() => room.Sleeper == guest, 20);
        Assert.True(guest.sleepFx.IsActive);
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 20);
        Assert.All(room.listFurniture.Where(piece => piece.Node.IsActive), piece => Assert.False(piece.isActiveDone));
        Assert.False(room.CanUse());

        game.WaitUntil(() => !guest.Exists(), 40);
        foreach (var piece in room.listFurniture.Where(piece => piece.Node.IsActive))
            game.Clean(piece);
        Assert.True(room.CanUse());

        game.Player.WalkTo(game.Desks.CashTransform.Position);
        game.WaitUntil(() => game.Amount("c_1") >= cash + FrontDesk.Income(1), 5);
        Assert.False(game.Desks.cash.HasCash);
    }

    [Fact]
    public void With_three_rooms_the_desk_fills_them_all_and_each_guest_sleeps_and_goes()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_1");

        // Every guest tips here, so that what the seed draws does not decide whether any does.
        var rates = ConfigWrapperMap.GetCurrentMapConfig()!.rateTips;
        Array.Fill(rates, 1f);
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        var left = game.Listen(KeshMessageType.OnCustomerLeave);
        var rooms = MapManager
            .Instance.GetObjectsById(BedRoom.RegistryKey)
            .OfType<BedRoom>()
            .Where(room => room.Level > 0)
            .ToList();

        game.WaitUntil(() => left.Count == rooms.Count, 60);
        Assert.All(rooms, room => Assert.True(room.NeedCleanObject.ActiveSelf));
        Assert.Equal(RowCustomerController.MostWaiting, SceneTree.Find<RowCustomerController>()!.Count);
        game.WaitUntil(() => game.Guests.Count == RowCustomerController.MostWaiting, 60);
        Assert.True(game.PlayerDesk.interactiveZone.ActiveSelf is false);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(1.01f, false)]
    public void A_guest_seeks_a_wc_whenever_its_room_s_rate_is_at_most_one(float rate, bool seeksWc)
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        Array.Fill(ConfigWrapperMap.GetCurrentMapConfig()!.rateWc, rate);
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.Delivering), 60);
        var guest = game.Guests.First(guest => guest.customerState == Customer.State.Delivering);

        game.Wait(0.2);
        Assert.Equal(seeksWc, guest.target is WCRoom);
        Assert.Equal(seeksWc, guest.customerState is Customer.State.NeedWC or Customer.State.WaittingWC);
    }

    [Fact]
    public void A_guest_lets_go_of_its_toilet_when_done_so_that_a_later_fire_spends_no_second_use()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var washroom = game.Washroom("wc_0_1");
        game.Wait(1);
        washroom.listRoom.ForEach(toilet => toilet.Unlock());
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => game.Guests.Any(guest => guest.toilet is not null), 60);
        var guest = game.Guests.First(guest => guest.toilet is not null);
        var toilet = guest.toilet!;

        game.WaitUntil(() => guest.toilet is null, 20);
        Assert.Equal(Customer.State.Delivering, guest.customerState);
        var uses = toilet.stack;
        Bus.Send(KeshMessageType.OnCustomerRun);

        Assert.Equal(Customer.State.RunFire, guest.customerState);
        Assert.Equal(uses, toilet.stack);
    }

    [Fact]
    public void Some_guests_leave_a_fifth_of_their_room_s_income_on_its_floor()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_1");

        // Every guest tips here, so that what the seed draws does not decide whether any does.
        var rates = ConfigWrapperMap.GetCurrentMapConfig()!.rateTips;
        Array.Fill(rates, 1f);
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        var left = game.Listen(KeshMessageType.OnCustomerLeave);
        game.WaitUntil(() => left.Count == 3, 60);
        game.Wait(1.5);

        var rooms = MapManager
            .Instance.GetObjectsById(BedRoom.RegistryKey)
            .OfType<BedRoom>()
            .Where(room => room.Level > 0);
        var tips = SceneTree
            .Active!.Root.FindAllInChildren<GroundProp>()
            .Where(pile => rooms.Any(room => room.dropTipArea.Contains(pile.Node.Position)))
            .ToList();
        Assert.NotEmpty(tips);
        Assert.All(
            tips,
            tip => Assert.Equal((Constants.ID.COIN_ID, FrontDesk.Income(1) / 5), (tip.itemId, tip.quantity))
        );
    }
}
