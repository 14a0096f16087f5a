namespace Quillmoor.Playtest;

/// <summary>A room on fire: the alarm, the countdown with the pointer to the room, and the two endings.</summary>
internal sealed class FireShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("fire-alarm", ShowAlarm) { FirstScene = null },
            new("fire-countdown", ShowCountdown) { FirstScene = null },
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

    private static void ShowCountdown(GameDriver game)
    {
        var room = Start(game);
        game.WaitUntil(() => Fire.roomFireGroup.ActiveSelf, 20);
        game.WaitUntil(() => CameraController.Instance.IsFocusPlayer(), 10);
        game.TeleportPlayer(room.Node.Position + new Vector2(-14, -16));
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
