/*
 * Checks the shops of the hotel: the forge that sells a tool, the market that buys materials, and
 * the chests that must supply what the market buys. The first two tests walk a player up to a shop
 * in a game placed after a quest and read its labels, panel and stock. The last one compares
 * configuration tables and moves nobody.
 */
namespace Quillmoor.Game.Tests;

public sealed class ShopTests
{
    private const string Forge = "b_4";
    private const string Sword = "t_3";

    [Fact]
    public void The_forge_sells_its_tool_for_cash_which_counts_toward_the_tool_alone_and_survives_a_restart()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        var forge = Shop<ToolBuilding>(Forge);
        Assert.Equal(1, forge.Level);
        Assert.Equal(Sword, forge.currentUnlockingTool?.id);
        Assert.True(forge.unlockToolCanvas.IsActive);
        Assert.Equal("600", forge.textCoin.Text);

        // Part of the price, then away and back after a restart.
        game.With(cash: 250);
        game.Player.WalkTo(forge.objectTakeResource.Node.Position);
        game.WaitUntil(() => game.Amount("c_1") == 0, 10);
        game.Player.WalkTo(game.Player.Position + new Vector2(-2, 0));
        game.Restart();
        game.WaitForHotel();
        forge = Shop<ToolBuilding>(Forge);
        // 250 of the 600 were paid before the restart, so the label shows the 350 still owed and
        // the bar stands at 250 / 600, about 0.417.
        Assert.Equal("350", forge.textCoin.Text);
        Assert.Equal(0.25f / 0.6f, forge.fill.FillAmount, 3);

        game.With(cash: 1000);
        game.Player.WalkTo(forge.objectTakeResource.Node.Position);
        game.WaitUntil(() => DataWrapperItem.IsToolUnlock(Sword), 10);
        // The purse was empty before the 1000 came in, and just the remaining 350 is taken: 1000 -
        // 350 = 650.
        Assert.Equal(650, game.Amount("c_1"));
        Assert.Equal(1, forge.Level);
        Assert.Null(forge.currentUnlockingTool);
        Assert.False(forge.unlockToolCanvas.IsActive);
        Assert.Equal(1, DataWrapperQuest.GetAchievement(Sword, AchievementType.CraftTool).Progress);
        // This progress is what the building itself still owes. The full 600 shows that the tool's
        // money was not booked toward the forge's next level, though both are paid in the same
        // currency.
        Assert.Equal(600, forge.buildingState.GetCurrentGenericProgress([new CountObject("c_1", 600)])["c_1"]);
    }

    [Fact]
    public void The_market_opens_its_panel_to_the_player_who_walks_up_and_names_the_latest_material()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        // The way there passes the scooter's spot, whose offer would hold the walk.
        SceneTree.FindAll<VehicleInGround>().ToList().ForEach(pickUp => pickUp.Node.Destroy());
        var market = Shop<TradeBuilding>("b_2");
        Assert.Equal(1, market.Level);
        Assert.Equal(2, market.descriptionPanelSM.CurrentIndex);
        Assert.Equal(1, Shop<UpgradeBuilding>("b_3").Level);

        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 7);
        game.Player.WalkTo(market.Node.Position + new Vector2(-1.6f, -0.8f));
        // Existing may still be null while the player is walking, which the pattern takes as not
        // shown. The panel's Instance is read after this wait.
        game.WaitUntil(() => TradePanelController.Existing is { IsShown: true }, 2);
        var panel = TradePanelController.Instance;
        var row = panel.inventory["m_1"];
        // Seven pieces are offered for 14, so a piece brings 2.
        Assert.Equal(("7", "14"), (row.textQuantity.Text, row.textCoin.Text));
        Assert.False(panel.textNothingToSell.ActiveSelf);
        var cash = game.Amount("c_1");
        game.Wait(0.5);
        game.Tap(row.tutHolder.Get<Button>());
        // One tap sells the whole row, not a single piece.
        Assert.Equal((0, cash + 14), (game.Amount("m_1"), game.Amount("c_1")));
        Assert.Equal((false, true), (row.Node.ActiveSelf, panel.textNothingToSell.ActiveSelf));

        // The panel holds the player until it is closed; walking up again opens it again.
        game.Player.Walk(Vector2.UnitX, 0.5);
        Assert.True(panel.IsShown);
        panel.OnClickClose();
        game.WaitUntil(() => !panel.IsShown, 1);
        // The player steps well away first, so that the next walk is a fresh arrival; standing on
        // beside the market would not test the reopening.
        game.Player.WalkTo(market.Node.Position + new Vector2(-4, -2));
        game.Player.WalkTo(market.Node.Position + new Vector2(-1.6f, -0.8f));
        game.WaitUntil(() => panel.IsShown, 2);
    }

    [Fact]
    public void Every_material_that_the_market_buys_is_found_in_a_chest_of_the_dungeon()
    {
        // Rewards with a minimum of 0 are left out, since such a chest may yield none. The check
        // runs one way: a chest may hold things that the market does not buy, but a material sold
        // and not found is listed in the failure.
        using var game = TestGame.In("Surface_1");
        var found = Enumerable
            .Range(1, 4)
            .SelectMany(chest => ConfigWrapperObject.GetObjectData($"o_d_c{chest}").rewards)
            .Where(reward => reward.minCount > 0)
            .Select(reward => reward.id);
        var sold = ConfigWrapperItem.GetAllMaterialData().Select(material => material.id);
        Assert.Empty(sold.Except(found));
    }

    /// <summary>
    /// Throws with the id, so a missing shop is named in the failure instead of ending in a bare
    /// null error.
    /// </summary>
    private static T Shop<T>(string id)
        where T : class => MapManager.Instance.GetObjectById<T>(id) ?? throw new InvalidOperationException(id);
}
