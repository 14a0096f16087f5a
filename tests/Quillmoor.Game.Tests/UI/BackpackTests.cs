/*
 * Checks the backpack panel by tapping its own buttons: the colour of the load count, the dropping
 * of marked goods, and what becomes of a mark when goods change or the panel is opened again. Each
 * test stocks the player first, then calls Open and reads the rows through Cells, where tab 0
 * holds goods and tab 1 the tokens. The outcome is read both from the panel and from the player's
 * amounts.
 */
namespace Quillmoor.Game.Tests.UI;

public class BackpackTests
{
    private static BackpackPanelController Panel => BackpackPanelController.Instance;

    [Theory]
    [InlineData(0, "C7854D")]
    [InlineData(1, "FF6261")]
    public void The_count_turns_red_from_nine_tenths_of_the_capacity(int extra, string color)
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var most = DataWrapperItem.GetMaxInventory(Constants.ID.PLAYER_ID);
        // The largest load below nine tenths, plus extra. With a capacity of 25, nine tenths is
        // 22.5, rounded up to 23, so the two cases would carry 22 and 23, one on each side of the
        // change.
        var carried = (int)MathF.Ceiling(0.9f * most) - 1 + extra;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", carried);

        Open(game);

        Assert.Equal($"<color=#{color}>{carried}</color>/{most}", Panel.backpackCapacityTxt.Text);
    }

    [Fact]
    public void Marked_goods_are_named_and_dropped_and_a_drop_with_nothing_marked_looks_grey_and_shows_the_hint()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        foreach (var id in new[] { "m_1", "m_2", "s_1" })
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, 1);
        Open(game);

        var goods = Cells(0);
        Assert.Equal(["m_1", "m_2"], goods.Select(cell => cell.id));
        Assert.Equal(["Timber", "Stone"], goods.Select(cell => cell.nameTxt!.Text));
        Assert.True(Panel.dropItemBtn.LooksShort);
        goods.ForEach(cell => game.Tap(cell.Node.Get<Button>()));
        Assert.False(Panel.dropItemBtn.LooksShort);
        game.Tap(Panel.dropItemBtn);

        // s_1 was carried as well but had no cell in this tab, so the drop has to leave it.
        Assert.Equal((0, 0, 1), (game.Amount("m_1"), game.Amount("m_2"), game.Amount("s_1")));
        Assert.All(goods, cell => Assert.False(cell.Node.IsActive));
        Assert.True(Panel.dropItemBtn.LooksShort);

        game.Tap(Panel.dropItemBtn);
        Assert.True(Panel.dropItemTooltip.Node.IsActive);
        game.Wait(2.1);
        Assert.False(Panel.dropItemTooltip.Node.IsActive);
    }

    [Fact]
    public void A_cell_that_comes_back_unmarked_is_not_dropped()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 2);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.ABILITY_RESOURCE, 5);
        // Read after the addition, so it also counts tokens the save already held.
        var tokens = game.Amount(Constants.ID.ABILITY_RESOURCE);
        Open(game);
        game.Tap(Cells(0)[0].Node.Get<Button>());

        // Spent and earned again while the panel is open, the cell shows again at the end, and unmarked.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, "m_1", 0);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_3", 1);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 1);
        game.Step();
        // m_1 lost its place when it fell to zero, so it returns behind m_3, which arrived in
        // between.
        Assert.Equal(["m_3", "m_1"], Cells(0).Select(cell => cell.id));
        Assert.Empty(Panel.Chosen);

        // A marked token does not stay chosen once the panel is opened again.
        game.Click(Panel.tabs[1].btnTab.Node.ScreenPoint);
        game.Step(2);
        game.Tap(Cells(1).Single().Node.Get<Button>());
        Panel.OnClickClose();
        game.Wait(0.5);
        Open(game);
        game.Tap(Panel.dropItemBtn);

        Assert.Equal((1, tokens), (game.Amount("m_1"), game.Amount(Constants.ID.ABILITY_RESOURCE)));
        Assert.True(Panel.dropItemTooltip.Node.IsActive);
    }

    private static void Open(TestGame game)
    {
        var bag = BottomRegionController
            .Instance.rightArea.FindAllInChildren<KitButton>()
            .Find(b => b.Node.Name == "backpack");
        game.Tap(bag!);
        // Gives the panel time to open before its cells are read or tapped.
        game.Wait(0.4);
    }

    private static List<BackpackElement> Cells(int tab) =>
        Panel.tabs[tab].elementHolder.FindAllInChildren<BackpackElement>();
}
