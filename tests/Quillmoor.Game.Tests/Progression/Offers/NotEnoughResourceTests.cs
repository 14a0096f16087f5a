/*
 * Tests the panel on a locked zone's board that appears when its price cannot be met: the gems
 * asked, what a video gives, the payment, and the rows' find buttons. AtTheBoard opens an empty
 * hotel without cash, using the helpers imported from EmptyHotel. A test either hands the panel a
 * dictionary from item ids to missing counts or puts the player on the zone and lets the board
 * fill it.
 */
using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests.Progression;

public class NotEnoughResourceTests
{
    private static ZoneObject LockedZone() => ZoneManager.Instance.GetZoneObject("Surface_1_1")!;

    /// <summary>The first hotel with its first paid zone's board showing.</summary>
    private static TestGame AtTheBoard(int gems = 0)
    {
        var game = TestGame.ManagersOnly();
        Open(game.With(cash: 0, gems: gems, level: 4), withPlayer: true);
        game.Wait(0.5);
        return game;
    }

    [Theory]
    // Items missing, the cash missing as a share of a gem's worth, the gems asked, and what a video gives.
    [InlineData("s_1", 4, 0.5, 2, 4, 0.5)]
    [InlineData("s_1", 30, 0, 14, 7, 0)]
    [InlineData("s_1", 0, 3.33, 4, 0, 1)]
    public void The_price_is_a_gem_for_three_items_and_a_gem_s_worth_of_cash_and_a_video_gives_a_share(
        string item,
        int items,
        double cashShare,
        int gems,
        int videoItems,
        double videoCashShare
    )
    {
        using var game = AtTheBoard();
        var panel = LockedZone().unlockRequirePanel!.notEnoughResourcePanel!;
        var rate = DataWrapperItem.ExchangeRateGemToCoin;
        var cash = (int)(cashShare * rate);
        // Some counts are 0, and the panel must neither charge for them nor give them. Only the
        // row with 30 items adds a second item.
        var missing = new Dictionary<string, int>
        {
            [item] = items,
            ["c_1"] = cash,
            ["s_2"] = items == 30 ? 10 : 0,
        };
        panel.Node.SetActive(true);
        panel.SetData(missing);

        // Items and cash are added up before rounding: 4/3 + 0.5 is 1.83, so 2 gems, and (30 +
        // 10)/3 is 13.3, so 14.
        Assert.Equal(gems, panel.gemValue);
        // Parts worth 0 are dropped, and GetValueOrDefault reads them as 0 again below.
        var given = panel
            .resourceMissings.Where(part => part.value > 0)
            .ToDictionary(part => part.id, part => part.value);
        Assert.Equal(videoItems, given.GetValueOrDefault(item));
        // Cash is cut to whole numbers on both sides, which can put them 1 apart.
        Assert.Equal((int)(videoCashShare * rate), given.GetValueOrDefault("c_1"), tolerance: 1);
        // Of 30 and 10 missing, the video gives 7 and 2, under a quarter of each.
        if (items == 30)
            Assert.Equal(2, given["s_2"]);
    }

    [Fact]
    public void Standing_on_a_zone_without_its_price_shows_the_panel_and_its_gems_pay_the_rest_once()
    {
        using var game = AtTheBoard(gems: 40);
        var zone = LockedZone();
        var board = zone.unlockRequirePanel!;
        PutPlayerAt(zone.Node.Position);
        game.WaitUntil(() => board.notEnoughResourcePanel!.Node.IsActive, 5);
        var panel = board.notEnoughResourcePanel!;
        var price = panel.gemValue;
        // A price of 0 would let the check for a single payment pass without proving anything.
        Assert.True(price > 0);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.gemText.Text);

        panel.OnClickGemBtn();
        // A price of 6 must leave 34 gems, not 28.
        panel.OnClickGemBtn();
        Assert.Equal(40 - price, game.Amount("c_2"));
        game.Wait(3);
        Assert.True(zone.IsUnlock);
    }

    [Fact]
    public void A_row_offers_to_find_only_what_has_a_place_and_its_button_answers_a_touch()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_1_2");
        game.Wait(1);
        var board = SceneTree
            .FindAll<ZoneObject>()
            .First(zone => !zone.IsUnlock && zone.unlockRequirePanel is not null);
        board.unlockRequirePanel!.Node.SetActive(true);
        board.unlockRequirePanel.ShowNotEnoughResourcePanel(new Dictionary<string, int> { ["c_1"] = 300, ["m_1"] = 2 });
        var panel = board.unlockRequirePanel.notEnoughResourcePanel!;
        game.Wait(0.5);

        // The rows follow the order in which the dictionary was filled.
        var (cash, wood) = (panel.resourceRequirements[0], panel.resourceRequirements[1]);
        Assert.True(cash.findButton!.IsActive);
        Assert.False(wood.findButton!.IsActive);
        var find = cash.findButton.Get<ButtonCollider>();
        // A touch goes down before it clicks, and the collider gets both in that order.
        find.OnTouchDown();
        find.OnClick();
        game.Wait(1);
        Assert.True(ShopPanelController.Instance.Node.IsActive);
    }
}
