/*
 * Checks the floor rings that offer a room its VIP skin: where and when they are placed, how the
 * board above them moves, and what a claim does. `ChangeSkinRoomController` places rings over time
 * and keeps them in `listCurrentQuest` by zone, so tests wait for that dictionary to fill before
 * they read it. Tests that need just one ring spawn it from the template and give it a building
 * and a callback through `SetState`.
 */
namespace Quillmoor.Game.Tests.UI;

public class RoomSkinTests
{
    /// <summary>
    /// Read from the config, so the tests follow the unlock level if it is changed.
    /// </summary>
    private static int VipLevel => ConfigWrapperCommon.GetConfig().levelUnlockUpgradeVip;

    [Fact]
    public void Standing_in_the_ring_beside_a_level_3_room_and_paying_dresses_it_in_the_vip_skin_and_frees_the_zone()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_1_3").With(gems: 20, level: VipLevel);
        var room = MapManager.Instance.GetObjectById<BedRoom>("rm_0_1")!;
        Assert.Equal(3, room.Level);
        var controller = ChangeSkinRoomController.Instance;
        game.WaitUntil(() => controller.listCurrentQuest.Count > 0, 7);
        var zone = ZoneManager.Instance.GetZone(room.Node.Position);
        var widget = controller.listCurrentQuest[zone];
        Assert.Same(room, widget.building);

        // A second room of the zone gets no ring of its own meanwhile.
        controller.InitUI(room, zone, 0, 0);
        // The nodes are counted and not the dictionary's entries, since a ring spawned without
        // being entered would go unseen there.
        Assert.Single(controller.Node.FindAllInChildren<ChangeSkinVipUI>());

        game.Player.TeleportTo(widget.Node.Position);
        var popup = UpgradeRoomVipPopup.Instance;
        game.WaitUntil(() => popup.Node.IsActive, 8);
        game.Wait(0.5);
        game.Tap(popup.Node.FindInChildren<KitButton>()!);

        // The saved skin, the hidden ring and the freed zone are checked right after the tap. The
        // room itself may put on the new skin later, so that is waited for below.
        Assert.Equal(ChangeSkinVipUI.VipSkin, DataWrapperBuilding.GetBuilding("rm_0_1").Skin);
        Assert.False(widget.Node.ActiveSelf);
        Assert.Empty(controller.listCurrentQuest);
        game.WaitUntil(() => room.currentSkin == ChangeSkinVipUI.VipSkin, 5);
    }

    [Fact]
    public void No_vip_ring_of_the_finished_first_hotel_shares_floor_with_the_strip_where_the_player_works_the_desk()
    {
        using var game = new TestGame().Finished("Surface_1");
        var rings = ChangeSkinRoomController.Instance.listCurrentQuest;
        game.WaitUntil(() => rings.Count > 1, 7);
        var strip = game.PlayerDesk.groupActive.Find<Collider>()!;

        // The strip and the rings are compared on a fine grid of the floor round each ring.
        var shared = rings
            .Values.SelectMany(widget =>
                Enumerable
                    .Range(-40, 81)
                    .SelectMany(x =>
                        Enumerable.Range(-40, 81).Select(y => widget.Node.Position + new Vector2(x, y) / 20)
                    )
                    .Where(point => widget.Node.Find<Collider>()!.Contains(point) && strip.Contains(point))
                    .Select(point => $"{widget.building?.id} at {point}")
            )
            .ToList();
        Assert.Empty(shared);
    }

    [Theory]
    [InlineData("on its mat", true, false)]
    [InlineData("with the board over the feet alone", false, false)]
    [InlineData("with the board over the body", false, true)]
    [InlineData("beside it", false, false)]
    public void The_board_over_a_ring_rises_over_the_player_on_its_mat_and_fades_only_while_it_covers_the_figure(
        string where,
        bool raised,
        bool faded
    )
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_1_3");
        var widget = ChangeSkinVipUI.Template.Spawn(game.Root);
        widget.SetState(0, 0, MapManager.Instance.GetObjectById<BaseBuilding>("cl_0_1")!, () => { });
        // The ring is first set 40 units away from the player, so that the board is measured at
        // rest, neither raised nor faded.
        widget.Node.Position = game.Player.Controller.Node.Position + new Vector2(40, 0);
        game.Wait(0.5f);
        var lift = widget.Node.FindInChildren<BoardLift>()!;
        var face = lift.Node.FindInChildren<Canvas>()!.Node.Children.OfType<UiNode>().First().WorldRect;
        var pad = widget.Node.Position;
        // Where the feet stand, measured from the resting board's face.
        var feet = where switch
        {
            "on its mat" => pad,
            "with the board over the feet alone" => new Vector2(face.Center.X, face.Max.Y - 0.25f),
            "with the board over the body" => new Vector2(face.Center.X, face.Min.Y + 0.45f),
            _ => new Vector2(face.Max.X + 1, face.Center.Y),
        };
        // The ring is moved and not the player. Taking the measured offset from the player's
        // position puts the feet at the chosen place: on the mat the offset is zero and the ring
        // lands right under them.
        widget.Node.Position = game.Player.Controller.Node.Position - (feet - pad);
        game.Wait(1);

        Assert.Equal((raised, faded), (lift.Node.LocalPosition.Y > 2, lift.Alpha < 0.8f));
    }

    [Fact]
    public void A_ring_for_something_other_than_a_bedroom_shows_no_popup_and_its_claim_only_hides_it()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_1_3");
        game.With(level: VipLevel);
        var building = MapManager.Instance.GetObjectById<BaseBuilding>("cl_0_1")!;
        var widget = ChangeSkinVipUI.Template.Spawn(game.Root);
        var freed = 0;
        widget.SetState(0, 0, building, () => freed++);
        game.Player.TeleportTo(widget.Node.Position);
        game.Wait(5);
        // `Existing` is matched with a pattern, so the check also holds when there is no popup at
        // all.
        Assert.False(UpgradeRoomVipPopup.Existing is { Node.IsActive: true });

        // The claim is called directly, as no popup leads to it. It must run the callback once and
        // hide the ring, even though the building is no bedroom.
        widget.Claim();
        Assert.Equal((1, false), (freed, widget.Node.ActiveSelf));
    }

    [Fact]
    public void Below_the_first_hotels_vip_level_no_ring_is_placed()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_1_3");
        // One below the unlock level is the highest level at which no ring may appear.
        DataWrapperMap.GetMapById(Constants.ID.FIRST_MAP)!.levelMap =
            ConfigWrapperCommon.GetConfig().levelUnlockUpgradeVip - 1;
        var controller = ChangeSkinRoomController.Instance;
        // Both the entries and the nodes of rings placed before the level was lowered are removed,
        // so anything found after the wait was placed at the lower level.
        controller.listCurrentQuest.Clear();
        foreach (var widget in controller.Node.FindAllInChildren<ChangeSkinVipUI>())
            widget.Node.Destroy();
        game.Wait(6);
        Assert.Empty(controller.listCurrentQuest);
    }
}
