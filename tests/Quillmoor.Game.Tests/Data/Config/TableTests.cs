/*
 * Writes small JSON tables into a temporary resource folder, lets the config classes read them and
 * checks what their static lookups return. A table has to be shipped before the Initialize or the
 * lookup that reads it. The constructor lists two hotels, A and B, and a table of one hotel lies
 * in the folder of that name. Many expected numbers follow from formulas of the form [from, to,
 * start, step], which give start + (level - from) * step between the two levels.
 */
namespace Quillmoor.Game.Tests.Data;

/// <summary>The loading rule and the lookups, on small tables of the tests' own.</summary>
public sealed class TableTests : IDisposable
{
    private readonly TempFolder assets = new();
    private readonly TestApp app;

    public TableTests()
    {
        // The resource folder is the one option changed here; assets is set by a field
        // initialiser, so its folder exists before this line runs.
        app = new TestApp(create: options => new App(options with { ResourceFolder = assets.Path }));
        Ship("MapCollection", """["A","B"]""");
    }

    public void Dispose()
    {
        assets.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// Hotel A ships 1 and hotel B ships 2. The remote text for B wins only if the services are
    /// active, test mode is off and the text parses, so the first row gives 1 and 9 and the others
    /// 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("[9]", true, false, new[] { 1, 9 })]
    [InlineData("[9]", false, false, new[] { 1, 2 })]
    [InlineData("[9]", true, true, new[] { 1, 2 })]
    [InlineData("[9", true, false, new[] { 1, 2 })]
    [InlineData("", true, false, new[] { 1, 2 })]
    public void An_active_and_valid_remote_value_replaces_one_hotels_copy(
        string remote,
        bool isActive,
        bool isTestMode,
        int[] expected
    )
    {
        Ship("A/Numbers", "[1]");
        Ship("B/Numbers", "[2]");
        // The remote key joins hotel and table by an underscore, B_Numbers for B/Numbers. An empty
        // text counts as no remote value, so A keeps its copy.
        var services = app.Spawn(
            new FirebaseServiceController { RemoteText = key => key == "B_Numbers" ? remote : "" }
        );
        (services.hasCompleteInitFirebase, services.isTestMode) = (isActive, isTestMode);

        Assert.Equal(expected, FirebaseServiceController.GetAllConfigDataByMap<int>("Numbers"));
    }

    [Theory]
    [InlineData("""{"exp":9}""", true, 9, false)]
    [InlineData("""{"exp":""", true, 1, false)] // Broken: the copy holds, and that is no news.
    [InlineData("""{"exp":9}""", false, 1, true)] // Not yet active.
    public void A_record_is_the_active_remote_one_if_it_reads_and_else_its_copy(
        string remote,
        bool isActive,
        int expected,
        bool warns
    )
    {
        Ship("A/Level", """{"exp":1}""");
        var services = app.Spawn(new FirebaseServiceController { RemoteText = key => key == "A_Level" ? remote : "" });
        services.hasCompleteInitFirebase = isActive;

        Assert.Equal(expected, FirebaseServiceController.GetConfigData<LevelData>("A/Level")?.exp);
        Assert.Equal(
            warns,
            app.Log.Any(entry => entry.ToString().Contains("Get config A/Level in Firebase failed ==> get Local."))
        );
    }

    [Fact]
    public void A_missing_or_broken_table_is_named_and_the_others_still_load()
    {
        // An empty text and a number where the map's id should be text are two ways to fail. The
        // third table is sound and comes last, so it loads only if the failures before it do not
        // end the loading.
        Ship("common_config", "");
        Ship("ConfigMap", """[{"mapId":5}]""");
        Ship("ConfigObject", """[{"id":"chest","rewards":[{"id":"c_2"}]}]""");

        new ConfigManager
        {
            configHolders = [new ConfigWrapperCommon(), new ConfigWrapperMap(), new ConfigWrapperObject()],
        }.Initialize();

        app.ExpectError("Get config common_config in Local null or empty");
        app.ExpectError("Config/ConfigMap");
        // None of the three numbers checked from here on is in the shipped tables: a missing
        // setting reads as 300, a missing maxCount as 1, and an unknown object id gets a record
        // with a huge cooldown instead of null.
        Assert.Equal(300, ConfigWrapperCommon.GetConfig().customerVipWaitTime);
        Assert.Equal(1, ConfigWrapperObject.GetObjectData("chest").GetRewardById("c_2")?.maxCount);
        Assert.Equal(999_999_999, ConfigWrapperObject.GetObjectData("other").cooldown);
    }

    /// <summary>
    /// The value goes into the JSON as it stands, so the first two rows are strings and the last is
    /// a bare null. 3000000000 is above int.MaxValue, 2147483647, and so does not count as an
    /// integer.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("\"3000000000\"")]
    [InlineData("null")]
    public void An_amount_that_is_no_integer_reads_as_zero_and_is_logged(string count)
    {
        Assert.Equal(0, GameJson.Read<CountObject>($$"""{"id":"c_1","count":{{count}}}""").Count);
        app.ExpectError("Can not parse value of");
    }

    /// <summary>
    /// Level 4 costs 100 + 3 * 50.333 = 250.999, cut to 250. Levels beyond the value formulas are
    /// brought to their ends: -3 reads as 1, and 99 as 10, which costs 552.997, cut to 552,
    /// although the cost formula runs to 50. Level 8 lies in the gap between 7 and 10, so the first
    /// formula goes on: 10 + 7 * 2 = 24.
    /// </summary>
    [Theory]
    [InlineData(-3, 10, 100)]
    [InlineData(4, 16, 250)]
    [InlineData(5, 20, 301)] // Covered twice: the later formula wins.
    [InlineData(8, 24, 452)] // Covered by no value formula: the first one holds.
    [InlineData(99, 70, 552)]
    public void Formulas_give_a_value_and_a_truncated_price_at_any_level(int level, float value, int cost)
    {
        Ship(
            "A/ConfigUpgrade",
            """
            [{"id":"u","value":[{"data":[1,5,10,2]},{"data":[5,7,20,3]},{"data":[10,10,70,0]}],
              "upgradeCost":[{"requirementId":"c_1","costFormula":[{"data":[1,50,100,50.333]}]}]}]
            """
        );
        new ConfigWrapperUpgrade().Initialize();

        Assert.Equal(value, ConfigWrapperUpgrade.GetUpgradeStat("u", level));
        Assert.Equal(cost, Assert.Single(ConfigWrapperUpgrade.GetUpgradeCost("u", level)).count);
    }

    [Fact]
    public void Upgrades_keep_the_first_row_of_an_id_and_take_craft_times_from_buildings()
    {
        // The empty row has no id and hotel B repeats u; both are logged, and u keeps its cost of
        // 7 from hotel A.
        Ship(
            "A/ConfigUpgrade",
            """[{"id":"u","upgradeCost":[{"requirementId":"c_1","costUpgrade":[7]}]},{},{"id":"oven_time"}]"""
        );
        Ship("B/ConfigUpgrade", """[{"id":"u"}]""");
        Ship(
            "B/ConfigBuilding",
            """[{"id":"oven","produce":{"id":"f_3","craftTime":[{"data":[1,2,4,-1]}]}},{"id":"shed"}]"""
        );

        new ConfigWrapperUpgrade().Initialize();
        new ConfigWrapperBuilding().Initialize();

        app.ExpectError("Null id upgrade");
        app.ExpectError("Duplicate id upgrade atu");
        Assert.Equal(7, ConfigWrapperUpgrade.GetUpgradeRequiment("u", 0)[0].Count);
        // Past the end of costUpgrade the amount is 0, and the missing index is logged.
        Assert.Equal(0, ConfigWrapperUpgrade.GetUpgradeRequiment("u", 1)[0].Count);
        app.ExpectError("no costUpgrade[1]");
        // The oven_time row has no numbers of its own; the 3 is the oven's craft time at level 2,
        // 4 + (2 - 1) * -1.
        Assert.Equal(
            (3f, false),
            (ConfigWrapperUpgrade.GetUpgradeStat("oven_time", 2), ConfigWrapperUpgrade.CanUpgrade("oven_time"))
        );
        // The shed produces nothing, so its time falls back to 1 and it has no levels.
        Assert.Equal(
            (1f, 0),
            (ConfigWrapperUpgrade.GetUpgradeStat("shed_time", 2), ConfigWrapperUpgrade.GetMaxLevel("shed_time"))
        );
        Assert.Equal(["oven", "shed"], ConfigWrapperBuilding.GetAllBuildingConfigByMap("B"));
    }

    [Fact]
    public void Levels_are_found_by_position_and_the_top_one_has_no_row()
    {
        Ship("ConfigMap", """[{"mapId":"A"},{"mapId":"B"}]""");
        Ship("A/ConfigLevel", """[{"exp":10},{"exp":20}]""");
        new ConfigWrapperMap().Initialize();
        new ConfigWrapperLevel().Initialize();

        // Level n reads row n - 1, held within the table: 0 and 1 both give the first row, 2 and 3
        // the last. Two rows thus make a top level of 3.
        Assert.Equal(
            [10, 10, 20, 20],
            Enumerable.Range(0, 4).Select(level => ConfigWrapperLevel.GetHotelLevelData("A", level)?.exp)
        );
        Assert.Equal((3, 0), (ConfigWrapperLevel.MaxLevelHotel("A"), ConfigWrapperLevel.MaxLevelHotel("C")));
        Assert.Null(ConfigWrapperLevel.GetHotelLevelData("B", 1));
        app.ExpectError("Can not find config level for map with id B");
    }

    [Fact]
    public void Quest_links_that_do_not_mirror_each_other_are_logged()
    {
        // Quest a names b, which does not name it back, and x, which does not exist; c does the
        // same backwards with b and y. That makes four links and four errors.
        Ship("B/MainQuest", """[{"id":"a","next":["b","x"]},{"id":"b"},{"id":"c","previous":["b","y"]}]""");

        new ConfigWrapperQuest().Initialize();

        app.ExpectError("quest next a có next là b nhưng b không có pre là a");
        app.ExpectError("quest next x trong a không tồn tại");
        app.ExpectError("quest c có pre là b nhưng b không có next là c");
        app.ExpectError("quest pre y trong c không tồn tại");
    }

    [Fact]
    public void Equipment_sums_the_bonuses_of_its_tiers_without_changing_the_table()
    {
        Ship("Equipment/DropData", "{}");
        Ship(
            "Equipment/RingStats",
            """
            [{"id":"ring","slotId":5,"upgradeStat":[{"data":[1,3,4,0.5]}],
              "bonusStat":[{"percentage":true,"value":5},{"statId":-1},{"percentage":true,"value":5},{"value":2},{"value":9}]}]
            """
        );
        new ConfigWrapperEquipment().Initialize();

        // Tier 3 takes the first four bonuses, leaves out the one with statId -1 and adds up equal
        // kinds: 5 + 5 percent and a plain 2. The second read would give 15 if the sum were kept
        // in the table's own entry.
        for (var read = 0; read < 2; read++)
            Assert.Equal(
                [(true, 10f), (false, 2f)],
                ConfigWrapperEquipment.GetBonusStat("ring", 3).Select(bonus => (bonus.percentage, bonus.value))
            );
        // Outside levels 1 to 3 the main stat is 0; it is not held at the nearest end as an
        // upgrade's value is.
        Assert.Equal(
            [0, 4, 4.5f, 5, 0],
            Enumerable.Range(0, 5).Select(level => ConfigWrapperEquipment.GetMainStat("ring", 0, level))
        );
        Assert.Equal(-1, ConfigWrapperEquipment.GetUpgradeCoinCost(2));
    }

    [Fact]
    public void Enemy_stats_are_scaled_by_mode_and_truncated()
    {
        Ship("Combat/ConfigEnemyBaseStat", """{"atk":[{"data":[1,5,11,1]}],"hp":[{"data":[1,5,20,0]}]}""");
        Ship(
            "Combat/ConfigEnemyScaleStat",
            """[{"id":"e_2","normalMode":{"scaleAtk":1.5,"scaleHp":1},"hardMode":{"scaleAtk":3,"scaleHp":2}}]"""
        );
        new ConfigWrapperEnemy().Initialize();

        // Attack at level 1 is 11: times 1.5 it is 16.5, cut to 16, and times 3 it is 33.
        Assert.Equal((16, 20), ConfigWrapperEnemy.GetStatByLevel("e_2", 1, normalMode: true));
        Assert.Equal((33, 40), ConfigWrapperEnemy.GetStatByLevel("e_2", 1, normalMode: false));
        // Level 99 is read as 5, the end of the formula, and an enemy without a scale row stays
        // unscaled: 11 + 4 * 1 = 15.
        Assert.Equal((15, 20), ConfigWrapperEnemy.GetStatByLevel("e_9", 99, normalMode: true));
    }

    private void Ship(string key, string json)
    {
        // A key such as A/ConfigLevel names a subfolder, which has to exist before WriteAllText.
        var file = new FileInfo(Path.Combine(assets.Path, "Config", $"{key}.json"));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, json);
    }
}
