namespace Quillmoor.Playtest;

/// <summary>The VIP guest waiting by the entrance with its crown, and its offer.</summary>
internal sealed class VipShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("vip-waiting", ShowWaiting) { FirstScene = null }, new("vip-offer", ShowOffer) { FirstScene = null }];

    private static void ShowWaiting(GameDriver game)
    {
        var controller = BringVip(game);
        MoveTo(game, controller.Node.Position + new Vector2(3, -2));
        game.Wait(1);
    }

    private static void ShowOffer(GameDriver game)
    {
        var controller = BringVip(game);
        MoveTo(game, controller.Node.Position);
        game.WaitUntil(
            () => PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>() is { Node.IsActive: true },
            5
        );
        game.Wait(1);
    }

    private static CustomerVipController BringVip(GameDriver game)
    {
        game.After("q_zn_1");
        var controller = SceneTree.Find<CustomerVipController>()!;
        controller.countTime = controller.timeRespawn;
        game.WaitUntil(() => controller.customer.customerState == CustomerVip.State.Waitting, 60);
        return controller;
    }

    private static void MoveTo(GameDriver game, Vector2 position)
    {
        PlayerController.Instance.rb.Position = position;
        CameraController.Instance.cameraBrain.Cut();
        game.Step(2);
    }
}
