/*
 * Brings the game to the quests where the hotel's offers appear and makes each offer show. Stand
 * and chest offers are triggered by moving the player onto them, while other popups are opened
 * directly through their singletons. Each setup waits after After, so that the objects it looks up
 * or the popups it opens are ready.
 */
using Quillmoor.Game.Framework;

namespace Quillmoor.Playtest;

/// <summary>The offers that the hotel makes: the cash doubler's stand, the ad chest, and the small offer popups.</summary>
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
            Of("offer-ticket", ShowTicket),
            Of("offer-special", ShowSpecialOffer),
            Of("offer-boost", ShowBoost),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    /// <summary>
    /// Searches the scene on each read, so read it only after the quest has put the stand there.
    /// </summary>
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
        // Marks the popup's first time as already past. It has to be set before the player is
        // moved onto the spot, since that move brings up the offer.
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
        // Standing beside the chest brings up its offer. The other case moves only the camera, so
        // the chest is seen with no offer.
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
        // The <= makes one ask more than AsksBeforeOffer: with a value of 2, SetUp runs three
        // times, and the last goes past the limit.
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

    private static void ShowTicket(GameDriver game)
    {
        game.After("q_rm_0_3_2");
        game.Wait(2);
        // Set to 0 rather than added to, so the popup finds no tickets whatever the quest had
        // given.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.TICKET_ID, 0);
        TicketPopup.Instance.Show();
        game.Wait(1.5);
    }

    private static void ShowSpecialOffer(GameDriver game)
    {
        game.After("q_zn_3");
        game.Wait(2);
        // The shop is opened and closed before the quest is completed, and the special offer comes
        // up after that. Keep this order, and the long wait that follows it.
        ShopPanelController.Instance.ShowTab();
        game.Wait(1);
        ShopPanelController.Instance.OnClickClose();
        DataWrapperQuest.CompleteQuest("q_rm_3_1_1");
        game.Wait(4);
    }

    private static void ShowBoost(GameDriver game)
    {
        game.After("q_rm_0_3_2");
        game.Wait(2);
        BuffUI.Instance.Open("buff_6", null);
        game.Wait(1);
    }
}
