using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class EventSendingTests
{
    [Fact]
    public void Events_leave_in_pages_with_the_channel_of_that_moment()
    {
        using var app = new SdkApp().LogIn();
        app.Queue(24);
        DrelmAnalytics.LogEvent("last", new Parameter("installChannel", "mine"));
        app.Sdk.SetInstallChannel("poster");

        app.Wait(5.2);

        Assert.Equal(
            [10, 10, 5],
            app.RequestsTo(SdkApp.BatchPath).Select(request => request.MessagePack<List<EventItem>>().Count)
        );
        var last = app.Backend.Record.Events[^1].parameters!;
        Assert.Equal(["sdkVersion", "utcTime", "installChannel"], last.Select(parameter => parameter.name));
        Assert.Equal(("1.2.3.8", "poster"), (last[0].value, last[2].value));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("offline")]
    [InlineData("busy")]
    [InlineData("unauthorized")]
    public void No_event_is_lost_to_an_outage(string outage)
    {
        using var app = new SdkApp().LogIn();
        app.Conditions.IsDown = outage is "down" or "silent";
        app.Conditions.Delay = outage == "silent" ? double.PositiveInfinity : 0;
        app.Conditions.Reachability = outage == "offline" ? NetworkReachability.None : NetworkReachability.LocalNetwork;
        app.Conditions.ForcedReply = outage == "busy" ? BackendReply.Error(503, "") : null;
        if (outage == "unauthorized")
            app.Backend.Users.RevokeTokens();

        app.Queue(25);
        app.WaitUntil(() => app.FilesIn("EventData").Length > 0);
        Assert.True(app.RequestsTo(SdkApp.BatchPath).Count <= 1);
        var failedAt = Time.RealNow;
        app.Conditions.Recover();
        app.Queue(5, first: 25);
        app.WaitUntil(() => app.FilesIn("EventData").Length == 0);

        Assert.Equal(10, Time.RealNow - failedAt, 0.5);
        AssertArrivedOnce(app, 30);
        if (outage == "busy")
            app.ExpectError("Service Unavailable");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_in_the_middle_of_a_run_keeps_every_event_for_the_next_launch(bool isSilent)
    {
        using var app = new SdkApp().LogIn();
        (app.Conditions.IsDown, app.Conditions.Delay) = (isSilent, isSilent ? double.PositiveInfinity : 0);
        app.Queue(25);
        app.WaitUntil(() => app.RequestsTo(SdkApp.BatchPath).Count == 1);
        app.Spawn(new LogsOnPause(() => app.Queue(1, first: 25)));
        var earlier = app.Backend.Record.Events;

        app.Restart();
        app.LogIn().Wait(11);

        AssertArrivedOnce(app, 26, earlier);
        Assert.Empty(app.FilesIn("EventData"));
    }

    [Fact]
    public void The_first_run_comes_at_the_start_and_a_failed_one_holds_the_next_back()
    {
        using var app = new SdkApp();
        app.Queue(3);
        app.Step();
        var startedAt = Time.RealNow;

        Assert.Single(app.FilesIn("EventData"));
        Assert.Empty(DrelmBehaviour.requestQueue);

        app.LogIn();
        app.Queue(1, first: 3);
        app.WaitUntil(() => app.FilesIn("EventData").Length == 0);

        Assert.Equal(10, Time.RealNow - startedAt, 0.5);
        AssertArrivedOnce(app, 4);
    }

    [Fact]
    public void A_page_that_cannot_be_spilled_goes_back_to_the_queue()
    {
        using var app = new SdkApp();
        var folder = Path.Combine(app.Folder, "EventData");
        File.WriteAllText(folder, "in the way");
        app.Queue(12);

        app.App.Pause();
        Assert.Equal(12, DrelmBehaviour.requestQueue.Count);
        Assert.Equal(1, app.ExpectError("Write file error")); // Two pages, one line.

        File.Delete(folder);
        app.App.Resume();
        app.App.Pause();
        Assert.Empty(DrelmBehaviour.requestQueue);

        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "in the way");
        app.App.Resume();
        app.Queue(3);
        app.App.Pause();
        Assert.Equal(1, app.ExpectError("Write file error"));
    }

    [Fact]
    public void The_web_platform_queues_a_failed_page_again_and_writes_no_file()
    {
        using var app = new SdkApp(_ => DeviceInfo.Current.Platform = Platform.Web).LogIn();
        app.Conditions.IsDown = true;
        app.Queue(15);
        app.Wait(6);
        Assert.Equal(15, DrelmBehaviour.requestQueue.Count);

        app.Conditions.Recover();
        app.App.Pause();

        AssertArrivedOnce(app, 15);
        Assert.Empty(app.FilesIn("EventData"));
    }

    [Fact]
    public void Two_loops_of_one_runner_never_overlap_and_stop_together()
    {
        using var app = new TestApp();
        var runner = new ScheduledTaskRunnerService(300);
        var (inside, most, runs) = (0, 0, 0);
        Task[] loops = [];
        app.App.Run(() => loops = [runner.StartAsync(Work), runner.StartAsync(Work)]);
        app.Wait(5);
        runner.RequestStop();
        var runsAtStop = runs;
        app.Wait(5);

        Assert.Equal((1, runsAtStop), (most, runs));
        Assert.All(loops, loop => Assert.True(loop.IsCompletedSuccessfully));

        async Task Work()
        {
            runs++;
            most = Math.Max(most, ++inside);
            await Time.Delay(1);
            inside--;
        }
    }

    private static void AssertArrivedOnce(SdkApp app, int count, IEnumerable<EventItem>? earlier = null) =>
        Assert.Equal(
            Enumerable.Range(0, count),
            app.Backend.Record.Events.Concat(earlier ?? []).Select(item => int.Parse(item.eventName!)).Order()
        );

    private sealed class LogsOnPause(Action log) : Component
    {
        protected override void OnAppPause(bool paused) => log();
    }
}
