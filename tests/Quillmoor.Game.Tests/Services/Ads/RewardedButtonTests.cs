/*
 * Checks the rewarded button from press to payout, against local videos that the test starts,
 * ends, skips or makes fail. The constructor sets tickets to zero and hooks both callbacks to one
 * list, which notes the source and the claim flag at the moment of each call. Tests drive the
 * button through the helpers of TestGame, then compare that list, the faces and the counters. The
 * button must be added to the panel before a tap can reach it, and Dispose ends the game that the
 * tests share through static instances.
 */
namespace Quillmoor.Game.Tests.Services;

public sealed class RewardedButtonTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();
    private readonly List<string> heard = [];
    private readonly UiNode panel = Canvas.OnScreen("Panel").Node;
    private readonly VideoAdsBtnController button;

    public RewardedButtonTests()
    {
        game.Tickets = 0;
        game.Root.AddChild(panel);
        button = panel.AddRewardedButton(
            AdsTypeEnum.order_x5,
            "Get x5",
            source => heard.Add($"{source} {AdsController.Instance.canClaimRewrad}"),
            () => heard.Add($"close {AdsController.Instance.canClaimRewrad}")
        );
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Zero is the telling case: with the game's time frozen the video must still open, run and
    /// close, and the scale must read zero again at the end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_video_pays_once_at_its_end_and_nothing_when_closed_early(float timeScale)
    {
        Time.Scale = timeScale;
        var rewards = game.Listen(KeshMessageType.OnWatchAdsReward);

        game.SkipVideo(button);
        Assert.Equal(["close False"], heard);
        Assert.Equal("type_0_0", PlayerClassifyController.Instance.GetUserType());

        game.WatchVideo(button);
        game.SkipVideo(button);

        // The source is heard while the claim flag is still False, so the reward callback can't
        // rely on that flag. A skipped video adds its close but no source, which leaves one source
        // for three videos.
        Assert.Equal(["close False", "order_x5_ads False", "close True", "close True", "close False"], heard);
        Assert.Single(rewards);
        Assert.Equal("type_1_0", PlayerClassifyController.Instance.GetUserType());
        Assert.Equal(timeScale, Time.Scale);
    }

    [Fact]
    public void A_video_holds_the_game_and_takes_the_pointer()
    {
        var screen = game.StartVideo(button);
        var before = Time.Now;
        game.Wait(2);

        // Time.Now stands still over two waited seconds while Time.Scale stays 1, so the hold
        // doesn't work by changing the scale.
        Assert.Equal((before, 1), (Time.Now, Time.Scale));
        Assert.False(button.adsButton.IsClickable);
        Assert.False(AdsController.Instance.IsRewardVideoAdsReady());

        game.Tap(screen.CloseButton);
        Assert.True(Time.Now > before);
    }

    [Fact]
    public void One_ticket_pays_once_with_no_video_and_every_button_follows_the_count()
    {
        var other = panel.AddRewardedButton(AdsTypeEnum.speed, "Ride", heard.Add).At(0, 400);
        game.Tickets = 1;
        Assert.Equal(VideoAdsBtnController.Face.TICKET, other.CurrentFace);

        // A second click in the same frame must find the ticket gone.
        button.OnPress(other.OnClickUseTicket);
        // One tap runs the button's own handler and the one added above. With a single ticket,
        // only order_x5_ticket is heard, so the second handler finds none left and pays nothing.
        game.Tap(button.ticketButton);

        Assert.Equal(["order_x5_ticket False"], heard);
        // A reward paid by ticket leaves the count of watched videos at zero.
        Assert.Equal((0, 0), (game.Tickets, AdsController.CountAdsReward));
        Assert.Equal(VideoAdsBtnController.Face.ADS, other.CurrentFace);
        Assert.Null(game.Videos.Playing);
    }

    [Fact]
    public void Only_the_video_face_logs_its_showing()
    {
        game.Spawn(new DrelmController());
        game.Tickets = 2;
        button.SetupButton(isLogShow: true);
        Assert.Equal(VideoAdsBtnController.Face.TICKET, button.CurrentFace);
        Assert.Empty(DrelmControllerTests.Sent("ads_log"));

        // Setting the amount switches the face by itself, without a log. The showing is logged
        // only by the SetupButton call that follows.
        game.Tickets = 0;
        Assert.Equal(VideoAdsBtnController.Face.ADS, button.CurrentFace);
        Assert.Empty(DrelmControllerTests.Sent("ads_log"));
        button.SetupButton(isLogShow: true);
        var shown = Assert.Single(DrelmControllerTests.Sent("ads_log"));
        Assert.Equal(("order_x5_ads", "1", "2"), (shown["adWhere"], shown["actionType"], shown["adType"]));
    }

    [Fact]
    public void A_button_that_hides_on_the_press_still_plays_and_stays_hidden()
    {
        game.WatchVideo(button.OnPress(button.HideButton));
        // A ticket would turn a visible button to its TICKET face, so this shows that hiding
        // outlasts a change of the count.
        game.Tickets = 1;

        Assert.Contains("order_x5_ads False", heard);
        Assert.Equal(VideoAdsBtnController.Face.HIDE, button.CurrentFace);
    }

    [Fact]
    public void A_video_that_fails_to_display_closes_once_and_the_next_one_plays()
    {
        // The tap below goes straight to the button, because StartVideo would wait for a playing
        // video that never comes.
        game.WaitForVideo();
        game.Videos.FailsToDisplay = true;
        game.Tap(button.adsButton);
        game.Wait(1);
        Assert.Equal(["close False"], heard);

        game.Videos.FailsToDisplay = false;
        game.WatchVideo(button);
        Assert.Equal(1, AdsController.CountAdsReward);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds()
    {
        var failures = new List<double>();
        game.Videos.LoadFailed += () => failures.Add(Time.Now);

        // Eight failures leave seven gaps, doubling from 2 to a cap of 64 and adding up to 190
        // seconds, within the limit of 200. The second call shows that a successful load puts the
        // wait back to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], WaitsAfterFailing(8));
        Assert.Equal([2], WaitsAfterFailing(2));

        int[] WaitsAfterFailing(int times)
        {
            failures.Clear();
            game.Videos.FailsToLoad = false;
            game.WaitUntil(() => AdsController.Instance.IsRewardVideoAdsReady(), maxSeconds: 70);
            // Loads are made to fail only once a video is ready, since the skip below needs one to
            // use up before the next load can fail.
            game.Videos.FailsToLoad = true;
            game.SkipVideo(button);
            game.WaitUntil(() => failures.Count == times, maxSeconds: 200);
            return [.. failures.Zip(failures.Skip(1), (first, next) => (int)(next - first))];
        }
    }
}
