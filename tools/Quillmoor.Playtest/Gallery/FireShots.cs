namespace Quillmoor.Playtest;

/// <summary>A room on fire: the alarm, the countdown with the pointer to the room, and the two endings.</summary>
internal sealed class FireShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("fire-alarm", ShowAlarm) { FirstScene = null },
            new("fire-countdown", game => ShowCountdown(game, new Vector2(-14, -16))) { FirstScene = null },
            // A small window, with the room off to the right at the countdown's height.
            new("fire-countdown-small", game => ShowCountdown(game, new Vector2(-13, -11)))
            {
                FirstScene = null,
                ScreenSize = new(540, 960),
            },
            new("fire-beaten", ShowBeaten) { FirstScene = null },
            new("fire-lost", ShowLost) { FirstScene = null },
        ];

    private static RoomFireController Fire => RoomFireController.Instance;

    private static void ShowAlarm(GameDriver game)
    {
        Start(game);
        game.WaitUntil(() => Fire.roomFireSkeleton.Node.IsActive, 10);
        game.Wait(0.6);
    }

    /// <summary>The player stands off the room by <paramref name="offset"/>, so that the pointer shows.</summary>
    private static void ShowCountdown(GameDriver game, Vector2 offset)
    {
        var room = Start(game);
        game.WaitUntil(() => Fire.roomFireGroup.ActiveSelf, 20);
        game.WaitUntil(() => CameraController.Instance.IsFocusPlayer(), 10);
        game.TeleportPlayer(room.Node.Position + offset);
        game.Wait(1.5);
    }

    private static void ShowBeaten(GameDriver game)
    {
        var room = Start(game);
        game.WaitUntil(() => Fire.roomFireGroup.ActiveSelf, 20);
        room.ChangeToCanUse(true);
        game.WaitUntil(() => Find<CompleteRoomFireUI>() is { Node.IsActive: true }, 10);
        game.Wait(1);
    }

    private static void ShowLost(GameDriver game)
    {
        Start(game);
        game.WaitUntil(() => Fire.roomFireGroup.ActiveSelf, 20);
        DataWrapperTimestamp.SetTimestamp(RoomFireController.FireKey, TimeManager.TimeLocalDevice - 1);
        game.WaitUntil(() => Find<FailedFireRoomPopup>() is { Node.IsActive: true }, 10);
        game.Wait(1);
    }

    private static BedRoom Start(GameDriver game)
    {
        game.After("q_rm_2_1_1");
        game.Wait(1);
        var room = MapManager
            .Instance.GetObjectsById(BedRoom.RegistryKey)
            .OfType<BedRoom>()
            .First(room => room.Level == 3);
        Bus.Send(KeshMessageType.OnRoomFire);
        room.ChangeFireState();
        return room;
    }

    private static T? Find<T>()
        where T : Component => PopupManager.Instance.Node.FindInChildren<T>(includeInactive: true);
}
