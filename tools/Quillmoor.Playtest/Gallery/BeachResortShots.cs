namespace Quillmoor.Playtest;

/// <summary>
/// The beach resort played: its lobby and first rooms with the player at the desk and guests on their way, the whole
/// finished lobby from above its bar, and the bay at the end of the lower corridor that holds the way down into the
/// dungeon.
/// </summary>
internal sealed class BeachResortShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("beach-resort-lobby", ShowLobby) { FirstScene = null },
            new(
                "beach-resort-lobby-finished",
                game => LaterHotelShots.ShowFromAbove(game, new(6, 31), game => game.Finished("Surface_2"), size: 17)
            )
            {
                FirstScene = null,
            },
            new("beach-resort-dungeon-door", ShowDungeonDoor) { FirstScene = null },
        ];

    private static void ShowLobby(GameDriver game)
    {
        game.Finished("Surface_2");
        var desk = game.PlayerDesk;
        var player = PlayerController.Instance;
        player.rb.Position = desk.activePoint.Position;
        CameraController.Instance.cameraBrain.Cut();
        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.HavingRoom), 30);
        game.Wait(3);
    }

    private static void ShowDungeonDoor(GameDriver game)
    {
        game.Finished("Surface_2");
        var door = MapManager.Instance.GetObjectById<DungeonBuilding>("h2_dg_0_1")!;
        PlayerController.Instance.rb.Position = door.dungeonDoor.Position;
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(3);
    }
}
