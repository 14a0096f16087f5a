namespace Quillmoor.Game.Tests;

/// <summary>The beach resort, played on its own plan and tables.</summary>
public sealed class SecondHotelTests
{
    [Fact]
    public void A_guest_checks_in_sleeps_and_uses_the_sauna_stocked_from_the_second_storehouse()
    {
        using var game = TestGame.In("Surface_2").After("q_h2_sn_0_1_1");
        var sauna = game.Washroom("h2_sn_0_1");
        game.Wait(1);
        Assert.Equal("Surface_2", game.Data.currentMap);
        Assert.All(sauna.listRoom, toilet => Assert.Equal(1, toilet.unlockProgress["s_2"]));
        sauna.listRoom.ForEach(toilet => toilet.Unlock());
        // With the WC shut, the sauna is the zone's only washroom.
        game.Washroom("h2_wc_0_1").Node.SetActive(false);
        var cash = game.Amount("c_5");

        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);

        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.HavingRoom), 30);
        var guest = game.Guests.First(guest => guest.customerState == Customer.State.HavingRoom);
        Assert.StartsWith("h2_rm_0_", ((BedRoom)guest.target!).id);
        game.WaitUntil(() => guest.toilet is not null, 60);
        Assert.Contains(guest.toilet!, sauna.listRoom);
        game.Player.WalkTo(game.Desks.CashTransform.Position);
        game.WaitUntil(() => game.Amount("c_5") > cash, 10);
    }
}
