namespace Quillmoor.Playtest;

/// <summary>The VIP guest waiting in the lobby with its crown, in the first hotel and in the later ones, and its offer.</summary>
internal sealed class VipShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("vip-waiting", game => ShowWaiting(game, game => game.After("q_zn_1"), new(3, -2)))
            {
                FirstScene = null,
            },
            new("vip-offer", ShowOffer) { FirstScene = null },
            new("vip-waiting-lodge", game => ShowWaiting(game, game => game.Finished("Surface_4"), new(3, -2)))
            {
                FirstScene = null,
            },
            // The tower's VIP waits in the lobby's front corner, so the player looks on from inside.
            new("vip-waiting-tower", game => ShowWaiting(game, game => game.Finished("Surface_5"), new(-1.5f, 1.5f)))
            {
                FirstScene = null,
            },
        ];

    private static void ShowWaiting(GameDriver game, Action<GameDriver> story, Vector2 lookingOn)
    {
        var controller = BringVip(game, story);
        game.TeleportPlayer(controller.Node.Position + lookingOn);
        game.Wait(1);
    }

    private static void ShowOffer(GameDriver game)
    {
        var controller = BringVip(game, game => game.After("q_zn_1"));
        game.TeleportPlayer(controller.Node.Position);
        game.WaitUntil(
            () => PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>() is { Node.IsActive: true },
            5
        );
        game.Wait(1);
    }

    private static CustomerVipController BringVip(GameDriver game, Action<GameDriver> story)
    {
        story(game);
        var controller = SceneTree.Find<CustomerVipController>()!;
        controller.countTime = controller.timeRespawn;
        game.WaitUntil(() => controller.customer.customerState == CustomerVip.State.Waitting, 60);
        return controller;
    }
}
