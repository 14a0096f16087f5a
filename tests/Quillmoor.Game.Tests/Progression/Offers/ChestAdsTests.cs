/*
 * Tests the chest that offers cash to a player who stands beside it: the plain amount at once, or
 * twice that for a video. AtTheChest opens the zone, works out the expected amount from the
 * configuration, puts the player next to the chest and waits for the popup. The tests then take
 * the offer, watch or skip the video, walk off or drag, and check the cash and whether popup and
 * chest are still active. The caller has to dispose the game it gets back.
 */
using Quillmoor.Game.Tests.Player;

namespace Quillmoor.Game.Tests.Progression;

public class ChestAdsTests
{
    private const string ChestId = "o_a_1";

    private static ChestAdsUI Popup => ChestAdsUI.Instance;

    /// <summary>
    /// Inactive nodes are included because a taken chest is only switched off, and the tests still
    /// need to find it. Two chests with this id would make SingleOrDefault throw.
    /// </summary>
    private static AdChestObject? Chest() =>
        SceneTree.FindAll<AdChestObject>(includeInactive: true).SingleOrDefault(c => c.id == ChestId);

    /// <summary>The first hotel with the chest's zone open and the player beside it.</summary>
    private static (TestGame Game, int Amount) AtTheChest()
    {
        var game = TestGame.In("Surface_1").After("q_zn_3");
        game.Wait(1);
        var hotel = DataWrapperMap.CurrentMap;
        var scale = ConfigWrapperLevel.GetHotelLevelData(hotel.id, DataWrapperInfo.Level)!.scaleReward;
        // The product is rounded down: a scale of 1.5 and a count of 25 would give 37.
        var amount = (int)Math.Floor(scale * ConfigWrapperObject.GetObjectData(ChestId).rewards[0].maxCount);
        // About 1.3 units from the chest, near enough for the popup to open without a tap.
        new TestPlayer(game).TeleportTo(Chest()!.Node.Position + new Vector2(-1.2f, -0.6f));
        game.WaitUntil(() => Popup.Node.IsActive, maxSeconds: 3);
        game.Wait(0.5);
        return (game, amount);
    }

    [Fact]
    public void Walking_up_offers_the_reward_and_taking_it_pays_once_and_the_chest_is_gone_for_good()
    {
        var (game, amount) = AtTheChest();
        // This declares a real local named with an underscore, so the game from the tuple is
        // disposed when the test ends.
        using var _ = game;
        var heard = game.Listen(KeshMessageType.OnMiningResource);
        Assert.Equal($"+{amount.Shorten()}", Popup.textReward.Text);
        Assert.Equal($"+{(2 * amount).Shorten()}", Popup.textRewardAds.Text);
        Assert.Equal("x2", Popup.textMultiply.Text);
        Assert.True(Popup.btnAds.IsActive);
        var cash = game.Amount("c_1");

        // No game time passes between these three calls, so the offer must refuse the second and
        // third before its popup has had time to close.
        Popup.OnClickTake();
        Popup.OnClickTake();
        Popup.OnWatchAdsComplete();
        game.Wait(1);

        Assert.Equal(cash + amount, game.Amount("c_1"));
        Assert.Equal([ChestId], heard.Select(message => message.Text()));
        Assert.False(Popup.Node.IsActive);
        Assert.False(Chest()!.Node.IsActive);
        // The restart shows that the taken chest was saved and not merely hidden for this session.
        game.Restart();
        game.WaitForPlay();
        game.Wait(1);
        Assert.False(Chest()!.Node.IsActive);
    }

    [Fact]
    public void A_watched_video_pays_twice_the_reward_and_a_video_closed_early_pays_nothing()
    {
        var (game, amount) = AtTheChest();
        using var _ = game;
        var cash = game.Amount("c_1");
        var video = Popup.btnAds.Get<KitButton>();

        game.WaitForVideo();
        game.Tap(video);
        game.SkipVideo();
        game.Wait(0.5);
        Assert.Equal(cash, game.Amount("c_1"));
        Assert.True(Popup.Node.IsActive);

        // Skipping left the offer open, so the same button can be used again.
        game.WaitForVideo();
        game.Tap(video);
        game.WatchVideo();
        game.Wait(1);
        Assert.Equal(cash + 2 * amount, game.Amount("c_1"));
        Assert.False(Chest()!.Node.IsActive);
    }

    [Fact]
    public void Walking_away_closes_the_offer_and_leaves_the_chest()
    {
        var (game, _) = AtTheChest();
        using var __ = game;
        // About 6.7 units away, against 1.3 when the offer opened.
        new TestPlayer(game).TeleportTo(Chest()!.Node.Position + new Vector2(-6, -3));
        game.Wait(1);
        Assert.False(Popup.Node.IsActive);
        Assert.True(Chest()!.Node.IsActive);
    }

    [Fact]
    public void A_drag_on_the_floor_round_the_offer_walks_the_player_away_and_closes_it()
    {
        var (game, _) = AtTheChest();
        using var __ = game;
        var player = new TestPlayer(game);
        var from = player.Position;
        // On the dimmed floor below the card, as a player sets off toward the bottom left.
        var card = Popup.Node.SelfAndDescendants().OfType<UiNode>().First(node => node.Name == "Card").ScreenRect;
        // Halfway between the screen's edge and the card: with card.Y at 400 the press lands at
        // 200.
        var press = new Vector2(card.Center.X, card.Y / 2);
        game.Press(press);
        game.App.Input.MovePointer(press + new Vector2(-100, -40));
        game.Wait(1.5);
        game.Release();
        game.Wait(1);
        Assert.True(Vector2.Distance(from, player.Position) > 1, $"The player stayed at {player.Position}");
        Assert.False(Popup.Node.IsActive);
        Assert.True(Chest()!.Node.IsActive);

        // A drag that begins on the card walks nowhere.
        var (again, _) = AtTheChest();
        // A second game starts while the first is undisposed. Popup is looked up at each use, so
        // it must not be kept from before.
        using var ___ = again;
        var stays = new TestPlayer(again).Position;
        var middle = Popup
            .Node.SelfAndDescendants()
            .OfType<UiNode>()
            .First(node => node.Name == "Card")
            .ScreenRect.Center;
        again.Press(middle);
        again.App.Input.MovePointer(middle + new Vector2(-100, -40));
        again.Wait(1);
        again.Release();
        Assert.True(Vector2.Distance(stays, new TestPlayer(again).Position) < 0.1f);
        Assert.True(Popup.Node.IsActive);
    }
}
