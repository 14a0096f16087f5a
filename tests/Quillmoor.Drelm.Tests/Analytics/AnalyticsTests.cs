namespace Quillmoor.Drelm.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData("funnel", "funnel_log", "funnelName=TUTORIAL actionName=A priority=3 group= subGroup= userType=U")]
    [InlineData(
        "counter",
        "counter_log",
        "counterType=c group=g subGroup=s userType=u mainLevel=1_2 spawn_cash=5500 tip=20"
    )]
    [InlineData("counter named group", "counter_log", "counterType=c subGroup= userType= mainLevel= group=7")]
    [InlineData("ads", "ads_log", "targetLevel=1_2 adType=2 adWhere=shop group=g subGroup=s userType=u actionType=3")]
    [InlineData(
        "ads by number",
        "ads_log",
        "targetLevel=1_2 adType=9 adWhere=shop group=g subGroup=s userType=u actionType=0"
    )]
    [InlineData(
        "resource",
        "resource_log",
        "targetLevel=1_2 flowType=2 currency=c_1 source=GEM sourceDetail=shop amount=50 group=g subGroup=s userType=u"
    )]
    [InlineData(
        "impression",
        "ad_impression_log",
        "targetLevel=1_2 adPlatform=Applovin adSource=net adType=REWARDED value=0.018829 group=g subGroup=s userType=u"
    )]
    [InlineData("user data", "user_data_log", "label=save content={}")]
    [InlineData("play time", "time_play_realtime_log", "duration=60")]
    [InlineData("own version and time", "own", "a=1")]
    public void Each_log_has_its_parameters_in_order_between_the_version_and_the_time(
        string call,
        string eventName,
        string parameters
    )
    {
        using var app = new SdkApp();
        Action log = call switch
        {
            "funnel" => () => DrelmAnalytics.FunnelLog("TUTORIAL", 3, "A", "", "", "U"),
            "counter" => () =>
                DrelmAnalytics.CounterLog(
                    [new("spawn_cash", 4000), new("tip", 20), new("spawn_cash", 1500)],
                    "c",
                    "g",
                    "s",
                    "u",
                    "1_2"
                ),
            "counter named group" => () => DrelmAnalytics.CounterLog([new("group", 7)], "c", "g", "", "", ""),
            "ads" => () => DrelmAnalytics.AdsLog("1_2", AdType.videoReward, "shop", "g", "u", AdActionType.view, "s"),
            "ads by number" => () => DrelmAnalytics.AdsLog("1_2", 9, "shop", "g", "u", AdActionType.start, "s"),
            "resource" => () =>
                DrelmAnalytics.ResourceLog("1_2", FlowType.spend, "c_1", "GEM", "shop", 50, "g", "u", "s"),
            "impression" => () =>
                DrelmAnalytics.AdImpressionLog("1_2", AdPlatform.Applovin, "net", "REWARDED", 0.018829, "g", "u", "s"),
            "user data" => () => DrelmAnalytics.LogUserData("save", "{}"),
            "play time" => () => DrelmAnalytics.TimePlayRealTimeLog(60.7f),
            _ => () => DrelmAnalytics.LogEvent("own", new("utcTime", "1"), new("sdkVersion", "9"), new("a", "1")),
        };

        var item = Logged(app, log);

        Assert.Equal(eventName, item.eventName);
        var (first, last) = (item.parameters![0], item.parameters[^1]);
        Assert.Equal(("sdkVersion", call == "own version and time" ? "9" : "1.2.3.8"), (first.name, first.value));
        Assert.Equal(("utcTime", Time.UtcNow.Ticks.ToString()), (last.name, last.value));
        Assert.Equal(parameters, string.Join(' ', item.parameters![1..^1].Select(p => $"{p.name}={p.value}")));
    }

    [Fact]
    public void Calls_without_a_name_queue_nothing_and_say_why()
    {
        using var app = new SdkApp();

        DrelmAnalytics.LogEvent(" ");
        DrelmAnalytics.TaskQuestLog("1", "", 1, TaskQuestStatus.start, "", "", "");
        DrelmAnalytics.LogUserData("", "{}");
        DrelmAnalytics.LogUserData("save", "");
        DrelmAnalytics.TimePlayRealTimeLog(0.9f);
        Assert.Empty(DrelmBehaviour.requestQueue);

        var item = Logged(app, () => DrelmAnalytics.LogEvent("kept", new("", "x"), new("a", "1")));
        Assert.Equal(["sdkVersion", "a", "utcTime"], item.parameters!.Select(parameter => parameter.name));
        foreach (
            var error in new[] { "eventName is", "taskName is", "the label is", "the jsonContent is", "Parameter name" }
        )
            app.ExpectError(error);
    }

    [Fact]
    public void Level_and_task_logs_time_themselves_in_play_time()
    {
        using var app = new SdkApp().BetweenTicks();
        LevelLog("1_3", LevelTrackingStatus.start);
        app.Wait(312);
        Assert.Equal("312", LevelLog("1_3", LevelTrackingStatus.win));
        Assert.Equal("0", LevelLog("1_3", LevelTrackingStatus.win));

        LevelLog("1_3", LevelTrackingStatus.start);
        app.Wait(5);
        LevelLog("1_4", LevelTrackingStatus.start);
        app.Wait(2);
        Assert.Equal(
            ("0", "2"),
            (LevelLog("1_3", LevelTrackingStatus.lose), LevelLog("1_4", LevelTrackingStatus.quit))
        );

        Assert.Equal("0", TaskLog(TaskQuestStatus.start));
        MiniGameLog("7", LevelTrackingStatus.start);
        app.Wait(40);
        Assert.Equal("40", TaskLog(TaskQuestStatus.candone));
        app.App.Pause();
        app.Wait(100);
        app.App.Resume();
        app.Wait(20);
        Assert.Equal(("60", "0"), (TaskLog(TaskQuestStatus.done), TaskLog(TaskQuestStatus.done)));
        Assert.Equal(
            ("0", "60"),
            (MiniGameLog("6", LevelTrackingStatus.win), MiniGameLog("7", LevelTrackingStatus.win))
        );

        string LevelLog(string level, LevelTrackingStatus status) =>
            Duration(app, () => DrelmAnalytics.LevelLog(level, status, "g", "u", "s"));

        string TaskLog(TaskQuestStatus status) =>
            Duration(app, () => DrelmAnalytics.TaskQuestLog("1", "T", 2, status, "g", "u", "s"));

        string MiniGameLog(string level, LevelTrackingStatus status) =>
            Duration(app, () => DrelmAnalytics.LevelLogForMiniGame("TWISTPIN", level, status, "g", "u", "s", "1_2"));
    }

    [Fact]
    public void Listeners_hear_level_and_impression_logs_before_they_are_queued()
    {
        using var app = new SdkApp();
        List<string> heard = [];
        DrelmAnalytics.OnMainLevelLog.Add((level, status) => heard.Add($"{level} {status} {Queued()}"));
        DrelmAnalytics.OnAdimpressionLog.Add((level, type) => heard.Add($"{level} {type} {Queued()}"));

        DrelmAnalytics.LevelLog("1_2", LevelTrackingStatus.win, 5, "", "", "");
        DrelmAnalytics.AdImpressionLog("1_2", "max", "net", "banner", 0.5, "", "", "");

        Assert.Equal(["1_2 win 0", "1_2 banner 1"], heard);

        static int Queued() => DrelmBehaviour.requestQueue.Count;
    }

    [Theory]
    [InlineData("new user", "True False")]
    [InlineData("returning user", "False False")]
    [InlineData("report before login", "False False")]
    public void Only_the_first_session_report_of_a_new_user_is_first(string device, string flags)
    {
        using var app = new SdkApp();
        if (device == "returning user")
        {
            app.LogIn();
            app.Restart(kill: true);
        }
        if (device == "report before login")
        {
            app.Wait(3);
            app.App.Pause();
            app.App.Resume();
        }
        app.LogIn().Wait(3);
        app.App.Pause();
        app.App.Resume();
        app.BetweenTicks().Wait(2);
        app.App.Pause();

        var reports = app.Backend.Record.Sessions;
        Assert.Equal(flags, string.Join(' ', reports.Select(report => report.IsFirstSession)));
        Assert.Equal(3, reports[^1].Seconds);
    }

    private static EventItem Logged(SdkApp app, Action log)
    {
        DrelmBehaviour.requestQueue.Clear();
        app.App.Run(log);
        return Assert.Single(DrelmBehaviour.requestQueue);
    }

    private static string Duration(SdkApp app, Action log) =>
        Logged(app, log).parameters!.Single(parameter => parameter.name == "duration").value;
}
