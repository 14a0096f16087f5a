/*
 * Runs the no-network popup inside a live game. The tests set the simulated reachability, wait for
 * the popup or call it up, and read Time.Scale, where 0 means the game stands still and 1 that it
 * runs. xUnit makes a new instance for each test, so each has its own game, which Dispose ends.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Progression;

public sealed class CheckInternetTests : IDisposable
{
    private readonly TestGame game = new();

    private static NetworkReachability Reachability
    {
        set => LocalBackend.Current.Conditions.Reachability = value;
    }

    private static CheckInternetPopup? Shown => SceneTree.Find<CheckInternetPopup>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hotel_that_starts_offline_stands_still_until_a_retry_finds_the_network()
    {
        Reachability = NetworkReachability.None;
        game.WaitUntil(() => Shown is not null);
        var popup = Shown!;
        var retry = popup.Node.FindInChildren<KitButton>()!;

        game.Tap(retry);
        Assert.True(popup.processingObject.IsActive);
        // The retry gives up within these five seconds although Time.Scale is 0, so it cannot
        // depend on scaled time.
        game.Wait(5);
        Assert.Equal((false, 0), (popup.processingObject.IsActive, Time.Scale));

        Reachability = NetworkReachability.CarrierData;
        game.Tap(retry);
        game.Wait(0.5);
        Assert.Equal((true, 1), (popup.IsGone, Time.Scale));

        // The first guide holds the popups back past the clock's first request, which finds no network.
        game.ExpectError("Network is not available");
    }

    [Fact]
    public void A_video_button_offline_opens_the_popup_and_closing_that_resumes_the_game()
    {
        game.WaitUntil(() => PopupManager.Existing is { IsQueueRunning: true } && TimeManager.HasInit);
        game.Tickets = 0;
        // Assert.Fail is passed as the callback, so a reward given without a video fails the test.
        var button = ((UiNode)PopupManager.Instance.Node).AddRewardedButton(AdsTypeEnum.speed, "Ride", Assert.Fail);
        Reachability = NetworkReachability.None;

        // The second round shows that closing the popup leaves the button usable.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Tap(button.adsButton);
            Assert.Equal((null, 0), (game.Videos.Playing, Time.Scale));
            // A KitButton is a Button too, so the cross is the single plain one.
            game.Tap(Shown!.Node.FindAllInChildren<Button>().Single(cross => cross is not KitButton));
            game.WaitUntil(() => Shown is null);
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void A_game_that_something_else_has_stopped_stays_as_it_is()
    {
        game.WaitUntil(() => PopupManager.Existing is not null);
        Time.Scale = 0;
        // Time was already at 0 before the popup came, so closing it must not set 1.
        CheckInternetPopup.Instance.Display(false);
        PopupManager.Instance.CloseAll();

        Assert.Equal((null, 0), (Shown, Time.Scale));
    }
}
