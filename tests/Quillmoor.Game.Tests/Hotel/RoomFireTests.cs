/*
 * Plays room fires from the draw that starts them to their end, whether beaten, lost or bought
 * back, and checks the pointer toward the burning room. StartFire sets a room burning and returns
 * once the countdown shows and the camera is back on the player; LoseFire goes on until the popup
 * for a lost room is up. Most tests burn the level-3 room from TopRoom, then read the outcome from
 * RoomFireController, the room's building state and the popups that Find looks up.
 */
namespace Quillmoor.Game.Tests;

public sealed class RoomFireTests
{
    /// <summary>
    /// Looked up at each use and not stored, so it belongs to the game now running.
    /// </summary>
    private static RoomFireController Fire => RoomFireController.Instance;

    [Fact]
    public void A_fire_beaten_in_time_ends_once_for_all_and_its_popup_pays_once()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_2_1_1");
        var room = TopRoom(game);
        var ended = game.Listen(KeshMessageType.OnRoomFireComplete, KeshMessageType.OnRoomFireSuccess);

        StartFire(game, room);
        var burning = room.listFurniture.Where(piece => piece.Node.IsActive).ToList();
        Assert.All(burning, piece => Assert.True(piece.IsFireState));
        Assert.False(PlayerController.Instance.IsLockMovement);
        foreach (var piece in burning)
            game.Clean(piece);

        Assert.False(Fire.hasRoomFire);
        Assert.False(Fire.roomFireGroup.ActiveSelf);
        // Both kinds of message are listened for, but beating the fire sends only
        // OnRoomFireComplete. OnRoomFireSuccess comes when the popup is closed, as checked further
        // down.
        Assert.Equal([KeshMessageType.OnRoomFireComplete], ended.Select(message => message.type));
        Assert.True(room.CanUse());
        game.WaitUntil(() => Find<CompleteRoomFireUI>() is { Node.IsActive: true }, 10);
        var (cash, experience) = (game.Amount(Constants.ID.COIN_ID), DataWrapperInfo.Exp);
        var popup = Find<CompleteRoomFireUI>()!;
        // Two clicks with no frame between them: the second must neither pay nor send the message
        // again.
        popup.OnClickClose();
        popup.OnClickClose();
        game.Wait(0.5);

        // The reward is at least one gem's worth of cash. The upper bound, one short of twice
        // that, leaves room for small income meanwhile but not for a second payment.
        Assert.InRange(
            game.Amount(Constants.ID.COIN_ID) - cash,
            DataWrapperItem.ExchangeRateGemToCoin,
            2 * DataWrapperItem.ExchangeRateGemToCoin - 1
        );
        // Exp is either up by the reward or lower than before, as when a new level starts its
        // count again.
        Assert.True(
            DataWrapperInfo.Exp - experience == RoomFireController.RewardExp || DataWrapperInfo.Exp < experience
        );
        Assert.Single(ended, message => message.type == KeshMessageType.OnRoomFireSuccess);
        // The end of the fire also sets the pause before the next one: now plus intervalFireRoom,
        // with 2 allowed for the time that has passed since.
        Assert.True(
            DataWrapperTimestamp.GetTimestamp(RoomFireController.IntervalKey)
                >= TimeManager.TimeLocalDevice + ConfigWrapperCommon.GetConfig().intervalFireRoom - 2
        );
    }

    [Fact]
    public void A_fire_lost_closes_the_room_until_a_gem_buys_it_back_once()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_2_1_1").With(gems: 3);
        var room = TopRoom(game);
        var ended = game.Listen(KeshMessageType.OnRoomFireComplete);

        StartFire(game, room);
        // The extra 1.5 seconds carry the game past the end of the countdown.
        game.Wait(ConfigWrapperCommon.GetConfig().fireTime + 1.5);

        Assert.Single(ended);
        Assert.False(Fire.hasRoomFire);
        game.WaitUntil(() => Find<FailedFireRoomPopup>() is { Node.IsActive: true }, 10);
        Assert.False(room.buildingState.Enable);
        Assert.False(room.CanUse());
        Assert.Equal(BedRoom.DisableState, room.levelHolder.CurrentState?.Name);

        var popup = Find<FailedFireRoomPopup>()!;
        // The second click comes before the game moves on and must cost nothing: of 3 gems, 2 are
        // left.
        popup.OnClickGemBtn();
        popup.OnClickGemBtn();
        game.Wait(2);

        Assert.Equal(2, game.Amount(Constants.ID.GEM_ID));
        Assert.True(room.buildingState.Enable);
        Assert.NotEqual(BedRoom.DisableState, room.levelHolder.CurrentState?.Name);
        // The desks heard of it at once: it is free, or a guest from the row has taken it already.
        Assert.True(room.CanUse() || game.Guests.Any(guest => guest.target == room));
    }

    [Fact]
    public void A_room_lost_to_fire_reopens_for_a_video_or_for_three_gems_worth_of_cash_also_after_a_reload()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_2_1_1");
        var (room, popup) = LoseFire(game);
        game.WatchVideo(popup.Node.FindInChildren<VideoAdsBtnController>());
        Assert.True(room.buildingState.Enable);
        // The first popup has to be gone before the room burns again, or the next search could
        // return it in place of the new one.
        game.WaitUntil(() => !popup.Exists(), 2);

        (room, popup) = LoseFire(game);
        popup.OnClose();
        // Saving is forced here so that the closed room is in the data that the restarted game
        // loads.
        DataManager.Instance.CheckSaveDataImmediate(true);
        game.Restart();
        game.WaitForPlay();
        // The restart builds the map anew, so the room is fetched again by its id; the old object
        // belongs to the earlier run.
        room = game.Room(room.id);
        game.Wait(1);
        Assert.False(room.CanUse());
        Assert.Equal(BedRoom.DisableState, room.levelHolder.CurrentState?.Name);

        var price = 3 * DataWrapperItem.ExchangeRateGemToCoin;
        // Nothing has been paid yet, so the room still asks for the full price. The player is then
        // given just that sum.
        Assert.Equal(price, room.reUnlockProgress[Constants.ID.COIN_ID]);
        game.With(cash: price);
        game.Player.WalkTo(room.ObjectTakeResourceEnable!.Node.Position);
        game.WaitUntil(() => room.buildingState.Enable, 30);
        game.WaitForCamera();
        Assert.NotEqual(BedRoom.DisableState, room.levelHolder.CurrentState?.Name);
    }

    /// <summary>
    /// The first case allows a fire and the others change one thing each. A rate of 0, a pause with
    /// 60 left or a room at level 2 prevents it; two other buildings out of service are still
    /// allowed, a third is not.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 3, 0, true)]
    [InlineData(0, 0, 3, 0, false)]
    [InlineData(100, 60, 3, 0, false)]
    [InlineData(100, 0, 3, 2, true)]
    [InlineData(100, 0, 3, 3, false)]
    [InlineData(100, 0, 2, 0, false)]
    public void A_guest_getting_up_sets_a_room_on_fire_only_when_the_draw_the_pause_its_level_and_the_buildings_in_service_allow(
        float rate,
        int pauseLeft,
        int level,
        int outOfService,
        bool burns
    )
    {
        using var game = TestGame.In("Surface_1").After("q_rm_2_1_1");
        var room = TopRoom(game);
        game.Wait(6);
        ConfigWrapperCommon.GetConfig().rateFire = rate;
        DataWrapperTimestamp.SetTimestamp(RoomFireController.IntervalKey, TimeManager.TimeLocalDevice + pauseLeft);
        while (room.Level > level)
            room.buildingState.LevelDown();
        // The room itself is left out, so that outOfService counts other buildings only and the
        // room stays in service.
        foreach (
            var other in DataWrapperMap.CurrentMap.buildingStates.Where(other => other.ID != room.id).Take(outOfService)
        )
            other.Enable = false;

        // The return value, the controller's flag and the room's flag must agree right after the
        // call.
        Assert.Equal(burns, room.OnCustomerLeave(CustomerTemplate.Guest.Spawn()));
        Assert.Equal(burns, Fire.hasRoomFire);
        Assert.Equal(burns, room.burning);
    }

    [Fact]
    public void The_pointer_stays_120_pixels_inside_the_edge_toward_a_room_off_screen()
    {
        // Positions are fractions of the screen, with its centre at 0.5. The line from the centre
        // toward (-1, 0.5) leaves the screen at the left edge, at (0, 0.5).
        Assert.Equal(new Vector2(0, 0.5f), RoomFireController.EdgeToward(new Vector2(-1, 0.5f)));
        Assert.Equal(new Vector2(0.5f, 1), RoomFireController.EdgeToward(new Vector2(0.5f, 3)));
        // Both lines have slope 1 and never meet; zero is the answer for that case.
        Assert.Equal(Vector2.Zero, RoomFireController.LineIntersection(new(0, 0), new(1, 1), new(0, 1), new(1, 2)));
    }

    [Fact]
    public void While_a_fire_runs_its_pointer_shows_only_with_the_room_out_of_view_and_keeps_120_pixels_from_the_edges()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_2_1_1");
        var room = TopRoom(game);
        StartFire(game, room);
        game.Wait(1.5);
        var pointer = Fire.RoomFireDirect;

        var zones = ZoneManager.Instance;
        // The player goes to the farthest room in an unlocked zone, which puts the burning one out
        // of view; the check on IsRendered confirms that before the pointer is judged.
        var farthest = MapManager
            .Instance.GetObjectsById(BedRoom.RegistryKey)
            .Where(other => zones.IsZoneUnlock(other.Node.Position))
            .MaxBy(other => Vector2.Distance(other.Node.Position, room.Node.Position))!;
        game.Player.TeleportTo(farthest.Node.Position);
        game.WaitForCamera();
        game.Step(2);
        Assert.False(CameraController.IsRendered(room.Node.Position, 0));
        Assert.True(pointer.ActiveSelf);
        Assert.InRange(pointer.Position.X, 120, Screen.Width - 120);
        Assert.InRange(pointer.Position.Y, 120, Screen.Height - 120);

        game.Player.TeleportTo(room.Node.Position);
        game.WaitForCamera();
        game.Step(2);
        Assert.False(pointer.ActiveSelf);
    }

    /// <summary>
    /// The pointer keeps 120 screen pixels from the edges whatever the window's size, so on a small one its band along
    /// the sides reaches in as far as the countdown: whichever way the room lies, the two must stay apart.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(810, 1080)]
    [InlineData(1080, 1920)]
    public void The_pointer_never_covers_the_countdown_whichever_way_the_room_lies(int width, int height)
    {
        using var game = TestGame.In("Surface_1").After("q_rm_2_1_1");
        // Set before the fire starts, so that the countdown and the pointer are both laid out for
        // this size.
        game.App.ScreenSize = new Vector2(width, height);
        StartFire(game, TopRoom(game));
        var countdown = ScreenRects(Fire.roomFireGroup);

        for (var degrees = 0; degrees < 360; degrees += 2)
        {
            var toward = degrees * MathF.PI / 180;
            // The targets lie on a circle of radius 3 around the screen's centre, so all are off
            // screen: 0 degrees gives (3.5, 0.5).
            Fire.PointToward(new Vector2(0.5f) + 3 * new Vector2(MathF.Cos(toward), MathF.Sin(toward)));
            foreach (var part in ScreenRects(Fire.RoomFireDirect))
                Assert.DoesNotContain(countdown, covered => covered.Overlaps(part));
        }
    }

    /// <summary>
    /// Inactive graphics are measured too, since the pointer may be hidden while the room is in
    /// view.
    /// </summary>
    private static List<Rect> ScreenRects(Node root) =>
        [.. root.FindAllInChildren<Graphic>(includeInactive: true).Select(graphic => graphic.Node.ScreenRect)];

    /// <summary>
    /// Gives the first bedroom at level 3, since a room at level 2 does not catch fire. First
    /// throws if there is none, so the starting quest must leave such a room on the map.
    /// </summary>
    private static BedRoom TopRoom(TestGame game)
    {
        game.Wait(1);
        return MapManager.Instance.GetObjectsById(BedRoom.RegistryKey).OfType<BedRoom>().First(room => room.Level == 3);
    }

    /// <summary>As a guest's getting up does when the draw says fire.</summary>
    private static void StartFire(TestGame game, BedRoom room)
    {
        Bus.Send(KeshMessageType.OnRoomFire);
        room.ChangeFireState();
        // The countdown appears some time after the message, and the camera may be away from the
        // player until then. Waiting for both lets a test move the player at once.
        game.WaitUntil(() => Fire.roomFireGroup.ActiveSelf, 20);
        game.WaitUntil(() => CameraController.Instance.IsFocusPlayer(), 10);
    }

    /// <summary>Sets the top room on fire and lets the countdown run out, up to the popup that offers to rebuild it.</summary>
    private static (BedRoom Room, FailedFireRoomPopup Popup) LoseFire(TestGame game)
    {
        var room = TopRoom(game);
        StartFire(game, room);
        game.Wait(ConfigWrapperCommon.GetConfig().fireTime + 1.5);
        game.WaitUntil(() => Find<FailedFireRoomPopup>() is { Node.IsActive: true }, 10);
        Assert.False(room.buildingState.Enable);
        return (room, Find<FailedFireRoomPopup>()!);
    }

    /// <summary>
    /// Finds inactive popups as well, so a result does not mean that the popup is showing; callers
    /// check IsActive for that.
    /// </summary>
    private static T? Find<T>()
        where T : Component => PopupManager.Instance.Node.FindInChildren<T>(includeInactive: true);
}
