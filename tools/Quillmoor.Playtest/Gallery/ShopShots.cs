/*
 * Brings the game to a fixed point and opens the shop, an offer or a board there, mostly by
 * calling the handlers that the buttons use. OpenShop is the common start for the store, gift and
 * market shots, and StandOn for the offers of the pick-ups. The waits between steps let each panel
 * or object appear before the next step reads it.
 */
using Quillmoor.Game.Framework;

namespace Quillmoor.Playtest;

/// <summary>The shop's tabs and sections, and the pick-ups on the floor with their offers.</summary>
internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("shop-store", ShowStore),
            Of("shop-gifts", ShowGifts),
            Of("shop-toast-no-gems", ShowNoGems),
            Of("shop-market", ShowMarket),
            Of("shop-market-ticket", ShowMarketWithTicket),
            Of("shop-over-abilities", ShowOverAbilities),
            Of("pickup-floor", ShowFloor),
            Of("pickup-cash-offer", ShowCashOffer),
            Of("pickup-vehicle-offer", ShowVehicleOffer),
            Of("missing-resource-panel", ShowMissing),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    /// <summary>
    /// Leaves the shop open on whatever it shows first. Callers choose the tab or section
    /// themselves.
    /// </summary>
    private static void OpenShop(GameDriver game)
    {
        game.After("q_rm_0_3_2");
        game.Wait(1);
        BottomRegionController.Instance.OnClickShop();
        game.Wait(1);
    }

    private static void ShowStore(GameDriver game)
    {
        OpenShop(game);
        ShopPanelController.Instance.OnClickShowCoinPackages();
        game.Wait(1);
    }

    private static void ShowGifts(GameDriver game)
    {
        OpenShop(game);
        ShopPanelController.Instance.OnClickShowFreeTime();
        game.Wait(1);
    }

    /// <summary>Too few gems for the cash: the line that says so stands clear of the amounts and buttons.</summary>
    private static void ShowNoGems(GameDriver game)
    {
        ShowGifts(game);
        // Takes the first pack found under the cash section. The message depends on the player
        // holding too few gems at this point of the game.
        var card = ShopPanelController.Instance.cashPack.FindInChildren<PackElement>()!;
        card.OnClickConvertGem();
        game.Wait(0.6);
    }

    private static void ShowMarket(GameDriver game)
    {
        OpenShop(game);
        ShopPanelController.Instance.marketTab!.IsOn = true;
        game.Wait(1);
    }

    /// <summary>A ticket held: the buttons that a video pays say that they take it.</summary>
    private static void ShowMarketWithTicket(GameDriver game)
    {
        OpenShop(game);
        // The tickets are set before the market tab is switched on, so the tab comes up with them
        // already held.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.TICKET_ID, 2);
        ShopPanelController.Instance.marketTab!.IsOn = true;
        game.Wait(1);
    }

    /// <summary>The shop opened from the abilities, as a lack of gems opens it: nothing of the abilities shows through.</summary>
    private static void ShowOverAbilities(GameDriver game)
    {
        game.After("q_rm_0_3_2");
        game.Wait(1);
        BottomRegionController.Instance.OnClickAbility();
        game.Wait(1.5);
        // The shop is opened by asking for its gem section while the abilities are still up,
        // without the shop button that OpenShop uses.
        ShopPanelController.Instance.OnClickShowGemPackages();
        game.Wait(1.5);
    }

    private static void ShowFloor(GameDriver game)
    {
        game.After("q_rm_0_3_1");
        game.Wait(2);
        // The cash must have been spawned during the wait above, as the camera needs it for its
        // focus.
        CameraController.Instance.Focus(SpawnObjectManager.Instance.cashObject!);
        game.Wait(2);
    }

    /// <summary>
    /// The pick-up is passed as a function because it is there to be read only once StandOn has
    /// brought the game forward and waited.
    /// </summary>
    private static void ShowCashOffer(GameDriver game) => StandOn(game, () => SpawnObjectManager.Instance.cashObject!);

    private static void ShowVehicleOffer(GameDriver game) =>
        StandOn(game, () => SpawnObjectManager.Instance.vehicleObject!);

    private static void ShowMissing(GameDriver game)
    {
        game.After("q_rm_0_1_2");
        game.Wait(1);
        // Needs a zone that is still locked and has a panel for its requirements. First throws if
        // this point of the game has none.
        var zone = SceneTree.FindAll<ZoneObject>().First(zone => !zone.IsUnlock && zone.unlockRequirePanel is not null);
        var board = zone.unlockRequirePanel!;
        // The board is switched on by hand, so the shot does not depend on the player coming near
        // it.
        board.Node.SetActive(true);
        CameraController.Instance.Focus(board.Node);
        // The amounts are given outright, so the picture stays the same whatever the player holds.
        board.ShowNotEnoughResourcePanel(new Dictionary<string, int> { ["c_1"] = 1800, ["s_1"] = 6 });
        game.Wait(2);
    }

    private static void StandOn(GameDriver game, Func<Node> pickUp)
    {
        game.After("q_rm_0_3_1");
        game.Wait(2);
        // The player's body is put right on the pick-up instead of walking there, and the wait
        // after it gives the offer time to open.
        PlayerController.Instance.rb.Position = pickUp().Position;
        game.Wait(2);
    }
}
