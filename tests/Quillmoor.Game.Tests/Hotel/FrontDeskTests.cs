/*
 * Checks guests in at the front desks and follows the money this brings. A row holds up to
 * MostWaiting guests on its waiting spots, and a desk worked by the player or by staff calls them
 * and gives them a room. The income lands as piles on free output slots, or in resourceHideInMap
 * when none is free, under a cap set by the hotel's level. The last test runs CashStack alone on
 * bare nodes, while the others start a whole hotel.
 */
namespace Quillmoor.Game.Tests;

public sealed class FrontDeskTests
{
    [Fact]
    public void The_row_holds_three_guests_once_its_quests_are_done_and_refuses_a_fourth()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_1");
        var row = SceneTree.Find<RowCustomerController>()!;
        game.WaitUntil(() => row.Count == RowCustomerController.MostWaiting, 5);
        game.WaitUntil(() => row.customers.All(guest => !guest.isMoving), 15);

        // A full row answers with null and makes no guest, so the count stays at three.
        Assert.Null(row.SpawnCustomer());
        Assert.Equal(3, game.Guests.Count);
        Assert.All(row.customers, guest => Assert.Equal(Customer.State.None, guest.customerState));
    }

    [Fact]
    public void A_guest_that_is_still_walking_in_when_the_row_steps_forward_goes_to_its_new_spot()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_1");
        var row = SceneTree.Find<RowCustomerController>()!;
        game.WaitUntil(
            () => row.Count == RowCustomerController.MostWaiting && row.customers.All(guest => !guest.isMoving),
            20
        );

        row.GetNextCustomer()!.Node.Destroy();
        // Half a second is too short for the row to settle, so the second call has to give guests
        // already walking a new target.
        game.Wait(0.5);
        row.GetNextCustomer()!.Node.Destroy();
        game.WaitUntil(() => row.customers.All(guest => !guest.isMoving), 20);

        var spots = row.listWaittingPoint.Select(spot => spot.Position).ToList();
        // The sequences must agree in length and order, so a guest stands exactly on every spot
        // and the emptied places have been filled again.
        Assert.Equal(spots, row.customers.Select(guest => guest.Node.Position));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_player_checks_a_guest_in_from_either_end_behind_the_counter(int end)
    {
        using var game = TestGame.In("Surface_1");
        game.WaitUntil(() => game.CanWalk && game.Guests.Count > 0, 20);
        var work = game.PlayerDesk.groupActive;
        // The collider's corners are relative to its node, so the node's position is added to get
        // points in the hotel.
        var corners = work.Find<PolygonCollider>()!.Paths[0].Select(corner => work.Position + corner).ToList();
        // A step in from the middle of one of the area's short sides.
        var sides = Enumerable.Range(0, 4).Select(i => (From: corners[i], To: corners[(i + 1) % 4])).ToList();
        // Sorting by length finds the two short sides whichever corner the outline starts from.
        var ends = sides.OrderBy(side => Vector2.Distance(side.From, side.To)).Take(2).ToList();
        var middle = (corners[0] + corners[2]) / 2;
        // The middle lies between two opposite corners, and the player stands 85 hundredths of the
        // way from there to the chosen end.
        var stand = Vector2.Lerp(middle, (ends[end].From + ends[end].To) / 2, 0.85f);
        // At least one unit away from the active point, the stand shows that the whole area checks
        // guests in and not just that point.
        Assert.InRange(Vector2.Distance(stand, game.PlayerDesk.activePoint.Position), 1f, 9f);

        game.Player.WalkTo(stand);
        var guest = game.Guests[0];
        game.WaitUntil(() => guest.customerState == Customer.State.HavingRoom, 10);
    }

    [Fact]
    public void A_staff_desk_that_finds_nobody_in_its_row_offers_its_room_again()
    {
        using var game = TestGame.In("Surface_1").After("q_rc_7_1_1");
        var desk = game.Desks.listFrontDesk[0];
        // A staff desk holds a room before it has a guest for it, and isChecking marks that room
        // as taken.
        game.WaitUntil(() => desk.currentRoom is not null, 5);
        var room = desk.currentRoom!;
        Assert.True(room.isChecking);

        foreach (var row in desk.rows)
            row.customers.Clear();
        // The rows were emptied by hand, so the desk finishes with nobody to send. It has to
        // release the room, or the room would stay held for no guest.
        desk.CompleteActive(false);

        Assert.False(room.isChecking);
        Assert.True(game.Desks.hasRoom);
        Assert.False(game.PlayerDesk.Node.IsActive);
    }

    [Fact]
    public void The_hidden_cash_is_capped_by_the_hotel_level_and_takes_what_the_slots_cannot()
    {
        using var game = TestGame.In("Surface_1", prepare: game => game.With(level: 5));
        var desks = game.Desks;
        game.WaitUntil(() => desks.maxValueCurrency > 0, 2);
        Assert.Equal(3000, desks.maxValueCurrency);

        // 1800 and 1200 make exactly 3000, which still fits. From 1801 the sum would be 3001, and
        // the addition is refused.
        desks.resourceHideInMap.Value = 1800;
        Assert.True(desks.AddValueMax(1200));
        desks.resourceHideInMap.Value = 1801;
        Assert.False(desks.AddValueMax(1200));
        Assert.True(desks.MaxCash());

        // The cap is worked out again on the message, and it can fall: level 5 allows 3000, level
        // 6 only 2400.
        DataWrapperInfo.Level = 6;
        Bus.Send(KeshMessageType.OnLevelUp);
        Assert.Equal(2400, desks.maxValueCurrency);
    }

    [Fact]
    public void With_every_slot_taken_the_income_goes_to_the_hidden_cash()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var desks = game.Desks;
        // Any child makes a slot count as taken, so a bare node does for a pile.
        foreach (var slot in desks.listOutputPos)
            slot.AddChild("Pile");
        game.WaitUntil(() => game.Guests.Count == 1, 5);

        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => game.Guests[0].customerState == Customer.State.HavingRoom, 5);

        Assert.Equal(FrontDesk.Income(1), desks.resourceHideInMap.Value);
    }

    [Fact]
    public void A_pile_on_a_raised_slot_is_touched_where_the_floor_slot_below_it_lies()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var slots = game.Desks.listOutputPos;
        // Slots 0 to 12 are filled, which leaves 13 as the first free one. With twelve slots to a
        // layer it lies above slot 13 - 12 = 1.
        foreach (var slot in slots.Take(13))
            slot.AddChild("Pile");
        game.WaitUntil(() => game.Guests.Count == 1, 5);

        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => slots[13].FindInChildren<GroundProp>() is not null, 5);

        // The pile hangs under the raised slot, but its GroundProp must lie at floor level, where
        // the player walks.
        Assert.Equal(slots[1].Position, slots[13].FindInChildren<GroundProp>()!.Node.Position);
    }

    /// <summary>
    /// The last pile takes a rest below ten: 35 becomes 10, 10 and 15, and 9 stays one pile. Too
    /// few slots do not make the piles bigger: 50 on two slots gives 10 and 10, and the other 30
    /// are in no pile.
    /// </summary>
    [Theory]
    [InlineData(35, 3, new[] { 10, 10, 15 })]
    [InlineData(40, 4, new[] { 10, 10, 10, 10 })]
    [InlineData(9, 1, new[] { 9 })]
    [InlineData(50, 2, new[] { 10, 10 })]
    public void An_income_is_split_into_piles_of_ten_on_the_free_slots(int income, int freeSlots, int[] piles)
    {
        using var app = new TestApp();
        var root = new Node();
        var slots = Enumerable.Range(0, freeSlots).Select(i => root.AddChild($"Slot {i}")).ToList();
        var stack = new CashStack(slots, layerSize: 12);

        Assert.Equal(piles, stack.Split(income).Select(pile => pile.Amount));
    }
}
