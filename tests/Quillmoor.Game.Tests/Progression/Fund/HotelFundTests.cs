/*
 * Checks the hotel fund, a panel of rows by level in which each column's cell pays once and its
 * key is then kept in the save. Most tests bring a hotel to a given quest, open the panel through
 * the top bar's level icon and wait for it to settle before reading rows. What is owed comes from
 * HotelFundRewards, which works without the panel, so the tests compare its keys and sums with the
 * cells, the balances and the saved list. Other tests cover the texts in every language and where
 * the list scrolls on opening.
 */
namespace Quillmoor.Game.Tests.Progression;

public class HotelFundTests
{
    private static HotelFundPanelController Panel => HotelFundPanelController.Instance;

    /// <summary>
    /// The saved keys of the cells already taken, read from the current data at each use, so after
    /// a restart it shows what was really kept.
    /// </summary>
    private static List<string> Claimed => DataManager.Instance.gameData.hotelFundReceiver;

    /// <summary>
    /// Finds a row by its level, not its position, because the list begins with the star rows -1
    /// and 0 before level 1. Single fails the test if a level is missing or appears twice.
    /// </summary>
    private static HotelFundElement Row(int level) => Panel.hotelFundElements.Single(row => row.level == level);

    private static HotelFundConfig Config(int level) =>
        ConfigWrapperHotelFund.GetHotelFundConfigByLevel(level, DataWrapperMap.CurrentMap.id)!;

    [Fact]
    public void The_fund_stays_shut_until_the_first_zone_is_bought()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        // Lets the notification settle before it is checked, so that its being off is a result and
        // not just a matter of looking too early.
        game.Wait(1.5);

        TopRegionController.Instance.OnCLickLevelIcon();
        game.Step();

        Assert.False(Panel.Node.IsActive);
        Assert.False(HotelFundNotify.Instance.notifyObject.IsActive);
    }

    [Fact]
    public void What_is_owed_is_known_from_the_start_without_the_panel_and_pays_once_per_cell()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var level = DataWrapperInfo.GetLevelHotel();
        game.Wait(1.5);
        Assert.True(HotelFundNotify.Instance.notifyObject.IsActive);

        var (keys, _) = Panel.GetAllRewardCanClaim();
        // Builds the keys by hand: one per column for each level reached, plus FREE alone for the
        // star rows -1 and 0. At level 2 that is every column for rows 1 and 2 and two more keys.
        // Both lists are sorted before comparing, so their order does not matter.
        var expected = Enumerable
            .Range(1, level)
            .SelectMany(row => HotelFundRewards.Columns.Select(type => HotelFundRewards.Key("Surface_1", type, row)))
            .Prepend("Surface_1FREE_0")
            .Prepend("Surface_1FREE_-1");
        Assert.Equal(expected.Order(), keys.Order());

        game.Tap(HotelFundNotify.Instance.Node.Get<Button>());
        game.Wait(1);
        Assert.True(Panel.Node.IsActive);
        // The PRO and ELITE cells above level 1 show as taken, and give nothing.
        Assert.Contains("Surface_1ELITE_-1", Claimed);
        Assert.True(Row(-1).elitePack.tickObject.IsActive);

        var cell = Row(level).freePack;
        var cash = game.Amount(cell.idReward);
        game.Tap(cell.button);
        // Calls the handler again after the tap, past the button that is now disabled. A second
        // payment would make the balance below exceed one configured reward.
        cell.OnCLickClaim();
        Assert.Equal(cash + Config(level).freePack.Count, game.Amount(cell.idReward));
        Assert.Equal((true, false, false), (cell.tickObject.IsActive, cell.button.Interactable, cell.canClaim));
        // The row just above the hotel's level marks the limit: its free cell can't be claimed and
        // still shows its lock.
        Assert.False(Row(level + 1).freePack.canClaim);
        Assert.True(Row(level + 1).freePack.Lock.Node.IsActive);

        Assert.True(PopupManager.Instance.lockCamera);
        game.Tap(CloseButton());
        game.Wait(0.5);
        Assert.Equal((false, false), (Panel.Node.IsActive, PopupManager.Instance.lockCamera));
    }

    private static Button CloseButton() =>
        Panel.Node.FindAllInChildren<Button>().Single(button => button.Node.Name == "Close");

    [Theory]
    [MemberData(nameof(Languages))]
    public void Above_its_columns_the_panel_says_that_PRO_and_ELITE_are_the_players_too(string language)
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        // The language is chosen before the panel opens, so the panel is laid out with the texts
        // that are measured below.
        Localization.Select(language);
        TopRegionController.Instance.OnCLickLevelIcon();
        game.Wait(1);

        var about = Panel
            .Node.FindAllInChildren<Label>()
            .Single(label => label.Text == Localization.Get("text_fund_des"));
        Assert.True(about.Node.IsActive);
        // It names the columns as their headings do.
        foreach (var column in new[] { "text_fund_free", "text_fund_pro", "text_fund_elite" })
            Assert.Contains(Localization.Get(column), about.Text, StringComparison.Ordinal);
        Assert.False(about.Arranged.Overflows);
        // Matches the whole text, so this finds the PRO column's heading and not the description,
        // which only contains the same word.
        var columns = Panel
            .Node.FindAllInChildren<Label>()
            .Single(label => label.Text == Localization.Get("text_fund_pro"));
        // A long translation must neither overflow its own label nor run into the column headings
        // below it.
        Assert.False(((UiNode)about.Node).ScreenRect.Overlaps(((UiNode)columns.Node).ScreenRect));
    }

    /// <summary>
    /// Takes the cases from the game's own language list, so a language added there is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    [Fact]
    public void Claim_all_sums_the_rewards_and_pays_them_even_if_the_game_quits_first()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        // Read before claiming, because afterwards nothing is owed and both lists are empty.
        var (keys, rewards) = HotelFundRewards.GetAllRewardCanClaim();
        var gems = game.Amount("c_2");
        // Each item id appears once, so amounts from several cells are already summed. The Single
        // lookup for gems below relies on this.
        Assert.Equal(rewards.Length, rewards.DistinctBy(reward => reward.id).Count());
        TopRegionController.Instance.OnCLickLevelIcon();
        game.Wait(1);

        game.Tap(Panel.claimAll.Get<KitButton>());
        Assert.False(Panel.claimAll.IsActive);
        Assert.True(RewardPanelController.Instance.Node.IsActive);
        // Restarts while the reward panel is still open. The keys and the gems must therefore have
        // been saved by the tap itself and not when the player closes that panel.
        game.Restart();

        Assert.All(keys, key => Assert.Contains(key, Claimed));
        Assert.Equal(gems + rewards.Single(reward => reward.id == "c_2").Count, game.Amount("c_2"));
        Assert.Empty(HotelFundRewards.GetAllRewardCanClaim().Keys);
    }

    [Fact]
    public void A_finished_hotel_marks_its_last_row_for_a_prestige()
    {
        using var game = new TestGame().Finished("Surface_1");
        TopRegionController.Instance.OnCLickLevelIcon();
        game.Wait(1);

        // The last row stands for the hotel's top level: it shows the prestige mark in place of
        // its bound, and the row before it shows no such mark.
        var top = ConfigWrapperLevel.MaxLevelHotel("Surface_1");
        Assert.Equal((true, false), (Row(top).prestigeToUnlock.IsActive, Row(top).bound.IsActive));
        Assert.False(Row(top - 1).prestigeToUnlock.IsActive);
        Assert.Equal("Garden Inn FUND", Panel.hotelFundName.Text);

        // Each language places the hotel's name where its own words put it.
        Localization.Select("Indonesian");
        // Draws the panel again so that the title is built in the new language; autoScroll is off
        // because only the text matters here.
        Panel.Display(autoScroll: false);
        Assert.Equal("DANA Penginapan Taman", Panel.hotelFundName.Text);
    }

    [Theory]
    [InlineData("q_zn_1")]
    [InlineData("q_zn_4")]
    public void The_panel_scrolls_to_the_current_level_whose_free_reward_the_guide_can_reach(string quest)
    {
        using var game = TestGame.In("Surface_1").After(quest);
        TopRegionController.Instance.OnCLickLevelIcon();
        game.Wait(1);

        // The guide's cell is known by its node name. SingleOrDefault lets a missing cell fail in
        // the level comparison below, not with an exception here.
        var guided = Panel
            .Node.FindAllInChildren<RewardHotelFund>()
            .SingleOrDefault(cell => cell.Node.Name == "FreeForTutorial");
        Assert.Equal(DataWrapperInfo.GetLevelHotel(), guided?.currentLevel);
        Assert.True(guided!.button.IsClickable);
        Assert.NotNull(guided.Node.Find<Canvas>());
    }

    [Fact]
    public void The_panel_opens_with_the_star_rows_in_view_while_they_still_owe_what_Claim_all_gives()
    {
        using var game = TestGame.In("Surface_4").After("q_h4_rm_0_2_1");
        TopRegionController.Instance.OnCLickLevelIcon();
        game.Wait(1);

        var view = Panel.scroll.Viewport.ScreenRect;
        // Tells whether a row lies wholly inside the visible part of the list. The row is shrunk
        // slightly first, so that merely touching the edge does not count as hidden. Its position
        // is read at each call, so the same check works after the panel is opened again.
        bool InView(int level)
        {
            var row = ((UiNode)Row(level).Node).ScreenRect.Expand(-2);
            return view.Contains(row.Min) && view.Contains(row.Max);
        }
        Assert.True(Row(-1).freePack.canClaim);
        Assert.True(InView(-1));
        // Both must hold at once: the opening position shows the star rows without pushing the
        // current level out of view.
        Assert.True(InView(DataWrapperInfo.GetLevelHotel()));

        // Once they are taken, the list opens on the current level again.
        Row(-1).freePack.OnCLickClaim();
        Row(0).freePack.OnCLickClaim();
        // The scroll position is chosen as the panel opens, so it has to be closed and opened
        // again for the taken star rows to make a difference.
        Panel.OnClickClose();
        game.Wait(1);
        TopRegionController.Instance.OnCLickLevelIcon();
        game.Wait(1);
        Assert.False(InView(-1));
    }
}
