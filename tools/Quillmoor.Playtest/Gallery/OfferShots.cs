using Quillmoor.Game.Framework;

namespace Quillmoor.Playtest;

/// <summary>The offers that the hotel makes: the cash doubler's stand, the ad chest and their popups.</summary>
internal sealed class OfferShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("doubler-stand", ShowStand),
            Of("doubler-offer", ShowDoublerOffer),
            Of("doubler-running", ShowDoublerRunning),
            Of("adchest-floor", game => ShowChest(game, standOn: false)),
            Of("adchest-offer", game => ShowChest(game, standOn: true)),
            Of("missing-cash-offer", ShowMissingCashOffer),
            Of("missing-cash", ShowMissingCash),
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

    private static void ShowChest(GameDriver game, bool standOn)
    {
        game.After("q_zn_3");
        game.Wait(2);
        var chest = SceneTree.FindAll<AdChestObject>().First();
        if (standOn)
            PlayerController.Instance.rb.Position = chest.Node.Position + new Vector2(-1.2f, -0.6f);
        else
            CameraController.Instance.Focus(chest.Node);
        game.Wait(2);
    }

    private static void ShowMissingCashOffer(GameDriver game)
    {
        game.After("q_tut_0");
        game.Wait(2);
        for (var ask = 0; ask <= NotEnoughResourcePopup.AsksBeforeOffer; ask++)
            NotEnoughResourcePopup.Instance.SetUp(DataWrapperInfo.HotelCurrency);
        game.Wait(2);
    }

    private static void ShowMissingCash(GameDriver game)
    {
        game.After("q_tut_0");
        game.Wait(2);
        CoinMissingUI.Instance.Show(1200, null);
        game.Wait(1);
    }
}
