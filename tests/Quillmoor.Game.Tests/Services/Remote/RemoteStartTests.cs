/*
 * Runs the game's start against a local remote-config backend and checks what the launch does with
 * the answers it gets. The fetch delay, error and dependency status are set in beforeFirstFrame,
 * since the launch may use them from its first frame. Each test then plays a second or two and
 * reads the outcome from FirebaseServiceController, Prefs and the counters of
 * LocalRemoteConfig.Current. The play-tester test needs no launch: it spawns the controller in a
 * bare TestApp.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Services.Remote;

public class RemoteStartTests
{
    /// <summary>
    /// A null fetchSeconds is the fetch that hangs: the splash must then come between 0.95 and 1.2
    /// seconds, with nothing activated. An answer after 0.2 seconds brings it sooner, between 0.45
    /// and 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.2f, null, DependencyStatus.Available, 0.45, 0.75, true)]
    [InlineData(null, null, DependencyStatus.Available, 0.95, 1.2, false)]
    [InlineData(0f, "offline", DependencyStatus.Available, 0.25, 0.6, false)]
    [InlineData(0f, null, DependencyStatus.UnavailableOther, 0, 0.45, false)]
    public void Splash_is_requested_once_within_a_second_whether_the_fetch_works_fails_or_hangs(
        float? fetchSeconds,
        string? fetchError,
        DependencyStatus dependencies,
        double earliest,
        double latest,
        bool activated
    )
    {
        var splashes = new List<double>();
        using var game = new TestGame(beforeFirstFrame: () =>
        {
            var remote = LocalRemoteConfig.Current;
            (remote.FetchSeconds, remote.FetchError, remote.Dependencies) = (fetchSeconds, fetchError, dependencies);
            // Added before the first frame so that no scene load is missed. Each splash load is
            // recorded, so Assert.Single also fails on a second one.
            SceneTree.SceneLoaded.Add(scene =>
            {
                if (scene.Name == Constants.SceneName.SPLASH)
                    splashes.Add(Time.RealNow);
            });
        });
        // Two seconds go past the latest bound of 1.2, which leaves time for an unwanted second
        // request to show.
        game.Wait(2);

        Assert.InRange(Assert.Single(splashes), earliest, latest);
        var services = FirebaseServiceController.Instance;
        Assert.Equal(
            (true, activated, activated),
            (services.hasLoadSplash, services.hasCompleteInitFirebase, services.HasChangeSkinVipFeature)
        );
        // Sign-in depends on the dependencies alone; a failed or hanging fetch still leaves it in
        // place.
        Assert.Equal(dependencies == DependencyStatus.Available, services.firebaseAuth is not null);
        if (fetchError is not null)
            game.ExpectError("cant fetch remote config offline");
        if (dependencies != DependencyStatus.Available)
            game.ExpectError("Could not resolve all Firebase dependencies: UnavailableOther");
    }

    [Fact]
    public void The_defaults_are_reset_for_a_new_build_only_but_every_launch_fetches_and_sends_a_new_push_token_once()
    {
        using var game = new TestGame();
        game.Wait(1);
        Assert.Equal((1, 1), (LocalRemoteConfig.Current.DefaultsResets, LocalRemoteConfig.Current.Fetches));
        Assert.Equal(
            FirebaseServiceController.GetVersion()!.version,
            Prefs.GetString(FirebaseServiceController.FIREBASE_CACHE)
        );
        var token = Prefs.GetString("FCM_Token");
        Assert.StartsWith("local-push-", token);

        // The restart keeps the folder and so the stored version and token. The counters start
        // again with each launch: no reset this time, but one fetch.
        game.Restart();
        game.Wait(1);
        Assert.Equal((0, 1), (LocalRemoteConfig.Current.DefaultsResets, LocalRemoteConfig.Current.Fetches));
        Assert.Equal(token, Prefs.GetString("FCM_Token"));

        // A stored version that differs from the running one makes the next launch count as a new
        // build.
        Prefs.SetString(FirebaseServiceController.FIREBASE_CACHE, "0.0.1");
        game.Restart();
        game.Wait(1);
        Assert.Equal(1, LocalRemoteConfig.Current.DefaultsResets);
    }

    /// <summary>
    /// The last row is JSON cut off in the middle: it must give an empty list and not throw.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("[]", new string[0])]
    [InlineData("""{"ids":["dev-1","dev-2"]}""", new[] { "dev-1", "dev-2" })]
    [InlineData("""{"ids":[""", new string[0])]
    public void The_play_testers_are_read_from_the_remote_value_alone(string remote, string[] expected)
    {
        using var app = new TestApp();
        app.Spawn(new FirebaseServiceController { RemoteText = key => key == "test_ids" ? remote : "" });
        Assert.Equal(expected, FirebaseServiceController.GetPlayTestIds());
    }

    [Fact]
    public void An_empty_remote_daily_offer_falls_back_to_the_built_in_copy()
    {
        using var game = new TestGame();
        game.Wait(1);
        Assert.Equal(Resources.ReadText("Config/daily_packs"), FirebaseServiceController.GetDailyOfferConfigData());
        Assert.NotNull(FirebaseServiceController.GetShopItemConfig());
    }
}
