/*
 * Checks how the SDK comes up, alone or inside the shipped game, and what it does on its own as
 * time passes. Most tests change the settings or backend conditions first, let the app's clock run
 * and then read the SDK's state and the traffic. Events may be in the queue, on disk or already at
 * the backend, so the tests that look for them search more than one place.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_shipped_game_starts_the_sdk_and_its_backend()
    {
        using var game = new TestApp(create: options => ShippedGame.Create(options with { FirstScene = "Empty" }));
        DateTime? serverTime = null;
        // Putting the backend a day ahead shows that the time comes from the server and not from
        // the device.
        LocalBackend.Current.Conditions.ClockOffset = TimeSpan.FromDays(1);

        game.App.Run(() => DrelmTime.GetUTCTime(time => serverTime = time, Assert.Fail));
        // The answer needs a frame, so nothing may be heard before the wait.
        Assert.Null(serverTime);
        game.Wait(0.1);

        Assert.Equal(Time.UtcNow.AddDays(1), serverTime!.Value, TimeSpan.FromSeconds(1));
        Assert.Equal(NetworkReachability.LocalNetwork, Network.Reachability);
        Assert.Contains(
            DrelmBehaviour.requestQueue.Concat(SpilledEvents(game.Folder)),
            item => item.parameters!.Any(p => p.name == "Empty")
        );
    }

    [Fact]
    public void Starting_by_itself_logs_in_once_and_as_the_same_user_next_launch()
    {
        using var app = new SdkApp(settings => settings.autoInit = true);
        app.Wait(30);
        var (userId, installDate) = (app.Sdk.UserId, app.Sdk.GetInstallDate());
        Assert.True(app.Sdk.IsNewUser);
        // The exact list proves both the order and that thirty seconds bring no second login.
        Assert.Equal(
            ["/api/config", "/json", SdkApp.LoginPath, "/api/app/setSDKVersion"],
            app.Traffic.Select(sent => sent.Request.Path)
        );

        app.Restart();
        app.Wait(1);

        Assert.Equal((userId, installDate, false), (app.Sdk.UserId, app.Sdk.GetInstallDate(), app.Sdk.IsNewUser));
        // Traffic starts afresh with each launch, so this covers the second one only: the "/json"
        // lookup is not repeated.
        Assert.Empty(app.RequestsTo("/json"));
    }

    [Fact]
    public void Without_an_app_id_a_decoy_stands_in_until_a_real_component_wakes()
    {
        using var app = new SdkApp(settings => settings.appId = "");
        app.ExpectError("AppId is null or empty");
        var decoy = app.Sdk;
        // Init on the decoy only logs an error and sends nothing.
        app.App.Run(app.Sdk.Init);
        app.Wait(1);
        Assert.Equal(1, app.ExpectError("NOT set up"));
        Assert.Empty(app.Traffic);

        // Of two components woken together the first takes over from the decoy, and the second is
        // removed like the decoy itself.
        var (real, second) = (app.Spawn(new DrelmCore()), app.Spawn(new DrelmCore()));
        app.Step();

        Assert.True(decoy.IsGone && second.IsGone);
        Assert.Same(real, app.Sdk);
        Assert.Same(real, DrelmBehaviour.GetInstance());
    }

    [Fact]
    public void Seconds_count_in_real_time_and_the_score_gate_in_game_time()
    {
        using var app = new SdkApp();
        // At scale 0 game time stands still. After 21.5 real seconds TimeCount is 21, but the
        // score gate is still shut. It opens only after 20.1 seconds of game time.
        Time.Scale = 0;
        app.Wait(21.5);
        Assert.Equal((21, false), (app.Sdk.TimeCount, app.Sdk.IsAllowSendScore()));

        Time.Scale = 1;
        app.Wait(20.1);
        Assert.True(app.Sdk.IsAllowSendScore());
    }

    /// <summary>
    /// In 130 seconds a period of 60 ends twice, at about 60 and 120, and each report carries its
    /// own length, not the total. A period of 0 turns the reports off.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 2)]
    public void Play_is_reported_in_the_periods_that_the_login_sets(int period, int reports)
    {
        using var app = new SdkApp();
        app.Conditions.DelaySendTimePlay = period;
        app.LogIn();
        app.Wait(130);

        // A report may have reached the backend or still be queued, so both are counted.
        var durations = app
            .Backend.Record.Events.Concat(DrelmBehaviour.requestQueue)
            .Where(item => item.eventName == "time_play_realtime_log")
            .Select(item => item.parameters!.Single(parameter => parameter.name == "duration").value);
        Assert.Equal(Enumerable.Repeat("60", reports), durations);
    }

    /// <summary>
    /// Sending times, addresses and body lengths must match between two runs. The outage in rounds
    /// 6 to 8 brings failures and recovery into the comparison.
    /// </summary>
    [Fact]
    public void One_seed_gives_the_same_traffic_in_the_same_frames()
    {
        Assert.Equal(Run(), Run());

        static List<string> Run()
        {
            using var app = new SdkApp(settings => settings.autoInit = true);
            for (var round = 0; round < 20; round++)
            {
                app.Conditions.IsDown = round is > 5 and < 9;
                app.Queue(35);
                app.Wait(3);
            }
            return [.. app.Traffic.Select(sent => $"{sent.At} {sent.Request.Address} {sent.Request.Body.Length}")];
        }
    }

    /// <summary>
    /// Reads back events written to disk. The pattern takes files whose names begin with 2, as the
    /// date-stamped event files do.
    /// </summary>
    private static IEnumerable<EventItem> SpilledEvents(string folder) =>
        Directory
            .GetFiles(folder, "2*.jsonl", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Select(line => JsonHelper.FromJson<EventItem>(line)!);
}
