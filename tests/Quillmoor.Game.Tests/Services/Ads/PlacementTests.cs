/*
 * Checks how stored ad views, settings and the network decide whether a placement may show a
 * video, and how the count of videos and finished quests sorts the player into a user type. The
 * file tests write a prepared ads file while the game is closed, because it is read at launch, and
 * then question the new AdsController. The file is a wrapped JSON document, so tests go through
 * SaveFile to write or read it.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Services;

public sealed class PlacementTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    private string FilePath => Path.Combine(game.Folder, AdsController.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_damaged_file_is_rebuilt_with_every_placement_open()
    {
        var path = FilePath;
        game.Restart(whileClosed: () => File.WriteAllText(path, "rubbish"));
        game.ExpectError("header");

        var stored = GameJson.Read<AdsDataCollection>(SaveFile.Unwrap(File.ReadAllBytes(path)));
        // Comparing the sequences checks order and number as well: one record for each setting, in
        // the order of the settings.
        Assert.Equal(
            PlayerClassifyController.Instance.GetAdsSettings().adsSettings.Select(setting => setting.adsName),
            stored.adsCollection.Select(record => record.adsName)
        );
        Assert.All(Enum.GetNames<AdsTypeEnum>(), name => Assert.True(AdsController.Instance.CanShowAds(name)));
    }

    [Fact]
    public void Stored_views_are_merged_in_and_hold_until_the_cooldown_or_the_day_ends()
    {
        var now = Utils.ConvertToUnixTime(Time.UtcNow);
        var path = FilePath;
        // Three records for three outcomes: "ads_coin" has one fresh view and is cooling down,
        // "speed" has used up its day with 100 views, and "withdrawn" has as many views but stays
        // open.
        var bytes = SaveFile.Wrap(
            GameJson.Write(
                new AdsDataCollection
                {
                    adsCollection =
                    [
                        new()
                        {
                            adsName = "ads_coin",
                            adsCount = 1,
                            adsTimeStamp = now,
                        },
                        new()
                        {
                            adsName = "speed",
                            adsCount = 100,
                            adsTimeStamp = now,
                        },
                        new()
                        {
                            adsName = "withdrawn",
                            adsCount = 100,
                            adsTimeStamp = now,
                        },
                    ],
                }
            )
        );
        game.Restart(whileClosed: () => File.WriteAllBytes(path, bytes));
        var hub = AdsController.Instance;

        // The cooldown is 120 seconds; the two seconds of slack allow for the launch.
        Assert.InRange(hub.GetAdsCooldownSecond("ads_coin"), 118, 120);
        Assert.Equal((false, false, true), Open());
        // Two minutes end the cooldown of "ads_coin" but not the daily limit of "speed", which
        // needs the further day.
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal((true, false, true), Open());
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal((true, true, true), Open());
        // The merged list stays in memory: neither loading nor asking has rewritten the file.
        Assert.Equal(bytes, File.ReadAllBytes(path));

        (bool, bool, bool) Open() => (hub.CanShowAds("ads_coin"), hub.CanShowAds("speed"), hub.CanShowAds("withdrawn"));
    }

    [Fact]
    public void A_stored_list_as_long_as_the_settings_is_kept_whatever_its_names()
    {
        var now = Utils.ConvertToUnixTime(Time.UtcNow);
        // The length is what matters here. A list with as many records as there are settings is
        // taken as it stands, although none of its names match.
        var count = PlayerClassifyController.Instance.GetAdsSettings().adsSettings.Length;
        var path = FilePath;
        var bytes = SaveFile.Wrap(
            GameJson.Write(
                new AdsDataCollection
                {
                    adsCollection =
                    [
                        .. Enumerable
                            .Range(0, count)
                            .Select(index => new AdsData
                            {
                                adsName = $"old_{index}",
                                adsCount = 5,
                                adsTimeStamp = now,
                            }),
                    ],
                }
            )
        );
        game.Restart(whileClosed: () => File.WriteAllBytes(path, bytes));
        var hub = AdsController.Instance;

        // A placement without a record goes by "default"; a kept record without a setting by the built-in limits.
        Assert.Equal((true, false), (hub.CanShowAds("order_x5"), hub.CanShowAds("old_0")));
        // Five stored views against a quota of 1 keep "old_0" closed.
        Assert.Equal(1, hub.GetAdsSettingByName("old_0").adsQuota);
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Fact]
    public void No_placement_has_quota_and_offline_no_video_is_ready()
    {
        var hub = AdsController.Instance;
        game.WaitForVideo();
        Assert.All(Enum.GetNames<AdsTypeEnum>(), name => Assert.False(hub.HasQuota(name)));

        // The video is already loaded, so this shows that readiness follows the network at each
        // call and returns with it. A local network counts as being online.
        LocalBackend.Current.Conditions.Reachability = NetworkReachability.None;
        Assert.False(hub.IsRewardVideoAdsReady());
        LocalBackend.Current.Conditions.Reachability = NetworkReachability.LocalNetwork;
        Assert.True(hub.IsRewardVideoAdsReady());
    }

    /// <summary>
    /// The milestones count up to the first gap: with q_m1 and q_m3 done but q_m2 missing the tier
    /// is 1, not 2. The quests are given as one string split at spaces, and the first row completes
    /// none.
    /// </summary>
    [Theory]
    [InlineData("", "type_0_0")]
    [InlineData("q_m1", "type_0_1")]
    [InlineData("q_m1 q_m3", "type_0_1")]
    [InlineData("q_m1 q_m2 q_m3", "type_0_3")]
    public void Without_a_video_the_tier_is_the_first_milestone_quest_not_yet_done(string done, string userType)
    {
        foreach (var quest in done.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            DataWrapperQuest.CompleteQuestSimple(quest);

        Assert.Equal(userType, PlayerClassifyController.Instance.GetUserType());
    }

    /// <summary>
    /// The upper bounds belong to their tier: 10 videos are still tier 0 and 11 are tier 1, while
    /// 10000 are tier 4. One more falls back to tier 0. The first digit tells whether a video has
    /// been watched, and the last is the tier, which must also be the stored one.
    /// </summary>
    [Theory]
    [InlineData(0, "type_0_0", 0)]
    [InlineData(10, "type_1_0", 0)]
    [InlineData(11, "type_1_1", 1)]
    [InlineData(10000, "type_1_4", 4)]
    [InlineData(10001, "type_1_0", 0)]
    public void The_count_of_videos_sets_the_user_type(int videos, string userType, int storedTier)
    {
        AdsController.CountAdsReward = videos;

        Assert.Equal(userType, PlayerClassifyController.Instance.GetUserType());
        Assert.Equal(storedTier, DataWrapperInfo.UserTierLastSession);
    }
}
