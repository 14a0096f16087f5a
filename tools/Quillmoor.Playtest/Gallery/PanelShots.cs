/*
 * Opens the panels of the hotel's buildings and jobs, with data prepared so that they have
 * something to show. Panels tied to a place are reached by putting the player in front of it with
 * StandAt; others are opened through their singletons. Goods, levels and upgrades are set before a
 * panel opens. Most setups end with a short wait for the panel to appear, and some then click or
 * scroll further for a second picture.
 */
namespace Quillmoor.Playtest;

/// <summary>The building panels: upgrades, research, the market and its question.</summary>
internal sealed class PanelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("panels-upgrade-list", ShowUpgradeList),
            Of("panels-upgrade-single", ShowUpgradeSingle),
            Of("panels-research", ShowResearch),
            Of("panels-research-done", ShowResearchDone),
            Of("panels-trade", game => ShowTrade(game, sellAll: false)),
            Of("panels-trade-sell-all", game => ShowTrade(game, sellAll: true)),
            Of("panels-trade-empty", ShowEmptyTrade),
            Of("panels-vip-ring", ShowVipRing),
            Of("panels-vip-room", ShowVipRoom),
            Of("panels-jobs", game => ShowJobs(game, choosing: false)),
            Of("panels-jobs-chooser", game => ShowJobs(game, choosing: true)),
            Of("panels-jobs-teahouse", ShowTeaHouseJobs),
            Of("panels-inventory", ShowInventory),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static void ShowUpgradeList(GameDriver game)
    {
        game.After("q_m4");
        var bench = MapManager.Instance.GetObjectById<UpgradeBuilding>("b_3")!;
        var button = bench.Node.FindInChildren<UpgradeBuildingAllButton>()!;
        StandAt(game, bench.Node.Position + new Vector2(-1.6f, -0.8f));
        game.Wait(0.5);
        // Clicks the first child inside the button's node, using its place on the screen, so the
        // camera has to have settled before this.
        game.Click(((UiNode)button.button.Children.First()).ScreenPoint);
        game.Wait(0.8);
    }

    /// <summary>Puts the player down in front of a building, with the camera on them.</summary>
    private static void StandAt(GameDriver game, Vector2 point)
    {
        PlayerController.Instance.Node.Position = point;
        // Cuts the camera to the player instead of letting it glide there, so screen points read
        // later are not taken in mid-move. Without a camera controller this step is skipped.
        CameraController.Existing?.cameraBrain.Cut();
        game.Wait(1);
    }

    private static void ShowVipRing(GameDriver game)
    {
        game.After("q_rm_0_1_3");
        // Raises the player exactly to the level that unlocks the VIP upgrade, without which no
        // ring would be offered.
        DataWrapperInfo.Level = ConfigWrapperCommon.GetConfig().levelUnlockUpgradeVip;
        // The same collection is read again by the wait and by the line after it, so it has to be
        // the one that the controller fills, not a copy.
        var rings = ChangeSkinRoomController.Instance.listCurrentQuest;
        game.WaitUntil(() => rings.Count > 0, 7);
        StandAt(game, rings.Values.First().Node.Position + new Vector2(0.2f, -0.3f));
        game.Wait(0.6);
    }

    /// <summary>The offer that the ring makes: the room's look beside the VIP's, and the gifts that come with it.</summary>
    private static void ShowVipRoom(GameDriver game)
    {
        // Starts from the ring's finished picture, so changes to ShowVipRing also change this
        // shot.
        ShowVipRing(game);
        UpgradeRoomVipPopup.Instance.Show(1);
        game.Wait(0.8);
    }

    private static void ShowJobs(GameDriver game, bool choosing)
    {
        game.After("q_m5");
        // Gives the second worker a material before the panel opens, so that the list shows a job
        // already assigned. It needs at least two workers at this quest.
        DataWrapperCharacter.GetAllWorkers()[1].CurrentMaterial = "m_2";
        JobAssignUI.Instance.Show();
        game.Wait(0.8);
        if (!choosing)
            return;
        // The panel also keeps inactive rows, so the first one on show is picked. Its OnClick
        // opens the chooser, which must be open before an element in it is clicked.
        var row = JobAssignUI.Instance.workerElements.Values.First(row => row.Node.ActiveSelf);
        row.OnClick();
        game.Wait(0.5);
        JobAssignUI.Instance.chooseResourcePanel.OnClickElement("m_2");
        game.Wait(0.3);
    }

    /// <summary>The foot of the finished tea house's list, with the restaurant's table cleaner.</summary>
    private static void ShowTeaHouseJobs(GameDriver game)
    {
        game.Finished("Surface_3");
        JobAssignUI.Instance.Show();
        game.Wait(0.8);
        // A vertical position of 0 is the foot of the list, and ShowResearchDone uses the same. It
        // is set after the first wait, once the rows are in place.
        JobAssignUI.Instance.scrollElement.VerticalPosition = 0;
        game.Wait(0.2);
    }

    /// <summary>Nothing in play shows the list; here it sits on a card of its own.</summary>
    private static void ShowInventory(GameDriver game)
    {
        game.After("q_m5");
        // The counts run from one digit to four, to show how 2 and 1500 both fit the same cell.
        foreach (var (id, count) in new[] { ("m_1", 4), ("m_2", 12), ("m_3", 2), ("m_4", 1500) })
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, count);
        var frame = PopupFrame.Create("Inventory");
        var card = frame.AddCard(("text_inventory", "Inventory"), ribbon: Palette.Amber);
        JobAssignLayout.AddInventoryList(card, card.InnerWidth);
        // Added under the popup manager's node, where the game's popups live, since no singleton
        // opens this card.
        PopupManager.Instance.Node.AddChild(frame.Node);
        game.Wait(0.8);
    }

    private static void ShowUpgradeSingle(GameDriver game)
    {
        game.After("q_m4");
        // Raised by one first, so that the panel shows an upgrade already under way instead of an
        // untouched one.
        DataWrapperUpgrade.IncreaseUpgradeLevel("bag_capacity");
        UpgradeUI.Instance.Show("bag_capacity");
        game.Wait(0.8);
    }

    private static void ShowResearch(GameDriver game)
    {
        game.After("q_wc_0_1_1");
        // Points are added before the panel opens, so that it has a balance to show.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, ResearchUI.ResearchPoints, 12);
        ResearchUI.ShowStatic();
        game.Wait(0.8);
    }

    /// <summary>The foot of the track, every entry researched.</summary>
    private static void ShowResearchDone(GameDriver game)
    {
        game.Finished("Surface_1");
        ResearchUI.ShowStatic();
        game.Wait(0.8);
        ResearchUI.Instance.scrollElement.VerticalPosition = 0;
        game.Wait(0.2);
    }

    /// <summary>With nothing held the market says where its goods are found.</summary>
    private static void ShowEmptyTrade(GameDriver game)
    {
        game.After("q_m4");
        var market = MapManager.Instance.GetObjectById<TradeBuilding>("b_2")!;
        StandAt(game, market.Node.Position + new Vector2(-1.6f, -0.8f));
        // No click is needed: standing by the market opens the panel. The wait watches for it to
        // be shown, and the pattern also covers the time before the panel exists.
        game.WaitUntil(() => TradePanelController.Existing is { IsShown: true });
        game.Wait(0.8);
    }

    private static void ShowTrade(GameDriver game, bool sellAll)
    {
        game.After("q_m4");
        // Three kinds of goods are held before the player reaches the market, so the panel opens
        // with rows to sell. ShowEmptyTrade takes the same walk without them.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 7);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_2", 3);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_4", 12);
        var market = MapManager.Instance.GetObjectById<TradeBuilding>("b_2")!;
        StandAt(game, market.Node.Position + new Vector2(-1.6f, -0.8f));
        game.WaitUntil(() => TradePanelController.Existing is { IsShown: true });
        game.Wait(0.8);
        if (!sellAll)
            return;
        // The question comes from a real click on the panel's button, so the panel has to have
        // finished opening in the wait above.
        game.Click(TradePanelController.Instance.sellAllButton.Get<Button>().Node.ScreenPoint);
        game.Wait(0.6);
    }
}
