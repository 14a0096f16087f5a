/*
 * Follows bedrooms through a running hotel: bought, furnished, slept in, cleaned, upgraded, closed
 * by a fire and bought back. A test picks its starting point with After and a quest's id, which
 * settles what is built, and adds cash where a price has to be paid. The player pays by walking to
 * the room's resource point, and the outcome is read from the room, the quests and the saved
 * building data. What takes time is awaited with a limit in seconds, while a check that directly
 * follows a call claims that the effect is immediate.
 */
namespace Quillmoor.Game.Tests;

public sealed class BedRoomTests
{
    [Fact]
    public void The_end_of_a_lost_fire_leaves_an_unbuilt_room_closed()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var unbuilt = game.Room("rm_0_2");
        game.Wait(1);
        Assert.Equal(0, unbuilt.Level);
        // An unbuilt room counts as clean, so being clean must not be enough to open it when the
        // fire ends.
        Assert.True(unbuilt.CheckCleanDone());

        Bus.Send(KeshMessageType.OnRoomFireComplete);

        Assert.False(unbuilt.canReceiverCustomer);
        Assert.False(unbuilt.CanUse());
    }

    [Fact]
    public void A_room_bought_back_after_a_fire_tells_the_desks()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var room = game.Room("rm_0_1");
        game.Wait(1);
        room.ChangeToDisable();
        Assert.False(room.CanUse());
        Assert.False(room.buildingState.Enable);
        // Listening starts after the room is closed, so only messages sent from here on count,
        // those of ReUnlock among them.
        var heard = game.Listen(KeshMessageType.OnCleanRoomDone);

        room.ReUnlock();

        Assert.NotEmpty(heard);
        Assert.True(room.CanUse());
        Assert.False(room.NeedCleanObject.ActiveSelf);
    }

    [Fact]
    public void A_room_saved_out_of_service_loads_closed_and_asks_for_the_rest_of_its_price()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var room = game.Room("rm_0_1");
        game.Wait(1);
        room.ChangeToDisable();
        // The progress holds what is still to be paid, not what has been paid: after two coins it
        // reads the price less 2.
        var price = room.reUnlockProgress[Constants.ID.COIN_ID];
        room.buildingState.IncreaseReUnlockProgress(Constants.ID.COIN_ID, 2);
        // The part payment is written out now, because the next start takes the room's state from
        // the save.
        DataManager.Instance.CheckSaveDataImmediate(true);

        game.Restart();
        game.WaitForPlay();
        // The restart builds the hotel anew, so the room is looked up again; the old object
        // belongs to the run before.
        room = game.Room("rm_0_1");
        game.Wait(1);

        Assert.False(room.CanUse());
        Assert.Equal(BedRoom.DisableState, room.levelHolder.CurrentState?.Name);
        Assert.Equal(price - 2, room.reUnlockProgress[Constants.ID.COIN_ID]);
        Assert.True(room.progressBarEnable!.Node.IsActive);
    }

    [Fact]
    public void A_guest_asleep_when_the_guests_run_from_a_fire_gets_up_at_once_and_leaves_for_good()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var room = game.Room("rm_0_1");
        game.WaitUntil(() => game.Guests.Count == 1);
        var guest = game.Guests[0];
        // The player at the desk checks the guest in, after which the guest walks to the room and
        // becomes its Sleeper.
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => room.Sleeper == guest, 20);
        var left = game.Listen(KeshMessageType.OnCustomerLeave);

        Bus.Send(KeshMessageType.OnCustomerRun);

        // No frame runs between the message and these checks, so the room has to wake the guest
        // and tidy up while the message is being sent.
        Assert.Null(room.Sleeper);
        Assert.False(guest.sleepFx.ActiveSelf);
        Assert.Equal(Customer.State.RunFire, guest.customerState);
        Assert.All(room.listFurniture.Where(piece => piece.Node.IsActive), piece => Assert.False(piece.isActiveDone));
        game.WaitUntil(() => !guest.Exists(), 30);
        // Even once its node is gone, a guest driven out by a fire has not been announced by
        // OnCustomerLeave.
        Assert.Empty(left);
    }

    [Fact]
    public void A_guest_sent_to_the_cell_it_stands_in_arrives_at_once()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.WaitUntil(() => game.Guests.Count == 1 && !game.Guests[0].isMoving, 20);
        var guest = game.Guests[0];
        var arrived = false;

        // The target is the guest's own position, and the callback has to run inside this call,
        // since no frame passes before the check.
        guest.Move(guest.Node.Position, () => arrived = true);

        Assert.True(arrived);
    }

    /// <summary>
    /// Both answers to the popup, picking the first look or closing it, must end with skin 1 and a
    /// finished quest.
    /// </summary>
    [Theory]
    [InlineData("Skin 1 button")]
    [InlineData("Close")]
    public void Paying_for_the_next_level_shows_the_room_and_hands_the_quest_and_the_camera_back(string tapped)
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1").With(cash: 1000);
        var room = game.Room("rm_0_1");
        Assert.Contains("q_rm_0_1_2", game.OpenQuests);

        game.Player.WalkTo(room.objectTakeResource.propTargetPos.Position);
        game.WaitUntil(() => room.Level == 2, 15);
        // The new level's look is chosen first.
        game.WaitUntil(() => UpgradeRoomPopupController.Existing is { Node.IsActive: true });
        // The level is already 2, but the quest stays open until the popup is answered.
        Assert.False(DataWrapperQuest.IsQuestCompleted("q_rm_0_1_2"));
        var popup = UpgradeRoomPopupController.Instance;
        // The ribbon's tails stand well inside the screen's edges, where none is cut, once the card has sprung in.
        game.Wait(KitMotion.AppearSeconds + 0.1);
        var ribbon = popup.Node.FindAllInChildren<Image>().First(image => image.Node.Name == "Ribbon").Node.ScreenRect;
        // The margin is 30 units of the reference width scaled to the real screen, so a screen
        // twice as wide as the reference asks for 60.
        var margin = 30 * Screen.Size.X / Screen.ReferenceSize.X;
        Assert.InRange(ribbon.X, margin, float.MaxValue);
        Assert.InRange(ribbon.X + ribbon.Width, 0, Screen.Size.X - margin);
        if (tapped == "Close")
        {
            // The VIP look was looked at last; the close keeps the free one.
            popup.skinRoomItems[2].OnClickPreView();
            game.Tap(popup.Node.FindAllInChildren<Button>().First(button => button.Node.Name == "Close"));
        }
        else
            game.Tap(popup.skinRoomItems[0].Node.FindInChildren<KitButton>()!);
        game.WaitUntil(() => DataWrapperQuest.IsQuestCompleted("q_rm_0_1_2"), 15);
        Assert.Equal(1, room.buildingState.Skin);
        game.WaitForCamera();

        Assert.False(PlayerController.Instance.IsLockMovement);
        // The third piece comes with level two; a room at level one keeps it hidden.
        Assert.True(room.listFurniture[2].Node.IsActive);
        Assert.True(room.CanUse());
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    public void A_kill_in_the_middle_of_paying_for_a_room_keeps_the_cash_and_the_price_paid_together(double share)
    {
        // The first hotel's last quest, whose price takes seconds to pour.
        using var game = TestGame.In("Surface_1").After("q_st_7_1_9").With(cash: 100_000);
        var room = game.Room("rm_6_2");
        Assert.Contains("q_rm_6_2_3", game.OpenQuests);
        var price = room.upgradeProgress[Constants.ID.COIN_ID];
        game.Player.WalkTo(room.objectTakeResource.propTargetPos.Position);
        // upgradeProgress falls as coins are paid, so the difference is the sum paid so far. A
        // share of 0 waits for the first coin and 0.5 for half the price, which would be 500 of
        // 1000.
        game.WaitUntil(() => price - room.upgradeProgress[Constants.ID.COIN_ID] >= Math.Max(1, price * share), 15);
        var paid = price - room.upgradeProgress[Constants.ID.COIN_ID];
        var held = game.Amount(Constants.ID.COIN_ID);
        // At least one coin is paid and at least one is still owed, so the kill really falls in
        // the middle of paying.
        Assert.InRange(paid, 1, price - 1);
        // As the regular save does at the end of a frame, and the kill follows it.
        DataManager.RequestSave();
        DataManager.Instance.CheckSaveDataImmediate(false);

        game.Restart(kill: true);

        var saved = DataWrapperBuilding.GetBuilding("rm_6_2");
        Assert.Equal(2, saved.Level);
        Assert.Contains("q_rm_6_2_3", DataWrapperQuest.MainQuest.Select(quest => quest.Id));
        // The saved rest and the saved cash must come from the same moment. Were only one of them
        // kept, the player would lose coins or be given them back. The room from before the kill
        // serves here only for its price table.
        Assert.Equal(price - paid, saved.GetCurrentUpgradeProgress(room.upgradeRequimentConfig)[Constants.ID.COIN_ID]);
        Assert.Equal(held, game.Amount(Constants.ID.COIN_ID));
    }

    [Fact]
    public void A_kill_as_the_last_coin_of_a_room_is_paid_keeps_the_level_and_completes_its_quest_on_the_next_start()
    {
        using var game = TestGame.In("Surface_1").After("q_st_7_1_9").With(cash: 100_000);
        var room = game.Room("rm_6_2");
        game.Player.WalkTo(room.objectTakeResource.propTargetPos.Position);
        // The level rises with the last coin, and the save and the kill follow before the quest's
        // completion is awaited.
        game.WaitUntil(() => room.Level == 3, 15);
        var held = game.Amount(Constants.ID.COIN_ID);
        DataManager.Instance.CheckSaveDataImmediate(false);

        game.Restart(kill: true);

        // Read before play goes on, so the level and the cash come from the save.
        Assert.Equal(3, DataWrapperBuilding.GetBuilding("rm_6_2").Level);
        Assert.Equal(held, game.Amount(Constants.ID.COIN_ID));
        game.WaitForPlay();
        // The room can no longer be paid for, so the start itself has to complete the quest of a
        // level already reached.
        game.WaitUntil(() => DataWrapperQuest.IsQuestCompleted("q_rm_6_2_3"), 15);
        Assert.Equal(3, game.Room("rm_6_2").Level);
    }

    [Fact]
    public void A_room_paid_for_is_furnished_clean_and_taken_by_the_next_guest()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(cash: 1000);
        var room = game.Room("rm_0_2");
        game.Wait(1);
        // Before the purchase even the first piece is hidden, so its showing later comes from the
        // payment.
        Assert.False(room.listFurniture[0].Node.IsActive);

        game.Player.WalkTo(room.objectTakeResource.propTargetPos.Position);
        game.WaitUntil(() => DataWrapperQuest.IsQuestCompleted("q_rm_0_2_1"), 15);
        game.WaitForCamera();
        game.Wait(1);

        Assert.Equal(1, room.Level);
        Assert.True(room.listFurniture[0].Node.IsActive && room.CanUse());
        Assert.False(room.listFurniture[2].Node.IsActive);
        Assert.False(PlayerController.Instance.IsLockMovement);
    }

    [Fact]
    public void The_first_guest_sleeps_briefly_and_its_room_shows_the_pieces_to_clean_one_by_one()
    {
        using var game = TestGame.In("Surface_1");
        var room = game.Room("rm_0_1");
        var (bed, television, dresser) = (room.listFurniture[0], room.listFurniture[1], room.listFurniture[3]);
        // The first guide brings the guest and lets the player go.
        game.WaitUntil(() => game.Guests.Count == 1 && !PlayerController.Instance.IsLockMovement, 30);
        var guest = game.Guests[0];

        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => room.Sleeper == guest, 20);
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 1.8);
        Assert.True(bed.cleanUI!.ActiveSelf);
        // Only the bed asks to be cleaned at first. The dresser's sign follows when the bed is
        // done, and the television's after the dresser.
        Assert.False(dresser.cleanUI!.ActiveSelf || television.cleanUI!.ActiveSelf);

        game.Clean(bed);
        game.WaitForCamera();
        Assert.True(dresser.cleanUI.ActiveSelf);
        game.Clean(dresser);
        // The television may already be finished when this is polled, so a finished piece counts
        // as well as a showing sign.
        game.WaitUntil(() => television.cleanUI.ActiveSelf || television.isActiveDone, 4);
        // The bed and the dresser are passed to Clean a second time here; what the loop adds is
        // the shown pieces still left.
        foreach (var piece in room.listFurniture.Where(piece => piece.Node.IsActive))
            game.Clean(piece);
        game.Step(2);

        Assert.All(room.listFurniture, piece => Assert.False(piece.cleanUI!.ActiveSelf));
        Assert.True(room.CanUse());
    }

    [Fact]
    public void The_work_bars_show_while_the_desk_and_the_room_are_worked_and_not_over_work_that_waits()
    {
        using var game = TestGame.In("Surface_1");
        var (room, desk) = (game.Room("rm_0_1"), game.PlayerDesk);
        game.WaitUntil(() => game.Guests.Count == 1 && !PlayerController.Instance.IsLockMovement, 30);
        var guest = game.Guests[0];
        var start = game.Player.Position;

        game.Player.WalkTo(desk.activePoint.Position);
        game.WaitUntil(() => desk.progressBarHarvest.Node.IsActive, 10);
        game.WaitUntil(() => room.Sleeper == guest, 20);
        game.WaitForCamera();
        // Back at its starting place the player works neither the desk nor the room, so the dirty
        // room is work that waits.
        game.Player.WalkTo(start);
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 10);
        // Longer than a bar waits for its next value.
        game.Wait(6);

        Assert.False(desk.progressBarHarvest.Node.IsActive);
        Assert.All(room.listFurniture, piece => Assert.False(piece.progressBarHarvest.Node.IsActive));
        game.Player.WalkTo(room.listFurniture[0].activePoint.Position);
        // The bar comes back once the player stands at the piece, so its absence above was not
        // that of a bar that never shows.
        game.WaitUntil(() => room.listFurniture[0].progressBarHarvest.Node.IsActive, 5);
    }
}
