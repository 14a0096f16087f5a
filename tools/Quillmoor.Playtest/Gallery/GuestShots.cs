namespace Quillmoor.Playtest;

/// <summary>The lobby at work: a queue at the desk, a guest asleep and a room left dirty.</summary>
internal sealed class GuestShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("guests-lobby", ShowLobby) { FirstScene = null }];

    private static void ShowLobby(GameDriver game)
    {
        game.After("q_rm_0_3_1");
        var desk = MapManager.Instance.GetObjectsById(FrontDesk.Id).OfType<FrontDesk>().First(desk => desk.forPlayer);
        var player = PlayerController.Instance;
        MoveTo(game, player, desk.activePoint.Position);
        game.WaitUntil(() => Sleepers().Count() >= 2, 40);

        MoveTo(game, player, PlanSpace.ToWorld(new Vector2(10, 40)));
        var dirty = MapManager.Instance.GetObjectById<BedRoom>("rm_0_3")!;
        foreach (var piece in dirty.listFurniture)
            piece.BaseRespawn();
        dirty.NeedCleanObject.SetActive(true);
        game.WaitUntil(() => Queued() == RowCustomerController.MostWaiting, 10);
        game.Wait(1.5);
    }

    private static IEnumerable<Customer> Sleepers() =>
        MapManager
            .Instance.GetObjectsById(Customer.Id)
            .OfType<Customer>()
            .Where(guest => guest.Exists() && guest.customerState == Customer.State.InRoom);

    private static int Queued() => SceneTree.Find<RowCustomerController>()?.Count ?? 0;

    private static void MoveTo(GameDriver game, PlayerController player, Vector2 position)
    {
        player.rb.Position = position;
        CameraController.Instance.cameraBrain.Cut();
        game.Step(2);
    }
}
