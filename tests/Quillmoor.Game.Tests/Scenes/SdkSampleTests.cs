/*
 * Runs the SDK's sample scenes inside the shipped game against a local backend and checks both
 * what the screens show and what requests are sent. Each test opens a Demo on a scene, which
 * builds the app through DemoApp and records the backend's requests from then on. DemoApp adds the
 * waiting: WaitFor steps until a component exists, and Settle steps until the network has gone
 * quiet. Tests therefore wait or settle before they read labels or count requests.
 */
using Quillmoor.Drelm;
using Quillmoor.Drelm.Samples;
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests;

public sealed class SdkSampleTests
{
    [Fact]
    public void The_main_demo_logs_in_shows_the_device_and_leads_to_the_leaderboard_and_back()
    {
        using var demo = new Demo(SampleScenes.Main);
        var ui = demo.App.WaitFor<MainGameUI>();
        demo.App.WaitUntil(() => ui.txtLoginStatus.Text == "Drelm Logged");
        // The login label may change while other requests are still under way, so the remaining
        // labels are read after the network is quiet.
        demo.App.Settle();

        Assert.Equal("Nothing Update", ui.txtUpdateMessage.Text);
        Assert.Equal("DeviceId: " + DeviceInfo.Current.UniqueId, ui.txtDeviceId.Text);
        Assert.Equal(("OS: 1", "SdkVersion: 1.2.3.8"), (ui.txtOS.Text, ui.txtSdkVersion.Text));
        Assert.Equal("{}", ui.txtUserProperties.Text);
        Assert.Contains(DrelmBehaviour.requestQueue, item => item.eventName == "user_data_log");
        Assert.Equal("userA", DrelmCore.Instance.GetLoginInfo().userClassify);

        demo.App.Click(ui.btnLeaderboard.ScreenPoint);
        var board = demo.App.WaitFor<LeaderboardController>();
        demo.App.WaitUntil(() => board.txtLeaderboard.Text.Contains("Marisol - 9200"));
        demo.App.Click(SceneTree.Find<BackController>()!.btnBack.ScreenPoint);
        demo.App.WaitFor<MainSampleController>();
        // The leaderboard scene has to be gone from the tree, not merely hidden behind the main
        // one.
        Assert.Null(SceneTree.Named(SampleScenes.Leaderboard));
    }

    [Fact]
    public void Without_a_network_the_update_check_shows_its_error_and_the_login_is_still_tried()
    {
        // The network is cut in the set-up callback, which runs while the app is being created, so
        // the scene's first requests already meet it.
        using var demo = new Demo(
            SampleScenes.Main,
            backend => backend.Conditions.Reachability = NetworkReachability.None
        );
        var ui = demo.App.WaitFor<MainGameUI>();
        demo.App.Wait(1);

        Assert.Equal("Get Update Error: Network is not available", ui.txtUpdateMessage.Text);
        Assert.Equal("userA", DrelmCore.Instance.GetLoginInfo().userClassify);
        Assert.Contains("apiUrl: ", ui.txtLog.Text);
        demo.App.ExpectError("Network is not available");
        demo.App.ExpectError("apiUrl: ");
        demo.App.ExpectError("GetCountryCode Error");
    }

    [Fact]
    public void The_main_demo_counts_play_time_from_zero_whatever_was_stored()
    {
        using var demo = new Demo(QuillmoorGame.EmptyScene);
        demo.App.Wait(30);
        demo.App.App.Quit();
        Assert.InRange(DrelmBehaviour.GetTotalTimePlay(), 29, 31);

        // The scene is changed before the restart because it is read when the app is created. Had
        // the earlier 30 seconds been carried over, the total would be near 32 and miss the range
        // of 1 to 3.
        demo.FirstScene = SampleScenes.Main;
        demo.App.Restart();
        demo.App.Wait(2.5);

        Assert.InRange(DrelmBehaviour.GetTotalTimePlay(), 1, 3);
    }

    [Theory]
    [InlineData("lots", false)]
    [InlineData("", false)]
    [InlineData("8000", true)]
    public void A_leaderboard_score_is_sent_only_as_a_whole_number(string typed, bool sent)
    {
        // Opened on its own, the scene logs in by itself.
        using var demo = new Demo(SampleScenes.Leaderboard);
        var board = demo.App.WaitFor<LeaderboardController>();
        demo.App.Settle();

        demo.App.App.Run(() => board.inputScore!.Text = typed);
        demo.App.Click(board.btnUpdateScore.ScreenPoint);
        demo.App.Settle();

        // Refused input must send no request at all, and a valid score exactly one. The literal
        // 8000 below serves every row, since the other two expect it to be absent.
        Assert.Equal(sent ? 1 : 0, demo.Paths.Count(path => path == "/api/leaderboard/update"));
        Assert.Equal(sent, board.txtLeaderboard.Text.Contains("You - 8000"));
    }

    [Fact]
    public void Escape_sends_a_progress_score_at_most_every_twenty_seconds_and_counts_on_regardless()
    {
        using var demo = new Demo(SampleScenes.Notification);
        var sample = demo.App.WaitFor<DrelmSample>();
        demo.App.Wait(20);

        // The presses fall about 20, 21, 22, 42.5 and 63 seconds in. The first sends 700, the next
        // two come too soon and merely raise the score to 703, the fourth sends 703 and the fifth
        // 704. Five presses leave the score at 705.
        foreach (var wait in new[] { 0, 1, 1, 20.5, 20.5 })
        {
            demo.App.Wait(wait);
            demo.Press(Key.Escape);
        }
        demo.App.Settle();

        Assert.Equal([700, 703, 704], demo.Scores);
        Assert.Equal(705, sample.score);
    }

    /// <summary>The shipped game opened on a demo scene, with what reaches its backend.</summary>
    private sealed class Demo : IDisposable
    {
        public Demo(string firstScene, Action<LocalBackend>? setUp = null)
        {
            FirstScene = firstScene;
            // FirstScene must be set before this, as the callback reads the property rather than
            // the constructor's argument. That is what lets a test change the scene and then
            // restart. Each run of the callback subscribes to the current backend, while Requests
            // keeps growing across restarts.
            App = new DemoApp(options =>
            {
                var app = ShippedGame.Create(options with { FirstScene = FirstScene });
                app.Run(() =>
                {
                    var backend = LocalBackend.Current;
                    backend.Received.Add(request => Requests.Add(request));
                    setUp?.Invoke(backend);
                });
                return app;
            });
        }

        public string FirstScene { get; set; }

        public DemoApp App { get; }

        public List<BackendRequest> Requests { get; } = [];

        public IEnumerable<string> Paths => Requests.Select(request => request.Path);

        /// <summary>
        /// Worked out afresh at each read, in the order in which the requests arrived.
        /// </summary>
        public List<int> Scores =>
            [
                .. Requests
                    .Where(request => request.Path == "/api/sdk/ranking/updatescore")
                    .Select(request => request.Json<ScoreReport>().score),
            ];

        /// <summary>
        /// One step sees the key down and the next sees it up. Without the second step, a following
        /// press would look like the same key still held.
        /// </summary>
        public void Press(Key key)
        {
            App.App.Input.SetKey(key, true);
            App.Step();
            App.App.Input.SetKey(key, false);
            App.Step();
        }

        public void Dispose() => App.Dispose();

        private sealed record ScoreReport(string eventId, int score);
    }

    private sealed class DemoApp(Func<AppOptions, App> create) : TestApp(create: create)
    {
        /// <summary>
        /// The condition itself stores the component, so the result relies on WaitUntil not
        /// returning before the condition holds.
        /// </summary>
        public T WaitFor<T>()
            where T : Component
        {
            T? found = null;
            WaitUntil(() => (found = SceneTree.Find<T>()) is not null);
            return found!;
        }

        /// <summary>Steps until no request has been under way for a few frames.</summary>
        public void Settle()
        {
            // A step that ends with a request under way sets the count back to 0, so five quiet
            // steps in a row are needed: after three quiet steps and a busy one, five more must
            // follow. An idle app still takes five steps, and a request that never ends keeps the
            // loop running.
            for (var quiet = 0; quiet < 5; quiet = Network.RequestsUnderWay == 0 ? quiet + 1 : 0)
                Step();
        }
    }
}
