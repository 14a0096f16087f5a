namespace Quillmoor.Playtest;

/// <summary>The lobby at work: a queue at the desk, a guest asleep and a room left dirty.</summary>
internal sealed class GuestShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("guests-lobby", ShowLobby) { FirstScene = null }];

    private static void ShowLobby(GameDriver game)
    {
        game.After("q_rm_0_3_1");
        var desk = game.PlayerDesk;
        var rooms = MapManager.Instance.GetObjectsById(BedRoom.RegistryKey).OfType<BedRoom>().ToList();
        game.TeleportPlayer(desk.activePoint.Position);
        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.HavingRoom), 10);
        game.TeleportPlayer(PlanSpace.ToWorld(new Vector2(5, 44)));
        game.WaitUntil(() => Sleepers(game).Any(), 40);

        // A free room is left as a guest leaves it, and the player comes to clean it.
        var dirty = rooms
            .OrderBy(room => room.id != "rm_0_1")
            .First(room => room.canReceiverCustomer && room.Level > 0);
        foreach (var piece in dirty.listFurniture)
            piece.BaseRespawn();
        dirty.NeedCleanObject.SetActive(true);
        game.TeleportPlayer(PlanSpace.ToWorld(new Vector2(14.5f, 35)));
        game.WaitUntil(() => Queued() == RowCustomerController.MostWaiting, 10);
        game.Wait(0.8);
    }

    private static IEnumerable<Customer> Sleepers(GameDriver game) =>
        game.Guests.Where(guest => guest.customerState == Customer.State.InRoom);

    private static int Queued() => SceneTree.Find<RowCustomerController>()?.Count ?? 0;
}
