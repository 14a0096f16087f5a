using Quillmoor.Drelm.Ads;
using Quillmoor.Drelm.Samples;

namespace Quillmoor.Drelm.Tests;

public sealed class AdLayerTests
{
    private const string SourcePath = "/api/ads/getAdSource";

    [Fact]
    public void Without_an_in_house_side_the_first_ready_provider_shows_and_the_ads_service_is_not_asked()
    {
        using var app = new SdkApp().LogIn();
        List<string> heard = [];
        // "early" comes first but isn't ready, so it is passed over; "second" is ready too but
        // stands behind "first".
        var layer = Layer(app, null, heard, ("early", false), ("first", true), ("second", true));

        Assert.True(layer.IsRewardVideoAdsReady());
        app.App.Run(() => layer.ShowVideoAds(() => heard.Add("reward"), () => heard.Add("closed")));
        app.Settle();

        Assert.Equal(["first shows", "reward", "closed"], heard);
        Assert.Empty(app.RequestsTo(SourcePath));
    }

    /// <summary>
    /// Source 0 prefers the in-house side and 1 the outside one. If the preferred side isn't ready,
    /// the other shows: source 0 with no in-house video lets the outside show while the in-house
    /// side loads. With neither ready, nothing shows and the in-house side is only asked to load.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "in-house")]
    [InlineData(0, false, true, "outside shows, in-house loads")]
    [InlineData(1, true, true, "outside shows")]
    [InlineData(1, true, false, "in-house")]
    [InlineData(1, false, false, "in-house loads")]
    public void The_ads_service_picks_the_side_and_the_other_stands_in(
        int source,
        bool inHouseReady,
        bool outsideReady,
        string outcome
    )
    {
        using var app = new SdkApp();
        app.Conditions.AdSource = source;
        var scene = new AdScene(app);
        // The scene has already loaded its ads, so swapping in an empty store is what makes the
        // in-house side unready.
        if (!inHouseReady)
            scene.Controller.adsStore = new DrelmAdsStore();
        // Building the scene has already asked for loads, so only requests beyond this count
        // belong to the show.
        var loadsBefore = scene.LoadsAskedFor.Count;
        List<string> heard = [];
        var layer = Layer(app, scene.Controller, heard, ("outside", outsideReady));

        app.App.Run(() => layer.ShowVideoAds(() => heard.Add("reward"), () => heard.Add("closed")));
        app.Settle();

        // An in-house show is known by its view in the scene tree, an outside one by what the
        // provider wrote down.
        var shown =
            SceneTree.FindAll<DrelmVideoAds>().Count == 1 ? "in-house"
            : heard.Contains("outside shows") ? "outside shows"
            : "";
        // An in-house show also asks for the next video, so a load is counted only when that side
        // did not show.
        var loads = scene.LoadsAskedFor.Count > loadsBefore && shown != "in-house" ? "in-house loads" : "";
        Assert.Equal(outcome, string.Join(", ", new[] { shown, loads }.Where(part => part.Length > 0)));
        Assert.Equal(6, Assert.Single(app.RequestsTo(SourcePath)).Number("type"));
    }

    [Fact]
    public void The_ad_demo_shows_an_in_house_videos_reward_once_the_video_has_closed_and_not_behind_it()
    {
        using var app = new SdkApp();
        app.Conditions.AdSource = 0;
        var scene = new AdScene(app);
        Layer(app, scene.Controller, []);
        var tester = app.Make(() =>
        {
            var canvas = Canvas.OnScreen("Demo").Node;
            app.Root.AddChild(canvas);
            return canvas.Add(
                new TestAdsController
                {
                    textTime = canvas.AddNode(new Label()),
                    textReward = canvas.AddNode(new Label()),
                }
            );
        });

        app.App.Run(tester.ShowVideoAds);
        // Past the fifteen-second count-down the reward has been earned and the close button is
        // there, yet the demo's text must stay empty until the video is closed.
        app.Wait(15.5);
        var view = Assert.Single(SceneTree.FindAll<DrelmVideoAds>());
        Assert.True(view.closeBtn.ActiveSelf);
        Assert.Equal("", tester.textReward!.Text);

        app.App.Run(view.OnClickClose);
        app.Settle();
        Assert.Equal("Rewarded: 1", tester.textReward.Text);
    }

    /// <summary>
    /// A wide screen asks for type 7 and a tall one for type 6; a square one counts as wide.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 7)]
    [InlineData(1080, 1920, 6)]
    [InlineData(1000, 1000, 7)]
    public void The_screens_shape_names_the_video_format(int width, int height, int type)
    {
        using var app = new SdkApp();
        // The size is set before the scene is built, as building it already loads ads.
        app.App.ScreenSize = new Vector2(width, height);
        var scene = new AdScene(app);
        var layer = Layer(app, scene.Controller, []);

        app.App.Run(() => layer.ShowVideoAds(() => { }, () => { }));
        app.Settle();

        Assert.Equal(type, Assert.Single(app.RequestsTo(SourcePath)).Number("type"));
    }

    [Fact]
    public void A_second_ad_layer_destroys_itself_and_the_first_stays_across_scenes_with_the_newer_in_house_side()
    {
        using var app = new SdkApp().LogIn();
        var first = Layer(app, null, []);
        var scene = new AdScene(app);
        // The first layer has no in-house controller. The second hands over its own before it
        // goes, which the last assertion checks.
        var second = Layer(app, scene.Controller, []);

        Assert.Same(first, CustomAdsController.Instance);
        Assert.True(second.IsGone);
        Assert.Same(SceneTree.Kept, first.Node.Scene);
        Assert.Same(scene.Controller, first.adInhouseController);
    }

    [Fact]
    public void Ad_units_are_found_by_name_in_the_android_lists_alone_the_last_of_a_name_winning()
    {
        using var app = new SdkApp(settings =>
        {
            // Added behind the units already in the list, so the look-up of "rewarded" must reach
            // the end of the list to give "later".
            settings.androidMAXUnitIds.Add(new MAXAdUnit { adName = "rewarded", adUnitId = "later" });
            settings.iosMAXUnitIds.Add(new MAXAdUnit { adName = "ios-only" });
        });
        var settings = DrelmSettings.LoadSettings()!;

        Assert.Equal("later", settings.GetMAXAdUnit("rewarded")?.adUnitId);
        Assert.Null(settings.GetMAXAdUnit("ios-only"));
        Assert.Null(settings.GetAdmobAdUnit("ios-only"));
        // ExpectError returns how many errors matched: each failed look-up logs once and returns
        // null instead of throwing.
        Assert.Equal(1, app.ExpectError("Not found MaxAdUnit with name: 'ios-only'"));
        Assert.Equal(1, app.ExpectError("Not found AdmobAdUnit with name: 'ios-only'"));
    }

    [Fact]
    public void The_tester_report_carries_the_mediation_and_sign_in_settings()
    {
        using var app = new SdkApp(settings => settings.androidAdmobUnitIds = []);
        // Set before the login, because the report is sent in the course of it.
        app.Conditions.IsTest = true;
        app.LogIn();

        var info = Assert.Single(app.RequestsTo("/api/tester/check/appinfo")).Json<AppInfo>();

        Assert.Equal(
            ("local-mediation-key", "1.0.0", "0000000000000001", MAXAdFormat.Rewarded),
            (
                info.maxInfo?.sdkKey,
                info.maxInfo?.sdkVersion,
                info.maxInfo?.adUnits[0].adUnitId,
                info.maxInfo?.adUnits[0].adFormat
            )
        );
        Assert.Equal(
            ("local-0000000000000001~0000000001", 0),
            (info.admobInfo?.admobAppId, info.admobInfo?.adUnits.Count)
        );
        Assert.Equal(
            ("0000000000000001", "00000000000000000000000000000001"),
            (info.facebookInfo?.appId, info.facebookInfo?.clientToken)
        );
        // An emptied list must travel as an empty array, neither left out nor sent as null. The
        // raw text is checked because a parsed object could hide the difference.
        Assert.Contains("\"adUnits\":[]", app.RequestsTo("/api/tester/check/appinfo")[0].Text);
        Assert.Equal("0.0.0.2", DrelmMaxInfo.GetPluginVersion());
    }

    /// <summary>
    /// Builds an ad layer whose providers are child nodes, in the order given, which is also the
    /// order of preference. They are added before the controller, so they are in place when it
    /// starts. A null inHouse leaves only the providers.
    /// </summary>
    private static CustomAdsController Layer(
        SdkApp app,
        AdInhouseController? inHouse,
        List<string> heard,
        params (string Name, bool Ready)[] providers
    )
    {
        var layer = app.Make(() =>
        {
            var node = app.Root.AddChild("Ads");
            foreach (var (name, ready) in providers)
                node.AddChild(name).Add(new Provider(name, ready, heard));
            return node.Add(new CustomAdsController { adInhouseController = inHouse });
        });
        // Gives the new layer a frame to start in, so that callers see its settled state, such as
        // a second layer already gone.
        app.Step();
        return layer;
    }

    /// <summary>
    /// Has a fixed readiness, and pays and closes within the call to show, so tests need not wait
    /// for an outside video to play.
    /// </summary>
    private sealed class Provider(string name, bool ready, List<string> heard) : Component, IAdsInterface
    {
        public bool IsVideoRewardAdsReady() => ready;

        public void LoadRewardedVideo() => heard.Add($"{name} loads");

        public void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed)
        {
            heard.Add($"{name} shows");
            onUserEarnedReward();
            onAdClosed();
        }
    }
}
