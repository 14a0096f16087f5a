/*
 * Fills the resort bar with one guest per stool, then holds until a chair is taken, so that the
 * single shot shows the bar in use.
 */
namespace Quillmoor.Playtest;

/// <summary>The beach resort's bar at its top level: guests on the stools, one being served, a bartender at work.</summary>
internal sealed class BarShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("bar-at-work", ShowBar) { FirstScene = null }];

    private static void ShowBar(GameDriver game)
    {
        game.Finished("Surface_2");
        var bar = (BarRoom)MapManager.Instance.GetObjectByExactlyId("h2_bar_0_1")!;
        CameraController.Instance.Focus(bar.Node, 100, Constants.CameraSize.ROOM);
        // With the other entries gone, a guest's NextAction below has just the bar's service to
        // draw from this list.
        MapManager.Instance.actionCustomerCanMove.RemoveAll(action => action != BarRoom.Service);
        for (var count = 0; count < BarTemplate.Stools; count++)
        {
            var guest = CustomerTemplate.Guest.Spawn(SceneTree.Active!.Root);
            guest.Node.Position = bar.listWaitingPos[0].Position + new Vector2(-2, 0);
            game.Step();
            guest.NextAction();
            game.Wait(0.8);
        }
        // Spawning ends before guests have walked over, so the wait is for a taken chair.
        game.WaitUntil(() => bar.listChairCustomer.Any(chair => chair.active), 30);
        game.Wait(1.2);
    }
}
