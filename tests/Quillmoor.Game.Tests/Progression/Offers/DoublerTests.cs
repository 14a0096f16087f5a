/*
 * Tests the stand that doubles income for a limited time. It opens with its quest, offers a popup
 * to a player who stands on its spot, and shows a countdown in place of the spot while the buff
 * lasts. Opened prepares a game with the quest done, and StandOn brings the player there and
 * returns the active offer. Whether the first, free claim is used up is kept in Prefs, and the
 * tests advance the clock to let the buff run out.
 */
using Quillmoor.Game.Tests.Player;

namespace Quillmoor.Game.Tests.Progression;

public class DoublerTests
{
    private static DoublerStand Stand => SceneTree.Find<DoublerStand>()!;

    /// <summary>
    /// An inactive popup counts as no offer, and the result is then null.
    /// </summary>
    private static BuffCashPopup? Offer() =>
        SceneTree.FindAll<BuffCashPopup>().FirstOrDefault(popup => popup.Node.IsActive);

    private static TestGame Opened()
    {
        var game = TestGame.In("Surface_1").After(DoublerStand.questUnlock);
        game.Wait(1);
        return game;
    }

    private static BuffCashPopup StandOn(TestGame game)
    {
        new TestPlayer(game).TeleportTo(Stand.spot.Position);
        game.WaitUntil(() => Offer() is not null, maxSeconds: 5);
        game.Wait(0.5);
        return Offer()!;
    }

    [Fact]
    public void The_stand_waits_for_its_quest()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        game.Wait(1);
        Assert.False(Stand.spot.IsActive);
        // Completed while the game runs, so the spot has to appear without a restart.
        DataWrapperQuest.CompleteQuest(DoublerStand.questUnlock);
        game.Wait(1);
        Assert.True(Stand.spot.IsActive);
    }

    [Fact]
    public void The_first_doubler_is_free_and_doubles_every_income_until_it_runs_out()
    {
        using var game = Opened();
        // Both incomes are read before the doubler starts and serve as baselines.
        var (room, wc) = (FrontDesk.Income(1), DataWrapperMap.CurrentScaleCashInCome);
        var offer = StandOn(game);
        Assert.True(offer.freeButton.IsActive);
        Assert.False(offer.gemButton.IsActive);

        game.Tap(offer.freeButton.Get<KitButton>());
        // The tap has already claimed, so these late claims on the same offer must add nothing.
        offer.OnClickFree();
        offer.ClaimReward("IAA");
        // The stand reads the clock's whole seconds once a second, so one second may not yet show on it.
        game.Wait(2);

        Assert.True(BuffManager.Instance.HasBuff(BuffCashPopup.BUFF_ID));
        Assert.True(Prefs.HasKey(BuffCashPopup.FirstTimeKey));
        Assert.True(DataWrapperInfo.IsDoneTutorial(CashPopup.FirstTimeKey));
        // The cash case keeps its own free first claim.
        Assert.False(Prefs.HasKey(CashPopup.FirstTimeKey));
        Assert.Equal(2 * wc, DataWrapperMap.CurrentScaleCashInCome);
        // The extra 1 allows for rounding: an income of 7.5 shows as 7 alone but as 15 when
        // doubled.
        Assert.InRange(FrontDesk.Income(1), 2 * room, 2 * room + 1);
        Assert.False(Stand.spot.IsActive);
        Assert.True(Stand.running.IsActive);
        // The prefix accepts 04:50 to 04:59, so a few seconds may have passed.
        Assert.StartsWith("x2 04:5", Stand.countDown.Text);

        game.Clock.Advance(TimeSpan.FromSeconds(BuffManager.Instance.GetBuffData(BuffCashPopup.BUFF_ID)!.duration));
        game.Wait(1);
        Assert.Equal(room, FrontDesk.Income(1));
        Assert.True(Stand.spot.IsActive);
        Assert.False(Stand.running.IsActive);
    }

    [Fact]
    public void A_later_doubler_costs_3_gems_once_however_often_it_is_pressed_or_a_video()
    {
        using var game = Opened();
        // Marks the free claim as used, so the offer asks for gems instead.
        Prefs.SetInt(BuffCashPopup.FirstTimeKey, 1);
        game.With(gems: 5);
        var offer = StandOn(game);
        Assert.False(offer.freeButton.IsActive);

        game.Tap(offer.gemButton.Get<KitButton>());
        offer.OnClickGemBtn();
        offer.ClaimReward("IAA");
        game.Wait(1);
        // 5 gems less one payment of 3 leaves 2.
        Assert.Equal(2, game.Amount("c_2"));
        Assert.True(BuffManager.Instance.HasBuff(BuffCashPopup.BUFF_ID));

        // Standing on it again once it has run out offers it again, and a video pays for it.
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Wait(1);
        // The player steps 4 units off first, so that StandOn is a new arrival.
        new TestPlayer(game).TeleportTo(Stand.spot.Position + new Vector2(4, 0));
        game.Wait(0.5);
        var next = StandOn(game);
        game.WatchVideo(next.adsButton);
        game.Wait(1);
        Assert.Equal(2, game.Amount("c_2"));
        Assert.True(BuffManager.Instance.HasBuff(BuffCashPopup.BUFF_ID));
        Assert.False(next.Exists());
    }

    /// <summary>The player walks up to the plinth and stops on it, as a player does who sees it, from either side.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    public void Stopping_anywhere_on_the_plinth_offers_the_doubler(float x, float y)
    {
        using var game = Opened();
        var player = new TestPlayer(game);
        var spot = Stand.spot.Position;
        player.TeleportTo(spot + new Vector2(x, y) * 2.5f);
        game.Wait(2);
        Assert.Null(Offer());

        // Steers afresh on each step and stops within 1 unit, so the player ends on the side he
        // came from and not at the centre.
        while (Vector2.Distance(player.Position, spot) > 1)
        {
            player.Steer((spot - player.Position).Normalized());
            game.Step();
        }
        player.Stop();
        // This wait is the check: the offer must come after the player has stopped.
        game.WaitUntil(() => Offer() is not null, maxSeconds: 3);
    }
}
