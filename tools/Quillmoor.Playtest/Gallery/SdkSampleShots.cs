/*
 * Drives the SDK's sample scenes from login to the frame that is to be kept. Each shot goes
 * through Of, which starts in the main scene and runs the shot's own step only after login. The
 * steps open a further scene, call its controllers inside App.Run and wait for the result to
 * appear.
 */
using Quillmoor.Drelm;
using Quillmoor.Drelm.Ads;
using Quillmoor.Drelm.Samples;

namespace Quillmoor.Playtest;

/// <summary>The SDK's demo scenes, reached as a developer does: the main scene logs in, and its buttons lead on.</summary>
internal sealed class SdkSampleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("sdk-main", game => { }),
            Of("sdk-ads-icon", game => Open(game, SampleScenes.Ads, 11)),
            Of("sdk-ads-video", game => Watch(game, 4)),
            Of("sdk-ads-video-paid", game => Watch(game, 16)),
            Of("sdk-ads-video-closed", CloseWatched),
            Of("sdk-ads-video-landscape", game => Watch(game, 6)) with
            {
                ScreenSize = new(1440, 810),
            },
            Of("sdk-leaderboard", SendScore),
            Of("sdk-calls", Call),
        ];

    /// <summary>
    /// The step may rely on being logged in. An empty step, as in sdk-main, leaves the main scene
    /// as it stands a second after login.
    /// </summary>
    private static Shot Of(string name, Action<GameDriver> then) =>
        new(
            name,
            game =>
            {
                game.WaitUntil(() => DrelmCore.Instance.IsLoggedIn);
                game.Wait(1);
                then(game);
            }
        )
        {
            FirstScene = SampleScenes.Main,
        };

    private static void Open(GameDriver game, string scene, double seconds)
    {
        game.App.Run(() => SampleScenes.Open(scene));
        game.Wait(seconds);
    }

    private static void SendScore(GameDriver game)
    {
        Open(game, SampleScenes.Leaderboard, 1);
        // The controller belongs to the scene just opened, so it can be looked up only after that
        // scene has been given time to load.
        var board = SceneTree.Find<LeaderboardController>()!;
        game.App.Run(() =>
        {
            board.inputScore!.Text = "8000";
            board.UpdateScore();
        });
        game.Wait(1);
    }

    private static void Call(GameDriver game)
    {
        Open(game, SampleScenes.Notification, 1);
        game.App.Run(() => SceneTree.Find<DrelmSample>()?.CheckJsonSerializer());
        game.Wait(0.5);
    }

    /// <summary>The demo shows the reward once the video's close button has been pressed.</summary>
    private static void CloseWatched(GameDriver game)
    {
        Watch(game, 16);
        game.App.Run(() => SceneTree.Find<DrelmVideoAds>()!.OnClickClose());
        game.Wait(0.5);
    }

    /// <summary>
    /// The seconds count from the request for the video, after 3 more for the scene to open.
    /// </summary>
    private static void Watch(GameDriver game, double seconds)
    {
        Open(game, SampleScenes.Ads, 3);
        // A missing controller is passed over here, but then no video appears and the check below
        // stops the shot.
        game.App.Run(() => SceneTree.Find<TestAdsController>()?.ShowVideoAds());
        game.Wait(seconds);
        // The video must still be in the tree when the wait ends. CloseWatched depends on this
        // when it looks the video up to close it.
        if (SceneTree.FindAll<DrelmVideoAds>().Count == 0)
            throw new InvalidOperationException("No in-house video was shown.");
    }
}
