namespace Quillmoor.Playtest;

/// <summary>The beach resort's take-away: the waiter feeding the sealers and the cars queued along the drive.</summary>
internal sealed class TakeAwayShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("takeaway-drive", ShowDrive) { FirstScene = null }];

    private static void ShowDrive(GameDriver game)
    {
        game.After("q_h2_wt_takeaway_1_1");
        var counter = TakeAwayController.Instance;

        // The camera is left on the player meanwhile: while it looks elsewhere, nobody hands anything over.
        game.WaitUntil(() => counter.listOutputPos.HasCash, 120);
        CameraController.Instance.Focus(counter.listWaitingTransform[0], 100, Constants.CameraSize.ROOM);
        game.Wait(1.5);
    }
}
