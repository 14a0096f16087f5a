namespace Quillmoor.Playtest;

/// <summary>The beach resort's gym at work: a queue at the desk, a guest waiting for a towel and another running.</summary>
internal sealed class GymShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("gym-at-work", game => ShowAtWork(game, "Surface_2", "h2_fd_gym")) { FirstScene = null }];

    /// <summary>A finished hotel's gym or tea room, with a full queue at its desk and a guest at a machine.</summary>
    public static void ShowAtWork(GameDriver game, string hotel, string deskId)
    {
        game.Finished(hotel);
        var desk = (FrontDeskGym)MapManager.Instance.GetObjectByExactlyId(deskId)!;
        var player = PlayerController.Instance;
        player.rb.Position = desk.activePoint.Position;
        CameraController.Instance.cameraBrain.Cut();
        var actions = MapManager.Instance.actionCustomerCanMove;
        actions.RemoveAll(action => action != FrontDeskGym.Action);
        for (var count = 0; count < FrontDeskGym.MostCustomers; count++)
        {
            var guest = CustomerTemplate.Guest.Spawn(SceneTree.Active!.Root);
            guest.Node.Position = desk.startPoint.Position;
            game.Step();
            guest.NextAction();
            game.Wait(0.7);
        }
        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.InRoom), 40);
        CameraController.Instance.Focus(desk.Node.Parent!, 100, Constants.CameraSize.ROOM);
        game.Wait(1.5);
    }
}
