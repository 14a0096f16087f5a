/*
 * Checks what a watched video, a level and a new day send to the attribution service, and what is
 * passed on to the backend. Connect spawns the bridge and the client and returns once the login
 * has given a user id. Tests then watch videos or raise level events and read the tokens received,
 * which Milestones turns back into event names. The local services stand for the remote ones, so
 * both sides of each exchange can be read.
 */
using Quillmoor.Drelm;
using Quillmoor.LocalServices;
using JsonHelper = Quillmoor.Game.Data.JsonHelper;

namespace Quillmoor.Game.Tests.Services;

public sealed class AttributionTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    /// <summary>
    /// Looked up on each use, so that after a restart it gives the service of the app then running.
    /// </summary>
    private LocalAttribution Attribution => game.App.Get<LocalAttribution>();

    private IEnumerable<string> Milestones
    {
        // Single makes the lookup fail when a token is in no row of the table or in more than one.
        get
        {
            var rows = JsonHelper.ArrayFromJson<PTrackingItem>(Resources.ReadText("p-tracking")!);
            return Attribution.Tokens.Select(token => rows.Single(row => row.eventToken == token).eventName);
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_is_reported_three_times_and_moves_the_milestones_on()
    {
        Connect(new DrelmAdjustInfo());
        Watch();
        Watch();
        game.Skip(TimeSpan.FromDays(1));
        Watch();

        // Each video gives Reward_impression. The first and third also reach a Show_reward count,
        // and the first of each day adds Reward_Impression_day, so the second video has one entry
        // and the others three.
        Assert.Equal(
            "Day0_retention Reward_impression Show_reward_1 Reward_Impression_day Reward_impression "
                + "Reward_impression Show_reward_3 Reward_Impression_day",
            string.Join(' ', Milestones)
        );
        Assert.Equal(
            ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
            game.App.Get<LocalAnalytics>().Events.First(e => e.Name == "ad_impression").Parameters.Select(p => p.Name)
        );
        Assert.Equal(("USD", null), (Attribution.Revenues[0].Currency, Attribution.Revenues[0].Placement));
        var logged = WaitForEvent("ad_impression_log").parameters!.ToDictionary(p => p!.name!, p => p!.value);
        Assert.Equal(("1_1", "", "type_0_0"), (logged["targetLevel"], logged["group"], logged["userType"]));
        Assert.DoesNotContain(LocalBackend.Current.Record.Events, e => e.eventName == "adjust_event_success_log");
    }

    [Fact]
    public void A_milestone_is_sent_once_for_each_device()
    {
        Connect(new DrelmAdjustInfo());
        WaitForEvent("adjust_attribution_log");
        DrelmAnalytics.OnMainLevelLog.Invoke("1_2", LevelTrackingStatus.win);
        DrelmAnalytics.OnMainLevelLog.Invoke("1_5", LevelTrackingStatus.start);
        Assert.Equal(["Day0_retention", "Start_level_1_5"], Milestones);

        // Start_level_1_5 is raised again in the new run but must not be sent, so the record of
        // sent milestones has to outlast the app.
        game.RestartAfter(TimeSpan.FromDays(1));
        Connect(new DrelmAdjustInfo());
        DrelmAnalytics.OnMainLevelLog.Invoke("1_5", LevelTrackingStatus.start);

        Assert.Equal(["Day1_retention"], Milestones);
        Assert.Equal(["appId", "deviceId", "appVersion", "os", "userId"], Attribution.GlobalParameters.Keys);
    }

    [Fact]
    public void The_sandbox_passes_the_replies_on_to_the_backend()
    {
        LocalBackend.Current.Conditions.Config.environment = Drelm.Environment.Development;
        Connect(new DrelmAdjustInfo());
        // Set only after Connect, so that an event sent while connecting is accepted and the one
        // below is refused, which gives one reply of each kind.
        Attribution.RefusesEvents = true;
        DrelmAdjustInfo.SendAdjustEvent("token");

        WaitForEvent("adjust_event_success_log");
        WaitForEvent("adjust_event_fail_log");
    }

    /// <summary>
    /// The second table has a sound Day0_retention row, yet that isn't sent either: one duplicate
    /// name rules out the whole table.
    /// </summary>
    [Theory]
    [InlineData(null, "file not found")]
    [InlineData(
        """[{"eventName":"Day0_retention","eventToken":"a"},{"eventName":"x"},{"eventName":"x"}]""",
        "Duplicate eventName: x appears 2 times"
    )]
    public void A_faulty_table_sends_nothing_but_the_service_starts(string? table, string error)
    {
        Connect(new DrelmAdjustInfo { TrackingText = table });

        game.ExpectError(error);
        Assert.NotNull(Attribution.Config);
        Assert.Empty(Attribution.Tokens);
    }

    private void Connect(DrelmAdjustInfo bridge)
    {
        game.Spawn(bridge);
        game.Spawn(new AttributionClient());
        // Init runs inside the callback of GetConfig, so the configuration is there before the
        // login begins.
        game.App.Run(() => DrelmCore.Instance.GetConfig(_ => DrelmCore.Instance.Init()));
        game.WaitUntil(() => Attribution.GlobalParameters.ContainsKey("userId"));
    }

    private void Watch()
    {
        game.WaitForVideo();
        // The video starts without a button, so WatchVideo below is called without one and picks
        // up the video that is starting.
        AdsController.Instance.ShowVideoReward(onReward: null);
        game.WatchVideo();
    }

    private EventItem WaitForEvent(string name)
    {
        // Holds what the backend has received, not what is still queued, hence the wait of up to
        // 60 seconds.
        var events = LocalBackend.Current.Record.Events;
        game.WaitUntil(() => events.Any(item => item.eventName == name), maxSeconds: 60);
        return events.First(item => item.eventName == name);
    }
}
