using Quillmoor.Game.Framework;

namespace Quillmoor.Playtest;

/// <summary>The offers that the hotel makes: the cash doubler's stand and its popup.</summary>
internal sealed class OfferShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("doubler-stand", ShowStand),
            Of("doubler-offer", ShowDoublerOffer),
            Of("doubler-running", ShowDoublerRunning),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static DoublerStand Stand => SceneTree.Find<DoublerStand>()!;

    private static void ShowStand(GameDriver game)
    {
        game.After(DoublerStand.questUnlock);
        game.Wait(2);
        CameraController.Instance.Focus(Stand.Node);
        game.Wait(2);
    }

    private static void ShowDoublerOffer(GameDriver game)
    {
        game.After(DoublerStand.questUnlock);
        game.Wait(2);
        Prefs.SetInt(BuffCashPopup.FirstTimeKey, 1);
        PlayerController.Instance.rb.Position = Stand.spot.Position;
        game.Wait(2);
    }

    private static void ShowDoublerRunning(GameDriver game)
    {
        game.After(DoublerStand.questUnlock);
        game.Wait(2);
        BuffManager.Instance.TakeBuff(BuffCashPopup.BUFF_ID, 300, "");
        CameraController.Instance.Focus(Stand.Node);
        game.Wait(3);
    }
}
