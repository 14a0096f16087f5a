/*
 * Opens the upgrade, research and market panels inside a running test game and compares what they
 * show with the saved and configured data. Each test starts its own game, brings it to a quest,
 * changes levels, prices or holdings through the static data wrappers, and then reads the rows of
 * the panel singleton. Values a panel takes up when it opens have to be set before that, while
 * others, such as research points or a material that runs out, must reach it while it is open.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.UI;

public class PanelTests
{
    /// <summary>
    /// Looked up at each use, so no panel of an earlier game is held from one test to the next.
    /// </summary>
    private static UpgradeUI Upgrades => UpgradeUI.Instance;

    [Fact]
    public void The_workshop_button_lists_the_upgrades_bought_once_and_not_at_their_top_with_no_video_offer()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        var bench = MapManager.Instance.GetObjectById<UpgradeBuilding>("b_3")!;
        var button = bench.Node.FindInChildren<UpgradeBuildingAllButton>(includeInactive: true)!;
        Assert.False(button.button.ActiveSelf);
        // The button is hidden until the player stands near the bench, so the click needs this
        // move and the wait after it.
        game.Player.TeleportTo(bench.Node.Position + new Vector2(-1.6f, -0.8f));
        game.Wait(0.5);
        Assert.True(button.button.ActiveSelf);
        game.Click(((UiNode)button.button.Children.First()).ScreenPoint);
        game.Wait(0.5);

        Assert.True(Upgrades.multiplePanel.ActiveSelf && !Upgrades.singlePanel.ActiveSelf);
        var rows = Shown();
        // Rooms and posts are listed with the rest, by name and at the price that their boards ask for the next level.
        string[] listed =
        [
            "st_7_1",
            "rt_8_1",
            "wt_8_1",
            "tc_8_1",
            "rm_4_1",
            "rm_4_2",
            "cl_4_1",
            "bag_capacity",
            "spear_power",
        ];
        Assert.Equal(listed, rows.Select(row => row.UpgradeId));
        // Index 4 is `rm_4_1`. Requirements are indexed from zero while the screen counts from
        // one, so the step from level 1 to 2 is priced at index 0.
        var room = rows[4];
        Assert.Equal(
            ("Room 11", "Lv.1", "Level 1 > 2", $"{ConfigWrapperUpgrade.GetUpgradeRequiment("rm_4_1", 0)[0].Count}"),
            (room.nameTxt.Text, room.levelTxt.Text, room.descriptionTxt.Text, room.priceTxt.Text)
        );
        var bag = rows[^2];
        Assert.Equal(
            ("Lv.1", "500", "Holds 3 > 4 items"),
            (bag.levelTxt.Text, bag.priceTxt.Text, bag.descriptionTxt.Text)
        );
        // The offer is looked for in both views: two buttons in the single one, and the holder of
        // the button in the list.
        Assert.False(Upgrades.singleGroup.btnWatchAds.ActiveSelf || Upgrades.singleGroup.btnAdsCooldown.ActiveSelf);
        Assert.False(Upgrades.multipleGroup.btnWatchAds.Parent!.ActiveSelf);

        // Once the spear is at its top it leaves the list, and its row is kept hidden for later.
        DataWrapperUpgrade.GetUpgrade("spear_power").Count = ConfigWrapperUpgrade.GetMaxLevel("spear_power");
        // The level was written straight to the data, so the list is opened again to take it up.
        // Eight rows are then shown while nine elements still exist.
        Upgrades.Show([Constants.ID.COIN_ID]);
        Assert.Equal(listed[..^1], Shown().Select(row => row.UpgradeId));
        Assert.Equal(listed.Length, Upgrades.elements.Count);

        game.Player.TeleportTo(bench.Node.Position + new Vector2(-8, -6));
        game.Wait(0.5);
        Assert.False(button.button.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Fitting.Languages), MemberType = typeof(Fitting))]
    public void Every_upgrade_name_and_level_fits_its_row_at_a_readable_size_in_every_language(string language)
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        Localization.Select(language);
        Upgrades.Show("bag_capacity");
        var row = Upgrades.upgradeElement;
        // An upgrade without a name text is not measured at all; one without a description text is
        // left out of the descriptions alone.
        var ids = ConfigWrapperUpgrade
            .GetAllUpgrades()
            .Select(upgrade => upgrade.id)
            .Where(id => Localization.Has($"name_{id}"))
            .ToList();
        // The widest a description comes: its last step.
        var descriptions = ids.Where(id => Localization.Has($"des_upgrade_{id}"))
            .Select(id =>
            {
                var top = ConfigWrapperUpgrade.GetMaxLevel(id);
                var (from, to) = (
                    ConfigWrapperUpgrade.GetUpgradeStat(id, top - 1),
                    ConfigWrapperUpgrade.GetUpgradeStat(id, top)
                );
                return string.Format(CultureInfo.CurrentCulture, Localization.Get($"des_upgrade_{id}"), from, to);
            });

        // The texts that do not fit are joined over all three fields, so one failure reports on
        // names, descriptions and levels together. Level 100 tries a tag with three digits.
        Assert.Empty(
            row.nameTxt.Overflowing(ids.Select(id => Localization.Get($"name_{id}")))
                .Concat(row.descriptionTxt.Overflowing(descriptions))
                .Concat(row.levelTxt.Overflowing([GameUtils.LevelTag(100), Localization.Get("Max")]))
        );
    }

    [Fact]
    public void The_single_view_adds_the_saved_extra_slots_and_shows_max_at_the_top_level()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        DataWrapperUpgrade.GetUpgrade("bag_capacity").Count = 2;
        game.Data.inventoryAdded = 3;
        Upgrades.Show("bag_capacity");
        // Adds the 3 saved slots to the configured stat. With two levels bought, the row must show
        // the step from level 2 to level 3 with the extra slots on both sides.
        var stat = (int level) =>
            (3 + ConfigWrapperUpgrade.GetUpgradeStat("bag_capacity", level)).ToString(
                System.Globalization.CultureInfo.CurrentCulture
            );
        Assert.Equal($"Holds {stat(2)} > {stat(3)} items", Upgrades.upgradeElement.descriptionTxt.Text);

        DataWrapperUpgrade.GetUpgrade("bag_capacity").Count = ConfigWrapperUpgrade.GetMaxLevel("bag_capacity");
        // The top level is already in the data, so calling the row's own callback plays the moment
        // after the last purchase and makes the view redraw.
        Upgrades.upgradeElement.onUpgrade.Invoke();
        var row = Upgrades.upgradeElement;
        Assert.Equal((Localization.Get("Max"), ""), (row.levelTxt.Text, row.descriptionTxt.Text));
        Assert.False(row.btnUpgrade.Node.ActiveSelf);
        Assert.True(row.btnMax.ActiveSelf);
    }

    [Fact]
    public void The_research_track_ticks_what_is_done_greys_what_is_locked_and_follows_the_points()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        // The hotel's own track; an entry without a price is left out.
        ConfigWrapperBuilding.GetBuildingData("dg_4_1")!.researchPrice = new CountObject(ResearchUI.ResearchPoints, 0);
        var current = DataWrapperQuest.MainQuest[0].Id;
        // Tying `wc_3_1` to the main quest in progress makes it the one entry that is neither done
        // nor locked.
        ConfigWrapperBuilding.GetBuildingData("wc_3_1")!.unlockQuests = [current];
        var panel = ResearchUI.Instance;
        Assert.Equal(
            ["pk_7_1", "wc_0_1", "wc_3_1", "rt_8_1", "b_4", "wc_6_1"],
            panel.elements.Select(entry => entry.Data.id)
        );

        // The first two are done, the third is the quest shown first, and the rest wait.
        ResearchUI.ShowStatic();
        var faces = panel.elements.Select(entry =>
            (
                entry.tickUnlock.ActiveSelf,
                entry.panelCanUnlock.ActiveSelf,
                entry.panelLock.ActiveSelf,
                entry.icon.Greyed
            )
        );
        Assert.Equal(
            [
                (true, false, false, false),
                (true, false, false, false),
                (false, true, false, false),
                (false, false, true, true),
                (false, false, true, true),
                (false, false, true, true),
            ],
            faces
        );
        // The entry in progress counts along with the two that are done, so the bar stands at 3 of
        // 6, or 0.5.
        Assert.Equal(3 / 6f, panel.sliderProgress.FillAmount);
        Assert.Equal(6 * ResearchLayout.EntryPitch, ((UiNode)panel.sliderProgress.Node.Parent!).Size.Y);

        // The panel is not shown again after this, so the counter has to follow the change in the
        // data by itself.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, ResearchUI.ResearchPoints, 1234);
        Assert.Equal(
            (DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, ResearchUI.ResearchPoints)).Shorten(),
            panel.textGem.Text
        );
    }

    [Fact]
    public void A_market_row_sells_whole_pieces_from_one_to_all_that_is_held()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        // A price with a half in it brings out the rounding: 7 pieces make 17.5 and read 17, and 3
        // make 7.5 and read 7.
        ConfigWrapperItem.GetItemData("m_1")!.sellPrice = 2.5f;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 7);
        var panel = TradePanelController.Instance;
        panel.Show();
        var row = panel.inventory["m_1"];
        var slider = row.sliderSell.Slider;
        Assert.Equal((1, 7, 7), (slider.Min, slider.Max, slider.Value));
        Assert.Equal(("7", "17"), (row.textQuantity.Text, row.textCoin.Text));

        slider.Value = 3;
        Assert.Equal(("3", "7"), (row.textQuantity.Text, row.textCoin.Text));

        // A new material waits for the next opening; one with a row follows at once.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_4", 2);
        Assert.False(panel.inventory.ContainsKey("m_4"));
        // Setting the holding to 0 must hide the row of the open panel without another call to
        // `Show`.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, "m_1", 0);
        Assert.False(row.Node.ActiveSelf);
    }

    [Fact]
    public void A_sale_takes_what_is_sold_up_to_all_that_is_held_and_pays_its_floored_price_in_the_hotels_cash()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        ConfigWrapperItem.GetItemData("m_1")!.sellPrice = 2.5f;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 7);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_2", 4);
        // The payments are checked as differences from this amount, so the test does not depend on
        // the cash the earlier quests leave.
        var cash = game.Amount("c_1");
        var panel = TradePanelController.Instance;
        panel.Show();
        game.Wait(0.5);

        var row = panel.inventory["m_1"];
        row.sliderSell.Slider.Value = 3;
        game.Tap(row.tutHolder.Get<Button>());
        // Three pieces at 2.5 make 7.5 and pay 7. The slider then goes back to all that is left, 4
        // pieces for 10.
        Assert.Equal((4, cash + 7), (game.Amount("m_1"), game.Amount("c_1")));
        Assert.Equal(("4", "10"), (row.textQuantity.Text, row.textCoin.Text));

        // Asked for more than is held, a sale sells what is held; what is not a material or a product is not sold.
        panel.OnClickSell("m_2", 10);
        panel.OnClickSell(Constants.ID.GEM_ID, 1);
        Assert.Equal((0, cash + 7 + 12), (game.Amount("m_2"), game.Amount("c_1")));

        // With this key at 1 the question is skipped, so the call sells at once: the 4 remaining
        // pieces of `m_1` pay 10.
        Prefs.SetInt(SellAllPanel.DoNotShowKey, 1);
        panel.OnClickSellAll();
        Assert.Equal((0, cash + 7 + 12 + 10), (game.Amount("m_1"), game.Amount("c_1")));
        Assert.Equal((false, true), (panel.sellAllButton.ActiveSelf, panel.textNothingToSell.ActiveSelf));
    }

    [Fact]
    public void With_nothing_to_sell_only_the_note_shows_and_the_sell_all_question_can_be_switched_off_once_per_tap()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        var panel = TradePanelController.Instance;
        panel.Show();
        Assert.Equal(
            (false, true, false),
            (panel.sellAllButton.ActiveSelf, panel.textNothingToSell.ActiveSelf, panel.tutHand.ActiveSelf)
        );

        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 2);
        // A material without a row gets one at an opening only, so the panel is shown again before
        // the tap.
        panel.Show();
        game.Wait(0.5);
        game.Tap(panel.sellAllButton.Get<Button>());
        var question = panel.sellAllPanel;
        Assert.True(question.Node.IsActive);
        // The tick is told from the other buttons by its node's name: it is the first that is not
        // simply called `Button`.
        var tick = question.Node.FindAllInChildren<Button>().First(button => button.Node.Name != nameof(Button));
        game.Click(tick.Node.ScreenPoint);
        // The second click must not undo the first: the key still has to read 1 after both.
        game.Click(tick.Node.ScreenPoint);
        Assert.Equal(1, Prefs.GetInt(SellAllPanel.DoNotShowKey));
        // The question is closed without a sale, so the choice must hold from the tick alone.
        question.OnClickClose();
        game.Wait(0.5);

        panel.OnClickSellAll();
        Assert.False(question.Node.ActiveSelf);
    }

    /// <summary>
    /// Rows no longer needed stay in `elements` as hidden nodes, so counting the elements would
    /// give too many.
    /// </summary>
    private static List<UpgradeElement> Shown() => [.. Upgrades.elements.Where(row => row.Node.ActiveSelf)];
}
