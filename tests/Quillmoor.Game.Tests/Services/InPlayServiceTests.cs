/*
 * Checks the services from inside a running hotel, where the game's own controllers drive them.
 * The first test follows one video into the user type, the daily mission and three separate
 * records. The second earns cash in steps and checks which event flushes the sum and under which
 * level it is logged. It marks its earnings with a source detail of its own, so cash that the
 * hotel earns meanwhile doesn't disturb the sums.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Services;

/// <summary>The services as a hotel in play reaches them.</summary>
public sealed class InPlayServiceTests
{
    [Fact]
    public void The_first_video_makes_a_watcher_counts_for_the_daily_mission_and_leaves_an_impression_in_all_three_records()
    {
        using var game = TestGame.In("Surface_1").After(DailyMissionController.UNLOCK_QUEST);
        // The same state object is read again after the video, so its progress before is copied
        // out first.
        var mission = DataWrapperQuest.GetDailyMissionState("view_ads")!;
        var watched = mission.Progress;
        Assert.Equal("type_0_0", PlayerClassifyController.Instance.GetUserType());

        game.WaitForVideo();
        AdsController.Instance.ShowVideoReward(onReward: null);
        game.WatchVideo();

        Assert.Equal(("type_1_0", watched + 1), (PlayerClassifyController.Instance.GetUserType(), mission.Progress));
        Assert.Single(game.App.Get<LocalAnalytics>().Events, e => e.Name == "ad_impression");
        Assert.Single(game.App.Get<LocalAttribution>().Revenues);
        game.WaitUntil(() => DrelmControllerTests.Sent("ad_impression_log").Count == 1);
    }

    [Fact]
    public void Hotel_cash_goes_out_in_sums_when_a_quest_ends_at_a_level_up_and_before_the_hotel_changes()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_1_1");
        var level = DataWrapperInfo.HotelLevel;

        Earn(10, 20);
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        Bus.Send(KeshMessageType.OnUpgrade, "rm_1_2", 1);
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        // The first message flushes 10 + 20 = 30. The other two find none of the test's earnings
        // left, so they add no second entry.
        Assert.Equal([$"{level} 30"], Flushed());

        Earn(5);
        var before = DataWrapperInfo.Level;
        // Adds the full experience of the current level, enough to reach the next one. The sum of
        // 5 is still logged under the level in which it was earned.
        DataWrapperInfo.AddExp(ConfigWrapperLevel.GetHotelLevelData("Surface_1", before)!.exp);
        game.WaitUntil(() => Flushed().Count == 2, 20);
        Assert.Equal($"1_{before} 5", Flushed()[1]);

        Earn(7);
        // Read before the change of map, because the flush must carry the hotel being left and not
        // Surface_2.
        var hotel = DataWrapperInfo.HotelLevel;
        DataWrapperMap.ChangeMap("Surface_2");
        Assert.Equal($"{hotel} 7", Flushed()[2]);

        // A flush ends with its zero-amount marker.
        var last = DrelmControllerTests.Sent("resource_log")[^1];
        Assert.Equal(("Test", "0", hotel), (last["source"], last["amount"], last["targetLevel"]));
    }

    private static void Earn(params int[] amounts)
    {
        foreach (var amount in amounts)
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_1", amount, "GAMEPLAY", "in_play_check");
    }

    /// <summary>The target level and amount of each flushed sum of the check's own earnings.</summary>
    private static List<string> Flushed() =>
        [
            .. DrelmControllerTests
                .Sent("resource_log")
                .Where(e => e["sourceDetail"] == "in_play_check")
                .Select(e => $"{e["targetLevel"]} {e["amount"]}"),
        ];
}
