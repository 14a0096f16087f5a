/*
 * Runs the shipped game against a fake bundle service to check when content is asked for,
 * downloaded, retried and cleaned up. The constructor makes two old version folders, puts
 * FakeBundles in place of the service and waits for the managers. Tests then change the fake's
 * answers, move time on or restart, and read its logs, the pending labels and the saved keys.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly TempFolder cache = new();
    private readonly FakeBundles bundles;
    private readonly TestApp game;

    public BundleTests()
    {
        bundles = new FakeBundles(cache.Path);
        // The folders must exist before the app starts, since the clean-up happens during launch.
        Directory.CreateDirectory(Path.Combine(cache.Path, "hotel", "old"));
        Directory.CreateDirectory(Path.Combine(cache.Path, "hotel", "older"));
        game = new TestApp(create: options =>
        {
            var app = ShippedGame.Create(options);
            // The fake is provided on every creation, so a restarted game talks to the same object
            // and its logs carry on.
            app.Provide<IContentBundles>(bundles);
            return app;
        });
        game.WaitUntil(() =>
            RemoteBundleController.Existing is not null && ManagerContainer.Existing is { HasInit: true }
        );
        game.Step(5);
    }

    private static RemoteBundleController Bundles => RemoteBundleController.Instance;

    public void Dispose()
    {
        game.Dispose();
        cache.Dispose();
    }

    [Fact]
    public void Labels_come_with_the_level_and_what_failed_is_tried_again_after_fifteen_minutes()
    {
        // A new player's level asks for the first row only, whose size could not be had.
        Assert.Equal(["hotel_surface_1"], bundles.Asked);
        Assert.Equal(["hotel_surface_1"], Bundles.Pending);
        Assert.False(Prefs.HasKey("Bundle_hotel_surface_1"));

        // A size of 0 means nothing is left to fetch: the label is marked as done without a
        // download. The label of size 100 is downloaded, fails because Succeeds is still false,
        // and stays pending.
        bundles.Sizes["hotel_surface_1"] = 0;
        bundles.Sizes["hotel_surface_2"] = 100;
        game.App.Run(() =>
        {
            DataWrapperInfo.Level = 5;
            // Level-up is sent twice in a row, yet each label is asked for just once more.
            Bus.Send(KeshMessageType.OnLevelUp);
            Bus.Send(KeshMessageType.OnLevelUp);
        });
        game.Step(3);
        Assert.Equal(["hotel_surface_1", "hotel_surface_1", "hotel_surface_2"], bundles.Asked);
        Assert.Equal(["hotel_surface_2"], bundles.Downloaded);
        Assert.Equal(["hotel_surface_2"], Bundles.Pending);
        Assert.Equal(1, Prefs.GetInt("Bundle_hotel_surface_1"));

        bundles.Succeeds = true;
        // Sixteen steps of 60 s make 960 s, just past the 900 s that a retry waits.
        for (var minute = 0; minute < 16; minute++)
            game.App.Step(60);
        game.Step(3);

        Assert.Empty(Bundles.Pending);
        Assert.Equal(1, Prefs.GetInt("Bundle_hotel_surface_2"));
    }

    [Fact]
    public void After_an_update_the_versions_that_the_build_does_not_name_are_deleted_once()
    {
        Assert.Equal([], Directory.EnumerateDirectories(Path.Combine(cache.Path, "hotel")));
        Assert.True(Directory.Exists(Path.Combine(cache.Path, "hotel")));
        Assert.Equal(GameUtils.AppVersion, Prefs.GetString(RemoteBundleController.BuildVersionKey));
    }

    [Fact]
    public void A_clean_up_that_fails_is_tried_at_the_next_launch_and_the_retries_go_on()
    {
        Prefs.SetString(RemoteBundleController.BuildVersionKey, "0.0.1");
        // The stored version differs from the app's, so the next launch counts as an update, and
        // the failure must be set before that launch begins.
        bundles.CacheFails = true;
        game.Restart();
        game.WaitUntil(() =>
            RemoteBundleController.Existing is not null && ManagerContainer.Existing is { HasInit: true }
        );
        game.Step(5);
        var asked = bundles.Asked.Count;

        for (var minute = 0; minute < 16; minute++)
            game.App.Step(60);

        Assert.Equal(1, game.ExpectError("could not be cleared"));
        // The old version stays saved, which is what makes a later launch try the clean-up again.
        Assert.Equal("0.0.1", Prefs.GetString(RemoteBundleController.BuildVersionKey));
        Assert.Equal(asked + 1, bundles.Asked.Count);
    }

    private sealed class FakeBundles(string folder) : IContentBundles
    {
        /// <summary>
        /// A label missing here gives null, a size that could not be had, as distinct from 0.
        /// </summary>
        public Dictionary<string, long?> Sizes { get; } = [];

        public List<string> Asked { get; } = [];

        public List<string> Downloaded { get; } = [];

        public bool Succeeds { get; set; }

        public bool CacheFails { get; set; }

        public string CacheFolder => CacheFails ? throw new IOException("The disk is gone.") : folder;

        public void GetDownloadSize(string label, Action<long?> onDone)
        {
            Asked.Add(label);
            // Answers are posted and not given inside the call, so the caller meets them later, as
            // with a real request.
            App.Current.Post(() => onDone(Sizes.GetValueOrDefault(label)));
        }

        public void Download(string label, Action<bool> onDone)
        {
            Downloaded.Add(label);
            App.Current.Post(() => onDone(Succeeds));
        }
    }
}
