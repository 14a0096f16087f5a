/*
 * Tests the cash offered for time spent away. Away plays briefly, restarts the game after the
 * given absence and waits for play, and Shown then yields the popup only while it is active. The
 * tests check the amount, that it is paid once, and CLAIMED_OFFLINE, which is true when the visit
 * has nothing left to claim.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Progression;

public class OfflineCashTests
{
    private static OfflineCashPopup? Shown => OfflineCashPopup.Existing is { Node.IsActive: true } popup ? popup : null;

    private static TestGame Away(TimeSpan absence)
    {
        var game = TestGame.In("Surface_1").After("q_zn_1");
        game.Wait(2);
        game.RestartAfter(absence);
        game.WaitForPlay();
        game.Wait(0.5);
        return game;
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(3 * 3600, 0.5)]
    [InlineData(10 * 3600, 1)]
    public void The_time_away_counts_up_to_six_hours(int seconds, double share)
    {
        using var game = Away(TimeSpan.FromSeconds(seconds));
        // The gem's worth is cut to a whole number before it is multiplied: a share of 0.5 at a
        // rate of 101 gives 6 * 50 = 300, not 303. Three hours earn half, and ten earn no more
        // than six would.
        var value = 6 * (int)((float)share * DataWrapperItem.ExchangeRateGemToCoin);

        Assert.Equal(value >= OfflineCashPopup.LeastValue, Shown is not null);
        // With a value of 0 the left side is true, so the missing popup is not touched.
        Assert.True(value == 0 || Shown!.value == value);
        Assert.True(TimeManager.CLAIMED_OFFLINE == (Shown is null));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_claim_pays_once_and_settles_the_visit(bool byVideo, int scale)
    {
        using var game = Away(TimeSpan.FromHours(3));
        var popup = Shown!;
        // Read before the claim, since the popup is gone afterwards.
        var (value, cash) = (popup.value, game.Amount("c_1"));

        if (byVideo)
            game.WatchVideo(popup.Node.FindInChildren<VideoAdsBtnController>());
        else
            game.Tap(popup.Node.FindInChildren<KitButton>()!);
        // The claim is already paid, so neither call may pay again.
        popup.OnClickClaim();
        popup.OnWatchAdsComplete("offline_earning_x2");
        game.Wait(0.5);

        // Guests may pay at the desk meanwhile, but never as much as another claim.
        Assert.InRange(game.Amount("c_1") - cash, scale * value, scale * value + value / 2);
        Assert.True(popup.IsGone);
        game.Restart();
        game.WaitForPlay();
        Assert.Null(Shown);
    }

    [Fact]
    public void Closed_unpaid_the_same_time_is_offered_again_at_the_next_start()
    {
        using var game = Away(TimeSpan.FromHours(2));
        var value = Shown!.value;
        Shown!.OnClickClose();
        game.Wait(1);

        game.Restart();
        game.WaitForPlay();
        game.Wait(0.5);
        // The value may have grown since, and a missing popup makes the comparison false.
        Assert.True(Shown?.value >= value);
    }

    [Fact]
    public void Without_the_server_time_nothing_is_offered()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        game.Wait(2);
        game.RestartAfter(TimeSpan.FromHours(3));
        LocalBackend.Current.Conditions.IsDown = true;
        game.WaitUntil(() => TimeManager.HasInit && PopupManager.Existing is { IsQueueRunning: true });
        game.Wait(1);

        Assert.Null(Shown);
        // The visit counts as settled when the time cannot be fetched.
        Assert.True(TimeManager.CLAIMED_OFFLINE);
        game.ExpectError("Connection Error");
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(120, true)]
    public void Only_a_return_after_ten_minutes_in_the_background_is_a_new_visit(int minutes, bool offered)
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        game.Wait(2);
        Assert.Null(Shown);

        // The game is not restarted here, so the return alone has to start a new visit.
        game.MinimiseFor(TimeSpan.FromMinutes(minutes));
        game.WaitForPlay();
        game.Wait(1);

        Assert.Equal(offered, Shown is not null);
    }
}
