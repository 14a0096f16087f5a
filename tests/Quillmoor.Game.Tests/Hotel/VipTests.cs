/*
 * Plays the hotel through in game time to check the VIP customer: when it turns up, how its
 * welcome is paid for, where its tip lands, and how it behaves when ignored or put to bed. The
 * tests start after a chosen quest or in a finished hotel, find the scene's CustomerVipController
 * and follow its customer through its states. Each stage is awaited by polling with a time limit,
 * because the VIP must be waiting before the player steps onto the controller's spot, and the
 * popup must be open before a button is pressed.
 */
namespace Quillmoor.Game.Tests;

public sealed class VipTests
{
    [Fact]
    public void The_first_vip_comes_after_its_absence_is_free_to_welcome_once_and_scatters_its_whole_tip()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var controller = SceneTree.Find<CustomerVipController>()!;
        var vip = controller.customer;
        Assert.True(DataWrapperInfo.IsDoneTutorial(CustomerVipController.TutorialKey));
        Assert.False(vip.Node.ActiveSelf);

        // The limit follows the controller's own timeRespawn, so retuning the absence keeps the
        // test valid; the extra 60 covers the time the VIP takes to reach its waiting state.
        game.WaitUntil(() => vip.customerState == CustomerVip.State.Waitting, controller.timeRespawn + 60);
        Assert.Equal(CustomerVip.FirstTip, vip.totalTip);
        Assert.True(vip.UIActive.ActiveSelf);
        // Listening starts before the popup can open and lasts for both visits, so the count of 2
        // at the end means one free welcome and one paid with gems.
        var welcomed = game.Listen(KeshMessageType.OnReceiveCutomerVip);

        game.Player.TeleportTo(controller.Node.Position);
        game.WaitUntil(
            () => PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>() is { Node.IsActive: true },
            5
        );
        var popup = PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>()!;
        Assert.Equal(
            (true, false, false),
            (popup.freeButton.IsActive, popup.gemButton.IsActive, popup.adsButton.Node.IsActive)
        );
        popup.OnClickFree();
        // The repeated press acts as a double tap: the single message below shows that the second
        // one welcomes nobody.
        popup.OnClickFree();

        Assert.Single(welcomed);
        Assert.True(Prefs.HasKey(CustomerVip.FirstVipKey));
        Assert.NotEqual(CustomerVip.State.Waitting, vip.customerState);
        // The target is read while the VIP is still on its visit. It may be null, so the room
        // checks further down run only when there was a room.
        var room = vip.target;
        var dropped = 0;
        game.WaitUntil(
            () =>
            {
                // Keeps the highest count seen on each poll, so the result does not hang on what
                // the counter reads once the VIP has gone.
                dropped = Math.Max(dropped, vip.countCashDrop);
                return !vip.Node.ActiveSelf;
            },
            120
        );
        // The piles dropped may exceed the tip by up to 10 but may not fall short of it.
        Assert.InRange(dropped, CustomerVip.FirstTip, CustomerVip.FirstTip + 10);

        if (room is not null)
        {
            // A room the VIP has used must be closed to the next guest and have at least one
            // active piece of furniture that still needs doing.
            Assert.False(room.CanUse());
            Assert.Contains(room.listFurniture, piece => piece.Node.IsActive && !piece.isActiveDone);
        }

        // The next one carries three gems' worth, and is welcomed for a video or gems.
        game.WaitUntil(() => vip.customerState == CustomerVip.State.Waitting, controller.timeRespawn + 60);
        Assert.Equal(3 * DataWrapperItem.ExchangeRateGemToCoin, vip.totalTip);
        // The player has stood on the VIP's spot since the first welcome, so it goes to the desk
        // for half a second and comes back to make a fresh arrival.
        game.Player.TeleportTo(game.PlayerDesk.activePoint.Position);
        game.Wait(0.5);
        game.Player.TeleportTo(controller.Node.Position);
        game.WaitUntil(
            () =>
                PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>() is { Node.IsActive: true } next
                && next != popup,
            5
        );
        var second = PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>()!;
        Assert.Equal(
            (false, true, true),
            (second.freeButton.IsActive, second.gemButton.IsActive, second.adsButton.Node.IsActive)
        );
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, 10, "GAMEPLAY", "test");
        // The balance is read after the grant, so gems held earlier do not matter. Two presses
        // must then take GemPrice once only.
        var gems = DataWrapperItem.Gem;
        second.OnClickGemBtn();
        second.OnClickGemBtn();
        Assert.Equal((gems - CustomerVipPopup.GemPrice, 2), (DataWrapperItem.Gem, welcomed.Count));
    }

    [Fact]
    public void The_quest_that_brings_the_vip_shows_it_at_once_with_the_camera_and_only_the_first_time()
    {
        using var game = TestGame.In("Surface_1").After(Customer.RoomOrderQuest);
        var controller = SceneTree.Find<CustomerVipController>()!;
        // The pause shows that the VIP stays away by itself before the quest is completed, and is
        // not merely late to load.
        game.Wait(2);
        Assert.False(controller.customer.Node.ActiveSelf);

        DataWrapperQuest.CompleteQuestSimple(controller.questUnlock);
        // The limit is a flat 10 and leaves timeRespawn out, because the unlocking quest must
        // bring the VIP without the usual absence.
        game.WaitUntil(() => controller.customer.Node.ActiveSelf, 10);

        Assert.True(DataWrapperInfo.IsDoneTutorial(CustomerVipController.TutorialKey));
        // Either sign of a camera move will do: a focus job still queued, or a camera that has
        // already left the player.
        Assert.True(CameraController.Instance.HasFocusJobs || !CameraController.Instance.IsFocusPlayer());
    }

    [Fact]
    public void A_vip_nobody_welcomes_walks_off_when_its_time_is_up()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var controller = SceneTree.Find<CustomerVipController>()!;
        var vip = controller.customer;
        game.WaitUntil(() => vip.customerState == CustomerVip.State.Waitting, controller.timeRespawn + 60);

        // The wait begins when the VIP is first seen waiting and runs one second past timeWait.
        // The player is never sent to the spot, so nothing welcomes it.
        game.Wait(vip.timeWait + 1);

        Assert.Equal(CustomerVip.State.Leave, vip.customerState);
        Assert.False(vip.UIActive.ActiveSelf);
        game.WaitUntil(() => !vip.Node.ActiveSelf, 60);
    }

    /// <summary>Every pile that lies loose on the floor, the VIP's tip among them, is one the player can walk up to.</summary>
    [Theory]
    [InlineData("Surface_1")]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void A_vip_scatters_its_tip_only_where_the_player_can_pick_it_up(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        var controller = SceneTree.Find<CustomerVipController>()!;
        var vip = controller.customer;
        game.WaitUntil(() => vip.customerState == CustomerVip.State.Waitting, controller.timeRespawn + 60);
        // Gems are granted because the popup may offer either the free welcome or the paid one,
        // and the branch below presses whichever is shown.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, 10, "GAMEPLAY", "test");
        game.Player.TeleportTo(controller.Node.Position);
        game.WaitUntil(
            () => PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>() is { Node.IsActive: true },
            5
        );
        var popup = PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>()!;
        if (popup.freeButton.IsActive)
            popup.OnClickFree();
        else
            popup.OnClickGemBtn();
        // Takes the player away from the spot, so that piles dropped round it are still on the
        // floor when they are examined.
        game.Player.TeleportTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => !vip.Node.ActiveSelf, 180);

        // A pile on a stack's slot stands on its counter; every other lies on or beside the road, none beyond a wall.
        var road = IsometricPathFinding.Instance;
        var piles = SceneTree
            .Active!.Root.FindAllInChildren<GroundProp>()
            .Where(pile => pile.Node.Parent?.Name != "Slot")
            .ToList();
        // An empty list would pass the reach check without testing a single pile.
        Assert.NotEmpty(piles);
        // Range(-1, 3) gives -1, 0 and 1, so a pile in cell (4, 7) is tried against the nine cells
        // from (3, 6) to (5, 8), and one walkable cell is enough. The second cell passed lies 1000
        // away on both axes, so it never coincides with one being tried.
        var outOfReach = (
            from pile in piles
            let cell = road.gridLayout.WorldToCell(pile.Node.Position)
            let near = from x in Enumerable.Range(-1, 3)
            from y in Enumerable.Range(-1, 3)
            select cell + new Cell(x, y)
            where !near.Any(each => road.IsTileMoveable(each, cell + new Cell(1000, 1000)))
            select $"a pile of {pile.itemId} lies out of reach at {PlanSpace.FromWorld(pile.Node.Position):0.0}"
        ).ToList();
        Assert.True(outOfReach.Count == 0, string.Join('\n', outOfReach));
    }

    [Theory]
    [InlineData("Surface_1")]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void The_vip_waits_in_the_lounge_clear_of_the_desk_queues_and_of_the_doubler(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        var controller = SceneTree.Find<CustomerVipController>()!;
        var waits = controller.customer.waitingPointCustomer;
        Assert.Equal(controller.Node.Position, waits);
        // The player touches the spot once the distance between centres drops below the collider's
        // radius plus the body's radius.
        var reach = controller.Node.Get<CircleCollider>().Radius + PlayerTemplate.BodyRadius;

        // Nobody in a desk's queue seems to stand with it, and nobody stands there to wait for a desk.
        var queued = SceneTree.FindAll<RowCustomerController>().SelectMany(row => row.listWaittingPoint).ToList();
        // Assert.All passes on an empty list, so the queues must be shown to exist first.
        Assert.NotEmpty(queued);
        Assert.All(queued, place => Assert.True(Vector2.Distance(place.Position, waits) > 2 * reach, place.Name));

        // Standing still to welcome it never opens the doubler's offer as well.
        var doubler = SceneTree.Find<BuffX2InGround>()!.Node;
        var doublerReach = doubler.Get<CircleCollider>().Radius + PlayerTemplate.BodyRadius;
        // Two circles whose centres lie farther apart than the sum of their radii share no point,
        // so no place the player stands in can set off both offers.
        Assert.True(Vector2.Distance(doubler.Position, waits) > reach + doublerReach);

        // Walking, unlike a teleport, also proves that the spot can be reached on foot.
        game.Player.WalkTo(waits);
        Assert.True(Vector2.Distance(game.Player.Position, waits) < reach);
    }

    [Fact]
    public void A_vip_in_a_mirrored_bed_lies_the_bed_s_way_and_gets_up_facing_as_before()
    {
        using var game = new TestGame().Finished("Surface_5");
        var room = game.Room("h5_rm_0_1");
        var vip = SceneTree.Find<CustomerVipController>()!.customer;
        // Guards the choice of room: if its bed were no longer mirrored, the scale checks below
        // would prove nothing.
        Assert.True(room.isBedFlipped);

        // The room is driven directly, without waiting for a visit. The mirroring shows in the
        // sign of the animator's X scale, which must return to 1 on leaving.
        room.OnCustomerSleep(vip);
        Assert.Equal(-1, vip.animator.Node.LocalScale.X);
        room.OnCustomerLeave(vip);
        Assert.Equal(1, vip.animator.Node.LocalScale.X);
    }
}
