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

        Assert.InRange(hub.GetAdsCooldownSecond("ads_coin"), 118, 120);
        Assert.Equal((false, false, true), Open());
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal((true, false, true), Open());
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal((true, true, true), Open());
        Assert.Equal(bytes, File.ReadAllBytes(path));

        (bool, bool, bool) Open() => (hub.CanShowAds("ads_coin"), hub.CanShowAds("speed"), hub.CanShowAds("withdrawn"));
    }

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
