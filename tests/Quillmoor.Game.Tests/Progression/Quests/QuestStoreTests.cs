/*
 * Checks the quest data behind the bar, with managers running and no hotel chosen: which quests
 * open after which, what a start repairs or converts, the cost of the dearest quest, achievements,
 * and how a listener counts. The tests change the static DataWrapper stores directly, then read
 * OpenQuests or the saved data. Where a start is what does the work, the save is prepared first
 * and game.Restart() follows.
 */
namespace Quillmoor.Game.Tests.Progression;

public class QuestStoreTests
{
    [Fact]
    public void A_follower_waits_for_its_level_and_for_all_quests_before_it()
    {
        using var game = TestGame.ManagersOnly();
        Assert.Equal(["q_tut_0"], game.OpenQuests);

        DataWrapperQuest.CompleteQuest("q_tut_0");
        Assert.Equal(["q_rm_0_2_1"], game.OpenQuests);

        game.With(level: 3);
        DataWrapperInfo.AddExp(10_000);
        // q_zn_1 opens beside a quest that is still unfinished: what held it back was the level,
        // not that quest.
        Assert.Equal(["q_rm_0_2_1", "q_zn_1"], game.OpenQuests);

        DataWrapperQuest.CompleteQuest("q_wc_0_1_1");
        // This follower has two forerunners; one of them done is not enough, and the second opens
        // it exactly once.
        Assert.DoesNotContain("q_st_7_1_2", game.OpenQuests);
        DataWrapperQuest.CompleteQuest("q_rm_1_2_1");
        Assert.Single(game.OpenQuests, "q_st_7_1_2");
    }

    [Fact]
    public void A_follower_that_is_done_already_is_stepped_over()
    {
        using var game = TestGame.ManagersOnly();
        // Marks the follower as done before its forerunner. Listening begins afterwards, so only
        // the messages from completing q_tut_0 are counted.
        DataWrapperQuest.CompleteQuestSimple("q_rm_0_2_1");
        var spawns = game.Listen(KeshMessageType.OnSpawnQuest);

        DataWrapperQuest.CompleteQuest("q_tut_0");

        Assert.Equal(["q_rm_0_3_1"], game.OpenQuests);
        // Two messages are expected in this order, the first carrying one value and the second
        // none.
        Assert.Equal([1, 0], spawns.Select(message => message.data.Length));
    }

    [Fact]
    public void The_start_drops_unknown_quests_and_closes_built_ones_unpaid()
    {
        using var game = TestGame.ManagersOnly();
        DataWrapperQuest.CompleteQuest("q_tut_0");
        // The two unknown ids stand side by side, so a clean-up that skips the entry after a
        // removed one would leave q_gone_too behind.
        DataWrapperQuest.MainQuest.AddRange([new("q_gone"), new("q_gone_too"), new("q_rc_7_1_1")]);
        DataWrapperBuilding.GetBuilding("rc_7_1").LevelUp();

        game.Restart();

        // q_rm_0_1_3 shows that closing the built quest still opens its follower, although the gem
        // count below stays at 0.
        Assert.Equal(["q_rm_0_2_1", "q_rm_0_1_3"], game.OpenQuests);
        Assert.Contains("q_rc_7_1_1", game.Data.questsCompleted);
        Assert.Equal((40, 0), (DataWrapperInfo.Exp, DataWrapperItem.Gem));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_a_save_from_before_the_hotel_lists_is_converted(int stars, bool isConverted)
    {
        using var game = TestGame.ManagersOnly();
        // Only the general list gets the quest; the hotel's own list receives it through the
        // conversion alone.
        game.Data.questsCompleted.Add("q_tut_0");
        DataWrapperMap.CurrentMap.starmap = stars;
        // Without this mark the next start considers the conversion again, so the star count
        // decides the outcome.
        Prefs.DeleteKey("convert_data_quest");

        game.Restart();

        Assert.True(DataWrapperQuest.IsQuestCompleted("q_tut_0"));
        Assert.Equal(isConverted, DataWrapperQuest.IsQuestCompletedInMap("q_tut_0"));
    }

    [Fact]
    public void The_dearest_open_quest_costs_30_at_least_times_the_scale_of_its_own_hotels_stars()
    {
        using var game = TestGame.ManagersOnly();
        Assert.Equal(30, DataWrapperQuest.GetMaxCostCurrentQuest());

        var room = ConfigWrapperUpgrade.GetUpgradeRequiment("rm_0_1", 1)[0].Count;
        DataWrapperQuest.MainQuest.Add(new QuestState("q_rm_0_1_3"));
        DataWrapperMap.CurrentMap.starmap = 1;
        // The floor of 30 is applied before the factor 1.3 for one star, and the cast drops the
        // fraction.
        Assert.Equal((int)(Math.Max(30, room) * 1.3f), DataWrapperQuest.GetMaxCostCurrentQuest());

        // The current hotel has one star and this one none. A result of 30 shows that the scale
        // comes from the hotel passed in.
        var later = DataWrapperMap.GetMapById("Surface_2")!;
        later.currentMainQuest = [new("q_tut_h2")];
        later.starmap = 0;
        Assert.Equal(30, DataWrapperQuest.GetMaxCostCurrentQuestByMap(later));
    }

    [Fact]
    public void An_achievement_is_kept_once_per_kind_and_an_unknown_kind_gets_the_shared_error()
    {
        using var game = TestGame.ManagersOnly();
        var saved = game.Data.achievements.Count;

        var first = DataWrapperQuest.GetAchievement("q_x", AchievementType.CompleteQuest);
        Assert.Same(first, DataWrapperQuest.GetAchievement("q_x", AchievementType.CompleteQuest));
        Assert.NotSame(first, DataWrapperQuest.GetAchievement("q_x", AchievementType.Manual));
        // 13 is no known kind: it yields the shared error object, which is not saved. Hence the
        // count grows by 2 for four calls.
        Assert.Same(AchievementState.error, DataWrapperQuest.GetAchievement("q_x", (AchievementType)13));
        Assert.Equal(saved + 2, game.Data.achievements.Count);
    }

    /// <summary>
    /// Each row sends its message twice. ReceiveItem adds amounts, 200 + 200 = 400, and
    /// MiningResource adds 1 per message whatever the amount. Upgrade and UpgradeEquipment take
    /// over the level, so the repeat changes nothing and only one announcement is heard. AssignJob
    /// looks for its target in the second value, and Manual ignores the message.
    /// </summary>
    [Theory]
    [InlineData(QuestType.ReceiveItem, KeshMessageType.OnReceiveItem, "x", 200, 400, 2)]
    [InlineData(QuestType.ReceiveItem, KeshMessageType.OnReceiveItem, "other", 200, 0, 0)]
    [InlineData(QuestType.MiningResource, KeshMessageType.OnMiningResource, "x", 9, 2, 2)]
    [InlineData(QuestType.Upgrade, KeshMessageType.OnUpgrade, "x", 2, 2, 1)]
    [InlineData(QuestType.AssignJob, KeshMessageType.OnAssignJob, "worker", "x", 1, 1)]
    [InlineData(QuestType.AssignJob, KeshMessageType.OnAssignJob, "x", "material", 0, 0)]
    [InlineData(QuestType.UpgradeEquipment, KeshMessageType.OnUpgradeEquipment, "x", 4, 4, 1)]
    [InlineData(QuestType.Manual, KeshMessageType.OnDataChange, "x", 1, 0, 0)]
    public void A_listener_counts_by_its_type_and_announces_each_change(
        QuestType type,
        KeshMessageType sent,
        string first,
        object second,
        int progress,
        int announcements
    )
    {
        using var game = TestGame.ManagersOnly();
        // The required 500 lies above the progress in all rows, so the listener is still counting
        // when the second message arrives.
        var quest = new QuestData
        {
            id = "q",
            type = (int)type,
            requirement = new("x", 500),
        };
        var listener = new QuestListener(quest, new QuestState(quest));
        var heard = game.Listen(KeshMessageType.OnProgressQuest);

        Bus.Send(sent, first, second);
        // Asking too early must refuse and leave the count as it is.
        Assert.False(listener.CompleteQuest());
        Bus.Send(sent, first, second);

        Assert.Equal((progress, announcements), (listener.State.Progress, heard.Count));
    }
}
