/*
 * Tests what a player is offered when cash or items are short: a helping of cash at the third
 * shortage, the price in gems, and a find button that leads to the shop, the dungeon's door or the
 * boss's chest. ShortOfCash sets up an unpaid room, and each AskOnce makes one shortage there. The
 * popup counts the shortages, so the number and order of those calls decide when it shows.
 */
using Quillmoor.Game.Tests.Player;

namespace Quillmoor.Game.Tests.Progression;

public class MissingCashTests
{
    private static NotEnoughResourcePopup Popup => NotEnoughResourcePopup.Instance;

    /// <summary>The first hotel before its second room, without the cash for it.</summary>
    private static (TestGame Game, Vector2 PayPoint) ShortOfCash(int gems = 0)
    {
        var game = TestGame.In("Surface_1").After("q_tut_0").With(cash: 0, gems: gems);
        game.Wait(1);
        var room = MapManager.Instance.GetObjectById<BedRoom>("rm_0_2")!;
        return (game, room.objectTakeResource.Node.Position);
    }

    /// <summary>Stands at the pay point until it has asked, and walks off.</summary>
    private static void AskOnce(TestGame game, Vector2 payPoint)
    {
        var player = new TestPlayer(game);
        player.TeleportTo(payPoint);
        game.Wait(2);
        // Walking off ends this shortage, so the next arrival counts as another.
        player.TeleportTo(payPoint + new Vector2(-5, -2.5f));
        game.Wait(0.5);
    }

    [Fact]
    public void The_third_time_short_of_cash_offers_a_helping_that_gems_pay_once()
    {
        var (game, payPoint) = ShortOfCash(gems: 5);
        using var _ = game;
        AskOnce(game, payPoint);
        AskOnce(game, payPoint);
        // Two shortages are only counted, and nothing shows yet.
        Assert.Equal(2, Popup.count);
        Assert.False(Popup.Node.IsActive);

        AskOnce(game, payPoint);
        game.WaitUntil(() => Popup.Node.IsActive, maxSeconds: 3);
        // The product is cut to a whole number: a rate of 50.5 and a worth of 3 would give 151.
        var value = (int)(DataWrapperItem.ExchangeRateGemToCoin * NotEnoughResourcePopup.GemsWorth);
        Assert.Equal(value.Shorten(), Popup.totalCashText.Text);

        // Three claims in a row must pay once: the gems go from 5 to 2 and the cash from 0 to a
        // single helping.
        Popup.OnClickGem();
        Popup.OnClickGem();
        Popup.OnWatchAdsComplete("IAA");
        game.Wait(1);
        Assert.Equal((2, value), (game.Amount("c_2"), game.Amount("c_1")));
        Assert.False(Popup.Node.IsActive);

        // Taken, it comes back at the next shortage; turned down, it waits for three more.
        AskOnce(game, payPoint);
        game.WaitUntil(() => Popup.Node.IsActive, maxSeconds: 3);
        Popup.OnClickQuit();
        game.Wait(1);
        AskOnce(game, payPoint);
        AskOnce(game, payPoint);
        // Only two shortages have followed the refusal, one fewer than it takes.
        Assert.False(Popup.Node.IsActive);
    }

    [Fact]
    public void A_video_pays_the_helping()
    {
        var (game, _) = ShortOfCash();
        using var __ = game;
        // Three direct calls stand in for three visits to the pay point.
        foreach (var _ in Enumerable.Range(0, 3))
            Popup.SetUp("c_1");
        game.WaitUntil(() => Popup.Node.IsActive, maxSeconds: 3);
        game.Wait(0.5);
        game.WatchVideo(Popup.Node.FindInChildren<VideoAdsBtnController>());
        game.Wait(1);
        // The game began with no cash, so all that is held now is the helping.
        Assert.Equal(Popup.value, game.Amount("c_1"));
        Assert.False(Popup.Node.IsActive);
    }

    [Fact]
    public void The_cash_missing_shows_what_is_held_in_red_against_the_price_and_its_gems()
    {
        using var game = TestGame.In("Surface_1").With(cash: 120);
        // With 120 held, 880 are missing, and that is the amount priced at 18 gems.
        CoinMissingUI.Instance.Show(1000, null);
        Assert.Equal("<color=#F0565B>120</color>/1.0k", CoinMissingUI.Instance.textCoin.Text);
        Assert.Equal("18", CoinMissingUI.Instance.textGem.Text);
    }

    /// <summary>
    /// The item c_16 leads to the shop, c_11 to the dungeon.
    /// </summary>
    [Theory]
    [InlineData("c_16", false)]
    [InlineData("c_11", true)]
    public void Finding_a_missing_item_closes_the_popups_and_leads_to_the_dungeon_or_else_to_the_shop(
        string item,
        bool fromDungeon
    )
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        game.Wait(1);
        ResourceMissingUI.Instance.Show([new CountObject(item, 2)], null);
        game.Wait(0.5);
        var row = ResourceMissingUI.Instance.elements[0];
        // Nothing in this hotel yields the item, so the button has to lead elsewhere.
        Assert.Null(MapManager.Instance.FindObject(item));

        // A row also holds buttons that are switched off, so the first active one is taken.
        game.Tap(row.Node.FindAllInChildren<KitButton>().First(button => button.Node.IsActive));
        game.Wait(1);
        Assert.False(ResourceMissingUI.Instance.Node.IsActive);
        // The shop must open for the one item and stay closed for the other.
        Assert.Equal(!fromDungeon, ShopPanelController.Instance.Node.IsActive);
        if (!fromDungeon)
            return;
        // The dungeon's shards are shown where the way down is, and the notice says where they are found.
        var door = game.Root.FindInChildren<DungeonBuilding>()!.dungeonDoor;
        Assert.True(ArrowFind.Instance.Node.IsActive);
        Assert.Equal(door.Position, ArrowFind.Instance.Node.Position);
        Assert.Equal(row.whereTxt.Text, NotifyTextController.Instance.contentText.Text);
    }

    [Fact]
    public void In_the_dungeon_finding_a_shard_points_at_the_bosss_chest_that_holds_it()
    {
        using var game = TestGame.InDungeon(game => game.After("q_m4"));
        var chest = game.StageOf(StageType.Boss).Node.FindInChildren<CombatChest>()!;
        ResourceMissingUI.Instance.Show([new CountObject("c_11", 1)], null);
        game.Wait(0.5);

        game.Tap(
            ResourceMissingUI
                .Instance.elements[0]
                .Node.FindAllInChildren<KitButton>()
                .First(button => button.Node.IsActive)
        );
        game.Wait(0.5);

        Assert.False(ResourceMissingUI.Instance.Node.IsActive);
        Assert.True(ArrowFind.Instance.Node.IsActive);
        // Inside the dungeon the arrow goes to the chest's own anchor and not to the door.
        Assert.Equal(chest.focusAnchor!.Position, ArrowFind.Instance.Node.Position);
        // Existing may be null here, and a shop that does not exist counts as closed.
        Assert.False(ShopPanelController.Existing?.Node.IsActive ?? false);
    }
}
