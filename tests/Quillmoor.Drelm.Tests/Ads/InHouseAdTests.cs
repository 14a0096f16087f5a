/*
 * Follows in-house ads from download to reward: what is fetched and kept on the device, which
 * items and links are refused, how the video and the icon run, and how the source is chosen. Most
 * tests build an AdScene, whose constructor already loads ads, so stored files, preferences and
 * backend conditions must be set up before it. They then act through App.Run, let time pass with
 * Wait, and read the scene's records. In those records type 1 is the icon and type 6 the portrait
 * video.
 */
using Quillmoor.Drelm.Ads;
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class InHouseAdTests
{
    private const string ConfigPath = "/api/ads/config";

    [Fact]
    public void Once_logged_in_the_icon_and_the_screens_video_are_fetched_and_kept_over_a_restart()
    {
        using var app = new SdkApp();
        var scene = new AdScene(app);

        // Sorted because the order of the two requests doesn't matter.
        Assert.Equal([1, 6], scene.LoadsAskedFor.Order());
        Assert.Equal(["house-icon.png", "house-portrait.frames"], scene.Files.Select(Path.GetFileName));
        Assert.Equal(BackendSeed.CampaignId, scene.Controller.GetAdsData(DrelmAdsType.Icon)?.id);
        Assert.True(scene.Controller.IsVideoRewardAdsReady());

        scene.App.Restart();
        scene.App.LogIn();
        var again = scene.App.Spawn(new AdInhouseController());
        scene.App.Settle();

        // The first run did ask for loads, so this holds only because the restart starts a new
        // record of traffic. The ads now come from what was stored on the device.
        Assert.Empty(scene.App.RequestsTo(AdScene.LoadPath));
        Assert.DoesNotContain(scene.App.Traffic, sent => sent.Request.Path.StartsWith("/files/"));
        Assert.Equal(Path.Combine(scene.Folder, "house-icon.png"), again.GetAdsData(DrelmAdsType.Icon)?.filePath);
    }

    [Fact]
    public void A_campaign_already_on_the_device_is_not_downloaded_again()
    {
        using var app = new SdkApp();
        var scene = new AdScene(app);
        // Counted once the scene has settled: one download for the icon and one for the video.
        var downloads = scene.App.Traffic.Count(sent => sent.Request.Path.StartsWith("/files/"));

        // Loads the icon a second time; the file already in the folder must be used in place of a
        // new download.
        scene.App.App.Run(() => scene.Controller.LoadAds(DrelmAdsType.Icon));
        scene.App.Settle();

        Assert.Equal(2, downloads);
        Assert.Equal(downloads, scene.App.Traffic.Count(sent => sent.Request.Path.StartsWith("/files/")));
        Assert.NotNull(scene.Controller.GetAdsData(DrelmAdsType.Icon));
    }

    [Fact]
    public void Without_first_requests_nothing_is_loaded_and_a_full_folder_is_cleared_first()
    {
        using var app = new SdkApp();
        var folder = Path.Combine(app.Folder, AdInhouseController.FolderName);
        Directory.CreateDirectory(folder);
        // Sixty files equal the limit of 60 in the reply below, so reaching the limit is enough to
        // clear the folder.
        for (var i = 0; i < 60; i++)
            File.WriteAllText(Path.Combine(folder, $"old-{i}.png"), "old");
        // The stored icon points at one of the files to be cleared, so its slot must be emptied
        // along with the folder.
        Prefs.SetString(
            "drelm_ads_inhouse",
            JsonHelper.ToJson(
                new DrelmAdsStore
                {
                    icon = new DrelmAdsData { type = 1, filePath = Path.Combine(folder, "old-1.png") },
                }
            )
        );
        (app.Conditions.OnlyPath, app.Conditions.ForcedReply) = (
            ConfigPath,
            BackendReply.Json(new { fileLimitCount = 60, enableFirstRequestAds = false })
        );

        var scene = new AdScene(app);

        Assert.Empty(scene.Files);
        // The reply turns first requests off, so the emptied slots stay empty.
        Assert.Empty(scene.LoadsAskedFor);
        Assert.Null(scene.Controller.GetAdsData(DrelmAdsType.Icon));
        Assert.False(scene.Controller.IsVideoRewardAdsReady());
    }

    /// <summary>
    /// Each row has one fault alone: the first four pair a bad name with a good address, the last a
    /// good name with a file address. A row thus fails if its own check is missing.
    /// </summary>
    [Theory]
    [InlineData("../data.dat", "https://ads.quillmoor.invalid/files/house-icon.png")]
    [InlineData("sub/house-icon.png", "https://ads.quillmoor.invalid/files/house-icon.png")]
    [InlineData("..", "https://ads.quillmoor.invalid/files/house-icon.png")]
    [InlineData("", "https://ads.quillmoor.invalid/files/house-icon.png")]
    [InlineData("house-icon.png", "file:///etc/passwd")]
    public void An_item_with_a_name_that_leaves_the_folder_or_an_address_that_is_no_web_page_is_skipped(
        string name,
        string url
    )
    {
        using var app = new SdkApp();
        (app.Conditions.OnlyPath, app.Conditions.ForcedReply) = (
            AdScene.LoadPath,
            BackendReply.Json(
                new
                {
                    id = "c",
                    ads = new[]
                    {
                        new
                        {
                            type = 1,
                            url,
                            name,
                            installLink = "https://quillmoor.example",
                        },
                    },
                }
            )
        );

        var scene = new AdScene(app);

        Assert.Empty(scene.Files);
        // Followed from the ads folder, "../data.dat" would land here, one level up.
        Assert.False(File.Exists(Path.Combine(app.Folder, "data.dat")));
        // The item is refused before its address is asked for, not after the download.
        Assert.DoesNotContain(app.Traffic, sent => sent.Request.Path.StartsWith("/files/"));
        Assert.Contains(app.Log, entry => entry.ToString().Contains("was skipped"));
    }

    /// <summary>
    /// Only http, https and market links open. A file address, a bare path, a script, another
    /// scheme and an empty link are all refused.
    /// </summary>
    [Theory]
    [InlineData("https://quillmoor.example/play", true)]
    [InlineData("http://quillmoor.example/play", true)]
    [InlineData("market://details?id=org.quillmoor.game", true)]
    [InlineData("file:///home/player/.bashrc", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ms-settings:privacy", false)]
    [InlineData("", false)]
    public void A_click_opens_only_web_and_store_pages(string link, bool opens)
    {
        using var app = new SdkApp();
        var scene = new AdScene(app);

        scene.Controller.OnClickAd(new DrelmAdsData { type = 6, urlRedirect = link });

        Assert.Equal(opens ? [link] : [], scene.Links);
        // The click event is raised whether or not the link opens.
        Assert.Equal(["click 6"], scene.Events);
    }

    [Fact]
    public void The_video_pays_once_after_fifteen_seconds_then_closes_and_reports()
    {
        using var app = new SdkApp();
        var scene = new AdScene(app);
        List<string> heard = [];

        // The video was loaded with the scene, so its view is there as soon as the call returns.
        scene.App.App.Run(() => scene.Controller.ShowVideoAds(() => heard.Add("reward"), () => heard.Add("closed")));
        var view = Assert.Single(SceneTree.FindAll<DrelmVideoAds>());
        // Half a second short of the fifteen: nothing is paid yet and both buttons are still
        // hidden.
        scene.App.Wait(14.5);

        Assert.Empty(heard);
        Assert.False(view.closeBtn.ActiveSelf || view.installBtn.ActiveSelf);
        Assert.True(view.videoPlayer.IsPlaying);
        // Act 1 reports a show and act 2 a click, as the reports after the click confirm.
        Assert.Equal(["1 6 quillmoor-house"], scene.Reports);
        Assert.Equal(["opened 6"], scene.Events);
        // The second 6 is the next video, asked for when this one opens and not when it closes.
        Assert.Equal([1, 6, 6], scene.LoadsAskedFor.Order());

        // At 15.5 seconds the reward is paid and the buttons appear, but the video stays open
        // until it is closed by hand.
        scene.App.Wait(1);
        Assert.Equal(["reward"], heard);
        Assert.True(view.closeBtn.ActiveSelf && view.installBtn.ActiveSelf);

        scene.App.App.Run(view.OnClickAds);
        scene.App.App.Run(view.OnClickClose);
        scene.App.Wait(0.5);

        // Closing adds "closed" and no second reward.
        Assert.Equal(["reward", "closed"], heard);
        Assert.Equal(["opened 6", "click 6", "close 6"], scene.Events);
        Assert.Equal(["1 6 quillmoor-house", "2 6 quillmoor-house"], scene.Reports);
        Assert.Equal([BackendSeed.InstallLink], scene.Links);
        Assert.True(view.IsGone);
    }

    [Fact]
    public void A_video_whose_file_is_gone_still_counts_down_and_pays()
    {
        using var app = new SdkApp();
        var scene = new AdScene(app);
        // Spawned directly, without the controller, so no opened event is recorded and the reward
        // is the only entry. The last argument, null, leaves out the close callback.
        var view = scene.App.Make(() =>
            DrelmVideoAds.Spawn(
                AdScene.View,
                new DrelmAdsData { type = 6, filePath = Path.Combine(scene.Folder, "gone.frames") },
                () => scene.Events.Add("reward"),
                null
            )
        );

        // The count-down must run by itself here, since the player has nothing to play.
        scene.App.Wait(16.5);

        Assert.Equal(["reward"], scene.Events);
        Assert.False(view.videoPlayer.IsPlaying);
        Assert.True(view.closeBtn.ActiveSelf);
    }

    [Fact]
    public void The_icon_appears_after_ten_seconds_reports_its_show_and_asks_for_the_next()
    {
        using var app = new SdkApp();
        var scene = new AdScene(app);
        var icon = Icon(scene.App);

        // The icon is still hidden at 9.5 seconds and has appeared by 10.5.
        scene.App.Wait(9.5);
        Assert.False(icon.iconBackground.ActiveSelf);

        scene.App.Wait(1);
        scene.App.Settle();

        Assert.True(icon.iconBackground.ActiveSelf);
        Assert.Equal(new Vector2(256), icon.adsImage.Sprite?.Size);
        Assert.Equal(["1 1 quillmoor-house"], scene.Reports);
        // The second 1 is the next icon, asked for once this one has been shown; the 6 is the
        // scene's own video load.
        Assert.Equal([1, 1, 6], scene.LoadsAskedFor.Order());

        scene.App.App.Run(icon.OnClickAds);
        scene.App.Wait(0.5);
        Assert.Equal(["1 1 quillmoor-house", "2 1 quillmoor-house"], scene.Reports);
        Assert.Equal([BackendSeed.InstallLink], scene.Links);
        // A click on the icon is reported and opens the link, but raises no click event, unlike a
        // click that goes through OnClickAd.
        Assert.DoesNotContain("click 1", scene.Events);
    }

    [Fact]
    public void Offline_nothing_is_ready_and_a_show_without_a_slot_reports_a_load_failure()
    {
        using var app = new SdkApp();
        app.Conditions.Reachability = NetworkReachability.None;
        var scene = new AdScene(app, logIn: false);

        // With no slot loaded, neither callback may run: a reward or a close would fail the test.
        app.App.Run(() => scene.Controller.ShowVideoAds(() => Assert.Fail(), () => Assert.Fail()));
        app.Wait(1);

        Assert.False(scene.Controller.IsVideoRewardAdsReady());
        // The failure comes as a load error naming the slot, not as a failed opening.
        Assert.Equal(["Load Ad VideoAdPortrait failed"], scene.Events);
        Assert.Empty(SceneTree.FindAll<DrelmVideoAds>());
    }

    /// <summary>
    /// Only the text "0" chooses in-house. Another number, an empty reply, a word or a server
    /// error, given here as null, falls back to the outside side.
    /// </summary>
    [Theory]
    [InlineData("0", AdSourceType.InHouse)]
    [InlineData("1", AdSourceType.OutHouse)]
    [InlineData("", AdSourceType.OutHouse)]
    [InlineData("house", AdSourceType.OutHouse)]
    [InlineData(null, AdSourceType.OutHouse)]
    public void The_source_of_the_next_video_is_in_house_only_for_a_zero(string? reply, AdSourceType expected)
    {
        using var app = new SdkApp().LogIn();
        // Forced only after the login, so that the login itself gets its usual reply.
        app.Conditions.ForcedReply = reply is null ? BackendReply.Error(500, "down") : BackendReply.Text(reply);
        List<AdSourceType> heard = [];

        app.App.Run(() => DrelmAds.GetAdSource(DrelmAdsType.VideoAdPortrait, heard.Add));
        app.Wait(0.5);

        Assert.Equal([expected], heard);
        // A failed request logs an error, which the test must declare as expected.
        if (reply is null)
            app.ExpectError("down");
    }

    /// <summary>
    /// The component sits on the root and not on the background, so it can count down while the
    /// background it switches on is still inactive. The image lies under the background and appears
    /// with it.
    /// </summary>
    private static DrelmAdsIcon Icon(SdkApp app)
    {
        return app.Make(() =>
        {
            var root = Canvas.OnScreen("Icon").Node;
            app.Root.AddChild(root);
            var background = root.AddNode("Background");
            return root.Add(new DrelmAdsIcon { adsImage = background.AddImage(null), iconBackground = background });
        });
    }
}
