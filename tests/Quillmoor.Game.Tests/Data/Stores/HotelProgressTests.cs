/*
 * Tests what belongs to one hotel (level, experience, cash, buildings, zones, quests, workers) and
 * what all hotels share, such as character abilities. The static wrappers act on the current
 * hotel, so ChangeMap decides which one a call reads or changes. Several tests call game.Restart()
 * and check again, which shows that the state survives saving and loading and not just in memory.
 */
namespace Quillmoor.Game.Tests.Data;

public sealed class HotelProgressTests : IDisposable
{
    /// <summary>
    /// Payment tests share this price of 100, so the amount left reads as 100 × scale − paid.
    /// </summary>
    private static readonly CountObject[] Price = [new("c_1", 100)];

    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gain_of_experience_gives_one_level_at_most_and_none_at_the_top_or_elsewhere()
    {
        var levelUps = game.Listen(KeshMessageType.OnLevelUp);
        var need = ConfigWrapperLevel.GetHotelLevelData("Surface_1", 1)?.exp ?? 0;

        // One point is still missing after this. Of the next 100,001, one completes level 1 and
        // the other 100,000 stay as experience at level 2 instead of buying more levels.
        DataWrapperInfo.AddExp(need - 1);
        Assert.Empty(levelUps);
        DataWrapperInfo.AddExp(100_001);
        Assert.Equal((2, 100_000), (DataWrapperInfo.Level, DataWrapperInfo.Exp));

        var top = ConfigWrapperLevel.MaxLevelHotel();
        // A stored level above the top reads as the top. Neither experience there nor experience
        // given to a hotel that is not current adds a second level-up message.
        game.With(level: top + 2);
        DataWrapperInfo.AddExp(1);
        DataWrapperInfo.AddExpInMap(100_000, game.Data.maps[1]);
        Assert.Equal((top, 1), (DataWrapperInfo.Level, DataWrapperInfo.GetLevelMap("Surface_2")));
        Assert.Single(levelUps);
    }

    [Fact]
    public void The_level_of_an_old_save_moves_into_one_hotel_once()
    {
        // Clearing the preferences makes the default Surface_1 the current hotel, which then takes
        // over the level and experience stored on the save itself.
        Prefs.DeleteAll();
        DataManager.Instance.ReplaceData(new GameData { level = 6, exp = 40 });
        Assert.Equal((6, 40), (DataWrapperInfo.Level, DataWrapperInfo.Exp));

        // The next hotel starts from scratch; if the old values were still in place to be moved,
        // it would get 6 and 40 too.
        DataWrapperMap.ChangeMap("Surface_2");
        Assert.Equal((1, 0), (DataWrapperInfo.Level, DataWrapperInfo.Exp));
    }

    [Fact]
    public void A_hotel_without_a_level_is_at_level_1_and_its_label_counts_the_stars()
    {
        Assert.True(DataWrapperMap.ChangeMap("Surface_3"));
        var hotel = DataWrapperMap.CurrentMap;
        hotel.levelMap = 0;
        // The tuple is evaluated left to right, so levelMap is read after Level and shows that the
        // stored 0 has become 1 as well.
        Assert.Equal((1, 1), (DataWrapperInfo.Level, hotel.levelMap));

        (hotel.levelMap, hotel.starmap) = (4, 1);
        // The label is the hotel's number and then its levels over all stars: one star adds a full
        // run of levels to the current 4.
        Assert.Equal($"3_{4 + ConfigWrapperLevel.MaxLevelHotel("Surface_3")}", DataWrapperInfo.HotelLevel);
    }

    [Fact]
    public void Dungeon_runs_6_to_15_repeat()
    {
        // Up to 15 a run is kept as it is; beyond that it becomes 6 + (run − 6) % 10, so 16 gives
        // 6, 24 gives 14 and 26 gives 6 again.
        foreach (var (run, stored) in new[] { (15, 15), (16, 6), (24, 14), (25, 15), (26, 6) })
        {
            DataWrapperInfo.DungeonLoop = run;
            Assert.Equal(stored, DataWrapperInfo.DungeonLoop);
        }
    }

    [Fact]
    public void Each_hotel_has_its_own_cash_and_brings_its_skin()
    {
        // An unknown id leaves the current hotel in place, so the cash is still the first hotel's
        // 50.
        Assert.False(DataWrapperMap.ChangeMap("Atlantis"));
        game.ExpectError("Change Map Failed: can not find map by id Atlantis");
        Assert.Equal(50, DataWrapperItem.Coin);

        Assert.True(DataWrapperMap.ChangeMap("Surface_2"));
        Assert.Equal(120, DataWrapperItem.Coin);
        Assert.True(Prefs.HasKey("noti_Surface_2"));
        Assert.True(DataWrapperSkin.GetSkinById(ConfigWrapperSkin.GetSkinUnlockByMap("Surface_2")[0]).IsUnlock);
    }

    [Fact]
    public void A_prestige_restarts_one_hotel_and_keeps_the_rest()
    {
        // Surface_1 gets progress of several kinds to lose. The player's ability and the room in
        // Surface_2 are changed too, because they must survive.
        game.With(cash: 900, level: 7);
        DataWrapperBuilding.GetBuilding("rm_0_2").LevelUp();
        DataWrapperMap.GetZone("Surface_1_1").Unlock = true;
        DataWrapperMap.CurrentMap.questsComplete.Add("q_tut_0");
        DataWrapperCharacter.GetCharacterParam("Player").Upgrade(AbilityParam.SpeedActive);
        DataWrapperCharacter.GetWorkerState("porter").CurrentMaterial = "m_2";
        DataWrapperMap.ChangeMap("Surface_2");
        DataWrapperBuilding.GetBuilding("h2_rm_0_2").LevelUp();

        // Surface_2 is current at this point, while the checks read Surface_1 through the current
        // hotel: the prestige also switches back to it.
        DataWrapperMap.PrestigeMapByMapId("Surface_1");

        AssertRestarted();
        game.Restart();
        AssertRestarted();

        static void AssertRestarted()
        {
            // One star at level 1 gives the maximum level + 1. The cash of 900 is kept although
            // the level falls from 7 to 1.
            Assert.Equal($"1_{ConfigWrapperLevel.MaxLevelHotel() + 1}", DataWrapperInfo.HotelLevel);
            Assert.Equal((1, 900), (DataWrapperInfo.Level, DataWrapperItem.Coin));
            Assert.Equal("q_tut_0", Assert.Single(DataWrapperQuest.MainQuest).Id);
            Assert.False(DataWrapperQuest.IsQuestCompletedInMap("q_tut_0"));
            Assert.True(DataWrapperBuilding.GetBuilding("rm_0_2") is { Unlock: false, Level: 0 });
            Assert.False(DataWrapperMap.GetZone("Surface_1_1").Unlock);
            Assert.Equal("m_0", DataWrapperCharacter.GetWorkerState("porter").CurrentMaterial);
            Assert.Equal(2, DataWrapperCharacter.GetCharacterParam("Player").LevelSpeedActive);
            Assert.Equal(1, DataWrapperUpgrade.GetUpgradeLevel("h2_rm_0_2"));
        }
    }

    /// <summary>
    /// With one star the price is 100 × 1.5, so 40 paid leaves 110. Two stars have no entry in
    /// either scale, and both fall back to 1, not to the last entry: 100 − 40 = 60.
    /// </summary>
    [Theory]
    [InlineData(0, 130, -30, 1)]
    [InlineData(1, 40, 110, 2)]
    [InlineData(2, 40, 60, 1)] // Past the end of both scales.
    public void Prices_and_income_follow_the_stars(int stars, int paid, int left, float income)
    {
        var hotel = ConfigWrapperMap.GetAllMapConfig()[0];
        (hotel.scaleCashQuestPrestige, hotel.scaleCashInComePrestige) = ([1, 1.5f], [1, 2]);
        DataWrapperMap.CurrentMap.starmap = stars;
        Assert.Equal(income, DataWrapperMap.CurrentScaleCashInCome);

        var room = DataWrapperBuilding.GetBuilding("rm_0_2");
        // s_1 is not part of the price, so this payment must not appear in the result. The two c_1
        // payments add up, and overpaying gives a negative rest: 100 − 130 = −30.
        room.IncreaseUnlockProgress("s_1", 3);
        room.IncreaseUnlockProgress("c_1", 10);
        room.IncreaseUnlockProgress("c_1", paid - 10);

        Assert.Equal(new() { ["c_1"] = left }, room.GetCurrentUnlockProgress(Price));
        Assert.Equal(100 - paid, room.GetCurrentUpgradeProgress(Price, ignoreScaleByStarMap: true)["c_1"]);
    }

    [Fact]
    public void A_level_up_uses_up_the_payments_and_is_announced_and_counted()
    {
        var upgrades = game.Listen(KeshMessageType.OnUpgrade);
        var room = DataWrapperBuilding.GetBuilding("rm_0_1");
        Assert.Equal(1, room.Level);
        room.IncreaseUnlockProgress("c_1", 50);

        room.LevelUp();
        Assert.Equal(["rm_0_1", 2], Assert.Single(upgrades).data);
        // The 50 paid before the level-up is gone, so the next level asks for the full 100.
        Assert.Equal(100, room.GetCurrentUpgradeProgress(Price)["c_1"]);
        Assert.Equal(2, DataWrapperQuest.GetAchievement("rm_0_1", AchievementType.Upgrade).Progress);

        game.Restart();
        Assert.Equal(2, DataWrapperUpgrade.GetUpgradeLevel("rm_0_1"));
    }

    [Fact]
    public void A_burnt_room_always_asks_for_something_and_the_next_fire_costs_in_full()
    {
        var room = DataWrapperBuilding.GetBuilding("rm_0_1");
        room.Enable = false;
        room.IncreaseReUnlockProgress("c_1", 70);
        Assert.Equal(1, DataWrapperMap.CurrentMap.CountBuildFire());
        Assert.Equal(30, room.GetCurrentReUnlockProgress(Price)["c_1"]);
        // 70 paid against a price of 60 would leave −10, but a repair never asks for less than 1,
        // unlike the unlock price, which may go negative.
        Assert.Equal(1, room.GetCurrentReUnlockProgress([new("c_1", 60)])["c_1"]);

        // Repairing and burning again clears the 70 already paid.
        room.Enable = true;
        room.Enable = false;
        Assert.Equal(100, room.GetCurrentReUnlockProgress(Price)["c_1"]);
    }

    [Fact]
    public void A_worker_of_a_later_hotel_is_saved_once_and_characters_are_shared()
    {
        DataWrapperMap.ChangeMap("Surface_2");
        DataWrapperCharacter.GetWorkerState("porter").CurrentMaterial = "m_2";
        DataWrapperCharacter.GetCharacterParam("porter").Upgrade(AbilityParam.SpeedMove);

        game.Restart();
        // The ability is read before ChangeMap is called again, the worker's material after it,
        // since the material belongs to the hotel. A worker added twice by the load would break
        // the Single below.
        Assert.Equal(2, DataWrapperCharacter.GetCharacterParam("porter").LevelSpeedMove);
        DataWrapperMap.ChangeMap("Surface_2");

        Assert.Equal("m_2", DataWrapperCharacter.GetWorkerState("porter").CurrentMaterial);
        Assert.Single(DataWrapperCharacter.GetAllWorkers());
    }

    [Fact]
    public void Of_two_time_stamps_with_one_id_the_later_counts_and_a_nameless_one_is_dropped()
    {
        DataManager.Instance.ReplaceData(new GameData { timeStamps = [new("a", 10), new("", 1), new("a", 20)] });
        Assert.Equal(20, DataWrapperTimestamp.GetTimestamp("a"));

        DataWrapperTimestamp.SetTimestamp("a", 30);
        // Setting the stamp changes the entry that counts, 20 to 30. The earlier duplicate keeps
        // its 10, and the nameless entry is gone.
        Assert.Equal([10, 30], game.Data.timeStamps.Select(stamp => stamp.Count));

        // Play time is 0 until ResetTimestamp sets its start; from then on it counts seconds.
        Assert.Equal(0, DataWrapperTimestamp.GetTimePlay());
        DataWrapperTimestamp.ResetTimestamp();
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal(120, DataWrapperTimestamp.GetTimePlay());
    }

    [Fact]
    public void A_reward_object_has_one_respawn_time_for_each_cell()
    {
        DataWrapperAdObject.GetAdObject("chest", new(1, 2)).RespawnTime = 99;
        game.Restart();

        // The swapped coordinates would collide if the key ignored their order.
        Assert.Equal(0, DataWrapperAdObject.GetAdObject("chest", new(2, 1)).RespawnTime);
        Assert.Equal(99, DataWrapperAdObject.GetAdObject("chest", new(1, 2)).RespawnTime);
    }
}
